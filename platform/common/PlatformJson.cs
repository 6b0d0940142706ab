/*
 * Holds one set of options for serializing and a more lenient one for settings text typed by hand.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Valquor.Platform;

/// <summary>How the stand-ins' settings, state files and journal are read and written.</summary>
public static class PlatformJson
{
    /// <summary>
    /// Names are written in camel case but read in any case, and enums go by name, so "fail" is
    /// read as Fail. A number in quotes is accepted too.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// A repeated key is an error rather than a silent override.
    /// </summary>
    private static readonly JsonDocumentOptions _handWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The profile's folder for everything that belongs to the stand-ins.</summary>
    public static string Folder => Path.Combine(App.ProfileDirectory, "platform");

    /// <summary>
    /// An array or a bare null also throws JsonException, which PlatformSettings catches for the
    /// profile's file.
    /// </summary>
    internal static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: _handWritten) as JsonObject ?? throw new JsonException("The text is not a JSON object.");
}
