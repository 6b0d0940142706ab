/*
 * Checks the timing helpers: delayed and repeated actions, a countdown that can be blocked, and a
 * rolling number. Time moves only when a test steps the host or advances the manual clock, so each
 * check falls at a known moment.
 */
using Valquor.Game.Utilities;

namespace Valquor.Game.Tests.Core;

public class TimingTests
{
    [Fact]
    public void GameTimeWaitsStandStillWhileTheGameIsPausedAndRealTimeOnesDoNot()
    {
        var host = CoreWorld.Bare();
        List<string> done = [];
        Time.Scale = 0;
        WaitUtils.Instance.WaitAndDo(false, 0.3f, () => done.Add("game"));
        WaitUtils.Instance.WaitAndDo(true, 0.3f, () => done.Add("real"));
        WaitUtils.Instance.WaitAndDo(true, 0, () => done.Add("now"));
        // Even a wait of 0 does not run inside the call; it needs a frame.
        Assert.Empty(done);
        host.Run(1);
        Assert.Equal(["now", "real"], done);
        Time.Scale = 1;
        host.Run(0.5f);
        Assert.Equal(["now", "real", "game"], done);
    }

    [Fact]
    public void ConditionalWaitsEndEarlyOnceAndRepeatsRunWhileTheirConditionHolds()
    {
        var host = CoreWorld.Bare();
        var (asked, ran, repeats, checks) = (0, 0, 0, 0);
        var skip = false;
        WaitUtils.Instance.WaitIFAndDo(5, () => ran++, () =>
        {
            asked++;
            return skip;
        });
        // The condition is asked before each repeat. It holds for checks 0, 1 and 2 and fails at
        // the next, which gives three repeats, the first inside the call itself.
        WaitUtils.Instance.FakeUpdate(() => repeats++, () => checks++ < 3);
        Assert.Equal(1, repeats);
        host.Step(2);
        skip = true;
        host.Step(3);
        var askedWhenDone = asked;
        // Runs beyond the original five seconds: the early end must have cancelled the timer and
        // the asking.
        host.Run(6);
        Assert.Equal((1, askedWhenDone, 3), (ran, asked, repeats));
        WaitUtils.Instance.FakeUpdate(() => repeats++, static () => false);
        Assert.Equal(3, repeats);
    }

    [Fact]
    public void ACountdownFreezesWhileAnyBlockerHoldsIt()
    {
        CoreWorld.Bare();
        var clock = new ManualClock(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));
        Clock.Provider = clock;
        var countdown = new Countdown(10);
        clock.Advance(4);
        countdown.SetBlockState(true);
        countdown.SetBlockState(true);
        clock.Advance(60);
        countdown.SetBlockState(false);
        // 10 - 4 = 6; the blocked 60 seconds do not count.
        Assert.Equal(6, countdown.RemainingSeconds, 3);
        countdown.SetBlockState(false);
        // One release more than there were blocks; it must not disturb the countdown.
        countdown.SetBlockState(false);
        clock.Advance(6);
        // At exactly zero it is not finished yet, only once time has passed beyond it.
        Assert.False(countdown.Finished);
        clock.Advance(0.001);
        Assert.True(countdown.Finished);
    }

    [Fact]
    public void ANumberRollsFromWhatItShowsAndANewValueTakesOverMidway()
    {
        var host = CoreWorld.Bare();
        // The shown text is formatted by culture, and the last check expects a comma.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        var text = "";
        var number = new NumberAnimator(() => text, shown => text = shown, 1.5f);
        number.InitializeValue(0);
        Assert.Equal("0", text);
        number.UpdateValue(1000);
        // The roll must go on while game time stands still.
        Time.Scale = 0;
        host.Run(0.75f);
        Assert.InRange(number.Value, 450, 550);
        number.UpdateValue(500);
        host.Run(0.75f);
        // Halfway to 1000 the number shows about 500, so a new target of 500 keeps it there.
        // Restarting from 0 would show about 250, and carrying on would reach 1000.
        Assert.InRange(number.Value, 490, 510);
        number.UpdateValue(2000);
        host.Run(2);
        Assert.Equal("2,000", text);
    }
}
