using System.Diagnostics;
using System.Runtime;
using System.Text.Json.Nodes;
using Valquor.Content.Levels;
using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>
/// Times the real game: a launch on a profile whose prompts are answered, the fight of the heaviest level of each chapter drawn in a
/// window, the load of the level after it, headless speed and the managed heap over a long run. Each level runs in a process of its
/// own, as a player's launch would.
/// </summary>
internal static class GameBench
{
    private const int FramesToSettle = 30;

    /// <summary>The level of each chapter with the most enemies and objects.</summary>
    public static int[] HeaviestLevels()
    {
        return
        [
            .. LevelCatalogue.Read()
                .Where(entry => entry.Order is >= 1 and <= 100)
                .Select(entry => (entry.Order, Weight: Weight(entry.Level)))
                .GroupBy(level => (level.Order - 1) / 10)
                .Select(chapter => chapter.MaxBy(level => level.Weight).Order)
                .Distinct()
                .Order(),
        ];
    }

    /// <summary>Runs every game figure, each level in a child process, and prints the worst of each beside the levels' own.</summary>
    public static void Run(int[] levels, Func<string[], List<JsonObject>> child)
    {
        var profile = Directory.CreateTempSubdirectory("valquor-bench-game-").FullName;
        child(["--only", "warm", "--profile", profile]);
        var figures = new Dictionary<string, List<double>>();
        foreach (var level in levels)
        {
            var copy = Directory.CreateTempSubdirectory("valquor-bench-level-").FullName;
            CopyProfile(profile, copy);
            foreach (var line in child(["--only", "level", "--level", $"{level}", "--profile", copy]))
            {
                if (line["metric"]?.GetValue<string>() is { } metric && line["value"]?.GetValue<double>() is { } value)
                {
                    BenchCommand.Report($"level{level}.{metric}", value);
                    figures.TryAdd(metric, []);
                    figures[metric].Add(value);
                }
            }

            Delete(copy);
        }

        foreach (var (metric, values) in figures)
        {
            BenchCommand.Report(metric == "level_load_ms" ? "level_load_ms_max" : metric, values.Max());
        }

        foreach (var line in child(["--only", "speed", "--level", $"{levels.FirstOrDefault(1)}", "--profile", profile]))
        {
            if (line["metric"] is not null)
            {
                Output.Line(line);
            }
        }

        Delete(profile);
    }

    /// <summary>Answers the start-up prompts once, so that the timed launches meet none.</summary>
    public static void Warm(string profile)
    {
        using var session = new Session(new SessionOptions { Profile = profile });
        new Bot(session, new BotOptions()).Begin();
    }

    /// <summary>Launches at a level, fights it to the end in a window, and loads the next one.</summary>
    public static void Level(string profile, int level, bool warmUp)
    {
        using var session = new Session(
            new SessionOptions { Profile = profile, Window = true, Quality = Valquor.Desktop.GraphicsQuality.Auto, WarmUp = warmUp });
        session.Pref("LastPlayedLevel", level - 1);
        var clock = new FrameClock(session);
        var launched = Stopwatch.GetTimestamp();
        double? launchMs = null, loadMs = null;
        var loadedFrame = -1;
        LevelManager.LevelLoaded += () => loadedFrame = clock.Frame;
        clock.Shown += () =>
        {
            // The frame that set the level up and the next one, which draws it for the first time.
            if (loadedFrame >= 0 && clock.Frame == loadedFrame + 1)
            {
                if (launchMs is null)
                {
                    launchMs = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
                }
                else if (clock.Fought)
                {
                    loadMs ??= clock.LastTwoFramesMs;
                }
            }
        };

        var bot = new Bot(session, new BotOptions());
        bot.Begin();
        BenchCommand.Report("launch_to_level_ms", launchMs ?? double.NaN);
        session.Host.Step(FramesToSettle);

        // How far the launch's compiling ahead had come when the fight began; all of it, unless the machine is starved.
        BenchCommand.Report("warm_up_methods", CodeWarmUp.Total);
        BenchCommand.Report("warm_up_methods_done_at_fight", CodeWarmUp.Prepared);
        clock.Record();
        var attempt = bot.Win();
        clock.Stop();
        Output.Line(new { attempt.Level, attempt.Result, attempt.Seconds });
        clock.Report();

        loadedFrame = -1;
        bot.Begin();
        BenchCommand.Report("level_load_ms", loadMs ?? double.NaN);
        BenchCommand.Report("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    /// <summary>
    /// How many times faster than real time the game plays without a window, and how long its launch takes without one: the part of
    /// a launch that is the game's own work, not the drawing's.
    /// </summary>
    public static void Speed(string profile, int level)
    {
        using var session = new Session(new SessionOptions { Profile = profile });
        session.Pref("LastPlayedLevel", level - 1);
        var bot = new Bot(session, new BotOptions());
        var launched = Stopwatch.GetTimestamp();
        double? launchMs = null;
        LevelManager.LevelLoaded += () => launchMs ??= Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
        bot.Begin();
        BenchCommand.Report("headless_launch_to_level_ms", launchMs ?? double.NaN);
        var started = Stopwatch.GetTimestamp();
        var simulated = Valquor.Engine.Time.RealTime;
        bot.Win();
        var played = Valquor.Engine.Time.RealTime - simulated;
        BenchCommand.Report("headless_speed_x", played / Stopwatch.GetElapsedTime(started).TotalSeconds);
    }

    /// <summary>The managed heap after one level and after a long run of levels in the same process.</summary>
    public static void Heap(string profile, int first, int last)
    {
        using var session = new Session(new SessionOptions { Profile = profile });
        var bot = new Bot(session, PlayCommand.StartAt(session, first, new BotOptions()));
        double? afterFirst = null;
        while (true)
        {
            bot.Begin();
            var attempt = bot.Win();
            Output.Line(new { attempt.Level, attempt.Result, attempt.Seconds });
            if (attempt.Result != "won")
            {
                BenchCommand.Report("heap_run_ended_at_level", attempt.Level);
                break;
            }

            // Read on the map, with the level closed and nothing open over it, so that every reading is of the same state.
            bot.ToMap();
            var heap = LiveHeapMb();
            afterFirst ??= heap;

            // Every tenth level on the way, so that a heap that fills its caches and stops can be told from one that keeps growing.
            if (attempt.Level % 10 == 0 && attempt.Level > first && attempt.Level < last)
                BenchCommand.Report($"heap_mb_after_level_{attempt.Level}", heap);
            if (attempt.Level >= last)
            {
                BenchCommand.Report($"heap_mb_after_level_{first}", afterFirst.Value);
                BenchCommand.Report($"heap_mb_after_level_{attempt.Level}", heap);
                BenchCommand.Report("heap_growth_percent", 100 * (heap - afterFirst.Value) / afterFirst.Value);
                break;
            }
        }
    }

    /// <summary>What the managed heap holds alive, after full, compacting collections with the finalizers run between them.</summary>
    private static double LiveHeapMb()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024.0);
    }

