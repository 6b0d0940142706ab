/*
 * Checks how newSlowMotionManager eases the time scale down, holds it and restores it. The manager
 * moves only when TimeUpdate is called, so one test adds a Driver that calls it each frame, while
 * the other leaves it out to show which calls act at once.
 */
namespace Valquor.Game.Tests.Cameras;

public class SlowMotionTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(240)]
    public void TimeSlowsHoldsForTheRealTimeWindowThenComesBackToExactlyOne(int frameRate)
    {
        var host = TestWorld.Launch(frameRate: frameRate);
        var slow = new SceneObject("Slow motion").Add<newSlowMotionManager>();
        var step = Time.PhysicsStep;
        host.Step();
        slow.Slowmotion(0.1f, 2);
        var driver = new SceneObject("Driver").Add<Driver>(driver => driver.Slow = slow);

        host.Step(frameRate / 6);
        Assert.Equal(0.1f, Time.Scale, 0.01f);
        Assert.Equal(step * Time.Scale, Time.PhysicsStep, 1e-5f);
        host.Step(frameRate);
        Assert.Equal(0.1f, Time.Scale, 0.001f);

        // The window counts real time: measured in game time at a scale of 0.1, two seconds would
        // last about twenty and overrun this limit of five.
        Assert.True(host.RunUntil(() => !slow.timeSetByASK, 5), $"Slow motion never ended; the time scale stalled at {Time.Scale:R}.");
        // Compared without tolerance, since easing that only came near 1 would leave the game
        // slightly slow.
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(step, Time.PhysicsStep);
        Assert.InRange(Time.RealTime, 2, 3);
        driver.SceneObject.Destroy();
    }

    [Fact]
    public void NothingEasesUnlessSomeoneStepsItAndClearingRestoresAtOnce()
    {
        var host = TestWorld.Launch();
        var slow = new SceneObject("Slow motion").Add<newSlowMotionManager>();
        slow.Slowmotion(0.1f, 2);
        host.Step(10);
        Assert.Equal(1f, Time.Scale);

        slow.TimeSetNow(0.3f);
        Assert.Equal(0.3f, Time.Scale);
        slow.ClearTime();
        Assert.Equal((1f, 1f), (Time.Scale, slow.timeScaleTarget));
    }

    /// <summary>Steps the easing every frame, as the level flow hub does.</summary>
    private sealed class Driver : Component
    {
        public newSlowMotionManager? Slow;

        protected override void OnFrame() => Slow?.TimeUpdate();
    }
}
