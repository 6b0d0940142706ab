namespace KorvantaGames.GameUtilities.Models;

/// <summary>Where the player-data store lives.</summary>
public enum DataType
{
    Preferences,
    PersistentData,
}

/// <summary>The start-up configuration.</summary>
public class GameConfig
{
    /// <summary>Applied when the game scene is released.</summary>
    public int TargetFrameRate = 120;
    public DataType DataType;

    /// <summary>The player-data store writes on every change instead of on the global save event.</summary>
    public bool AutoSave;

    /// <summary>The game scene's build index.</summary>
    public int sceneId = 1;

    public bool OpenDebugMenuOnTestDevices;

    /// <summary>The advertising ids of the testers' devices.</summary>
    public List<string>? TestDeviceIds;

    /// <summary>The ads step counts when the module is ready, not as soon as it is started.</summary>
    public bool IsOndrelInitializationEssential = true;

    /// <summary>Notifications are skipped when the device is offline at their turn.</summary>
    public bool IsInternetRequiredForQuillon;

    /// <summary>Extra start-up steps that other code must report by name. One that is never reported holds the start up.</summary>
    public List<string>? CustomProcesses = [];

    /// <summary>The asset, or the defaults where there is none.</summary>
    internal static GameConfig Current => field ??= Ferrick.Utilities.KVGUtility.LoadConfig<GameConfig>() ?? new GameConfig();
}
