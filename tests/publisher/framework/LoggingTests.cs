/*
 * Checks which log messages pass, under which name and on which channel they come out, and that
 * the shipped logger configuration is complete. Listen launches a content-only world and collects
 * the written lines in _lines, which the first two tests compare as a whole, so an unexpected line
 * fails them too. Configuration has to be amended before Listen.
 */
using System.Reflection;
using KorvantaGames.Utilities;
using Valquor.Content;

namespace KorvantaGames.Tests.Framework;

public class LoggingTests
{
    /// <summary>
    /// Ends the logger's lines; in the expected lines of the two Format calls a space follows it.
    /// </summary>
    private const string Suffix = "\n[com.vuvazu.valquor.vuredazo]";

    private readonly List<(LogChannel, string)> _lines = [];

    [Fact]
    public void AMessageMustPassTheGlobalLevelAndItsLoggersOwn()
    {
        ConfigAssets.Amend<LoggerConfig>(config => config.Loggers["Strict"] = new LoggerSettings(LogLevel.Error));
        Listen();
        var (strict, free) = (LogManager.GetLogger("Strict"), LogManager.GetLogger("Free"));
        // A repeated request returns the same logger, and the Verbose level offered here does not
        // loosen it: the warning below is still dropped.
        Assert.Same(strict, LogManager.GetLogger("Strict", () => LogLevel.Verbose));

        strict.Warn("dropped");
        strict.Error("kept");
        free.Verbose("dropped");
        // Returns null when the level is closed, so ?. skips the formatting altogether; the Fatal
        // check below relies on this.
        LogManager.Debug(free)?.CallFormat("{0} kept", 1.5);
        LogManager.GlobalLevel = LogLevel.Off;
        free.Fatal("dropped");

        Assert.Null(LogManager.Fatal(free));
        Assert.Equal([(LogChannel.Error, $"Strict: kept{Suffix}"), (LogChannel.Normal, $"Free: 1.5 kept{Suffix} ")], _lines);
    }

    [Fact]
    public void ObjectsLogUnderTheirOwnNamesAndDestroyedOnesNotAtAll()
    {
        Listen();
        var crate = new SceneObject("Crate");
        // An exception that was never thrown has no stack trace, so its text is just type and
        // message.
        var neverThrown = new TimeoutException("late");
        this.Warn("plain");
        crate.InfoFormat("{0}", "in scene");
        // Without a source the exception's type serves as the name, and two lines come out: the
        // message, then the exception itself.
        neverThrown.Log("no source");
        crate.DestroyNow();
        crate.Error("dropped");
        neverThrown.Log("dropped", crate);

        Assert.Equal(
            [
                (LogChannel.Warning, $"LoggingTests: plain{Suffix}"),
                (LogChannel.Normal, $"Crate: in scene{Suffix} "),
                (LogChannel.Error, $"TimeoutException: [!] no source{Suffix}"),
                (LogChannel.Exception, "System.TimeoutException: late"),
            ],
            _lines);
    }

    [Fact]
    public void EveryDeclaredLoggerHasItsEntryInTheShippedConfiguration()
    {
        Listen();
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var declared = typeof(LogManager).Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(all))
            .SelectMany(member => member.GetCustomAttributes<AddToLoggerConfigAttribute>())
            .ToList();

        Assert.True(LogManager.TryGetConfig(out var config));
        // Assert.All passes on an empty list, so this makes sure that something was found.
        Assert.NotEmpty(declared);
        Assert.All(declared, logger => Assert.Equal(logger.LoggerSettings, Assert.Contains(logger.Name, config.Loggers)));
    }

    private void Listen()
    {
        TestWorld.Launch(PublisherWorld.Definition.ContentOnly());
        Log.Written += (channel, line) => _lines.Add((channel, line));
    }
}
