using KorvantaGames.Ferrick.Managers;

using Valquor.Game.ViewModels;

namespace Valquor.Game;

/// <summary>What the purchase bridge shows: the top bar's waiting panel, the restore buttons and the restore result.</summary>
public sealed partial class IApController
{
    private const float PanelSeconds = 10f;

    private Routine? _panel;

    private static SceneObject? Panel => UIModule.Get<TopBarViewModel>()?.view.IapLoadingPanel;

    /// <summary>Shows the waiting panel for at most ten seconds of game time; offline it stays hidden.</summary>
    public IEnumerator<Wait> IapPanelControl(bool state)
    {
        state &= InternetConnectionManager.IsReachable;
        Panel?.SetActive(state);
        yield return Wait.Seconds(PanelSeconds);
        Panel?.SetActive(false);
    }

    private void ShowWaitingPanel()
    {
        _panel?.Stop();
        _panel = StartRoutine(IapPanelControl(true));
    }

    private void HideWaitingPanel()
    {
        _panel?.Stop();
        _panel = null;
        Panel?.SetActive(false);
    }

    private static void HideRestoreButtons()
    {
        UIModule.Get<MapSettingsViewModel>()?.view.RestorePurchaseButton.SceneObject.SetActive(false);
        UIModule.Get<SettingsViewModel>()?.view.RestorePurchaseButton.SceneObject.SetActive(false);
    }

    private static void Notify(string messageKey) =>
        UIModule.Get<NotificationViewModel>()?.ShowNotification(Texts.Get("WARNING"), Texts.Get(messageKey), Texts.Get("CLOSE"));
}
