using System.CommandLine;
using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>Random input for a span of simulated minutes, after which the bot must still reach a level and win it.</summary>
internal sealed class MonkeyCommand : SessionCommand
{
    private const int MostAttempts = 3;

    private readonly Option<double> _minutes = new("--minutes") { Description = "Simulated minutes of random input", DefaultValueFactory = _ => 5 };
    private readonly Option<int> _level = new("--level") { Description = "Start at this level, for a profile further on", DefaultValueFactory = _ => 1 };

    private readonly Option<bool> _trace = new("--trace") { Description = "Print each random action on standard error" };
    private readonly Option<string> _shot = new("--shot") { Description = "Save a screenshot of where the random input left the game" };

    public MonkeyCommand() : base("monkey", "Random input, then the bot must still win a level")
    {
        Add(_minutes);
        Add(_level);
        Add(_shot);
        Add(_trace);
    }

    /// <summary>
    /// A player who finds the scope slower than he keeps it, after someone else had the phone, turns it up again in the settings, to
    /// where the play command's sure shot keeps it: with the slider at its least, a drag across the screen turns the scope by a
    /// degree, and even at 1 a man low in the view can lie beyond the drag's room from the scope button.
    /// </summary>
    private static void TurnTheScopeUp(Session session)
    {
        if (FPSController.fpsController is not { scopeSensitivity: < PlayCommand.SureShotSensitivity - 0.05f } || !session.TryTap("SettingsButton"))
            return;
        session.Until(() => Slider() is not null, "the aim sensitivity slider", 10);
        var slider = Slider()!;
        var share = (PlayCommand.SureShotSensitivity - SettingsViewModel.MinSensitivity) / (SettingsViewModel.MaxSensitivity - SettingsViewModel.MinSensitivity);
        session.Host.Tap(new Vector2(slider.Area.X + share * slider.Area.Width, slider.Point.Y));
        session.Tap("BottomCloseButton");
        session.Wait(1);

        static VisibleControl? Slider() => UiQuery.Controls().Find(control => control is { Control: Valquor.Engine.Slider, Reachable: true });
    }

    protected override bool Run(SessionOptions options, ParseResult arguments)
    {
        using var session = new Session(options);
        // A profile further on holds what a player would have put by on the way there, and the bot spends it on the map first, as
        // the play command's bot does.
        var level = arguments.GetValue(_level);
        var further = level > 1;
        if (further)
        {
            session.Pref("LastPlayedLevel", level - 1);
            foreach (var (key, amount) in StartingGear.Before(level))
                session.Pref(key, amount);
        }

        var report = new Monkey(session, options.Seed, arguments.GetValue(_trace) ? Console.Error : null).Run(arguments.GetValue(_minutes));
        Output.Line(report);
        if (arguments.GetValue(_shot) is { } shot)
            session.Shot(shot);
        if (report.Problem is not null)
            return false;

        // A level that the monkey left half lost may be lost once more; a retry must then win it.
        var bot = new Bot(session, new BotOptions { ShopFirst = further });
        bot.Begin(orGoOn: true);
        TurnTheScopeUp(session);
        for (var attempts = 1; ; attempts++)
        {
            var attempt = bot.Win();
            Output.Line(attempt);
            if (attempt.Result != "won")
                Console.Error.WriteLine(session.Failure($"The bot's attempt after the monkey was {attempt.Result}.").Message);
            if (attempt.Result != "lost" || attempts == MostAttempts)
                return attempt.Result == "won";
            bot.Begin();
        }
    }
}
