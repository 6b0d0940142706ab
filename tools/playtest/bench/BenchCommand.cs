/*
 * Runs the bench command, which times the engine's worlds in its own process and the game in child
 * processes of the same program. The action first asks OneRun whether --only names a single run
 * (warm, level, speed or heap) and, if so, ends with that. Otherwise MeasureWorlds times the
 * scenarios, and GameBench.Run starts the children through Child. Figures leave as one JSON object
 * a line, which Child parses back, so a run started by a parent must print nothing else on
 * standard output.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Valquor.Content;
using Valquor.Desktop;

namespace Valquor.Playtest;

/// <summary>
/// Times the engine on its own: a frame of idle components, routines and tweens; the street drawn in a real window; a crowd of
/// animated soldiers and ragdolls. Each figure is printed as <c>{"metric": "street.frame_ms_median", "value": 18.4}</c>.
/// </summary>
internal static class BenchCommand
{
    private static readonly Option<string> _only = new("--only")
    {
        Description = "One of engine, street, crowd, leaderboard, game (launch, the heaviest level of each chapter, speed) or heap; all but heap by default",
    };

    private static readonly Option<string> _levels = new("--levels")
    {
        Description = "For game, the levels as 10,20,30 (by default the heaviest of each chapter); for heap, A-B (by default 10-100)",
    };

    private static readonly Option<bool> _cold = new("--cold")
    {
        Description = "For game, launch without compiling the game's code ahead on worker threads, to compare",
    };

    private static readonly Option<int> _level = new("--level") { Description = "The level of one timed run" };
    private static readonly Option<string> _profile = new("--profile") { Description = "The profile of one timed run" };
    private static readonly Option<int> _frames = new("--frames") { Description = "Frames measured in each", DefaultValueFactory = _ => 240 };
    private static readonly Option<string> _size = new("--size") { Description = "WxH in pixels", DefaultValueFactory = _ => "540x960" };

    public static Command Create()
    {
        var command = new Command("bench", "Time launch, level loads, frames, allocation and memory")
        {
            _only, _frames, _size, _levels, _level, _profile, _cold,
        };
        command.SetAction(arguments =>
        {
            Faults.Reported += Console.Error.WriteLine;
            var only = arguments.GetValue(_only);
            // The pattern matches true and false alike, so a failed single run also ends here;
            // only null goes on to the worlds and the game.
            if (OneRun(only, arguments) is { } ran)
            {
                return Output.Verdict(ran);
            }

            if (only is not "game")
            {
                MeasureWorlds(only, arguments);
            }

            // Every child gets this same variable by reference and can only clear it, so one
            // failure fails the whole bench while the later children still run.
            var childrenOk = true;
            if (only is null or "game")
            {
                var levels = arguments.GetValue(_levels) is { } list ? [.. list.Split(',').Select(int.Parse)] : GameBench.HeaviestLevels();
                // Handed to each child, though only the level run reads it.
                string[] cold = arguments.GetValue(_cold) ? ["--cold"] : [];
                GameBench.Run(levels, args => Child([.. args, .. cold], ref childrenOk));
            }

            return Output.Verdict(childrenOk);
        });
        return command;
    }

    /// <summary>The worlds timed in this process: no game, only the engine and the content.</summary>
    private static void MeasureWorlds(string? only, ParseResult arguments)
    {
        var profile = Directory.CreateTempSubdirectory("valquor-bench-");
        var frames = arguments.GetValue(_frames);
        var size = WindowOptions.ParseSize(arguments.GetRequiredValue(_size)) ?? throw new HostException("--size is not a window size.");
        using (var window = GameWindow.Open(new WindowOptions { Size = size, Quality = GraphicsQuality.Fast }))
        {
            // With vertical sync on, drawing would wait for the display, and the frame times would
            // show its refresh rate instead of the work.
            window.VerticalSync = false;
            var host = new HeadlessHost(profile.FullName);
            host.Launch(ValquorApp.Definition.ContentOnly());
            foreach (var (name, build, draws) in Scenarios.Where(scenario => only is null || scenario.Name == only))
            {
                // A world that is not drawn gets no window, so Measure leaves out its frame_ms
                // figures.
                Faults.Guard(() => Measure(name, build, draws ? window : null, host, frames));
            }
        }

        // The peak is the whole process's, so it covers all the worlds timed above and not just
        // the last one.
        Report("engine.peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        if (!OperatingSystem.IsWindows())
        {
            profile.Delete(recursive: true);
        }
    }

    /// <summary>A run that a parent bench starts in a process of its own; null for the in-process worlds.</summary>
    private static bool? OneRun(string? only, ParseResult arguments)
    {
        var profile = arguments.GetValue(_profile);
        var level = arguments.GetValue(_level);
        if (only is not ("warm" or "level" or "speed" or "heap"))
        {
            return null;
        }

        try
        {
            switch (only)
            {
                case "warm":
                    GameBench.Warm(profile ?? throw new HostException("--profile is needed."));
                    break;
                case "level":
                    GameBench.Level(profile ?? throw new HostException("--profile is needed."), level, warmUp: !arguments.GetValue(_cold));
                    break;
                case "speed":
                    GameBench.Speed(profile ?? throw new HostException("--profile is needed."), level);
                    break;
                default:
                    // "10-100" gives 10 and 100; a lone "30" gives one item, which is both the
                    // first and the last level.
                    var range = (arguments.GetValue(_levels) ?? "10-100").Split('-').Select(int.Parse).ToArray();
                    // Set only when no profile was given, so that the clean-up below deletes a
                    // folder made here and leaves the caller's profile alone.
                    var own = profile is null ? Directory.CreateTempSubdirectory("valquor-bench-heap-") : null;
                    GameBench.Heap(profile ?? own!.FullName, range[0], range[^1]);
                    if (own is not null && !OperatingSystem.IsWindows())
                        own.Delete(recursive: true);
                    break;
            }

            return true;
        }
        catch (Exception exception) when (exception is StepFailedException or HostException)
        {
            Console.Error.WriteLine(exception.Message);
            return false;
        }
    }

    /// <summary>Runs this command again in a new process and gives the lines it printed.</summary>
    private static List<JsonObject> Child(string[] args, ref bool ok)
    {
        // Only standard output is redirected; the child's messages on standard error go straight
        // to the parent's.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // When started through the dotnet host, the process path is the host itself, which needs
        // the assembly as its first argument. The program's own executable does not.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        }

        foreach (var argument in (string[])["bench", .. args])
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new HostException("The bench could not start itself.");
        var lines = new List<JsonObject>();
        // Reads to the end of the output before waiting for the exit; in the other order, a child
        // that filled the pipe would block while the parent waited for it.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // Leaves out the verdict line, the one with "ok"; its result reaches the parent as the
            // exit code.
            if (JsonNode.Parse(line) is JsonObject json && json["ok"] is null)
            {
                lines.Add(json);
            }
        }

        process.WaitForExit();
        // A failed child still gives the lines it printed before it failed.
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"bench {string.Join(' ', args)} failed with exit code {process.ExitCode}.");
            ok = false;
        }

        return lines;
    }

    /// <summary>
    /// Each name is both a value of --only and the prefix of that world's metrics, so renaming one
    /// changes both.
    /// </summary>
    private static (string Name, Action<PreviewStage> Build, bool Draws)[] Scenarios =>
    [
        ("engine", BenchScenes.IdleWorld, false),
        ("street", BenchScenes.Street, true),
        ("crowd", BenchScenes.Crowd, false),
        ("leaderboard", LeaderboardBench.Build, true),
    ];

    private static void Measure(string name, Action<PreviewStage> build, GameWindow? window, HeadlessHost host, int frames)
    {
        // The scenarios share one host and scene, so what the last one built has to go before the
        // next is timed. The roots are copied first, because destroying them changes the list
        // being walked.
        foreach (var root in Scenes.Active.Roots.ToArray())
        {
            root.DestroyNow();
        }

        build(new PreviewStage(host, ""));

        // The first frames compile shaders, fill caches and settle bodies; the slowest of them is what a player sees as a hitch.
        var first = 0.0;
        for (int i = 0; i < 30; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            window?.Draw();
            first = Math.Max(first, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Report($"{name}.first_frames_ms_max", first);

        var updates = new double[frames];
        var wholes = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            // The allocation count and the update time close right after Step, while the clock
            // runs on through Draw. So a whole frame includes its update, and what drawing
            // allocates is not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            updates[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            window?.Draw();
            wholes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Report($"{name}.update_ms_median", Percentile(updates, 0.5));
        Report($"{name}.update_ms_p99", Percentile(updates, 0.99));
        Report($"{name}.update_ms_max", updates.Max());
        // The cast keeps the fraction: 100 bytes over 240 frames is 0.417, where whole-number
        // division would give 0.
        Report($"{name}.alloc_bytes_per_frame", allocated / (double)frames);
        if (window is not null)
        {
            Report($"{name}.frame_ms_median", Percentile(wholes, 0.5));
            Report($"{name}.frame_ms_p99", Percentile(wholes, 0.99));
            Report($"{name}.frame_ms_max", wholes.Max());
        }
    }

    /// <summary>
    /// Gives the nearest-rank percentile, always one of the measured values and never a mean of
    /// two. For 240 values, 0.99 gives a rank of 237.6, rounded up to 238, so index 237; 0.5 gives
    /// index 119. It sorts a copy, and needs at least one value.
    /// </summary>
    internal static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>
    /// The names metric and value become the JSON keys that GameBench.Run looks up in a child's
    /// lines, so they must change together. Values keep three decimals: 18.43567 is printed as
    /// 18.436.
    /// </summary>
    internal static void Report(string metric, double value) =>
        Console.WriteLine(JsonSerializer.Serialize(new { metric, value = Math.Round(value, 3) }));
}
