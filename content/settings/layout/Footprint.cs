namespace Valquor.Content;

/// <summary>A turned rectangle on the ground. In its vectors, y is the world's z.</summary>
public readonly struct Footprint(Vector2 centre, float yaw, float width, float depth)
{
    public Vector2 Centre { get; } = centre;
    public float Yaw { get; } = yaw;
    public float Width { get; } = width;
    public float Depth { get; } = depth;
    public Vector2 Forward { get; } = new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));
    public Vector2 Right => new(Forward.Y, -Forward.X);

    private Vector2 Half => new(Width / 2, Depth / 2);

    public static float YawOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Centre, Right), Vector2.Dot(point - Centre, Forward));

    public Vector2 ToWorld(Vector2 local) => Centre + Right * local.X + Forward * local.Y;

    public Footprint Grown(float margin) => new(Centre, Yaw, Width + 2 * margin, Depth + 2 * margin);

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Abs(ToLocal(point)) - Half, Vector2.Zero).Length();

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public bool Overlaps(in Footprint other) =>
        MeetsAlong(Forward, other) && MeetsAlong(Right, other) && MeetsAlong(other.Forward, other) && MeetsAlong(other.Right, other);

    /// <summary>The part of a line that lies inside, as shares of its length. It misses when Enter is not below Leave.</summary>
    public (float Enter, float Leave) Clip(Vector2 from, Vector2 to)
    {
        var start = ToLocal(from);
        var run = ToLocal(to) - start;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(run[axis]) < 1e-4f)
            {
                leave = MathF.Abs(start[axis]) > Half[axis] ? 0 : leave;
                continue;
            }

            float low = (-Half[axis] - start[axis]) / run[axis], high = (Half[axis] - start[axis]) / run[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(low, high)), MathF.Min(leave, MathF.Max(low, high)));
        }

        return (enter, leave);
    }

    private bool MeetsAlong(Vector2 axis, in Footprint other) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) < Reach(axis) + other.Reach(axis) - 0.02f;

    private float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(Right, axis)) * Half.X + MathF.Abs(Vector2.Dot(Forward, axis)) * Half.Y;
}
