/*
 * Tracks the current level from LoadLevel until it reports itself unloaded, and separately
 * advances the player's level counter and sends level events. Loading itself is left to the
 * LevelBase, which calls back when done. The event methods share Send, which reaches Adjust and
 * Firebase independently, so either service may be absent. The counter and the loaded level are
 * not linked: the caller passes the level number for start, complete and fail events.
 */
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.GameUtilities.Models;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Firebase;
using KorvantaGames.Utilities;

namespace KorvantaGames.GameUtilities.Utilities;

/// <summary>
/// The SDK's level framework: one current level, a level counter and the standard level events. Each kind's extra parameters go
/// with its next event only.
/// </summary>
public static partial class LevelUtility
{
#pragma warning disable IDE1006 // a published name, kept as it is
    [AddToLoggerConfig("LevelUtility")]
    private static readonly ILog Logger = LogManager.GetLogger("LevelUtility");
#pragma warning restore IDE1006

    public static GameConfig Config => GameConfig.Current;

    /// <summary>The loaded or loading level.</summary>
    public static LevelBase? CurrentLevel { get; private set; }

    public static Dictionary<string, object?>? LevelUpExtraParameters { get; set; }

    public static Dictionary<string, object?>? LevelStartExtraParameters { get; set; }

    public static Dictionary<string, object?>? LevelCompleteExtraParameters { get; set; }

    public static Dictionary<string, object?>? LevelFailExtraParameters { get; set; }

    public static void LoadLevel(LevelBase levelBase, Action? onLoaded = null, Action? onLoading = null)
    {
        // A refused load calls neither callback.
        if (CurrentLevel is not null)
        {
            Logger.Error("Current Level is not unloaded!");
            return;
        }

        // Set before Load, because a template level's behaviour finds its level through
        // CurrentLevel when it is created.
        CurrentLevel = levelBase;
        levelBase.Load(onLoaded, onLoading);
    }

    public static void UnloadCurrentLevel(Action? onUnloaded = null, Action? onUnloading = null)
    {
        if (CurrentLevel is null)
        {
            Logger.Error("CurrentLevel is already null");
            return;
        }

        // CurrentLevel stays set until the level calls Forget, so LoadLevel is refused while an
        // unload is under way.
        CurrentLevel.Unload(Forget, onUnloading);

        void Forget()
        {
            // Cleared before the callback, so that onUnloaded can itself call LoadLevel.
            CurrentLevel = null;
            onUnloaded?.Invoke();
        }
    }

    public static void LevelUp(bool sendEvent = true, bool autoSave = true)
    {
        // The counter goes up first, so a player on level 4 is logged and reported as level 5.
        var level = ++PlayerData.Level;
        Logger.InfoFormat("Level is now {0}", level);
        if (autoSave)
        {
            PlayerDataManager.Save();
        }

        if (sendEvent)
        {
            Send(level, "up", firebase => firebase.SendLevelUp((long)level, LevelUpExtraParameters));
        }

        // Cleared even when no event was sent, so the parameters do not leak into a later
        // level-up.
        LevelUpExtraParameters = null;
    }

    public static void SendLevelStartEvents(ulong level)
    {
        Send(level, "start", firebase => firebase.SendLevelStart($"level{level}", LevelStartExtraParameters));
        // Cleared after Send, whose lambda reads the property while Send is running.
        LevelStartExtraParameters = null;
    }

    public static void SendLevelCompleteEvents(ulong level)
    {
        // Complete and fail both go to Firebase as a level end, told apart by the boolean; Adjust
        // gets a different event name for each.
        Send(level, "complete", firebase => firebase.SendLevelEnd($"level{level}", true, LevelCompleteExtraParameters));
        LevelCompleteExtraParameters = null;
    }

    public static void SendLevelFailEvents(ulong level)
    {
        Send(level, "fail", firebase => firebase.SendLevelEnd($"level{level}", false, LevelFailExtraParameters));
        LevelFailExtraParameters = null;
    }

    /// <summary>
    /// The extra parameters reach Firebase through the lambda; Adjust receives just the event name
    /// built from the level and suffix.
    /// </summary>
    private static void Send(ulong level, string adjustSuffix, Action<IFirebaseAnalyticsService> toFirebase)
    {
        Tavrin.Service<IAdjustAnalyticsService>()?.SendCustom(TavrinUtility.GetLevelEventName(level, adjustSuffix));
        if (Tavrin.Service<IFirebaseAnalyticsService>() is { } firebase)
        {
            toFirebase(firebase);
        }
    }
}
