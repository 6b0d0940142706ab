/*
 * Gives the shop buttons their selected look, a click action that can be attached once, and a text
 * lookup for subclasses. Subclasses extend SetButtonState, as ShopItemButton does to add its
 * caption and marks.
 */
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.UI;

public enum SelectionButtonType
{
    Selected = 0,
    Equipped = 1,
    ReadyToEquip = 2,
    Purchase = 3,
    InStore = 4,
    Unselected = 5,
}

/// <summary>A list or tab button of the shops, shown selected or not; its click action is attached once.</summary>
public class SelectionButton : Component
{
    public Dictionary<SelectionButtonType, SceneObject> Frames = [];
    public Button ButtonComponent = null!;
    public SceneObject? Selected;
    public SceneObject? UnSelected;
    public bool isInitialized;

    /// <summary>
    /// The two objects are always set opposite to each other, and either may be missing.
    /// </summary>
    public virtual void SetButtonState(bool isSelected)
    {
        Selected?.SetActive(isSelected);
        UnSelected?.SetActive(!isSelected);
    }

    public void AddListener(Action action)
    {
        // The first action wins; a later one is ignored, even if it differs.
        if (isInitialized)
            return;
        ButtonComponent.Clicked += action;
        isInitialized = true;
    }

    protected override void OnDestroyed() => ButtonComponent?.ClearListeners();

    /// <summary>
    /// A key without a translation is shown as it stands.
    /// </summary>
    protected static string Text(string key) => LocalizationManager.Instance.GetLocalizationString(key) ?? key;
}
