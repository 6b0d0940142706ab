using System.Diagnostics.CodeAnalysis;

namespace Valquor.Engine;

/// <summary>A node of the scene: a name, a transform, children and components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private static int _lastId;

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _scene;

    /// <summary>Creates an active object, at the root of the active scene unless it is given a parent.</summary>
    /// <param name="transform">A specialised transform, such as a screen element's.</param>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"\"{name}\" cannot be created under the destroyed \"{parent.Name}\".");
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        Parent = parent;
        _scene = parent is null ? Scenes.Active : null;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
        Transform.ParentChanged();
    }

    /// <summary>Stable, unique and never zero.</summary>
    public int Id { get; } = ++_lastId;

    /// <summary>How many objects have been made in this run.</summary>
    public static int MadeCount => _lastId;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public Scene Scene => Root._scene!;

    /// <summary>The live list: walk a copy when the walk may move or immediately destroy children.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The template that made this object, if one did.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Whether this object and all below it still get frames while the game is out of focus.</summary>
    public bool RunsInBackground
    {
        get => field || Parent is { RunsInBackground: true };
        set;
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.Transform.ChildrenChanged();
        }
    }

    SceneObject IDestroyable.SceneObject => this;

    private List<SceneObject> Siblings => Parent?._children ?? _scene!.RootList;

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Adds a component. <paramref name="configure"/> runs before any of its callbacks.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new() => Add(new T(), configure);

    public T Add<T>(T component, Action<T>? configure = null) where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"A {typeof(T).Name} cannot be added to the destroyed \"{Name}\".");
        component.SceneObject = this;
        _components.Add(component);
        configure?.Invoke(component);
        component.IsConfigured = true;
        component.Refresh();
        return component;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under \"{parent.Name}\".");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        var (oldScene, oldParent) = (Scene, Parent);
        Siblings.Remove(this);
        Parent = parent;
        _scene = parent is null ? oldScene : null;
        Siblings.Add(this);
        oldParent?.Transform.ChildrenChanged();
        Transform.ParentChanged();
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.WorldScale = scale;
        }
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Makes this object's whole tree survive scene changes.</summary>
    public void KeepAcrossScenes() => Root.MoveRootTo(Scenes.Persistent);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The child with a name, or at a path such as "Panel/Title".</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The first object with that name at any depth.</summary>
    public SceneObject? Descendant(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(found => found.Name == name);

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> found = [];
        Visit(this);
        return found;

        void Visit(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node._children)
                Visit(child);
        }
    }

    /// <summary>The first component of a type; the transform counts as one, so a screen element answers for its rectangle.</summary>
    public T? Get<T>() where T : class
    {
        if (Transform is T transform)
            return transform;
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this object, then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then depth first through its children, skipping those switched off unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren{T}"/> would give to a list of the caller's.</summary>
    public void Collect<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (Transform is T transform)
            into.Add(transform);
        foreach (var component in _components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(into, includeInactive);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveRootTo(Scene target)
    {
        if (_scene == target || !Siblings.Remove(this))
            return;
        _scene = target;
        Siblings.Add(this);
    }
}
