namespace Valquor.Game.Managers.WeaponDamageManager;

/// <summary>One skin of a weapon, as a store reward.</summary>
public class WeaponSkin : StoreItem
{
    public WeaponData Weapon = null!;
    public int Index;

    public string GetIcon() => Weapon.GetIconPath(Index);
}
