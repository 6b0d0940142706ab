namespace Valquor.Engine;

/// <summary>A set of root objects that load and unload together.</summary>
public sealed class Scene
{
    private List<SceneObject>? _underConstruction;

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Adds a root. While the scene is being built, roots wait, and then go live in the order they were added.</summary>
    public SceneObject Add(string name, Transform? transform = null)
    {
        var root = new SceneObject(name, null, transform);
        root.MoveRootTo(this);
        if (_underConstruction is not null)
        {
            root.BeginConstruction();
            _underConstruction.Add(root);
        }
        return root;
    }

    internal void Build(Action<Scene> build)
    {
        var roots = _underConstruction = [];
        Faults.Guard(build, this);
        _underConstruction = null;
        SceneObject.EndConstruction([.. roots]);
    }
}
