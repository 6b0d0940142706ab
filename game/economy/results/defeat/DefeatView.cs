namespace Valquor.Game.Views;

/// <summary>The defeat popup: the heart countdown, what the level yielded, and continue, retry and skip.</summary>
public sealed class DefeatView : AnimatedView
{
    public Image HeartIndicator { get; set; } = null!;
    public Label DefeatInformation { get; set; } = null!;
    public Label WeaponPartInfo { get; set; } = null!;
    public Label FighterBadgeInfo { get; set; } = null!;
    public Label PlasterInfo { get; set; } = null!;
    public Button ContinueAdButton { get; set; } = null!;
    public Button ShopButton { get; set; } = null!;
    public Button RetryButton { get; set; } = null!;
    public Button SkipButton { get; set; } = null!;
}
