namespace Valquor.Game.Models;

/// <summary>
/// A moment in UTC kept to the minute in five whole-number preferences, named by a prefix followed by "year", "month", "day", "hour"
/// and "min"; a part never stored reads as -1.
/// </summary>
public static class StoredMinute
{
    public static void Save(string prefix, DateTime utc)
    {
        Preferences.SetInt(prefix + "year", utc.Year);
        Preferences.SetInt(prefix + "month", utc.Month);
        Preferences.SetInt(prefix + "day", utc.Day);
        Preferences.SetInt(prefix + "hour", utc.Hour);
        Preferences.SetInt(prefix + "min", utc.Minute);
    }

    public static void Load(string prefix, out int year, out int month, out int day, out int hour, out int min)
    {
        year = Preferences.GetInt(prefix + "year", -1);
        month = Preferences.GetInt(prefix + "month", -1);
        day = Preferences.GetInt(prefix + "day", -1);
        hour = Preferences.GetInt(prefix + "hour", -1);
        min = Preferences.GetInt(prefix + "min", -1);
    }

    /// <summary>The stored moment, or null when a part is missing or the parts are no real date.</summary>
    public static DateTime? Read(string prefix)
    {
        Load(prefix, out var year, out var month, out var day, out var hour, out var min);
        return IsDate(year, month, day, hour, min) ? new DateTime(year, month, day, hour, min, 0, DateTimeKind.Utc) : null;
    }

    public static bool IsDate(int year, int month, int day, int hour, int min) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
        && hour is >= 0 and <= 23 && min is >= 0 and <= 59;
}
