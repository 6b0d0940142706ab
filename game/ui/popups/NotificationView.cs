/*
 * Holds the labels and the button that NotificationViewModel fills and listens to, with no logic
 * of its own.
 */
namespace Valquor.Game.Views;

/// <summary>A message with one button.</summary>
public sealed class NotificationView : AnimatedView
{
    public Label NotificationHeaderText { get; set; } = null!;
    public Label NotificationMessageText { get; set; } = null!;
    public Label OkButtonText { get; set; } = null!;
    public Button OkButton { get; set; } = null!;
}
