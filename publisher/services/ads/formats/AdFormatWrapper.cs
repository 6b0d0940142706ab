using KorvantaGames.Utilities;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Routines;
using KorvantaGames.Ferrick.Managers;

namespace KorvantaGames.OndrelModule;

/// <summary>
/// What the five formats share. A wrapper owns no ad: it puts the module's gates in front of the service's ad of its format, raises
/// that ad's events as its own, reports them to analytics and retries failed loads.
/// </summary>
/// <param name="name">The format, as log lines call it.</param>
public abstract class AdFormatWrapper<TAd>(string name) : AdEventSource, IAd, IAdLoadRetryHandler
    where TAd : class, IAd
{
    private const int LongestBackOffExponent = 6;

    private bool _connected;

    public virtual bool Enabled => Ondrel.Instance.Ready && ServiceAd is { Enabled: true };
    public bool IsLoaded => ServiceAd is { IsLoaded: true };
    public bool IsLoading => ServiceAd is { IsLoading: true };
    public bool IsShowing => ServiceAd is { IsShowing: true };
    public AdDTO? Data => ServiceAd?.Data;
    public AdRevenueDTO? RevenueData => ServiceAd?.RevenueData;
    public AdErrorDTO? ErrorData => ServiceAd?.ErrorData;
    public int RetryAttempt { get; set; }

    protected static OndrelConfig Config => Ondrel.Config;
    protected static ILog Logger => Ondrel.SharedLogger;

    protected abstract TAd? ServiceAd { get; }

    public void Initialize() => PassGate();

    public void Load()
    {
        if (PassGate() && !Refuse(IsLoaded, "already loaded"))
        {
            ServiceAd?.Load();
        }
    }

    public abstract void Show(string? adTag = "");

    /// <summary>False, with a log line, while the format is disabled.</summary>
    protected bool PassGate() => !Refuse(!Enabled, "disabled") && TryConnect();

    /// <summary>
    /// Subscribes to the service's ad the first time the format is found enabled. That can be long after start-up, when an ad-free
    /// purchase has expired or been refunded.
    /// </summary>
    protected bool TryConnect()
    {
        if (!_connected && Enabled && ServiceAd is { } ad)
        {
            _connected = true;
            Connect(ad);
        }

        return _connected;
    }

    protected bool Refuse(bool refused, string state)
    {
        if (refused)
        {
            Logger.Info($"{name} is {state}");
        }

        return refused;
    }

    protected virtual void Connect(TAd ad)
    {
        ad.Loaded += OnLoaded;
        ad.FailedToLoad += OnFailedToLoad;
        ad.Shown += record =>
        {
            OnShown(record);
            OndrelUtility.SendAdAction(AdAction.Shown, record);
        };
        ad.Clicked += RaiseClicked;
        ad.LoadedStatusChanged += RaiseLoadedStatusChanged;
        ad.AdDataObtained += record =>
        {
            OndrelUtility.SendAdData(record);
            RaiseAdDataObtained(record);
        };
        ad.RevenueDataObtained += (record, revenue) =>
        {
            RaiseRevenueDataObtained(record, revenue);
            ReportImpression(record, revenue);
        };
        ad.ErrorDataObtained += (record, error) =>
        {
            RaiseErrorDataObtained(record, error);
            OndrelUtility.SendAdErrorData(record, error);
        };
    }

    protected virtual void OnLoaded()
    {
        RaiseLoaded();
        RetryAttempt = 0;
    }

    protected virtual void OnShown(AdDTO ad) => RaiseShown(ad);

    protected abstract void ReportImpression(AdDTO ad, AdRevenueDTO revenue);

    private void OnFailedToLoad()
    {
        RaiseFailedToLoad();

        // Offline there is no point in trying: the module reloads what is missing when the network returns.
        if (!InternetConnectionManager.IsReachable)
        {
            return;
        }

        RetryAttempt++;
        var seconds = 1 << Math.Min(RetryAttempt, LongestBackOffExponent);
        Logger.DebugFormat("Retrying to load {0} in {1} seconds", GetType().Name, seconds);
        LoadAfter(seconds).Start();
    }

    private IEnumerator<Wait> LoadAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Load();
    }
}
