namespace Valquor.Game.Views;

/// <summary>The weapon trial: try the trial weapons for one video, or play on without them.</summary>
public sealed class OfferTryView : AnimatedView
{
    public Button CloseButton { get; set; } = null!;

    public Button TryButton { get; set; } = null!;

    public Button RejectButton { get; set; } = null!;
}
