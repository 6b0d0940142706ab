/*
 * Lets code log without knowing the logger behind it: LogManager asks the flag of a level before
 * it hands out a LogMethod, which then calls the method of that level.
 */
namespace KorvantaGames.Utilities;

/// <summary>A named logger. A message is written when its level passes both the global level and <see cref="Level"/>.</summary>
public interface ILog
{
    LogLevel Level { get; }

    /// <summary>
    /// LogManager reads these flags and not Level, so an implementation has to combine both
    /// thresholds in them. With a global level of Info and an own level of Debug, IsDebugEnabled
    /// must be false.
    /// </summary>
    bool IsVerboseEnabled { get; }
    bool IsDebugEnabled { get; }
    bool IsInfoEnabled { get; }
    bool IsWarnEnabled { get; }
    bool IsErrorEnabled { get; }
    bool IsFatalEnabled { get; }

    void Verbose(object? message);
    void Verbose(object? message, Exception? exception);
    void VerboseFormat(string format, params object?[] args);

    void Debug(object? message);
    void Debug(object? message, Exception? exception);
    void DebugFormat(string format, params object?[] args);

    void Info(object? message);
    void Info(object? message, Exception? exception);
    void InfoFormat(string format, params object?[] args);

    void Warn(object? message);
    void Warn(object? message, Exception? exception);
    void WarnFormat(string format, params object?[] args);

    void Error(object? message);
    void Error(object? message, Exception? exception);
    void ErrorFormat(string format, params object?[] args);

    void Fatal(object? message);
    void Fatal(object? message, Exception? exception);
    void FatalFormat(string format, params object?[] args);
}
