namespace Valquor.Content;

/// <summary>
/// What the arms do. Places are measured from the point between the shoulders; angles are pitch (down), yaw (right) and roll in degrees.
/// </summary>
/// <param name="Right">The weapon's grip, or the wrist of an empty hand.</param>
/// <param name="Left">The left wrist, as far as it does not hold the weapon.</param>
public readonly record struct Arms(Vector3 Right, Vector3 Left)
{
    public Vector3 WeaponAngles { get; init; }

    /// <summary>1 when the right hand turns with a weapon, 0 when it just continues the forearm.</summary>
    public float Grip { get; init; }

    /// <summary>1 when the left palm is at <see cref="SupportPoint"/>.</summary>
    public float Support { get; init; }

    /// <summary>A point in the weapon's space.</summary>
    public Vector3 SupportPoint { get; init; }

    /// <summary>0 when the places and angles turn with the chest, 1 when they keep to the way the person faces.</summary>
    public float Steady { get; init; }

    /// <summary>The way the right elbow points; the left mirrors it.</summary>
    public Vector3 Elbow { get; init; } = new(0.55f, -1, -0.5f);

    /// <summary>Both hands empty, the left mirroring the right.</summary>
    public static Arms Empty(float x, float y, float z) => new(new(x, y, z), new(-x, y, z));

    /// <summary>Both hands on a weapon.</summary>
    public static Arms Holding(Vector3 grip, Vector3 angles, Vector3 supportPoint) =>
        new(grip, new(-0.25f, -0.5f, 0.08f)) { WeaponAngles = angles, Grip = 1, Support = 1, SupportPoint = supportPoint };

    /// <summary>Takes the left hand off the weapon.</summary>
    public Arms LeftAt(float x, float y, float z) => this with { Left = new(x, y, z), Support = 0 };

    /// <summary>Moves the left hand along the weapon.</summary>
    public Arms LeftOn(float x, float y, float z) => this with { SupportPoint = new(x, y, z), Support = 1 };

    public static Arms Lerp(Arms a, Arms b, float t) =>
        new(Vector3.Lerp(a.Right, b.Right, t), Vector3.Lerp(a.Support == 1 ? b.Left : a.Left, b.Support == 1 ? a.Left : b.Left, t))
        {
            WeaponAngles = Vector3.Lerp(a.WeaponAngles, b.WeaponAngles, t),
            Grip = float.Lerp(a.Grip, b.Grip, t),
            Support = float.Lerp(a.Support, b.Support, t),
            SupportPoint = Vector3.Lerp(a.SupportPoint, b.SupportPoint, t),
            Steady = float.Lerp(a.Steady, b.Steady, t),
            Elbow = Vector3.Lerp(a.Elbow, b.Elbow, t),
        };
}
