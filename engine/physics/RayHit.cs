namespace Valquor.Engine;

/// <summary>Where a ray or a swept sphere met a collider. The default value is "no hit" and has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body the collider belongs to.</summary>
    public RigidBody? Body => Collider?.Body;

    /// <summary>The transform of the collider's body, or of the collider itself when it has none.</summary>
    public Transform? Transform => Body?.Transform ?? Collider?.Transform;
}
