/*
 * Gives the fast banner the first load, holds the other ad formats back meanwhile, and then hands
 * over to the banner that serves from then on. Load enters at LoadFastBanner while _phase is
 * NotStarted or Running; the fast unit's Shown event or the timeout, whichever comes first, leads
 * to OnContinueAfterFastBanner. From there the configuration decides: the multiple banner takes
 * over at once, or a separate default unit does so once it has loaded. _phase, _current and
 * _dismissed are shared with the rest of the class, and _current must still be the old banner when
 * its events are unregistered.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.OndrelModule.Services.Applovin.Abstraction;

namespace KorvantaGames.OndrelModule.Services.Applovin;

// The fast banner's head start, and the hand-over that ends it.
public sealed partial class BusinessBannerAd
{
    public const string FastBannerTimeoutContext = "FastBannerTimeout";

    private Phase _phase;

    private enum Phase
    {
        NotStarted,
        Running,
        AwaitingDefault,
        Over,
    }

    /// <summary>
    /// OfType drops formats that are null as well as those that do not implement IApplovinAd, so
    /// the loops need no checks of their own.
    /// </summary>
    private static IEnumerable<IApplovinAd> OtherFormats
    {
        get
        {
            var service = ApplovinMediationService.Instance;
            return new IAd?[] { service.Interstitial, service.RewardedVideo, service.AppOpen, service.Mrec }.OfType<IApplovinAd>();
        }
    }

    private string CurrentKind =>
        $"current banner (fast: {_current == _fastBanner}, multi: {_current == _multiBanner}, default: {_current == _defaultBanner})";

    private void LoadFastBanner()
    {
        Trace("Load request made! Current banner is fast banner. Blocking loading of other ad types");
        // A second Load during the Running phase comes through here again; the check keeps
        // OnFastBannerShown subscribed once.
        if (_phase == Phase.NotStarted)
        {
            _phase = Phase.Running;
            _fastBanner.Shown += OnFastBannerShown;
        }

        _fastBanner.Load();
        foreach (var ad in OtherFormats)
        {
            ad.BlockLoad();
        }

        if (ServiceConfig.FastBannerTimeoutEnabled)
        {
            TimeoutManager.Instance.CreateContext(FastBannerTimeoutContext, ServiceConfig.FastBannerTimeout);
            TimeoutManager.Instance.StartListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        }
    }

    private void OnFastBannerShown(AdDTO adDto) => OnContinueAfterFastBanner();

    private void OnFastBannerTimeout()
    {
        Trace("Fast banner timeout! Continue normally");
        OnContinueAfterFastBanner();
    }

    private void OnContinueAfterFastBanner()
    {
        _phase = Phase.Over;
        // Detaching both triggers makes the hand-over happen once: when the timeout came first, a
        // later Shown no longer leads here.
        _fastBanner.Shown -= OnFastBannerShown;
        TimeoutManager.Instance.StopListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        foreach (var ad in OtherFormats)
        {
            ad.UnblockLoad();
        }

        Trace("Fast banner loaded or timed out, unblocking other ad types");
        if (ServiceConfig.UseBannerRevenueOptimization)
        {
            SwitchToMultiBanner();
        }
        else if (_fastBanner != _defaultBanner)
        {
            PrepareDefaultBanner();
        }
    }

    private void SwitchToMultiBanner()
    {
        // Must come before the assignment, since UnregisterCurrent acts on whatever _current
        // holds.
        UnregisterCurrent();
        _current = _multiBanner;
        Trace("Switch to mutli banner");
        RegisterEvents(_multiBanner);
        Trace("Register multi banner");
        _multiBanner.Initialize();
        Trace("Initialize multi banner");
        // After Destroy the multiple banner becomes current but is neither shown nor loaded; the
        // next Load reaches it through _current.
        if (_dismissed)
        {
            return;
        }

        if (_multiBanner.IsLoaded && Ondrel.Config.AutoShowBannerAfterLoad)
        {
            _multiBanner.Show(_adTag);
        }
        else
        {
            _multiBanner.Loaded += MultiBannerOnLoadedAfterFastBanner;
        }

        _multiBanner.Load();
        Trace("Multi banner load request.");
    }

    private void MultiBannerOnLoadedAfterFastBanner()
    {
        _multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        if (_fastBanner.IsShowing || Ondrel.Config.AutoShowBannerAfterLoad)
        {
            _current.Show(_adTag);
            Trace("Show " + CurrentKind);
        }
    }

    /// <summary>The fast unit stays current until the normal one has an ad.</summary>
    private void PrepareDefaultBanner()
    {
        _phase = Phase.AwaitingDefault;
        RegisterEvents(_defaultBanner);
        Trace("Register default banner");
        _defaultBanner.Initialize();
        Trace("Initialize default banner");
        _defaultBanner.Loaded += DefaultBannerOnLoadedAfterFastBanner;
        // When dismissed, the request is left to Load, which also loads the default unit while the
        // phase is AwaitingDefault.
        if (!_dismissed)
        {
            _defaultBanner.Load();
            Trace("Default banner load request.");
        }
    }

    private void DefaultBannerOnLoadedAfterFastBanner()
    {
        _phase = Phase.Over;
        _defaultBanner.Loaded -= DefaultBannerOnLoadedAfterFastBanner;
        UnregisterCurrent();
        // Read before Dispose, which hides the fast unit and would lose the answer.
        var wasShowing = _fastBanner.IsShowing;
        _fastBanner.Dispose();
        Trace("Dispose " + CurrentKind);
        _current = _defaultBanner;
        Trace("Switch to default banner");
        if (wasShowing)
        {
            _current.Show(null);
            Trace("Show " + CurrentKind);
        }
    }

    private void UnregisterCurrent()
    {
        UnregisterEvents(_current);
        Trace("Unregister " + CurrentKind);
    }
}
