using System.Globalization;

namespace KorvantaGames.Utilities;

/// <summary>Writes to the engine log under its name. Get one from <see cref="LogManager.GetLogger"/>.</summary>
/// <param name="name">The tag of every line.</param>
/// <param name="levelFunc">Asked for the logger's own level at every message; without it that is the global level.</param>
public partial class Logger(string name, Func<LogLevel>? levelFunc = null) : ILog
{
    public Logger(string name, LogLevel level)
        : this(name, () => level)
    {
    }

    public string Name => name;

    public LogLevel Level => levelFunc?.Invoke() ?? LogManager.GlobalLevel;

    internal void Write(LogLevel level, object? message, Exception? exception = null, LogContext context = default)
    {
        if (!IsEnabled(level))
        {
            return;
        }

        WriteLine(level, $"{Convert.ToString(message, CultureInfo.InvariantCulture)}\n[{App.Identifier}]", context);
        if (exception is not null)
        {
            Log.Exception(exception);
        }
    }

    internal void WriteFormat(LogLevel level, string format, object?[] args, LogContext context = default)
    {
        if (IsEnabled(level))
        {
            WriteLine(level, $"{string.Format(CultureInfo.InvariantCulture, format, args)}\n[{App.Identifier}] ", context);
        }
    }

    private bool IsEnabled(LogLevel level) => level != LogLevel.Off && LogManager.GlobalLevel.Allows(level) && Level.Allows(level);

    private void WriteLine(LogLevel level, string text, LogContext context)
    {
        var channel = level >= LogLevel.Error ? LogChannel.Error : level == LogLevel.Warn ? LogChannel.Warning : LogChannel.Normal;
        var tag = context.Name is { } about && about != Name ? $"{Name} ({about})" : Name;
        Log.Write(channel, $"{tag}: {(level == LogLevel.Fatal ? "[!] " : "")}{text}");
    }
}
