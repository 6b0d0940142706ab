namespace KorvantaGames.Utilities;

/// <summary>Keeps tokens, receipts and device ids out of the log.</summary>
internal static class Secret
{
    private const int Shown = 4;

    /// <summary>Stars in place of the value; a long one keeps its last characters, so that log lines can be matched up.</summary>
    public static string Mask(string? value) => value switch
    {
        null or "" => "",
        { Length: < 4 * Shown } => "****",
        _ => $"****{value[^Shown..]}",
    };
}
