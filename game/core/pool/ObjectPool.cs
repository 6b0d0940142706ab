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

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (!_poolDictionary.TryGetValue(template, out var instances))
        {
            _poolDictionary[template] = instances = [];
        }

        instances.RemoveAll(static instance => instance.IsDestroyed);
        var free = instances.Find(static instance => !instance.ActiveSelf);
        if (free is null)
        {
            var made = template.Instantiate(position, rotation, parent);
            instances.Add(made);
            return made;
        }

        free.SetParent(parent);
        free.Transform.SetPose(position, rotation);
        free.SetActive(true);
        return free;
    }

    public T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component => Spawn((Template)template, position, rotation, parent).Require<T>();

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
        yield return Wait.Seconds(delay);
        if (go is null || go.IsDestroyed)
        {
            Log.Error(NullObjectError);
            yield break;
        }

        go.SetActive(false);
        go.SetParent(SceneObject);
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
                made.Add(settings.Template.Instantiate(SceneObject, static instance => instance.SetActive(false)));
            }

            _poolDictionary[settings.Template] = made;
        }
    }

    /// <summary>A template and how many of it to make ahead.</summary>
    public record struct PoolSettings(Template Template, int Size);
}
