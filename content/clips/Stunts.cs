/*
 * Builds animation clips for athletic moves out of a Hold, which supplies the arm poses for one
 * weapon. One-shot moves interpolate a few BodyPose keys that begin or end in shared Stances, so
 * they join on to the states around them; Hang, Climb and Crawl compute the pose from a phase and
 * repeat. Key times are in seconds, except in Jump, whose keys are fractions of a length that
 * grows with height. The class keeps no state: PlayerAnimator has each clip made once for the
 * rifle and once for the pistol while it builds its graph.
 */
namespace Valquor.Content;

/// <summary>The player's jumps, climbs and crawls. They stay on the spot: the route carries the body along.</summary>
public static class Stunts
{
    /// <summary>A hop of some height that turns by <paramref name="tumble"/> in the air.</summary>
    public static AnimationClip Jump(string name, Hold hold, float height, Vector3 tumble = default, float split = 0)
    {
        var gathered = Stances.Crouching(hold.Carry);
        // Split moves the left foot forwards and the right foot back by the same amount: 0.4 puts
        // them at 0.54 and -0.35, a stride instead of a tuck.
        var tucked = new BodyPose(
            new(0, 0.95f, 0), new(-0.11f, 0.42f, 0.14f + split, 0, 20), new(0.11f, 0.4f, 0.05f - split, 0, 40), hold.Carry)
        {
            Pelvis = new(8, 0, 0),
            Torso = new(16, 0, 0),
            Gaze = new(12, 0, 0),
        };
        var flying = tucked.Shift(0, height, 0) with { Tumble = tumble / 2 };
        var takeOff = Stances.Relaxed(hold.Carry).Shift(0, height * 0.3f, 0);
        var limbs = Keyframes.Of(BodyPose.Lerp, (0, gathered), (0.2f, takeOff), (0.48f, flying), (0.78f, takeOff), (0.88f, gathered));
        // The turn has keys of its own between the two crouches, so the body is round before it
        // lands. Whole turns matter: 360 ends in the same attitude as 0.
        var spin = Keyframes.Of((0.12f, Vector3.Zero), (0.84f, tumble));
        // A height of 0.35 lasts 0.875 s, one of 0.8 lasts 1.1 s.
        return BodyClip.Once(name, 0.7f + height * 0.5f, phase => limbs(phase) with { Tumble = spin(phase) });
    }

    /// <summary>Spreads the arms, tips forwards and rolls over onto the feet.</summary>
    public static AnimationClip Dive(string name, Hold hold)
    {
        var spread = Stances.Relaxed(
            hold.Carry.LeftAt(-0.74f, 0.08f, 0) with { Right = new(0.78f, 0.08f, 0), WeaponAngles = new(0, 85, 0) });
        var crouched = Stances.Crouching(hold.Carry);
        var gliding = spread.Shift(0, 0.5f, 0).Bend(-14).Look(-25);
        // The last key says 360 and not 0 because the keys are interpolated: from 115 the body
        // must go on forwards, where 0 would roll it back.
        return BodyClip.Once(
            name, (0, crouched), (0.5f, gliding with { Tumble = new(80, 0, 0) }), (0.9f, gliding with { Tumble = new(115, 0, 0) }),
            (1.5f, crouched with { Tumble = new(360, 0, 0) }));
    }

    /// <summary>Swings the legs sideways over something waist high, one hand on it.</summary>
    public static AnimationClip Vault(string name, Hold hold)
    {
        var arms = hold.Ready.LeftAt(-0.36f, -0.5f, 0.12f);
        var over = new BodyPose(new(0.05f, 1.2f, 0), new(0.45f, 0.92f, 0.42f, 30), new(0.62f, 1, 0.2f, 40), arms)
        {
            Pelvis = new(0, 0, 48),
            Torso = new(18, 0, -12),
        };
        return BodyClip.Once(name, (0, Stances.Standing(hold.Carry)), (0.38f, over), (0.75f, Stances.Crouching(hold.Carry)));
    }

