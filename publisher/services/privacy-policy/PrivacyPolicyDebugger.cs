/*
 * Adds one debug button for each legal link, labelled with the name of the PrivacyPolicy method it
 * calls, so a renamed method renames its button.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyDebugger : ModuleDebugger<PrivacyPolicyDebugger, PrivacyPolicy, PrivacyPolicyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(PrivacyPolicy.DisplayPrivacyPolicy), PrivacyPolicy.DisplayPrivacyPolicy);
        AddOptionalButton(nameof(PrivacyPolicy.DisplayTermsAndConditions), PrivacyPolicy.DisplayTermsAndConditions);
    }
}
