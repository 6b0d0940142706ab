/*
 * Carries the state and the timed load that the dummy formats share. A derived class decides in
 * Load whether to begin and then calls StartLoading, whose routine waits, settles the flags and
 * raises the result. Outcomes come from Script, which each format fills from the service's
 * configuration.
 */
using KorvantaGames.Utilities;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Routines;
using KorvantaGames.Ferrick.Managers;

namespace KorvantaGames.OndrelModule.Services.Dummy;

/// <summary>An ad that loads after a delay, succeeds or fails as configured, and never fills its records.</summary>
public abstract class DummyAd(string name) : AdEventSource, IAd
{
    public bool Enabled => true;
    public bool IsLoaded { get; protected set; }
    public bool IsLoading { get; protected set; }
    public bool IsShowing { get; protected set; }
    public AdDTO Data => field ??= new();
    public AdRevenueDTO RevenueData { get; } = new();
    public AdErrorDTO ErrorData { get; } = new();

    /// <summary>
    /// Looked up on use and not in the constructor, because the service creates these ads in its
    /// own property initialisers.
    /// </summary>
    protected static DummyMediationServiceConfig ServiceConfig => DummyMediationService.Instance.ServiceConfig;
    protected static ILog Logger => DummyMediationService.SharedLogger;
    protected static bool IsOffline => !InternetConnectionManager.IsReachable;

    protected string Name => name;
    /// <summary>
    /// Evaluated on each read, so Loads counts as it stands when the delay ends, not when the load
    /// began.
    /// </summary>
    protected abstract (bool Loads, int LoadDelay, bool Shows) Script { get; }

    public void Initialize()
    {
        // A dummy has no callbacks to subscribe to.
    }

    public abstract void Load();

    public abstract void Show(string? adTag = "");

    protected void StartLoading()
    {
        IsLoading = true;
        FinishLoading().Start();
    }

    private IEnumerator<Wait> FinishLoading()
    {
        yield return Wait.RealSeconds(Script.LoadDelay);
        // Both flags are settled before any event, so a handler that reads them sees the finished
        // load.
        IsLoading = false;
        IsLoaded = Script.Loads;
        if (IsLoaded)
        {
            Logger.Info($"Dummy {name} Loaded");
            RaiseLoaded();
            RaiseLoadedStatusChanged();
        }
        else
        {
            Logger.Error($"Dummy {name} Load Failed");
            // No LoadedStatusChanged here: IsLoaded was already false when the load started.
            RaiseFailedToLoad();
        }
    }
}
