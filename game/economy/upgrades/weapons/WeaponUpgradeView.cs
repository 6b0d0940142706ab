using Valquor.Game.UI;
using Valquor.Game.ZarnikGame;

namespace Valquor.Game.Views;

/// <summary>The weapon shop: the showroom's weapon, its level, stars and stat bars, the two lists, buying, upgrading and skins.</summary>
public sealed class WeaponUpgradeView : AnimatedView
{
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
    public List<SceneObject> WeaponGreenStars { get; set; } = [];
    public List<SceneObject> WeaponBlackStars { get; set; } = [];
    public Label MoneyCostTxt { get; set; } = null!;
    public Label WeaponPartCostTxt { get; set; } = null!;
    public Label LevelTxt { get; set; } = null!;
    public Button UpgradeButton { get; set; } = null!;
    public SceneObject MaxUpgradePanel { get; set; } = null!;
    public SceneObject PistolUpgradeArrowIcon { get; set; } = null!;
    public SceneObject VuvazuUpgradeArrowIcon { get; set; } = null!;
    public SceneObject UpgradeButtonArrowIcon { get; set; } = null!;
    public MissingPopup MissingResourcesPopup { get; set; } = null!;
    public Button ResourcesButton { get; set; } = null!;
    public Template<WeaponUpgradeButton> WeaponUpgradeButtonPrefab { get; set; } = null!;
    public SelectionButton VuvazuSelectButton { get; set; } = null!;
    public SelectionButton PistolSelectButton { get; set; } = null!;
    public Label SelectedWeaponName { get; set; } = null!;
    public GridLayout PistolUpgradePanel { get; set; } = null!;
    public GridLayout VuvazuUpgradePanel { get; set; } = null!;
    public Button PurchaseButton { get; set; } = null!;
    public Button SubscribeButton { get; set; } = null!;
    public Button EquipButton { get; set; } = null!;
    public Label PriceText { get; set; } = null!;
    public Button GoToBundleButton { get; set; } = null!;
    public Label BundleButtonText { get; set; } = null!;
    public Button RewardedButton { get; set; } = null!;
    public SceneObject LockedButton { get; set; } = null!;
    public SceneObject PurchasePanel { get; set; } = null!;
    public SceneObject SubscribePanel { get; set; } = null!;
    public Button SkinEquipButton { get; set; } = null!;
    public RectTransform SkinButtonsParent { get; set; } = null!;
    public SkinsPanel SkinPanel { get; set; } = null!;
    public Button PurchaseSkinButton { get; set; } = null!;
    public SceneObject SkinLocked { get; set; } = null!;
    public Label PurchaseSkinText { get; set; } = null!;
    public GoldPackPopup GoldPackPopup { get; set; } = null!;
    public Button FreeUpgradeButton { get; set; } = null!;
    public Label FreeUpgradeButtonCount { get; set; } = null!;
}
