namespace Valquor.Content.Enemies;

/// <summary>A level's own wiring: runs an action once the level has started, after a delay of game time.</summary>
public sealed class LevelEvent : Component
{
    public float Delay;
    public Action? Action;

    protected override void OnStart() => StartTimer(Delay, () => Action?.Invoke());
}

/// <summary>A level's own wiring that waits for a moment of the fight: runs its action the first time its condition holds.</summary>
public sealed class LevelCue : Component
{
    public Func<bool>? When;
    public Action? Action;

    /// <summary>Runs again each time the condition holds anew, rather than once.</summary>
    public bool Repeats;

    private bool held;

    protected override void OnFrame()
    {
        var holds = When?.Invoke() == true;
        if (holds && !held)
        {
            Action?.Invoke();
            if (!Repeats)
                Enabled = false;
        }
        held = holds;
    }
}

/// <summary>Carries a tank shell forward at its speed, and removes it, with a burst and a bang, where it lands.</summary>
public sealed class ShellFlight : Component, ITriggerListener, ICollisionListener
{
    public float Speed = 60;
    private bool landed;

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
        if (landed || other.SceneObject.IsUnder(SceneObject) || other.IsTrigger)
            return;
        landed = true;
        Effects.GroundImpact.Instantiate(Transform.Position, Quaternion.Identity, SceneObject.Parent);
        Game.HitSoundFxManager.Instance.RequestClip(Sfx.SmallExplosion, Transform.Position, 0.7f, 0);
        SceneObject.Destroy();
    }
}
