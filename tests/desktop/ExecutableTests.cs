/*
 * Starts the built game as a child process and judges it from outside, by its exit code, its
 * output, its window and its profile lock. AssertRefused expects a start that fails with code 1
 * and a single line of error; the other tests expect a start that ends with code 0.
 */
using System.Diagnostics;

namespace Valquor.Desktop.Tests;

public sealed class ExecutableTests
{
    [Fact]
    public void WhatStopsTheGameIsSaidInOneLine()
    {
        var profile = TestWorld.NewProfile();
        // A plain file, so that no directory can be made at the path below it.
        var file = Path.Combine(profile, "file");
        File.WriteAllText(file, "");
        // Children inherit this environment, so the starts below find no display until the
        // VirtualDisplay sets the variable again.
        Environment.SetEnvironmentVariable("DISPLAY", null);

        AssertRefused("Unknown option", "--cheat");
        AssertRefused("needs a value", "--profile");
        AssertRefused("not a window size", "--size", "0x9");
        // A profile that cannot be written is played all the same, and the game says in its window that nothing is saved.
        AssertRefused("No display", "--profile", Path.Combine(file, "below"));
        AssertRefused("No display", "--profile", profile);
        using (ProfileLock.Take(profile))
        {
            AssertRefused("in use", "--profile", profile);
        }

        // Without GLX the server offers a display but no OpenGL context, which gets the game past
        // the display check and no further.
        using var display = new VirtualDisplay("-extension GLX");
        AssertRefused("OpenGL 3.3", "--profile", profile);
    }

    [Fact]
    public void HelpListsTheOptions()
    {
        using var game = Start("--help");
        Assert.Contains("--profile DIR", game.StandardOutput.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
    }

    [Fact]
    public void TheWindowFitsTheMonitorAndASignalClosesItInOrder()
    {
        using var display = new VirtualDisplay();
        var profile = TestWorld.NewProfile();
        using var game = Start("--profile", profile);
        // The log file is the sign that the game is up. An early exit ends the wait too.
        while (!game.HasExited && !File.Exists(Path.Combine(profile, "log.txt")))
        {
            Thread.Sleep(50);
        }

        var geometry = display.Do("search --onlyvisible --name Valquor getwindowgeometry");
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        game.WaitForExit();

        Assert.Contains("478x850", geometry);
        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
        // The lock must be free to take once the game has ended.
        ProfileLock.Take(profile).Dispose();
    }

    private static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [
            typeof(GameWindow).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private static void AssertRefused(string reason, params string[] arguments)
    {
        using var game = Start(arguments);
        // Read to the end before waiting, since a child blocks on a full pipe.
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        Assert.Contains(reason, Assert.Single(lines));
        Assert.Equal(1, game.ExitCode);
    }
}
