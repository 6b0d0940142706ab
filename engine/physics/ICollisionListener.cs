namespace Valquor.Engine;

/// <summary>A component that hears when a solid collider of its object or its body meets another, one of them being simulated.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionExit(Collider other)
    {
    }
}

/// <summary>The first contact of two colliders. <paramref name="Normal"/> points away from <paramref name="Other"/>.</summary>
public readonly record struct Collision(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);
