namespace Valquor.Content;

/// <summary>Where a foot stands: the point on the ground under its ankle, and its angles (a positive pitch raises the heel).</summary>
public readonly record struct Foot(float X, float Y, float Z, float Yaw = 0, float Pitch = 0)
{
    public Vector3 Position => new(X, Y, Z);

    /// <summary>A foot that changes place is lifted on the way, so that it steps rather than slides.</summary>
    public static Foot Lerp(Foot a, Foot b, float t)
    {
        var at = Vector3.Lerp(a.Position, b.Position, t);
        float lift = Math.Min(0.09f, new Vector2(b.X - a.X, b.Z - a.Z).Length() * 0.25f) * float.SinPi(t);
        return new(at.X, at.Y + lift, at.Z, float.Lerp(a.Yaw, b.Yaw, t), float.Lerp(a.Pitch, b.Pitch, t));
    }
}
