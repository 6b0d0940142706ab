using System.Text.Json;
using System.Text.Json.Serialization;

namespace Valquor.Content;

/// <summary>
/// A prop and where it stands; in JSON, ["name", x, z, yaw, width, height, depth] with everything after z optional.
/// At yaw 0 its front faces -z and its width lies along x. A size of 0 is the prop's own.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed record PlacedProp(string Name, float X, float Z, float Yaw = 0, float Width = 0, float Height = 0, float Depth = 0)
{
    internal sealed class Converter : JsonConverter<PlacedProp>
    {
        public override PlacedProp Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var items = JsonSerializer.Deserialize<JsonElement[]>(ref reader, options);
            if (items is not { Length: >= 3 and <= 7 } || items[0].ValueKind != JsonValueKind.String
                || items.Skip(1).Any(item => item.ValueKind != JsonValueKind.Number))
            {
                throw new JsonException("A prop is [\"name\", x, z], optionally followed by yaw, width, height and depth.");
            }

            float Number(int index) => index < items.Length ? items[index].GetSingle() : 0;
            return new(items[0].GetString()!, Number(1), Number(2), Number(3), Number(4), Number(5), Number(6));
        }

        public override void Write(Utf8JsonWriter writer, PlacedProp value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<object[]>(
            writer, [value.Name, value.X, value.Z, value.Yaw, value.Width, value.Height, value.Depth], options);
    }
}
