/*
 * Builds a graph for one Hold: the private constructor fills _graph through the Add methods, and
 * the static properties keep only that graph, made at first use and then shared. The base layer
 * holds the patrol states and two ways of shooting, in the open and from cover; in both,
 * "ReadyShot" is raised once the soldier is back in his firing pose. The "Fire" and "Hit" layers
 * add their jolts on top, and "Searching" starts at weight 0, without effect until the weight is
 * raised. Unarmed soldiers get the same state names with other poses.
 */
using static Valquor.Content.Stances;

namespace Valquor.Content;

/// <summary>
/// The enemy's animator, one graph for each way of being armed. Every state is also a trigger. Hits play on a layer of their own, so that
/// they never cut off the "ReadyShot" without which a soldier would stop firing.
/// </summary>
public sealed class SoldierAnimator
{
    /// <summary>How many idles "IdleFloat" chooses from.</summary>
    public const int IdleCount = 3;

    private const string Free = "Free";
    private const string ReadyShot = "ReadyShot";

    /// <summary>
    /// The base states play at the rate of "Speed", so it starts at 1; at 0 they would stand still.
    /// </summary>
    private readonly AnimatorGraph _graph = new() { Floats = { ["Speed"] = 1 } };
    private readonly Hold _hold;

    private SoldierAnimator(Hold hold)
    {
        // Must come before the Add methods, which read it.
        _hold = hold;
        AddPatrol();
        AddOpenFire();
        AddCoverFire();
        AddJolt("Fire", Moves.Recoil);
        AddJolt("Hit", Moves.Flinch);
        var searching = Moves.LookAround("EnemySearching", Standing(hold.Carry), 0.6f, upperBodyOnly: true);
        var layer = _graph.AddLayer("Searching", weight: 0);
        layer.Add(Free);
        layer.Add("EnemySearching", searching).SpeedFrom("Speed").FadeIn(0);
    }

    public static AnimatorGraph Rifle => field ??= new SoldierAnimator(Hold.Rifle)._graph;

    public static AnimatorGraph Launcher => field ??= new SoldierAnimator(Hold.Launcher)._graph;

    /// <summary>Cowers where the others aim.</summary>
    public static AnimatorGraph Unarmed => field ??= new SoldierAnimator(Hold.Unarmed)._graph;

    /// <summary>The states a soldier plays to sprint, fire back, walk, halt, idle and run. Each call gives a new list.</summary>
    public static List<string> StateNames() => ["RifleSprint", "RifleAim", "Walk", "WalkToIdle", "Idle", "RiffleRun"];

    /// <summary>The same, with the other walk and idle.</summary>
    public static List<string> OtherStateNames() => ["RifleSprint", "RifleAim", "Patrol", "WalkToIdle", "Guard", "RiffleRun"];

    private void AddPatrol()
    {
        // With the left hand on the weapon Support is 1 and the chest turns by 10 degrees; at 0 it
        // stays straight.
        var relaxed = Relaxed(_hold.Carry).Bend(0, _hold.Carry.Support * 10);
        var alert = Standing(_hold.Carry);
        var leaning = relaxed.Sway(0.06f, -0.015f, 0).Bend(0, 0, 4).Look(8, 20, -4);
        // Their order is the meaning of "IdleFloat", 0 to 2, and their number must equal
        // IdleCount. The last one starts and ends in relaxed, so its loop closes.
        Motion[] idles =
        [
            BodyClip.Hold("Idle", relaxed),
            Moves.LookAround("Idle", relaxed, 0),
            BodyClip.Loop("Idle", (0, relaxed), (1.2f, leaning), (3, leaning.Look(-14, -30)), (4.4f, relaxed)),
        ];
        Add("Idle", new MotionBlend("IdleFloat", idles)).FadeIn(0.3f);
        _graph.Base.On("Stop", "Idle");
        Add(Moves.LookAround("Guard", alert, 0.1f)).FadeIn(0.3f);
        Add(BodyClip.Once("WalkToIdle", (0, Gait.Walk.Pose(0, _hold.Carry)), (0.45f, relaxed))).Then("Idle");
        Add(Gait.Walk.Clip("Walk", _hold.Carry));
        Add((Gait.Walk with { Seconds = 0.92f, Lean = 8, HipHeight = 0.905f }).Clip("Patrol", _hold.Carry));
        Add(Gait.Run.Clip("RiffleRun", _hold.Carry));
        Add(Gait.Sprint.Clip("RifleSprint", _hold.IsArmed ? _hold.Carry : _hold.Aim));
        Add(Gait.Crouch.Clip("CrouchWalk", _hold.IsArmed ? _hold.Carry : _hold.Aim));
        Add(Moves.LookAround("StandingLookAround", relaxed, 0.3f));
        Add(Moves.LookAround("NervousLookAround", alert, 0.8f));
        Add(Moves.LookAround("Nervous Look Around Enemy", Standing(_hold.Ready), 1));
        Add(Moves.LookAround("FearLookAround", Crouching(_hold.Ready), 1));
        Add(BodyClip.Once("GetUp", (0, Ducking(_hold.Carry)), (0.45f, Crouching(_hold.Carry)), (0.9f, relaxed))).Tag("GetUp").Then("Idle");
        Add(Moves.Die("Dying", _hold.Carry)).FadeIn(0.1f).Final();
    }

