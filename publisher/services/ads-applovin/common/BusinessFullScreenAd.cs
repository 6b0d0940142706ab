/*
 * Wraps one full-screen ad and presents it as its own: calls and state go through to Current, and
 * its events are raised again from here. Only Load is gated; Initialize and Show pass at any time.
 * A Load made while blocked is remembered by the gate, and UnblockLoad carries it out.
 */
using KorvantaGames.OndrelModule.Services.Applovin.Abstraction;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>
/// The full-screen ad that the module sees: a multi or a unit ad, chosen once, behind a load gate. The gate is not handed down, so
/// the loads that a multi ad starts by itself pass it.
/// </summary>
public abstract class BusinessFullScreenAd : ApplovinAd, IAdFullScreen, IApplovinAd
{
    private readonly LoadGate _gate = new();

    /// <summary>
    /// Subscribing here, before Initialize can run, lets no early event of the wrapped ad go by.
    /// The handlers are not taken off again, so the wrapped ad keeps this object reachable.
    /// </summary>
    protected BusinessFullScreenAd(IAdFullScreen current)
    {
        Current = current;
        current.FailedToLoad += () =>
        {
            Trace("OnFailedToLoad");
            RaiseFailedToLoad();
        };
        current.Loaded += () =>
        {
            Trace("OnLoaded");
            RaiseLoaded();
        };
        current.LoadedStatusChanged += RaiseLoadedStatusChanged;
        current.Shown += RaiseShown;
        current.Clicked += RaiseClicked;
        // The lambda reads the event when it fires. Adding FailedToShow itself would add only the
        // subscribers present now, and later ones would hear nothing.
        current.FailedToShow += () => FailedToShow?.Invoke();
        current.Closed += watched => Closed?.Invoke(watched);
        current.AdDataObtained += RaiseAdDataObtained;
        current.RevenueDataObtained += RaiseRevenueDataObtained;
        current.ErrorDataObtained += RaiseErrorDataObtained;
    }

    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    public bool Enabled => Current.Enabled;
    public bool IsLoaded => Current.IsLoaded;
    public bool IsLoading => Current.IsLoading;
    public bool IsShowing => Current.IsShowing;
    public AdDTO? Data => Current.Data;
    public AdRevenueDTO? RevenueData => Current.RevenueData;
    public AdErrorDTO? ErrorData => Current.ErrorData;

    protected IAdFullScreen Current { get; }
    protected abstract LogTexts Texts { get; }

    public void Initialize()
    {
        Logger.DebugFormat(Texts.Initialize, Current);
        Current.Initialize();
    }

    public void Load()
    {
        if (_gate.HoldsBack())
        {
            Trace("Load is blocked, will load once unblocked...");
            return;
        }

        Logger.DebugFormat(Texts.Load, Current);
        Current.Load();
    }

    public void Show(string? adTag = "")
    {
        Logger.DebugFormat(Texts.Show, Current);
        Current.Show(adTag);
    }

    public void BlockLoad()
    {
        _gate.Close();
        Logger.Debug(Texts.Block);
    }

    public void UnblockLoad()
    {
        Logger.Debug(Texts.Unblock);
        // Open lifts the block before Load asks the gate, so the call gets through; three loads
        // held back still make one.
        if (_gate.Open())
        {
            Logger.Debug(Texts.LoadHeldBack);
            Load();
        }
    }

    /// <summary>In the first three, {0} stands for the current ad.</summary>
    protected sealed record LogTexts(string Initialize, string Load, string Show, string Block, string Unblock, string LoadHeldBack);
}
