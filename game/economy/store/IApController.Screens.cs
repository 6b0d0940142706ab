namespace Valquor.Game;

/// <summary>What the purchase bridge shows: the top bar's waiting panel, the restore buttons and the restore result.</summary>
public sealed partial class IApController
{
    private static TopBarViewModel? TopBar => UIModule.Get<TopBarViewModel>();

    private static void ShowWaitingPanel() => TopBar?.IapPanelControl(true);

    private static void HideWaitingPanel() => TopBar?.view.IapLoadingPanel.SetActive(false);

    private static void HideRestoreButtons()
    {
        UIModule.Get<MapSettingsViewModel>()?.view.RestorePurchaseButton.SceneObject.SetActive(false);
        UIModule.Get<SettingsViewModel>()?.view.RestorePurchaseButton.SceneObject.SetActive(false);
    }

    private static void Notify(string messageKey) =>
        UIModule.Get<NotificationViewModel>()?.ShowNotification(Texts.Get("WARNING"), Texts.Get(messageKey), Texts.Get("CLOSE"));
}
