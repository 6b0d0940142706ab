/*
 * Forwards spawn and recycle calls made on a template, an instance or a component to the one
 * ObjectPool.Instance, so that callers need not name the pool. Overloads without a parent pass
 * null for it, and the generic ones return the component typed as the template declares it.
 * Nothing is stored here; only the delayed recycle adds logic of its own before it hands over to
 * the pool.
 */
namespace Valquor.Game.Utilities;

/// <summary>The pool's operations, on the templates and instances themselves.</summary>
public static class ObjectPoolExtensions
{
    public static SceneObject Spawn(this Template template) => ObjectPool.Instance.Spawn(template, null);

    public static SceneObject Spawn(this Template template, Vector3 position, Quaternion rotation) =>
        ObjectPool.Instance.Spawn(template, position, rotation, null);

    public static SceneObject Spawn(this Template template, SceneObject parent) => ObjectPool.Instance.Spawn(template, parent);

    public static SceneObject Spawn(this Template template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        ObjectPool.Instance.Spawn(template, position, rotation, parent);

    public static T Spawn<T>(this Template<T> template)
        where T : Component => ObjectPool.Instance.Spawn(template, null);

    public static T Spawn<T>(this Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component => ObjectPool.Instance.Spawn(template, position, rotation, null);

    public static T Spawn<T>(this Template<T> template, SceneObject parent)
        where T : Component => ObjectPool.Instance.Spawn(template, parent);

    public static T Spawn<T>(this Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent)
        where T : Component => ObjectPool.Instance.Spawn(template, position, rotation, parent);

    public static void Recycle(this SceneObject? go) => ObjectPool.Instance.Recycle(go);

    /// <summary>
    /// Recycles the whole scene object that carries the component, not the component alone.
    /// </summary>
    public static void Recycle<T>(this T component)
        where T : Component => ObjectPool.Instance.Recycle(component.SceneObject);

    /// <summary>Recycles the object after some game time; an object that is already gone is ignored.</summary>
    public static void RecycleDelay(this SceneObject? go, float delay)
    {
        if (go is null || go.IsDestroyed)
        {
            return;
        }

        var pool = ObjectPool.Instance;
        // The routine is started on the pool rather than on the object to be recycled, so the wait
        // belongs to the pool.
        pool.StartRoutine(pool.RecycleDelay(go, delay));
    }
}
