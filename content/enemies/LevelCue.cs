namespace Valquor.Content.Enemies;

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
