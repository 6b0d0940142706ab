namespace Valquor.Game.Miscellaneous;

/// <summary>
/// A heavy body that, while it falls, crushes the enemies it comes down on: each one it meets on the way takes a killing blow from
/// above, once. It stops looking once it has come to rest.
/// </summary>
public class Crushing : Component
{
    /// <summary>Slower than this, in metres a second downwards, it no longer hurts anyone.</summary>
    public float FallingSpeed = 2.5f;

    /// <summary>How far round its middle it reaches, in metres.</summary>
    public float Reach = 0.75f;

    private readonly HashSet<DamageManager> _crushed = [];
    private RigidBody? _body;
    private float _still;

    /// <summary>The enemies it has crushed.</summary>
    public IReadOnlyCollection<DamageManager> Crushed => _crushed;

    protected override void OnCreated() => _body = Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (_body is not { IsKinematic: false })
            return;
        if (-_body.Velocity.Y < FallingSpeed)
        {
            _still += Time.PhysicsStep;
            if (_still > 1)
                Enabled = false;
            return;
        }

        _still = 0;
        var centre = Get<Collider>()?.Bounds.Center ?? Transform.Position;
        foreach (var collider in Physics.OverlapSphere(centre, Reach))
        {
            if (collider.GetInParents<DamageManager>() is { enemyAdvanced: not null, m_isDead: false } enemy && _crushed.Add(enemy))
                enemy.ApplyDamage(150000, -Vector3.UnitY, SceneObject, 0, true, true, false);
        }
    }
}
