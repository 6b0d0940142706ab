namespace Valquor.Content.Enemies;

/// <summary>A level's own wiring that waits for a moment of the fight: runs its action the first time its condition holds.</summary>
public sealed class LevelCue : Component
{
    public Func<bool>? When;
    public Action? Action;

    /// <summary>Runs again each time the condition holds anew, rather than once.</summary>
    public bool Repeats;

    private bool _held;

    protected override void OnFrame()
    {
        var holds = When?.Invoke() == true;
        if (holds && !_held)
        {
            Action?.Invoke();
            if (!Repeats)
                Enabled = false;
        }
        _held = holds;
    }
}
