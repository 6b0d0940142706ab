/*
 * Plays a full-screen ad without drawing one. Load hands over to the timed routine in DummyAd,
 * while Show runs from start to end in one call, so IsShowing never becomes true.
 */
namespace KorvantaGames.OndrelModule.Services.Dummy;

/// <summary>Appears and closes within <see cref="Show"/>, loaded or not.</summary>
public abstract class DummyFullScreenAd(string name) : DummyAd(name), IAdFullScreen
{
    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    protected virtual string NameWhenShown => Name;
    /// <summary>
    /// Becomes the flag of Closed; a format with a reward overrides it.
    /// </summary>
    protected virtual bool Watched => true;

    public override void Load()
    {
        if (IsLoaded || IsLoading)
        {
            return;
        }

        if (IsOffline)
        {
            // Raised before Load returns, unlike a scripted failure, which comes after the delay.
            RaiseFailedToLoad();
            return;
        }

        StartLoading();
    }

    public override void Show(string? adTag = "")
    {
        // Cleared before the events, so a Closed handler can call Load at once without being
        // turned away. A failed show uses up the ad too.
        IsLoaded = false;
        if (Script.Shows)
        {
            Logger.Info($"Dummy {NameWhenShown} Shown");
            RaiseShown(Data);
            Logger.Info($"Dummy {NameWhenShown} Closed");
            Closed?.Invoke(Watched);
        }
        else
        {
            Logger.Error($"Dummy {NameWhenShown} is failed to be shown");
            FailedToShow?.Invoke();
        }

        RaiseLoadedStatusChanged();
    }
}
