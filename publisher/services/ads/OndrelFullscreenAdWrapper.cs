/*
 * Picks the format for each rewarded request and carries its callbacks through to the end.
 * Initialize subscribes to both formats, whose load events fill two eCPM tables and whose show
 * events remove the entries again. ShowFullscreenAd compares the best entry of each table, lets
 * Decide settle the format, and either passes the request on to the rewarded format or keeps it in
 * _open and forces an interstitial. The Closed or FailedToShow event then takes the request out of
 * _open and answers it. Initialize should run once, before the first request; until then requests
 * go straight to the rewarded format.
 */
using KorvantaGames.Utilities;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;
using static System.FormattableString;

namespace KorvantaGames.OndrelModule;

/// <summary>
/// Serves a rewarded request with an interstitial when no video is loaded or interstitials pay more, a limited number of times in
/// a row. Closing such an interstitial counts as having watched the video.
/// </summary>
public static class OndrelFullscreenAdWrapper
{
    // The eCPM of every ad that has loaded and not been shown, by the record's UID.
    private static readonly Dictionary<string, double> _interstitialDict = [];
    private static readonly Dictionary<string, double> _rewardedVideoDict = [];

    private static bool _initialized;
    /// <summary>
    /// Requests given to an interstitial since a video was last chosen here. It lives in memory
    /// only, so a restart begins at zero.
    /// </summary>
    private static long _interstitialForRewardedCount;
    private static RepurposedRequest? _open;

    public static event Action<DecisionParams>? OnDecision;

    [AddToLoggerConfig("Ondrel-FullscreenAdWrapper")]
    private static ILog Logger { get; } = LogManager.GetLogger("Ondrel-FullscreenAdWrapper");

    public static void Initialize()
    {
        // This class reads the setting only here, so a later change does not switch off a wrapper
        // that has already started.
        if (!Ondrel.Config.FullscreenAdWrapperEnabled)
        {
            Logger.Info("Not initializing OndrelFullscreenAdWrapper because it is disabled in the config. " +
                "Requests will fallback to rewarded video...");
            return;
        }

        _initialized = true;
        TrackEcpm(Ondrel.Interstitial, "Interstitial", _interstitialDict);
        TrackEcpm(Ondrel.RewardedVideo, "Rewarded Video", _rewardedVideoDict);
        Ondrel.Interstitial.Closed += InterstitialOnClosed;
        // When an ordinary interstitial raises this event, no request is open and the null checks
        // make the handler do nothing.
        Ondrel.Interstitial.FailedToShow += () => TakeOpenRequest()?.Fail?.Invoke();
    }

    /// <summary>Ends in exactly one of the two callbacks. A request made while another is open fails at once.</summary>
    public static void ShowFullscreenAd(Action? success, Action? fail, string? adTag = "")
    {
        if (!_initialized)
        {
            Logger.Error("Attempted to use ApplovinFullscreenAd ad when not initialized. Falling back to rewarded video.");
            Ondrel.RewardedVideo.Show(success, fail, adTag);
            return;
        }

        // _open covers only requests turned into interstitials. Those passed on to the rewarded
        // format are not recorded here, so its own HasOpenRequest has to be asked as well.
        if (_open is not null || Ondrel.RewardedVideo.HasOpenRequest)
        {
            Logger.Info("Another rewarded request is still open");
            fail?.Invoke();
            return;
        }

        // Max throws on an empty sequence of doubles; the appended 0 makes a format without
        // entries count as worth 0. Two empty tables therefore tie, and a tie counts in favour of
        // the rewarded video.
        var interMax = _interstitialDict.Values.Append(0).Max();
        var rewardedMax = _rewardedVideoDict.Values.Append(0).Max();
        var decision = Decide(rewardedMax >= interMax);
        LogRequestContextAndDecision(decision);
        // Subscribers are called before the count or _open changes and before an ad is shown.
        OnDecision?.Invoke(decision);
        if (decision.IsRewardedShown)
        {
            _interstitialForRewardedCount = 0;
            Ondrel.RewardedVideo.Show(success, fail, adTag);
            return;
        }

        // NextShowTime is saved before the show because closing the interstitial can start a
        // cooldown of its own and move it. _open is set before ShowForced so that an event raised
        // during that call already finds the request.
        _open = new(success, fail, Ondrel.Interstitial.NextShowTime);
        _interstitialForRewardedCount++;
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom("ad_format_repurpose", new Dictionary<string, object?>
        {
            ["request_format"] = "rewarded_video",
            ["displayed_format"] = "interstitial",
            ["ecpm_interstitial"] = interMax,
            ["ecpm_rewardedVideo"] = rewardedMax,
            ["rewarded_video_loaded"] = decision.RewardedVideoLoaded.ToString(),
        });
        Ondrel.Interstitial.ShowForced(adTag);
    }