    private void AddOpenFire()
    {
        var ready = Standing(_hold.Ready);
        var aiming = ready.Aiming(_hold);
        Aims(Add(Aimed("RifleAim", aiming))).FadeIn(0.3f);
        // Puts the aiming pose in place of the first reload key and adds 0.4 s to come back to it,
        // so the clip begins and ends on target. "ReadyShot" comes at the very end.
        var reload = BodyClip.Once("ReloadNoneCover", [(0, aiming), .. Reloading(ready)[1..], (Moves.ReloadSeconds + 0.4f, aiming)]);
        Add(reload.Event(reload.Length, ReadyShot)).Then("RifleAim");
    }

    /// <summary>
    /// Makes two chains: "TakeCover", "CoverToAim", "CoverAim" and "CoverReload", "Reload",
    /// "CoverIdle". The last of each names no successor and waits for a trigger. Poses meet where
    /// states do: "CoverToAim" ends exposed, and "CoverReload" ends hidden, where "Reload" goes on.
    /// </summary>
    private void AddCoverFire()
    {
        Add("TakeCover", ByCover((hidden, _) => BodyClip
            .Once("TakeCover", (0, hidden.Sway(0, 0.05f, 0)), (0.3f, hidden.Sway(0, -0.05f, 0).Bend(8)), (0.9f, hidden))
            .Event(0.05f, "ApplyRootMotion"))).FadeIn(0.25f).Then("CoverToAim");
        Add("CoverToAim", ByCover((hidden, exposed) => BodyClip.Once("CoverToAim", (0, hidden), (0.55f, exposed)).Event(0.55f, ReadyShot)))
            .Then("CoverAim");
        Aims(Add("CoverAim", ByCover((_, exposed) => Aimed("CoverAim", exposed))));
        Add("CoverReload", ByCover((hidden, exposed) => BodyClip.Once("CoverReload", (0, exposed), (0.2f, exposed), (0.7f, hidden))
            .Event(0.7f, "Reload"))).Then("Reload");
        Add("Reload", ByCover((hidden, _) => BodyClip.Once("Reload", Reloading(hidden)).Event(1.1f, "AnimReload", 1))).Then("CoverIdle");
        Add("CoverIdle", ByCover((hidden, _) => BodyClip.Hold("CoverIdle", hidden)));
    }

    private void AddJolt(string trigger, AnimationClip clip)
    {
        // A layer for each trigger lets a shot and a hit play at the same time.
        var layer = _graph.AddLayer(trigger, additive: true);
        layer.Add(Free);
        layer.AddTriggered(trigger, clip).FadeIn(0.03f).Then(Free);
    }

    /// <summary>
    /// A motion for each "CoverState" (high right, high left, low right, low left), from its hidden and its exposed pose.
    /// </summary>
    private MotionBlend ByCover(Func<BodyPose, BodyPose, Motion> motion)
    {
        var aiming = Standing(_hold.Aim).Aiming(_hold);
        // The two low covers share one hidden pose. Their exposed poses rise to a standing aim and
        // sway 0.06 to either side, where the high ones use SteppedOut.
        var (wall, low) = (AtWall(_hold.Ready), Ducking(_hold.Ready));
        return new(
            "CoverState",
            motion(wall, aiming.SteppedOut(1)),
            motion(wall.Bend(0, -10, 8).Look(0, -16, 12), aiming.SteppedOut(-1)),
            motion(low, aiming.Sway(0.06f, -0.04f, 0).Bend(2, 0, -4)),
            motion(low, aiming.Sway(-0.06f, -0.04f, 0).Bend(2, 0, 4)));
    }

    /// <summary>
    /// Unarmed, the arms go to Aim at 1 s and are back in the stance at ReloadSeconds. AddOpenFire
    /// drops the first key and appends one 0.4 s after ReloadSeconds, so the keys must start at 0
    /// and end no later than that.
    /// </summary>
    private (float At, BodyPose Pose)[] Reloading(BodyPose stance) => _hold.IsArmed
        ? Moves.Reload(stance, _hold)
        : [(0, stance), (1, stance.With(_hold.Aim).Look(20)), (Moves.ReloadSeconds, stance)];

    private AnimationClip Aimed(string name, BodyPose pose) =>
        _hold.IsArmed ? BodyClip.Hold(name, pose) : Moves.Tremble(name, pose.Sway(0, -0.08f, 0).Bend(12));

    /// <summary>
    /// Tags the state only for a soldier with a weapon, so that whatever looks for AimingTag does
    /// not take a cowering one for a shooter.
    /// </summary>
    private AnimatorState Aims(AnimatorState state) => _hold.IsArmed ? state.Tag(Humanoid.AimingTag) : state;

    private AnimatorState Add(AnimationClip clip) => Add(clip.Name, clip);

    /// <summary>
    /// The base states are added through here, which is what makes them follow "Speed" and gives
    /// them a trigger of their own name.
    /// </summary>
    private AnimatorState Add(string name, Motion motion) => _graph.Base.AddTriggered(name, motion).SpeedFrom("Speed");
}
