namespace KorvantaGames.Utilities;

/// <summary>Declares the entry that a logger should have in <see cref="LoggerConfig.Loggers"/>. Nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AddToLoggerConfigAttribute(
    string name,
    LogLevel consoleLogLevel = LogLevel.Info,
    LogLevel fileLogLevel = LogLevel.Info,
    LogLevel reportLogLevel = LogLevel.Error) : Attribute
{
    public string Name { get; } = name;

    public LoggerSettings LoggerSettings { get; } = new(consoleLogLevel, fileLogLevel, reportLogLevel);
}
