using System.Text.Encodings.Web;
using System.Text.Json;

namespace Valquor.Playtest;

/// <summary>Standard output carries one JSON object a line and nothing else.</summary>
public static class Output
{
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Line(object value) => Console.WriteLine(JsonSerializer.Serialize(value, Json));

    /// <summary>Prints the last line and gives the exit code.</summary>
    public static int Verdict(bool succeeded)
    {
        var ok = succeeded && Faults.Count == 0;
        Line(new { ok, faults = Faults.Count });
        return ok ? 0 : 1;
    }
}
