namespace Valquor.Game.Controller;

/// <summary>
/// The player's hit points, their slow regeneration and the top bar's health bar. Once health is at or below the low-health ratio in
/// the cover view, and a second has passed there, 2% of the maximum comes back every second, at most a point a frame. Leaving the
/// cover view or rising above the ratio starts the wait again. The player runs <see cref="RegenerateInCover"/> in its frame.
/// </summary>
public sealed class PlayerHealth : Component
{
    private int _points;

    /// <summary>Raised on every write of <see cref="Points"/>, a write of the same value included.</summary>
    public Action? Changed;

    /// <summary>Seconds left before regeneration starts.</summary>
    public float RegenerationDelay = 0.5f;

    /// <summary>The fraction of a point regenerated so far.</summary>
    public float Regenerated;

    /// <summary>The hit points; they may fall below 0.</summary>
    public int Points
    {
        get => _points;
        set
        {
            _points = value;
            Changed?.Invoke();
        }
    }

    /// <summary>The same hit points, written without raising <see cref="Changed"/>.</summary>
    public int Stored
    {
        get => _points;
        set => _points = value;
    }

    /// <summary>The chosen character's full health.</summary>
    public int Maximum => Play.CurrentCharacter()?.Health ?? 100;

    /// <summary>Full health, shown on the bar.</summary>
    public void Restore()
    {
        Points = Maximum;
        ShowOnBar();
        Hud.ShowLowHealth(Points, Maximum);
    }

    /// <summary>The frame's slow regeneration in the cover view while health is low, shown on the bar when a point comes back.</summary>
    public void RegenerateInCover()
    {
        if (!Regenerate(Time.DeltaTime, Maximum, Hud.HealthLimitRatio, Play.State == CameraManager.GameState.PlayerCover))
            return;
        ShowOnBar();
        Hud.ShowLowHealth(Points, Maximum);
    }

    /// <summary>The top bar's health bar, with its trailing white bar.</summary>
    public void ShowOnBar() => Hud.ShowHealth(Points, Maximum);

    /// <summary>One frame of regeneration. Gives true when it added a point.</summary>
    public bool Regenerate(float deltaTime, int maximum, float lowHealthRatio, bool inCoverView)
    {
        if ((float)Points / maximum > lowHealthRatio || !inCoverView)
        {
            (RegenerationDelay, Regenerated) = (1, 0);
            return false;
        }

        RegenerationDelay -= deltaTime;
        if (RegenerationDelay >= 0)
            return false;
        Regenerated += deltaTime * maximum * 0.02f;
        if (Regenerated <= 1)
            return false;
        Points++;
        Regenerated -= 1;
        return true;
    }
}
