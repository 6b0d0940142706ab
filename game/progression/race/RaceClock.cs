using System.Globalization;

namespace Valquor.Game;

/// <summary>
/// Shows the race's time left beside the racers. It only reads the race's end time; until the race panel has set it, the race's
/// whole duration is shown.
/// </summary>
public sealed class RaceClock : Component
{
    public Label Text = null!;

    private const float RefreshSeconds = 0.25f;

    private long _shownSeconds = -1;
    private float _sinceRefresh;

    // The screen works out the race's targets only after it has shown its panels, so the first reading waits for the next frame.
    protected override void OnEnabled()
    {
        _shownSeconds = -1;
        _sinceRefresh = RefreshSeconds;
    }

    protected override void OnFrame()
    {
        _sinceRefresh += Time.UnscaledDeltaTime;
        if (_sinceRefresh >= RefreshSeconds)
            Refresh();
    }

    public static TimeSpan TimeLeft(GloriousVuvazuManager race)
    {
        if (GloriousVuvazuManager.ReadTime(GloriousVuvazuManager.RaceEndTimeKey) is not { } end)
            return TimeSpan.FromMinutes(race.TargetMinute);
        var left = end - GloriousVuvazuManager.LocalNow;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Minutes and seconds, rounded up so that the clock reads 00:00 only when the time is out.</summary>
    public static string Format(TimeSpan left)
    {
        var seconds = (long)Math.Ceiling(Math.Max(0, left.TotalSeconds));
        return seconds >= 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
    }

    // The clock only shows the race: it never makes the race manager itself.
    private void Refresh()
    {
        _sinceRefresh = 0;
        if (GloriousVuvazuManager.Existing is not { } race)
            return;
        var left = TimeLeft(race);
        var seconds = (long)Math.Ceiling(left.TotalSeconds);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        Text.Text = Format(left);
    }
}
