/*
 * Holds the events once for both the service ads, such as DummyAd, and the wrappers built on
 * AdFormatWrapper, which meet the event part of IAd by inheriting them. C# lets only the declaring
 * class invoke an event, so derived classes raise each one through its protected method here.
 * Raising an event without subscribers does nothing.
 */
namespace KorvantaGames.OndrelModule;

/// <summary>The events that every <see cref="IAd"/> has, with the means to raise them.</summary>
public abstract class AdEventSource
{
    public event Action? FailedToLoad;
    public event Action? Loaded;
    public event Action? LoadedStatusChanged;
    public event Action<AdDTO>? Shown;
    public event Action? Clicked;
    public event Action<AdDTO>? AdDataObtained;
    public event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;
    public event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    protected void RaiseFailedToLoad() => FailedToLoad?.Invoke();

    protected void RaiseLoaded() => Loaded?.Invoke();

    protected void RaiseLoadedStatusChanged() => LoadedStatusChanged?.Invoke();

    protected void RaiseShown(AdDTO ad) => Shown?.Invoke(ad);

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaiseAdDataObtained(AdDTO ad) => AdDataObtained?.Invoke(ad);

    protected void RaiseRevenueDataObtained(AdDTO ad, AdRevenueDTO revenue) => RevenueDataObtained?.Invoke(ad, revenue);

    protected void RaiseErrorDataObtained(AdDTO ad, AdErrorDTO error) => ErrorDataObtained?.Invoke(ad, error);
}
