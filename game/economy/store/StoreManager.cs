using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Models;
using Valquor.Game.ViewModels;

namespace Valquor.Game;

/// <summary>
/// The store's catalogue, the delivery of bought products inside the game, the ad-free state, the daily deals (free packs taken by
/// video once per 24-hour cycle) and the re-applying of owned bundles at every start.
/// </summary>
public sealed partial class StoreManager : SingletonBehaviour<StoreManager>
{
    public const string DATE_SAVE_KEY = "DateDailyDealsPurchased";
    private const string NoAdsItemId = "NoAdsItemId";

    public List<ResourceItem> DailyDealList = [];
    public Dictionary<StoreType, StoreBoxProductData> ProductList = [];
    public StoreBundleData? NoAdsProduct;
    public IapProduct? SubscriptionProduct;
    public IapProduct? EliteSetProduct;
    public IapProduct? EliteOfferProduct;
    public List<StoreBundleData> BundleList = [];
    public Dictionary<OfferType, StoreBundleData> Offers = [];

    /// <summary>The ad-free state was turned on (true) or off (false).</summary>
    public static event Action<bool>? NoAdsBought;

    /// <summary>A product was delivered; always with true.</summary>
    public static event Action<IapProduct, bool>? ProductBought;

    protected override void OnCreated()
    {
        if (KVGUtility.LoadConfig<StoreCatalogue>() is { } catalogue)
        {
            Apply(catalogue);
        }
        else
        {
            Faults.Missing("configuration", "Config/" + nameof(StoreCatalogue));
        }
    }

