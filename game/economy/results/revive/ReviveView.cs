namespace Valquor.Game.Views;

/// <summary>The revive offer: a ten-second ring, its price, and pay, watch or give up.</summary>
public sealed class ReviveView : AnimatedView
{
    public Image RemainingCircle { get; set; } = null!;
    public Label RemainingText { get; set; } = null!;
    public Label RequiredGoldText { get; set; } = null!;
    public Button ReviveButton { get; set; } = null!;
    public Button ShowAdButton { get; set; } = null!;
    public Button RejectButton { get; set; } = null!;
    public SoundSource? PanelSound { get; set; }
}
