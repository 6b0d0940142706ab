using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>One sample, in this process: the game started, the screen opened, looked at, pictured and judged.</summary>
internal static partial class ScreenCheck
{
    /// <summary>A tag that was not read as one, or a blank of a text that the screen forgot to fill.</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"</?[a-zA-Z]|\{[a-z0-9]*\}|\(x currency\)|\*")]
    private static partial System.Text.RegularExpressions.Regex UnfilledPattern();

    private static readonly System.Text.RegularExpressions.Regex _unfilled = UnfilledPattern();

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
            if (_unfilled.IsMatch(text.Text))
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
