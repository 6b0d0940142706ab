namespace Valquor.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> _spareLists = [];

    private bool _isUnderConstruction;
    private bool _isBeingDestroyed;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.Transform.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after <paramref name="delay"/> of game time.</summary>
    public void Destroy(float delay = 0f) => Graveyard.Schedule(this, delay);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        var doomed = SelfAndDescendants();
        foreach (var node in doomed)
            node._isBeingDestroyed = true;
        RefreshActivity();

        // The whole tree is still readable while its components hear of their end.
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.NotifyDestroyed();
        foreach (var node in doomed)
        {
            // One that a callback moved out of the tree is gone all the same, and must not linger in its new parent.
            if (node == this || node.Parent is not { _isBeingDestroyed: true })
                node.Siblings.Remove(node);
        }
        foreach (var node in doomed.Concat(SelfAndDescendants()))
            node.Bury();
        Parent?.Transform.ChildrenChanged();
    }

    /// <summary>Holds a new object inactive while it is built, whatever its builder makes of <see cref="ActiveSelf"/>.</summary>
    internal void BeginConstruction()
    {
        _isUnderConstruction = true;
        IsActive = false;
    }

    /// <summary>Lets built objects go live. All of them count as active before the first callback runs.</summary>
    internal static void EndConstruction(params ReadOnlySpan<SceneObject> built)
    {
        var affected = RentList();
        foreach (var root in built)
        {
            root._isUnderConstruction = false;
            root.SpreadActivity(affected);
        }
        RefreshAndReturn(affected);
    }

    internal void Detach(Component component) => _components.Remove(component);

    private void Bury()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.NotifyDestroyed();
            component.IsDestroyed = true;
        }
        _components.Clear();
        _children.Clear();
    }

    private void RefreshActivity()
    {
        var affected = RentList();
        SpreadActivity(affected);
        RefreshAndReturn(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = ActiveSelf && !_isUnderConstruction && !_isBeingDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    // Callbacks may switch other objects, so each change works through a list of its own.
    private static List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    private static void RefreshAndReturn(List<Component> affected)
    {
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        _spareLists.Push(affected);
    }
}
