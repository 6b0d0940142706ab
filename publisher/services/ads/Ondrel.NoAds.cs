using KorvantaGames.HaskettModule;

namespace KorvantaGames.OndrelModule;

// The ad-free state, which follows one item of the item database.
public sealed partial class Ondrel
{
    /// <summary>While set there are no banners, rectangles, interstitials or app-open ads. Rewarded videos stay.</summary>
    public static bool NoAds { get; private set; }

    private static bool OwnsNoAdsItem => Config.NoAdsItem is { } item && Haskett.HasItem(item.Id);

    /// <summary>Changes nothing: only owning the item makes a player ad-free.</summary>
    public static void SetNoAdsActive() =>
        SharedLogger.Warn("Attempting to set no ads active state when haskett is available. This will be ignored!");

    private void FollowNoAdsItem()
    {
        NoAds = OwnsNoAdsItem;
        Haskett.ItemAdded += HaskettOnItemAdded;
        Haskett.ItemRemoved += HaskettOnItemRemoved;
        Logger.Debug($"NoAds Status: {NoAds}");
    }

    private void HaskettOnItemAdded(string itemId, int quantity)
    {
        if (Config.NoAdsItem is not { } item)
        {
            Logger.Debug("No Ads item is not defined, skipping ItemAdded");
        }
        else if (!string.IsNullOrEmpty(itemId) && itemId == item.Id)
        {
            DestroyAdsAndSetNoAdsInternal();
        }
    }

    private void HaskettOnItemRemoved(string itemId, int quantity)
    {
        if (Config.NoAdsItem is null)
        {
            Logger.Debug("No Ads item is not defined, skipping ItemRemoved");
            return;
        }

        NoAds = OwnsNoAdsItem;
        Logger.Debug($"NoAds: {NoAds}");
    }

    private void DestroyAdsAndSetNoAdsInternal()
    {
        if (NoAds)
        {
            return;
        }

        NoAds = true;
        Banner.Hide();
        Banner.Destroy();
        Mrec.Destroy();
        Logger.Debug($"NoAds: {NoAds}");
    }
}
