using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin.Interstitials;

/// <summary>The configured interstitial unit, for a game that has no other: it takes every interstitial callback as its own.</summary>
public sealed class InterstitialAd() : GatedFullScreenAd("INTER", UnitInterstitialAd.Names)
{
    public override string AdUnitId => ServiceConfig.InterstitialID;

    protected override IFullScreenAds Network => Sdk.AdNetwork.Interstitials;

    protected override (string, string)? InitializeMessages =>
        ("[INTERSTITIALAD] Attempt to initialize ad", "[INTERSTITIALAD] Initializing ad");
}
