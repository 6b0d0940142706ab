using KorvantaGames.OndrelModule.Services.Applovin.Abstraction;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>
/// The service's banner. With a fast unit configured, the first load goes to that unit alone and the other formats wait until it
/// has been shown or its time is up; then the multiple banner takes over. Without one, the normal unit serves from the start.
/// </summary>
public sealed partial class BusinessBannerAd : BannerGroup, IAdPartialScreen, IApplovinAd
{
    private readonly UnitBannerAd _fastBanner;
    private readonly UnitBannerAd _defaultBanner;
    private readonly MultipleBannerAd _multiBanner;
    private IAdPartialScreen _current;
    private string? _adTag;

    // From Destroy until the next Load, so that a time-out in between does not bring the banner back.
    private bool _dismissed;

    public BusinessBannerAd()
    {
        _defaultBanner = UnitBannerAd.New(ServiceConfig.BannerID);
        _fastBanner = UnitBannerAd.New(ServiceConfig.FastBannerId);
        _multiBanner = new(ServiceConfig.BannerAdUnitIds, [_fastBanner, _defaultBanner]);
        _current = ServiceConfig.UseFastBanner ? _fastBanner : _defaultBanner;
        Trace($"Set {(ServiceConfig.UseFastBanner ? "FAST" : "DEFAULT")} BANNER as current banner");
    }

    protected override IAdPartialScreen Current => _current;
    protected override string TraceTag => "[BANNERBUSINESS]";

    public void Initialize()
    {
        Trace("Initialize all banners");
        _current.Initialize();
        RegisterEvents(_current);
        Trace("Registered events to current banner");
    }

    public void Load()
    {
        if (Gate.HoldsBack() || IsLoading || IsLoaded)
        {
            return;
        }

        // Destroy took the forwarders off, and the game loads again after a refund or an expired subscription.
        _dismissed = false;
        RegisterEvents(_current);
        if (_current == _fastBanner && _phase is Phase.NotStarted or Phase.Running)
        {
            LoadFastBanner();
            return;
        }

        Trace("Load request made! Current banner is not fast banner");
        _current.Load();
        if (_phase == Phase.AwaitingDefault)
        {
            RegisterEvents(_defaultBanner);
            _defaultBanner.Load();
        }
    }

    public void Show(string? adTag = "")
    {
        Trace("Request to show current banner with tag " + adTag);
        _adTag = adTag;
        _current.Show(adTag);
    }

    public void Hide()
    {
        Trace("Request to hide current banner");
        _current.Hide();
    }

    /// <summary>The units are shared, the fast and the default one being among the multiple banner's too: each is destroyed once.</summary>
    public void Destroy()
    {
        _dismissed = true;
        foreach (var unit in _multiBanner.Units.Prepend(_defaultBanner).Prepend(_fastBanner).Distinct())
        {
            unit.Destroy();
        }

        UnregisterAll();
    }

    public void Dispose()
    {
        _dismissed = true;
        _fastBanner.Dispose();
        _defaultBanner.Dispose();
        _multiBanner.Dispose();
        UnregisterAll();
    }

    public void BlockLoad()
    {
        Gate.Close();
        Trace("Loading is blocked! Any load request will be carried out when unblocked");
    }

    public void UnblockLoad()
    {
        Trace("Loading is no longer blocked!");
        if (Gate.Open())
        {
            Trace("Load was requested while blocked, load now...");
            Load();
        }
    }

    private void UnregisterAll()
    {
        UnregisterEvents(_fastBanner);
        UnregisterEvents(_multiBanner);
        UnregisterEvents(_defaultBanner);
    }
}
