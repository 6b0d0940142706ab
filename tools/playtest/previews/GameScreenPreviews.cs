/*
 * Brings up the game's whole UI root with no level behind it, then opens the one screen that the
 * argument names. An argument without a case, such as "hud", leaves the UI as it stands after
 * InitializeUi.
 */
using Valquor.Content;
using Valquor.Game;

namespace Valquor.Playtest;

internal static class GameScreenPreviews
{
    /// <summary>The game's screens alone: --arg hud, map, settings, start, wallet, rate, notice.</summary>
    [Preview("game-screens")]
    private static void Screens(PreviewStage stage)
    {
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        // The steps let the new objects start before the manager is used, and let its setup take
        // hold before a screen opens.
        stage.Host.Step();
        var manager = UIManager.Instance;
        manager.InitializeUi();
        stage.Host.Step();
        switch (stage.Arg)
        {
            case "map":
                manager.ShowMap(null);
                break;
            case "settings":
                UIModule.Get<SettingsViewModel>()!.Model.OpenPopup(false);
                break;
            case "start":
                manager.ShowStartMenuPopup(null);
                break;
            case "wallet":
                // The map is opened first, so that the wallet shows over it.
                manager.ShowMap(null);
                UIModule.Get<ResourcesViewModel>()!.Open(null);
                break;
            case "rate":
                manager.ShowRateUsPopup(null);
                break;
            case "notice":
                UIModule.Get<NotificationViewModel>()!.ShowNotification("RESTORE", "Your purchases were restored.", "");
                break;
        }
    }
}
