namespace Valquor.Game;

/// <summary>What the purchase bridge shows: the top bar's waiting panel, the restore buttons and the restore result.</summary>
public sealed partial class IApController
{
    private Routine? _panel;

    private void ShowWaitingPanel()
    {
        _panel?.Stop();
        _panel = null;
    }

    private void HideWaitingPanel()
    {
        _panel?.Stop();
        _panel = null;
    }

    private static void HideRestoreButtons()
    {
    }

    private static void Notify(string messageKey) => Log.Info(LocalizationManager.Instance.GetLocalizationStringOrKey(messageKey));
}