    private static DecisionParams Decide(bool rewardedHigher)
    {
        var interLoaded = Ondrel.Interstitial.IsLoaded;
        var rewardedLoaded = Ondrel.RewardedVideo.IsLoaded;
        var exceeded = _interstitialForRewardedCount >= Ondrel.Config.FullscreenAdWrapperIntersBeforeForcedRewarded;
        // A video that is not loaded is never chosen, so without one the limit gives way and the
        // count runs on past it. With a limit of 2, both formats loaded and interstitials paying
        // more, counts 0 and 1 give interstitials, count 2 gives the video, and the caller then
        // resets the count to 0.
        return new(interLoaded, rewardedLoaded, rewardedHigher, exceeded, rewardedLoaded && (rewardedHigher || exceeded || !interLoaded));
    }

    private static void TrackEcpm(IAd format, string name, Dictionary<string, double> ecpms)
    {
        format.AdDataObtained += ad =>
        {
            LogAdInfo(ad);
            // Both tables hold cents per thousand impressions, which makes them comparable. The
            // indexer replaces the value if the same ad reports again.
            ecpms[ad.UID] = ad.Ecpm;
        };
        format.Shown += ad =>
        {
            Logger.Debug($"{name} {ad.UID} was shown by Ondrel. Removing from dictionary.");
            ecpms.Remove(ad.UID);
        };
    }

    // Taken before its callback runs, so that the callback may make the next request.
    private static RepurposedRequest? TakeOpenRequest() => Interlocked.Exchange(ref _open, null);

    private static void InterstitialOnClosed(bool watched)
    {
        // Interstitials that were not standing in for a video leave here, and their cooldown is
        // not touched.
        if (TakeOpenRequest() is not { } request)
        {
            return;
        }

        request.Success?.Invoke();

        // The player asked for a video, so the cooldown is the one a video would have left, not the interstitial's own.
        var now = DateTimeUtility.UtcNow;
        var cap = Ondrel.Config.RewardedVideoInterstitialCap;
        var secondsBefore = (int)(request.NextShowTimeBefore - now).TotalSeconds;
        var extended = now.AddSeconds(cap) > request.NextShowTimeBefore;
        // The later of two times wins: now plus the cap, or the time that held before the show.
        // With a cap of 30 seconds, an earlier time 10 seconds ahead becomes 30, while one 50
        // seconds ahead stays at 50.
        Ondrel.Interstitial.NextShowTime = extended ? now.AddSeconds(cap) : request.NextShowTimeBefore;
        Ondrel.SharedLogger.Debug(extended
            ? Invariant($"INTERSFORREWARDED: Interstitial cap extendedOld Show Time: {secondsBefore} secsNew Show Time: {cap} secs")
            : Invariant($"INTERSFORREWARDED: Interstitial cap NOT extendedShow Time: {secondsBefore} secs"));
    }

    private static void LogAdInfo(AdDTO ad) => Logger.Debug(Invariant($"""
        Ad Data - {ad.UID}:
          Creative ID: {ad.CreativeId}
          Ecpm: {ad.Ecpm}
          Start Loading Time: {ad.StartLoadingTime}
          End Loading Time: {ad.EndLoadingTime}
          Ad Format: {ad.Format}
        """));

    private static void LogRequestContextAndDecision(DecisionParams decision)
    {
        // The last text is logged only if the interstitial table still holds the better eCPM
        // although no interstitial is loaded. With that table empty, the video wins on revenue and
        // the text before it is used.
        var pick = !decision.IsRewardedShown ? "Interstitial"
            : decision.RewardedRevenueIsHigher || decision.InterstitialForRewardedCountExceeded
                ? "Rewarded because it has higher revenue or Interstitial for Rewarded count exceeded"
                : "Rewarded because Interstitial is not loaded";
        Logger.Debug($"""
            Request Context:
              Rewarded Video Loaded: {decision.RewardedVideoLoaded}
              Interstitial Loaded: {decision.InterstitialLoaded}
              Rewarded Revenue Higher: {decision.RewardedRevenueIsHigher}
              Interstitial For Rewarded Count Exceeded: {decision.InterstitialForRewardedCountExceeded}
              Decision: Pick {pick}.
            """);
    }

    /// <summary>
    /// RewardedRevenueIsHigher is also true on a tie, and InterstitialForRewardedCountExceeded as
    /// soon as the count equals the limit.
    /// </summary>
    public readonly record struct DecisionParams(
        bool InterstitialLoaded,
        bool RewardedVideoLoaded,
        bool RewardedRevenueIsHigher,
        bool InterstitialForRewardedCountExceeded,
        bool IsRewardedShown);

    private sealed record RepurposedRequest(Action? Success, Action? Fail, DateTime NextShowTimeBefore);
}
