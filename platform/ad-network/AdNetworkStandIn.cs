/*
 * Simulates an ad network whose formats are built in the constructor and draw their creative
 * numbers from one counter here. The setters journal their calls, and the key, user id and consent
 * are also kept for Initialize and the debugger. SetSdkKey has to be called before Initialize is
 * answered, or the network reports itself as not initialized.
 */
namespace Valquor.Platform;

/// <summary>An ad network that serves simulated ads from nowhere.</summary>
public sealed class AdNetworkStandIn : StandIn, IAdNetwork
{
    internal const string Name = "applovin";
    internal const float BannerHeight = 50;

    private readonly AdFormatStandIn[] _formats;
    private string? _userId;
    /// <summary>
    /// Null until consent is set, so the debugger can tell "not set" from a refusal.
    /// </summary>
    private bool? _hasUserConsent;
    private bool _hasKey;
    private int _creativesServed;

    public AdNetworkStandIn() : base(Name)
    {
        // The formats receive this network while its format properties are still null, so their
        // constructors must not read those.
        var (interstitials, videos, appOpenAds) = (
            new FullScreenAdsStandIn(this, "interstitial", "INTER"),
            new FullScreenAdsStandIn(this, "rewarded", "REWARDED") { GivesReward = true },
            new FullScreenAdsStandIn(this, "appOpen", "APPOPEN"));
        var (banners, mrecs) = (
            new AdViewsStandIn(this, "banner", "BANNER", AdView.BannerPath, new(320, BannerHeight)) { Adapts = true },
            new AdViewsStandIn(this, "mrec", "MREC", AdView.MrecPath, new(300, 250)));
        (Interstitials, RewardedVideos, AppOpenAds, Banners, Mrecs) = (interstitials, videos, appOpenAds, banners, mrecs);
        // The debugger lists the units in this order.
        _formats = [banners, interstitials, videos, appOpenAds, mrecs];
    }

    public event Action<AdNetworkStatus>? InitializationEnded;

    public string Version => Setting("version", "");
    public bool IsInitialized { get; private set; }
    public string CountryCode => Setting("countryCode", Sdk.Device.Region);
    /// <summary>
    /// A setting of zero or less becomes 0.1, so the density is never zero or negative.
    /// </summary>
    public float ScreenDensity => Math.Max(Setting("density", 2f), 0.1f);

    public IFullScreenAds Interstitials { get; }
    public IFullScreenAds RewardedVideos { get; }
    public IFullScreenAds AppOpenAds { get; }
    public IAdViews Banners { get; }
    public IAdViews Mrecs { get; }

    /// <summary>The full-screen formats share the one screen.</summary>
    internal bool ScreenIsTaken { get; set; }

    /// <summary>
    /// Returns the count before raising it, so the first ad gets 0 and the next 1, whichever
    /// formats ask.
    /// </summary>
    internal int NextCreative() => _creativesServed++;

    public void SetSdkKey(string key)
    {
        // An empty key counts as none; a null one throws here.
        _hasKey = key.Length > 0;
        Call(nameof(SetSdkKey));
    }

    public void SetVerboseLogging(bool verbose) => Call(nameof(SetVerboseLogging), new { verbose });

    /// <summary>
    /// The assignment inside the arguments stores the id before the call is journalled; null is
    /// kept and shown as "none".
    /// </summary>
    public void SetUserId(string? userId) => Call(nameof(SetUserId), new { userId = _userId = userId });

    public void SetMuted(bool muted) => Call(nameof(SetMuted), new { muted });

    public void SetHasUserConsent(bool consent) => Call(nameof(SetHasUserConsent), new { consent = _hasUserConsent = consent });

    public void SetCreativeDebuggerEnabled(bool enabled) => Call(nameof(SetCreativeDebuggerEnabled), new { enabled });

    public float GetAdaptiveBannerHeight(float width) => BannerHeight;

    /// <summary>
    /// The key is checked when the answer arrives, so a successful answer without a key still gives
    /// false. IsInitialized is set before the event, so handlers read the new value, and the event
    /// is raised on failure too.
    /// </summary>
    public void Initialize() => Answer(nameof(Initialize), null, succeeded =>
    {
        IsInitialized = succeeded && _hasKey;
        var dialog = PlatformSettings.Area == "gdpr" ? ConsentDialogState.Applies : ConsentDialogState.DoesNotApply;
        InitializationEnded?.Invoke(new(IsInitialized, dialog, CountryCode));
    });

    public void ShowMediationDebugger()
    {
        if (!Call(nameof(ShowMediationDebugger)))
        {
            return;
        }

        (string, string)[] rows =
        [
            ("SDK", Version),
            ("Initialized", IsInitialized.ToString()),
            ("Country", CountryCode),
            ("User id", _userId ?? "none"),
            ("User consent", _hasUserConsent?.ToString() ?? "not set"),
            .. _formats.SelectMany(format => format.DescribeUnits()),
        ];
        // The rows were gathered before opening, so the screen shows a snapshot and does not
        // follow later changes.
        Overlay.Open<MediationDebuggerScreen>(MediationDebuggerScreen.TemplatePath, screen => screen.ShowRows?.Invoke(rows));
    }
}
