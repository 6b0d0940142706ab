using System.Globalization;

namespace Valquor.Game;

/// <summary>One achievement: its title and its goal and awards at the first step, and, once loaded, those of the current step.</summary>
public sealed class Achievement
{
    public string header = "";
    public int achievementStep;
    public int MissionCount;
    public Dictionary<Resources_Enum, int> awards = [];
    public RectTransform? box;
    public Dictionary<Resources_Enum, int> currentAwards = [];
    public AchievementType currentAchievementType;
    public int currentMissionCount;
    public int achievementCompletedCount;
    public Action? ButtonAction;

    /// <summary>
    /// A collect was pressed and pays when its icons have risen. The rows are drawn again meanwhile, after another row's collect,
    /// and must not offer this one a second time.
    /// </summary>
    public bool collecting;

    public bool IsCollectable => achievementCompletedCount >= currentMissionCount;
}
