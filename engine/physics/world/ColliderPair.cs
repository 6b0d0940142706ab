namespace Valquor.Engine;

/// <summary>Two colliders in a fixed order, and the way news of them reaches their listeners.</summary>
internal readonly record struct ColliderPair(Collider Older, Collider Newer)
{
    public bool IsInWorld => Older.IsInWorld && Newer.IsInWorld;

    public static ColliderPair Of(Collider a, Collider b) => a.Id < b.Id ? new(a, b) : new(b, a);

    // Written out rather than through a generic helper, which only its generic caller would name and so would not be compiled ahead.
    public bool IsHeardBy<TListener>() where TListener : class =>
        Older.SceneObject.Get<TListener>() is not null || Older.KnownBody?.SceneObject.Get<TListener>() is not null
        || Newer.SceneObject.Get<TListener>() is not null || Newer.KnownBody?.SceneObject.Get<TListener>() is not null;

    /// <summary>Whether a trigger listener of either side hears the other side.</summary>
    public bool IsHeardAsTrigger() => HearsAsTrigger(Older, Newer) || HearsAsTrigger(Newer, Older);

    /// <summary>Calls the listeners of both sides with their own collider, the other and <paramref name="detail"/>.</summary>
    public void Tell<TListener, TDetail>(TDetail detail, Action<TListener, Collider, Collider, TDetail> call) where TListener : class
    {
        Tell(Older, Newer, detail, call);
        Tell(Newer, Older, detail, call);
    }

    private static bool HearsAsTrigger(Collider own, Collider other)
    {
        var bodyObject = own.KnownBody?.SceneObject;
        return HearsOn(own.SceneObject) || (bodyObject is not null && bodyObject != own.SceneObject && HearsOn(bodyObject));

        bool HearsOn(SceneObject owner)
        {
            for (var i = 0; i < owner.Components.Count; i++)
            {
                if (owner.Components[i] is ITriggerListener listener && listener.Hears(other))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static void Tell<TListener, TDetail>(
        Collider own, Collider other, TDetail detail, Action<TListener, Collider, Collider, TDetail> call) where TListener : class
    {
        var bodyObject = own.KnownBody?.SceneObject;
        TellOn(own.SceneObject);
        if (bodyObject is not null && bodyObject != own.SceneObject)
        {
            TellOn(bodyObject);
        }

        void TellOn(SceneObject owner)
        {
            // By index: a listener may add or destroy components.
            for (var i = 0; i < owner.Components.Count && owner.IsActive; i++)
            {
                if (owner.Components[i] is TListener listener and Component { Enabled: true } component && component.Exists()
                    && (typeof(TListener) != typeof(ITriggerListener) || ((ITriggerListener)listener).Hears(other)))
                {
                    try
                    {
                        call(listener, own, other, detail);
                    }
                    catch (Exception exception)
                    {
                        Faults.Report(exception);
                    }
                }
            }
        }
    }
}
