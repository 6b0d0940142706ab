using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.OndrelModule.Services.Applovin.Abstraction;
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>One ad unit of a format that stays on screen. Its view exists from a load until it is destroyed.</summary>
/// <param name="format">The format, as the records name it.</param>
/// <param name="name">The format, as log lines name it.</param>
public abstract class SdkViewAd(string format, string name) : SdkAd(format), IAdPartialScreen, IApplovinAd
{
    private readonly LoadGate _gate = new();
    private Action? _unsubscribe;

    /// <summary>The view is on screen with an ad in it, and that has been reported.</summary>
    private bool _adOnScreen;

    public event Action? Hidden;
    public event Action? Destroyed;

    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; } = true;

    protected abstract IAdViews Network { get; }

    public void Load()
    {
        if (_gate.HoldsBack() || IsLoaded || IsLoading)
        {
            return;
        }

        if (!Enabled)
        {
            LogInvalidId();
            return;
        }

        StartRecords();
        StartLoading();
    }

    public virtual void Show(string? adTag = "")
    {
        if (!string.IsNullOrEmpty(adTag))
        {
            Network.SetPlacement(AdUnitId, adTag);
        }

        ShowView();
        IsShowing = true;
        ReportShownOnceAnAdIsOnScreen();
    }

    public virtual void Hide()
    {
        Network.Hide(AdUnitId);
        IsShowing = _adOnScreen = false;
        Hidden?.Invoke();
    }

    public virtual void Destroy()
    {
        Network.Destroy(AdUnitId);
        IsShowing = IsLoaded = IsLoading = _adOnScreen = false;
        IsDestroyed = true;
        Destroyed?.Invoke();
    }

    public void BlockLoad() => _gate.Close();

    public void UnblockLoad()
    {
        if (_gate.Open())
        {
            Load();
        }
    }

    /// <summary>Creating the view is what starts its load.</summary>
    protected abstract void CreateView();

    protected abstract void ShowView();

    protected virtual void StartLoading()
    {
        CreateView();
        EnterLoading();
    }

    protected void EnterLoading()
    {
        IsShowing = IsLoaded = IsDestroyed = _adOnScreen = false;
        IsLoading = true;
        RaiseLoadedStatusChanged();
    }

    protected override void Subscribe()
    {
        var loaded = OnMainThread<AdInfo>(OnLoaded);
        var loadFailed = OnMainThread<AdError>(OnLoadFailed);
        var clicked = OnMainThread<AdInfo>(OnClicked);
        var revenuePaid = OnMainThread<AdInfo>(OnRevenuePaid);
        var expanded = OnMainThread<AdInfo>((id, _) => LogExpanded(id));
        var collapsed = OnMainThread<AdInfo>((id, _) => LogCallback($"On{name}AdCollapsed: {id}"));
        Network.Loaded += loaded;
        Network.LoadFailed += loadFailed;
        Network.Clicked += clicked;
        Network.RevenuePaid += revenuePaid;
        Network.Expanded += expanded;
        Network.Collapsed += collapsed;
        _unsubscribe = () =>
        {
            Network.Loaded -= loaded;
            Network.LoadFailed -= loadFailed;
            Network.Clicked -= clicked;
            Network.RevenuePaid -= revenuePaid;
            Network.Expanded -= expanded;
            Network.Collapsed -= collapsed;
        };
    }

    protected void Unsubscribe() => _unsubscribe?.Invoke();

    protected virtual void BeforeLoadedIsReported(AdInfo info)
    {
    }

    protected virtual AdRevenueDTO RecordForImpression() => RevenueData ??= new();

    protected virtual void LogInvalidId() => Logger.Error($"{name} ID is invalid");

    protected virtual void LogExpanded(string id) => LogCallback($"On{name}AdExpanded: {id}");

    protected virtual void LogCallback(string message, object? details = null, bool failure = false)
    {
        Action<object?> write = failure ? Logger.Error : Logger.Debug;
        write(message);
        if (details is not null)
        {
            write(details);
        }
    }

    private void OnLoaded(string id, AdInfo info)
    {
        // An answer that was still queued at Destroy would mark a view as loaded that is gone, and no Load would make another.
        if (IsDestroyed)
        {
            return;
        }

        BeforeLoadedIsReported(info);
        LogCallback($"On{name}AdLoaded: {id}", info);
        IsLoaded = true;

        // The SDK refreshes the view by itself; that load is timed from the end of this one.
        ReportLoaded(info).StartLoadingTime = DateTimeUtility.UtcNow;

        // A view shown while it was still empty is seen from now on.
        if (IsShowing)
        {
            ReportShownOnceAnAdIsOnScreen();
        }
    }

    /// <summary>
    /// A show is reported when an ad comes on screen: at once for a loaded view, else when its first ad arrives. A view that is
    /// on screen already, or shown again while it stays there, is not reported twice; one hidden and shown again is.
    /// </summary>
    private void ReportShownOnceAnAdIsOnScreen()
    {
        if (_adOnScreen || !IsLoaded)
        {
            return;
        }

        _adOnScreen = true;
        RaiseShown(Data ?? new AdDTO());
    }

    private void OnLoadFailed(string id, AdError error)
    {
        if (IsDestroyed)
        {
            return;
        }

        LogCallback($"On{name}AdLoadFailed: {id}", error, failure: true);
        IsLoaded = false;
        ReportLoadFailed(error);
    }

    private void OnClicked(string id, AdInfo info)
    {
        LogCallback($"On{name}AdClicked: {id}");
        RaiseClicked();
    }

    private void OnRevenuePaid(string id, AdInfo info)
    {
        LogCallback($"On{name}AdRevenuePaid: {id}");
        var revenue = RecordForImpression();
        revenue.Revenue = info.Revenue;
        RaiseRevenueDataObtained(Data ?? new AdDTO(), revenue);
    }
}
