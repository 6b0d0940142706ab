/*
 * Fills the message popup and opens it, and closes it again when its one button is clicked.
 */
namespace Valquor.Game.ViewModels;

/// <summary>A header, a message and one button that closes it.</summary>
public sealed class NotificationViewModel : ViewModel<NotificationView, NotificationModel>
{
    public void ShowNotification(string headerText, string message, string okButtonText)
    {
        view.NotificationHeaderText.Text = headerText;
        view.NotificationMessageText.Text = message;
        // Only an empty string selects the localized CLOSE text; any other value is shown as
        // given, without translation.
        view.OkButtonText.Text = okButtonText == "" ? LocalizationManager.Instance.GetLocalizationStringOrKey("CLOSE") : okButtonText;
        Open(null);
    }

    public override void Bind() => view.OkButton.Clicked += CloseNotification;

    public override void Unbind() => view.OkButton.Clicked -= CloseNotification;

    private void CloseNotification() => Close(null);
}
