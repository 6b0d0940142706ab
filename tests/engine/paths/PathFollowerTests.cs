/*
 * Drives a PathFollower along an L-shaped path of two legs, each 2 units long, and checks where it
 * goes and which waypoints it reports. Follower() makes the object under test and gives it three
 * events that write their own index to _reached, so that list shows the order of arrival. A test
 * sets the follower up, starts it with SetPath or StartsByItself, lets the host run and then reads
 * _reached and the transform. xUnit makes a new instance for each test case, so host, path and
 * list start fresh.
 */
using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class PathFollowerTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly WaypointPath _path = Path(new(0, 0, 1), new(0, 0, 3), new(2, 0, 3));
    private readonly List<int> _reached = [];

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
        // At speed 11 and 4 frames a second a frame covers 2.75 units, more than a leg of 2, so
        // the rest of a step has to carry over past a waypoint. In one second it walks 11 units:
        // Loop, whose closing leg is 2.83 long, reaches its sixth waypoint at 10.83, and PingPong
        // at 10.
        foreach (var rate in (int[])[4, 240])
        {
            foreach (var (mode, reversed, order) in cases)
            {
                _host.FrameRate = rate;
                var follower = Follower();
                (follower.LoopMode, follower.IsReversed, follower.Speed) = (mode, reversed, 11);
                follower.SetPath(_path);
                _host.Run(1);
                Assert.Equal(order, _reached);
                // Without this the old follower would go on writing to _reached during the next
                // case.
                follower.SceneObject.DestroyNow();
            }
        }
    }

    [Fact]
    public void RandomStartsAtTheFirstWaypointAndNeverStaysAtOne()
    {
        var follower = Follower();
        (follower.Path, follower.LoopMode, follower.Speed, follower.StartsByItself) = (_path, LoopMode.Random, 20, true);
        // This is 100 units of travel over legs of at most 2.83, so at least 35 legs, enough for
        // the six ordered pairs of three waypoints to turn up.
        _host.Run(5);
        Assert.Equal(0, _reached[0]);
        Assert.Equal(6, _reached.Zip(_reached.Skip(1)).Distinct().Count());
        Assert.All(_reached.Zip(_reached.Skip(1)), leg => Assert.NotEqual(leg.First, leg.Second));
    }

    [Theory]
    [InlineData(LoopMode.PingPong, -1)]
    [InlineData(LoopMode.Yoyo, 1)]
    public void OnTheWayBackOnlyPingPongTurnsRound(LoopMode mode, float facing)
    {
        var follower = Follower();
        follower.LoopMode = mode;
        follower.SetPath(_path);
        // At the default speed of 1, five units are the 4 of the whole path and 1 back, which is
        // halfway along the second leg.
        _host.Run(5);
        AssertNear(new Vector3(1, 0, 3), follower.Transform.Position);
        AssertNear(Vector3.UnitX * facing, follower.Transform.Forward);
    }

    [Fact]
    public void PausesAndTinySpeedsHoldItWithoutLosingItsPlace()
    {
        var follower = Follower();
        follower.SetPath(_path);
        follower.Pause(0.5f);
        // The open-ended pause replaces the timed one, so a second later not even the first
        // waypoint has been reported.
        follower.Pause();
        _host.Run(1);
        Assert.Empty(_reached);

        // A timed pause also replaces the open-ended one: half a second of waiting, then half a
        // second of walking from z = 1 to 1.5.
        follower.Pause(0.5f);
        _host.Run(1);
        AssertNear(new Vector3(0, 0, 1.5f), follower.Transform.Position);

        // A step this small is lost when added to 1.5, so there is no movement to take a direction
        // from, and the facing set by hand must stay.
        follower.Speed = 1e-21f;
        follower.Transform.Forward = Vector3.UnitX;
        _host.Run(1);
        AssertNear(Vector3.UnitX, follower.Transform.Forward);

        follower.Speed = 100;
        // The pause comes from inside the arrival event. The exact comparison below shows that the
        // rest of that fast step is dropped, not walked.
        follower.Events[1].Add(() => follower.Pause());
        _host.Run(1);
        Assert.Equal(new Vector3(0, 0, 3), follower.Transform.Position);
        Assert.False(follower.IsPlaying);

        follower.ResetToStart();
        // Resuming after a reset does not set it off again: it stays at the first waypoint, and 0
        // is not reported twice.
        follower.Resume();
        _host.Run(1);
        Assert.Equal(new Vector3(0, 0, 1), follower.Transform.Position);
        Assert.Equal([0, 1], _reached);
    }

    [Fact]
    public void AnEventCanRefillTheSharedListAndSendItToAnotherPath()
    {
        var follower = Follower();
        var events = follower.Events;
        events[2].Add(() =>
        {
            // With MovesToStart it walks to the new path instead of jumping there. It arrives here
            // after 4 seconds, so at 6 it is 2 units on its way from z = 3 to 7.
            follower.MovesToStart = true;
            follower.SetPath(Path(new(2, 0, 7), new(2, 0, 8)));
            // The list is emptied and refilled while one of its own events runs. It then has one
            // entry for two waypoints, so the last arrival adds nothing to _reached.
            events.Clear();
            events.Add(new WaypointEvent(() => _reached.Add(10)));
        });
        follower.SetPath(_path);
        _host.Run(6);
        AssertNear(new Vector3(2, 0, 5), follower.Transform.Position, 0.05f);
        _host.Run(4);
        Assert.Equal([0, 1, 2, 10], _reached);
        Assert.Equal(new Vector3(2, 0, 8), follower.Transform.Position);
    }

    [Fact]
    public void ACurveIsWalkedAtAnEvenSpeedUntilItsPathIsDestroyed()
    {
        _path.IsCurved = true;
        var follower = Follower();
        follower.LoopMode = LoopMode.Loop;
        follower.SetPath(_path);
        for (var frame = 0; frame < 400; frame++)
        {
            var before = follower.Transform.Position;
            _host.Step();
            // Distance per frame times 48 frames a second is the speed, which has to stay near 1
            // in bends as well as on straights.
            Assert.Equal(1, Vector3.Distance(before, follower.Transform.Position) * 48, 0.06f);
        }

        _path.SceneObject.Destroy();
        _host.Step(2);
        Assert.False(follower.IsPlaying);
    }

    private PathFollower Follower()
    {
        _reached.Clear();
        var follower = At(0, 0, 0).Add<PathFollower>();
        // The position in the list is the waypoint's index, and each lambda has an index of its
        // own.
        follower.Events = [.. Enumerable.Range(0, 3).Select(index => new WaypointEvent(() => _reached.Add(index)))];
        return follower;
    }
}
