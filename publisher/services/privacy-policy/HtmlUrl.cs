using KorvantaGames.TavrinModule;
using Valquor.Platform;

namespace KorvantaGames.PrivacyPolicyPopup;

/// <summary>A link to a web page, with the outcome of its last check. The running game never checks.</summary>
public sealed class HtmlUrl
{
    private const string HtmlMediaType = "text/html";

    public bool valid;
    public string message = "Not Yet Validated!";
    public ValidationMessageType type = ValidationMessageType.Error;
    public string url = "";

    /// <summary>
    /// Both boxes go by valid alone; type is what sets a confirmed page apart from one that could
    /// not be fetched.
    /// </summary>
    public bool ShowErrorInfoBox => !valid;

    public bool ShowSuccessInfoBox => valid;

    public static implicit operator string(HtmlUrl link) => link.url;

    public static implicit operator bool(HtmlUrl link) => link.valid;

    /// <summary>A link that cannot be fetched right now gets an error text but stays valid.</summary>
    public async Task Validate()
    {
        (valid, message, type) = (false, "Validating...", ValidationMessageType.Info);
        // The trimmed address is stored back, and null becomes empty, so the checks below and
        // Fetch work on the same text.
        url = url?.Trim() ?? "";
        (valid, message, type) =
            url.Length == 0 ? (false, "Invalid URL! URL cannot be empty!", ValidationMessageType.Error)
            : !url.StartsWith("https://", StringComparison.Ordinal)
                ? (false, "Invalid URL! URL must start with 'https://'", ValidationMessageType.Error)
                : await Fetch();
    }

    private async Task<(bool, string, ValidationMessageType)> Fetch()
    {
        try
        {
            using var client = Sdk.Web.CreateClient();
            // HEAD asks for the headers without the page itself, which is enough for the content
            // type and the status.
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            request.Headers.Accept.ParseAdd(HtmlMediaType);
            using var response = await client.SendAsync(request);
            // The exception goes to the catch below, so an answer without a content type counts as
            // a failed fetch and not as a wrong kind of page.
            var contentType = response.Content.Headers.ContentType ?? throw new HttpRequestException("The answer has no content type.");
            // The content type is judged before the status: a PDF answered with 200 is invalid,
            // while an HTML page answered with 404 stays valid with an error text. MediaType
            // leaves out parameters such as the charset.
            return contentType.MediaType != HtmlMediaType ? (false, "Invalid URL! URL must return a html file!", ValidationMessageType.Error)
                : response.IsSuccessStatusCode ? (true, "Valid URL!", ValidationMessageType.Info)
                : (true, $"Invalid URL. Request responded with status code: {response.StatusCode}", ValidationMessageType.Error);
        }
        catch (Exception exception)
        {
            return (true, $"Invalid URL. Exception: {exception.Message}", ValidationMessageType.Error);
        }
    }
}
