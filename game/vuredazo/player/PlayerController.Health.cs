namespace Valquor.Game.Controller;

/// <summary>
/// Hit points: the health that enemies take, the slow regeneration in the cover view (<see cref="PlayerHealth"/>), the full heal, and
/// the health bar.
/// </summary>
public partial class PlayerController
{
    /// <summary>The hit points and their regeneration, on their own; the names below are theirs.</summary>
    public PlayerHealth Life { get; } = new();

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

    private int MaxHealth => Play.CurrentCharacter()?.Health ?? 100;

    /// <summary>Full health.</summary>
    public void RegenerateHealth()
    {
        Health = MaxHealth;
        UpdatePlayerUI();
        Hud.ShowLowHealth(Health, MaxHealth);
    }

    /// <summary>Slow regeneration in the cover view while health is low.</summary>
    public void LowHealthIncreaser()
    {
        if (!Life.Regenerate(Time.DeltaTime, MaxHealth, Hud.HealthLimitRatio, Play.State == CameraManager.GameState.PlayerCover))
            return;
        UpdatePlayerUI();
        Hud.ShowLowHealth(Health, MaxHealth);
    }

    /// <summary>The top bar's health bar, with its trailing white bar.</summary>
    public void UpdatePlayerUI() => Hud.ShowHealth(Health, MaxHealth);
}
