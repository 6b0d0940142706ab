using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using KorvantaGames.Ferrick.Utilities;

namespace KorvantaGames.Utilities;

/// <summary>Keeps one logger for each name and decides their levels. Safe on any thread.</summary>
public static class LogManager
{
    public const LogLevel DefaultGlobalLevel = LogLevel.Debug;

#pragma warning disable IDE1006 // a published name, kept as it is
    private static readonly ConcurrentDictionary<string, Logger> Loggers = new();
#pragma warning restore IDE1006
    private static LoggerConfig? _config;
    private static volatile bool _configLoaded;
    private static LogLevel? _globalOverride;

    /// <summary>The level below which nothing is written. Setting it overrides the configuration for the rest of the run.</summary>
    public static LogLevel GlobalLevel
    {
        get => _globalOverride ?? ResolveConfiguredGlobalLevel();
        set => _globalOverride = value;
    }

    /// <summary>The logger of that name. <paramref name="levelFunc"/> counts only for the call that makes it.</summary>
    public static Logger GetLogger(string name, Func<LogLevel>? levelFunc = null) =>
        Loggers.GetOrAdd(name, static (key, level) => new Logger(key, level ?? (() => ResolveConfiguredLevel(key))), levelFunc);

    public static LogLevel ResolveConfiguredGlobalLevel() => TryGetConfig(out var config) ? config.GlobalLogLevel : DefaultGlobalLevel;

    public static LogLevel ResolveConfiguredLevel(string loggerName) =>
        TryGetConfig(out var config) && config.Loggers.TryGetValue(loggerName, out var settings) ? settings.ConsoleLogLevel : GlobalLevel;

    /// <summary>Loads the asset once. Resources belong to the main thread, so a worker that asks first goes without.</summary>
    public static bool TryGetConfig([NotNullWhen(true)] out LoggerConfig? config)
    {
        if (!_configLoaded && MainThread.IsCurrent)
        {
            _config = KVGUtility.LoadConfig<LoggerConfig>();
            _configLoaded = true;
        }

        config = _config;
        return config is not null;
    }

    public static LogMethod? Verbose(ILog logger) => Handle(logger, LogLevel.Verbose);
    public static LogMethod? Debug(ILog logger) => Handle(logger, LogLevel.Debug);
    public static LogMethod? Info(ILog logger) => Handle(logger, LogLevel.Info);
    public static LogMethod? Warn(ILog logger) => Handle(logger, LogLevel.Warn);
    public static LogMethod? Error(ILog logger) => Handle(logger, LogLevel.Error);
    public static LogMethod? Fatal(ILog logger) => Handle(logger, LogLevel.Fatal);

    internal static LogMethod? Handle(ILog logger, LogLevel level) => IsEnabled(logger, level) ? new LogMethod(logger, level) : null;

    private static bool IsEnabled(ILog logger, LogLevel level) => level switch
    {
        LogLevel.Verbose => logger.IsVerboseEnabled,
        LogLevel.Debug => logger.IsDebugEnabled,
        LogLevel.Info => logger.IsInfoEnabled,
        LogLevel.Warn => logger.IsWarnEnabled,
        LogLevel.Error => logger.IsErrorEnabled,
        LogLevel.Fatal => logger.IsFatalEnabled,
        _ => false,
    };
}
