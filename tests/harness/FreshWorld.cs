using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Valquor.Testing;

/// <summary>
/// The engine and the game keep their state in statics, one world to a process. So a fresh world is a fresh process: the test
/// assembly starts itself and is told which method to run.
/// </summary>
public static class FreshWorld
{
    private static readonly TimeSpan _longestRun = TimeSpan.FromMinutes(15);

    /// <summary>Runs a static lambda in a world of its own, as for a restart on one profile. Its failure or any fault fails the test.</summary>
    public static void Run(Action<string> body, string argument, params (string Name, string Value)[] environment)
    {
        var method = body.Method;
        if (body.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
            throw new ArgumentException("Nothing but the argument reaches the other world: use a static lambda.", nameof(body));
        var (passed, output) = Start(method.Module.Assembly, ["method", method.MetadataToken.ToString(), argument], environment);
        if (!passed)
            throw new XunitException(output);
    }

    /// <summary>The entry point of a test assembly that was started by <see cref="Start"/>.</summary>
    public static int Serve(string[] args)
    {
        var assembly = Assembly.GetEntryAssembly()!;
        List<string> failures = [];
        switch (args)
        {
            case ["case", var serialized]:
                failures.AddRange(FreshWorldFramework.RunHere(assembly, serialized));
                break;
            case ["method", var token, var argument]:
                var method = assembly.ManifestModule.ResolveMethod(int.Parse(token))!;
                var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
                Faults.Guard(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null));
                break;
            default:
                failures.Add("Run these tests with \"dotnet test\".");
                break;
        }

        failures.AddRange(Faults.Take().Distinct().Take(5).Select(fault => $"Fault: {fault}"));
        failures.ForEach(Console.Error.WriteLine);
        TestWorld.DeleteProfiles();
        return failures.Count == 0 ? 0 : 1;
    }

    internal static (bool Passed, string Output) Start(Assembly assembly, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [assembly.Location, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var (errors, output) = (process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
        if (process.WaitForExit(_longestRun))
            return (process.ExitCode == 0, errors.Result + output.Result);
        process.Kill(entireProcessTree: true);
        return (false, $"Stopped after {_longestRun.TotalMinutes} minutes.{Environment.NewLine}{errors.Result}{output.Result}");
    }
}
