/*
 * Checks time as the engine counts it: routines and their waits, timers, physics steps, awaited
 * work and seeded random numbers. The headless host advances by a fixed 48 frames per second, so
 * waits can be compared with exact frame counts. Once and Forever build the small routines that
 * most tests run on the shared owner. A routine runs up to its first yield inside StartRoutine, so
 * many counts are one above the number of frames stepped.
 */
namespace Valquor.Engine.Tests;

public class RoutineTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();
    /// <summary>
    /// Must stay below the host field: initializers run in written order, and the recorder needs a
    /// launched world.
    /// </summary>
    private readonly Recorder _owner = Recorder.Named("owner");

    [Fact]
    public void Each_wait_takes_its_number_of_frames()
    {
        Time.Scale = 0.5f;
        (Func<Wait> Wait, int Frames)[] cases =
        [
            (() => Wait.Frame, 1),
            (() => Wait.Seconds(0f), 1),
            (() => Wait.Seconds(1f), 96),
            (() => Wait.RealSeconds(1f), 48),
            (() => Wait.Until(() => true), 0),
            (() => Wait.For(Once(Wait.RealSeconds(0.5f))), 24),
            (() => _owner.StartRoutine(Once(Wait.RealSeconds(0.25f))), 12),
            (() => Tween.After(0.25f, () => { }), 25),
        ];
        foreach (var (wait, frames) in cases)
        {
            var start = Time.FrameCount;
            var routine = _owner.StartRoutine(Once(wait()));
            Assert.True(_host.RunUntil(() => !routine.IsRunning));
            Assert.Equal(frames, Time.FrameCount - start);
        }
    }

    [Fact]
    public void Routines_die_with_an_inactive_owner_while_timers_go_on()
    {
        var (steps, ticks) = (0, 0);
        _owner.StartRoutine(Forever(() => steps++));
        _owner.StartRepeating(0.5f, 0.25f, () => ticks++);
        // Disabling the component does not stop its routine; deactivating its object does. Hence
        // two steps: one at the start and one in the frame below.
        _owner.Enabled = false;
        _host.Step();
        _owner.SceneObject.SetActive(false);
        _host.Run(1f);
        // The timer ticks at about 0.5, 0.75 and 1 second, although its owner is inactive.
        // Destroying the owner ends it, so the count stays at 3.
        Assert.Equal((2, 3), (steps, ticks));

        _owner.SceneObject.DestroyNow();
        _host.Run(1f);
        Assert.Equal((3, 0), (ticks, Routine.RunningCount));
    }

    [Fact]
    public void A_routine_can_stop_all_from_inside_and_one_that_throws_ends_alone()
    {
        var (stopping, other) = (0, 0);
        _owner.StartRoutine(Forever(() =>
        {
            if (++stopping == 2)
                _owner.StopAllRoutines();
        }));
        var neighbour = Recorder.Named("neighbour");
        neighbour.StartRoutine(Forever(() => throw new InvalidOperationException()));
        neighbour.StartRoutine(Forever(() => other++));
        _host.Step(4);
        // "stopping" counts one at the start and one in the first frame, then ends. "other" counts
        // one at the start and four in the frames, untouched by its throwing neighbour or by the
        // stop on another owner.
        Assert.Equal((2, 5), (stopping, other));
        Assert.Single(Faults.Take());
    }

    [Fact]
    public void Physics_step_and_frame_end_waits_resume_at_their_point_and_a_handle_stops_its_routine_from_inside()
    {
        List<string> seen = [];
        _owner.EachFrame = () => seen.Add("frame");
        Routine? self = null;
        self = _owner.StartRoutine(Steps());
        _host.Step(4);
        // The first frame gives "step", "frame" and "end": physics comes before the frame callback
        // and the end wait after it. In the second, "again" follows "frame", so Wait.Frame resumes
        // after the callback.
        Assert.Equal(["first", "step", "frame", "end", "frame", "again", "frame", "frame"], seen);
        Assert.False(self.IsRunning);

        IEnumerator<Wait> Steps()
        {
            seen.Add("first");
            yield return Wait.PhysicsStep;
            seen.Add("step");
            yield return Wait.EndOfFrame;
            seen.Add("end");
            yield return Wait.Frame;
            seen.Add("again");
            // The field is set by now, since only the part up to the first yield ran inside
            // StartRoutine. Stop does not cut the code short; it runs on to the next yield and is
            // not resumed.
            self!.Stop();
            yield return Wait.Frame;
            seen.Add("never");
        }
    }

    [Fact]
    public void Integer_ranges_exclude_the_top_float_ranges_reach_it_and_a_seed_repeats()
    {
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 1000).Select(_ => Rng.Range(0, 3)).Distinct().Order());
        // The exact top value comes up rarely, so about 67 million draws are made to meet it.
        Assert.Equal(1f, Enumerable.Range(0, 1 << 26).Max(_ => Rng.Range(0f, 1f)));
        Rng.Seed(5);
        // ToArray draws the numbers now; left lazy, they would be drawn only after the second
        // seeding.
        var first = Enumerable.Range(0, 8).Select(_ => Rng.Range(0, 1000)).ToArray();
        Rng.Seed(5);
        Assert.Equal(first, Enumerable.Range(0, 8).Select(_ => Rng.Range(0, 1000)));
    }

    [Fact]
    public void Physics_steps_follow_game_time_and_the_step_length()
    {
        var steps = 0;
        _owner.EachStep = () => steps++;
        // Expected steps are scale times one second divided by step length: 0.1 / 0.002 is 50, as
        // is 1 / 0.02. One step either way is allowed for time left over at the edges.
        foreach (var (scale, step, expected) in new[] { (1f, 0.02f, 50), (0f, 0.02f, 0), (0.1f, 0.002f, 50) })
        {
            (Time.Scale, Time.PhysicsStep, steps) = (scale, step, 0);
            _host.Run(1f);
            Assert.InRange(steps, expected - 1, expected + 1);
        }
    }

    [Fact]
    public void Awaited_work_resumes_on_the_main_thread_on_a_fixed_frame()
    {
        List<(int Frame, int Thread)> resumed = [];
        Work().Forget();
        _host.Run(1f);
        // The background sleep costs no extra frames: work resumes in frame 1, and half a second
        // is 24 more, giving 25. Both thread ids are the test's own.
        Assert.Equal([(1, Environment.CurrentManagedThreadId), (25, Environment.CurrentManagedThreadId)], resumed);

        async Task Work()
        {
            await Background.Run(() => Thread.Sleep(50));
            resumed.Add((Time.FrameCount, Environment.CurrentManagedThreadId));
            await Delay.Seconds(0.5);
            resumed.Add((Time.FrameCount, Environment.CurrentManagedThreadId));
        }
    }

    [Fact]
    public void Idle_components_routines_and_tweens_allocate_nothing()
    {
        for (var i = 0; i < 200; i++)
        {
            var idle = Recorder.Named("idle");
            idle.StartRoutine(Forever(() => { }));
            idle.Transform.MoveTo(Vector3.One, 0.3f).Looped(Tween.Forever, LoopKind.Yoyo);
        }
        // Warms up first, so that starts and other one-time allocations fall outside the measured
        // frames.
        _host.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A 0.3 second leg lasts about 14 frames, so these 100 also cover several turns of the
        // yoyo tweens.
        _host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private static IEnumerator<Wait> Forever(Action step)
    {
        while (true)
        {
            // Runs before the yield, so the first call happens inside StartRoutine, before any
            // frame.
            step();
            yield return Wait.Frame;
        }
    }
}
