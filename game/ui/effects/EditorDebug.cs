namespace Valquor.Game;

/// <summary>Developer notes that only an editor build would print; on a device they write nothing.</summary>
public static class EditorDebug
{
    public static void Log(object? message)
    {
    }

    public static void LogWarning(object? message)
    {
    }

    public static void LogError(object? message)
    {
    }
}
