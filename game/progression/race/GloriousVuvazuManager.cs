/*
 * Holds the race's rules: its targets, its start and end, the player's count of completed levels
 * and the reward. OnCreated restores a stored race through InitializeGloriousVuvazu, StartRace
 * opens a new one and EndRace closes it. The player's progress is not counted up but worked out
 * from LastPlayedLevel and the level noted at the start, so that snapshot must exist before
 * progress is asked for. Winning follows from that count, losing from PendingLoseKey.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game;

/// <summary>
/// The vuvazu race: the player against four generated opponents, first to complete a number of levels within a time limit. All of
/// its state lives in the preferences, so a race survives the game being closed; the opponents move on a ticker while the game
/// runs and catch up from the stored times after it was closed.
/// </summary>
public sealed partial class GloriousVuvazuManager : Component
{
    /// <summary>
    /// These texts are the names the race is stored under; changing one cuts a running race off
    /// from its saved state.
    /// </summary>
    public const string FakePlayerDataSaveKey = "FakePlayerData";
    public const string RaceStateKey = "RaceState";
    public const string RaceEndTimeKey = "RaceEndTime";
    public const string LastFakeTickTimeKey = "GS_LastFakeTickTime";
    /// <summary>
    /// Set to 1 once the race is lost and deleted by StartRace; IsPlayerLost heeds it only while
    /// the race state is 1.
    /// </summary>
    public const string PendingLoseKey = "GS_PendingLose";
    /// <summary>
    /// The player's count at the moment of losing, written at most once between two starts.
    /// </summary>
    public const string FrozenMainCompletedKey = "GS_FrozenMainCompleted";
    public const string PlayerLevelAtRaceStartKey = "GS_PlayerLevelAtRaceStart";
    public const string GS18AttemptCountPrefix = "GS_18RaceAttemptCount_";
    public const string LastOfflineApplyUtcKey = "GS_LastOfflineApplyUtc";
    public const string LastBumpUtcKey = "GS_LastBumpUtc";
    public const string BumpedFakeIndicesKey = "GS_BumpedFakeIndices";
    public const string RaceLevelKey = "Glorious_Vuvazu_Level";
    public const string RewardsPath = "Race/RaceRewards";
    public const string NamesPath = "Leaderboard/NamesData";

    /// <summary>
    /// IncludeFields is needed because System.Text.Json skips public fields by default, and data
    /// classes such as RewardItem hold their values in fields.
    /// </summary>
    public static JsonSerializerOptions SaveSettings { get; } = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
    };

    /// <summary>
    /// The bump draws from the indices 1 to 4 and the view has five rows, so a different count
    /// needs changes there too.
    /// </summary>
    public int fakePlayerCount = 4;
    public Dictionary<int, Sprite?> realPlayerCharacterIndexSprite = [];
    public Dictionary<int, Sprite?> fakePlayerCharacterIndexSprite = [];
    /// <summary>
    /// The player sits at index 0 and the opponents follow; loops over opponents start at 1.
    /// </summary>
    public List<RaceUserData> raceUserDatas = [];
    public int CurrentRaceLevel;
    /// <summary>
    /// A number of levels to complete within the race, not a level of the game.
    /// </summary>
    public int TargetLevel;
    public int TargetMinute;
    /// <summary>
    /// Mirrors RaceStateKey, so the two have to change together.
    /// </summary>
    public bool isRaceActive;
    public List<RaceReward> RaceRewards = null!;
    public bool isReward1Active;
    public bool isReward2Active;
    public bool isReward3Active;
    public Resources_Enum reward1Type;
    public Resources_Enum reward2Type;
    public Resources_Enum reward3Type;

    /// <summary>The race manager if one has been made; unlike <see cref="Instance"/>, asking makes none.</summary>
    public static GloriousVuvazuManager? Existing => Singletons.Current<GloriousVuvazuManager>();

    /// <summary>The race manager: the one placed in a scene, else one made here that outlives scene changes.</summary>
    public static GloriousVuvazuManager Instance =>
        Singletons.Find<GloriousVuvazuManager>() ?? Singletons.Create<GloriousVuvazuManager>(nameof(GloriousVuvazuManager));

    protected override void OnCreated()
    {
        // A second manager removes itself before it loads or changes any race state.
        if (!Singletons.Claim(this))
        {
            SceneObject.Destroy();
            return;
        }

        // Rewards already assigned are kept. If the resource is missing the list is empty, and
        // GiveReward then logs an error instead of paying.
        RaceRewards ??= Resources.Expect<List<RaceReward>>(RewardsPath) ?? [];
        InitializeGloriousVuvazu();
    }

    protected override void OnDestroyed()
    {
        Singletons.Forget(this);
    }

    public void InitializeGloriousVuvazu()
    {
        // Holds only until CalculateTargets reads the level again from RaceLevelKey.
        CurrentRaceLevel = Models.PlayerData.RaceLevel;
        LoadFakePlayerData();
        isRaceActive = Preferences.GetInt(RaceStateKey) == 1;
        if (!isRaceActive)
        {
            CalculateTargets();
            return;
        }

        // A running race without a snapshot gets one now, which makes the player's count start at
        // 0.
        if (!Preferences.Has(PlayerLevelAtRaceStartKey))
            TakeStartSnapshot();
        // The catch-up needs the finish line and tick length, so the targets come first.
        CalculateTargets();
        ApplyOfflineProgressAndMaybeEnd();
        // The catch-up may have decided the race; the ticker starts only if it is still open.
        if (GetMainPlayerCompletedLive() >= TargetLevel)
            StopUpdateFakePlayers();
        else if (Preferences.GetInt(PendingLoseKey) == 0)
            StartUpdateFakePlayers();
    }

    public void StartRace()
    {
        isRaceActive = true;
        Preferences.SetInt(RaceStateKey, 1);
        TakeStartSnapshot();
        Preferences.Delete(FrozenMainCompletedKey);
        Preferences.Delete(PendingLoseKey);
        // With the last race's tick time gone, StartUpdateFakePlayers stamps the present;
        // otherwise the old time would count as an absence.
        Preferences.Delete(LastFakeTickTimeKey);
        CalculateTargets();
        StartUpdateFakePlayers();
        UIManager.Instance?.mapView?.StartRaceTimeCoroutineFromOutside();
    }

    private void TakeStartSnapshot()
    {
        // The start is the level about to be played: with 20 played last it is 21, and finishing
        // 21 makes the count 21 - 21 + 1 = 1.
        Preferences.SetInt(PlayerLevelAtRaceStartKey, Math.Max(Models.PlayerData.LastPlayedLevel + 1, 1));
        if (raceUserDatas.Count > 0)
        {
            raceUserDatas[0].raceStartLevel = Models.PlayerData.LastPlayedLevel + 1;
            SavePlayerData();
        }
    }

    /// <summary>
    /// Must run again whenever the race level changes. A missing entry counts as level 0, and from
    /// level 3 on the race stays at 10 levels in 18 minutes.
    /// </summary>
    public void CalculateTargets()
    {
        CurrentRaceLevel = Preferences.GetInt(RaceLevelKey, 0);
        (TargetLevel, TargetMinute) = CurrentRaceLevel switch
        {
            0 => (3, 10),
            1 => (5, 15),
            2 => (7, 15),
            _ => (10, 18),
        };
    }

    /// <summary>
    /// Uses the live count, so it can hold together with IsPlayerLost when the player plays on
    /// after a loss.
    /// </summary>
    public bool IsPlayerWon() => Preferences.GetInt(RaceStateKey) == 1 && GetMainPlayerCompletedLive() >= TargetLevel;

    public bool IsPlayerLost() => Preferences.GetInt(RaceStateKey) == 1 && Preferences.GetInt(PendingLoseKey) == 1;

    /// <summary>
    /// Ask before EndRace, which deletes the end time; without one the answer is false.
    /// </summary>
    public bool PlayerLostByTime() => ReadTime(RaceEndTimeKey) is { } end && LocalNow > end;

    /// <summary>
    /// Prefers the stored snapshot, then the player's own race entry, then 1; the result is never
    /// below 1.
    /// </summary>
    public int GetPlayerLevelAtRaceStart()
    {
        if (Preferences.Has(PlayerLevelAtRaceStartKey))
            return Math.Max(Preferences.GetInt(PlayerLevelAtRaceStartKey), 1);
        return raceUserDatas.Count > 0 ? Math.Max(raceUserDatas[0].raceStartLevel, 1) : 1;
    }

    public int GetMainPlayerCompletedLive() => Math.Max(0, Models.PlayerData.LastPlayedLevel - GetPlayerLevelAtRaceStart() + 1);

    /// <summary>
    /// Once the race is lost the frozen count is shown, so levels finished afterwards do not move
    /// the player's bar.
    /// </summary>
    public int GetMainPlayerCompletedForUI() => Math.Max(0, Preferences.Has(FrozenMainCompletedKey)
        ? Preferences.GetInt(FrozenMainCompletedKey)
        : Models.PlayerData.LastPlayedLevel - GetPlayerLevelAtRaceStart() + 1);

    public void FreezeMainPlayerCompletedSnapshot()
    {
        if (!Preferences.Has(FrozenMainCompletedKey))
            Preferences.SetInt(FrozenMainCompletedKey, GetMainPlayerCompletedLive());
    }

    /// <summary>
    /// Past the end of the list the last two rewards alternate: with 4 rewards, level 4 gives index
    /// 2, level 5 gives 3 and level 6 gives 2 again. An empty list gives an index that GiveReward
    /// rejects.
    /// </summary>
    public int ResolveRewardIndex(int level)
    {
        var s = RaceRewards.Count;
        if (level <= s - 1)
            return level;
        return (level - s) % 2 != 0 ? s - 1 : Math.Max(s - 2, 0);
    }

    public void GiveReward()
    {
        var index = ResolveRewardIndex(CurrentRaceLevel);
        if (index < 0 || index >= RaceRewards.Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[GS] Invalid reward index: {0}", index));
            // The race level stays as it was when nothing could be paid.
            return;
        }

        foreach (var item in RaceRewards[index].Reward.Take(3))
            ResourcesManager.Instance.GameManager_ResourceGet(item.ResourceType, item.ResourceAmount);
        // The race level lives in the player data, in the field and in the preferences, and all
        // three rise together.
        Models.PlayerData.RaceLevel++;
        CurrentRaceLevel++;
        Preferences.SetInt(RaceLevelKey, CurrentRaceLevel);
    }

    /// <summary>Ends the race, won or lost: the opponents stop, a win pays, and four new opponents wait for the next race.</summary>
    public void EndRace(bool won)
    {
        // Comes before the opponents are replaced: a delayed level-up finds its racer by index and
        // would move a new one.
        StopUpdateFakePlayers();
        if (won)
            GiveReward();
        ResetFakePlayerData();
        Preferences.SetInt(RaceStateKey, 0);
        isRaceActive = false;
        Preferences.Delete(RaceEndTimeKey);
    }

    internal static List<WeaponData> Weapons(CoverWeapon type) => [.. WeaponUpgradeManager.Instance.GetAllWeapons.Where(weapon => weapon.Type == type)];

    /// <summary>
    /// Null when the time is missing, empty or unreadable, so callers treat a damaged entry like an
    /// absent one.
    /// </summary>
    internal static DateTimeOffset? ReadTime(string key) =>
        Preferences.GetString(key) is { Length: > 0 } text
        && DateTimeOffset.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;

    /// <summary>
    /// The round-trip format keeps the offset, so times written in different time zones still
    /// compare as instants.
    /// </summary>
    internal static void WriteTime(string key, DateTimeOffset time) => Preferences.SetString(key, time.ToString("O", CultureInfo.InvariantCulture));

    internal static DateTimeOffset LocalNow => new(Clock.Now);

    public class RaceReward
    {
        public List<RewardItem> Reward = [];
    }

    public class RewardItem
    {
        public Resources_Enum ResourceType;
        public int ResourceAmount;
    }
}
