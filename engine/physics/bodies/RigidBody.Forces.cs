namespace Valquor.Engine;

/// <summary>How a vector given to a body is meant.</summary>
public enum Push
{
    /// <summary>Newtons, acting throughout the next physics step.</summary>
    Force,

    /// <summary>Newton-seconds, acting at once.</summary>
    Impulse,

    /// <summary>Metres a second gained at once, whatever the mass.</summary>
    Velocity,
}

public sealed partial class RigidBody
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    // Gathered until the next step, when its length and the body's inertia are known.
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3 _angularImpulse;

    public void AddForce(Vector3 amount, Push kind = Push.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        if (kind == Push.Force)
        {
            Change(ref _force, _force + amount);
        }
        else
        {
            Velocity += kind == Push.Impulse ? amount / Mass : amount;
        }
    }

    /// <summary>Turns the body about a world axis.</summary>
    public void AddTorque(Vector3 amount, Push kind = Push.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        ref var gathered = ref kind == Push.Force ? ref _torque : ref kind == Push.Impulse ? ref _angularImpulse : ref _angularVelocity;
        Change(ref gathered, gathered + amount);
    }

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector3 amount, Vector3 point, Push kind = Push.Force)
    {
        if (kind == Push.Velocity)
        {
            (amount, kind) = (amount * Mass, Push.Impulse);
        }

        AddForce(amount, kind);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, amount), kind);
    }

    /// <summary>
    /// Pushes away from a blast, fading to nothing at <paramref name="radius"/> (0 for no fading). The push comes from
    /// <paramref name="lift"/> metres below the centre, which throws the body upwards without weakening it.
    /// </summary>
    public void AddExplosionForce(float power, Vector3 center, float radius, float lift = 0, Push kind = Push.Force)
    {
        var middle = WorldCenterOfMass;
        var nearest = middle;
        foreach (var collider in _colliders)
        {
            var point = collider.Placed.ClosestPoint(center);
            if (collider.IsSolid && Vector3.DistanceSquared(point, center) < Vector3.DistanceSquared(nearest, center))
            {
                nearest = point;
            }
        }

        var strength = radius > 0 ? 1 - Vector3.Distance(nearest, center) / radius : 1;
        if (strength > 0)
        {
            var away = (middle - center + Vector3.UnitY * lift).Normalized;
            AddForceAt((away == Vector3.Zero ? Vector3.UnitY : away) * (power * strength), nearest, kind);
        }
    }
}
