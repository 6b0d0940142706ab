using System.CommandLine;
using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>The bot plays from one level through another, answering every screen on the way, and prints a line for each attempt.</summary>
internal sealed class PlayCommand : SessionCommand
{
    /// <summary>Where a sure shot keeps the scope's sensitivity, and where the random player's bot turns it back up to.</summary>
    internal const float SureShotSensitivity = 1.8f;

    /// <summary>An average player tries a level this often before the run counts as failed.</summary>
    private const int MostAttempts = 8;

    private readonly Option<string> _levels = new("--levels") { Description = "The levels, as A-B", Required = true };
    private readonly Option<string> _skill = new("--skill") { Description = "perfect or average", DefaultValueFactory = _ => "perfect" };
    private readonly Option<string?> _path = new("--path") { Description = "The way taken at forks, A or B; without it the bot takes A unless its card warns of a mine" };
    private readonly Option<string> _shots = new("--shots") { Description = "Save each level's cover, scope and kill views here, a series of the followed kill shot, and each moment with a camera of its own" };
    private readonly Option<bool> _noUpgrades = new("--no-upgrades") { Description = "Buy no upgrades" };
    private readonly Option<bool> _framing = new("--framing")
    {
        Description = "After each attempt, a line for each man whose head or health bar the live cover view put under the HUD's top band or a fight control",
    };

    public PlayCommand() : base("play", "Let the bot play a run of levels")
    {
        foreach (var option in new Option[] { _levels, _skill, _path, _shots, _noUpgrades, _framing })
            Add(option);
    }

    protected override bool Run(SessionOptions options, ParseResult arguments)
    {
        var (first, last) = ParseLevels(arguments.GetRequiredValue(_levels));
        var botOptions = new BotOptions
        {
            Skill = arguments.GetValue(_skill) switch
            {
                "perfect" => Skill.Perfect,
                "average" => Skill.Average,
                _ => throw new StepFailedException("--skill is perfect or average."),
            },
            Path = arguments.GetValue(_path) is not { } path || path is "A" or "B" ? arguments.GetValue(_path) : throw new StepFailedException("--path is A or B."),
            ShotsFolder = arguments.GetValue(_shots),
            NoUpgrades = arguments.GetValue(_noUpgrades),
        };
        using var session = new Session(options);
        var bot = new Bot(session, StartAt(session, first, botOptions));
        var framing = arguments.GetValue(_framing) ? new FramingWatch(session, botOptions.ShotsFolder) : null;
        bot.Begin();
        var attempts = 0;
        while (true)
        {
            var attempt = bot.Win();
            Output.Line(attempt);
            if (framing?.Take() is var (frames, top, lowest, findings))
            {
                Output.Line(new { framed = new { attempt.Level, frames, top, lowest, under = findings.Count } });
                foreach (var finding in findings)
                    Output.Line(new { framing = finding });
            }
            attempts = attempt.Result == "won" ? 0 : attempts + 1;
            if (attempt.Result == "stuck" || (attempt.Result == "lost" && (botOptions.Skill == Skill.Perfect || attempts >= MostAttempts)))
                return false;
            if (attempt.Result == "won" && attempt.Level >= last)
                return true;
            bot.Begin();
        }
    }

    /// <summary>Sets a profile up, before launch, for a bot that starts at a level; gives the options it then plays with.</summary>
    internal static BotOptions StartAt(Session session, int first, BotOptions botOptions)
    {
        // A sure shot turns the scope up, as players who know the game do, so that one drag reaches across a group.
        if (botOptions.Skill == Skill.Perfect)
            session.Pref(SettingsViewModel.SensitivityKey, SureShotSensitivity);
        if (first > 1)
        {
            // A player who has got this far has the gear of the way here, whatever his aim.
            session.Pref("LastPlayedLevel", first - 1);
            foreach (var (key, amount) in StartingGear.Before(first))
                session.Pref(key, amount);
            botOptions = botOptions with { ShopFirst = true };
        }

        return botOptions;
    }

    private static (int First, int Last) ParseLevels(string text) =>
        text.Split('-') is [var a, var b] && int.TryParse(a, out var first) && int.TryParse(b, out var last) && first >= 1 && last >= first
            ? (first, last)
            : int.TryParse(text, out var only) && only >= 1 ? (only, only) : throw new StepFailedException("--levels is A-B, as 1-3.");
}
