/*
 * Describes a box as half its scaled Size, made positive so that a mirroring scale still works.
 */
namespace Valquor.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override ConvexShape Describe(Vector3 scale, out Quaternion rotation)
    {
        rotation = Quaternion.Identity;
        return ConvexShape.Box(Vector3.Abs(Size * scale) / 2);
    }
}