    protected override void OnStart()
    {
        SaveTime();
        Pellmar.Instance.WhenReady(_ =>
        {
            // The store may say that the pass has run out at any time in the run; the members' gear goes with it.
            if (Pellmar.Service is not null)
            {
                Pellmar.Expired -= OnProductExpired;
                Pellmar.Expired += OnProductExpired;
            }

            RestoreBundlesItems();
        });
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Pellmar.Service is not null)
        {
            Pellmar.Expired -= OnProductExpired;
        }
    }

    private static void OnProductExpired(IapProduct product)
    {
        if (product.Id == ProductIdHolder.SubscriptionWeekly && SubscriptionsOffered)
        {
            GameManager.Instance.CheckSubscriptionAndRewards();
        }
    }

    /// <summary>Fills the catalogue fields from the authored asset.</summary>
    public void Apply(StoreCatalogue catalogue)
    {
        DailyDealList = [.. catalogue.dailyDeals.Select(StoreCatalogue.DailyDeal).OfType<ResourceItem>()];
        ProductList = catalogue.boxes.ToDictionary(
            box => box.Key,
            box => new StoreBoxProductData { Items = [.. box.Value.Select(StoreCatalogue.Product).OfType<IapProduct>()] });
        NoAdsProduct = catalogue.noAds.ToData();
        SubscriptionProduct = StoreCatalogue.Product(catalogue.subscription);
        EliteSetProduct = StoreCatalogue.Product(catalogue.eliteSet);
        EliteOfferProduct = StoreCatalogue.Product(catalogue.eliteOffer);
        BundleList = [.. catalogue.bundles.Select(bundle => bundle.ToData())];
        Offers = catalogue.offers.ToDictionary(offer => offer.Key, offer => offer.Value.ToData());
    }

    /// <summary>Applies what the game keeps outside the item database for a product that was just bought.</summary>
    public void TryPurchaseProduct(IapProduct product)
    {
        foreach (var reward in product.Rewards)
        {
            if (reward.item is not StoreItem item)
            {
                continue;
            }

            switch (item.StoreItemType)
            {
                case StoreItemType.Resource when item is ResourceItem resource:
                    // A negative quantity is applied once, as the catalogue has always been read.
                    for (var i = 0; i < (reward.quantity < 0 ? 1 : reward.quantity); i++)
                    {
                        PurchaseResourceItem(resource);
                    }

                    break;
                case StoreItemType.InGame when item is WeaponSkin skin:
                    skin.Weapon?.PurchaseSkin(skin.Index);
                    break;
                case StoreItemType.NoAds:
                    InvokeNoAdsBought();
                    break;
            }

            if (product.Id == ProductIdHolder.SubscriptionWeekly && item is ShopItemData gear)
            {
                gear.NoteSubscriptionGrant();
            }

            switch (item)
            {
                case WeaponData weapon:
                    weapon.Purchase();
                    break;
                case CharacterData character:
                    character.Purchase(true);
                    break;
            }
        }

        ProductBought?.Invoke(product, true);
        PlayerData.StoreVisitCountWithoutPurchase = 0;
        PlayerData.StoreVisitCountWithoutPurchaseForRewarded = 0;

        // What was paid for is on disk at once, so a game closed right after the payment keeps it.
        Preferences.Flush();
    }

    /// <summary>A daily deal for a rewarded video (or a ticket).</summary>
    public void TryPurchaseItemWithRewarded(ResourceItem item, Action? onSucceed)
    {
        GameManager.Instance.ShowRewardedVideo(() =>
        {
            PurchaseResourceItem(item);
            SaveClaim(item, true);
            onSucceed?.Invoke();
        }, null, "GetItem:" + item.ResourceType, false);
    }

    public void PurchaseResourceItem(ResourceItem item) => GameEventsManager.ResourceGet.Raise((item.ResourceType, item.RewardValue));

    public void InvokeNoAdsBought()
    {
        var map = UIManager.Instance.mapView;
        map?.dummyButtonNoAds.SetActive(true);
        if (PlayerData.NoAdsPurchased)
        {
            return;
        }

        PlayerData.NoAdsPurchased = true;
        map?.noAdsButton.SceneObject.SetActive(false);
        NoAdsBought?.Invoke(true);
        Ondrel.Banner.Hide();
        Ondrel.Banner.Destroy();
    }

    public void RefundNoAds()
    {
        if (Haskett.HasItem(NoAdsItemId))
        {
            return;
        }

        PlayerData.NoAdsPurchased = false;
        NoAdsBought?.Invoke(false);

        // Outside play (the start-up's entitlement check, the map) the banner waits for the next level's start to show.
        if (GameManager.Instance.inGamePlay)
            Ondrel.Banner.Show(null);
        Ondrel.Banner.Load();
        Ondrel.Interstitial.Load();
    }

    /// <summary>Applies the weapons, skins and characters of every owned bundle again; their currencies are never granted twice.</summary>
    public void RestoreBundlesItems()
    {
        if (!PlayerData.RestoreButton)
        {
            Pellmar.TryRestore();
        }

        foreach (var bundle in BundleList.Concat(Offers.Values))
        {
            if (bundle.Product is null || !Pellmar.IsPurchased(bundle.Product))
            {
                continue;
            }

            foreach (var reward in bundle.Product.Rewards)
            {
                switch (reward.item)
                {
                    case WeaponData weapon:
                        weapon.Purchase();
                        break;
                    case WeaponSkin skin:
                        skin.Weapon?.PurchaseSkin(skin.Index);
                        break;
                    case CharacterData character:
                        // Re-applying is not buying: the battle pass counts a character only once, when it was bought.
                        character.Purchase(false);
                        break;
                    default:
                        continue;
                }

                if (!Haskett.HasItem(reward.item.Id))
                {
                    Haskett.AddItem(reward.item.Id, 1);
                }
            }
        }

        if (SubscriptionsOffered)
        {
            GameManager.Instance.CheckSubscriptionAndRewards();
        }
    }

    /// <summary>
    /// Whether the weekly subscription is sold on this platform and in this country. Before the game scene is in, nothing asks the
    /// game core, which checks the subscription itself when it starts.
    /// </summary>
    public static bool SubscriptionsOffered => Scenes.Find<GameManager>() is { } game && game.CheckSubsPlatform() && game.CheckSubsCountry();

    public StoreBundleData? GetBundle(BundleType type) => (int)type < BundleList.Count ? BundleList[(int)type] : null;

    public StoreBundleData? GetOffer(OfferType type) => Offers.GetValueOrDefault(type);

    public List<IapProduct> GetProductsByType(StoreType type) => ProductList.TryGetValue(type, out var box) ? box.Items : [];

    public List<ResourceItem> GetDailyDealList() => DailyDealList;

    public IapProduct? GetSubscriptionProduct() => SubscriptionProduct;

    public IapProduct? GetEliteSetProduct() => EliteSetProduct;

    public IapProduct? GetEliteOfferProduct() => EliteOfferProduct;

    public List<StoreBundleData> GetBundleList() => BundleList;

    public StoreBundleData? GetNoAds() => NoAdsProduct;

    public Dictionary<StoreType, StoreBoxProductData> GetProductList() => ProductList;
}
