namespace KorvantaGames.OndrelModule;

/// <summary>A format whose showing is limited by a cooldown.</summary>
public interface IAdCapHandler
{
    /// <summary>A show failed while the cooldown was running.</summary>
    event Action? Capped;

    bool IsCapped { get; }

    /// <summary>Seconds until the next show may happen; zero or less once it may.</summary>
    double Cooldown { get; }

    /// <summary>In UTC.</summary>
    DateTime NextShowTime { get; set; }
}
