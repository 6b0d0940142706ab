/*
 * Reports purchases and AdMob mediation revenue to the AdMost SDK. The outlet does not start that
 * SDK itself: Initialize waits for KVGAdmostBridge and reports success once the bridge is up.
 * Purchases wait for that moment through WhenInitialized, whereas TrackAdmobRevenue calls the SDK
 * directly.
 */
using KorvantaGames.AdmostBridge;
using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Admost;

public sealed class AdmostAnalyticsService : Service<AdmostAnalyticsService, Tavrin, TavrinConfig, TavrinDebugger>, IAdmostAnalyticsService
{
    protected override ILog Logger { get; } = LogManager.GetLogger("Tavrin-Admost");

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => Tavrin.RegisterService(this);

    [Obsolete("Admost doesn't support custom events")]
    public void SendCustom(string? eventName, IDictionary<string, object?>? parameters = null) =>
        WhenInitialized(() => Logger.Warn("Sending custom events is not available"), nameof(SendCustom));

    public void SendIapEvent(AdmostIapEventArgs args) => WhenInitialized(() => TrackIap(args), nameof(SendIapEvent));

    public void TrackAdmobRevenue(string adFormat, double revenue, string placementId, string adUnitId)
    {
        // A format that ConvertFormat does not know gives null, and the revenue is then logged as
        // an error and not sent.
        if (ConvertFormat(adFormat) is { } format)
        {
            Sdk.Admost.TrackAdmobMediationRevenue(format, revenue, placementId, adUnitId);
        }
        else
        {
            Logger.Error($"{adFormat} is not recognized. Failed to send admob mediation revenue.");
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The time-out is needed only while the bridge is still coming up.
        if (!KVGAdmostBridge.Instance.Ready)
        {
            StartTimeout();
        }

        // A bridge that comes up after the time-out still releases the waiting purchases.
        KVGAdmostBridge.Instance.WhenInitialized(() =>
        {
            // The time-out is stopped before success is reported, so it cannot run out afterwards.
            StopTimeout();
            setResult(InitializationResult.Initialized);
        });
    }

    private void TrackIap(AdmostIapEventArgs args)
    {
        // The receipt is the one field checked here; without it nothing reaches the SDK.
        if (string.IsNullOrWhiteSpace(args.receipt))
        {
            Logger.Error("receipt is invalid");
            return;
        }

        // The cast from float to decimal rounds to about seven significant digits, so a price of
        // 4.99 arrives as 4.99 without binary noise.
        Sdk.Admost.TrackIAPForAndroid(args.receipt, (decimal)args.localPrice, args.isoCurrencyCode, args.tags, isDebug: false);
    }

    /// <summary>
    /// Matching is case-sensitive: "INTER" is known, "inter" is not. MREC is reported as BANNER.
    /// </summary>
    private static AMRSDKAdFormat? ConvertFormat(string adFormat) => adFormat switch
    {
        "BANNER" or "MREC" => AMRSDKAdFormat.BANNER,
        "INTER" => AMRSDKAdFormat.INTER,
        "REWARDED" => AMRSDKAdFormat.REWARDED,
        "APPOPEN" => AMRSDKAdFormat.APPOPEN,
        "LEADER" => AMRSDKAdFormat.LEADER,
        _ => null,
    };
}
