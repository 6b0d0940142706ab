namespace Valquor.Engine;

/// <summary>
/// A factory of object trees. The builder fills and wires a root that is held inactive; the tree then goes live, unless the
/// builder switched the root off, so that the created and enabled callbacks run inside <c>Instantiate</c>.
/// </summary>
/// <param name="rootTransform">Makes a specialised transform for the root, such as a screen element's.</param>
public class Template(string name, Action<SceneObject> build, Func<Transform>? rootTransform = null)
{
    public string Name => name;

    /// <summary>Makes an instance at the local pose that the builder gave it.</summary>
    /// <param name="configure">Runs after the builder and before any callback.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? configure = null)
    {
        var root = new SceneObject(name, parent, rootTransform?.Invoke()) { Source = this };
        root.BeginConstruction();
        try
        {
            build(root);
            configure?.Invoke(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
        SceneObject.EndConstruction(root);
        return root;
    }

    /// <summary>Makes an instance at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Instantiate(parent, root => root.Transform.SetPose(position, rotation));
}

/// <summary>A template that is known by a component on its root.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build, Func<Transform>? rootTransform = null)
    : Template(name, root => build(root), rootTransform) where T : Component
{
    public new T Instantiate(SceneObject? parent = null, Action<SceneObject>? configure = null) =>
        base.Instantiate(parent, configure).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
