/*
 * Offers two ways to show the interstitial. Show respects the ad-free state and the cooldown,
 * while ShowForced skips both and keeps the gate and the already-showing check. Either one hands
 * over to the service's ad, and its close restarts the inherited cooldown when auto-load is on.
 */
namespace KorvantaGames.OndrelModule;

/// <summary>Decides whether an interstitial may be shown now. It keeps loading for ad-free players, for <see cref="ShowForced"/>.</summary>
public sealed class InterstitialAd() : CappedFormat("Interstitial", "InterstitialAdNextShowTime")
{
    protected override IAdFullScreen? ServiceAd => Ondrel.Service?.Interstitial;
    protected override int FirstShowCap => Config.FirstInterstitialShowCap;
    protected override int ShowCap => Config.InterstitialShowCap;
    protected override bool AutoLoadAfterClose => Config.AutoLoadInterstitialAfterClose;
    protected override string AutoLoadMessage => "AutoLoadInterstitialAfterClose is enabled. Loading interstitial automatically.";

    public override void Show(string? adTag = "")
    {
        // These refusals return without calling OnFailedToShow; in this method only the cooldown
        // is reported that way.
        if (Refuse(Ondrel.NoAds, "disabled") || !PassGate() || Refuse(IsShowing, "already showing"))
        {
            return;
        }

        if (IsCapped)
        {
            // While the cooldown still runs, the inherited handler raises FailedToShow, logs the
            // wait and raises Capped, and it does not load again.
            OnFailedToShow();
            return;
        }

        ServiceAd?.Show(adTag);
    }

    /// <summary>Shows past the cooldown and the ad-free state. Every refusal is reported as a failed show.</summary>
    public void ShowForced(string? adTag = "")
    {
        if (!PassGate() || Refuse(IsShowing, "already showing"))
        {
            OnFailedToShow();
            return;
        }

        ServiceAd?.Show(adTag);
    }

    protected override void LogCapped(double secondsLeft) => Logger.WarnFormat("Won't show interstitial. Wait {0} seconds...", secondsLeft);

    protected override void ReportImpression(AdDTO ad, AdRevenueDTO revenue)
    {
        // Raised before the utility calls, so whatever they read from the counter includes this
        // impression.
        Ondrel.InterstitialImpressionCount++;
        OndrelUtility.ProcessAndSendRevenueData(ad, revenue, Config.InterstitialEcpmEventThresholds,
            Config.InterstitialCumulativeRevenueEventThresholds, Config.CustomInterstitialRevenueEventsToFirebase);
        OndrelUtility.ProcessAndSendImpressionCountEvents();
    }
}
