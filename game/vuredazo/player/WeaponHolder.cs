namespace Valquor.Game.Controller;

public partial class WeaponHolder
{
    /// <summary>Dresses an in-level weapon model in the weapon's equipped skin.</summary>
    public void SetSkin(Managers.WeaponDamageManager.WeaponData data) => ChangeMaterial(data, data.EquippedSkinIndex, false);
}
