/*
 * Holds the two links that PrivacyPolicy reads; the module is enabled by default and declares no
 * need for internet.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyConfig : ModuleConfig
{
    public HtmlUrl privacyPolicyURL = new();
    public HtmlUrl termsAndConditionsURL = new();

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
