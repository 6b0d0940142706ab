using System.Text.Json.Serialization;
using KorvantaGames.HaskettModule.Models;

namespace KorvantaGames.PellmarModule.Models;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Something a purchase grants besides the ownership item.</summary>
public sealed class PurchaseReward
{
    /// <summary>Granted on a purchase only: not restored, not topped up and never taken back. Currency must be.</summary>
    public bool giveAndForget;

    public Item? item;
    public int quantity;
}

/// <summary>One product of the catalogue.</summary>
public sealed class IapProduct
{
    public string id = "";
    public ProductType type;
    public Dictionary<IapStore, string> storeSpecificIds = [];

    /// <summary>Holding one of these means that the product is owned.</summary>
    public Item? iapItem;

    public List<PurchaseReward> rewards = [];

    /// <summary>Replaced by the store's own texts and price once the products have been fetched.</summary>
    public Metadata metadata = new();

    [JsonIgnore] public string Id => id;

    [JsonIgnore] public ProductType Type => type;

    [JsonIgnore] public Item? IapItem => iapItem;

    [JsonIgnore] public IReadOnlyList<PurchaseReward> Rewards => rewards;

    [JsonIgnore] public Metadata Metadata => metadata;

    public void SetMetadata(Metadata value) => metadata = value;

    public void SetIapItem(Item? item) => iapItem = item;

    public void TrimId() => id = string.IsNullOrWhiteSpace(id) ? id : id.Trim();

    public string GetStoreSpecificId(IapStore store) =>
        storeSpecificIds.GetValueOrDefault(store) ?? (Pellmar.Config.UseProductIdForNonOverriddenStores ? id : "");
}
