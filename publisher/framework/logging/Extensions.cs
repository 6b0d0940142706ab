/*
 * Gives any object logging methods that end in one of two helpers, Write for finished messages and
 * Format for templates with arguments. Both choose what the line is about, then ask Handle for the
 * receiver's logger at that level. Handle returns null when there is no name or the level is
 * disabled, and the call then does nothing. The exception methods skip the helpers and go to
 * LogManager at Fatal.
 */
namespace KorvantaGames.Utilities;

/// <summary>
/// Logging for objects without a logger of their own: a scene object or component logs under its object's name, anything else under
/// its type's. A missing or destroyed receiver writes nothing.
/// </summary>
public static class Extensions
{
    /// <summary>
    /// The caller evaluates the message first, so an interpolated string is built even when the
    /// level is disabled. With neither a configuration nor an override the global level is Debug,
    /// which drops this level.
    /// </summary>
    public static void Verbose(this object? src, object? message) => Write(LogLevel.Verbose, src, null, message);
    public static void Verbose(this object? src, LogContext context, object? message) => Write(LogLevel.Verbose, src, context, message);
    /// <summary>
    /// Format and arguments stay apart until the level has been checked, so a disabled level costs
    /// no formatting.
    /// </summary>
    public static void VerboseFormat(this object? src, string format, params object?[] args) =>
        Format(LogLevel.Verbose, src, null, format, args);
    public static void VerboseFormat(this object? src, LogContext context, string format, params object?[] args) =>
        Format(LogLevel.Verbose, src, context, format, args);

    public static void Debug(this object? src, object? message) => Write(LogLevel.Debug, src, null, message);
    public static void Debug(this object? src, LogContext context, object? message) => Write(LogLevel.Debug, src, context, message);
    public static void DebugFormat(this object? src, string format, params object?[] args) =>
        Format(LogLevel.Debug, src, null, format, args);
    public static void DebugFormat(this object? src, LogContext context, string format, params object?[] args) =>
        Format(LogLevel.Debug, src, context, format, args);

    public static void Info(this object? src, object? message) => Write(LogLevel.Info, src, null, message);
    public static void Info(this object? src, LogContext context, object? message) => Write(LogLevel.Info, src, context, message);
    public static void InfoFormat(this object? src, string format, params object?[] args) => Format(LogLevel.Info, src, null, format, args);
    public static void InfoFormat(this object? src, LogContext context, string format, params object?[] args) =>
        Format(LogLevel.Info, src, context, format, args);

    public static void Warn(this object? src, object? message) => Write(LogLevel.Warn, src, null, message);
    public static void Warn(this object? src, LogContext context, object? message) => Write(LogLevel.Warn, src, context, message);
    public static void WarnFormat(this object? src, string format, params object?[] args) => Format(LogLevel.Warn, src, null, format, args);
    public static void WarnFormat(this object? src, LogContext context, string format, params object?[] args) =>
        Format(LogLevel.Warn, src, context, format, args);

    public static void Error(this object? src, object? message) => Write(LogLevel.Error, src, null, message);
    public static void Error(this object? src, LogContext context, object? message) => Write(LogLevel.Error, src, context, message);
    public static void ErrorFormat(this object? src, string format, params object?[] args) =>
        Format(LogLevel.Error, src, null, format, args);
    public static void ErrorFormat(this object? src, LogContext context, string format, params object?[] args) =>
        Format(LogLevel.Error, src, context, format, args);

    public static void Fatal(this object? src, object? message) => Write(LogLevel.Fatal, src, null, message);
    public static void Fatal(this object? src, LogContext context, object? message) => Write(LogLevel.Fatal, src, context, message);
    public static void FatalFormat(this object? src, string format, params object?[] args) =>
        Format(LogLevel.Fatal, src, null, format, args);
    public static void FatalFormat(this object? src, LogContext context, string format, params object?[] args) =>
        Format(LogLevel.Fatal, src, context, format, args);

    /// <summary>Logs at <see cref="LogLevel.Fatal"/> under the name of whatever raised the exception.</summary>
    public static void Log(this Exception? exception, string message)
    {
        if (exception is not null)
        {
            // Source is null for an exception that was never thrown and had none set; the type's
            // name then serves, such as InvalidOperationException.
            LogManager.Fatal(LogManager.GetLogger(exception.Source ?? exception.GetType().Name))?.Call(message, exception);
        }
    }

    /// <summary>Logs at <see cref="LogLevel.Fatal"/> under the name of the object that the exception concerns.</summary>
    public static void Log(this Exception? exception, string message, LogContext context)
    {
        // The object's name selects the logger, so for a missing or destroyed object neither
        // message nor exception is written.
        if (exception is not null && context.Name is { } name)
        {
            LogManager.Fatal(LogManager.GetLogger(name))?.Call(context, message, exception);
        }
    }

    private static void Write(LogLevel level, object? src, LogContext? context, object? message)
    {
        // A context passed in wins over the receiver, which still selects the logger. A plain Shop
        // object logging about the scene object Door gets the tag "Shop (Door)"; a component on
        // Door without a context gets just "Door", as both names are equal.
        if ((context ?? LogContext.Of(src)) is { } about)
        {
            Handle(level, src)?.Call(about, message);
        }
        else
        {
            Handle(level, src)?.Call(message);
        }
    }

    private static void Format(LogLevel level, object? src, LogContext? context, string format, object?[] args)
    {
        // Chooses as Write does. A placeholder without a matching argument makes string.Format
        // throw, but only when the level is enabled.
        if ((context ?? LogContext.Of(src)) is { } about)
        {
            Handle(level, src)?.CallFormat(about, format, args);
        }
        else
        {
            Handle(level, src)?.CallFormat(format, args);
        }
    }

    private static LogMethod? Handle(LogLevel level, object? src)
    {
        // Tested first so that a logger keeps its own name and level; below, it would be treated
        // as a plain object and logged under its type's name.
        if (src is ILog log)
        {
            return LogManager.Handle(log, level);
        }

        // A destroyed scene object gives null and does not fall back to its type. For other
        // objects this is the runtime type's name without its namespace, so types with equal names
        // share one logger and its level.
        var name = LogContext.Of(src) is { } inScene ? inScene.Name : src?.GetType().Name;
        // The logger table is a ConcurrentDictionary, which throws on a null key, so a null name
        // must stop here.
        return name is null ? null : LogManager.Handle(LogManager.GetLogger(name), level);
    }
}
