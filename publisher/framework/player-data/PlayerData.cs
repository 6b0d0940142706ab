using KorvantaGames.GameUtilities.Managers;

namespace KorvantaGames.GameUtilities.Models;

/// <summary>The SDK's own few values about the player. The game's saved values are elsewhere.</summary>
public static class PlayerData
{
    public static ulong Level
    {
        get => PlayerDataManager.Get("Level", 1UL);
        set => PlayerDataManager.Set("Level", value);
    }

    /// <summary>The version that ran last.</summary>
    public static string AppVersion
    {
        get => PlayerDataManager.Get("AppVersion", App.Version);
        set => PlayerDataManager.Set("AppVersion", value);
    }

    /// <exception cref="InvalidOperationException">Read before the store has been opened.</exception>
    public static bool FirstSession
    {
        get => PlayerDataManager.Instance.IsReady
            ? field
            : throw new InvalidOperationException("Attempted to access PlayerData.FirstSession before initialization!");
        set;
    }

    public static bool IsGameUpdated { get; set; }

    /// <summary>The version before the update, in the first session after one.</summary>
    public static string? PreviousVersion { get; set; }

    public static bool TryGetFirstSession(out bool isFirstSession)
    {
        isFirstSession = PlayerDataManager.Instance.IsReady && FirstSession;
        return PlayerDataManager.Instance.IsReady;
    }

    public static void SaveManually() => PlayerDataManager.Save();
}
