namespace Valquor.Engine;

/// <summary>A sphere. Under an uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ConvexShape Describe(Vector3 scale, out Quaternion rotation)
    {
        rotation = Quaternion.Identity;
        scale = Vector3.Abs(scale);
        return ConvexShape.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
