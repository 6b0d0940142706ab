/*
 * Holds what one upgrade level adds to a weapon's base damage, reload time and capacity, along
 * with that level's costs.
 */
namespace Valquor.Game;

/// <summary>One upgrade level of a weapon.</summary>
public class WeaponUpgradeData
{
    public int Damage;
    public float ReloadTime;
    public int Capacity;
    public int MoneyCost;
    public int NeedWeaponCost;
    public int UpgradeGoldPrice;

    public int GetMoneyCost() => MoneyCost;

    public int GetResourceCost() => NeedWeaponCost;

    public int GetUpgradeGoldPrice() => UpgradeGoldPrice;
}
