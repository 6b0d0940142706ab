using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Valquor.Content.Levels;

/// <summary>
/// Reads level files. A file may name another in "extends" (a path under levels/, without ".json"); it is read first and the file's
/// own fields are laid over it: objects field by field, everything else, lists included, replaced whole.
/// </summary>
public static class LevelFiles
{
    public const string Folder = "levels/";

    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The file of a level or base, by its name: "level_1" is levels/level_1.json.</summary>
    public static string PathOf(string name) => Folder + name + ".json";

    /// <summary>Reads a level with everything it extends, or says, by file and field, why it cannot.</summary>
    public static LevelFile Read(string name, Func<string, string?>? readText = null)
    {
        readText ??= path => ContentFiles.Exists(path) ? ContentFiles.ReadText(path) : null;
        var merged = Merged(name, readText, []);
        try
        {
            var level = merged.Deserialize<LevelFile>(Options) ?? throw new LevelException(PathOf(name), "$", "the file is empty");
            level.Path = PathOf(name);
            return level;
        }
        catch (JsonException exception)
        {
            throw new LevelException(PathOf(name), exception.Path ?? "$", FirstSentence(exception.Message));
        }
    }

    private static JsonObject Merged(string name, Func<string, string?> readText, List<string> chain)
    {
        var path = PathOf(name);
        if (chain.Contains(name))
        {
            throw new LevelException(path, "extends", $"it extends itself through {string.Join(" > ", chain)}");
        }

        var text = readText(path) ?? throw new LevelException(chain.Count > 0 ? PathOf(chain[^1]) : path, "extends", $"there is no file {path}");
        JsonObject own;
        try
        {
            own = JsonNode.Parse(text, documentOptions: new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }) as JsonObject
                ?? throw new LevelException(path, "$", "a level is a JSON object");
        }
        catch (JsonException exception)
        {
            throw new LevelException(path, exception.Path ?? "$", FirstSentence(exception.Message));
        }

        if (own["extends"] is not { } extends)
        {
            return own;
        }

        if (extends.GetValueKind() != JsonValueKind.String)
        {
            throw new LevelException(path, "extends", "expected the name of a file");
        }

        own.Remove("extends");
        var under = Merged(extends.GetValue<string>(), readText, [.. chain, name]);
        Lay(own, under);
        return under;
    }

    /// <summary>Lays the fields of one object over another's.</summary>
    private static void Lay(JsonObject over, JsonObject under)
    {
        foreach (var (key, value) in over.ToList())
        {
            over.Remove(key);
            if (value is JsonObject inner && under[key] is JsonObject below)
            {
                Lay(inner, below);
            }
            else
            {
                under[key] = value;
            }
        }
    }

    private static string FirstSentence(string message) => message.Split(". Path:")[0].TrimEnd('.');
}
