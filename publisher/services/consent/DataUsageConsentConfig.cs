using KorvantaGames.DataUsageConsent.RegulationLookupService;
using KorvantaGames.Ferrick;

namespace KorvantaGames.DataUsageConsent;

public sealed class DataUsageConsentConfig : ModuleConfig
{
    public IGetAreaResultAsyncHandler? DataRegulationLookupService = new EngineRegulationLookupService();

    /// <summary>Run the CMP even in a safe area until it has stored the player's location once.</summary>
    public bool ForceCacheLocation;

    public Template? DefaultPopupPrefab;
    public int AgeRestriction = 16;

    /// <summary>Picks the short set of the default popup's texts.</summary>
    public bool UseNativeTexts = true;

    public bool PreATTPopupEnabled = true;

    /// <summary>The language of the default popup; empty means the system's.</summary>
    public string? FixedLanguageCode = "en";

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
