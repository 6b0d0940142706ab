namespace Valquor.Game.Miscellaneous;

/// <summary>A body held in place until its holder is hit, then released to fall.</summary>
public class FallingObstacles : Component
{
    public RigidBody? fallingBody;
    public Transform? fallTransform;

    protected override void OnCreated()
    {
        if (fallingBody is not null)
            fallingBody.IsKinematic = true;
    }

    public void TakeDamage()
    {
        if (fallingBody is null)
            return;
        fallingBody.IsKinematic = false;
        fallingBody.WakeUp();
        LevelObject.GoOff(SceneObject);
    }
}

/// <summary>What holds a falling obstacle up, a rope or its hook: a shot on it lets the obstacle drop.</summary>
public class ObstacleHolder : AsBulletHiter
{
    public FallingObstacles? obstacle;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (obstacle is { IsDestroyed: false } held && held.fallingBody is { IsKinematic: true })
        {
            held.TakeDamage();
            // Free of whatever it hung from, but still the level's, so that it goes with the level.
            if (LevelObjects.LevelRoot is { } level)
                held.SceneObject.SetParent(level);
        }

        AddAudio(hit.Point, 0);
        bullet.isHited = true;
        base.OnHit(hit, bullet);
    }
}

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

    private readonly HashSet<DamageManager> crushed = [];
    private RigidBody? body;
    private float still;

    /// <summary>The enemies it has crushed.</summary>
    public IReadOnlyCollection<DamageManager> Crushed => crushed;

    protected override void OnCreated() => body = Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (body is not { IsKinematic: false })
            return;
        if (-body.Velocity.Y < FallingSpeed)
        {
            still += Time.PhysicsStep;
            if (still > 1)
                Enabled = false;
            return;
        }

        still = 0;
        var centre = Get<Collider>()?.Bounds.Center ?? Transform.Position;
        foreach (var collider in Physics.OverlapSphere(centre, Reach))
        {
            if (collider.GetInParents<DamageManager>() is { enemyAdvanced: not null, m_isDead: false } enemy && crushed.Add(enemy))
                enemy.ApplyDamage(150000, -Vector3.UnitY, SceneObject, 0, true, true, false);
        }
    }
}

/// <summary>A prop that spins at constant speeds until something touches it.</summary>
public class Rotator : Component, ICollisionListener
{
    public float currRotSpeedX;
    public float currRotSpeedY;
    public float currRotSpeedZ;

    protected override void OnFrame() =>
        Transform.Rotate(new Vector3(currRotSpeedX, currRotSpeedY, currRotSpeedZ) * Time.DeltaTime);

    public void OnCollisionEnter(Collision collision) => (currRotSpeedX, currRotSpeedY, currRotSpeedZ) = (0, 0, 0);
}
