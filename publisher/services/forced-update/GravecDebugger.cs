/*
 * Adds the update settings and two store buttons to the module's debug view. Values and links are
 * read inside lambdas, so each evaluation uses the configuration as it is then.
 */
using KorvantaGames.Ferrick;
using Valquor.Platform;

namespace KorvantaGames.GravecModule;

public sealed class GravecDebugger : ModuleDebugger<GravecDebugger, Gravec, GravecConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView("forceUpdate", () => Gravec.Config.forceUpdate, null, int.MinValue + 5);
        // An unset minimum is shown as empty text.
        AddRequiredView("minimumVersion", () => Gravec.Config.minimumVersion ?? "", null, int.MinValue + 6);
    }

    protected override void InitializeOptionalParameters()
    {
        AddRequiredButton("Open AppStore", () => Sdk.Links.Open(Gravec.Config.appStoreLink));
        AddRequiredButton("Open PlayStore", () => Sdk.Links.Open(Gravec.Config.playStoreLink));
    }
}
