using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class PathFollowerTests
{
    private readonly HeadlessHost host = TestWorld.Launch();
    private readonly WaypointPath path = Path(new(0, 0, 1), new(0, 0, 3), new(2, 0, 3));
    private readonly List<int> reached = [];

    [Fact]
    public void EachLoopModeVisitsTheWaypointsInItsOrderAtAnyFrameRate()
    {
        (LoopMode Mode, bool Reversed, int[] Order)[] cases =
        [
            (LoopMode.None, false, [0, 1, 2]),
            (LoopMode.None, true, [2, 1, 0]),
            (LoopMode.Loop, false, [0, 1, 2, 0, 1, 2]),
            (LoopMode.Loop, true, [2, 1, 0, 2, 1, 0]),
            (LoopMode.PingPong, false, [0, 1, 2, 1, 0, 1]),
            (LoopMode.Yoyo, false, [0, 1, 2, 1, 0, 1]),
        ];
        foreach (var rate in (int[])[4, 240])
        {
            foreach (var (mode, reversed, order) in cases)
            {
                host.FrameRate = rate;
                var follower = Follower();
                (follower.LoopMode, follower.IsReversed, follower.Speed) = (mode, reversed, 11);
                follower.SetPath(path);
                host.Run(1);
                Assert.Equal(order, reached);
                follower.SceneObject.DestroyNow();
            }
        }
    }

    [Fact]
    public void RandomStartsAtTheFirstWaypointAndNeverStaysAtOne()
    {
        var follower = Follower();
        (follower.Path, follower.LoopMode, follower.Speed, follower.StartsByItself) = (path, LoopMode.Random, 20, true);
        host.Run(5);
        Assert.Equal(0, reached[0]);
        Assert.Equal(6, reached.Zip(reached.Skip(1)).Distinct().Count());
        Assert.All(reached.Zip(reached.Skip(1)), leg => Assert.NotEqual(leg.First, leg.Second));
    }

    [Theory]
    [InlineData(LoopMode.PingPong, -1)]
    [InlineData(LoopMode.Yoyo, 1)]
    public void OnTheWayBackOnlyPingPongTurnsRound(LoopMode mode, float facing)
    {
        var follower = Follower();
        follower.LoopMode = mode;
        follower.SetPath(path);
        host.Run(5);
        AssertNear(new Vector3(1, 0, 3), follower.Transform.Position);
        AssertNear(Vector3.UnitX * facing, follower.Transform.Forward);
    }

    [Fact]
    public void PausesAndTinySpeedsHoldItWithoutLosingItsPlace()
    {
        var follower = Follower();
        follower.SetPath(path);
        follower.Pause(0.5f);
        follower.Pause();
        host.Run(1);
        Assert.Empty(reached);

        follower.Pause(0.5f);
        host.Run(1);
        AssertNear(new Vector3(0, 0, 1.5f), follower.Transform.Position);

        follower.Speed = 1e-21f;
        follower.Transform.Forward = Vector3.UnitX;
        host.Run(1);
        AssertNear(Vector3.UnitX, follower.Transform.Forward);

        follower.Speed = 100;
        follower.Events[1].Add(() => follower.Pause());
        host.Run(1);
        Assert.Equal(new Vector3(0, 0, 3), follower.Transform.Position);
        Assert.False(follower.IsPlaying);

        follower.ResetToStart();
        follower.Resume();
        host.Run(1);
        Assert.Equal(new Vector3(0, 0, 1), follower.Transform.Position);
        Assert.Equal([0, 1], reached);
    }

    [Fact]
    public void AnEventCanRefillTheSharedListAndSendItToAnotherPath()
    {
        var follower = Follower();
        var events = follower.Events;
        events[2].Add(() =>
        {
            follower.MovesToStart = true;
            follower.SetPath(Path(new(2, 0, 7), new(2, 0, 8)));
            events.Clear();
            events.Add(new WaypointEvent(() => reached.Add(10)));
        });
        follower.SetPath(path);
        host.Run(6);
        AssertNear(new Vector3(2, 0, 5), follower.Transform.Position, 0.05f);
        host.Run(4);
        Assert.Equal([0, 1, 2, 10], reached);
        Assert.Equal(new Vector3(2, 0, 8), follower.Transform.Position);
    }

    [Fact]
    public void ACurveIsWalkedAtAnEvenSpeedUntilItsPathIsDestroyed()
    {
        path.IsCurved = true;
        var follower = Follower();
        follower.LoopMode = LoopMode.Loop;
        follower.SetPath(path);
        for (var frame = 0; frame < 400; frame++)
        {
            var before = follower.Transform.Position;
            host.Step();
            Assert.Equal(1, Vector3.Distance(before, follower.Transform.Position) * 48, 0.06f);
        }

        path.SceneObject.Destroy();
        host.Step(2);
        Assert.False(follower.IsPlaying);
    }

    private PathFollower Follower()
    {
        reached.Clear();
        var follower = At(0, 0, 0).Add<PathFollower>();
        follower.Events = [.. Enumerable.Range(0, 3).Select(index => new WaypointEvent(() => reached.Add(index)))];
        return follower;
    }
}
