namespace Valquor.Game.Views;

/// <summary>The three promotion slots: small and large on the victory popup, small on the map.</summary>
public sealed class CrossPromoView : AnimatedView
{
    public Image PromoSmallWinImage { get; set; } = null!;
    public Image PromoLargeWinImage { get; set; } = null!;
    public Image PromoSmallMapImage { get; set; } = null!;
    public Button PromoSmallWinButton { get; set; } = null!;
    public Button PromoLargeWinButton { get; set; } = null!;
    public Button PromoSmallMapButton { get; set; } = null!;
    public Button PromoLargeWinCloseButton { get; set; } = null!;
    public SceneObject ContentLargeWin { get; set; } = null!;
    public SceneObject ContentSmallWin { get; set; } = null!;
    public SceneObject ContenSmallMap { get; set; } = null!;
}
