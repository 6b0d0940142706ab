namespace Valquor.Content;

/// <summary>
/// A whole person at one instant, told by where the hips, hands and feet are; knees and elbows follow. Angles are pitch (forwards),
/// yaw (right) and roll (left) in degrees.
/// </summary>
public readonly record struct BodyPose(Vector3 Hips, Foot LeftFoot, Foot RightFoot, Arms Arms)
{
    public Vector3 Pelvis { get; init; }

    /// <summary>The chest's angles on top of the pelvis's.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>The head's angles, whatever the body does.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>Turns the finished pose about the hips, for flips and falls.</summary>
    public Vector3 Tumble { get; init; }

    public BodyPose With(Arms arms) => this with { Arms = arms };

    /// <summary>Moves the hips over planted feet.</summary>
    public BodyPose Sway(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    /// <summary>Moves the hips and the feet.</summary>
    public BodyPose Shift(float x, float y, float z) => Sway(x, y, z) with
    {
        LeftFoot = LeftFoot with { X = LeftFoot.X + x, Y = LeftFoot.Y + y, Z = LeftFoot.Z + z },
        RightFoot = RightFoot with { X = RightFoot.X + x, Y = RightFoot.Y + y, Z = RightFoot.Z + z },
    };

    public BodyPose Bend(float pitch, float yaw = 0, float roll = 0) => this with { Torso = Torso + new Vector3(pitch, yaw, roll) };

    public BodyPose Look(float pitch, float yaw = 0, float roll = 0) => this with { Gaze = Gaze + new Vector3(pitch, yaw, roll) };

    public static BodyPose Lerp(BodyPose a, BodyPose b, float t)
    {
        // In a step to the side the nearer foot goes first, so that one is always near the ground.
        float lead = Math.Clamp(b.Hips.X - a.Hips.X, -0.5f, 0.5f) * 1.6f;
        float Timed(float early) => Math.Clamp(t * (1 + Math.Abs(early)) + Math.Min(early, 0), 0, 1);
        var (left, right) = (Foot.Lerp(a.LeftFoot, b.LeftFoot, Timed(-lead)), Foot.Lerp(a.RightFoot, b.RightFoot, Timed(lead)));
        return new(Vector3.Lerp(a.Hips, b.Hips, t), left, right, Arms.Lerp(a.Arms, b.Arms, t))
        {
            Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
            Torso = Vector3.Lerp(a.Torso, b.Torso, t),
            Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
            Tumble = Vector3.Lerp(a.Tumble, b.Tumble, t),
        };
    }
}
