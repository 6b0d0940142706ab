/*
 * Builds the player's graph once, at the first use of Graph. Most base states take one path: a
 * name, which is also the trigger, is paired with a function from Hold to motion, and ByWeapon
 * runs that function for the rifle and for the pistol. The Hands and Recoil layers rest in an
 * empty Free state between their motions. Prone ties the layers together: FollowPosture reads it
 * as a tag from the base layer and writes it as a float, which blends the upright and the lying
 * version of a reload or swap.
 */
using static Valquor.Content.Stances;

namespace Valquor.Content;

/// <summary>
/// The player's animator. The base layer holds the stances, walks and aims that covers ask for by name. Reloads and swaps play on a
/// layer of their own, so that no change of stance can cut one short and lose the event that gives the player the buttons back.
/// </summary>
public static class PlayerAnimator
{
    private const string Footfall = "FootStepSound";
    /// <summary>
    /// Serves both as the tag of the lying states and as the name of the float that blends the
    /// handling motions. A new lying state needs the tag, or reloads would pose the arms for an
    /// upright chest.
    /// </summary>
    private const string ProneTag = "Prone";
    private const string Free = "Free";
    /// <summary>
    /// Sets the length of an aim, the moment of "ShotAnimIsDone" and, at four fifths, a fade of
    /// 0.24 s, which is thus over before the event comes.
    /// </summary>
    private const float AimSeconds = 0.3f;

    public static AnimatorGraph Graph => field ??= Build();

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        AddStances(graph.Base);
        AddWalks(graph.Base);
        AddStunts(graph.Base);
        AddAims(graph.Base);
        AddShopPoses(graph.Base);
        AddHandling(graph.AddLayer("Hands"));

