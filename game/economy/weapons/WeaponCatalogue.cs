namespace Valquor.Game.Managers.WeaponDamageManager;

/// <summary>The authored weapons, in shop order, with the two that every player owns. The manager takes it when the scene gives none.</summary>
public class WeaponCatalogue
{
    public List<WeaponData> AllWeapons = [];
    public WeaponData DefaultPistol = null!;
    public WeaponData DefaultVuvazu = null!;
}
