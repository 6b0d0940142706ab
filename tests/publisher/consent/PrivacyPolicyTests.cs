/*
 * Checks how HtmlUrl validates a link and how the PrivacyPolicy module opens its two pages. The
 * link tests route web traffic to a Loopback server through SecureToLoopbackWeb, call Validate and
 * read the outcome from the link object itself. The module test starts the publisher offline and
 * reads the opened addresses from the journal.
 */
using KorvantaGames.PrivacyPolicyPopup;
using KorvantaGames.TavrinModule;
using KorvantaGames.Tests.Framework;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Consent;

public sealed class PrivacyPolicyTests
{
    [Theory]
    [InlineData(" https://example.com/privacy ", 200, "text/html", true, "Valid URL!", ValidationMessageType.Info)]
    [InlineData("https://example.com/privacy", 404, "text/html", true, "Invalid URL. Request responded with status code: NotFound", ValidationMessageType.Error)]
    [InlineData("https://example.com/privacy.pdf", 200, "application/pdf", false, "Invalid URL! URL must return a html file!", ValidationMessageType.Error)]
    [InlineData("https://example.com/privacy", 200, null, true, "Invalid URL. Exception: ", ValidationMessageType.Error)]
    [InlineData("http://example.com/privacy", 200, "text/html", false, "Invalid URL! URL must start with 'https://'", ValidationMessageType.Error)]
    [InlineData("see https://example.com", 200, "text/html", false, "Invalid URL! URL must start with 'https://'", ValidationMessageType.Error)]
    [InlineData("   ", 200, "text/html", false, "Invalid URL! URL cannot be empty!", ValidationMessageType.Error)]
    public async Task ALinkIsInvalidOnlyWhenEmptyNotSecureOrNotAPageAndAnUnreachableOneStaysValid(
        string url, int status, string? mediaType, bool valid, string message, ValidationMessageType type)
    {
        using var server = new Loopback(status, "<html></html>", mediaType);
        Sdk.Web = new SecureToLoopbackWeb(server);
        var link = new HtmlUrl { url = url };

        await link.Validate();

        Assert.Equal((valid, type), (link.valid, link.type));
        // Only the beginning is compared, because the exception's own text follows in the row
        // without a content type.
        Assert.StartsWith(message, link.message, StringComparison.Ordinal);
        Assert.Equal(url.Trim(), link.url);
        var fetched = url.Trim().StartsWith("https://", StringComparison.Ordinal);
        Assert.Equal(fetched ? 1 : 0, server.Requests.Count(request => request.Method == "HEAD"));
    }

    [Fact]
    public void TheModuleIsReadyAtOnceOfflineAndOpensBothLinksInTheBrowser()
    {
        // Set before start-up, so that becoming ready within five seconds cannot depend on a
        // network.
        Platform("online", false);
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => PrivacyPolicy.Instance.Ready, 5), string.Join('\n', LogLines));

        PrivacyPolicy.DisplayPrivacyPolicy();
        PrivacyPolicy.DisplayTermsAndConditions();
        Assert.Equal(
            [PrivacyPolicy.PrivacyPolicyURL, PrivacyPolicy.TermsAndConditionsURL],
            Journal.Of("links", "Open").Select(entry => (string?)entry.Args["url"]));
        Assert.All([PrivacyPolicy.PrivacyPolicyURL, PrivacyPolicy.TermsAndConditionsURL], url => Assert.StartsWith("https://", url));
    }
}
