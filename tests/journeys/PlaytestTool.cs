using System.Diagnostics;

namespace Valquor.Journeys.Tests;

/// <summary>Runs the playtest tool in a process of its own, as a check from outside the game would.</summary>
internal static class PlaytestTool
{
    private static readonly string _assembly = Path.Combine(AppContext.BaseDirectory, "playtest.dll");

    /// <summary>Runs the tool with these arguments, feeding it <paramref name="input"/>, and gives whether it was ok and all it printed.</summary>
    public static (bool Ok, string Output) Run(string[] arguments, string input = "", params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [_assembly, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            process.Kill(entireProcessTree: true);
            return (false, "still running after five minutes");
        }

        return (process.ExitCode == 0, output.Result + errors.Result);
    }
}
