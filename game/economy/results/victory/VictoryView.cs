/*
 * Holds the controls of the victory popup and no logic of its own. VictoryViewModel lays them out,
 * shows the chest progress and decides when the continue button appears, while VictoryModel
 * connects the five reward labels to its amounts.
 */
namespace Valquor.Game.Views;

/// <summary>The victory popup: the level's rewards, the multiplier, the chest progress and the continue button.</summary>
public sealed class VictoryView : AnimatedView
{
    /// <summary>Lets the multiplier spin bar run on even levels.</summary>
    public bool showGampling;

    public Label MoneyIndicator { get; set; } = null!;
    public Label GoldIndicator { get; set; } = null!;
    public Label WeaponPartIndicator { get; set; } = null!;
    public Label FighterBadgeIndicator { get; set; } = null!;
    public Label PlasterIndicator { get; set; } = null!;
    public Image LootBoxImage { get; set; } = null!;
    public Label LootBoxText { get; set; } = null!;
    public RectTransform MultiplyRewardAdButtonContainer { get; set; } = null!;
    public Button MultiplyRewardAdButton { get; set; } = null!;
    public Button ContinueButton { get; set; } = null!;
    public Button CrossPromoLargeCloseButton { get; set; } = null!;
    public SceneObject CrossPromoLargePopup { get; set; } = null!;
    public SceneObject LootBoxRoot { get; set; } = null!;
    /// <summary>
    /// Its height is set at each bind from the screen's usable area.
    /// </summary>
    public RectTransform TopPanel { get; set; } = null!;
    public Label HeadShotCount { get; set; } = null!;
    public Label TotalKillCount { get; set; } = null!;
    public Label XpText { get; set; } = null!;
    /// <summary>
    /// Shown only when the last played level is even; while it is active its reward count replaces
    /// the fixed doubling.
    /// </summary>
    public GamblingController Gambling { get; set; } = null!;
    /// <summary>
    /// The multiplier on offer: "X2" without the spin bar, otherwise the bar's current value.
    /// </summary>
    public Label ClaimCount { get; set; } = null!;
}
