namespace Valquor.Engine;

/// <summary>The loaded scenes, the builders of those that can be loaded, and searches through all of them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Scene>> _builders = [];
    private static readonly List<SceneLoad> _loads = [];

    /// <summary>Holds the objects that survive scene changes.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>Where new root objects go.</summary>
    public static Scene Active { get; set; } = new("Empty");

    private static readonly List<Scene> _loaded = [Persistent, Active];

    /// <summary>Raised after a scene's created and enabled callbacks, before its start callbacks.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyList<Scene> Loaded => _loaded;

    public static void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>The name of the scene at an index of <see cref="AppDefinition.Scenes"/>.</summary>
    public static string NameAt(int index) => App.Definition.Scenes[index];

    public static Scene? Named(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene at once. Unless it is additive, it replaces all others and becomes the active one.</summary>
    public static Scene Load(string name, bool additive = false)
    {
        var scene = new Scene(name);
        if (!additive)
        {
            var replaced = _loaded.FindAll(old => old != Persistent);
            Active = scene;
            replaced.ForEach(Unload);
        }
        _loaded.Add(scene);
        if (_builders.TryGetValue(name, out var build))
            scene.Build(build);
        else
            Faults.Missing("scene", name);
        Faults.Guard(SceneLoaded, scene);
        return scene;
    }

    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        _loads.Add(new SceneLoad(name, additive));
        return _loads[^1];
    }

    public static void Unload(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            root.DestroyNow();
        _loaded.Remove(scene);
        if (Active == scene)
            Active = _loaded[^1];
    }

    /// <summary>The first component of a type in any scene. It walks every tree, so keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (includeInactive || root.IsActive)
                    root.Collect(found, includeInactive);
            }
        }
        return found;
    }

    public static SceneObject? FindNamed(string name) => FirstActive(static (found, name) => found.Name == name, name);

    public static SceneObject? FindTagged(string tag) => FirstActive(static (found, tag) => found.Tag == tag, tag);

    public static List<SceneObject> FindAllTagged(string tag)
    {
        List<SceneObject> found = [];
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActive)
                    CollectTagged(root, tag, found);
            }
        }
        return found;
    }

    internal static void AdvanceLoads()
    {
        for (int i = 0, count = _loads.Count; i < count; i++)
            _loads[i].Advance();
        _loads.RemoveAll(static load => load.IsDone);
    }

    // These walk the trees in place, parents first, as the searches run every frame and should make no garbage.
    private static SceneObject? FirstActive(Func<SceneObject, string, bool> matches, string key)
    {
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActive && FirstActive(root, matches, key) is { } found)
                    return found;
            }
        }
        return null;
    }

    private static SceneObject? FirstActive(SceneObject node, Func<SceneObject, string, bool> matches, string key)
    {
        if (node.IsActive && matches(node, key))
            return node;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FirstActive(children[i], matches, key) is { } found)
                return found;
        }
        return null;
    }

    private static void CollectTagged(SceneObject node, string tag, List<SceneObject> into)
    {
        if (node.IsActive && node.Tag == tag)
            into.Add(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            CollectTagged(children[i], tag, into);
    }
}
