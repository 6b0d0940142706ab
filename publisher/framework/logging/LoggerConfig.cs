using System.Text.Json.Serialization;

namespace KorvantaGames.Utilities;

/// <summary>The global log level and the table of loggers that have a level of their own.</summary>
public class LoggerConfig
{
    public LogLevel GlobalLogLevel = LogManager.DefaultGlobalLevel;
    public Dictionary<string, LoggerSettings> Loggers = [];
}

/// <summary>One logger's entry in <see cref="LoggerConfig"/>. Only the console level filters messages.</summary>
[method: JsonConstructor]
public readonly record struct LoggerSettings(
    LogLevel ConsoleLogLevel, LogLevel FileLogLevel = LogLevel.Info, LogLevel ReportLogLevel = LogLevel.Error);
