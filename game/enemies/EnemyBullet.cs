/*
 * Casts a ray along the flight on start and again every 0.8 seconds while enabled, applying damage
 * at the hit without waiting for the body to arrive. ShootRay does this work and relies on the
 * position and rigid body that OnStart stores. A hit on the player destroys the projectile; after
 * other hits it stays and can damage again on the next look.
 */
namespace Valquor.Game;

/// <summary>A flying enemy projectile: it looks far ahead along its flight and damages what it meets.</summary>
public class EnemyBullet : Component
{
    private const float LookAhead = 1000;
    private const float Interval = 0.8f;

    public float Raysize = 3;
    public RigidBody? rigidBody;
    public Vector3 positionTmp;
    public Template? GroundHitFX;
    public Template? BodyHitFX;
    private Routine? _looking;

    protected override void OnStart()
    {
        positionTmp = Transform.Position;
        rigidBody = Get<RigidBody>();
        ShootRay();
        if (Get<SoundSource>() is { } source)
            Managers.AudioManager.Instance.Register(source);
    }

    protected override void OnEnabled()
    {
        if (Get<SoundSource>() is { } source)
            Managers.AudioManager.Instance.Register(source);
        if (Get<Collider>() is { } collider)
        {
            collider.Enabled = true;
            collider.IsTrigger = false;
        }
        // Ends any earlier repeat first, so that at most one runs per projectile.
        _looking?.Stop();
        _looking = StartRepeating(0, Interval, ShootRay);
    }

    protected override void OnDisabled()
    {
        // A disabled projectile stops looking ahead, so that it neither keeps hurting nor stacks repeats when enabled again.
        _looking?.Stop();
        _looking = null;
        if (Get<SoundSource>() is { } source)
        {
            source.Clip = null;
            Managers.AudioManager.Instance.Unregister(source);
        }
    }

    public void ShootRay()
    {
        var velocity = rigidBody?.Velocity ?? Vector3.Zero;
        // Without a body the ray follows the facing. A body slower than about 0.00001 gives zero,
        // since normalizing a zero velocity has no valid result, and the look is skipped.
        var direction = rigidBody is null ? Transform.Forward
            : velocity.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(velocity);
        if (direction == Vector3.Zero || !Physics.Raycast(Transform.Position, direction, out var hit, LookAhead))
            return;
        if (hit.Collider.SceneObject.Get<DamageManager>() is { } target)
            target.ApplyDamage(10, velocity, null, Vector3.Distance(positionTmp, hit.Point), false, true, false);
        if (hit.Collider.SceneObject.Tag == "Player")
        {
            BodyHitFX?.Instantiate(hit.Point, FacingAlong(hit.Normal), LevelObjects.LevelRoot).Destroy(1);
            SceneObject.Destroy();
            return;
        }
        GroundHitFX?.Instantiate(hit.Point, FacingAlong(hit.Normal), LevelObjects.LevelRoot).Destroy(1);
    }

    private static Quaternion FacingAlong(Vector3 normal)
    {
        // The up vector must not be parallel to the normal, or the matrix degenerates: a floor
        // normal (0, 1, 0) takes X as up, a wall normal (1, 0, 0) takes Y.
        var up = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY;
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, normal, up));
    }
}
