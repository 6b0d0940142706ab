using System.Text.Json;
using System.Text.Json.Nodes;

namespace Valquor.Platform;

/// <summary>A remote-configuration server's values, as the settings give them.</summary>
internal static class RemoteValues
{
    /// <summary>Servers deal in text: a number, a list or an object is served as its JSON, and null is no value.</summary>
    public static Dictionary<string, string> Read(string path) =>
        (PlatformSettings.Node(path) as JsonObject ?? []).Where(pair => pair.Value is not null).ToDictionary(
            pair => pair.Key,
            pair => pair.Value!.GetValueKind() == JsonValueKind.String ? pair.Value.GetValue<string>() : pair.Value.ToJsonString());
}
