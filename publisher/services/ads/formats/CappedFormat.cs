/*
 * Keeps a stored time before which the format should not show again, and measures the cooldown
 * against the UTC clock. Connect sets that time during a first session, and OnClosed moves it
 * forward when auto-load is on. A derived format tests IsCapped before showing and calls
 * OnFailedToShow to refuse, which then raises Capped instead of loading again.
 */
using KorvantaGames.Ferrick.Utilities;
using static System.FormattableString;

namespace KorvantaGames.OndrelModule;

/// <summary>A full-screen format with a cooldown, which is kept in the module's store and so outlasts a restart.</summary>
public abstract class CappedFormat(string name, string nextShowTimeKey) : FullScreenFormat(name), IAdCapHandler
{
    public event Action? Capped;

    public bool IsCapped => Cooldown > 0;
    public double Cooldown => (NextShowTime - DateTimeUtility.UtcNow).TotalSeconds;

    public DateTime NextShowTime
    {
        // With nothing stored the default is the current time, read just before Cooldown reads the
        // clock again, so an unset format is not capped.
        get => Ondrel.Vordel.Get(nextShowTimeKey, DateTimeUtility.UtcNow);
        set => Ondrel.Vordel.Set(nextShowTimeKey, value);
    }

    protected abstract int FirstShowCap { get; }
    protected abstract int ShowCap { get; }

    protected abstract void LogCapped(double secondsLeft);

    protected override void Connect(IAdFullScreen ad)
    {
        base.Connect(ad);
        if (Ondrel.FirstSession)
        {
            NextShowTime = DateTimeUtility.UtcNow.AddSeconds(FirstShowCap);
        }

        LogNextShowTime();
    }

    protected override void OnFailedToShow()
    {
        base.OnFailedToShow();
        if (IsCapped)
        {
            LogCapped(Cooldown);
            Capped?.Invoke();
        }
        else if (AutoLoadAfterClose)
        {
            Load();
        }
    }

    protected override void OnClosed(bool watched)
    {
        // Before Closed is raised, so that its subscribers can replace the cooldown.
        if (AutoLoadAfterClose)
        {
            NextShowTime = DateTimeUtility.UtcNow.AddSeconds(ShowCap);
            LogNextShowTime();
        }

        // Passes true whatever the service reported, so subscribers to Closed can't tell a skipped
        // ad from a finished one.
        base.OnClosed(true);
    }

    private void LogNextShowTime() => Logger.Debug(Invariant($"{nextShowTimeKey} is {NextShowTime:MM/dd/yyyy HH:mm:ss}"));
}
