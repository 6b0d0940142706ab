using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Managers;

/// <summary>The ad-free offers' settings; of them only the interstitial cooldown is read.</summary>
public sealed class NoAdsOfferManager : Utilities.SingletonBehaviour<NoAdsOfferManager>
{
    public List<NoAdsOffer>? NoAdsOfferList = [];
    public NoAdsOffer? ActiveNoads;
    public float OfferDelay;
    public NoAdsOfferStatu NoAdsOfferStatu;

    public bool IsInterstitialCooldownOver() => (NoAdsOfferList is not null || Ondrel.Instance.Ready) && Ondrel.Interstitial.Cooldown <= 0;
}
