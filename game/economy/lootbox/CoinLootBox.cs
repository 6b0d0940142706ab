namespace Valquor.Game.Models;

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
