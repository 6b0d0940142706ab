using System.Globalization;
using Valquor.Game.Models;

namespace Valquor.Game;

/// <summary>The daily-deal cycle: 24 hours from its stored start in UTC, not a calendar day.</summary>
public sealed partial class StoreManager
{
    private const string ClaimedPrefix = "Claimed";

    public void SaveDate() => StoredMinute.Save(DATE_SAVE_KEY, Clock.UtcNow);

    public void LoadTime(out int year, out int month, out int day, out int hour, out int min) =>
        StoredMinute.Load(DATE_SAVE_KEY, out year, out month, out day, out hour, out min);

    /// <summary>What is left of the cycle; a zero span when the stored start is missing, is no real date or has no next day.</summary>
    public TimeSpan GetTimeSpan() =>
        StoredMinute.Read(DATE_SAVE_KEY) is { Year: < 9999 } start ? start.AddDays(1) - Clock.UtcNow : TimeSpan.Zero;

    /// <summary>Over when less than a minute is left, counting whole days too.</summary>
    public bool IsOneDayPassed() => GetTimeSpan().TotalMinutes < 1;

    public void SaveTime()
    {
        if (!Preferences.Has(DATE_SAVE_KEY + "year"))
        {
            SaveDate();
        }
        else if (IsOneDayPassed())
        {
            SaveDate();
            ResetClaims();
        }
    }

    public void ResetClaims()
    {
        foreach (var deal in DailyDealList)
        {
            SaveClaim(deal, false);
        }
    }

    /// <summary>The countdown text, such as "23 Hr 5 Min"; starts a new cycle first when this one is over.</summary>
    public string GetTimer()
    {
        if (IsOneDayPassed())
        {
            SaveTime();
        }

        var left = GetTimeSpan();
        return left.Hours + TitleCase("HOUR(SHORT)") + " " + left.Minutes + TitleCase("MINUTE(SHORT)");
    }

    public bool IsItemClaimed(ResourceItem item) => Preferences.GetInt(ClaimedPrefix + item.Id) == 1;

    public void SaveClaim(ResourceItem item, bool isClaimed) => Preferences.SetInt(ClaimedPrefix + item.Id, isClaimed ? 1 : 0);

    /// <summary>Debug aid: moves the stored start one day back, keeping the current year and month.</summary>
    public void DayPass()
    {
        LoadTime(out _, out _, out var day, out var hour, out var min);
        var now = Clock.UtcNow;
        if (!StoredMinute.IsDate(now.Year, now.Month, day, hour, min))
        {
            return;
        }

        var earlier = new DateTime(now.Year, now.Month, day, hour, min, 0, DateTimeKind.Utc).AddDays(-1);
        Preferences.SetInt(DATE_SAVE_KEY + "day", earlier.Day);
        Preferences.SetInt(DATE_SAVE_KEY + "hour", earlier.Hour);
        Preferences.SetInt(DATE_SAVE_KEY + "min", earlier.Minute);
    }

    /// <summary>Debug aid: writes the cycle's state to the log.</summary>
    public void Test()
    {
        LoadTime(out _, out _, out var day, out var hour, out var min);
        var now = Clock.UtcNow;
        Log.Info($"Daily deals: started {now.Year}-{now.Month}-{day} {hour}:{min}, left {GetTimeSpan()}, over {IsOneDayPassed()}");
    }

    /// <summary>Debug aid: writes the current time in the local or the UTC zone to the log.</summary>
    public void TestTimeZone(bool local) => Log.Info((local ? Clock.Now : Clock.UtcNow).ToString("O", CultureInfo.InvariantCulture));

    private static string TitleCase(string key)
    {
        var culture = Texts.Culture;
        return culture.TextInfo.ToTitleCase(LocalizationManager.Instance.GetLocalizationStringOrKey(key).ToLower(culture));
    }
}
