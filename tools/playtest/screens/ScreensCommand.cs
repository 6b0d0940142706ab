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
    private static readonly TimeSpan LongestSample = TimeSpan.FromMinutes(4);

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
        var languages = arguments.GetRequiredValue(_languages).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (arguments.GetValue(_sample) is { } name)
            return ScreenCheck.RunHere(options, name, languages[0], folder);

        var samples = ScreenSampleAttribute.FindAll().Select(found => found.Sample.Name)
            .Where(sample => arguments.GetValue(_only) is not { } only
                || only.Split(',').Any(part => sample.Contains(part.Trim(), StringComparison.OrdinalIgnoreCase))).ToList();
        if (samples.Count == 0)
            throw new StepFailedException("No screen sample has that name.");

        var jobs = samples.SelectMany(sample => languages.Select(language => (sample, language))).ToList();
        var results = new (bool Passed, string[] Lines)[jobs.Count];
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            i => results[i] = RunChild(jobs[i].sample, jobs[i].language, folder, options));
        foreach (var (_, lines) in results)
            lines.ToList().ForEach(Console.WriteLine);
        return results.All(result => result.Passed);
    }

    /// <summary>Each sample wants a fresh game, and a process holds one game: so each runs in a process of its own.</summary>
    private static (bool Passed, string[] Lines) RunChild(string sample, string language, string folder, SessionOptions options)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ScreensCommand).Assembly.Location, "screens", "--shots", folder, "--sample", sample,
            "--languages", language, "--seed", options.Seed.ToString(), "--fps", options.FrameRate.ToString(), "--size", $"{options.Size.Width}x{options.Size.Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var reading = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(LongestSample))
        {
            process.Kill(entireProcessTree: true);
            return (false, [JsonSerializer.Serialize(new { screen = sample, language, problems = new[] { $"it did not end within {LongestSample.TotalMinutes} minutes" } }, Output.Json)]);
        }

        var output = reading.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (errors.Result.Length > 0)
            Console.Error.Write(errors.Result);

        // The child's own verdict is folded into this one's.
        var lines = output.Where(line => !line.StartsWith("{\"ok\"", StringComparison.Ordinal)).ToArray();
        if (lines.Length == 0)
            lines = [JsonSerializer.Serialize(new { screen = sample, language, problems = new[] { "it did not run" } }, Output.Json)];
        return (process.ExitCode == 0, lines);
    }
}

/// <summary>One sample, in this process: the game started, the screen opened, looked at, pictured and judged.</summary>
internal static partial class ScreenCheck
{
    /// <summary>A tag that was not read as one, or a blank of a text that the screen forgot to fill.</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"</?[a-zA-Z]|\{[a-z0-9]*\}|\(x currency\)|\*")]
    private static partial System.Text.RegularExpressions.Regex UnfilledPattern();

    private static readonly System.Text.RegularExpressions.Regex Unfilled = UnfilledPattern();

    /// <summary>A leaderboard row names its league as the table does ("SILVER_I"): that is its text, not a key left untranslated.</summary>
    private static bool NamesItsLeague(Label label) =>
        label.SceneObject.GetInParents<Game.Leaderboard.LeaderboardSlot>() is { } row && row.League == label
        && Enum.TryParse<Game.Managers.League_Enum>(label.PlainText, out _);

    private static HashSet<Control> _before = [];
    private static HashSet<Label> _textsBefore = [];

    /// <summary>
    /// Takes what is on screen as the stage, which is not judged: a sample that first opens what its screen sits on, such as the map
    /// under a popup, calls it again once that is up.
    /// </summary>
    public static void MarkStage()
    {
        _before = [.. UiQuery.Controls().Select(control => control.Control)];
        _textsBefore = [.. UiQuery.Texts().Select(text => text.Label)];
    }

    public static bool RunHere(SessionOptions options, string name, string language, string folder)
    {
        var (sample, method) = ScreenSampleAttribute.FindAll().Find(found => found.Sample.Name == name);
        if (method is null)
            throw new StepFailedException($"There is no screen sample \"{name}\".");

        using var session = new Session(options with { Window = true });
        session.Platform("language", language);
        session.Pref("LastPlayedLevel", sample.LastPlayedLevel);
        if (sample.Prepare is { } prepare)
            method.DeclaringType!.GetMethod(prepare, System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)!
                .Invoke(null, [session]);
        ScreenCheckReady.ReachGame(session);

        MarkStage();
        ViewModel? opened = null;
        ViewModel.Activated += model => opened = model;
        method.Invoke(null, [session]);
        session.Wait(sample.Settle);

        // The screen judged is the one the sample opened last; what it opened on the way, such as the map, is its stage.
        bool Judged(Transform element) => opened is null ? true : element.SceneObject.IsUnder(opened.SceneObject);

        var problems = new List<string>();
        foreach (var text in UiQuery.Texts().Where(text => !_textsBefore.Contains(text.Label) && !text.Covered && Judged(text.Label.Transform)))
        {
            if (text.Label.Overflows)
                problems.Add($"the text \"{text.Text}\" does not fit");
            if (text.Text.Contains('_', StringComparison.Ordinal) && text.Text.ToUpperInvariant() == text.Text && !text.Text.Contains(' ', StringComparison.Ordinal)
                && !NamesItsLeague(text.Label))
                problems.Add($"the raw key \"{text.Text}\" shows");
            if (Unfilled.IsMatch(text.Text))
                problems.Add($"the text \"{text.Text}\" shows a tag or a blank left to fill");
        }

        var screen = new Rect(-2, -2, Screen.Width + 4, Screen.Height + 4);
        foreach (var control in UiQuery.Controls().Where(control => !_before.Contains(control.Control) && Judged(control.Control.Transform)))
        {
            var label = control.Text.Length > 0 ? $"\"{control.Text}\"" : control.Name;
            if (control.Control.GetInParents<ScrollView>() is null && !(screen.Contains(control.Area.Min) && screen.Contains(control.Area.Max)))
                problems.Add($"the button {label} is off the screen");
            // One control laid over another on purpose, as the Play highlight over its tab, is no fault; anything else on top is.
            else if (!control.Reachable && UiQuery.ControlAt(control.Point) is null)
                problems.Add($"the button {label} is covered by {Describe(UiQuery.TopAt(control.Point))}");
        }

        session.Shot(Path.Combine(folder, $"{name}-{language}.png"));
        problems = [.. problems.Distinct()];
        Output.Line(new { screen = name, language, problems });
        return problems.Count == 0;
    }

    private static string Describe(Visual? visual)
    {
        var names = new List<string>();
        for (var node = visual?.SceneObject; node != null && names.Count < 3; node = node.Parent)
            names.Add(node.Name);
        return names.Count == 0 ? "nothing" : string.Join(" in ", names);
    }
}
