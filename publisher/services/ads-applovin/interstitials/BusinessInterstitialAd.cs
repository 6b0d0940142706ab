/*
 * Picks, once at construction, the ad that the base class works with: MultiInterstitialAd over
 * several unit ids when revenue optimization is on, otherwise a single UnitInterstitialAd. The
 * remaining members only supply log texts.
 */
namespace KorvantaGames.OndrelModule.Services.Applovin.Interstitials;

/// <summary>The service's interstitial.</summary>
public sealed class BusinessInterstitialAd() : BusinessFullScreenAd(Choose())
{
    protected override string TraceTag => "[INTERBUSINESS]";

    protected override LogTexts Texts { get; } = new(
        Initialize: "[INTERBUSINESS] Initialize current",
        Load: "[INTERBUSINESS] Load current",
        Show: "[INTERBUSINESS] Show current",
        Block: "[INTERBUSINESS] Block loading",
        Unblock: "[INTERBUSINESS] Unblock loading",
        LoadHeldBack: "[INTERBUSINESS] Load was requested while blocked, will load now...");

    /// <summary>
    /// Static because it runs as an argument to the base constructor, before the instance can be
    /// used. Changing the setting later does not swap the ad of an existing object.
    /// </summary>
    private static IAdFullScreen Choose()
    {
        if (ServiceConfig.UseInterstitialRevenueOptimization)
        {
            Logger.Debug("[INTERBUSINESS] Select multi ad");
            return new MultiInterstitialAd(ServiceConfig.InterstitialAdUnitIds);
        }

        Logger.Debug("[INTERBUSINESS] Select default ad");
        return new UnitInterstitialAd(ServiceConfig.InterstitialID);
    }
}
