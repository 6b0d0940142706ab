using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Valquor.Engine;

/// <summary>A convex shape somewhere in the world, with the exact tests that queries are made of.</summary>
internal readonly struct PlacedShape
{
    public readonly ConvexShape Shape;
    public readonly Vector3 Position;
    public readonly Quaternion Rotation;
    public readonly JBoundingBox Box;

    public PlacedShape(in ConvexShape shape, Vector3 position, Quaternion rotation)
    {
        Shape = shape;
        Position = position;
        Rotation = rotation;
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var core = shape.Core;
        var reach = (Vector4.Abs(axes.X) * core.X + Vector4.Abs(axes.Y) * core.Y + Vector4.Abs(axes.Z) * core.Z).AsVector3()
            + new Vector3(shape.Radius);
        Box = new JBoundingBox(position - reach, position + reach);
    }

    public PlacedShape At(Vector3 position) => new(Shape, position, Rotation);

    public Vector3 ClosestPoint(Vector3 point) =>
        Position + Rotation * Shape.ClosestPoint(Quaternion.Conjugate(Rotation) * (point - Position));

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var hit = Shape.Raycast(toLocal * (origin - Position), toLocal * direction, out distance, out normal);
        normal = Rotation * normal;
        return hit;
    }

    /// <summary>Where a sphere moving along a unit direction first touches. One that starts in touch does not.</summary>
    public bool SweepSphere(Vector3 origin, float radius, Vector3 direction, out float distance, out Vector3 point, out Vector3 normal)
    {
        var hit = NarrowPhase.Sweep(
            Shape, ConvexShape.Sphere(radius), Rotation, JQuaternion.Identity, Position, origin, JVector.Zero, direction,
            out var contact, out _, out var outward, out distance);
        (point, normal) = (contact, outward);
        return hit && distance > 0;
    }

    public bool Overlaps(in PlacedShape other) =>
        !JBoundingBox.Disjoint(Box, other.Box)
        && NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Position, other.Position);

    /// <summary>The shortest way for <paramref name="other"/> to get out of this shape, if it is in it.</summary>
    public bool Penetrates(in PlacedShape other, out Vector3 normal, out float depth)
    {
        var solved = NarrowPhase.Collision(
            Shape, other.Shape, Rotation, other.Rotation, Position, other.Position, out _, out _, out var outward, out depth);
        normal = outward;
        return solved && depth >= 0;
    }
}