    /// <summary>Hangs by the left hand from a rope.</summary>
    public static AnimationClip Hang(string name, Hold hold) => BodyClip.Cycle(name, 1.8f, phase =>
    {
        float swing = float.SinPi(2 * phase);
        var arms = hold.Ready.LeftAt(-0.08f, 0.52f, 0.06f) with { Elbow = new(1, -0.5f, 0) };
        return new BodyPose(
            new(0, 1.1f, 0), new(-0.08f, 0.35f, 0.35f + 0.1f * swing, 0, 10), new(0.09f, 0.25f, 0.2f + 0.1f * swing, 0, 25), arms)
        {
            Pelvis = new(-14 - 4 * swing, 0, 0),
            Torso = new(8, 0, -5),
        };
    });

    public static AnimationClip Land(string name, Hold hold) => BodyClip.Once(
        name, (0, Stances.Relaxed(hold.Carry).Shift(0, 0.15f, 0)), (0.2f, Stances.Ducking(hold.Carry.LeftAt(-0.25f, -0.4f, 0.35f))),
        (0.7f, Stances.Standing(hold.Carry)));

    /// <summary>Hand over hand, upwards (1) or downwards (-1).</summary>
    public static AnimationClip Climb(string name, Hold hold, int direction, float spread) => BodyClip.Cycle(name, 1, phase =>
    {
        // Going up, the left hand sinks from 0.4 to 0 in the first half of the cycle and is
        // nearest the wall meanwhile (0.35 at a quarter), while the right rises clear of it at
        // 0.27. A direction of -1 flips only the sine, so the hand that moves up is then the one
        // that presses, as a descent needs.
        var (pull, reach) = float.SinCosPi(2 * phase * direction);
        var arms = hold.Carry.LeftAt(-spread, 0.2f + 0.2f * reach, 0.3f + 0.05f * pull) with
        {
            Right = new(spread, 0.2f - 0.2f * reach, 0.32f - 0.05f * pull),
            WeaponAngles = new(-85, 0, 0),
        };
        // Each foot runs against the hand on its side: at phase 0 the left hand is high at 0.4 and
        // the left foot low at 0.05.
        var left = new Foot(-spread * 0.7f, 0.25f - 0.2f * reach, 0.18f - 0.06f * pull, -10, 15);
        var right = new Foot(spread * 0.7f, 0.25f + 0.2f * reach, 0.18f + 0.06f * pull, 10, 15);
        return new BodyPose(
            new(0.03f * pull, 0.95f, -0.08f), left, right, arms)
        { Torso = new(8, 0, -5 * reach), Gaze = new(-22 * direction, 0, 0) };
    });

    /// <summary>Pulls up over an edge.</summary>
    public static AnimationClip Mantle(string name, Hold hold)
    {
        var hanging = Stances.Relaxed(hold.Ready.LeftAt(-0.25f, 0.3f, 0.3f));
        var pressing = Stances.Relaxed(hold.Carry.LeftAt(-0.3f, -0.4f, 0.35f)).Bend(38) with { RightFoot = new(0.2f, 0.55f, 0.3f, 15) };
        return BodyClip.Once(name, (0, hanging), (0.45f, pressing), (0.8f, Stances.Crouching(hold.Carry)));
    }

    /// <summary>On the belly, drawing up one knee after the other.</summary>
    public static AnimationClip Crawl(string name, Hold hold) => BodyClip.Cycle(name, 1.1f, phase =>
    {
        float side = float.SinPi(2 * phase);
        var prone = Stances.Prone(hold);
        // At side 1 the chest yaws by -12 against the pelvis's 9, and the right foot is drawn up
        // to -0.87 while the left stretches to -1.17. The weapon's yaw gains the 12 degrees that
        // the chest loses, to counter its swing.
        return prone.Bend(0, -12 * side) with
        {
            Pelvis = prone.Pelvis + new Vector3(0, 9 * side, 0),
            LeftFoot = new(-0.3f, 0, -1.02f - 0.15f * side, -70, 100),
            RightFoot = new(0.22f, 0, -1.02f + 0.15f * side, 70, 100),
            Arms = prone.Arms with { WeaponAngles = new(-4, -40 + 12 * side, 0) },
        };
    });
}
