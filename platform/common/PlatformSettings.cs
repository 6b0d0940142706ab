using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Valquor.Platform;

/// <summary>
/// What the stand-ins are told to be and do, by dotted path. Three layers, each overriding the one before it key by key: every
/// shipped <c>*.defaults.json</c>, the profile's <c>platform/settings.json</c>, and whatever was <see cref="Set"/> during this run.
/// </summary>
public static class PlatformSettings
{
    private const double FileCheckSeconds = 1;

    private static string? _pathFolder;
    private static string? _filePath;

    private static readonly List<(string Path, JsonNode? Value)> _runOverrides = [];
    private static JsonObject? _merged;
    private static DateTime _fileStamp;
    private static double _nextFileCheck;

    /// <summary>Raised after <see cref="Set"/>, and when the profile's file has been edited.</summary>
    public static event Action? Changed;

    /// <summary>Kept for as long as the folder stays the same, since the file is looked at every second.</summary>
    public static string FilePath
    {
        get
        {
            var profile = App.ProfileDirectory;
            if (!ReferenceEquals(_pathFolder, profile))
            {
                (_pathFolder, _filePath) = (profile, Path.Combine(PlatformJson.Folder, "settings.json"));
            }

            return _filePath!;
        }
    }

    public static bool Online => Get("online", true);

    /// <summary>The regulation area the device is in: "safe", "gdpr" or "ccpa".</summary>
    public static string Area => Get("area", "safe");

    public static bool Tester => Get("tester", false);

    /// <summary>The device's language code; the host's unless set.</summary>
    public static string Language => Get<string?>("language", null) is { Length: > 0 } code ? code : HostLanguage;

    private static JsonObject Merged => _merged ??= Load();

    private static string HostLanguage => CultureInfo.CurrentUICulture switch
    {
        { Name: "" } => "en",
        { Name: "zh-TW" or "zh-HK" or "zh-Hant" } => "zh-hant",
        var culture => culture.TwoLetterISOLanguageName,
    };

    /// <summary>The setting as it stands now; none when it is absent or null. Do not change what it gives.</summary>
    public static JsonNode? Node(string path) => Locate(Merged, path, create: false) is var (owner, key) ? owner[key] : null;

    /// <summary>The setting, or <paramref name="fallback"/> when it is absent, null or no <typeparamref name="T"/>.</summary>
    public static T Get<T>(string path, T fallback)
    {
        try
        {
            return Node(path) is { } node ? node.Deserialize<T>(PlatformJson.Options) ?? fallback : fallback;
        }
        catch (JsonException)
        {
            Log.Warning($"The platform setting \"{path}\" cannot be {Node(path)?.ToJsonString()}; using {fallback}.");
            return fallback;
        }
    }

    /// <summary>Overrides a setting for the rest of this run.</summary>
    public static void Set(string path, JsonNode? value)
    {
        _runOverrides.Add((path, value));
        if (_merged is not null)
        {
            Apply(_merged, path, value);
        }

        Changed?.Invoke();
    }

    [LoadHook(LoadPhase.Content)]
    private static void WatchFile()
    {
        // Anything read before launch was read without the profile.
        _merged = null;
        GameLoop.Subscribe(FrameStage.Input, ReloadIfEdited);
    }

    private static void ReloadIfEdited()
    {
        if (Time.RealTime < _nextFileCheck)
        {
            return;
        }

        _nextFileCheck = Time.RealTime + FileCheckSeconds;
        if (_merged is not null && File.GetLastWriteTimeUtc(FilePath) != _fileStamp)
        {
            _merged = Load();
            Changed?.Invoke();
        }
    }

    private static JsonObject Load()
    {
        var merged = new JsonObject();
        var assembly = typeof(PlatformSettings).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".defaults.json", StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            Merge(merged, PlatformJson.ParseObject(reader.ReadToEnd()));
        }

        Merge(merged, ReadProfileFile());
        _runOverrides.ForEach(change => Apply(merged, change.Path, change.Value));
        return merged;
    }

    private static JsonObject ReadProfileFile()
    {
        _fileStamp = File.GetLastWriteTimeUtc(FilePath);
        try
        {
            return File.Exists(FilePath) ? PlatformJson.ParseObject(File.ReadAllText(FilePath)) : [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileFailure())
        {
            var line = ((error as JsonException)?.LineNumber ?? 0) + 1;
            Log.Error($"{FilePath}, line {line}: {error.Message} The shipped settings are used.");
            return [];
        }
    }

    private static void Merge(JsonObject target, JsonObject source)
    {
        foreach (var (key, value) in source)
        {
            Put(target, key, value);
        }
    }

    private static void Put(JsonObject owner, string key, JsonNode? value)
    {
        if (value is JsonObject members && owner[key] is JsonObject existing)
        {
            Merge(existing, members);
        }
        else
        {
            owner[key] = value?.DeepClone();
        }
    }

    private static void Apply(JsonObject root, string path, JsonNode? value)
    {
        var (owner, key) = Locate(root, path, create: true)!.Value;
        Put(owner, key, value);
    }

    /// <summary>Follows a path. A key that has dots of its own, such as a product id, is recognised by being there.</summary>
    private static (JsonObject Owner, string Key)? Locate(JsonObject owner, string path, bool create)
    {
        var firstDot = path.IndexOf('.');
        if (firstDot < 0 || owner.ContainsKey(path))
        {
            return (owner, path);
        }

        for (var dot = firstDot; dot >= 0; dot = path.IndexOf('.', dot + 1))
        {
            if (owner[path[..dot]] is JsonObject child)
            {
                return Locate(child, path[(dot + 1)..], create);
            }
        }

        if (!create)
        {
            return null;
        }

        var added = new JsonObject();
        owner[path[..firstDot]] = added;
        return Locate(added, path[(firstDot + 1)..], create);
    }
}
