namespace Valquor.Content.Enemies;

/// <summary>A level's own wiring: runs an action once the level has started, after a delay of game time.</summary>
public sealed class LevelEvent : Component
{
    public float Delay;
    public Action? Action;

    protected override void OnStart() => StartTimer(Delay, () => Action?.Invoke());
}
