/*
 * Runs the load, show and close cycle of one full-screen ad unit on top of the records that SdkAd
 * keeps. Initialize subscribes the handlers, Load opens new records and asks Network for an ad,
 * and Show pins those records in _shown. After that the SDK's callbacks, queued to the main
 * thread, move the state on until the ad is hidden or fails to display. Load and Show only start
 * work, so callers learn the outcome from events such as Closed and FailedToShow.
 */
using KorvantaGames.Ferrick.Utilities;
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>One ad unit of a full-screen format. It never loads by itself: its owner decides when.</summary>
public abstract class SdkFullScreenAd(string format, SdkFullScreenAd.LogNames names) : SdkAd(format), IAdFullScreen
{
    // A load may replace the records while an ad is on screen; its callbacks still belong to the ones it was shown with.
    private (AdDTO Ad, AdRevenueDTO Revenue)? _shown;
    private bool _watched;

    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    /// <summary>
    /// The order matters: an empty id or an SDK that is not initialized ends the check before
    /// Network is asked.
    /// </summary>
    public bool IsLoaded => Enabled && Sdk.AdNetwork.IsInitialized && Network.IsReady(AdUnitId);

    protected abstract IFullScreenAds Network { get; }

    /// <summary>Whether a close counts as watched only after the SDK has reported the reward.</summary>
    protected virtual bool IsRewarded => false;

    /// <summary>
    /// Without a pinned pair this falls back to the latest records. The tuple is evaluated left to
    /// right, and StartRecords sets RevenueData before Data, so RevenueData is not null when it is
    /// read.
    /// </summary>
    private (AdDTO Ad, AdRevenueDTO Revenue) Displayed => _shown ?? (Data ?? StartRecords(), RevenueData!);
    private string Prefix => TraceTag is null ? "" : TraceTag + " ";

    public virtual void Load()
    {
        if (IsLoaded || IsLoading)
        {
            Trace($"IsLoading: {IsLoading}, IsLoaded: {IsLoaded} {AdUnitId}");
            return;
        }

        if (!Enabled)
        {
            Logger.Error($"{Prefix}{names.Format} ID is invalid");
            return;
        }

        Trace("Starting load for " + AdUnitId);
        // New records come before the request, so its callbacks find them in place.
        StartRecords();
        Network.Load(AdUnitId);
        RaiseLoadedStatusChanged();
        IsLoading = true;
    }

    public void Show(string? adTag = "")
    {
        // Data is null only while no records have been started. IsLoaded is not consulted here.
        if (Data is null)
        {
            FailedToShow?.Invoke();
            return;
        }

        _watched = false;
        _shown = (Data, RevenueData!);
        Data.StartDisplayingTime = DateTimeUtility.UtcNow;
        Trace("Request interstitial show: " + AdUnitId);
        Network.Show(AdUnitId, adTag, CustomData);
    }

    protected override void Subscribe()
    {
        Network.Loaded += OnMainThread<AdInfo>(OnLoaded);
        Network.LoadFailed += OnMainThread<AdError>(OnLoadFailed);
        Network.Displayed += OnMainThread<AdInfo>(OnDisplayed);
        Network.Clicked += OnMainThread<AdInfo>(OnClicked);
        Network.RevenuePaid += OnMainThread<AdInfo>(OnRevenuePaid);
        Network.Hidden += OnMainThread<AdInfo>(OnHidden);
        Network.DisplayFailed += OnMainThread<AdError>(OnFailedToDisplay);
        if (IsRewarded)
        {
            Network.RewardReceived += OnMainThread<AdReward>(OnReceivedReward);
        }
    }

    private void OnLoaded(string id, AdInfo info)
    {
        LogCallback("Loaded", id);
        Logger.Debug(Prefix + info);
        ReportLoaded(info);
    }

    private void OnLoadFailed(string id, AdError error)
    {
        Logger.Error($"{Prefix}On{names.Callback}LoadFailed: {id}");
        Logger.Error(Prefix + error);
        ReportLoadFailed(error);
    }

    private void OnDisplayed(string id, AdInfo info)
    {
        LogCallback("Displayed", id);
        IsShowing = true;
        RaiseShown(Displayed.Ad);
    }

    private void OnFailedToDisplay(string id, AdError error)
    {
        // The record has to be fetched before _shown is cleared; afterwards Displayed would return
        // the latest load's record, which may belong to another ad.
        var record = StampDisplayEnd();
        Logger.Error($"{Prefix}On{names.DisplayFailure}FailedToDisplay: {id}");
        Logger.Error(Prefix + error);
        IsShowing = false;
        _shown = null;
        FailedToShow?.Invoke();
        ReportError(record, AdOpError.Display, error);
    }

    private void OnClicked(string id, AdInfo info)
    {
        LogCallback("Clicked", id);
        RaiseClicked();
    }

    private void OnRevenuePaid(string id, AdInfo info)
    {
        LogCallback("RevenuePaid", id);
        var (record, revenue) = Displayed;
        revenue.Revenue = info.Revenue;
        RaiseRevenueDataObtained(record, revenue);
    }

    private void OnReceivedReward(string id, AdReward reward)
    {
        StampDisplayEnd();
        LogCallback("ReceivedReward", id);
        Logger.Debug(reward);
        _watched = true;
    }

    private void OnHidden(string id, AdInfo info)
    {
        // Overwrites the end time that a reward may have stamped earlier. _shown stays set, so
        // revenue reported after the close still reaches the records of this ad until the next
        // Show.
        StampDisplayEnd();
        LogCallback("Hidden", id);
        // Read before the reset below. A rewarded ad closed without a reward gives false || false
        // = false; an interstitial gives false || true = true.
        var watched = _watched || !IsRewarded;
        IsShowing = _watched = false;
        Closed?.Invoke(watched);
    }

    private AdDTO StampDisplayEnd()
    {
        var record = Displayed.Ad;
        record.EndDisplayingTime = DateTimeUtility.UtcNow;
        return record;
    }

    private void LogCallback(string callback, string id) => Logger.Debug($"{Prefix}On{names.Callback}{callback}: {id}");

    /// <summary>How log lines name the format: in plain words, in its callbacks, and in the display-failed callback.</summary>
    public sealed record LogNames(string Format, string Callback, string DisplayFailure);
}
