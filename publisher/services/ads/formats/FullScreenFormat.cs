namespace KorvantaGames.OndrelModule;

/// <summary>What the interstitial, rewarded and app-open formats share.</summary>
public abstract class FullScreenFormat(string name) : AdFormatWrapper<IAdFullScreen>(name), IAdFullScreen
{
    // The service may have started its next load, with a new record, by the time it reports the close.
    private AdDTO? _shown;

    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    /// <summary>Whether the banner was showing when the last ad appeared, and so comes back when it closes.</summary>
    public bool WillHideBannerOnShown { get; private set; }

    protected virtual bool HidesBanner => true;
    protected abstract bool AutoLoadAfterClose { get; }
    protected abstract string AutoLoadMessage { get; }

    protected override void Connect(IAdFullScreen ad)
    {
        base.Connect(ad);
        ad.FailedToShow += OnFailedToShow;
        ad.Closed += OnClosed;
    }

    protected override void OnShown(AdDTO ad)
    {
        _shown = ad;
        base.OnShown(ad);
        WillHideBannerOnShown = HidesBanner && Ondrel.Banner.IsShowing;
        if (WillHideBannerOnShown)
        {
            Ondrel.Banner.Hide();
        }
    }

    protected virtual void OnFailedToShow() => FailedToShow?.Invoke();

    protected virtual void OnClosed(bool watched)
    {
        var ad = _shown ?? Data ?? new AdDTO();
        _shown = null;
        if (WillHideBannerOnShown)
        {
            Ondrel.Banner.Show(null);
        }

        Closed?.Invoke(watched);

        // To the analysts "watched" means closed, so a skipped video is reported as well.
        OndrelUtility.SendAdAction(AdAction.Watched, ad);
        LoadNext();
    }

    protected void LoadNext()
    {
        if (AutoLoadAfterClose)
        {
            Logger.Debug(AutoLoadMessage);
            Load();
        }
    }
}
