using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game;

/// <summary>
/// How the store arranges the purchasing module's products, loaded from "Config/StoreCatalogue". Products are named by their store
/// identifiers and looked up in the purchasing catalogue, so each product is described in one place only; daily deals are item ids.
/// </summary>
public sealed class StoreCatalogue
{
    /// <summary>Item ids of the daily deals.</summary>
    public List<string> dailyDeals = [];
    public Dictionary<StoreType, List<string>> boxes = [];
    public BundleEntry noAds = new();
    public string subscription = "";
    public string eliteSet = "";
    public string eliteOffer = "";
    public List<BundleEntry> bundles = [];
    public Dictionary<ViewModels.OfferType, BundleEntry> offers = [];

    /// <summary>The catalogue's product of that identifier; a missing one is a fault of the catalogue.</summary>
    public static IapProduct? Product(string id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        var product = Pellmar.HasConfig ? Pellmar.Config.FindProduct(id) : null;
        if (product is null)
        {
            Faults.Report(new InvalidDataException($"The store names \"{id}\", which the purchasing catalogue lacks."));
        }

        return product;
    }

    /// <summary>The daily deal of that item id; a missing one is a fault of the catalogue.</summary>
    public static ResourceItem? DailyDeal(string id)
    {
        if (ItemDatabase.TryFind<ResourceItem>(id, out var item))
        {
            return item;
        }

        Faults.Report(new InvalidDataException($"The store's daily deal \"{id}\" is no currency item of the item database."));
        return null;
    }

    public sealed class BundleEntry
    {
        public string product = "";
        public int savePercentage;
        public bool isNoAds;
        public string name = "";
        public bool isOffer;
        public string notDiscountedVersion = "";

        public Models.StoreBundleData ToData() => new()
        {
            Product = Product(product),
            SavePercentage = savePercentage,
            IsNoAds = isNoAds,
            Name = name,
            IsOffer = isOffer,
            NotDiscountedVersion = Product(notDiscountedVersion),
        };
    }
}