        var recoil = graph.AddLayer("Recoil", additive: true);
        recoil.Add(Free);
        recoil.AddTriggered("Fire", Moves.Recoil).FadeIn(0.02f).Then(Free);
        return graph;
    }

    private static void AddStances(AnimatorLayer layer)
    {
        AnimatorState Stance(string name, Func<Hold, BodyPose> pose) =>
            Add(layer, name, hold => BodyClip.Hold(name, pose(hold))).FadeIn(0.3f);

        // At "CoverPos" 1 the player peers round the edge.
        void Cover(string name, int side, Func<Arms, BodyPose> pose)
        {
            // Side 1 rolls the body to -20 degrees at "CoverPos" 1, side -1 to 20. The weapon
            // blend sits inside the "CoverPos" blend, so a cover holds four poses.
            Motion Peering(float amount) => ByWeapon(hold => BodyClip.Hold(name, pose(hold.Ready).Bend(0, 0, -side * 20 * amount)));
            layer.AddTriggered(name, new MotionBlend("CoverPos", Peering(0), Peering(1))).FadeIn(0.3f);
        }

        Stance("Stop", hold => Standing(hold.Ready));
        Stance("Idle", hold => Relaxed(hold.Carry));
        Stance("StopCrouch", hold => Kneeling(hold.Ready));
        Stance("StopProne", Prone).Tag(ProneTag).FadeIn(0.45f);
        Stance("Valquor_CrounchIdle", hold => Crouching(hold.Ready));
        Cover("Valquor_TakeCover", 1, AtWall);
        Cover("Valquor_TakeCoverLeft", -1, arms => AtWall(arms).Bend(0, -10, 8).Look(0, -16, 12));
        Cover("Valquor_CrouchCoverRight", 1, arms => Kneeling(arms).Bend(4, 6, -4).Look(0, 8, -6));
        Cover("Valquor_CrouchCoverLeft", -1, arms => Kneeling(arms).Bend(4, -4, 5).Look(0, -8, 6));
        Add(layer, "StopLooking", hold => Moves.LookAround("StopLooking", Standing(hold.Carry), 0.2f));
        // The hit starts and ends in the very pose of "Valquor_CrounchIdle", so the return shows
        // no jump.
        Add(layer, "RifleCrounchHit", CrouchHit).FadeIn(0.1f).Then("Valquor_CrounchIdle");
        Add(layer, "Dying", hold => Moves.Die("Dying", hold.Ready).Event(1.2f, "DeadAnimEvent")).FadeIn(0.12f).Final();
    }

    private static void AddWalks(AnimatorLayer layer)
    {
        void Walk(string name, Gait gait) => Add(layer, name, hold => gait.Clip(name, hold.Carry, Footfall)).FadeIn(0.25f);

        Walk("Walk", Gait.Walk);
        Walk("SlowWalk", Gait.Stroll);
        Walk("Valquor_Walk", Gait.Patrol);
        Walk("Run", Gait.Jog);
        Walk("Valquor_Run", Gait.Run);
        Walk("Valquor_Run2", Gait.Sprint);
        Walk("Valquor_CrounchWalk", Gait.Crouch);
        // The with expression copies the gait, so the Gait.Jog that "Run" uses stays as it is.
        Walk("RifleInjuredRun", Gait.Jog with { Limp = 0.07f, Lift = 0.12f, Lean = 20 });
        Walk("UpStairs", Gait.Walk with { Seconds = 0.8f, Lift = 0.26f, Lean = 14 });
        var narrow = Gait.Stroll with { Track = 0.02f };
        Add(layer, "BalanceWalk", hold => narrow.Clip("BalanceWalk", hold.Ready.LeftAt(-0.72f, -0.1f, 0), Footfall));
        Add(layer, "ProneWalk", hold => Stunts.Crawl("ProneWalk", hold)).Tag(ProneTag).FadeIn(0.45f);
        Add(layer, "RicleCrounchWalkWire", UnderWire).Then("Valquor_CrounchWalk");
    }

    private static void AddStunts(AnimatorLayer layer)
    {
        AnimatorState Stunt(string name, Func<string, Hold, AnimationClip> clip) =>
            Add(layer, name, hold => clip(name, hold)).FadeIn(0.15f);

        Stunt("Jump", (name, hold) => Stunts.Jump(name, hold, 0.35f)).Then("Run");
        Stunt("JumpForward", (name, hold) => Stunts.Jump(name, hold, 0.3f, split: 0.4f)).Then("Run");
        Stunt("ArtJump", (name, hold) => Stunts.Jump(name, hold, 0.6f, new(0, 360, 0), split: 0.3f)).Then("Run");
        Stunt("Backflip", (name, hold) => Stunts.Jump(name, hold, 0.7f, new(-360, 0, 0))).Then("Run");
        Stunt("FrontTwistFlip", (name, hold) => Stunts.Jump(name, hold, 0.8f, new(360, 360, 0))).Then("Run");
        Stunt("LeapOfFaith", Stunts.Dive).Then("Run");
        Stunt("JumpOver", Stunts.Vault).Then("Run");
        // Hanging and the four climbs repeat and name no next state, so they last until another
        // trigger, such as "EndSwing", takes over.
        Stunt("StartSwing", Stunts.Hang);
        Stunt("EndSwing", Stunts.Land).Then("Run");
        Stunt("ClimbingToTop", Stunts.Mantle).Then("Run");
        Stunt("ClimbingUpWall", (name, hold) => Stunts.Climb(name, hold, 1, 0.34f));
        Stunt("ClimbingDownWall", (name, hold) => Stunts.Climb(name, hold, -1, 0.34f));
        Stunt("StartClimbingLadder", (name, hold) => Stunts.Climb(name, hold, 1, 0.2f));
        Stunt("ClimbingDown", (name, hold) => Stunts.Climb(name, hold, -1, 0.2f));
    }

    private static void AddAims(AnimatorLayer layer)
    {
        // The scope covers the view with the rifle; with the pistol the player looks over its sights, so it is held before his eye.
        AnimatorState Aim(string name, Func<Hold, BodyPose> from, Func<Hold, BodyPose> to) =>
            Add(layer, name, hold => BodyClip.Once(name, (0, from(hold)), (AimSeconds, Sighted(name, hold, to(hold)))).Event(AimSeconds, "ShotAnimIsDone"))
                .FadeIn(AimSeconds * 0.8f).Tag(Humanoid.AimingTag);
        // Only the pistol is brought to the eye, and not in "CrawlAim". The state's name selects
        // the place of the eye, so a new pistol aim needs a name that PistolEyeOf can answer. Aim
        // applies this to its last key alone; the first is the bare stance.
        static BodyPose Sighted(string name, Hold hold, BodyPose aim) => hold == Hold.Pistol && name != "CrawlAim" ? aim.SightedFrom(Player.PlayerRig.PistolEyeOf(name)) : aim;

        static BodyPose Upright(Hold hold) => Standing(hold.Ready);
        static BodyPose Low(Hold hold) => Kneeling(hold.Ready);

        Aim("StandAim", Upright, hold => Upright(hold).Aiming(hold));
        Aim("CrouchAim", Low, hold => Low(hold).Aiming(hold));
        Aim("CrawlAim", Prone, hold => Prone(hold).Look(6, 0, -8)).Tag(ProneTag);
        Aim("Valquor_CrounchAim", hold => Crouching(hold.Ready), hold => Crouching(hold.Aim).Sway(0, 0.08f, 0.04f).Bend(-10).Aiming(hold));
        Aim("Valquor_Stand_Emerging_Right", Upright, hold => Upright(hold).Aiming(hold).SteppedOut(1));
        Aim("Valquor_EmergingLeft", Upright, hold => Upright(hold).Aiming(hold).SteppedOut(-1));
        Aim("Valquor_CrouchCoverShotRight", Low, hold => Low(hold).Aiming(hold).SteppedOut(1));
        Aim("Valquor_CrouchCoverShotLeft", Low, hold => Low(hold).Aiming(hold).SteppedOut(-1));
    }

    /// <summary>One pose for each value of "Character", so that neighbours in the shop stand differently.</summary>
    private static void AddShopPoses(AnimatorLayer layer)
    {
        // Holding asks for a support point, but LeftAt sets Support to 0, so the left hand hangs
        // at the side while the right keeps its grip.
        var shouldered = Arms.Holding(new(0.27f, -0.02f, 0.24f), new(-140, 0, 0), WeaponModel.ForeGrip).LeftAt(-0.23f, -0.42f, 0.04f);
        BodyPose[] poses =
        [
            Relaxed(Hold.Rifle.Carry).Bend(0, 8),
            Standing(Hold.Rifle.Ready).Bend(-4, 6),
            Relaxed(shouldered with { Elbow = new(1, -0.6f, -0.2f) }).Sway(-0.04f, -0.01f, 0).Bend(-3, 0, -3).Look(-4, 0, 3),
        ];
        Motion[] clips = [.. poses.Select(pose => BodyClip.Hold("IdlePose", pose))];
        // Ten values share three clips by remainder: 0, 3, 6 and 9 get the first, 1, 4 and 7 the
        // second, 2, 5 and 8 the third. "Weapon" has no say here.
        layer.AddTriggered(
            "IdlePose", new MotionBlend("Character", [.. Enumerable.Range(0, 10).Select(type => clips[type % clips.Length])]));
    }

    private static void AddHandling(AnimatorLayer layer)
    {
        // The arms are layered over any stance, so they are posed against a plain upright chest; lying down they must reach higher.
        AnimatorState Handle(string name, Func<Func<BodyPose, BodyPose>, Motion> motion) => layer
            .AddTriggered(name, new MotionBlend(ProneTag, motion(pose => pose), motion(RaisedOffTheGround)))
            .With(() => new FollowPosture()).Tag(Humanoid.HandsBusyTag).FadeIn(0.15f).Then(Free);

        layer.Add(Free).FadeIn(0.25f);
        // The adapt function changes the poses but not their times, so the upright and the lying
        // reload stay in step while the "Prone" float blends them.
        Handle("ValquorReload", adapt => ByWeapon(hold => BodyClip
            .Gesture("ValquorReload", [.. Moves.Reload(Relaxed(hold.Ready), hold).Select(key => (key.At, adapt(key.Pose)))])
            .Event(2, "ReloadAnimCompleted", guaranteed: true)));
        // The name fixes both holds, so there is no weapon blend, and a change of "Weapon" in mid
        // swap cannot switch the clip.
        Handle("SwapToPistol", adapt => Swap("SwapToPistol", Hold.Rifle, Hold.Pistol, adapt));
        Handle("SwapToVuvazu", adapt => Swap("SwapToVuvazu", Hold.Pistol, Hold.Rifle, adapt));
    }

    /// <summary>
    /// The hand reaches the old weapon's place at 0.24 s, where "HideWeapons" comes, and the new
    /// weapon's place at 0.46 s, with "SwapWeapon"; the new hold is ready at 0.8 s. The event times
    /// repeat the key times, so move them together, or the weapon changes while the hand is
    /// elsewhere.
    /// </summary>
    private static AnimationClip Swap(string name, Hold from, Hold to, Func<BodyPose, BodyPose> adapt)
    {
        // The rifle is kept on the back and the pistol on the thigh.
        BodyPose Stowed(Hold hold) => adapt(Relaxed(hold.Ready.LeftAt(-0.24f, -0.42f, 0.18f) with
        {
            Right = hold == Hold.Rifle ? new(0.3f, 0.14f, 0.08f) : new(0.29f, -0.54f, 0.04f),
            WeaponAngles = new(hold == Hold.Rifle ? -165 : 70, 0, 0),
        }).Look(8, 25));

        return BodyClip
            .Gesture(name, (0, adapt(Relaxed(from.Ready))), (0.24f, Stowed(from)), (0.46f, Stowed(to)), (0.8f, adapt(Relaxed(to.Ready))))
            .Event(0.24f, "HideWeapons", guaranteed: true).Event(0.46f, "SwapWeapon", guaranteed: true)
            .Event(0.5f, "ChangeCoverState", guaranteed: true);
    }

    /// <summary>
    /// Swings both hands up round the shoulders, since a prone chest faces the ground. Negative
    /// pitch is up: a point 1 ahead goes to about 0.91 up and 0.42 ahead. The elbow is set anew
    /// instead of turned, and the weapon tips by a smaller angle of its own.
    /// </summary>
    private static BodyPose RaisedOffTheGround(BodyPose pose)
    {
        var raise = Quaternion.Euler(-65, 0, 0);
        var arms = pose.Arms with { Right = raise * pose.Arms.Right, Left = raise * pose.Arms.Left, Elbow = new(1, -0.4f, 0.4f) };
        return pose.With(arms with { WeaponAngles = arms.WeaponAngles - new Vector3(35, 0, 0) }).Look(-50);
    }

    private static AnimationClip CrouchHit(Hold hold)
    {
        var crouched = Crouching(hold.Ready);
        return BodyClip.Once(
            "RifleCrounchHit", (0, crouched), (0.12f, crouched.Sway(0, -0.06f, -0.1f).Bend(-24, 18).Look(-20)), (0.6f, crouched));
    }

    private static AnimationClip UnderWire(Hold hold)
    {
        // The left hand goes up and comes back once in the whole clip. Both ends are Carry, the
        // arms of the "Valquor_CrounchWalk" that follows.
        var lifting = Keyframes.Of(Arms.Lerp, (0, hold.Carry), (0.3f, hold.Ready.LeftAt(-0.2f, 0.42f, 0.25f)), (1, hold.Carry));
        // Two walk cycles fit in the clip, and the remainder keeps the gait's phase below 1: 0.75
        // becomes 1.5 and then 0.5. At the end it is back at 0, where a cycle begins.
        return BodyClip.Once("RicleCrounchWalkWire", Gait.Crouch.Seconds * 2, phase => Gait.Crouch.Pose(phase * 2 % 1, lifting(phase)))
            .Event(0.4f, "WireAnimEvent", guaranteed: true);
    }

    private static AnimatorState Add(AnimatorLayer layer, string name, Func<Hold, Motion> motion) =>
        layer.AddTriggered(name, ByWeapon(motion));

    /// <summary>
    /// The order is the meaning of "Weapon": 0 is the rifle, 1 the pistol. The function runs once
    /// for each of them, while the graph is built.
    /// </summary>
    private static MotionBlend ByWeapon(Func<Hold, Motion> motion) => new("Weapon", motion(Hold.Rifle), motion(Hold.Pistol));

    /// <summary>Keeps the float "Prone" in step with the base layer.</summary>
    private sealed class FollowPosture : StateBehaviour
    {
        /// <summary>
        /// Sets the float at once, because it may still hold the value of an earlier posture and
        /// the motion would begin with the wrong arms.
        /// </summary>
        public override void OnStateEnter(Animator animator, StateInfo state) => animator.SetFloat(ProneTag, Posture(animator));

        /// <summary>
        /// Damped, so that lying down in mid reload moves the arms across instead of snapping them.
        /// </summary>
        public override void OnStateUpdate(Animator animator, StateInfo state) =>
            animator.SetFloat(ProneTag, Posture(animator), 0.15f, Time.DeltaTime);

        private static float Posture(Animator animator) => animator.IsInTag(ProneTag) ? 1 : 0;
    }
}
