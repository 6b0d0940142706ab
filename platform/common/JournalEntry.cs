using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Valquor.Platform;

/// <summary>One call that a stand-in received, <paramref name="T"/> seconds of real time after launch.</summary>
/// <param name="ArgsText">The arguments as JSON: a text is far smaller to keep than a parsed document.</param>
public sealed record JournalEntry(double T, string Service, string Call, [property: JsonIgnore] string ArgsText)
{
    private static readonly JsonNodeOptions _nodeOptions = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The arguments, read afresh from <see cref="ArgsText"/>; their names are matched in any case.</summary>
    public JsonNode Args => JsonNode.Parse(ArgsText, _nodeOptions) ?? new JsonObject(_nodeOptions);
}
