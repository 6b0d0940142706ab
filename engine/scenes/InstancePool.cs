/*
 * Hands out scene objects by template, reusing one put away earlier before instantiating another.
 * Return switches an instance off, parents it to a shared shelf object and lists it under its
 * source template; Take pulls it from that list, reparents it and switches it on. A delayed return
 * is a timer on the shelf, which a further Return of the same instance cancels.
 */
namespace Valquor.Engine;

/// <summary>Keeps instances of templates for reuse. A member that was destroyed meanwhile is simply forgotten.</summary>
public static class InstancePool
{
    private static readonly Dictionary<Template, List<SceneObject>> _resting = [];
    private static readonly Dictionary<SceneObject, Routine> _returning = [];
    private static Shelf? _shelf;

    public static SceneObject Take(Template template, SceneObject? parent = null) => Take(template, parent, null);

    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Take(template, parent, (position, rotation));

    public static T Take<T>(Template<T> template, SceneObject? parent = null) where T : Component =>
        Take(template, parent, null).Require<T>();

    /// <summary>Puts an instance away, at once or after some game time. One that no template made is destroyed.</summary>
    public static void Return(SceneObject? instance, float delay = 0f)
    {
        // Comes before the existence check so that a destroyed instance's entry goes too. The
        // timer's own call also clears its entry here.
        if (instance is not null && _returning.Remove(instance, out var pending))
            pending.Stop();
        if (!instance.Exists())
            return;
        if (_shelf is null)
        {
            _shelf = new SceneObject("Instance Pool").Add<Shelf>();
            _shelf.SceneObject.KeepAcrossScenes();
        }

        if (instance.Source is not { } template)
        {
            instance.Destroy(delay);
        }
        else if (delay > 0f)
        {
            _returning[instance] = _shelf.StartTimer(delay, () => Return(instance));
        }
        else if (instance.Parent != _shelf.SceneObject)
        {
            // A second Return finds the shelf as parent and skips this branch, so the instance is
            // not listed twice.
            instance.SetActive(false);
            instance.SetParent(_shelf.SceneObject, keepWorldPose: false);
            _resting.TryAdd(template, []);
            _resting[template].Add(instance);
        }
    }

    private static SceneObject Take(Template template, SceneObject? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var instance = TakeResting(template);
        if (instance is null)
        {
            instance = pose is { } at ? template.Instantiate(at.Position, at.Rotation, parent) : template.Instantiate(parent);
        }
        else
        {
            // Unparenting alone would leave the instance a root of the shelf's persistent scene,
            // hence the move to the active one.
            instance.SetParent(parent, keepWorldPose: false);
            if (parent is null)
                instance.MoveRootTo(Scenes.Active);
            if (pose is { } at)
                instance.Transform.SetPose(at.Position, at.Rotation);
        }
        // Comes last so that enabled callbacks on a reused instance see its new parent and pose.
        instance.SetActive(true);
        return instance;
    }

    private static SceneObject? TakeResting(Template template)
    {
        // With A and B resting and B destroyed, B is dropped and A is returned.
        var instances = _resting.GetValueOrDefault(template);
        while (instances is [.., var last])
        {
            instances.RemoveAt(instances.Count - 1);
            if (last.Exists())
                return last;
        }
        return null;
    }

    private sealed class Shelf : Component;
}
