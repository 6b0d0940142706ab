namespace Valquor.Content;

/// <summary>A way of walking. The planted foot moves back at exactly the gait's speed, so it holds the ground.</summary>
/// <param name="Speed">Metres a second; negative goes backwards.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Contact">The share of that time for which each foot is down; under a half is a run.</param>
/// <param name="HipHeight">On average.</param>
/// <param name="Lift">How high a swinging foot rises.</param>
/// <param name="Lean">Degrees forwards.</param>
public sealed record Gait(float Speed, float Seconds, float Contact, float HipHeight, float Lift, float Lean)
{
    public static Gait Stroll { get; } = new(0.9f, 1.2f, 0.62f, 0.93f, 0.06f, 2);

    public static Gait Walk { get; } = new(1.4f, 1, 0.58f, 0.915f, 0.08f, 4);

    public static Gait Patrol { get; } = new(2, 0.8f, 0.54f, 0.885f, 0.1f, 10);

    public static Gait Jog { get; } = new(3, 0.72f, 0.38f, 0.895f, 0.2f, 10);

    public static Gait Run { get; } = new(4, 0.66f, 0.33f, 0.885f, 0.28f, 15);

    public static Gait Sprint { get; } = new(5, 0.6f, 0.3f, 0.87f, 0.34f, 22);

    public static Gait Crouch { get; } = new(2, 0.72f, 0.54f, 0.7f, 0.1f, 32);

    /// <summary>How far from the middle the feet fall.</summary>
    public float Track { get; init; } = 0.1f;

    /// <summary>How far the hips sink on the left leg.</summary>
    public float Limp { get; init; }

    private bool IsRun => Contact < 0.5f;

    /// <summary>The clip of this gait; each footfall raises <paramref name="footfall"/>, if given.</summary>
    public AnimationClip Clip(string name, Arms arms, string? footfall = null)
    {
        var clip = BodyClip.Cycle(name, Seconds, phase => Pose(phase, arms));
        clip.GroundSpeed = Math.Abs(Speed);
        return footfall is null ? clip : clip.Event(0.02f, footfall).Event(Seconds / 2 + 0.02f, footfall);
    }

    /// <summary>The left heel strikes at phase 0.</summary>
    public BodyPose Pose(float phase, Arms arms)
    {
        float swing = float.CosPi(2 * phase);
        float onLeft = float.CosPi(2 * phase - Contact);

        // A walker vaults over the planted leg; a runner sinks into it.
        float bob = float.CosPi(4 * phase - 2 * Contact) * (IsRun ? -0.035f : 0.022f) - Limp * Math.Max(0, onLeft);
        var hips = new Vector3(-onLeft * (IsRun ? 0.01f : 0.02f), HipHeight + bob, -Lean * 0.002f);
        return new(hips, Step(phase, -1), Step((phase + 0.5f) % 1, 1), Swung(arms, swing))
        {
            Pelvis = new(Lean * 0.55f, swing * 8, -onLeft * 2.5f),
            Torso = new(Lean * 0.45f - bob * 50, -swing * (IsRun ? 18 : 13) + arms.Support * 10, onLeft * (2.5f + Limp * 90)),
            Gaze = new(Lean * 0.2f, 0, 0),
        };
    }

    private Arms Swung(Arms arms, float swing)
    {
        // Only empty hands that hang down swing, and running bends their elbows.
        Vector3 Swing(Vector3 hand, float forwards) => hand.Y > -0.45f
            ? hand
            : hand + (IsRun ? new Vector3(0, 0.22f + 0.08f * forwards, 0.1f + 0.22f * forwards) : new(0, 0.025f, 0.17f * forwards));
        return arms with { Right = Swing(arms.Right, swing), Left = Swing(arms.Left, -swing) };
    }

    private Foot Step(float phase, int side)
    {
        float reach = Speed * Seconds * Contact;
        float front = reach * 0.42f;
        float pushOff = IsRun ? 55 : 38;
        if (phase < Contact)
        {
            float planted = phase / Contact;
            float roll = planted < 0.2f ? -14 * (1 - planted / 0.2f) : pushOff * MathF.Pow(Math.Max(0, planted - 0.55f) / 0.45f, 2);
            return new(side * Track, 0, front - reach * planted + OverToe(roll), side * 4, roll);
        }

        // The foot leaves and lands still moving backwards, which rounds off both ends of the swing.
        float t = (phase - Contact) / (1 - Contact);
        float ease = t * t * (3 - 2 * t);
        float overshoot = -reach * (1 - Contact) / Contact * 0.55f * t * (1 - t) * (1 - 2 * t);
        float pitch = float.Lerp(pushOff, -14, ease) + (IsRun ? 35 * float.SinPi(t) * (1 - t) : 0);
        float z = front - reach * (1 - ease) + overshoot + OverToe(pushOff) * (1 - ease);
        return new(side * Track, Lift * float.SinPi(MathF.Pow(t, 0.8f)), z, side * 4, pitch);
    }

    /// <summary>How far the ankle moves forwards as the foot rolls onto a toe that stays put.</summary>
    private static float OverToe(float pitch)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Math.Max(0, pitch)));
        return Skeleton.ToeLength * (1 - cos) + Skeleton.AnkleHeight * sin;
    }
}
