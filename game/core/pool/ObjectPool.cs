namespace Valquor.Game.Utilities;

/// <summary>
/// Keeps instances of templates for reuse: a free instance is one whose own active flag is off. A template's list grows by one
/// whenever every instance is in use, and the pool never destroys one.
/// </summary>
public sealed class ObjectPool : SingletonBehaviour<ObjectPool>
{
    private const string NullObjectError = "<OBJECTPOOL> <RECYLE> SceneObject NULL";

    /// <summary>Templates to make ahead of use, set in the scene.</summary>
    public PoolSettings[] _pool = [];

    public List<SceneObject> poolList = [];

    /// <summary>Every instance made from each template, in creation order, in use or not.</summary>
    public readonly Dictionary<Template, List<SceneObject>> _poolDictionary = [];

    /// <summary>The pose each template's builder gives its root, read off the first instance made.</summary>
    private readonly Dictionary<Template, (Vector3 Position, Quaternion Rotation)> _ownPoses = [];

    /// <summary>How often each instance has been handed out, so that a late return can tell that its holder has let it go.</summary>
    private readonly Dictionary<SceneObject, int> _handOuts = [];

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        Spawn(template, (position, rotation), parent);

    /// <summary>Hands out an instance at the template's own pose, taken as a world pose under <paramref name="parent"/>.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent) => Spawn(template, null, parent);

    private SceneObject Spawn(Template template, (Vector3 Position, Quaternion Rotation)? pose, SceneObject? parent)
    {
        if (!_poolDictionary.TryGetValue(template, out var instances))
        {
            _poolDictionary[template] = instances = [];
        }

        instances.RemoveAll(static instance => instance.IsDestroyed);
        var free = instances.Find(static instance => !instance.ActiveSelf);
        if (free is null)
        {
            var made = template.Instantiate(parent, root =>
            {
                var own = (root.Transform.LocalPosition, root.Transform.LocalRotation);
                _ownPoses.TryAdd(template, own);
                var (position, rotation) = pose ?? own;
                root.Transform.SetPose(position, rotation);
            });
            instances.Add(made);
            _handOuts[made] = 1;
            return made;
        }

        free.SetParent(parent);
        var (freePosition, freeRotation) = pose ?? _ownPoses.GetValueOrDefault(template, (Vector3.Zero, Quaternion.Identity));
        free.Transform.SetPose(freePosition, freeRotation);
        free.SetActive(true);
        _handOuts[free] = _handOuts.GetValueOrDefault(free) + 1;
        return free;
    }

    public T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component => Spawn((Template)template, position, rotation, parent).Require<T>();

    public T Spawn<T>(Template<T> template, SceneObject? parent)
        where T : Component => Spawn((Template)template, parent).Require<T>();

    public void Recycle(SceneObject? go)
    {
        if (go is null || go.IsDestroyed)
        {
            Log.Error(NullObjectError);
            return;
        }

        go.SetActive(false);
        go.SetParent(SceneObject);
    }

    public void Recycle<T>(T component)
        where T : Component => Recycle(component.SceneObject);

    public void Recycle(SceneObject? go, float delay) => StartRoutine(RecycleDelay(go, delay));

    /// <summary>Recycles the object after some game time, if it still exists then.</summary>
    public IEnumerator<Wait> RecycleDelay(SceneObject? go, float delay)
    {
        var handOut = go is null ? 0 : _handOuts.GetValueOrDefault(go);
        yield return Wait.Seconds(delay);
        if (go is null || go.IsDestroyed)
        {
            Log.Error(NullObjectError);
            yield break;
        }

        // Taken back early and handed out again meanwhile, it belongs to its new holder.
        if (_handOuts.GetValueOrDefault(go) != handOut)
            yield break;

        go.SetActive(false);
        go.SetParent(SceneObject);
    }

    /// <summary>
    /// Takes back every instance in use under <paramref name="root"/>, which is about to be destroyed: what it holds for a moment, such
    /// as an effect waiting for its return, would go with it and be missed when that return comes.
    /// </summary>
    public void Reclaim(SceneObject root)
    {
        foreach (var instances in _poolDictionary.Values)
        {
            foreach (var instance in instances)
            {
                if (!instance.IsDestroyed && instance.ActiveSelf && instance != root && instance.IsUnder(root))
                    Recycle(instance);
            }
        }

        _handOuts.Keys.Where(static instance => instance.IsDestroyed).ToList().ForEach(instance => _handOuts.Remove(instance));
    }

    /// <summary>A routine for the caller to start on its own component: recycles the object after some game time.</summary>
    public IEnumerator<Wait> Dispose(SceneObject go, float time)
    {
        yield return Wait.Seconds(time);
        go.Recycle();
    }

    /// <summary>Takes back every instance in use, of every template that has instances of its own in the scene.</summary>
    public void DeleteDictionary()
    {
        foreach (var instances in _poolDictionary.Values)
        {
            foreach (var instance in instances.Where(static instance => !instance.IsDestroyed && instance.IsActive).ToList())
            {
                Recycle(instance);
            }
        }
    }

    protected override void OnCreated()
    {
        foreach (var settings in _pool)
        {
            List<SceneObject> made = [];
            for (var i = 0; i < settings.Size; i++)
            {
                made.Add(settings.Template.Instantiate(SceneObject, instance =>
                {
                    _ownPoses.TryAdd(settings.Template, (instance.Transform.LocalPosition, instance.Transform.LocalRotation));
                    instance.SetActive(false);
                }));
            }

            _poolDictionary[settings.Template] = made;
        }
    }

    /// <summary>A template and how many of it to make ahead.</summary>
    public record struct PoolSettings(Template Template, int Size);
}
