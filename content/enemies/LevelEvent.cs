namespace Valquor.Content.Enemies;

/// <summary>A level's own wiring: runs an action once the level has started, after a delay of game time.</summary>
public sealed class LevelEvent : Component
{
    public float Delay;
    public Action? Action;

    protected override void OnStart() => StartTimer(Delay, () => Action?.Invoke());
}

/// <summary>Carries a tank shell forward at its speed, and removes it when it lands.</summary>
public sealed class ShellFlight : Component, ITriggerListener
{
    public float Speed = 60;

    protected override void OnStart()
    {
        if (Get<RigidBody>() is { } body)
            body.Velocity = Transform.Forward * Speed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.IsUnder(SceneObject) || other.IsTrigger)
            return;
        Effects.GroundImpact.Instantiate(Transform.Position, Quaternion.Identity, SceneObject.Parent);
        SceneObject.Destroy();
    }
}
