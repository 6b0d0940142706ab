/*
 * Holds the settings and ruleset IDs and the SDK options that the Usercentrics service passes on
 * when it starts.
 */
using Valquor.Platform;

namespace KorvantaGames.DataUsageConsent.Services.Usercentrics;

public sealed class UsercentricsDataUsageConsentServiceConfig : IDataUsageConsentServiceConfig
{
    public string _settingsIdAndroid = "";
    public string _rulesetIdAndroid = "";
    public UsercentricsOptions Options = new();

    public string SettingsID => _settingsIdAndroid;

    public string RulesetID => _rulesetIdAndroid;
}
