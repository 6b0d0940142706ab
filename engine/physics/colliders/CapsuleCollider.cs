/*
 * Describes a capsule along Axis, whose setter also derives the turn and the two cross directions
 * that Describe needs.
 */
namespace Valquor.Engine;

public class CapsuleCollider : Collider
{
    private Quaternion _alongAxis = Quaternion.Identity;
    private (Vector3 First, Vector3 Second) _across = (Vector3.UnitX, Vector3.UnitZ);

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From end to end, caps included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The direction of its length in the object's own space.</summary>
    public Vector3 Axis
    {
        get;
        set
        {
            Reshape(ref field, value.Normalized);
            _alongAxis = Quaternion.FromTo(Vector3.UnitY, field);
            _across = (_alongAxis * Vector3.UnitX, _alongAxis * Vector3.UnitZ);
        }
    } = Vector3.UnitY;

    private protected override ConvexShape Describe(Vector3 scale, out Quaternion rotation)
    {
        rotation = _alongAxis;
        // The larger cross factor wins: an upright capsule under scale (2, 1, 3) has its radius
        // tripled.
        var radius = Radius * MathF.Max((_across.First * scale).Length(), (_across.Second * scale).Length());
        // Height includes the caps, so the unscaled defaults leave 2 / 2 - 0.5 = 0.5; at zero it
        // is a sphere.
        return ConvexShape.Capsule(radius, MathF.Max(0, Height * (Axis * scale).Length() / 2 - radius));
    }
}
