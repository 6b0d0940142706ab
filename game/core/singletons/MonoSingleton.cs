namespace Valquor.Game.Utilities;

/// <summary>A scene singleton that looks again once its component has been destroyed.</summary>
public class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static T? s_Instance;

    public static bool IsCreated { get; private set; }

    public static T Instance
    {
        get
        {
            if (!IsCreated && s_Instance is null)
            {
                s_Instance = Scenes.Find<T>();
                if (s_Instance is null)
                {
                    var holder = new SceneObject(typeof(T).Name);
                    holder.KeepAcrossScenes();
                    s_Instance = holder.Add<T>();
                }

                IsCreated = true;
            }

            return s_Instance!;
        }
    }

    protected override void OnDestroyed()
    {
        if (s_Instance is { IsDestroyed: false } alive && alive != this)
        {
            alive.DestroyComponent();
        }

        s_Instance = null;
        IsCreated = false;
    }
}
