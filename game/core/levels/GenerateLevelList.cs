/*
 * Copies the scene object names of the given level roots into two lists, on a component that
 * registers itself as the current instance when created.
 */
namespace Valquor.Game.Miscellaneous;

/// <summary>An authoring tool that lists the names of level roots.</summary>
public sealed class GenerateLevelList : Component
{
    public readonly List<string> _levelNameList = [];
    public readonly List<string> _loopedLevelNameList = [];

    public static GenerateLevelList? Instance => Singletons.Current<GenerateLevelList>();

    public void GenerateList(IEnumerable<LevelBehaviour> levels, IEnumerable<LevelBehaviour> loopedLevels)
    {
        // Names are appended, so a second call keeps the earlier entries.
        _levelNameList.AddRange(levels.Select(level => level.SceneObject.Name));
        _loopedLevelNameList.AddRange(loopedLevels.Select(level => level.SceneObject.Name));
    }

    protected override void OnCreated() => Singletons.Replace(this);
}
