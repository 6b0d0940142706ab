using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Valquor.Engine;

/// <summary>The preferences on disk: one flat JSON object of numbers and texts, with a second copy to fall back on.</summary>
internal sealed record PreferenceFile(string FilePath)
{
    private static readonly ArrayBufferWriter<byte> s_buffer = new();
    private static readonly Utf8JsonWriter s_json = new(s_buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    private string BackupPath => FilePath + ".bak";

    public Dictionary<string, object> Read()
    {
        // A file that is simply not there was removed on purpose, to start afresh.
        if (!File.Exists(FilePath))
            return [];
        if (TryRead(FilePath) is { } values)
            return values;

        values = TryRead(BackupPath);
        Log.Error($"{FilePath} is damaged and was set aside; {(values is null ? "there is no good copy" : "the last good copy is used")}.");
        try
        {
            File.Copy(FilePath, FilePath + ".damaged", overwrite: true);
            Write(values ?? []);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The damaged preferences could not be replaced: {exception.Message}");
        }
        return values ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        // The preferences are saved every half second while they change, so the buffer and the writer are kept between saves.
        lock (s_buffer)
        {
            s_buffer.ResetWrittenCount();
            s_json.Reset(s_buffer);
            s_json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is string text)
                    s_json.WriteString(key, text);
                else if (value is double number && double.IsFinite(number))
                    s_json.WriteNumber(key, number);
            }
            s_json.WriteEndObject();
            s_json.Flush();
            AtomicFile.Write(FilePath, s_buffer.WrittenSpan);
            AtomicFile.Write(BackupPath, s_buffer.WrittenSpan);
        }
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number))
                    values[entry.Name] = number;
                else
                    Log.Warning($"The preference \"{entry.Name}\" is neither a number nor a text and was dropped.");
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFailure())
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }
}
