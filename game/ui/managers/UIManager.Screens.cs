/*
 * Opens the popups that end a level, the rating and menu screens, and switches between the level
 * map and the level itself. Victory and defeat share one pattern: the view model is filled at
 * once, DelayedInvoke waits in real time, and then the popup opens and the shot feedback goes.
 * When such a popup is activated, OnViewModelActivated pauses the game. The victory, defeat and
 * rating view models must exist, while a missing top bar is tolerated. The two level bonus flags
 * are read for the money reward and cleared afterwards.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Managers;

public sealed partial class UIManager
{
    /// <summary>The level map.</summary>
    public MapView mapView = null!;

    /// <summary>
    /// Fills the counts and XP right away, then opens the popup after 4 seconds when immediate is
    /// true and 3.5 when it is false. The rewards are worked out at opening time, so they use the
    /// level and earned resources as they stand then.
    /// </summary>
    public void ShowVictoryPopup(Action? onPopupClosed, bool immediate)
    {
        var topBar = UIModule.Get<TopBarViewModel>();
        var victory = UIModule.Get<VictoryViewModel>()!;
        victory.view.TotalKillCount.Text = victory.TotalDeadCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        victory.view.HeadShotCount.Text = victory.HeadShotCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // After level 5 the XP comes from the player data; after any other level it comes from the
        // leaderboard's data.
        var xp = Models.PlayerData.LastPlayedLevel == 5 ? Models.PlayerData.Xp : LeaderboardManager.Instance.Data.GetXp();
        victory.view.XpText.Text = xp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        victory.Model.closeAction = onPopupClosed;
        victory.Model.CompletedInteraction = false;
        victory.Model.InitializeAdStateTracking();
        // Settings is locked for the whole wait and released once the popup is open, so the player
        // can't open it in between.
        if (topBar != null)
            topBar.view.SettingsButton.Interactable = false;

        DelayedInvoke(immediate ? 4f : 3.5f, () =>
        {
            HideShotFeedback();
            if (showIntersVictoryScreen)
                GameManager.Instance.ShowInterstitial("VictoryScreenIntersShow");
            victory.Open(null);
            var level = Models.PlayerData.LastPlayedLevel;
            var resources = ResourcesManager.Instance;
            if (resources.VictoryDatas is { } rewards)
            {
                // Gold depends on the level alone, while money also takes the chest and blast
                // flags. Without reward data both keep their earlier values.
                victory.Model.Gold.Value = rewards.GetGoldValue(level);
                victory.Model.Money.Value = rewards.GetMoneyValue(level, isChestHit, isExplosionHappened);
            }

            // A resource that was not earned in this level has no entry and gives the default
            // value.
            victory.Model.WeaponPart.Value = resources.EarnedResourcesOnLevel.GetValueOrDefault(Resources_Enum.WeaponPart);
            victory.Model.FighterBadge.Value = resources.EarnedResourcesOnLevel.GetValueOrDefault(Resources_Enum.FighterBadge);
            victory.Model.Plaster.Value = resources.EarnedResourcesOnLevel.GetValueOrDefault(Resources_Enum.Plaster);
            if (victory.view.contentRoot.Get<SoundSource>() is { } sound)
                sound.Mute = AudioManager.Instance.Muted;
            if (topBar != null)
                topBar.view.SettingsButton.Interactable = true;
            // Has to stay after GetMoneyValue: cleared any earlier, the flags would both be false
            // and the bonuses would be lost.
            ClearLevelBonuses();
        });
    }

    /// <summary>
    /// The advert check and the close action are set before the one-second wait, so CanWatchAd
    /// reflects whether a rewarded video was loaded at the moment of defeat.
    /// </summary>
    public void ShowDefeatPopup(Action? onPopupClosed, bool immediate)
    {
        var defeat = UIModule.Get<DefeatViewModel>()!;
        defeat.Model.CanWatchAd.Value = KorvantaGames.OndrelModule.Ondrel.RewardedVideo.IsLoaded;
        defeat.Model.closeAction = onPopupClosed;
        defeat.Model.InitializeAdState();
        VibrationManager.VibrateHigh(UIVibrationPreset.Error);
        DelayedInvoke(1f, () =>
        {
            defeat.Open(null);
            HideShotFeedback();
        });
    }

    public void ShowRateUsPopup(Action? onPopupClosed)
    {
        var rateUs = UIModule.Get<RateUsViewModel>()!;
        rateUs.Model.CloseAction = onPopupClosed;
        rateUs.Open(null);
    }

    public void ShowStartMenuPopup(Action? onPopupClosed) => UIModule.Get<StartMenuViewModel>()?.Open(null);

    public void ShowSelectioPopup(Action? onPopupClosed) => UIModule.Get<SelectionViewModel>()?.Open(null);

    /// <summary>Shows the level map with the bars around it; Continue runs the given action.</summary>
    public void ShowMap(Action? onContinueClicked)
    {
        mapView.SceneObject.SetActive(true);
        mapView.Initialize(Models.PlayerData.LastPlayedLevel, onContinueClicked);
        if (UIModule.Get<TopBarViewModel>() is { } topBar)
        {
            topBar.view.BottomMenuBar.SetActive(true);
            topBar.view.Panel.SetActive(true);
            topBar.view.TopbarSettingButton.SceneObject.SetActive(true);
            topBar.Model.LevelIndicatorVisible.Value = false;
        }

        if (KorvantaGames.OndrelModule.Ondrel.Banner.IsShowing)
            KorvantaGames.OndrelModule.Ondrel.Banner.Hide();
        // Marks that no level is being played while the map is up.
        GameManager.Instance.inGamePlay = false;
        AudioManager.Instance.MenuMusic();
    }

    /// <summary>
    /// Closes the map and gives the screen back to the level, undoing the bars that ShowMap opened.
    /// The camera is switched before the top bar is looked up, so that happens even when there is
    /// no bar.
    /// </summary>
    public void HideMap()
    {
        mapView.SceneObject.SetActive(false);
        CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS);
        if (UIModule.Get<TopBarViewModel>() is not { } topBar)
            return;
        topBar.Model.LevelIndicatorVisible.Value = true;
        // The stored level counts from zero and the bar from one, so a stored 4 is shown as 5.
        topBar.Model.Level.Value = Models.PlayerData.LastPlayedLevel + 1;
        topBar.view.LevelIndicator.Color = Color.White;
        topBar.view.BottomMenuBar.SetActive(false);
        topBar.view.Panel.SetActive(false);
        topBar.Open(null);
    }

    /// <summary>Forgets the level's chest and blast bonuses, also when the level was lost, so they never raise a later win.</summary>
    public void ClearLevelBonuses() => (isChestHit, isExplosionHappened) = (false, false);

    /// <summary>
    /// Both pieces may be absent, as the HUD object exists only while its scene part does; whatever
    /// is missing is skipped.
    /// </summary>
    private static void HideShotFeedback()
    {
        DistanceGUIManager.distanceGUI?.DistancePanel.SetActive(false);
        if (UIModule.Get<TopBarViewModel>() is { } topBar)
            topBar.Model.HeadDistanceIndicatorVisible.Value = false;
    }
}
