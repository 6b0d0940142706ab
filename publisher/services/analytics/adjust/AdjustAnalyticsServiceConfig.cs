using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Adjust;

public sealed class AdjustAnalyticsServiceConfig
{
    public string? androidAppToken;

    /// <summary>Report deferred deep links as an event.</summary>
    public bool deeplink;

    /// <summary>The share of a store price that is reported as revenue.</summary>
    public float iapPriceRevenueFactor = 0.85f;

    public AdjustLogLevel AdjustLogLevel = AdjustLogLevel.Suppress;
    public AdjustEnvironment Environment = AdjustEnvironment.Production;
    public bool sendInBackground;
    public bool launchDeferredDeeplink = true;
    public bool needsCost;
    public bool coppaCompliant;
    public bool linkMe;
    public string? defaultTracker;

    /// <summary>Ask again when the SDK answers the attribution request with no record.</summary>
    public bool retryAttributionFetchCycle;

    public float waitAttributionCapToRetryInSeconds = 10;
    public int attributionFetchAttemptLimit = 5;
    public bool preinstallTracking;
    public string? preinstallFilePath;
    public bool playStoreKidsApp;
    public bool adServicesInfoReading = true;
    public bool idfaInfoReading = true;
    public bool skAdNetworkHandling = true;

    /// <summary>Adjust's name of a partner, to the consent template that decides whether data is shared with it.</summary>
    public OrderedDictionary<string, string> partnerSharingDictonary = new()
    {
        ["apple_ads"] = "weoN4Lb_MjWLuu",
        ["facebook"] = "qjb4NCN_r",
        ["adwords"] = "S1_9Vsuj-Q",
        ["google_marketing_platform"] = "t-TPeXsRi",
        ["snapchat"] = "QcD9GVNXZ",
        ["tencent"] = "tMLzMavbHZoxW0",
        ["tiktok_san"] = "6-qobRfu",
        ["twitter"] = "Skj79NodobQ",
        ["yahoo_gemini"] = "HJSPc4ids-Q",
        ["yahoo_japan_search"] = "gUbemZYaQwqxss",
    };

#pragma warning disable IDE1006 // a published name, kept as it is
    public int attConsentWaitingInterval { get; set => field = Math.Clamp(value, 0, 360); }
#pragma warning restore IDE1006

    public string? AppToken => androidAppToken;
}
