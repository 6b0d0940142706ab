namespace KorvantaGames.OndrelModule;

/// <summary>Shows rewarded videos, also to ad-free players, and tells the requester whether the video was watched to its end.</summary>
public sealed class RewardedVideoAd() : FullScreenFormat("Rewarded Video")
{
    /// <summary>The success callback of the open request; cleared when the request ends.</summary>
    public static event Action? OnWatched;

    /// <summary>The failure callback of the open request; cleared when the request ends.</summary>
    public static event Action? OnAborted;

    internal bool HasOpenRequest { get; private set; }

    protected override IAdFullScreen? ServiceAd => Ondrel.Service?.RewardedVideo;
    protected override bool AutoLoadAfterClose => Config.AutoLoadRewardedVideoAfterClose;
    protected override string AutoLoadMessage => "AutoLoadRewardedVideoAfterClose is enabled. Loading rewarded video automatically.";

    public override void Show(string? adTag = "") => Show(null, null, adTag);

    /// <summary>
    /// Ends in exactly one of the two callbacks. It fails at once when no service would answer, or while another request is open.
    /// </summary>
    public void Show(Action? onSuccessCallback, Action? onFailCallback, string? adTag = "")
    {
        if (Refuse(!TryConnect(), "disabled") || Refuse(HasOpenRequest, "already showing"))
        {
            onFailCallback?.Invoke();
            return;
        }

        HasOpenRequest = true;
        OnWatched = onSuccessCallback;
        OnAborted = onFailCallback;
        ServiceAd?.Show(adTag);
    }

    protected override void OnClosed(bool watched)
    {
        EndRequest(watched);
        base.OnClosed(watched);
    }

    protected override void OnFailedToShow()
    {
        EndRequest(watched: false);
        base.OnFailedToShow();
        LoadNext();
    }

    protected override void ReportImpression(AdDTO ad, AdRevenueDTO revenue)
    {
        Ondrel.RewardedImpressionCount++;
        OndrelUtility.ProcessAndSendRevenueData(ad, revenue, Config.RewardedVideoEcpmEventThresholds,
            Config.RewardedVideoCumulativeRevenueEventThresholds, Config.CustomRewardedVideoRevenueEventsToFirebase);
        OndrelUtility.ProcessAndSendImpressionCountEvents();
    }

    // The request is over before its callback runs, so that the callback may make the next one.
    private void EndRequest(bool watched)
    {
        var callback = watched ? OnWatched : OnAborted;
        OnWatched = null;
        OnAborted = null;
        HasOpenRequest = false;
        callback?.Invoke();
    }
}
