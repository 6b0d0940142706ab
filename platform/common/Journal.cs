using System.Text.Json;

namespace Valquor.Platform;

/// <summary>This run's calls to outside services, written to the profile's <c>platform/journal.jsonl</c> as they happen.</summary>
public static class Journal
{
    // At about two hundred calls a level, this is the last ten levels or so, which is what a check of a run looks back on; the
    // file has every call.
    private const int KeptInMemory = 2_000;

    private static readonly Lock _gate = new();
    private static readonly Queue<JournalEntry> _recent = new();
    private static StreamWriter? _file;

    public static string FilePath => Path.Combine(PlatformJson.Folder, "journal.jsonl");

    /// <summary>The latest calls, oldest first. The file has them all.</summary>
    public static IReadOnlyList<JournalEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return [.. _recent];
            }
        }
    }

    /// <summary>The latest calls to one service, or only those of one name.</summary>
    public static IReadOnlyList<JournalEntry> Of(string service, string? call = null) =>
        [.. Entries.Where(entry => entry.Service == service && (call is null || entry.Call == call))];

    /// <param name="service">The stand-in's name, as in the settings.</param>
    /// <param name="call">The operation's name.</param>
    /// <param name="args">An object whose members are the arguments. Never pass a secret.</param>
    public static void Record(string service, string call, object? args = null)
    {
        var arguments = args is null ? "{}" : JsonSerializer.Serialize(args, PlatformJson.Options);
        var entry = new JournalEntry(Math.Round((double)Time.RealTime, 3), service, call, arguments);
        lock (_gate)
        {
            _recent.Enqueue(entry);
            if (_recent.Count > KeptInMemory)
            {
                _recent.Dequeue();
            }

            WriteToFile(() => _file?.WriteLine(JsonSerializer.Serialize(entry, PlatformJson.Options)));
        }
    }

    [LoadHook(LoadPhase.Content)]
    private static void Open() => WriteToFile(() =>
    {
        Directory.CreateDirectory(PlatformJson.Folder);
        _file = new StreamWriter(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
        {
            AutoFlush = true,
        };
    });

    private static void WriteToFile(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            _file = null;
            Log.Warning($"{FilePath} cannot be written, so this run has no journal: {error.Message}");
        }
    }
}
