using KorvantaGames.ZantheModule;
using Valquor.Game.Behaviours.Tutorial;

namespace Valquor.Game.Managers;

public enum MapViewTutorialType
{
    BattlePass = 0,
    Achievements = 1,
    Leaderboard = 2,
    DailyRewards = 3,
}

/// <summary>One map-screen tutorial and the level at which it shows.</summary>
public sealed class MapViewTutorial
{
    public Template? tutorial;
    public int level;
}

/// <summary>Decides which tutorial runs: the level tutorial of the level being loaded, or one of the map screen's.</summary>
public class TutorialManager : Utilities.SingletonBehaviour<TutorialManager>
{
#pragma warning disable IDE1006 // a published name, kept as it is
    private Dictionary<int, Template>? tutorials = [];
    private Dictionary<MapViewTutorialType, MapViewTutorial> mapViewTutorials = [];
#pragma warning restore IDE1006

    public TutorialBaseBehaviour? tutorial;

    /// <summary>Level tutorials by the 0-based level index at which they are made.</summary>
    public Dictionary<int, Template>? Tutorials
    {
        get => tutorials;
        set => tutorials = value;
    }

    public Dictionary<MapViewTutorialType, MapViewTutorial> MapViewTutorials
    {
        get => mapViewTutorials;
        set
        {
            mapViewTutorials = value;
            foreach (var type in mapViewTutorials.Keys)
                SetTutorialLevel(type);
        }
    }

    /// <summary>Where the game's tutorials are found when the scene gives none: by level index, and by map tutorial kind.</summary>
    public const string LevelFolder = "Tutorials/Level/";

    public const string MapFolder = "Tutorials/Map/";

    protected override void OnCreated()
    {
        if (tutorials is { Count: 0 })
        {
            foreach (var path in Resources.Paths(LevelFolder))
            {
                if (int.TryParse(path[LevelFolder.Length..], out var level) && Resources.Load<Template>(path) is { } template)
                    tutorials[level] = template;
            }
        }
        if (mapViewTutorials.Count == 0)
        {
            foreach (var type in Enum.GetValues<MapViewTutorialType>())
            {
                if (Resources.Load<MapViewTutorial>(MapFolder + type) is { } entry)
                    mapViewTutorials[type] = new MapViewTutorial { tutorial = entry.tutorial, level = entry.level };
            }
        }
        foreach (var type in mapViewTutorials.Keys)
            SetTutorialLevel(type);
    }

    /// <summary>Called once a level has loaded.</summary>
    public void Initialize()
    {
        if (!Models.PlayerData.DidArcherTutorial && tutorials is not null)
            OnLevelLoadedTutorial();
    }

    public void OnLevelLoadedTutorial()
    {
        if (tutorials is null || !tutorials.TryGetValue(Models.PlayerData.LastPlayedLevel, out var template))
            return;
        var made = template.Instantiate(UIManager.Instance.InGamePanel?.SceneObject);
        tutorial = made.Get<TutorialBaseBehaviour>() ?? made.GetInChildren<TutorialBaseBehaviour>(includeInactive: true);
    }

    /// <summary>Reads the remote show level of one map tutorial: a whole number of 2 or more replaces the authored one.</summary>
    public void SetTutorialLevel(MapViewTutorialType type)
    {
        if (!mapViewTutorials.TryGetValue(type, out var entry))
            return;
        var text = RemoteRead.FromProvider("FirebaseRemoteConfigService", typeof(string), type + "TutorialShowLevel") as string;
        if (int.TryParse(text, out var level) && level >= 2)
            entry.level = level;
    }

    /// <summary>Makes the first map tutorial due at this level, if any.</summary>
    public void SpawnMapViewTutorial()
    {
        var now = Models.PlayerData.LastPlayedLevel;
        foreach (var (type, entry) in mapViewTutorials)
        {
            // A lesson already done is made all the same, on its level, and stays hidden: it reads its own key when made.
            if (entry.level != now || entry.tutorial is null)
                continue;
            if (type == MapViewTutorialType.BattlePass && !BattlePassHasReward())
            {
                entry.level = now + 1;
                continue;
            }
            var made = entry.tutorial.Instantiate(UIManager.Instance.InGamePanel?.SceneObject);
            tutorial = made.Get<TutorialBaseBehaviour>() ?? made.GetInChildren<TutorialBaseBehaviour>(includeInactive: true);
            return;
        }
    }

    /// <summary>Whether the map tutorial of this kind has been completed: its own key says so.</summary>
    public static bool IsCompleted(MapViewTutorialType type) => Preferences.GetInt(SaveKeyOf(type), 0) == 1;

    public static string SaveKeyOf(MapViewTutorialType type) => type switch
    {
        MapViewTutorialType.BattlePass => "BattlePassTutorialShown",
        MapViewTutorialType.Achievements => "AchievementsTutorialShown",
        MapViewTutorialType.Leaderboard => "LeaderBoardTutorialShown",
        _ => "DailyRewardsTutorialShown",
    };

    private static bool BattlePassHasReward() => BattlePassManager.Instance.IsThereReward();
}
