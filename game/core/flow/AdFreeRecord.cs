using KorvantaGames.HaskettModule;

namespace Valquor.Game;

/// <summary>The game's record of the ad-free state, kept in step with the item database's no-ads item.</summary>
public static class AdFreeRecord
{
    private const string NoAdsItemId = "NoAdsItemId";

    /// <summary>Records the state once the item database is ready, and again whenever the item comes or goes.</summary>
    public static void Follow()
    {
        Haskett.Instance.WhenReady(_ => Record());

        // The item can come back after the database is ready, as a restore brings back what a damaged database lost.
        Haskett.ItemAdded += OnItemChanged;
        Haskett.ItemRemoved += OnItemChanged;
    }

    public static void StopFollowing()
    {
        Haskett.ItemAdded -= OnItemChanged;
        Haskett.ItemRemoved -= OnItemChanged;
    }

    private static void Record() => Models.PlayerData.NoAdsPurchased = Haskett.HasItem(NoAdsItemId);

    /// <summary>
    /// An item that comes back, as through a restore, turns the ad-free state on just as buying it does; one that the store takes
    /// back, as for a refund, turns it off and brings the banner back.
    /// </summary>
    private static void OnItemChanged(string itemId, int quantity)
    {
        if (itemId != NoAdsItemId)
        {
            return;
        }

        var owned = Haskett.HasItem(NoAdsItemId);
        if (owned != Models.PlayerData.NoAdsPurchased && StoreManager.Instance is var store && store.Exists())
        {
            if (owned)
            {
                store.InvokeNoAdsBought();
            }
            else
            {
                store.RefundNoAds();
            }
        }
        else
        {
            Record();
        }
    }
}
