using System.Text.Json;

namespace KorvantaGames.Utilities;

/// <summary>Writes a record out for the log.</summary>
internal static class LogJson
{
    private static readonly JsonSerializerOptions _options = new() { WriteIndented = true, IncludeFields = true };

    public static string Indented(object? value) => JsonSerializer.Serialize(value, _options);
}
