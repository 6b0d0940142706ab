/*
 * Reads configuration objects from JSON files when the resource system asks for them. Register
 * hooks Load in as a source; Load picks a file from the path and type, deserializes it with the
 * shared options and then passes the object through the amendments in the order they were added.
 * An amendment added after an object has been read does not reach that object, so Amend has to run
 * before the first request.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Content;

/// <summary>
/// Serves each <c>config/TYPE.json</c> at "Config/TYPE" and each <c>config/data/TYPE.json</c> at "Data/TYPE". A file names only what
/// differs from its class's defaults; an item is written as its id, a template as its resource path and a colour as "#RRGGBB".
/// </summary>
public static class ConfigAssets
{
    private const string DataFolder = "Data/";

    private static readonly List<Action<object>> _amendments = [];

    /// <summary>
    /// Disallow turns a misspelt member name into a JsonException instead of a setting that is
    /// silently left at its default.
    /// </summary>
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new TemplateConverter(), new ColorConverter() },
    };

    /// <summary>Adds, as the asset is first loaded, what only code can give it. Call it from a content hook.</summary>
    public static void Amend<T>(Action<T> change) where T : class => _amendments.Add(asset =>
    {
        // The list mixes amendments for different types and Load runs them all on each asset, so
        // this test lets through only the matching ones.
        if (asset is T wanted)
        {
            change(wanted);
        }
    });

    [LoadHook(LoadPhase.Content, Order = -100)]
    private static void Register()
    {
        Resources.AddSource(Load);
        if (ContentFiles.Exists("config/commit_hash.txt"))
        {
            Resources.Register("commit_hash", () => ContentFiles.ReadText("config/commit_hash.txt").Trim());
        }
    }

    private static object? Load(string path, Type type)
    {
        // The path must end in the requested type's own name: "Data/Foo" asked for as Foo reads
        // config/data/Foo.json, but asked for as a base class of Foo it gives null.
        var file = path == KVGUtility.ConfigFolder + type.Name ? $"config/{type.Name}.json"
            : path == DataFolder + type.Name ? $"config/data/{type.Name}.json"
            : null;
        if (file is null || !ContentFiles.Exists(file))
        {
            return null;
        }

        try
        {
            var asset = JsonSerializer.Deserialize(ContentFiles.ReadText(file), type, _options)!;
            _amendments.ForEach(amend => amend(asset));
            return asset;
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, hence the + 1 to match what an editor shows.
            throw new InvalidDataException($"{file}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString()!, out var color) ? color : throw new JsonException("A colour is written \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }

    private sealed class TemplateConverter : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(Template));

        /// <summary>
        /// The serializer needs a converter for the exact template type, known only at run time, so
        /// ByPath is closed over it by reflection.
        /// </summary>
        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ByPath<>).MakeGenericType(typeToConvert))!;

        private sealed class ByPath<T> : JsonConverter<T> where T : Template
        {
            /// <summary>
            /// The lookup happens during the read, so loading a configuration also asks for each
            /// template it names.
            /// </summary>
            public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                Resources.Expect<T>(reader.GetString()!);

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
                throw new NotSupportedException("Configuration assets are only read.");
        }
    }
}
