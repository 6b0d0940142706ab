/*
 * Adds to the common shop controls those that only the character shop has: health and upgrade
 * costs, the equipment panel and the row of characters. It holds references alone;
 * CharacterUpgradeModel writes to them and CharacterUpgradeViewModel hooks the buttons.
 */
using Valquor.Game.UI;
using Valquor.Game.ZarnikGame;

namespace Valquor.Game.Views;

/// <summary>The character shop: the showroom's character, its health and upgrade, the row of characters, med kits and skins.</summary>
public sealed class CharacterUpgradeView : ShopItemView
{
    /// <summary>
    /// Shown for an equipped character at its top level, unlike EquipmentMaxViewPanel, which
    /// concerns the held equipment count.
    /// </summary>
    public SceneObject MaxViewPanel { get; set; } = null!;
    public Label UpgradeButtonLevelText { get; set; } = null!;
    public Label HealthSliderText { get; set; } = null!;
    public Label HealthUpgradeIncreaseText { get; set; } = null!;
    public Label MoneyCostText { get; set; } = null!;
    public Label FighterBadgeCostText { get; set; } = null!;
    public ZarnikSlider HealthBarSlider { get; set; } = null!;
    public SceneObject UpgradeArrow { get; set; } = null!;
    public Button EquipmentMedKitButton { get; set; } = null!;
    public SceneObject InfoPanel { get; set; } = null!;
    public SceneObject EquipmentMaxViewPanel { get; set; } = null!;
    /// <summary>
    /// Its handler is set anew on each opening of InfoPanel, for the type shown there.
    /// </summary>
    public Button EquipmentBuyButton { get; set; } = null!;
    public Label EquipmentMoneyCostText { get; set; } = null!;
    public Label EquipmentPlasterCostText { get; set; } = null!;
    public Label EquipmentNameText { get; set; } = null!;
    public Label EquipmentDescriptionText { get; set; } = null!;
    public Label EquipmentCountText { get; set; } = null!;
    public Image EquipmentIcon { get; set; } = null!;
    public Button ClosePanelButton { get; set; } = null!;
    /// <summary>
    /// Closes the equipment panel just as ClosePanelButton does.
    /// </summary>
    public Button BackgroundBlockerButton { get; set; } = null!;
    public Label MedKitCountText { get; set; } = null!;
    public SceneObject MedKitNotification { get; set; } = null!;
    public RectTransform CharactersPanel { get; set; } = null!;
    /// <summary>
    /// Copied once per character into CharactersPanel.
    /// </summary>
    public Template<CharacterButton> CharacterButton { get; set; } = null!;
    public Label BundleText { get; set; } = null!;
    public Label Name { get; set; } = null!;
}
