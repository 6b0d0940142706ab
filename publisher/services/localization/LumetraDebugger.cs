using KorvantaGames.Ferrick;
using KorvantaGames.Localization;
using KorvantaGames.Localization.Utility;

namespace KorvantaGames.OndrelModule;

public sealed class LumetraDebugger : ModuleDebugger<LumetraDebugger, Lumetra, LumetraConfig>
{
    /// <summary>The default language while none is active.</summary>
    private static Language ShownLanguage =>
        LocalizationUtility.TryGetLanguageFromCode(Lumetra.ActiveLanguageCode, out var language) ? language : ModuleConfig.DefaultLanguage;

    protected override void InitializeRequiredParameters()
    {
        AddRequiredView("Active Language", () => ShownLanguage, language => Module.ChangeLanguage(language), int.MinValue);
        base.InitializeRequiredParameters();
    }

    protected override void InitializeOptionalParameters()
    {
        // The language row is all that this page has.
    }
}
