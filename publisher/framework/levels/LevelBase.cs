namespace KorvantaGames.GameUtilities.Models;

/// <summary>A level that <see cref="Utilities.LevelUtility"/> can load and unload. Subclasses say how, and when it is done.</summary>
public class LevelBase
{
    protected Action? Loaded { get; private set; }

    protected Action? UnLoaded { get; private set; }

    public virtual void Load(Action? onLoaded = null, Action? onLoading = null)
    {
        Loaded = onLoaded;
        onLoading?.Invoke();
    }

    public virtual void Unload(Action? unLoaded = null, Action? unLoading = null)
    {
        UnLoaded = unLoaded;
        unLoading?.Invoke();
    }
}

/// <summary>A configuration asset that holds one level.</summary>
public class LevelBaseAsset<T> where T : LevelBase
{
    public T? Level;
}

public class TemplateLevelBaseAsset : LevelBaseAsset<TemplateLevelBase>;

public class SceneLevelBaseAsset : LevelBaseAsset<SceneLevelBase>;
