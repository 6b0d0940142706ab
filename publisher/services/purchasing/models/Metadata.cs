/*
 * Holds the texts and price of an IapProduct, first as authored in the catalogue, then replaced as
 * a whole through SetMetadata when the store's product data arrives.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace KorvantaGames.PellmarModule.Models;

/// <summary>A product's texts and price.</summary>
public sealed class Metadata(string title, string description, float price, string isoCurrencyCode, string localizedPriceString)
{
    public string title = title;
    public string description = description;
    public float price = price;
    public string isoCurrencyCode = isoCurrencyCode;

    /// <summary>The price as the store writes it, for price labels.</summary>
    public string localizedPriceString = localizedPriceString;

    public Metadata() : this("", "", 0, "", "")
    {
    }

    [JsonIgnore] public string Title => title;

    [JsonIgnore] public string Description => description;

    [JsonIgnore] public float Price => price;

    [JsonIgnore] public string IsoCurrencyCode => isoCurrencyCode;

    [JsonIgnore] public string LocalizedPriceString => localizedPriceString;

    /// <summary>
    /// Formats in the invariant culture, so a price of 4.99 with the code USD gives "4.99 USD" on a
    /// device in any language.
    /// </summary>
    public string LocalizedPriceStringWithNoCurrencySymbol => string.Create(CultureInfo.InvariantCulture, $"{price} {isoCurrencyCode}");

    /// <summary>
    /// Needs three characters or more, spaces included: "ab" fails and "abc" passes.
    /// </summary>
    public static bool ValidateTitle(string? inputTitle) => !string.IsNullOrWhiteSpace(inputTitle) && inputTitle.Length > 2;
}
