using System.Globalization;
using System.Text.Json;
using KorvantaGames.Ferrick.Utilities;
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>An ad that talks to the SDK about one ad unit: it keeps the records and brings the callbacks to the main thread.</summary>
public abstract class SdkAd(string format) : ApplovinAd
{
    public abstract string AdUnitId { get; }

    public bool Enabled => AdUnitId.Length > 0;
    public bool Initialized { get; private set; }
    public bool IsLoading { get; protected set; }
    public bool IsShowing { get; protected set; }

    /// <summary>What the last loaded ad pays, in US dollars. It outlasts that ad.</summary>
    public double Revenue { get; private set; }

    /// <summary>None until the first load starts, like the other two records.</summary>
    public AdDTO? Data { get; private set; }
    public AdRevenueDTO? RevenueData { get; protected set; }
    public AdErrorDTO? ErrorData { get; private set; }

    /// <summary>Handed to the SDK as each ad's custom data.</summary>
    public Dictionary<string, string> ExtraParameters { get; } = new()
    {
        ["app_version"] = App.Version,
        ["device_model"] = Sdk.Device.Model,
        ["os_version"] = Sdk.Device.OperatingSystem,
    };

    protected string CustomData => JsonSerializer.Serialize(ExtraParameters);
    protected virtual bool ReportsNetworkPlacement => true;

    /// <summary>The two lines that <see cref="Initialize"/> logs, if any: on every call, and on the first.</summary>
    protected virtual (string Attempt, string Start)? InitializeMessages => null;

    public void Initialize()
    {
        var messages = InitializeMessages;
        Announce(messages?.Attempt);
        if (!Initialized)
        {
            Initialized = true;
            Announce(messages?.Start);
            Subscribe();
        }

        static void Announce(string? message)
        {
            if (message is not null)
            {
                Logger.Info(message);
            }
        }
    }

    protected abstract void Subscribe();

    /// <summary>Whether a callback that names this unit is for this object. May be asked on any thread.</summary>
    protected virtual bool Handles(string adUnitId) => true;

    /// <summary>Makes an SDK callback, which may come on any thread, out of a step for the main thread.</summary>
    protected Action<string, T> OnMainThread<T>(Action<string, T> step) => (adUnitId, payload) =>
    {
        if (Handles(adUnitId))
        {
            MainThreadDispatcher.Instance.Enqueue(() => step(adUnitId, payload));
        }
    };

    protected AdDTO StartRecords()
    {
        ErrorData = new();
        RevenueData = new();
        return Data = new() { Id = AdUnitId, Format = format, MediationSource = "AppLovin" };
    }

    /// <summary>Listeners of <c>Loaded</c> run before the record is filled; <c>AdDataObtained</c> carries it complete.</summary>
    protected AdDTO ReportLoaded(AdInfo info)
    {
        var record = Data ?? StartRecords();
        IsLoading = false;
        Revenue = info.Revenue;
        RaiseLoaded();
        RaiseLoadedStatusChanged();

        record.EndLoadingTime = DateTimeUtility.UtcNow;
        record.Id = info.AdUnitId;
        record.Tag = info.Placement;
        record.Format = info.Format;
        record.Source = info.NetworkName;
        record.Country = Sdk.AdNetwork.CountryCode;
        record.CreativeId = info.CreativeId;
        record.NetworkPlacement = ReportsNetworkPlacement ? info.NetworkPlacement : "";
        record.WaterfallLatency = info.LatencyMillis;
        record.SetEcpm(info.Revenue);
        RaiseAdDataObtained(record);
        return record;
    }

    protected void ReportLoadFailed(AdError error)
    {
        var record = Data ?? StartRecords();
        IsLoading = false;
        RaiseFailedToLoad();
        record.EndLoadingTime = DateTimeUtility.UtcNow;
        ReportError(record, AdOpError.Load, error);
    }

    protected void ReportError(AdDTO record, AdOpError operation, AdError error)
    {
        ErrorData = new() { OpType = operation, Reason = error.Code.ToString(CultureInfo.InvariantCulture) };
        RaiseErrorDataObtained(record, ErrorData);
    }
}
