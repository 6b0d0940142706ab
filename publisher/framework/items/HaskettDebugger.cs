/*
 * Shows one view per inventory entry, waiting for the module because GetEntries yields nothing
 * before; each view reads its entry's current quantity.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.HaskettModule;

public sealed class HaskettDebugger : ModuleDebugger<HaskettDebugger, Haskett, HaskettConfig>
{
    protected override void InitializeOptionalParameters() => Module.WhenReady(_ =>
    {
        foreach (var entry in Haskett.GetEntries())
        {
            AddOptionalView(entry.item.Id, () => entry.quantity);
        }

        AddOptionalButton("RefreshOptionalContainer", RefreshOptionalContainer);
    });
}
