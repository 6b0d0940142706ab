namespace Valquor.Game.Models;

/// <summary>A chest that names a weapon; collecting it grants nothing.</summary>
public class WeaponLootBox : LootBoxData
{
    public override void Collect() { }

    public override void CollectWithAd() { }

    public void ClaimWeapon(string itemId) { }
}
