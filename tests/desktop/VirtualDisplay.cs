using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Valquor.Desktop.Tests;

/// <summary>An X server for one test alone, so that windows of tests that run together cannot take each other's focus.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(string options = "")
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 1280x1000x24 {options}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var name = ":" + _server.StandardOutput.ReadLine();

        // The runtime keeps its own copy of the environment, which child processes get and native code does not see.
        Environment.SetEnvironmentVariable("DISPLAY", name);
        SetNativeVariable("DISPLAY", name, 1);
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked to stop rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
