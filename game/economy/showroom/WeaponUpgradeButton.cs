/*
 * Ties one list entry to a weapon: InitializeVisuals or SetData stores it, and the overrides hand
 * it to the base button.
 */
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.UI;

/// <summary>One weapon of the weapon shop's list: its picture, name, and what the player can do with it.</summary>
public class WeaponUpgradeButton : ShopItemButton
{
    public Label Name = null!;
    public SceneObject? NotActiveImage;
    public WeaponData? _data;

    protected override ShopItemData? Item => _data;

    protected override (string Equipped, string InStore) Captions => (Text("Equipped").ToUpper(Texts.Culture), Text("IN STORE"));

    public void InitializeVisuals(WeaponData data)
    {
        _data = data;
        Name.Text = data.Name;
        Icon.Sprite = Resources.Expect<Sprite>(data.GetIconPath(0));
        Lock.SetActive(!data.IsReachedLevel());
    }

    /// <summary>
    /// Swaps the weapon only; the name, icon and lock set by InitializeVisuals stay as they were.
    /// </summary>
    public void SetData(WeaponData data) => _data = data;

    public WeaponData? GetData() => _data;

    /// <summary>
    /// A weapon must be stored before this is asked, because the null-forgiving mark checks nothing
    /// at run time.
    /// </summary>
    protected override bool IsEquipped() => Managers.WeaponDamageManager.WeaponUpgradeManager.Instance.IsEquipped(_data!);
}
