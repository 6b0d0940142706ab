namespace Valquor.Game.Controller;

/// <summary>The names the rest of the game uses for the player's hit points, which are a component of their own (<see cref="Life"/>).</summary>
public partial class PlayerController
{
    /// <summary>The hit points, their regeneration and the health bar, on the player's object.</summary>
    public PlayerHealth Life => field ??= SceneObject.GetOrAdd<PlayerHealth>();

    public Action? OnHealthValueChange
    {
        get => Life.Changed;
        set => Life.Changed = value;
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public int _health
    {
        get => Life.Stored;
        set => Life.Stored = value;
    }

    public float healthIncreaserDelay
    {
        get => Life.RegenerationDelay;
        set => Life.RegenerationDelay = value;
    }

    public float healthIncreaser
    {
        get => Life.Regenerated;
        set => Life.Regenerated = value;
    }
#pragma warning restore IDE1006

    public int Health
    {
        get => Life.Points;
        set => Life.Points = value;
    }

    private int MaxHealth => Life.Maximum;

    /// <summary>Full health.</summary>
    public void RegenerateHealth() => Life.Restore();

    /// <summary>Slow regeneration in the cover view while health is low.</summary>
    public void LowHealthIncreaser() => Life.RegenerateInCover();

    /// <summary>The top bar's health bar, with its trailing white bar.</summary>
    public void UpdatePlayerUI() => Life.ShowOnBar();
}
