namespace KorvantaGames.QuillonModule;

// The daily delivery window, in hours of the local day. One whose start is not before its end runs across midnight.
public sealed partial class Quillon
{
    private const int MinutesPerDay = 24 * 60;

    /// <summary>A notification's own window can only narrow the configured one.</summary>
    public static float GetStartTime(float? startHour) => Math.Max(startHour ?? Config.timeRangeStart, Config.timeRangeStart);

    /// <inheritdoc cref="GetStartTime"/>
    public static float GetEndTime(float? endHour) => Math.Min(endHour ?? Config.timeRangeEnd, Config.timeRangeEnd);

    public static bool IsPastNotification(DateTime target) => Clock.Now > target;

    public static bool IsInWindow(DateTime target, float rangeStartHours, float rangeEndHours)
    {
        var started = target.TimeOfDay >= TimeSpan.FromHours(rangeStartHours);
        var ended = target.TimeOfDay >= TimeSpan.FromHours(rangeEndHours);
        return rangeStartHours < rangeEndHours ? started && !ended : started || !ended;
    }

    /// <summary>The target itself when it lies in the window, else the window's next start.</summary>
    public static DateTime ClampToTimeRange(DateTime target, float rangeStartHours, float rangeEndHours)
    {
        if (IsInWindow(target, rangeStartHours, rangeEndHours))
        {
            return target;
        }

        var start = target.Date + TimeSpan.FromHours(rangeStartHours);
        return target < start ? start : start.AddDays(1);
    }

    /// <summary>Whether every time of day that the repeats will ever visit lies in the window.</summary>
    public static bool IsSafeRepeat(DateTime target, float rangeStartHours, float rangeEndHours, TimeSpan repeatInterval)
    {
        var minutes = (long)Math.Round(repeatInterval.TotalMinutes) % MinutesPerDay;
        var timesOfDay = MinutesPerDay / (int)BigInteger.GreatestCommonDivisor(minutes, MinutesPerDay);
        return Enumerable.Range(0, timesOfDay).All(k => IsInWindow(target.AddMinutes(k * minutes), rangeStartHours, rangeEndHours));
    }
}
