namespace Valquor.Game.Controller;

/// <summary>Hit points: the health that enemies take, the slow regeneration in the cover view, the full heal, and the health bar.</summary>
public partial class PlayerController
{
    public Action? OnHealthValueChange;
    public int _health;
    public float healthIncreaserDelay = 0.5f;
    public float healthIncreaser;

    public int Health
    {
        get => _health;
        set
        {
            _health = value;
            OnHealthValueChange?.Invoke();
        }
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
        var max = MaxHealth;
        var limit = Hud.HealthLimitRatio;
        if ((float)Health / max > limit || Play.State != CameraManager.GameState.PlayerCover)
        {
            (healthIncreaserDelay, healthIncreaser) = (1, 0);
            return;
        }

        healthIncreaserDelay -= Time.DeltaTime;
        if (healthIncreaserDelay >= 0)
            return;
        healthIncreaser += Time.DeltaTime * max * 0.02f;
        if (healthIncreaser > 1)
        {
            Health++;
            healthIncreaser -= 1;
            UpdatePlayerUI();
            Hud.ShowLowHealth(Health, MaxHealth);
        }
    }

    /// <summary>The top bar's health bar, with its trailing white bar.</summary>
    public void UpdatePlayerUI() => Hud.ShowHealth(Health, MaxHealth);
}
