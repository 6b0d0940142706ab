using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.ZantheModule.Attributes;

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
    [RemoteSetting("gameSceneId")]
    public int sceneId = 1;

    [RemoteSetting("openDebugMenuOnTestDevices")]
    public bool OpenDebugMenuOnTestDevices;

    /// <summary>The advertising ids of the testers' devices.</summary>
    [RemoteSetting("gameTestDeviceIds", parser: Parser.JSON)]
    public List<string>? TestDeviceIds;

    /// <summary>The ads step counts when the module is ready, not as soon as it is started.</summary>
    [RemoteSetting("IsOndrelInitializationEssential")]
    public bool IsOndrelInitializationEssential = true;

    /// <summary>Notifications are skipped when the device is offline at their turn.</summary>
    [RemoteSetting("IsInternetRequiredForQuillon")]
    public bool IsInternetRequiredForQuillon;

    /// <summary>Extra start-up steps that other code must report by name. One that is never reported holds the start up.</summary>
    public List<string>? CustomProcesses = [];

    /// <summary>The asset, or the defaults where there is none.</summary>
    internal static GameConfig Current => field ??= KVGUtility.LoadConfig<GameConfig>() ?? new GameConfig();
}
