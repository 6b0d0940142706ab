namespace KorvantaGames.Utilities;

public enum LogLevel : byte
{
    Verbose,
    Debug,
    Info,
    Warn,
    Error,
    Fatal,

    /// <summary>No message has this level, so as a threshold it silences everything.</summary>
    Off,
}

public static class LogLevelExtensions
{
    public static bool Allows(this LogLevel threshold, LogLevel logLevel) => logLevel >= threshold;
}
