namespace KorvantaGames.Ferrick;

/// <summary>The base of every module's configuration asset.</summary>
public abstract class ModuleConfig
{
    /// <summary>The module's load hook starts it, instead of leaving that to the start-up sequencer.</summary>
    public bool AutoInitialize;

    public abstract bool Enabled { get; set; }

    public abstract bool InternetRequired { get; }
}
