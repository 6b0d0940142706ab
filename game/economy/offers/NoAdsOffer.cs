/*
 * Plain data for ad-free offers: an enum for an offer's state and a class of public fields that
 * NoAdsOfferManager keeps in a list, neither with logic.
 */
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Managers;

public enum NoAdsOfferStatu
{
    None = 0,
    IsBought = 3,
    IsCanceled = 6,
    IsExpired = 9,
}

/// <summary>One ad-free offer of the manager's list.</summary>
public sealed class NoAdsOffer
{
    public string Name = "";
    public string Description = "";
    /// <summary>
    /// Starts as None, the enum's zero value.
    /// </summary>
    public NoAdsOfferStatu NoAdsOfferStatu;
    public string ImagePath = "";
    public int Amount;
    public IapProduct? IapProduct;
    public float DelayTime;
    public int StartLevelAfterNoAdsBoard;
    public int ForDay;
    public int BonusCoins;
    public TimeSpan StartedTime;
    public TimeSpan EndTime;
}
