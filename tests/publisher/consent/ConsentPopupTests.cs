/*
 * Exercises the consent popup by itself: its texts, its language and what its button stores. A
 * test launches the publisher world first, then instantiates the popup's template and calls
 * Initialize, which fills in the texts. Changes to the language or to the template's text must
 * therefore come before Initialize. The stored answer is read back from DataUsageConsentManager.
 */
using KorvantaGames.DataUsageConsent;
using Xunit;

namespace KorvantaGames.Tests.Consent;

public sealed class ConsentPopupTests
{
    private static DetailedConsentView Open()
    {
        var view = Resources.Require<Template>("Popups/ConsentPopup").Instantiate().Get<DetailedConsentView>()!;
        view.Initialize();
        return view;
    }

    [Fact]
    public void ThePopupGreetsByNameLinksBothPagesAndStoresYesOnlyWhenConfirmed()
    {
        var host = PublisherWorld.Launch();
        var view = Open();
        var dismissed = 0;
        view.OnPromptDismissed = () => dismissed++;

        Assert.Equal("Thanks for downloading Valquor!", view.thanksForDownloadingText!.Text);
        Assert.Contains("<link=\"privacy\"><color=#00C000><b>Privacy Policy</b></color></link>", view.consentText.Text);
        Assert.Contains("<link=\"terms\">", view.consentText.Text);
        Assert.Equal(UserResponse.Unknown, DataUsageConsentManager.UserConsent);

        view.okButton.Click();
        Assert.Equal(UserResponse.Yes, DataUsageConsentManager.UserConsent);
        Assert.Equal(0, dismissed);
        // The click stores the answer at once, but the dismissal is reported only as the host runs
        // on, so the count goes from 0 to 1 here.
        host.Run(1);
        Assert.Equal(1, dismissed);
    }

    [Fact]
    public void AThankYouLineWithUnfitPlaceholdersIsShownAsItIsAndTheButtonStillWorks()
    {
        PublisherWorld.Launch();
        var view = Resources.Require<Template>("Popups/ConsentPopup").Instantiate().Get<DetailedConsentView>()!;
        // Placeholders count from zero, so {1} asks for a second value. Formatting fails with one
        // logged error, the text stays as it was, and the button must still store Yes.
        view.thanksForDownloadingText!.Text = "Thanks for {1}!";

        view.Initialize();
        view.okButton.Click();

        Assert.Equal("Thanks for {1}!", view.thanksForDownloadingText.Text);
        Assert.Equal(UserResponse.Yes, DataUsageConsentManager.UserConsent);
        Assert.Equal(1, PublisherWorld.Logged("Format error in: "));
    }

    [Theory]
    [InlineData("ar", "Thanks for downloading Valquor!")]
    [InlineData("de", "Danke, dass du Valquor geladen hast!")]
    public void ARightToLeftLanguageFallsBackToEnglish(string language, string thanks)
    {
        var host = PublisherWorld.Launch();
        // The configuration is shared, so the earlier language is kept and put back in the finally
        // block even when an assertion fails.
        var fixedLanguage = DataUsageConsentManager.Config.FixedLanguageCode;
        DataUsageConsentManager.Config.FixedLanguageCode = language;
        try
        {
            Assert.Equal(thanks, Open().thanksForDownloadingText!.Text);
            Assert.Equal(language == "ar" ? 1 : 0, PublisherWorld.Logged("RTL Languages are not compatible."));
        }
        finally
        {
            DataUsageConsentManager.Config.FixedLanguageCode = fixedLanguage;
        }
    }

    /// <summary>
    /// French stands for a language without texts of its own and gets the English line, as Arabic
    /// does above.
    /// </summary>
    [Theory]
    [InlineData("de", "Danke, dass du Valquor geladen hast!")]
    [InlineData("tr", "Valquor oyununu indirdiğin için teşekkürler!")]
    [InlineData("fr", "Thanks for downloading Valquor!")]
    public void ThePopupSpeaksTheSystemLanguageWhenItHasItsTexts(string language, string thanks)
    {
        PublisherWorld.Launch();
        PublisherWorld.Platform("language", language);
        Assert.Equal(thanks, Open().thanksForDownloadingText!.Text);
    }
}
