/*
 * Gives each registered outlet a row that reads Ready through a callback, so the row can follow
 * later changes; outlets registered after this runs get none from it.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.TavrinModule;

public sealed class TavrinDebugger : ModuleDebugger<TavrinDebugger, Tavrin, TavrinConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var service in Tavrin.Services)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, null, int.MinValue + 5);
        }
    }

    protected override void InitializeOptionalParameters()
    {
        // The outlets' rows are always visible; nothing folds away.
    }
}
