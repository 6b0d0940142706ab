/*
 * Binds the shared full-screen logic to one interstitial id, fixed at construction. Several such
 * objects listen to the same Network, and Handles sorts out whose callback it is.
 */
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin.Interstitials;

/// <summary>One interstitial ad unit among several: it ignores the callbacks of the others.</summary>
public sealed class UnitInterstitialAd(string adUnitId) : GatedFullScreenAd("INTER", Names)
{
    internal static readonly LogNames Names = new("Interstitial", "Interstitial", "InterstitialAd");

    /// <summary>
    /// Handles compares ids exactly, so stray spaces would make it drop this unit's callbacks. An
    /// id of spaces only becomes empty, which leaves the ad disabled.
    /// </summary>
    public override string AdUnitId { get; } = adUnitId.Trim();

    protected override IFullScreenAds Network => Sdk.AdNetwork.Interstitials;
    protected override string TraceTag => "[UNITINTERAD]";

    protected override (string, string)? InitializeMessages =>
        ("[UNITINTERSTITIALAD] Attempt to initialize ad: " + AdUnitId, "[UNITINTERSTITIALAD] Initializing ad: " + AdUnitId);

    protected override bool Handles(string adUnitId) => adUnitId == AdUnitId;
}
