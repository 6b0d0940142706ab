/*
 * Checks when tweens start, move their target, call back and stop. xUnit builds a new instance of
 * the class for each test, so each gets a freshly launched host and its own target. Creating a
 * tween merely schedules it: the tests then advance the headless host with Run or Step and read
 * the transform or the recorded callbacks. Complete and the kill calls take effect without a step,
 * which is why some asserts follow them directly.
 */
namespace Valquor.Engine.Tests;

public class TweenTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly Transform _target = new SceneObject("target").Transform;

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_never_completes_at_once()
    {
        List<string> calls = [];
        Tween.After(0f, () => calls.Add("instant"));
        // The start value is read when the delay ends, not here. The target is moved to 10 during
        // the delay, so at 1.0 s the move is half done between 10 and 20, hence 15; read at
        // creation it would have given 10.
        _target.LocalMoveXTo(20f, 1f).Eased(Ease.Linear).Delayed(0.5f).OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("end"));
        Assert.Empty(calls);

        _host.Run(0.25f);
        _target.LocalPosition = new Vector3(10, 0, 0);
        _host.Run(0.75f);
        Assert.Equal(15f, _target.LocalPosition.X, 2);
        _host.Run(1f);
        Assert.Equal(20f, _target.LocalPosition.X);
        Assert.Equal(["instant", "start", "end"], calls);
    }

    [Fact]
    public void A_handle_pauses_resumes_completes_and_kills_its_tween_and_a_zero_length_one_ends_a_frame_later()
    {
        var completions = 0;
        var moving = _target.LocalMoveXTo(1f, 1f).Eased(Ease.Linear).OnComplete(() => completions++);
        _host.Run(0.25f);
        moving.Pause();
        var paused = _target.LocalPosition.X;
        _host.Run(1f);
        Assert.Equal(paused, _target.LocalPosition.X);
        moving.Resume();
        _host.Run(0.25f);
        // Time spent paused does not count: 0.25 s before the pause and 0.25 s after it make half
        // of a one-second linear move.
        Assert.InRange(_target.LocalPosition.X, 0.45f, 0.55f);
        moving.Complete();
        Assert.Equal((1, 1f), (completions, _target.LocalPosition.X));

        _target.LocalMoveXTo(0f, 1f).OnComplete(() => completions++).Kill();
        // A zero-length tween still waits for the next frame, so its callback cannot run before
        // the caller has finished chaining. The count therefore stays at 1 until Step.
        Tween.Value(0f, 1f, 0f, _ => { }).OnComplete(() => completions++);
        Assert.Equal(1, completions);
        _host.Step();
        Assert.Equal(2, completions);
        _host.Run(2f);
        Assert.Equal((2, 1f), (completions, _target.LocalPosition.X));
    }

    [Fact]
    public void An_inserted_call_runs_at_its_time_within_the_sequence()
    {
        List<float> seen = [];
        Tween.Sequence().Append(_target.LocalMoveXTo(1f, 1f).Eased(Ease.Linear)).InsertCall(0.5f, () => seen.Add(_target.LocalPosition.X));
        _host.Run(2f);
        Assert.InRange(Assert.Single(seen), 0.45f, 0.55f);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_game_time_stands()
    {
        Time.Scale = 0f;
        var (scaled, unscaled) = (_target.LocalMoveXTo(1f, 0.1f), _target.LocalMoveYTo(1f, 0.1f).Unscaled());
        _host.Run(1f);
        Assert.True(scaled.IsActive && unscaled.IsComplete);
    }

    [Fact]
    public void A_sequence_runs_members_in_order_also_within_one_long_frame_and_in_each_loop()
    {
        // One loop lasts 0.4 s. At 3 frames a second the first frame reaches 0.33 s, past the call
        // at 0.2 s and into the last move, so the call must see the earlier moves finished at (1,
        // 2) and nothing of the later one.
        foreach (var frameRate in new[] { 48, 3 })
        {
            _host.FrameRate = frameRate;
            _target.LocalPosition = Vector3.Zero;
            List<Vector3> seen = [];
            Tween.Sequence()
                .Append(_target.LocalMoveXTo(1f, 0.2f)).Join(_target.LocalMoveYTo(2f, 0.1f))
                .AppendCall(() => seen.Add(_target.LocalPosition))
                .AppendInterval(0.1f).Append(_target.LocalMoveXTo(5f, 0.1f))
                .Looped(2);
            _host.Run(2f);
            Assert.Equal([new Vector3(1, 2, 0), new Vector3(1, 2, 0)], seen);
            Assert.Equal(new Vector3(5, 2, 0), _target.LocalPosition);
        }
    }

    [Fact]
    public void Yoyos_punches_and_shakes_end_where_they_began()
    {
        Func<Tween>[] makers =
        [
            () => _target.ScaleTo(2f, 0.2f).Looped(2, LoopKind.Yoyo),
            () => Tween.Sequence().Append(_target.ScaleTo(2f, 0.1f)).Append(_target.ScaleTo(3f, 0.1f)).Looped(2, LoopKind.Yoyo),
            () => _target.PunchScale(Vector3.One, 0.4f),
            () => _target.ShakeScale(Vector3.One, 0.4f),
        ];
        foreach (var make in makers)
        {
            make();
            // Three frames are enough to leave the starting scale. The makers share one target, so
            // each relies on the previous one having returned it to exactly one.
            _host.Step(3);
            Assert.NotEqual(Vector3.One, _target.LocalScale);
            _host.Run(1f);
            Assert.Equal(Vector3.One, _target.LocalScale);
        }
    }

    [Fact]
    public void Killing_or_destroying_the_target_skips_completion_unless_asked()
    {
        var completions = 0;
        Start();
        _target.SceneObject.KillTweens();
        Start();
        // Completing jumps to the end value and calls back at once. A count of 1 also proves that
        // the first tween was really gone, or it would have completed here too.
        _target.KillTweens(complete: true);
        Assert.Equal((1, Vector3.One), (completions, _target.Position));

        Start();
        _target.SceneObject.DestroyNow();
        _host.Run(2f);
        Assert.Equal((1, 0), (completions, Tween.ActiveCount));

        void Start() => _target.MoveTo(Vector3.One, 1f).OnComplete(() => completions++);
    }

    [Fact]
    public void Every_ease_leaves_its_start_and_reaches_its_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 0.001 apart. A straight line would change by 0.001 between
            // them, so 0.05 leaves room for steep curves while still catching a break.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
        // OutBack must overshoot its end on the way, and InCubic at one half is 0.5 cubed, which a
        // float holds exactly.
        Assert.True(Ease.OutBack.Evaluate(0.7f) > 1f && Ease.InCubic.Evaluate(0.5f) == 0.125f);
    }
}
