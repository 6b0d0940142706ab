using KorvantaGames.GameUtilities.Behaviours;

namespace KorvantaGames.GameUtilities.Models;

/// <summary>A level that is an instance of a template with a <see cref="LevelBehaviourBase"/> on it.</summary>
public class TemplateLevelBase(Template levelTemplate) : LevelBase
{
    public Template LevelTemplate => levelTemplate;

    /// <summary>The live instance. It sets this itself, which is what reports the level loaded and unloaded.</summary>
    public LevelBehaviourBase? BehaviourBase
    {
        get;
        set
        {
            field = value;
            (value is null ? UnLoaded : Loaded)?.Invoke();
        }
    }

    public override void Load(Action? onLoaded = null, Action? onLoading = null)
    {
        base.Load(onLoaded, onLoading);
        levelTemplate.Instantiate();
    }

    public override void Unload(Action? unLoaded = null, Action? unLoading = null)
    {
        base.Unload(unLoaded, unLoading);
        BehaviourBase?.SceneObject.Destroy();
    }
}
