/*
 * Manages several full-screen units of one format as if they were one ad. Initialize prepares the
 * units and loads the first alone; its Loaded or FailedToLoad event, or the timeout, leads to
 * ContinueAfterFirstAd, which loads them all. Selection happens only in Show: SelectAdByRevenue
 * scores the candidates, sets SelectedAd, and that unit is shown. _lastSwitchedAd and
 * _adSwitchDates carry the time of the last change from one Show to the next, so that Score can
 * mark down a unit selected for too long. Events of all units are passed on, whichever is
 * selected.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.OndrelModule.Services.Applovin.Abstraction;
using static System.FormattableString;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>
/// Loads several units of one full-screen format side by side and shows the one that pays best. The first unit gets a head start,
/// and a unit that has stayed selected for too long gives way once.
/// </summary>
public abstract class MultiFullScreenAd : ApplovinAd, IAdFullScreen, IApplovinAd
{
    private readonly LogNames _names;
    private readonly List<SdkFullScreenAd> _adList;
    /// <summary>
    /// Only the entry of _lastSwitchedAd affects a score; for other units the date just appears in
    /// the log.
    /// </summary>
    private readonly Dictionary<SdkFullScreenAd, DateTime> _adSwitchDates = [];
    private readonly LoadGate _gate = new();
    private SdkFullScreenAd? _lastSwitchedAd;
    private bool _init;

    protected MultiFullScreenAd(IEnumerable<string> ads, Func<string, SdkFullScreenAd> createUnit, LogNames names)
    {
        _names = names;

        // Two units of one id would each handle every callback, and report the revenue and the close twice.
        _adList = [.. ads.Select(id => id.Trim()).Distinct().Select(createUnit)];
        // Stays null when there are no ids; Show then does nothing, and the data properties return
        // null.
        SelectedAd = _adList.FirstOrDefault();
    }

    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    public bool Enabled => _adList.Exists(static ad => ad.Enabled);
    /// <summary>
    /// The state properties answer for the whole list, while Data, RevenueData and ErrorData follow
    /// SelectedAd. IsLoaded can therefore be true on account of a unit other than the one Data
    /// describes.
    /// </summary>
    public bool IsLoaded => _adList.Exists(static ad => ad.IsLoaded);
    public bool IsLoading => _adList.Exists(static ad => ad.IsLoading);
    public bool IsShowing => _adList.Exists(static ad => ad.IsShowing);
    public AdDTO? Data => SelectedAd?.Data;
    public AdRevenueDTO? RevenueData => SelectedAd?.RevenueData;
    public AdErrorDTO? ErrorData => SelectedAd?.ErrorData;

    protected SdkFullScreenAd? SelectedAd { get; private set; }
    protected abstract string TimeoutContext { get; }

    /// <summary>How long the other units wait for the first; none for no limit.</summary>
    protected abstract float? FirstAdTimeoutSeconds { get; }

    /// <summary>How long a unit may stay selected; none for no limit.</summary>
    protected abstract float? ForceSwitchSeconds { get; }
    protected abstract bool AutoLoadAfterClose { get; }

    public void Initialize()
    {
        // A second pass would add another set of forwarding lambdas to each unit, and each event
        // would then be raised twice.
        if (_init)
        {
            Note("Attempt to initialize already initialized ad instance");
            return;
        }

        _init = true;
        Note("Initialize " + _names.Plural);
        foreach (var unit in _adList)
        {
            unit.Initialize();
            RegisterEvents(unit);
        }

        if (_adList is not [var first, ..])
        {
            return;
        }

        // Failure ends the head start just as success does, so a first unit without an ad does not
        // keep the others waiting. Both handlers are attached before Load, so that an early answer
        // is not missed.
        first.Loaded += ContinueAfterFirstAd;
        first.FailedToLoad += ContinueAfterFirstAd;
        Trace($"Load request to {first.AdUnitId} as first ad!");
        // Goes to the unit directly and not through this class's Load, so _gate does not hold it
        // back.
        first.Load();
        if (FirstAdTimeoutSeconds is { } seconds)
        {
            TimeoutManager.Instance.CreateContext(TimeoutContext, seconds);
            TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, FirstAdTimeout);
        }
    }

    public void Load()
    {
        if (_gate.HoldsBack())
        {
            Trace("Loading is blocked, will load once unblocked");
            return;
        }

        foreach (var unit in _adList)
        {
            Trace("Load request made to " + unit.AdUnitId);
            unit.Load();
        }
    }

    /// <summary>
    /// The choice is made afresh on each call. With nothing loaded the request still goes to the
    /// best-scoring unit, which has to deal with it.
    /// </summary>
    public void Show(string? adTag = "")
    {
        SelectAdByRevenue();
        if (SelectedAd is { } unit)
        {
            Trace("Show request made to " + unit.AdUnitId);
            unit.Show(adTag);
        }
    }

    public void BlockLoad()
    {
        _gate.Close();
        Trace("Block loading");
    }

    public void UnblockLoad()
    {
        Trace("Unblock loading");
        if (_gate.Open())
        {
            Trace("Load was requested while blocked, loading now...");
            Load();
        }
    }

    private void FirstAdTimeout()
    {
        Note($"First {_names.Singular} timeout. Continue...");
        ContinueAfterFirstAd();
    }

    private void ContinueAfterFirstAd()
    {
        Note("Continue after first ad...");
        // Reached only from handlers that Initialize sets up for a non-empty list, so index 0
        // exists. Removing all three triggers keeps a later load of the first unit, or a late
        // timeout, from starting another round.
        _adList[0].Loaded -= ContinueAfterFirstAd;
        _adList[0].FailedToLoad -= ContinueAfterFirstAd;
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, FirstAdTimeout);
        // Asks the first unit again along with the others, and is remembered instead if the gate
        // is closed.
        Load();
    }

    private void SelectAdByRevenue()
    {
        LogAds();

        // An empty unit keeps its last revenue, and must not win over one that has an ad to show. Ties go to the earlier unit.
        var candidates = IsLoaded ? _adList.FindAll(static ad => ad.IsLoaded) : _adList;
        // MaxBy returns null for an empty list of units, which ends the selection here and leaves
        // SelectedAd as it was.
        if (candidates.MaxBy(Score) is not { } best)
        {
            Note("Empty selection, skip");
            return;
        }

        // The date is set only when the choice changes, so a unit chosen again and again keeps its
        // first date and can become overdue.
        if (best != _lastSwitchedAd)
        {
            _lastSwitchedAd = best;
            _adSwitchDates[best] = Clock.Now;
            Note(Invariant($"{best.AdUnitId} switched to at: {_adSwitchDates[best]}"));
        }

        SelectedAd = best;
        Note($"Current {_names.Singular} switched to \"{best.AdUnitId}\"");
    }

    /// <summary>
    /// An overdue unit loses one point of revenue per second since it was switched to. With a limit
    /// of 30 seconds, a unit earning 12 and selected 40 seconds ago scores -28 and loses to one
    /// earning 3. The winner becomes _lastSwitchedAd, so the first unit counts with its full 12 at
    /// the next Show. This is a markdown and not a ban: earning 100, it would score 60 and stay. If
    /// ForceSwitchSeconds is null the comparison is false, and revenue alone decides.
    /// </summary>
    private double Score(SdkFullScreenAd unit)
    {
        var elapsed = _adSwitchDates.TryGetValue(unit, out var since) ? Clock.Now - since : TimeSpan.Zero;
        var overdue = unit == _lastSwitchedAd && elapsed.TotalSeconds >= ForceSwitchSeconds;
        var score = overdue ? unit.Revenue - elapsed.TotalSeconds : unit.Revenue;
        Note(Invariant($"{unit.AdUnitId} - rev: {unit.Revenue} - time passed: {elapsed} - score: {score}"));
        return score;
    }

    private void LogAds()
    {
        Note(SelectedAd is { } current
            ? Invariant($"Current {_names.Title} ad unit is {current.AdUnitId}, ecpm: {current.Revenue}")
            : $"No current {_names.Title}!");
        _adList.ForEach(unit => Note(Invariant($"{_names.Title} {unit.AdUnitId}, ecpm: {unit.Revenue}")));
    }

    /// <summary>
    /// Subscribes to each unit, so one round of loading can raise Loaded several times. The lambdas
    /// are not kept, so they cannot be removed later.
    /// </summary>
    private void RegisterEvents(IAdFullScreen unit)
    {
        unit.FailedToLoad += () => Forward("OnFailedToLoad", RaiseFailedToLoad);
        unit.Loaded += () => Forward("OnLoaded", RaiseLoaded);
        unit.LoadedStatusChanged += () => Forward("OnLoadedStatusChanged", RaiseLoadedStatusChanged);
        unit.Shown += ad => Forward("OnShown", () => RaiseShown(ad));
        unit.Clicked += () => Forward("OnClicked", RaiseClicked);
        unit.FailedToShow += () => Forward("OnFailedToShow", () => FailedToShow?.Invoke());
        unit.Closed += watched => Forward("OnClosed", () => OnClosed(watched));
        unit.AdDataObtained += ad => Forward("OnAdDataObtained", () => RaiseAdDataObtained(ad));
        unit.RevenueDataObtained += (ad, revenue) => Forward("OnRevenueDataObtained", () => RaiseRevenueDataObtained(ad, revenue));
        unit.ErrorDataObtained += (ad, error) => Forward("OnErrorDataObtained", () => RaiseErrorDataObtained(ad, error));
    }

    private void Forward(string handler, Action raise)
    {
        Note(handler);
        raise();
    }

    private void OnClosed(bool watched)
    {
        // The reload is requested before Closed is raised, so subscribers are told only after it
        // has been asked for. It covers all units and respects the gate.
        if (AutoLoadAfterClose)
        {
            Load();
        }

        Closed?.Invoke(watched);
    }

    private void Note(string message) => Logger.Debug($"{_names.Tag} {message}");

    /// <summary>How log lines name the class and its format.</summary>
    protected sealed record LogNames(string Tag, string Title, string Singular, string Plural);
}
