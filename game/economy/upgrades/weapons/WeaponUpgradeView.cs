/*
 * Holds the scene references that the weapon shop's model and view model read and write; it has no
 * logic of its own. The model fills the texts, bars, stars and icons, while the view model listens
 * to the buttons and lays out the two lists. References declared with null! must be set before the
 * shop is bound, or their first use fails.
 */
using Valquor.Game.UI;
using Valquor.Game.ZarnikGame;

namespace Valquor.Game.Views;

/// <summary>The weapon shop: the showroom's weapon, its level, stars and stat bars, the two lists, buying, upgrading and skins.</summary>
public sealed class WeaponUpgradeView : ShopItemView
{
    /// <summary>
    /// Bind sets each item's width to half of its parent's; an item whose parent is not a
    /// RectTransform keeps its width.
    /// </summary>
    public List<RectTransform> HalfScreenWidthItems { get; set; } = [];
    public Label DamageText { get; set; } = null!;
    public Label ReloadText { get; set; } = null!;
    public Label CapacityText { get; set; } = null!;
    public Label DamageUpgradeIncreaseText { get; set; } = null!;
    public Label ReloadUpgradeIncreaseText { get; set; } = null!;
    public Label CapacityUpgradeIncreaseText { get; set; } = null!;
    public ZarnikSlider DamageSlider { get; set; } = null!;
    public ZarnikSlider ReloadSlider { get; set; } = null!;
    public ZarnikSlider CapacitySlider { get; set; } = null!;
    public Slider WeaponSlider { get; set; } = null!;
    /// <summary>
    /// Paired by index with WeaponBlackStars. This list sets how many slots are drawn, and the
    /// black list may be shorter.
    /// </summary>
    public List<SceneObject> WeaponGreenStars { get; set; } = [];
    public List<SceneObject> WeaponBlackStars { get; set; } = [];
    public Label MoneyCostTxt { get; set; } = null!;
    public Label WeaponPartCostTxt { get; set; } = null!;
    public Label LevelTxt { get; set; } = null!;
    public SceneObject MaxUpgradePanel { get; set; } = null!;
    public SceneObject PistolUpgradeArrowIcon { get; set; } = null!;
    public SceneObject VuvazuUpgradeArrowIcon { get; set; } = null!;
    public SceneObject UpgradeButtonArrowIcon { get; set; } = null!;
    public Template<WeaponUpgradeButton> WeaponUpgradeButtonPrefab { get; set; } = null!;
    public SelectionButton VuvazuSelectButton { get; set; } = null!;
    public SelectionButton PistolSelectButton { get; set; } = null!;
    public Label SelectedWeaponName { get; set; } = null!;
    public GridLayout PistolUpgradePanel { get; set; } = null!;
    public GridLayout VuvazuUpgradePanel { get; set; } = null!;
    public Label BundleButtonText { get; set; } = null!;
}
