using System.Text.Json;

namespace KorvantaGames.QuillonModule.Models;

/// <summary>The analytics event that a click on a notification sends; it travels as JSON in the notification's extra data.</summary>
public class NotificationEventData
{
    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true };

    public string? Name;
    public Dictionary<string, object?>? Parameters;

    /// <summary>Parameters come back as the plain values that the analytics outlets expect: long, double, bool or text.</summary>
    public static NotificationEventData? FromJson(string json)
    {
        var data = JsonSerializer.Deserialize<NotificationEventData>(json, _json);
        data?.Parameters =
            data.Parameters?.ToDictionary(pair => pair.Key, pair => pair.Value is JsonElement value ? Unwrap(value) : pair.Value);
        return data;
    }

    public string ToJson() => JsonSerializer.Serialize(this, _json);

    private static object Unwrap(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        _ => value.ToString(),
    };
}
