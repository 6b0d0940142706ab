namespace KorvantaGames.VibrationModule;

/// <summary>A single impact, from the faintest to the strongest.</summary>
public enum UIVibrationType
{
    Soft,
    Selection,
    Light,
    Medium,
    Rigid,
    Heavy,
}

/// <summary>A timed sequence of impacts that tells an outcome.</summary>
public enum UIVibrationPreset
{
    Warning,
    Error,
    Success,
}

/// <summary>One impact of a sequence, played <paramref name="Delay"/> seconds after the one before it.</summary>
public record struct UIVibrationSequence(UIVibrationType Type, float Delay);
