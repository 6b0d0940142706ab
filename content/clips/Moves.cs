/*
 * Builds body animation out of poses, either as finished clips through BodyClip or, for a reload,
 * as timed poses that the caller makes into a clip. Recoil and Flinch are made once and shared,
 * while the methods build anew on each call from the stance or arms they are given. Poses are
 * derived from one another, so a change to an early one carries into those built on it.
 */
namespace Valquor.Content;

/// <summary>Clips that the player, the soldiers and the allies have in common.</summary>
public static class Moves
{
    /// <summary>
    /// Time of the reload's last key. The keys before it have fixed times up to 1.82, so a value
    /// below that would put them out of order.
    /// </summary>
    public const float ReloadSeconds = 2.1f;

    public static AnimationClip Recoil => field ??=
        BodyClip.Jolt("Recoil", 0.32f, (Bone.Spine, new(-2, 0, 0)), (Bone.Chest, new(-4, 4, -3)), (Bone.Head, new(3, -2, 0)));

    public static AnimationClip Flinch => field ??= BodyClip.Jolt(
        "Flinch", 0.55f, (Bone.Spine, new(-12, 6, 4)), (Bone.Chest, new(-12, 14, 0)), (Bone.Head, new(20, 0, 8)),
        (Bone.LeftUpperArm, new(0, 0, -12)));

    /// <summary>Changes the magazine and works the action with the left hand, in a stance, over <see cref="ReloadSeconds"/>.</summary>
    public static (float At, BodyPose Pose)[] Reload(BodyPose stance, Hold hold)
    {
        bool isPistol = hold == Hold.Pistol;
        var held = isPistol
            ? Arms.Holding(new(0.2f, -0.1f, 0.33f), new(-42, -20, -25), WeaponModel.PistolCup)
            : Arms.Holding(new(0.16f, -0.3f, 0.3f), new(-28, -30, -30), WeaponModel.ForeGrip);
        // Points for the left hand, on the magazine and on the action; they replace the hold's
        // SupportPoint key by key while the weapon stays raised.
        var well = isPistol ? new Vector3(0, -0.085f, -0.02f) : new(0, -0.04f, 0.15f);
        var action = isPistol ? new Vector3(0, 0.09f, 0.03f) : new(0, 0.1f, 0.14f);
        var watching = stance with { Gaze = stance.Pelvis + stance.Torso + new Vector3(16, 12, 0) };
        BodyPose At(Vector3 point, float jerk = 0) =>
            watching.With(held with { SupportPoint = point, WeaponAngles = held.WeaponAngles + new Vector3(jerk, 0, 0) });
        // Straight below the magazine well by 0.13: for a rifle the height goes from -0.04 to
        // -0.17, which draws the magazine out before the hand leaves for the belt.
        var clear = well - new Vector3(0, 0.13f, 0);
        var atBelt = watching.With(At(clear, 6).Arms.LeftAt(-0.25f, -0.47f, 0.04f)).Look(8, -30);
        return
        [
            (0, stance), (0.28f, At(well)), (0.42f, At(clear, 4)), (0.66f, atBelt), (0.76f, atBelt), (0.98f, At(clear, 4)),
            (1.08f, At(well, -9)), (1.25f, At(well)), (1.5f, At(action)), (1.68f, At(action - new Vector3(0, 0, 0.11f), -7)),
            (1.82f, At(action, 5)), (ReloadSeconds, stance),
        ];
    }

    /// <summary>Looks left and right; <paramref name="nerves"/> from 0 to 1 makes it quicker and more hunched.</summary>
    public static AnimationClip LookAround(string name, BodyPose stance, float nerves, bool upperBodyOnly = false)
    {
        // Scales the times of all keys: nerves 0 gives a loop of 5.4 seconds, nerves 1 one of 2.7.
        // Lerp does not clamp, and at 2 every key would fall on time zero.
        float beat = float.Lerp(1, 0.5f, nerves);
        var wary = stance.Sway(0, -0.06f * nerves, 0).Bend(10 * nerves);
        var left = wary.Sway(-0.03f, 0, 0).Bend(0, -28).Look(0, -62);
        var right = wary.Sway(0.03f, 0, 0).Bend(0, 22).Look(-6, 60);
        (float, BodyPose)[] keys =
        [
            (0, wary), (beat, left), (2 * beat, left.Look(4, 10)), (3.3f * beat, right), (4.3f * beat, right.Look(4, -12)),
            (5.4f * beat, wary),
        ];
        return upperBodyOnly ? BodyClip.LoopUpperBody(name, keys) : BodyClip.Loop(name, keys);
    }

    /// <summary>Shaking on the spot.</summary>
    public static AnimationClip Tremble(string name, BodyPose pose) => BodyClip.Cycle(name, 2.4f, phase =>
    {
        // Over a phase from 0 to 1 the factors 28, 4 and 2 make 14, 2 and 1 whole waves. Keep them
        // even, or the loop's end no longer meets its start.
        float shiver = float.SinPi(28 * phase);
        return pose.Sway(0.004f * shiver, 0.012f * float.SinPi(4 * phase), 0).Bend(0, 9 * float.SinPi(2 * phase), shiver)
            .Look(0, 22 * float.SinPi(2 * phase));
    });

    /// <summary>Is knocked back, sinks to the knees and falls on the face.</summary>
    public static AnimationClip Die(string name, Arms arms)
    {
        var standing = Stances.Standing(arms);
        // Both arms hang loose from the knees onward; the struck pose still has the right arm on
        // the weapon.
        var limp = arms.LeftAt(-0.3f, -0.5f, 0.08f) with { Right = new(0.33f, -0.5f, 0.14f), WeaponAngles = new(-22, 25, 0), Steady = 0 };
        var struck = standing.With(arms.LeftAt(-0.42f, -0.15f, 0.22f)).Sway(0, -0.03f, -0.1f).Bend(-22, 14).Look(-28, 10);
        var kneeling = new BodyPose(new(0, 0.5f, 0.1f), new(-0.13f, 0, -0.22f, 0, 80), new(0.15f, 0, -0.26f, 8, 80), limp)
        {
            Pelvis = new(6, 8, 0),
            Torso = new(14, 0, 4),
            Gaze = new(42, 0, 8),
        };
        var sprawled = limp.LeftAt(-0.4f, 0.22f, 0.1f) with
        {
            Right = new(0.5f, -0.2f, 0.09f),
            WeaponAngles = new(-80, 90, 0),
            Elbow = new(1, -0.3f, -0.1f),
        };
        var fallen = new BodyPose(new(0, 0.14f, 0.58f), new(-0.2f, 0, -0.28f, 0, 140), new(0.22f, 0, -0.24f, 10, 140), sprawled)
        {
            Pelvis = new(88, 4, 0),
            Torso = new(2, -6, 0),
            Gaze = new(88, 0, 25),
        };
        // The body lands at 1.02, lifts by 0.025 and settles back into the same fallen pose, on
        // which the clip ends.
        return BodyClip.Once(
            name, (0, standing), (0.16f, struck), (0.58f, kneeling), (0.68f, kneeling.Bend(8)), (1.02f, fallen),
            (1.12f, fallen.Sway(0, 0.025f, 0.01f).Bend(-5)), (1.3f, fallen));
    }
}
