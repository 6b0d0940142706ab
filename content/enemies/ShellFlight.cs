namespace Valquor.Content.Enemies;

/// <summary>Carries a tank shell forward at its speed, and removes it, with a burst and a bang, where it lands.</summary>
public sealed class ShellFlight : Component, ITriggerListener, ICollisionListener
{
    public float Speed = 60;
    private bool _landed;

    protected override void OnStart()
    {
        if (Get<RigidBody>() is { } body)
            body.Velocity = Transform.Forward * Speed;
    }

    public void OnTriggerEnter(Collider other) => Land(other);

    // The shell's own projectile code makes its collider solid, so it mostly lands by striking something.
    public void OnCollisionEnter(Collision collision) => Land(collision.Other);

    private void Land(Collider other)
    {
        if (_landed || other.SceneObject.IsUnder(SceneObject) || other.IsTrigger)
            return;
        _landed = true;
        Effects.GroundImpact.Instantiate(Transform.Position, Quaternion.Identity, SceneObject.Parent);
        Game.HitSoundFxManager.Instance.RequestClip(Sfx.SmallExplosion, Transform.Position, 0.7f, 0);
        SceneObject.Destroy();
    }
}
