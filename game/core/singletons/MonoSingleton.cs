/*
 * Finds or creates the component of type T at the first read of Instance, then serves the one that
 * Singletons holds. IsCreated skips the search until OnDestroyed clears it and forgets the held
 * component, so the next read searches again.
 */
namespace Valquor.Game.Utilities;

/// <summary>A scene singleton that looks again once its component has been destroyed.</summary>
public class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    public static bool IsCreated { get; private set; }

    public static T Instance
    {
        get
        {
            if (!IsCreated)
            {
                _ = Singletons.Find<T>() ?? Singletons.Create<T>(typeof(T).Name);
                IsCreated = true;
            }

            return Singletons.Current<T>()!;
        }
    }

    protected override void OnDestroyed()
    {
        if (Singletons.Current<T>() is { } held)
        {
            if (!held.IsDestroyed && held != this)
            {
                held.DestroyComponent();
            }

            Singletons.Forget(held);
        }

        IsCreated = false;
    }
}
