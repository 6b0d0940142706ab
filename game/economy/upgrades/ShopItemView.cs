/*
 * Holds the references to the controls that both shops have in common and no logic of its own.
 * ShopItemPanels shows, hides and fills them, while each shop's model and view model add the rest.
 * They start as null and must be assigned before a shop is bound.
 */
using Valquor.Game.UI;

namespace Valquor.Game.Views;

/// <summary>What the weapon and character shops show alike: buying, equipping, upgrading, the skins and their popups.</summary>
public abstract class ShopItemView : AnimatedView
{
    /// <summary>
    /// ShowActions switches this button's parent, so whatever shares that parent comes and goes
    /// with it.
    /// </summary>
    public Button UpgradeButton { get; set; } = null!;
    public MissingPopup MissingResourcesPopup { get; set; } = null!;
    public Button ResourcesButton { get; set; } = null!;
    public Button EquipButton { get; set; } = null!;
    public Button PurchaseButton { get; set; } = null!;
    public Button SubscribeButton { get; set; } = null!;
    public Button GoToBundleButton { get; set; } = null!;
    public Label PriceText { get; set; } = null!;
    public Button RewardedButton { get; set; } = null!;
    /// <summary>
    /// A plain scene object, only shown or hidden; it has no click to hook.
    /// </summary>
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
