/*
 * Binds each public logging method to its level and passes the rest on to Write or WriteFormat.
 * Those two test the level themselves, so a caller need not check a flag first. The flags run the
 * same test and are worth asking when the message itself is costly to build.
 */
namespace KorvantaGames.Utilities;

// The same six operations for each level. A context is the scene object or component that the line is about.
public partial class Logger
{
    /// <summary>
    /// Both the global level and the logger's own must let the message through. With Debug as
    /// global level and Warn as own, Info passes the first test and fails the second. Both are read
    /// anew each time, so the answer can change during a run.
    /// </summary>
    public bool IsVerboseEnabled => IsEnabled(LogLevel.Verbose);
    public bool IsDebugEnabled => IsEnabled(LogLevel.Debug);
    public bool IsInfoEnabled => IsEnabled(LogLevel.Info);
    public bool IsWarnEnabled => IsEnabled(LogLevel.Warn);
    public bool IsErrorEnabled => IsEnabled(LogLevel.Error);
    public bool IsFatalEnabled => IsEnabled(LogLevel.Fatal);

    /// <summary>
    /// The message becomes text in the invariant culture, so 1.5 keeps its point on every device. A
    /// null message still writes a line, with empty text after the tag.
    /// </summary>
    public void Verbose(object? message) => Write(LogLevel.Verbose, message);
    /// <summary>
    /// The exception goes to the engine log as a separate entry after the message; null leaves the
    /// message alone.
    /// </summary>
    public void Verbose(object? message, Exception? exception) => Write(LogLevel.Verbose, message, exception);
    /// <summary>
    /// The context only extends the tag, and adds nothing when its object is gone or has the
    /// logger's own name.
    /// </summary>
    public void Verbose(object? message, LogContext context) => Write(LogLevel.Verbose, message, null, context);
    public void Verbose(object? message, Exception? exception, LogContext context) => Write(LogLevel.Verbose, message, exception, context);
    public void VerboseFormat(string format, params object?[] args) => WriteFormat(LogLevel.Verbose, format, args);
    /// <summary>
    /// The context comes first here, unlike in the overloads above, because a params array must be
    /// the last parameter.
    /// </summary>
    public void VerboseFormat(LogContext context, string format, params object?[] args) =>
        WriteFormat(LogLevel.Verbose, format, args, context);

    /// <summary>
    /// The lowest level that passes while the global level is at its default.
    /// </summary>
    public void Debug(object? message) => Write(LogLevel.Debug, message);
    public void Debug(object? message, Exception? exception) => Write(LogLevel.Debug, message, exception);
    public void Debug(object? message, LogContext context) => Write(LogLevel.Debug, message, null, context);
    public void Debug(object? message, Exception? exception, LogContext context) => Write(LogLevel.Debug, message, exception, context);
    public void DebugFormat(string format, params object?[] args) => WriteFormat(LogLevel.Debug, format, args);
    public void DebugFormat(LogContext context, string format, params object?[] args) => WriteFormat(LogLevel.Debug, format, args, context);

    /// <summary>
    /// Shares the engine's normal channel with Verbose and Debug, so the written line does not show
    /// which of the three it was.
    /// </summary>
    public void Info(object? message) => Write(LogLevel.Info, message);
    public void Info(object? message, Exception? exception) => Write(LogLevel.Info, message, exception);
    public void Info(object? message, LogContext context) => Write(LogLevel.Info, message, null, context);
    public void Info(object? message, Exception? exception, LogContext context) => Write(LogLevel.Info, message, exception, context);
    public void InfoFormat(string format, params object?[] args) => WriteFormat(LogLevel.Info, format, args);
    public void InfoFormat(LogContext context, string format, params object?[] args) => WriteFormat(LogLevel.Info, format, args, context);

    /// <summary>
    /// The only level that goes to the engine's warning channel.
    /// </summary>
    public void Warn(object? message) => Write(LogLevel.Warn, message);
    public void Warn(object? message, Exception? exception) => Write(LogLevel.Warn, message, exception);
    public void Warn(object? message, LogContext context) => Write(LogLevel.Warn, message, null, context);
    public void Warn(object? message, Exception? exception, LogContext context) => Write(LogLevel.Warn, message, exception, context);
    public void WarnFormat(string format, params object?[] args) => WriteFormat(LogLevel.Warn, format, args);
    public void WarnFormat(LogContext context, string format, params object?[] args) => WriteFormat(LogLevel.Warn, format, args, context);

    /// <summary>
    /// Goes to the engine's error channel, as Fatal does.
    /// </summary>
    public void Error(object? message) => Write(LogLevel.Error, message);
    public void Error(object? message, Exception? exception) => Write(LogLevel.Error, message, exception);
    public void Error(object? message, LogContext context) => Write(LogLevel.Error, message, null, context);
    public void Error(object? message, Exception? exception, LogContext context) => Write(LogLevel.Error, message, exception, context);
    public void ErrorFormat(string format, params object?[] args) => WriteFormat(LogLevel.Error, format, args);
    public void ErrorFormat(LogContext context, string format, params object?[] args) => WriteFormat(LogLevel.Error, format, args, context);

    /// <summary>
    /// Puts "[!] " before the text, which is what tells the line from an Error in the same channel.
    /// </summary>
    public void Fatal(object? message) => Write(LogLevel.Fatal, message);
    public void Fatal(object? message, Exception? exception) => Write(LogLevel.Fatal, message, exception);
    public void Fatal(object? message, LogContext context) => Write(LogLevel.Fatal, message, null, context);
    public void Fatal(object? message, Exception? exception, LogContext context) => Write(LogLevel.Fatal, message, exception, context);
    public void FatalFormat(string format, params object?[] args) => WriteFormat(LogLevel.Fatal, format, args);
    public void FatalFormat(LogContext context, string format, params object?[] args) => WriteFormat(LogLevel.Fatal, format, args, context);
}
