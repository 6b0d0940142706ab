using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Valquor.Content;
using Valquor.Desktop;

namespace Valquor.Playtest;

/// <summary>
/// Times the engine on its own: a frame of idle components, routines and tweens; the street drawn in a real window; a crowd of
/// animated soldiers and ragdolls. Each figure is printed as <c>{"metric": "street.frame_ms_median", "value": 18.4}</c>.
/// </summary>
internal static class BenchCommand
{
    private static readonly Option<string> s_only = new("--only") { Description = "One of engine, street, crowd; all by default" };
    private static readonly Option<int> s_frames = new("--frames") { Description = "Frames measured in each", DefaultValueFactory = _ => 240 };
    private static readonly Option<string> s_size = new("--size") { Description = "WxH in pixels", DefaultValueFactory = _ => "540x960" };

    public static Command Create()
    {
        var command = new Command("bench", "Time launch, level loads, frames, allocation and memory") { s_only, s_frames, s_size };
        command.SetAction(arguments =>
        {
            Faults.Reported += Console.Error.WriteLine;
            var profile = Directory.CreateTempSubdirectory("valquor-bench-");
            var only = arguments.GetValue(s_only);
            var frames = arguments.GetValue(s_frames);
            var size = WindowOptions.ParseSize(arguments.GetRequiredValue(s_size)) ?? throw new HostException("--size is not a window size.");
            using (var window = GameWindow.Open(new WindowOptions { Size = size, Quality = GraphicsQuality.Fast }))
            {
                window.VerticalSync = false;
                var host = new HeadlessHost(profile.FullName);
                host.Launch(ValquorApp.Definition.ContentOnly());
                foreach (var (name, build, draws) in Scenarios.Where(scenario => only is null || scenario.Name == only))
                {
                    Faults.Guard(() => Measure(name, build, draws ? window : null, host, frames));
                }
            }

            Report("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
            if (!OperatingSystem.IsWindows())
            {
                profile.Delete(recursive: true);
            }

            Console.WriteLine(JsonSerializer.Serialize(new { ok = Faults.Count == 0, faults = Faults.Count }));
            return Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static (string Name, Action<PreviewStage> Build, bool Draws)[] Scenarios =>
    [
        ("engine", BenchScenes.IdleWorld, false),
        ("street", BenchScenes.Street, true),
        ("crowd", BenchScenes.Crowd, false),
    ];

    private static void Measure(string name, Action<PreviewStage> build, GameWindow? window, HeadlessHost host, int frames)
    {
        foreach (var root in Scenes.Active.Roots.ToArray())
        {
            root.DestroyNow();
        }

        build(new PreviewStage(host, ""));

        // The first frames compile shaders, fill caches and settle bodies.
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            window?.Draw();
        }

        var updates = new double[frames];
        var wholes = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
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
        Report($"{name}.alloc_bytes_per_frame", allocated / (double)frames);
        if (window is not null)
        {
            Report($"{name}.frame_ms_median", Percentile(wholes, 0.5));
            Report($"{name}.frame_ms_p99", Percentile(wholes, 0.99));
        }
    }

    internal static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    internal static void Report(string metric, double value) =>
        Console.WriteLine(JsonSerializer.Serialize(new { metric, value = Math.Round(value, 3) }));
}
