/*
 * Runs animations on a figure with an arm and checks them mainly by the arm's X and by the words
 * the figure's Listener hears. xUnit builds a new instance for each test, so host, graph and
 * figure start fresh. The constructor gives the graph its first state, Idle; a test typically adds
 * its own states and then calls Start, which attaches the animator and steps one frame. After that
 * the host moves time on, and the assertions read what those frames left behind.
 */
namespace Valquor.Engine.Tests;

public class AnimatorTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly AnimatorGraph _graph = new();
    private readonly SceneObject _figure = new("Figure");
    private readonly Transform _arm;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        _arm = _figure.AddChild("Arm").Transform;
        _listener = _figure.Add<Listener>();
        _graph.Base.Add("Idle", Holding(0));
    }

    [Fact]
    public void Events_come_once_and_in_order_at_any_frame_rate()
    {
        // Event times are seconds into the clip, and "right" is added first so that the order must
        // come from time, not from adding. In 1.25 s the 0.1 s loop starts 13 times, at 0 to 1.2
        // s, but the last "right" would be due at 1.26 s: 13 + 12 = 25 words.
        _graph.Base.Add("Walk", new AnimationClip("Walk", 0.1f, loops: true).Event(0.06f, "Say", "right").Event(0, "Say", "left"));
        var animator = Start();
        foreach (int rate in (int[])[4, 20, 240])
        {
            // At 4 frames a second one frame lasts 0.25 s, two and a half rounds of the clip, so a
            // single step has to raise several events.
            _host.FrameRate = rate;
            _listener.Heard.Clear();
            animator.Play("Walk", normalizedTime: 0);
            _host.Run(1.25f);
            Assert.Equal(Enumerable.Range(0, 25).Select(step => step % 2 == 0 ? "left" : "right"), _listener.Heard);
        }
    }

    [Fact]
    public void Triggers_set_in_one_frame_play_in_order_and_wait_for_a_state_that_plays_through()
    {
        _graph.Base.AddTriggered("Reload", Holding(1, loops: false).Event(0.9f, "Say", "reloaded")).PlayThrough();
        _graph.Base.AddTriggered("Crouch", Holding(2).Event(0, "Say", "crouched"));
        _graph.Base.AddTriggered("Walk", Holding(3).Event(0, "Say", "walking"));
        _graph.Base.AddTriggered("Die", Holding(4)).Final();
        var animator = Start();
        // Crouch stands before Walk in the graph but is triggered after it, so the expected words
        // follow the order of these calls. Both wait until Reload has ended at 1 s.
        animator.SetTrigger("Reload");
        animator.SetTrigger("Walk");
        animator.SetTrigger("Crouch");
        _host.Run(1.5f);
        Assert.Equal(["reloaded", "walking", "crouched"], _listener.Heard);

        animator.SetTrigger("Die");
        animator.SetTrigger("Walk");
        _host.Run(3);
        Assert.Equal("Die", animator.CurrentState().Name);
    }

    [Fact]
    public void Only_guaranteed_events_survive_an_interruption()
    {
        _graph.Base.Add("Reload", Holding(1, loops: false).Event(0.1f, "Say", "early", guaranteed: true)
            .Event(0.8f, "Say", "lost").Event(0.9f, "Say", "owed", guaranteed: true));
        var animator = Start();
        animator.Play("Reload");
        _host.Run(0.3f);
        // At 0.3 s "early" has been heard and must not come again; of the two events still ahead,
        // only the guaranteed one is raised in spite of the interruption.
        animator.Play("Idle");
        _host.Run(2);
        Assert.Equal(["early", "owed"], _listener.Heard);
    }

    [Fact]
    public void An_interrupted_fade_never_jumps()
    {
        _graph.Base.AddTriggered("Up", Holding(1)).FadeIn(0.5f);
        _graph.Base.AddTriggered("Down", Holding(-1)).FadeIn(0.5f);
        var animator = Start();
        animator.SetTrigger("Up");
        _host.Run(0.25f);
        Assert.Equal(0.5f, _arm.LocalPosition.X, 0.01f);

        animator.SetTrigger("Down");
        for (int frame = 0; frame < 30; frame++)
        {
            float before = _arm.LocalPosition.X;
            _host.Step();
            // Down starts from 0.5, so it has 1.5 to cover in 0.5 s, or 24 frames: about 0.06 a
            // frame. Starting from the full pose of Up or from rest would show as a step of about
            // 0.5.
            Assert.InRange(_arm.LocalPosition.X - before, -0.15f, 0.15f);
        }

        Assert.Equal(-1, _arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Floats_blend_and_layers_stack()
    {
        _graph.Base.Add("Lean", new MotionBlend("Side", Holding(0), Holding(4), Holding(12)));
        _graph.AddLayer("Over", weight: 0).Add("Reach", Holding(10));
        _graph.AddLayer("Kick", additive: true).Add("Kick", Holding(100));
        _graph.AddLayer("Empty").Add("Nothing");
        var animator = Start();
        animator.CrossFade("Lean", 0);
        // 1.25 lies a quarter of the way from the second motion to the third: 4 + 0.25 * 8 = 6.
        // The additive Kick puts 100 on top, while Over at weight 0 and the motionless Empty
        // change nothing.
        animator.SetFloat("Side", 1.25f);
        _host.Step();
        Assert.Equal(106, _arm.LocalPosition.X, 0.001f);

        // Layer 0 is the base, so 1 is Over: halfway from 6 to 10 is 8, plus 100.
        animator.SetLayerWeight(1, 0.5f);
        _host.Step();
        Assert.Equal(108, _arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Bools_and_ends_lead_on_and_a_hidden_animator_starts_over()
    {
        // State 0 is the Idle that the constructor added.
        _graph.Base.States[0].When("close", true, "Closing");
        _graph.Base.Add("Closing", Holding(1, loops: false)).Then("Closed").Tag("Busy").With(() => new Spy(_listener.Heard));
        _graph.Base.Add("Closed");
        var animator = Start();
        animator.UsesUnscaledTime = true;
        animator.Speed = 2;
        Time.Scale = 0;
        animator.SetBool("close", true);
        // Game time stands still, so only unscaled time can move the state: 0.25 s at speed 2 is
        // half of the 1 s clip.
        _host.Run(0.25f);
        Assert.True(animator.IsInTag("Busy"));
        Assert.Equal(0.5f, animator.CurrentState().NormalizedTime, 0.01f);

        _host.Run(0.5f);
        Assert.Equal("Closed", animator.CurrentState().Name);
        Assert.Equal(["enter Closing", "exit Closing"], _listener.Heard);

        _figure.SetActive(false);
        _figure.SetActive(true);
        // Two steps would be enough for Idle to lead on to Closing if "close" were still true, so
        // hiding must clear the bool as well as the state.
        _host.Step(2);
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void Root_motion_carries_the_object_only_when_applied()
    {
        // No fade, so that the whole travel counts. The figure is turned by 90 degrees, which
        // makes 2 along its own Z come out as 2 along the world's X.
        _graph.Base.Add("Step", new AnimationClip("Step", 0.5f) { Travel = new(0, 0, 2) }).FadeIn(0);
        _figure.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        var animator = Start();
        foreach (var (applied, x) in ((bool, float)[])[(false, 0), (true, 2)])
        {
            animator.ApplyRootMotion = applied;
            animator.Play("Step", normalizedTime: 0);
            _host.Run(1);
            Assert.Equal(x, _figure.Transform.Position.X, 0.001f);
        }
    }

    [Fact]
    public void A_missing_state_or_trigger_is_a_fault()
    {
        var animator = Start();
        animator.Play("Fly");
        animator.SetTrigger("Swim");
        // Unknown names are recorded as faults and do not throw, so both calls are reached.
        Assert.Equal(2, Faults.Take().Count);
    }

    [Fact]
    public void A_clip_player_plays_by_name_and_stops_at_rest()
    {
        var player = _figure.Add<ClipPlayer>(player => player.SetClips(Holding(5, loops: false)));
        player.PlayClip("At 5");
        _host.Run(0.5f);
        Assert.True(player.IsPlaying("At 5"));
        Assert.Equal(5, _arm.LocalPosition.X);

        _host.Run(0.6f);
        Assert.False(player.IsPlaying("At 5"));
        player.Stop();
        _host.Step();
        Assert.Equal(0, _arm.LocalPosition.X);
    }

    [Fact]
    public void Solvers_point_and_reach_and_let_go()
    {
        static Quaternion Still(float phase) => Quaternion.Identity;
        _graph.Base.Add("Bent", new AnimationClip("Bent", 1).Turn("Arm", Still).Turn("Elbow", Still).Turn("Hand", Still));
        var hand = _arm.SceneObject.AddChild("Elbow", new(0, -0.2f, 0.3f)).AddChild("Hand", new(0, 0.2f, 0.3f)).Transform;
        var target = new SceneObject("Target").Transform;
        Start();
        var limb = _figure.Add<LimbSolver>(solver => (solver.Tip, solver.Target) = (hand, target));
        // Within reach: each bone is about 0.36 long, 0.72 together, and the target is about 0.44
        // from the arm.
        target.Position = new(0.3f, 0.1f, 0.3f);
        _host.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(hand.Position, target.Position), 0.001f);

        limb.Enabled = false;
        target.Position = new(8, 5, 20);
        var aim = _figure.Add<AimSolver>(solver => (solver.Bones, solver.Pointer, solver.Target) = ([_arm, hand.Parent!], hand, target));
        _host.Run(0.5f);
        Assert.True(Vector3.Dot(hand.Forward, Vector3.Normalize(target.Position - hand.Position)) > 0.9999f);

        aim.Target = null;
        _host.Run(0.5f);
        // Without a target the solver must let the joints return to rest, where the hand looks
        // along Z.
        Assert.Equal(1, hand.Forward.Z, 0.0001f);
    }

    [Fact]
    public void An_animator_prepared_while_hidden_poses_from_the_rest_its_objects_have_at_its_first_step()
    {
        var leg = _figure.AddChild("Leg").Transform;
        _graph.Base.Add("Stride", new AnimationClip("Stride", 1, loops: true).Move("Leg", _ => new(0, -1, 0)));
        _figure.SetActive(false);
        var animator = _figure.Add<Animator>(animator => animator.Graph = _graph);
        animator.Prepare();

        // Set up after it was prepared, as a figure's own components may do once it is shown: what the clip leaves alone stays so.
        (leg.LocalPosition, _arm.LocalPosition) = (new Vector3(0, 7, 0), new Vector3(5, 0, 0));
        _figure.SetActive(true);
        _host.Step();
        // The playing Idle does not move the leg, so it keeps its rest. A rest taken in Prepare
        // would have put it back at 0.
        Assert.Equal(new Vector3(0, 7, 0), leg.LocalPosition);
        Assert.Equal(Vector3.Zero, _arm.LocalPosition);
        animator.CrossFade("Stride", 0);
        _host.Step();
        Assert.Equal(new Vector3(0, -1, 0), leg.LocalPosition);
    }

    /// <summary>
    /// Holds the arm at one X whatever the phase, so the X of a pose tells which clips are in it
    /// and at what weight.
    /// </summary>
    private static AnimationClip Holding(int x, bool loops = true) => new AnimationClip($"At {x}", 1, loops).Move("Arm", _ => new(x, 0, 0));

    private Animator Start()
    {
        var animator = _figure.Add<Animator>(animator => animator.Graph = _graph);
        _host.Step();
        return animator;
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Clip events reach this method by its name, so it must match the "Say" in the clips
        /// above.
        /// </summary>
        public void Say(string word) => Heard.Add(word);
    }

    private sealed class Spy(List<string> log) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state) => log.Add($"enter {state.Name}");

        public override void OnStateExit(Animator animator, StateInfo state) => log.Add($"exit {state.Name}");
    }
}
