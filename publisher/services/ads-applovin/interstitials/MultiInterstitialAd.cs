/*
 * Adapts MultiFullScreenAd to interstitials: it supplies a factory that makes one
 * UnitInterstitialAd per id, the log names, and the timing settings read from the configuration.
 */
namespace KorvantaGames.OndrelModule.Services.Applovin.Interstitials;

/// <summary>The fast and the normal interstitial unit, chosen between by revenue.</summary>
public sealed class MultiInterstitialAd(IEnumerable<string> ads)
    : MultiFullScreenAd(ads, id => new UnitInterstitialAd(id), new(Tag, "Interstitial", "interstitial", "interstitials"))
{
    public const string FirstInterstitialTimeoutContext = "FirstInterstitialTimeoutContext";

    private const string Tag = "[MULTIINTERAD]";

    protected override string TraceTag => Tag;
    protected override string TimeoutContext => FirstInterstitialTimeoutContext;
    protected override bool AutoLoadAfterClose => Ondrel.Config.AutoLoadInterstitialAfterClose;
    /// <summary>
    /// Null stands for a timeout that is switched off. The settings are read again on each access,
    /// so no value is held here.
    /// </summary>
    protected override float? FirstAdTimeoutSeconds =>
        ServiceConfig.UseFirstInterstitialTimeout ? ServiceConfig.FirstInterstitialTimeout : null;

    protected override float? ForceSwitchSeconds =>
        ServiceConfig.InterstitialForceSwitchEnabled ? ServiceConfig.InterstitialForceSwitchInterval : null;
}
