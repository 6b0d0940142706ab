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
