namespace Valquor.Game.Views;

/// <summary>The popup that fills the next weapon's picture as the levels go by, and offers it for a video at the end.</summary>
public sealed class LootboxItemView : AnimatedView
{
    public Image weaponImage = null!;
    public Image weaponBackgroundImage = null!;
    public Label newWeaponText = null!;
    public Label nextUnlockText = null!;
    public Label progressText = null!;
    public Label weaponName = null!;
    public Label continueButtonText = null!;
    public Button claimButton = null!;
    public Button continueButton = null!;
    public Button popupContinueButton = null!;
    public Button warningPopupCloseButton = null!;
    public Button warningPopupBg = null!;
    public SceneObject warningPopup = null!;
    public SceneObject shineEffect = null!;
    public Label damageText = null!;
    public Label reloadTimeText = null!;
    public Label capacityText = null!;
    public Label damageIncreaseText = null!;
    public Label reloadIncreaseTimeText = null!;
    public Label capacityIncreaseText = null!;
    public SceneObject damageIcon = null!;
    public SceneObject reloadTimeIcon = null!;
    public SceneObject capacityIcon = null!;
}
