using System.Globalization;

namespace Valquor.Engine;

public enum LogChannel
{
    Normal,
    Warning,
    Error,
    Exception,
}

/// <summary>This run's log. Safe from any thread.</summary>
public static class Log
{
    private static readonly Lock _gate = new();
    private static StreamWriter? _file;
    private static string? _path;

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogChannel, string>? Written;

    public static void Info(string message) => Write(LogChannel.Normal, message);

    public static void Warning(string message) => Write(LogChannel.Warning, message);

    public static void Error(string message) => Write(LogChannel.Error, message);

    /// <summary>Logs an exception that was handled. For one that was not, see <see cref="Faults"/>.</summary>
    public static void Exception(Exception exception) => Write(LogChannel.Exception, exception.ToString());

    public static void Write(LogChannel channel, string message)
    {
        lock (_gate)
        {
            try
            {
                _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Time.RealTime,9:0.000} {channel,-9} {message}"));
            }
            catch (IOException exception)
            {
                // A full disk must not take the game down with the log.
                _file = null;
                Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
            }
        }
        Written?.Invoke(channel, message);
    }

    /// <summary>
    /// Starts this run's log in the profile, unless it is already open there; where the profile cannot be written, the run goes
    /// unlogged.
    /// </summary>
    internal static void Open(string profileDirectory)
    {
        var path = Path.GetFullPath(Path.Combine(profileDirectory, "log.txt"));
        if (path == _path)
            return;
        FileStream stream;
        try
        {
            Directory.CreateDirectory(profileDirectory);
            stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
            return;
        }

        lock (_gate)
        {
            _file?.Dispose();
            _file = new StreamWriter(stream, new System.Text.UTF8Encoding(false)) { AutoFlush = true };
            _path = path;
        }
    }
}
