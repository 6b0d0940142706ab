using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Models;

/// <summary>A bundle, offer or ad-free box of the store: the product it sells and how its box presents it.</summary>
public sealed class StoreBundleData
{
    public IapProduct? Product;

    /// <summary>The saving shown on its box, in percent.</summary>
    public int SavePercentage;

    public bool IsNoAds;

    /// <summary>Text key of its title.</summary>
    public string Name = "";

    public bool IsOffer;

    /// <summary>The full-price product shown struck through beside a discounted offer.</summary>
    public IapProduct? NotDiscountedVersion;

    public string GetLocalizedName => LocalizationManager.Instance.GetLocalizationStringOrKey(Name);
}
