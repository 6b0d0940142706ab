/*
 * Plays an ad that stays up until it is hidden or destroyed. Load resets the state and enters the
 * timed routine in DummyAd, Show and Hide switch IsShowing, and Destroy clears everything.
 */
namespace KorvantaGames.OndrelModule.Services.Dummy;

/// <summary>Every load starts it over, whatever state it is in.</summary>
public abstract class DummyPartialScreenAd(string name) : DummyAd(name), IAdPartialScreen
{
    public event Action? Hidden;
    public event Action? Destroyed;

    public bool IsDestroyed { get; private set; }

    public override void Load()
    {
        IsLoaded = IsShowing = IsDestroyed = false;
        IsLoading = true;
        // Tells listeners that the former ad is gone, before the outcome of the new load is known.
        RaiseLoadedStatusChanged();
        if (IsOffline)
        {
            IsLoading = false;
            RaiseLoadedStatusChanged();
            RaiseFailedToLoad();
            return;
        }

        StartLoading();
    }

    public override void Show(string? adTag = "")
    {
        if (!Script.Shows)
        {
            Logger.Error($"Dummy {Name} is failed to be shown");
            // IAdPartialScreen has no event for a failed show, so the log line is the only sign.
            return;
        }

        Logger.Info($"Dummy {Name} is shown");
        IsShowing = true;
        RaiseShown(Data);
    }

    public void Hide()
    {
        // Hiding what is not showing raises nothing, so Hidden comes once per showing.
        if (IsShowing)
        {
            Logger.Info($"Dummy {Name} is hidden");
            IsShowing = false;
            Hidden?.Invoke();
        }
    }

    public void Destroy()
    {
        Logger.Info($"Dummy {Name} is destroyed");
        IsLoaded = IsLoading = IsShowing = false;
        IsDestroyed = true;
        // A visible ad that is destroyed raises Destroyed alone, without Hidden.
        Destroyed?.Invoke();
    }
}