    private static int Weight(string name)
    {
        var level = LevelFiles.Read(name);
        return level.Stretches().Sum(stretch => stretch.Groups.Sum(group => group.Count)) + level.Objects.Count;
    }

    private static void CopyProfile(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    private static void Delete(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Times each frame of a session: its update alone, and with its drawing.</summary>
    private sealed class FrameClock
    {
        private readonly List<double> _updates = [];
        private readonly List<double> _wholes = [];
        private readonly List<long> _compiled = [];
        private readonly List<double> _compiling = [];
        private long _started;
        private long _allocatedBefore;
        private long _allocated;
        private long _compiledBefore;
        private TimeSpan _compilingBefore;
        private double _previousWhole;

        /// <summary>The recorded frame in which the fight's first soldier died.</summary>
        private int? _firstKill;

        /// <summary>How many frames from the first death count as its: those in which the rest of a blast's victims fall.</summary>
        private const int KillFrames = 8;
        private double _lastWhole;

        /// <summary>
        /// Each recorded frame's update by the main thread's CPU time, split into the components' physics steps (where the deaths
        /// run), the physics world's steps and the rest; with what it made: objects, bodies handed to the solver, bytes allocated.
        /// </summary>
        private readonly List<(double Update, double Components, double World, int Steps, int Objects, int Bodies, long Bytes)> _work = [];
        private (double Update, double Components, double World, int Steps, int Objects, int Bodies, long Bytes) _frameWork;
        private double _cpuStarted, _stepStarted, _worldStarted;
        private readonly Dictionary<Valquor.Engine.FrameStage, double> _stageEnds = [];
        private readonly List<Dictionary<Valquor.Engine.FrameStage, double>> _stages = [];

        public FrameClock(Session session)
        {
            var world = Valquor.Engine.Physics.World;
            Valquor.Engine.GameLoop.Subscribe(Valquor.Engine.FrameStage.BeforePhysics, () => _stepStarted = ThreadClock.Ms);
            Valquor.Engine.Physics.Stepping += () =>
            {
                _worldStarted = ThreadClock.Ms;
                _frameWork.Components += _worldStarted - _stepStarted;
            };
            Valquor.Engine.Physics.Stepped += () => (_frameWork.World, _frameWork.Steps) = (_frameWork.World + ThreadClock.Ms - _worldStarted, _frameWork.Steps + 1);
            foreach (var stage in Enum.GetValues<Valquor.Engine.FrameStage>())
            {
                Valquor.Engine.GameLoop.Subscribe(stage, () => _stageEnds[stage] = _stageEnds.GetValueOrDefault(stage) + (ThreadClock.Ms - _cpuStarted));
            }

            session.FrameStarting += () =>
            {
                Frame++;
                _stageEnds.Clear();
                _frameWork = (0, 0, 0, 0, -Valquor.Engine.SceneObject.MadeCount, -world.BodiesJoined, -GC.GetAllocatedBytesForCurrentThread());
                _cpuStarted = ThreadClock.Ms;
                _started = Stopwatch.GetTimestamp();
                _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                (_compiledBefore, _compilingBefore) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
            };
            session.FrameRan += () =>
            {
                if (Recording)
                {
                    _updates.Add(Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
                    _frameWork.Update = ThreadClock.Ms - _cpuStarted;
                    _frameWork.Objects += Valquor.Engine.SceneObject.MadeCount;
                    _frameWork.Bodies += world.BodiesJoined;
                    _frameWork.Bytes += GC.GetAllocatedBytesForCurrentThread();
                    _work.Add(_frameWork);
                    _stages.Add(new(_stageEnds));
                    var deaths = UIModule.Get<Valquor.Game.ViewModels.VictoryViewModel>()?.TotalDeadCount ?? 0;
                    if (deaths > 0 && _firstKill is null)
                    {
                        _firstKill = _updates.Count - 1;
                    }
                }
            };
            session.FrameShown += () =>
            {
                (_previousWhole, _lastWhole) = (_lastWhole, Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
                if (Recording)
                {
                    _wholes.Add(_lastWhole);
                    _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
                    _compiled.Add(JitInfo.GetCompiledMethodCount(currentThread: true) - _compiledBefore);
                    _compiling.Add((JitInfo.GetCompilationTime(currentThread: true) - _compilingBefore).TotalMilliseconds);
                }

                Shown?.Invoke();
            };
        }

        public event Action? Shown;

        public int Frame { get; private set; }
        public bool Recording { get; private set; }

        /// <summary>The fight has been timed, so the next level load is the one after it.</summary>
        public bool Fought { get; private set; }

        public double LastTwoFramesMs => _previousWhole + _lastWhole;

        public void Record() => Recording = true;

        public void Stop() => (Recording, Fought) = (false, true);

        public void Report()
        {
            BenchCommand.Report("update_ms_median", BenchCommand.Percentile([.. _updates], 0.5));
            BenchCommand.Report("update_ms_p99", BenchCommand.Percentile([.. _updates], 0.99));
            BenchCommand.Report("frame_ms_median", BenchCommand.Percentile([.. _wholes], 0.5));
            BenchCommand.Report("frame_ms_p99", BenchCommand.Percentile([.. _wholes], 0.99));
            BenchCommand.Report("frame_ms_max", _wholes.Max());

            // Code compiled for the first time on the main thread, which does not depend on the machine's load: in the longest frame,
            // at most in any one frame, and in all of the fight.
            var longest = _wholes.IndexOf(_wholes.Max());
            BenchCommand.Report("frame_max_update_ms", _updates[longest]);
            BenchCommand.Report("frame_max_methods_compiled", _compiled[longest]);
            BenchCommand.Report("frame_methods_compiled_max", _compiled.Max());
            BenchCommand.Report("frame_compiling_ms_max", _compiling.Max());
            BenchCommand.Report("fight_methods_compiled", _compiled.Sum());
            BenchCommand.Report("alloc_bytes_per_frame", _allocated / (double)_wholes.Count);

            // The fight's first deaths, whose update does not depend on the drawing: the longest update of the frame in which the
            // first soldier fell and of the few after it, and the frame that was.
            if (_firstKill is { } kill)
            {
                var frames = _updates.Skip(kill).Take(KillFrames).ToList();
                BenchCommand.Report("first_kill_update_ms", frames.Max());
                BenchCommand.Report("first_kill_update_frame", frames.IndexOf(frames.Max()));
                BenchCommand.Report("first_kill_frames_update_ms", frames.Sum());

                // With their drawing, which the kill's camera and what it shows add to.
                var wholes = _wholes.Skip(kill).Take(KillFrames).ToList();
                BenchCommand.Report("first_kill_frame_ms", wholes.Max());
                BenchCommand.Report("first_kill_frame_ms_frame", wholes.IndexOf(wholes.Max()));

                // The same frames by the main thread's CPU time, which the machine's load does not stretch, and what they did.
                var work = _work.Skip(kill).Take(KillFrames).ToList();
                var costliest = work.MaxBy(frame => frame.Update);
                BenchCommand.Report("first_kill_update_cpu_ms", costliest.Update);
                BenchCommand.Report("first_kill_update_cpu_frame", work.IndexOf(costliest));
                BenchCommand.Report("first_kill_components_physics_cpu_ms", costliest.Components);
                BenchCommand.Report("first_kill_world_steps_cpu_ms", costliest.World);
                BenchCommand.Report("first_kill_physics_steps", costliest.Steps);
                BenchCommand.Report("first_kill_objects_made", costliest.Objects);
                BenchCommand.Report("first_kill_bodies_joined", costliest.Bodies);
                BenchCommand.Report("first_kill_alloc_kb", costliest.Bytes / 1024.0);
                BenchCommand.Report("first_kill_frames_update_cpu_ms", work.Sum(frame => frame.Update));
                BenchCommand.Report("first_kill_frames_objects_made", work.Sum(frame => frame.Objects));
                foreach (var (stage, end) in _stages[kill + work.IndexOf(costliest)])
                {
                    BenchCommand.Report($"first_kill_cpu_ms_at_end_of_{stage}", end);
                }
                BenchCommand.Report("update_cpu_ms_median", BenchCommand.Percentile([.. _work.Select(frame => frame.Update)], 0.5));
            }
        }
    }
}
