/*
 * Holds one service's remembered state as a single object in memory and mirrors it to a JSON file.
 * Value reads the file on first use and keeps the result, so callers change that object in place
 * and then call Save, which writes all of it.
 */
using System.Text.Json;

namespace Valquor.Platform;

/// <summary>What a service remembers between runs, kept in the profile's <c>platform/NAME.json</c>. A damaged file starts afresh.</summary>
public sealed class StateFile<T>(string name) where T : class, new()
{
    public T Value
    {
        get => field ??= Read();
        set;
    }

    private string FilePath => Path.Combine(PlatformJson.Folder, $"{name}.json");

    public void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Value, PlatformJson.Options));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // A failed write is only logged; the change stays in memory for the rest of the run.
            Log.Error($"{FilePath} cannot be written: {error.Message}");
        }
    }

    private T Read()
    {
        try
        {
            // A missing file and one that holds the JSON text null both yield a new T, so Read
            // never returns null.
            return (File.Exists(FilePath) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(FilePath), PlatformJson.Options) : null)
                ?? new T();
        }
        catch (Exception error) when (error is JsonException || error.IsFileFailure())
        {
            Log.Error($"{FilePath} cannot be read and starts afresh: {error.Message}");
            return new T();
        }
    }
}
