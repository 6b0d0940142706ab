using Valquor.Game;
using Valquor.Game.Managers;

namespace Valquor.Playtest;

/// <summary>The screens of the HUD, the map, settings and the small popups, opened as the game would open them.</summary>
internal static class UiSamples
{
    [ScreenSample("Hud")]
    private static void Hud(Session session) => UIModule.Get<TopBarViewModel>()!.SetBossIcon(true);

    // A won level picks the promotions before the map shows.
    [ScreenSample("Map")]
    private static void Map(Session session)
    {
        UIModule.Get<CrossPromoViewModel>()!.InitializeCrossPromo();
        UIManager.Instance.ShowMap(null);
    }

    [ScreenSample("MapFirstLevels", LastPlayedLevel = 2)]
    private static void FirstMap(Session session) => UIManager.Instance.ShowMap(null);

    /// <summary>Three achievements ready to collect: a second after the map shows, its banner says so.</summary>
    [ScreenSample("MapAwardsBanner", LastPlayedLevel = 14)]
    private static void AwardsBanner(Session session)
    {
        foreach (var type in new[] { AchievementType.TotalKill, AchievementType.Trap, AchievementType.ExplodeBarrel })
            Preferences.SetInt(AchievementManager.CountKey(type), 50);
        UIManager.Instance.ShowMap(null);
        session.Wait(1f);
    }

    /// <summary>The leaderboard's tab before its level, at the view's side, tapped: LOCKED rises from it.</summary>
    [ScreenSample("MapLockedTab", LastPlayedLevel = 3, Settle = 0.3f)]
    private static void LockedTab(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.5f);
        BottomMenuController.Instance.OnButtonClick(4);
    }

    [ScreenSample("SaveProblemDiskFull")]
    private static void DiskFull(Session session) => RefuseSaving(session, SaveProblem.DiskFull);

    [ScreenSample("SaveProblemUnwritable")]
    private static void Unwritable(Session session) => RefuseSaving(session, SaveProblem.Unwritable);

    [ScreenSample("SaveLost")]
    private static void Lost(Session session) => SaveProblemNotice.TellLost();

    /// <summary>
    /// Has the disk refuse every save in earnest, so that the notice stays up: the preferences' temporary copy goes to the system's
    /// full device, or where a folder stands in its way.
    /// </summary>
    private static void RefuseSaving(Session session, SaveProblem problem)
    {
        var temporary = Path.Combine(session.Profile, "preferences.json.tmp");
        if (problem == SaveProblem.DiskFull)
            File.CreateSymbolicLink(temporary, "/dev/full");
        else
            Directory.CreateDirectory(temporary);
        Preferences.Report(problem);
    }

    [ScreenSample("Settings")]
    private static void Settings(Session session) => UIModule.Get<SettingsViewModel>()!.Model.OpenPopup(false);

    [ScreenSample("SettingsOnMap")]
    private static void SettingsOnMap(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        ScreenCheck.MarkStage();
        UIModule.Get<SettingsViewModel>()!.Model.OpenPopup(true);
    }

    [ScreenSample("MapSettings")]
    private static void MapSettings(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        ScreenCheck.MarkStage();
        UIModule.Get<MapSettingsViewModel>()!.Open(null);
    }

    [ScreenSample("StartMenu")]
    private static void StartMenu(Session session) => UIManager.Instance.ShowStartMenuPopup(null);

    [ScreenSample("Resources")]
    private static void Resources(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        ScreenCheck.MarkStage();
        UIModule.Get<ResourcesViewModel>()!.Open(null);
    }

    [ScreenSample("ResourceExplanation")]
    private static void ResourceExplanation(Session session)
    {
        Resources(session);
        session.Wait(0.5f);
        ScreenCheck.MarkStage();
        UIModule.Get<ResourcesViewModel>()!.OpenWeaponPartExplainPopup();
    }

    [ScreenSample("RateUs")]
    private static void RateUs(Session session) => UIManager.Instance.ShowRateUsPopup(null);

    // Rated below five: the popup stays, with the tick boxes of what the player wants more of.
    [ScreenSample("RateUsRated")]
    private static void RateUsRated(Session session)
    {
        UIManager.Instance.ShowRateUsPopup(null);
        UIModule.Get<RateUsViewModel>()!.Rate(3);
    }

    [ScreenSample("Notification")]
    private static void Notification(Session session) =>
        UIModule.Get<NotificationViewModel>()!.ShowNotification(
            LocalizationManager.Instance.GetLocalizationStringOrKey("RESTORE"), "Your purchases were restored.", "");

    [ScreenSample("Cover")]
    private static void Cover(Session session) => UIManager.Instance.FadeIn(null, null, 0);

    [ScreenSample("PurchaseWaiting")]
    private static void PurchaseWaiting(Session session) => UIModule.Get<TopBarViewModel>()!.IapPanelControl(true);

    // The shot's panel shows for a second.
    [ScreenSample("ShotFeedback", Settle = 0.5f)]
    private static void ShotFeedback(Session session) => DistanceGUIManager.distanceGUI!.ShowIcon(DistanceGUIManager.IconState.Explosion, 31.4f);

    [ScreenSample("InfoPanel")]
    private static void InfoPanel(Session session) => DistanceGUIManager.distanceGUI!.InfoPanelControl(DistanceGUIManager.missionInfoState.Tank);
}
