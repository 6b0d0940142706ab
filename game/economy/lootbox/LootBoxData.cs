namespace Valquor.Game.Models;

/// <summary>A chest due after a number of won levels, and the item it grants.</summary>
public abstract class LootBoxData
{
    public string adRewardId = "";
    public string rewardId = "";
    public int rewardedAt;
    public int quantity = 1;

    public abstract void Collect();

    public abstract void CollectWithAd();
}

/// <summary>A chest that grants its item once: nothing when the item is held already.</summary>
public class CoinLootBox : LootBoxData
{
    public override void Collect() => ClaimArmor(rewardId);

    public override void CollectWithAd() => ClaimArmor(adRewardId);

    public void ClaimArmor(string itemId)
    {
        if (InventoryManager.Instance.GetQuantity(itemId) <= 0)
            InventoryManager.Instance.AddItem(itemId, quantity);
    }
}

/// <summary>A chest that names a weapon; collecting it grants nothing.</summary>
public class WeaponLootBox : LootBoxData
{
    public override void Collect() { }

    public override void CollectWithAd() { }

    public void ClaimWeapon(string itemId) { }
}
