namespace Valquor.Platform;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product as the game declares it, with its id in each store by the store's name.</summary>
public sealed record ProductDefinition(string Id, StoreProductType Type, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>A product as the store sells it.</summary>
public sealed record StoreProduct(
    string Id, string StoreSpecificId, StoreProductType Type, string Title, string Description, decimal Price, string IsoCurrencyCode,
    string PriceText, bool AvailableToPurchase);
