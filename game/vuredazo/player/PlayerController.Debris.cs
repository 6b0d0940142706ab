namespace Valquor.Game.Controller;

/// <summary>The level's effects returned to the pool and the debris of blasts cleared.</summary>
public partial class PlayerController
{
    /// <summary>Returns the level's effects to the pool and clears the debris of blasts.</summary>
    public void RecycleFxs()
    {
        if (Play.Hub is not { } hub)
            return;
        var effects = hub.fxs;
        if (effects.Count > 0)
        {
            foreach (var fx in effects.Where(fx => fx.Exists()))
            {
                fx.SetParent(null);
                Utilities.ObjectPool.Instance.Recycle(fx);
            }

            effects.Clear();
        }

        destroyExplodedObject();
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public void destroyExplodedObject()
    {
        if (Play.Hub?.explodedObj is not { } debris)
            return;
        foreach (var piece in debris)
        {
            try
            {
                piece.DestroyNow();
            }
            catch (InvalidOperationException)
            {
                // One that cannot go now is left for the level's disposal.
            }
        }

        debris.Clear();
    }
#pragma warning restore IDE1006
}
