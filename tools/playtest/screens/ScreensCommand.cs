/*
 * Plays two parts, chosen by the hidden --sample option. Without it, Run pairs the chosen samples
 * with the languages, and RunChild starts this same command once per pair with --sample set. With
 * it, the process is such a child and hands its one sample to ScreenCheck.RunHere. A child reports
 * through its output lines and exit code, which the parent gathers, prints and turns into one
 * verdict.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>
/// Opens every screen and popup with believable data, each in a game of its own, saves a picture of it and reports what a player
/// would notice: a text that does not fit, a button off the screen or under something else.
/// </summary>
internal sealed class ScreensCommand : SessionCommand
{
    /// <summary>
    /// ReachGame alone may spend 90 seconds on start-up, so this limit must stay well above that.
    /// </summary>
    private static readonly TimeSpan _longestSample = TimeSpan.FromMinutes(4);

    private readonly Option<string> _shots = new("--shots") { Description = "The folder for the pictures", Required = true };
    private readonly Option<string> _languages = new("--languages") { Description = "en, de, tr or several, comma-separated", DefaultValueFactory = _ => "en" };
    private readonly Option<string> _only = new("--only") { Description = "Only the samples whose names contain this, or one of these comma-separated words" };
    private readonly Option<string> _sample = new("--sample") { Description = "Run one sample here; the command starts itself so", Hidden = true };

    public ScreensCommand() : base("screens", "Open every screen, save a picture of each and check it")
    {
        foreach (var option in new Option[] { _shots, _languages, _only, _sample })
            Add(option);
    }

    protected override bool Run(SessionOptions options, ParseResult arguments)
    {
        var folder = arguments.GetRequiredValue(_shots);
        Directory.CreateDirectory(folder);
        // Blanks are trimmed and empty entries dropped: "en, de," gives "en" and "de".
        var languages = arguments.GetRequiredValue(_languages).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // The child's path ends here, before any job is made, so a child starts no children.
        // RunChild passes it exactly one language, hence the first entry.
        if (arguments.GetValue(_sample) is { } name)
            return ScreenCheck.RunHere(options, name, languages[0], folder);

        // Without --only every sample stays. Parts match anywhere in a name, whatever the case:
        // "race, luck" keeps RaceWon and VuvazusLuck.
        var samples = ScreenSampleAttribute.FindAll().Select(found => found.Sample.Name)
            .Where(sample => arguments.GetValue(_only) is not { } only
                || only.Split(',').Any(part => sample.Contains(part.Trim(), StringComparison.OrdinalIgnoreCase))).ToList();
        // All is true for an empty list, so without this check a mistyped --only would pass with
        // nothing run.
        if (samples.Count == 0)
            throw new StepFailedException("No screen sample has that name.");

        var jobs = samples.SelectMany(sample => languages.Select(language => (sample, language))).ToList();
        // Each job writes only the slot of its own index, so the parallel loop needs no lock and
        // the report keeps the order of the jobs.
        var results = new (bool Passed, string[] Lines)[jobs.Count];
        // Half the processors, but at least one: 8 give 4 children at a time, while 1 would give
        // 0, which ParallelOptions refuses.
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            i => results[i] = RunChild(jobs[i].sample, jobs[i].language, folder, options));
        foreach (var (_, lines) in results)
            lines.ToList().ForEach(Console.WriteLine);
        return results.All(result => result.Passed);
    }

    /// <summary>Each sample wants a fresh game, and a process holds one game: so each runs in a process of its own.</summary>
    private static (bool Passed, string[] Lines) RunChild(string sample, string language, string folder, SessionOptions options)
    {
        // Seed, frame rate and size are handed on so that the child plays under the parent's
        // settings.
        var start = new ProcessStartInfo("dotnet", [typeof(ScreensCommand).Assembly.Location, "screens", "--shots", folder, "--sample", sample,
            "--languages", language, "--seed", options.Seed.ToString(), "--fps", options.FrameRate.ToString(), "--size", $"{options.Size.Width}x{options.Size.Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both streams are read while the child runs. Left unread, a full pipe would block the
        // child until the time limit.
        var errors = process.StandardError.ReadToEndAsync();
        var reading = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(_longestSample))
        {
            // Takes down whatever the child itself started as well, so nothing of it runs on
            // beside later jobs.
            process.Kill(entireProcessTree: true);
            return (false, [JsonSerializer.Serialize(new { screen = sample, language, problems = new[] { $"it did not end within {_longestSample.TotalMinutes} minutes" } }, Output.Json)]);
        }

        var output = reading.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Error output is passed on for the reader but does not fail the sample; the exit code
        // decides that.
        if (errors.Result.Length > 0)
            Console.Error.Write(errors.Result);

        // The child's own verdict is folded into this one's.
        var lines = output.Where(line => !line.StartsWith("{\"ok\"", StringComparison.Ordinal)).ToArray();
        // A child that ended before it could report still gets a line, so its sample does not
        // vanish from the output.
        if (lines.Length == 0)
            lines = [JsonSerializer.Serialize(new { screen = sample, language, problems = new[] { "it did not run" } }, Output.Json)];
        return (process.ExitCode == 0, lines);
    }
}
