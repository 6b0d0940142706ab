/*
 * Turns a level held as a value into a call on the logger: without a context it picks the ILog
 * method of that level, and with one it goes straight to Logger, because ILog has no method that
 * takes a context.
 */
namespace KorvantaGames.Utilities;

/// <summary>One level of one logger. <see cref="LogManager"/> hands it out only when enabled, so disabled text is never built.</summary>
public readonly record struct LogMethod(ILog Log, LogLevel LogType)
{
    public void Call(object? message) =>
        Pick<Action<object?>>(Log.Verbose, Log.Debug, Log.Info, Log.Warn, Log.Error, Log.Fatal)?.Invoke(message);

    public void Call(object? message, Exception? exception) =>
        Pick<Action<object?, Exception?>>(Log.Verbose, Log.Debug, Log.Info, Log.Warn, Log.Error, Log.Fatal)?.Invoke(message, exception);

    public void CallFormat(string format, params object?[] args) =>
        Pick<Action<string, object?[]>>(
            Log.VerboseFormat, Log.DebugFormat, Log.InfoFormat, Log.WarnFormat, Log.ErrorFormat, Log.FatalFormat)?.Invoke(format, args);

    public void Call(LogContext context, object? message, Exception? exception = null) =>
        (Log as Logger)?.Write(LogType, message, exception, context);

    public void CallFormat(LogContext context, string format, params object?[] args) =>
        (Log as Logger)?.WriteFormat(LogType, format, args, context);

    /// <summary>
    /// The level's number is the index, so callers must list their delegates in the order of
    /// LogLevel: Warn is 3 and picks the fourth. Off would be 6, past the end, and yields null.
    /// </summary>
    private T? Pick<T>(params ReadOnlySpan<T> byLevel) where T : Delegate => LogType < LogLevel.Off ? byLevel[(int)LogType] : null;
}
