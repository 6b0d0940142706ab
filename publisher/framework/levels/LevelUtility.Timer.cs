/*
 * Times one level at a time, leaving out pauses. StartLevelTimer stamps the start, OnPausedChanged
 * turns each pause and resume into an interval, and StopLevelTimer reads the duration and puts a
 * fresh LevelTimeStat in place.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.GameUtilities.Models;

namespace KorvantaGames.GameUtilities.Utilities;

public static partial class LevelUtility
{
    private static bool _timingInitialized;
    private static DateTime? _pauseStart;

    public static LevelTimeStat LevelTimeStat { get; set; } = new();

    public static void StartLevelTimer()
    {
        // Subscribing once is enough for later levels; a second subscription would record each
        // pause twice.
        if (!_timingInitialized)
        {
            _timingInitialized = true;
            PauseStateManager.Paused.Subscribe(OnPausedChanged);
        }

        LevelTimeStat.StartTime = Clock.UtcNow;
        Logger.InfoFormat("Timer has started at {0:G}.", LevelTimeStat.StartTime);
    }

    /// <summary>The seconds since the start, less those spent paused.</summary>
    public static double StopLevelTimer()
    {
        if (!_timingInitialized)
        {
            Logger.Error("Timer has not been started.");
            return 0;
        }

        LevelTimeStat.EndTime = Clock.UtcNow;
        var duration = LevelTimeStat.Duration;
        Logger.InfoFormat("Timer has stopped at {0:G}. Duration: {1}", LevelTimeStat.EndTime, duration);
        // The new stat has no start time, so pause changes are ignored until the next start.
        LevelTimeStat = new LevelTimeStat();
        _pauseStart = null;
        return duration;
    }

    private static void OnPausedChanged(bool init, bool paused)
    {
        if (init || LevelTimeStat.StartTime is null)
        {
            return;
        }

        var now = Clock.UtcNow;
        // Paused at second 5 and resumed at second 8, this stores a 3-second interval. A resume
        // with no recorded pause start adds nothing.
        if (!paused && _pauseStart is { } start)
        {
            LevelTimeStat.PauseIntervals.Add((start, now));
            Logger.InfoFormat("Level had been paused for {0} seconds.", (now - start).TotalSeconds);
        }

        _pauseStart = paused ? now : null;
    }
}
