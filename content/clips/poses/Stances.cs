namespace Valquor.Content;

/// <summary>The still poses that clips start from and return to. The person always faces +z, which is where the enemy is.</summary>
public static class Stances
{
    /// <summary>How far a step out of cover goes to the side.</summary>
    public const float StepOut = 0.55f;

    /// <summary>
    /// Where a sighted grip lies from the eye: a little left of it, as the sights sit above the hand, at arm's length, and low enough
    /// that the arm runs from the shoulder under the eye's line to the hand, hidden behind it.
    /// </summary>
    private static readonly Vector3 _belowTheEye = new(-0.03f, -0.2f, 0.55f);

    public static BodyPose Relaxed(Arms arms) => new(new(0, 0.95f, 0), new(-0.13f, 0, 0.03f, -10), new(0.14f, 0, -0.03f, 14), arms);

    /// <summary>Left foot forward, knees loose.</summary>
    public static BodyPose Standing(Arms arms) => new(new(0, 0.915f, 0), new(-0.15f, 0, 0.19f, 6), new(0.19f, 0, -0.17f, 42), arms)
    {
        Pelvis = new(3, 22, 0),
        Torso = new(3, 4, 0),
    };

    /// <summary>Down on the right knee.</summary>
    public static BodyPose Kneeling(Arms arms) =>
        new(new(0.02f, 0.5f, -0.08f), new(-0.15f, 0, 0.3f, 4), new(0.11f, 0, -0.34f, 16, 68), arms)
        {
            Pelvis = new(6, 20, 0),
            Torso = new(6, 6, 0),
        };

    /// <summary>On both feet, ready to move.</summary>
    public static BodyPose Crouching(Arms arms) =>
        new(new(0, 0.68f, -0.1f), new(-0.19f, 0, 0.18f, -4), new(0.21f, 0, -0.17f, 36, 14), arms)
        {
            Pelvis = new(16, 20, 0),
            Torso = new(8, 6, 0),
        };

    /// <summary>Flat on the ground, up on the elbows.</summary>
    public static BodyPose Prone(Hold hold) => new(
        new(-0.04f, 0.15f, -0.35f),
        new(-0.36f, 0, -1.15f, -25, 105),
        new(0.1f, 0, -1.18f, 25, 105),
        hold.Aim with { Right = hold.Aim.Right + new Vector3(-0.03f, -0.04f, -0.06f), Elbow = new(0.9f, -0.6f, 0.6f) })
    {
        Pelvis = new(84, 8, 0),
        Torso = new(-32, 4, 0),
    };

    /// <summary>Pressed to the edge of a wall that ends on the right.</summary>
    public static BodyPose AtWall(Arms arms) => new(new(0, 0.89f, 0), new(-0.12f, 0, 0.16f, 20), new(0.2f, 0, -0.16f, 55), arms)
    {
        Pelvis = new(4, 34, 0),
        Torso = new(4, 0, -3),
        Gaze = new(0, 8, -6),
    };

    /// <summary>Kneeling with the head down, behind something low.</summary>
    public static BodyPose Ducking(Arms arms) => Kneeling(arms).Sway(0, -0.09f, -0.08f).Bend(16).Look(8);

    /// <summary>Brings the weapon up in a stance, with the cheek on the stock.</summary>
    public static BodyPose Aiming(this BodyPose stance, Hold hold) => stance.With(hold.Aim) with
    {
        Torso = stance.Torso with { Y = hold.Blade - stance.Pelvis.Y },
        Gaze = hold.IsArmed ? new(6, 0, -hold.Blade / 4) : new(22, 0, 0),
    };

    /// <summary>
    /// Holds a weapon that keeps to the way the person faces where an eye at <paramref name="eye"/>, in the person's space, sees it
    /// just below its line of sight: the view over the sights that a pistol is aimed with.
    /// </summary>
    public static BodyPose SightedFrom(this BodyPose pose, Vector3 eye)
    {
        var body = new PosedSkeleton(pose);

        // Where the arm is too short, as when the body is low under a raised eye or leans away from it, the hand comes back along the
        // same line from the eye, so that the weapon keeps its place in the view.
        var (line, reach, fromShoulder) = (Vector3.Normalize(_belowTheEye), PosedSkeleton.GripReach, eye - body.RightShoulder);
        var (half, beyond) = (Vector3.Dot(line, fromShoulder), fromShoulder.LengthSquared() - reach * reach);
        var distance = _belowTheEye.Length();
        if (half * half - beyond >= 0)
            distance = Math.Clamp(-half + MathF.Sqrt(half * half - beyond), 0.35f, distance);
        return pose with { Arms = pose.Arms with { Right = eye + line * distance - body.Shoulders } };
    }

    /// <summary>Steps to the right (1) or left (-1) of cover and leans that way.</summary>
    public static BodyPose SteppedOut(this BodyPose stance, int side) =>
        stance.Shift(side * StepOut, 0, 0).Sway(side * 0.03f, 0, 0).Bend(0, 0, -side * 7);
}
