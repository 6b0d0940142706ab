/*
 * Looks up the notification view model once and keeps it.
 */
namespace Valquor.Game.Models;

public sealed class NotificationModel
{
    public readonly NotificationViewModel viewModel;

    public NotificationModel() => viewModel = UIModule.Get<NotificationViewModel>()!;
}
