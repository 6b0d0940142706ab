/*
 * Loads a list of banner units together and decides which one is on screen. Initialize starts an
 * endless polling routine; each poll ranks the loaded units by revenue and passes its choice to
 * SwitchTo, which swaps the visible unit only if a banner is showing. _selectedBanner is the unit
 * that Show displays, and _lastShownDate, stamped at Initialize and at each showing, decides when
 * that unit is overdue and which one follows it. The units come from UnitBannerAd.New and are
 * shared with other holders of the same id, so hiding or destroying one here affects them too.
 */
using KorvantaGames.Ferrick.Routines;
using KorvantaGames.OndrelModule.Services.Applovin.Abstraction;
using static System.FormattableString;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>
/// Runs several banner units side by side. A poll keeps the best-paying one selected, but once that has been on screen for long
/// enough it gives the unit that has waited longest a turn.
/// </summary>
public sealed class MultipleBannerAd : BannerGroup, IAdPartialScreen, IApplovinAd, IDisposable
{
    private readonly List<UnitBannerAd> _bannerList;
    private readonly Dictionary<UnitBannerAd, DateTime> _lastShownDate;
    private UnitBannerAd? _selectedBanner;
    private string? _currentAdTag;

    /// <summary>
    /// Repeated ids yield the same UnitBannerAd object, so Distinct leaves one entry and
    /// ToDictionary meets no duplicate key, on which it would throw. A unit that is already showing
    /// is preferred as the selection, even one from outside the list; with no ids and nothing
    /// showing, the selection stays null.
    /// </summary>
    public MultipleBannerAd(IEnumerable<string> adUnitIds, IEnumerable<UnitBannerAd> existingBanners)
    {
        _bannerList = [.. adUnitIds.Select(UnitBannerAd.New).Distinct()];
        _lastShownDate = _bannerList.ToDictionary(banner => banner, _ => Clock.Now);
        _selectedBanner = existingBanners.FirstOrDefault(banner => banner.IsShowing) ?? _bannerList.FirstOrDefault();
    }

    protected override IAdPartialScreen? Current => _selectedBanner;
    protected override string TraceTag => "[MULTIBANNERAD]";

    public void Initialize()
    {
        Trace("Initialize");
        foreach (var banner in _bannerList)
        {
            banner.Initialize();
            // Restarts the count, so that the time between construction and Initialize does not
            // bring a forced switch closer.
            _lastShownDate[banner] = Clock.Now;
            RegisterEvents(banner);
        }

        SelectBannerRoutine().Start();
    }

    public void Load()
    {
        if (!Gate.HoldsBack())
        {
            _bannerList.ForEach(banner => banner.Load());
        }
    }

    public void Show(string? adTag = "")
    {
        Trace(_selectedBanner is null ? "No banner selected" : "Show selected banner: " + _selectedBanner.BannerUnitId);
        _currentAdTag = adTag;
        if (_selectedBanner is not null)
        {
            ShowUnit(_selectedBanner);
        }
    }

    /// <summary>
    /// Goes by what is showing and not by the selection, because a shared unit may have been shown
    /// by another holder.
    /// </summary>
    public void Hide() => _bannerList.FindAll(banner => banner.IsShowing).ForEach(banner => banner.Hide());

    /// <summary>The units it chooses among, each once.</summary>
    public IReadOnlyList<UnitBannerAd> Units => _bannerList;

    public void Destroy() => _bannerList.ForEach(banner => banner.Destroy());

    public void Dispose() => _bannerList.ForEach(banner => banner.Dispose());

    public void BlockLoad() => Gate.Close();

    public void UnblockLoad()
    {
        if (Gate.Open())
        {
            Load();
        }
    }

    /// <summary>A unit's revenue, or the lowest score there is when it is the selected one and overdue.</summary>
    public double OrderBannerByLastShownDate(UnitBannerAd banner)
    {
        var score = banner.Revenue;
        if (banner == _selectedBanner && SecondsSinceShown(banner) > ServiceConfig.BannerForceSwitchInterval)
        {
            Logger.DebugFormat("Banner {0} is current banner and was last shown at {1} which was {2} seconds ago. Minimize priority",
                banner.BannerUnitId, _lastShownDate[banner], SecondsSinceShown(banner));
            score = double.MinValue;
        }

        Logger.DebugFormat("Banner {0} score is {1}", banner.BannerUnitId, score);
        return score;
    }

