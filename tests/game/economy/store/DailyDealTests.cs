/*
 * Checks the one-day cycle of the daily deals: when it starts, how long it lasts, and what its end
 * does to claimed deals. StoreManager keeps the start as separate date and time integers in
 * preferences, and the cases either move the calendar forward or overwrite those integers through
 * the Store helper. The last case follows one deal from a ticket to its reward and claimed mark.
 */
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class DailyDealTests
{
    private const string Key = StoreManager.DATE_SAVE_KEY;

    [Fact]
    public void TheFirstStartOpensACycleThatEndsADayLaterAndThenFreesTheDealsAgain()
    {
        var host = Launch();
        var store = StoreManager.Instance;
        var started = Clock.UtcNow;
        Assert.Equal(started.Hour, Preferences.GetInt(Key + "hour"));
        Assert.Equal(started.Day, Preferences.GetInt(Key + "day"));

        var deal = store.DailyDealList[0];
        store.SaveClaim(deal, true);
        host.Calendar.Advance(TimeSpan.FromHours(23).TotalSeconds);
        // Saving inside a running cycle must neither restart it nor drop the claim.
        store.SaveTime();
        Assert.True(store.IsItemClaimed(deal));
        // About one hour of the day is left, so the hours in the timer begin with a zero.
        Assert.StartsWith("0", store.GetTimer());

        // With less than a minute left the cycle counts as over; the next one starts now, not when the old one would have ended.
        host.Calendar.Advance(TimeSpan.FromMinutes(59.5).TotalSeconds);
        // The cycle is now 23 hours, 59 minutes and 30 seconds old, and it is this call that opens
        // the next one and frees the deal.
        store.SaveTime();
        Assert.False(store.IsItemClaimed(deal));
        Assert.Equal(Clock.UtcNow.Minute, Preferences.GetInt(Key + "min"));
    }

    [Theory]
    [InlineData(2027, 2, 30, 10, 0)]
    [InlineData(2027, 13, 4, 10, 0)]
    [InlineData(0, 1, 4, 10, 0)]
    [InlineData(2027, 1, 4, 24, 0)]
    [InlineData(2027, 1, 4, 10, 60)]
    [InlineData(-1, -1, -1, -1, -1)]
    [InlineData(9999, 12, 31, 23, 59)]
    public void ACorruptStoredStartCountsAsAnEndedCycleInsteadOfFailing(int year, int month, int day, int hour, int minute)
    {
        Launch();
        // Most rows hold a part no calendar or clock has, such as 30 February, month 13 or hour
        // 24. The last row is a real date, but a day added to it passes the largest DateTime.
        Store(year, month, day, hour, minute);
        Assert.Equal(TimeSpan.Zero, StoreManager.Instance.GetTimeSpan());
        Assert.True(StoreManager.Instance.IsOneDayPassed());
    }

    [Fact]
    public void AWholeDayLeftIsNotAnEndedCycle()
    {
        Launch();
        var now = Clock.UtcNow;
        Store(now.Year, now.Month, now.Day, now.Hour, now.Minute);
        Assert.False(StoreManager.Instance.IsOneDayPassed());
        var left = StoreManager.Instance.GetTimeSpan();
        // The start is stored without seconds, so up to a minute of the day may already be gone:
        // 24 hours less one minute is about 23.983.
        Assert.InRange(left.TotalHours, 23.98, 24.0);
    }

    [Fact]
    public void ADealTakenWithATicketIsPaidOnceAndMarkedClaimed()
    {
        var host = Launch();
        var store = StoreManager.Instance;
        var deal = store.DailyDealList.First(item => item.ResourceType == Resources_Enum.Money);
        // A new player has no tickets, so this one pays for the deal and the balance must be back
        // at zero afterwards.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Ticket, 1));
        var before = Money;
        var done = 0;

        store.TryPurchaseItemWithRewarded(deal, () => done++);
        host.Step(2);

        Assert.Equal(before + deal.RewardValue, Money);
        Assert.Equal(0, ResourcesManager.Instance.ResourcesList[Resources_Enum.Ticket]);
        Assert.True(store.IsItemClaimed(deal));
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Replaces the start that the launch saved, without checking the parts, so impossible dates
    /// can be stored.
    /// </summary>
    private static void Store(int year, int month, int day, int hour, int minute)
    {
        Preferences.SetInt(Key + "year", year);
        Preferences.SetInt(Key + "month", month);
        Preferences.SetInt(Key + "day", day);
        Preferences.SetInt(Key + "hour", hour);
        Preferences.SetInt(Key + "min", minute);
    }
}
