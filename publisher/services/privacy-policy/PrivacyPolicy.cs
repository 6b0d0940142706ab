/*
 * Registers the module before the first scene and reports it as initialized at once, since there
 * is nothing to load. The links are read from Config at each call, and opening one does not
 * consult the outcome of its check.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.PrivacyPolicyPopup;

/// <summary>Keeps the game's two legal links and opens them in the browser.</summary>
public sealed class PrivacyPolicy : Module<PrivacyPolicy, PrivacyPolicyConfig, PrivacyPolicyDebugger>
{
    public static string PrivacyPolicyURL => Config.privacyPolicyURL.url;

    public static string TermsAndConditionsURL => Config.termsAndConditionsURL.url;

    protected override ILog Logger { get; } = LogManager.GetLogger("PrivacyPolicy");

    /// <summary>
    /// Reads Config, so the module's configuration must be available before a game screen calls
    /// this.
    /// </summary>
    public static void DisplayPrivacyPolicy() => Sdk.Links.Open(PrivacyPolicyURL);

    public static void DisplayTermsAndConditions() => Sdk.Links.Open(TermsAndConditionsURL);

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Register();

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);
}
