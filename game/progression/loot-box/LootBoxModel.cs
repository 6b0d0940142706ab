using KorvantaGames.HaskettModule;
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>What the loot-box popup shows: how full the box is, the reward inside it, and the ways to claim it.</summary>
public sealed class LootBoxModel
{
    public const string RewardedVideoTag = "LootBoxRewardShow";

    public LootBoxView view = null!;
    public LootBoxViewModel viewModel = null!;

    /// <summary>How full the box is, from 0 to 1; the box opens when it is full.</summary>
    public global::Utilities.Subject<float> FillPercentage { get; } = new(0);
    public global::Utilities.Subject<string> RewardId { get; } = new("");
    public global::Utilities.Subject<int> RewardQuantity { get; } = new(1);
    public global::Utilities.Subject<bool> ShowAdContainer { get; } = new(false);
    public global::Utilities.Subject<bool> CanWatchAd { get; } = new(false);
    public global::Utilities.Subject<bool> Locked { get; } = new(false);

    public LootBoxData? rewardedLootBox;
    public bool lootboxValid;
    public bool rewardIsAlreadyUnlocked;

    /// <summary>The reward's picture: the item's own thumbnail, or the icon of the currency it grants.</summary>
    public Sprite? RewardThumbnail()
    {
        if (ItemDatabase.TryFind<ItemData>(RewardId.Value, out var item) && item.thumbnail != null)
            return item.thumbnail;
        return ItemDatabase.TryFind<ResourceItem>(RewardId.Value, out var resource)
            ? ResourcesManager.Instance.GetSprite(resource.ResourceType)
            : null;
    }

    /// <summary>Asks for a video; once it was watched the box is granted with its video reward and the popup goes on to the map.</summary>
    public void ClaimWithAd()
    {
        if (Locked.Value)
            return;
        Locked.Value = true;
        GameManager.Instance.ShowRewardedVideo(() =>
        {
            rewardedLootBox?.CollectWithAd();
            viewModel.Continue();
        }, () => Locked.Value = false, RewardedVideoTag, false);
    }

    /// <summary>Takes the box's plain reward and goes on to the map.</summary>
    public void Claim()
    {
        if (Locked.Value)
            return;
        Locked.Value = true;
        rewardedLootBox?.Collect();
        viewModel.Continue();
    }
}
