using System.Text.Json;
using System.Text.Json.Serialization;
using KorvantaGames.HaskettModule.Models;

namespace KorvantaGames.HaskettModule;

/// <summary>Writes a reference to an item, or to any subclass of it, as the item's id, and reads it back from the item database.</summary>
public sealed class ItemJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(Item));

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Reference<>).MakeGenericType(typeToConvert))!;

    private sealed class Reference<T> : JsonConverter<T> where T : Item
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var id = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            reader.Skip();
            return !string.IsNullOrWhiteSpace(id) && ItemDatabase.TryFind<T>(id, out var item) ? item : null;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value.Id);
    }
}
