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
    public const string FakePlayerDataSaveKey = "FakePlayerData";
    public const string RaceStateKey = "RaceState";
    public const string RaceEndTimeKey = "RaceEndTime";
    public const string LastFakeTickTimeKey = "GS_LastFakeTickTime";
    public const string PendingLoseKey = "GS_PendingLose";
    public const string FrozenMainCompletedKey = "GS_FrozenMainCompleted";
    public const string PlayerLevelAtRaceStartKey = "GS_PlayerLevelAtRaceStart";
    public const string GS18AttemptCountPrefix = "GS_18RaceAttemptCount_";
    public const string LastOfflineApplyUtcKey = "GS_LastOfflineApplyUtc";
    public const string LastBumpUtcKey = "GS_LastBumpUtc";
    public const string BumpedFakeIndicesKey = "GS_BumpedFakeIndices";
    public const string RaceLevelKey = "Glorious_Vuvazu_Level";
    public const string RewardsPath = "Race/RaceRewards";
    public const string NamesPath = "Leaderboard/NamesData";

    private static GloriousVuvazuManager? _instance;

    public static JsonSerializerOptions SaveSettings { get; } = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
    };

    public int fakePlayerCount = 4;
    public Dictionary<int, Sprite?> realPlayerCharacterIndexSprite = [];
    public Dictionary<int, Sprite?> fakePlayerCharacterIndexSprite = [];
    public List<RaceUserData> raceUserDatas = [];
    public int CurrentRaceLevel;
    public int TargetLevel;
    public int TargetMinute;
    public bool isRaceActive;
    public List<RaceReward> RaceRewards = null!;
    public bool isReward1Active;
    public bool isReward2Active;
    public bool isReward3Active;
    public Resources_Enum reward1Type;
    public Resources_Enum reward2Type;
    public Resources_Enum reward3Type;

    /// <summary>The race manager if one has been made; unlike <see cref="Instance"/>, asking makes none.</summary>
    public static GloriousVuvazuManager? Existing => _instance is { IsDestroyed: false } ? _instance : null;

    /// <summary>The race manager: the one placed in a scene, else one made here that outlives scene changes.</summary>
    public static GloriousVuvazuManager Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false })
                return _instance;
            _instance = Scenes.Find<GloriousVuvazuManager>();
            if (_instance is { IsDestroyed: false })
                return _instance;
            var holder = new SceneObject(nameof(GloriousVuvazuManager));
            holder.KeepAcrossScenes();
            return _instance = holder.Add<GloriousVuvazuManager>();
        }
    }

    protected override void OnCreated()
    {
        if (_instance != null && _instance != this && !_instance.IsDestroyed)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        RaceRewards ??= Resources.Expect<List<RaceReward>>(RewardsPath) ?? [];
        InitializeGloriousVuvazu();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    public void InitializeGloriousVuvazu()
    {
        CurrentRaceLevel = Models.PlayerData.RaceLevel;
        LoadFakePlayerData();
        isRaceActive = Preferences.GetInt(RaceStateKey) == 1;
        if (!isRaceActive)
        {
            CalculateTargets();
            return;
        }

        if (!Preferences.Has(PlayerLevelAtRaceStartKey))
            TakeStartSnapshot();
        CalculateTargets();
        ApplyOfflineProgressAndMaybeEnd();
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
        Preferences.Delete(LastFakeTickTimeKey);
        CalculateTargets();
        StartUpdateFakePlayers();
        UIManager.Instance?.mapView?.StartRaceTimeCoroutineFromOutside();
    }

    private void TakeStartSnapshot()
    {
        Preferences.SetInt(PlayerLevelAtRaceStartKey, Math.Max(Models.PlayerData.LastPlayedLevel + 1, 1));
        if (raceUserDatas.Count > 0)
        {
            raceUserDatas[0].raceStartLevel = Models.PlayerData.LastPlayedLevel + 1;
            SavePlayerData();
        }
    }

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

    public bool IsPlayerWon() => Preferences.GetInt(RaceStateKey) == 1 && GetMainPlayerCompletedLive() >= TargetLevel;

    public bool IsPlayerLost() => Preferences.GetInt(RaceStateKey) == 1 && Preferences.GetInt(PendingLoseKey) == 1;

    public bool PlayerLostByTime() => ReadTime(RaceEndTimeKey) is { } end && LocalNow > end;

    public int GetPlayerLevelAtRaceStart()
    {
        if (Preferences.Has(PlayerLevelAtRaceStartKey))
            return Math.Max(Preferences.GetInt(PlayerLevelAtRaceStartKey), 1);
        return raceUserDatas.Count > 0 ? Math.Max(raceUserDatas[0].raceStartLevel, 1) : 1;
    }

    public int GetMainPlayerCompletedLive() => Math.Max(0, Models.PlayerData.LastPlayedLevel - GetPlayerLevelAtRaceStart() + 1);

    public int GetMainPlayerCompletedForUI() => Math.Max(0, Preferences.Has(FrozenMainCompletedKey)
        ? Preferences.GetInt(FrozenMainCompletedKey)
        : Models.PlayerData.LastPlayedLevel - GetPlayerLevelAtRaceStart() + 1);

    public void FreezeMainPlayerCompletedSnapshot()
    {
        if (!Preferences.Has(FrozenMainCompletedKey))
            Preferences.SetInt(FrozenMainCompletedKey, GetMainPlayerCompletedLive());
    }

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
            return;
        }

        foreach (var item in RaceRewards[index].Reward.Take(3))
            ResourcesManager.Instance.GameManager_ResourceGet(item.ResourceType, item.ResourceAmount);
        Models.PlayerData.RaceLevel++;
        CurrentRaceLevel++;
        Preferences.SetInt(RaceLevelKey, CurrentRaceLevel);
    }

    /// <summary>Ends the race, won or lost: the opponents stop, a win pays, and four new opponents wait for the next race.</summary>
    public void EndRace(bool won)
    {
        StopUpdateFakePlayers();
        if (won)
            GiveReward();
        ResetFakePlayerData();
        Preferences.SetInt(RaceStateKey, 0);
        isRaceActive = false;
        Preferences.Delete(RaceEndTimeKey);
    }

    public void ResetFakePlayerData()
    {
        foreach (var key in new[] { FakePlayerDataSaveKey, LastFakeTickTimeKey, PendingLoseKey, FrozenMainCompletedKey, PlayerLevelAtRaceStartKey, BumpedFakeIndicesKey, LastBumpUtcKey })
            Preferences.Delete(key);
        raceUserDatas.Clear();
        LoadFakePlayerData();
    }

    /// <summary>Reads the racers; a list that cannot be read, is short or points past today's tables is made anew.</summary>
    public void LoadFakePlayerData()
    {
        if (Preferences.Has(FakePlayerDataSaveKey))
        {
            try
            {
                var read = JsonSerializer.Deserialize<List<RaceUserData>>(Preferences.GetString(FakePlayerDataSaveKey), SaveSettings);
                if (read != null && IsUsable(read))
                {
                    raceUserDatas = read;
                    return;
                }
            }
            catch (JsonException)
            {
                Log.Warning("The stored race opponents could not be read; new ones are drawn.");
            }
        }

        if (GeneratePlayerData())
            SavePlayerData();
    }

    private bool IsUsable(List<RaceUserData> list)
    {
        if (list.Count != fakePlayerCount + 1 || !list[0].IsMainPlayer)
            return false;
        var characters = Characters.Count;
        var (pistols, vuvazus) = (Weapons(CoverWeapon.Pistol).Count, Weapons(CoverWeapon.Vuvazu).Count);
        return list.Skip(1).All(user => !user.IsMainPlayer && !string.IsNullOrEmpty(user.Name)
            && user.selectedCharacterIndex >= 0 && (characters == 0 || user.selectedCharacterIndex < characters)
            && user.selectedPistolIndex >= 0 && (pistols == 0 || user.selectedPistolIndex < pistols)
            && user.selectedVuvazuIndex >= 0 && (vuvazus == 0 || user.selectedVuvazuIndex < vuvazus)
            && user.avatarIndex is >= 0 and < 8);
    }

    public void SavePlayerData() => Preferences.SetString(FakePlayerDataSaveKey, JsonSerializer.Serialize(raceUserDatas, SaveSettings));

    /// <summary>Draws four opponents with distinct names; without a usable names list none are drawn and no race can start.</summary>
    public bool GeneratePlayerData()
    {
        var names = Resources.Load<NamesList>(NamesPath);
        if (names == null || names.names.Count == 0 || names.usernames.Count == 0
            || names.names.Concat(names.usernames).Distinct().Count() < fakePlayerCount)
        {
            Log.Error($"The race needs the names file \"{NamesPath}\" in the game's resources, with both lists filled and {fakePlayerCount} distinct names.");
            return false;
        }

        raceUserDatas.Clear();
        var level = Models.PlayerData.LastPlayedLevel;
        raceUserDatas.Add(new RaceUserData { IsMainPlayer = true, raceStartLevel = level + 1 });
        var given = new HashSet<string>();
        for (var i = 0; i < fakePlayerCount; i++)
        {
            string name;
            do
            {
                var list = Rng.Range(0, 2) == 1 ? names.usernames : names.names;
                name = list[Rng.Range(0, list.Count)];
            }
            while (!given.Add(name));

            var start = Rng.Range(60, level + 151);
            raceUserDatas.Add(new RaceUserData
            {
                Name = name,
                avatarIndex = Rng.Range(0, 8),
                noAds = Rng.Range(0, 3) == 0,
                selectedCharacterIndex = Rng.Range(0, Math.Max(Characters.Count, 1)),
                selectedPistolIndex = Rng.Range(0, Math.Max(Weapons(CoverWeapon.Pistol).Count, 1)),
                selectedVuvazuIndex = Rng.Range(0, Math.Max(Weapons(CoverWeapon.Vuvazu).Count, 1)),
                raceStartLevel = start,
                currentLevel = start,
                characterUpgradeLevel = Rng.Range(1, 11),
                pistolUpgradeLevel = Rng.Range(1, 11),
                vuvazuUpgradeLevel = Rng.Range(1, 11),
            });
        }

        return true;
    }

    /// <summary>Whether a race can be started: four opponents are ready.</summary>
    public bool HasOpponents => raceUserDatas.Count == fakePlayerCount + 1;

    public List<RaceUserData> GetRaceUserDatas() => raceUserDatas;

    public Sprite? GetUserCharacterSprite()
    {
        var characters = Characters;
        var active = CharacterUpgradeManager.Instance.ActiveCharacter;
        var index = active == null ? 0 : Math.Max(characters.IndexOf(active), 0);
        return realPlayerCharacterIndexSprite.GetValueOrDefault(index) ?? CharacterPicture(index);
    }

    public Sprite? GetFakePlayerCharacterSprite(int characterIndex) =>
        fakePlayerCharacterIndexSprite.GetValueOrDefault(characterIndex) ?? CharacterPicture(characterIndex);

    private static Sprite? CharacterPicture(int index) =>
        Characters.ElementAtOrDefault(index) is { } character ? Resources.Load<Sprite>("CharacterIcons/Button/" + character.ItemIcon) : null;

    internal static List<CharacterData> Characters => CharacterUpgradeManager.Instance.AllCharacters;

    internal static List<WeaponData> Weapons(CoverWeapon type) => [.. WeaponUpgradeManager.Instance.GetAllWeapons.Where(weapon => weapon.Type == type)];

    internal static DateTimeOffset? ReadTime(string key) =>
        Preferences.GetString(key) is { Length: > 0 } text
        && DateTimeOffset.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : null;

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
