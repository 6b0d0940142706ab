using Valquor.Game;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Playtest;

/// <summary>The leaderboard tab, opened from the bottom bar as a player opens it.</summary>
/// <remarks>A sample that opens a panel over its screen marks the screen as the stage first: only the panel is judged.</remarks>
internal static class LeaderboardSamples
{
    /// <summary>The first visit: the player's row slides up from the last place to his rank.</summary>
    [ScreenSample("Leaderboard", LastPlayedLevel = 12)]
    private static void Leaderboard(Session session)
    {
        LeaderboardManager.Instance.SetPlayerXp(260);
        OpenBoard(session);
        session.Wait(6f);
    }

    /// <summary>A visit after wins that lift the player into the next league: the reward pays and the new shield flies in.</summary>
    [ScreenSample("LeaderboardPromotion", LastPlayedLevel = 21, Prepare = nameof(LastShown))]
    private static void LeaderboardPromotion(Session session)
    {
        LeaderboardManager.Instance.SetPlayerXp(430);
        OpenBoard(session);
        session.Wait(7f);
    }

    [ScreenSample("LeaderboardLeagues", LastPlayedLevel = 33)]
    private static void LeaderboardLeagues(Session session)
    {
        LeaderboardManager.Instance.SetPlayerXp(1450);
        OpenBoard(session);
        session.Wait(6f);
        ScreenCheck.MarkStage();
        UIModule.Get<LeaderboardViewModel>()!.OpenLeaguesPanel();
        session.Wait(0.5f);
    }

    /// <summary>The profile editor, opened with the top bar's player button.</summary>
    [ScreenSample("ProfileEditor")]
    private static void ProfileEditor(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        ScreenCheck.MarkStage();
        session.Tap("Player");
        session.Wait(0.5f);
    }

    /// <summary>The avatars page, with one avatar bought and another too dear for the gold at hand.</summary>
    [ScreenSample("ProfileAvatars", Prepare = nameof(OneAvatarBought))]
    private static void ProfileAvatars(Session session)
    {
        ProfileEditor(session);
        ScreenCheck.MarkStage();
        session.Tap("ChangeAvatarButton");
        session.Wait(0.5f);
    }

    private static void OneAvatarBought(Session session) => session.Pref("AvatarPurchased2", 1);

    /// <summary>The race's start panel, opened with the map's race button.</summary>
    [ScreenSample("Race")]
    private static void Race(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        UIModule.Get<GloriousVuvazuViewModel>()!.Open(null);
        session.Wait(0.6f);
    }

    /// <summary>A race under way, after the rivals connected.</summary>
    [ScreenSample("RaceRunning")]
    private static void RaceRunning(Session session)
    {
        Race(session);
        UIModule.Get<GloriousVuvazuViewModel>()!.OnStartRaceClicked();
        session.Wait(6.5f);
    }

    /// <summary>A rival's profile card over the race.</summary>
    [ScreenSample("RaceProfile")]
    private static void RaceProfile(Session session)
    {
        RaceRunning(session);
        ScreenCheck.MarkStage();
        UIModule.Get<GloriousVuvazuViewModel>()!.OpenPlayerProfilePanel(2);
        session.Wait(0.3f);
    }

    /// <summary>A race whose target the player has just completed: the win and its rewards.</summary>
    [ScreenSample("RaceWon")]
    private static void RaceWon(Session session)
    {
        Race(session);
        var race = UIModule.Get<GloriousVuvazuViewModel>()!;
        race.OnStartRaceClicked();
        session.Wait(6.5f);
        Valquor.Game.Models.PlayerData.LastPlayedLevel += 3;
        ScreenCheck.MarkStage();
        race.InitializeRacePanel();
        session.Wait(0.5f);
    }


    /// <summary>The free spin that opens by itself on the map at the tenth level.</summary>
    [ScreenSample("VuvazusLuck", LastPlayedLevel = 10)]
    private static void VuvazusLuck(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.5f);
        if (UIModule.Get<VuvazusLuckViewModel>() is { view.contentRoot.ActiveSelf: false })
            VuvazusLuckManager.Instance.OpenPanel(false);
        session.Wait(0.5f);
    }

    /// <summary>The spin stopped on its slot: collect, or double it with a video.</summary>
    [ScreenSample("VuvazusLuckWon", LastPlayedLevel = 10)]
    private static void VuvazusLuckWon(Session session)
    {
        VuvazusLuck(session);
        ScreenCheck.MarkStage();
        UIModule.Get<VuvazusLuckViewModel>()!.Model.OnStartButtonClick();
        session.Wait(9f);
    }

    private static void LastShown(Session session)
    {
        session.Pref("playerXp", 380);
        session.Pref("playerOrder", 1120);
    }

    private static void OpenBoard(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        BottomMenuController.Instance.OnButtonClick(4);
    }
}
