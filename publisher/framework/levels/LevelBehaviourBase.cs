using KorvantaGames.GameUtilities.Models;
using KorvantaGames.GameUtilities.Utilities;

namespace KorvantaGames.GameUtilities.Behaviours;

/// <summary>The root component of a <see cref="TemplateLevelBase"/>.</summary>
public class LevelBehaviourBase : Component
{
    /// <summary>Runs after the level has been reported loaded.</summary>
    protected virtual void Initialize() { }

    /// <summary>Runs before the level is reported unloaded.</summary>
    protected virtual void Dispose() { }

    protected override void OnCreated()
    {
        (LevelUtility.CurrentLevel as TemplateLevelBase)?.BehaviourBase = this;
        Initialize();
    }

    protected override void OnDestroyed()
    {
        Dispose();
        (LevelUtility.CurrentLevel as TemplateLevelBase)?.BehaviourBase = null;
    }
}
