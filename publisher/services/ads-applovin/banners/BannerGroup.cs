/*
 * Lets several banners appear as one. A subclass names the banner in charge through Current, which
 * answers all questions about state and data, and registers the banners whose events are to be
 * passed on. Events come from every registered banner, not just from Current, so a subclass must
 * unregister those that should fall silent.
 */
namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>A banner that stands for one of several others, and raises their events as its own. Clicks are not passed on.</summary>
public abstract class BannerGroup : ApplovinAd
{
    /// <summary>
    /// Banners that are subscribed to at present; it changes only together with the subscriptions.
    /// </summary>
    private readonly HashSet<IAdPartialScreen> _forwarded = [];

    public event Action? Hidden;
    public event Action? Destroyed;

    /// <summary>
    /// With no current banner, this and the other states are false and the data is null.
    /// </summary>
    public bool Enabled => Current is { Enabled: true };
    public bool IsLoaded => Current is { IsLoaded: true };
    public bool IsLoading => Current is { IsLoading: true };
    public bool IsShowing => Current is { IsShowing: true };
    public bool IsDestroyed => Current is { IsDestroyed: true };
    public AdDTO? Data => Current?.Data;
    public AdRevenueDTO? RevenueData => Current?.RevenueData;
    public AdErrorDTO? ErrorData => Current?.ErrorData;

    protected abstract IAdPartialScreen? Current { get; }
    protected LoadGate Gate { get; } = new();

    /// <summary>Does nothing for a banner whose events are forwarded already.</summary>
    protected void RegisterEvents(IAdPartialScreen banner)
    {
        // Add returns false for a known banner. A second subscription would raise each event
        // twice.
        if (!_forwarded.Add(banner))
        {
            return;
        }

        banner.FailedToLoad += RaiseFailedToLoad;
        banner.Loaded += RaiseLoaded;
        banner.LoadedStatusChanged += RaiseLoadedStatusChanged;
        banner.Shown += RaiseShown;
        banner.Hidden += RaiseHidden;
        banner.Destroyed += RaiseDestroyed;
        banner.AdDataObtained += RaiseAdDataObtained;
        banner.RevenueDataObtained += RaiseRevenueDataObtained;
        banner.ErrorDataObtained += RaiseErrorDataObtained;
    }

    protected void UnregisterEvents(IAdPartialScreen banner)
    {
        // Forgetting the banner lets it be registered again later. For one that was never
        // registered, this and the removals below have no effect.
        _forwarded.Remove(banner);
        banner.FailedToLoad -= RaiseFailedToLoad;
        banner.Loaded -= RaiseLoaded;
        banner.LoadedStatusChanged -= RaiseLoadedStatusChanged;
        banner.Shown -= RaiseShown;
        banner.Hidden -= RaiseHidden;
        banner.Destroyed -= RaiseDestroyed;
        banner.AdDataObtained -= RaiseAdDataObtained;
        banner.RevenueDataObtained -= RaiseRevenueDataObtained;
        banner.ErrorDataObtained -= RaiseErrorDataObtained;
    }

    /// <summary>
    /// A named method rather than a lambda, so that UnregisterEvents removes the same handler that
    /// was added.
    /// </summary>
    private void RaiseHidden() => Hidden?.Invoke();

    private void RaiseDestroyed() => Destroyed?.Invoke();
}
