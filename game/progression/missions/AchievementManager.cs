using System.Globalization;

namespace Valquor.Game;

/// <summary>The endless counters of play events. The names are part of the saved keys ("achievementStep_TotalKill").</summary>
public enum AchievementType
{
    HeadShot = 0,
    BasicEnemyKill = 1,
    AdvancedEnemyKill = 2,
    BossEnemyKill = 3,
    ExplodeBarrel = 4,
    TotalKill = 5,
    PathSelection = 6,
    Trap = 7,
    ElectricPanel = 8,
}

/// <summary>
/// Counts the events of the nine achievements and pays their awards: each collect moves an achievement to a step with a larger goal
/// and larger awards, and a count beyond the goal carries over.
/// </summary>
public sealed class AchievementManager : Utilities.SingletonBehaviour<AchievementManager>
{
    public Dictionary<AchievementType, Achievement> AchievementList = [];
    public Dictionary<AchievementType, int> AchievementAddCount = [];
    public Dictionary<Resources_Enum, float> ResourcesAddCount = [];

    public static string StepKey(AchievementType type) => "achievementStep_" + type;

    public static string CountKey(AchievementType type) => "achievementCompletedCount_" + type;

    public void AddAchievement(AchievementType type) => Preferences.SetInt(CountKey(type), Preferences.GetInt(CountKey(type)) + 1);

    /// <summary>Reads every step and count, and works out the goals, awards and collect of the current steps.</summary>
    public Dictionary<AchievementType, Achievement> Load()
    {
        foreach (var (type, achievement) in AchievementList)
        {
            achievement.achievementStep = Math.Max(0, Preferences.GetInt(StepKey(type)));
            achievement.achievementCompletedCount = Math.Max(0, Preferences.GetInt(CountKey(type)));
            achievement.currentMissionCount = achievement.MissionCount + (achievement.achievementStep * AchievementAddCount.GetValueOrDefault(type));
            achievement.currentAchievementType = type;
            achievement.currentAwards.Clear();
            foreach (var (resource, amount) in achievement.awards)
            {
                var growth = ResourcesAddCount.GetValueOrDefault(resource) * achievement.achievementStep;
                achievement.currentAwards[resource] = amount + (int)growth;
            }

            var captured = achievement;
            achievement.ButtonAction = () => CollectButtonAction(type, captured);
        }

        return AchievementList;
    }

    public int GetAchievementUnlockedCount() => Load().Values.Count(achievement => achievement.IsCollectable);

    /// <summary>
    /// Pays the awards of the step just finished, as they stand in <see cref="Achievement.currentAwards"/> (doubled by the caller for
    /// a doubled collect), and moves to the next step. Nothing is paid unless the stored count still meets the goal, so a collect
    /// that another one overtook cannot pay twice.
    /// </summary>
    public void CollectButtonAction(AchievementType type, Achievement achievement)
    {
        var step = Math.Max(0, Preferences.GetInt(StepKey(type)));
        var count = Preferences.GetInt(CountKey(type));
        var goal = achievement.MissionCount + (step * AchievementAddCount.GetValueOrDefault(type));
        if (step != achievement.achievementStep || count < goal)
        {
            Log.Warning("Achievement " + type + " collected without its goal met; nothing paid.");
            RebuildScreen();
            return;
        }

        Preferences.SetInt(StepKey(type), step + 1);
        Preferences.SetInt(CountKey(type), Math.Max(0, count - goal));
        foreach (var resource in achievement.awards.Keys)
            GameEventsManager.ResourceGet.Raise((resource, achievement.currentAwards.GetValueOrDefault(resource)));
        RebuildScreen();
    }

    /// <summary>The achievements, closest to their goal first.</summary>
    public List<Achievement> Sort() =>
        [.. AchievementList.Values.OrderByDescending(achievement =>
            achievement.currentMissionCount <= 0 ? 1f : achievement.achievementCompletedCount / (float)achievement.currentMissionCount)];

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void RebuildScreen()
    {
        if (UIModule.Get<AchievementViewModel>() is { Model: { } model } && model.view is not null)
            model.InitializeAchievementBoxes();
    }
}
