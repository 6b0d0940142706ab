namespace KorvantaGames.PellmarModule.Models;

/// <summary>One purchased product. The receipt and the token must never be logged.</summary>
public sealed class PurchaseInfo
{
    public string? Receipt { get; init; }

    /// <summary>The store's order id.</summary>
    public string? TransactionId { get; init; }

    public string? PurchaseToken { get; init; }

    public string[]? PurchaseTags { get; init; }

    public required IapProduct PurchasedProduct { get; init; }

    public bool IsFreeTrial { get; init; }

    public DateTime? PurchaseDate { get; init; }
}
