/*
 * Fills the purchasing section of the debug panel with the store's ready state, a restore button,
 * the simulation switches and, for each configured product, an ownership view and a buy button.
 * Values are passed as lambdas, so a view reads the state when it asks and not when it is added.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.PellmarModule.Models;

namespace KorvantaGames.PellmarModule;

public sealed class PellmarDebugger : ModuleDebugger<PellmarDebugger, Pellmar, PellmarConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Without a registered service the ready view is left out, while the restore button is
        // still added.
        if (Pellmar.Service is { } service)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, null, int.MinValue + 5);
        }

        AddRequiredButton(nameof(Pellmar.TryRestore), () => Pellmar.TryRestore(), int.MinValue + 6);
    }

    protected override void InitializeOptionalParameters()
    {
        var simulation = ModuleConfig.SimulationConfig;
        AddOptionalView("Use Fake Store", () => simulation.UseFakeStore, value => simulation.UseFakeStore = value);
        AddOptionalView("Fake Store UI Mode", () => simulation.FakeStoreUiMode, value => simulation.FakeStoreUiMode = value);
        AddOptionalView("Sim. Free Trial", () => simulation.SimulateFreeTrial, value => simulation.SimulateFreeTrial = value);
        foreach (var product in ModuleConfig.Products)
        {
            AddOptionalView(product.Id, () => Pellmar.IsPurchased(product));
            // Buys through the same TryPurchase as the game, so the readiness check applies here
            // too; the empty array means no tags.
            AddOptionalButton(product.Id, () => Pellmar.TryPurchase(product.Id, []));
        }

        AddOptionalButton(nameof(RefreshOptionalContainer), RefreshOptionalContainer);
    }
}