    /// <summary>
    /// The initial delay is read once, but the interval is read again for each wait, so a changed
    /// setting takes effect from the next round.
    /// </summary>
    private IEnumerator<Wait> SelectBannerRoutine()
    {
        var (delay, interval) = (ServiceConfig.BannerInitialPollDelay, ServiceConfig.BannerRevenuePollInterval);
        Trace(Invariant($"Start select banner routine with initial delay of {delay} and poll interval of {interval}"));
        yield return Wait.RealSeconds(delay);
        Trace("Initial select ad call");
        while (true)
        {
            SelectAdByRevenue();
            Trace(Invariant($"Waiting {ServiceConfig.BannerRevenuePollInterval} seconds..."));
            yield return Wait.RealSeconds(ServiceConfig.BannerRevenuePollInterval);
            Trace("POLL!");
        }
    }

    /// <summary>
    /// Picks the loaded unit with the highest revenue, and on a tie the one earlier in the list.
    /// Take a limit of 30 seconds, with A on screen earning 2 and B earning 1. A poll after 20
    /// seconds leaves A alone; one after 35 seconds goes to B, whose date is older. The next poll
    /// ranks A first again and, as A is no longer the selected unit, switches straight back.
    /// </summary>
    private void SelectAdByRevenue()
    {
        var loaded = _bannerList.FindAll(banner => banner.IsLoaded);
        var ranked = loaded.OrderByDescending(banner => banner.Revenue).ToList();
        LogCandidates(ranked);
        if (ranked is not [var best, ..])
        {
            Trace("Empty selection, skip");
            return;
        }

        if (best == _selectedBanner)
        {
            var limit = ServiceConfig.BannerForceSwitchInterval;
            if (SecondsSinceShown(best) < limit)
            {
                Trace("Current banner selected, skipping...");
                return;
            }

            Trace(Invariant($"Banner {best.BannerUnitId} has been shown for over {limit}, ") +
                "forcing switch and selecting the ad that hasn't been shown for the longest time...");

            // The selected unit was shown a moment after the others were stamped, even where the clock cannot tell the two apart.
            best = loaded.OrderBy(banner => _lastShownDate[banner]).ThenBy(banner => banner.IsShowing).First();
            Trace(Invariant($"Banner {best.BannerUnitId} was last shown {SecondsSinceShown(best)} seconds ago. Selecting..."));
        }

        // This can be the selected unit itself, when it is overdue and no other is loaded; if
        // showing, it is then hidden and shown again, which renews its date.
        SwitchTo(best);
    }

    /// <summary>
    /// With nothing showing, only the selection moves: no date is stamped, and the next Show
    /// displays the new unit.
    /// </summary>
    private void SwitchTo(UnitBannerAd next)
    {
        var wasShowing = IsShowing;
        Trace($"Banner \"{_selectedBanner?.BannerUnitId}\" (was showing: {wasShowing}) will be switched with \"{next.BannerUnitId}\"");
        if (wasShowing)
        {
            Trace($"Hide \"{_selectedBanner?.BannerUnitId}\" and show \"{next.BannerUnitId}\"");
            _selectedBanner?.Hide();
            ShowUnit(next);
        }

        _selectedBanner = next;
        Trace($"Current banner switched to \"{next.BannerUnitId}\"");
    }

    /// <summary>
    /// Show and SwitchTo both go through here, so that a showing renews the date on which the
    /// forced switch depends. The indexer also adds an entry for a selected unit from outside the
    /// list.
    /// </summary>
    private void ShowUnit(UnitBannerAd banner)
    {
        banner.Show(_currentAdTag);
        _lastShownDate[banner] = Clock.Now;
    }

    private void LogCandidates(List<UnitBannerAd> ranked)
    {
        Trace(_selectedBanner is { } current
            ? Invariant($"Current banner ad unit is {current.BannerUnitId}, ecpm: {current.Revenue}")
            : "No current banner!");
        foreach (var banner in ranked)
        {
            Trace(Invariant($"Banner {banner.BannerUnitId}, ecpm: {banner.Revenue}, seconds since switch: {SecondsSinceShown(banner)}"));
        }
    }

    /// <summary>
    /// A unit without a date counts as shown just now, so it is not overdue under a positive limit.
    /// </summary>
    private double SecondsSinceShown(UnitBannerAd banner) => (Clock.Now - _lastShownDate.GetValueOrDefault(banner, Clock.Now)).TotalSeconds;
}
