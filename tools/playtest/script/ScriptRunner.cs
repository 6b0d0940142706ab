/*
 * Reads steps line by line and turns each into a call on the session, its host or the bot. Run
 * cuts a line into words with ScriptLine, Do picks the action by the first word, and Finish judges
 * a level the bot played. A step that cannot be done throws StepFailedException, which Run
 * rethrows with the line's number and text, so later lines are not read.
 */
namespace Valquor.Playtest;

/// <summary>Carries out script steps on a session, and stops at the first that cannot be done.</summary>
public sealed class ScriptRunner(Session session)
{
    private Bot? _bot;

    /// <summary>
    /// Made on first use and then kept, so a way forced by "path" still holds when a later "win" or
    /// "play" runs.
    /// </summary>
    private Bot Bot => _bot ??= new Bot(session, new BotOptions());

    public void Run(TextReader steps)
    {
        for (var number = 1; steps.ReadLine() is { } line; number++)
        {
            try
            {
                // Blank lines and comments have no words and are skipped, yet they still count in
                // the line number.
                if (new ScriptLine(line) is { Count: > 0 } step)
                    Do(step);
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"Line {number} ({line.Trim()}): {failure.Message}");
            }
        }
    }

    /// <summary>
    /// The order matters: Enum.TryParse would read "7" as the enum value 7, so a single digit is
    /// first mapped to Digit0 + 7. IsDefined then rejects other numbers that match no key.
    /// </summary>
    private static Key ParseKey(string name) => name switch
    {
        [>= '0' and <= '9' and var digit] => Key.Digit0 + (digit - '0'),
        _ when name.Equals("back", StringComparison.OrdinalIgnoreCase) || name.Equals("esc", StringComparison.OrdinalIgnoreCase) => Key.Escape,
        _ when Enum.TryParse<Key>(name, ignoreCase: true, out var key) && Enum.IsDefined(key) => key,
        _ => throw new StepFailedException($"There is no key \"{name}\"."),
    };

    /// <summary>Prints how the attempt ended; fails unless it ended as wanted, or, with nothing wanted, ended at all.</summary>
    private void Finish(Attempt attempt, string? wanted)
    {
        Output.Line(attempt);
        // With nothing wanted, a lost level passes and only "stuck" fails.
        if (wanted is null ? attempt.Result == "stuck" : attempt.Result != wanted)
            throw session.Failure($"The level was {attempt.Result}, not {wanted}. {attempt.Reason}");
    }

    private void Do(ScriptLine step)
    {
        switch (step.Text(0))
        {
            case "pref": session.Pref(step.Text(1), step.Json(2)); break;
            case "platform": session.Platform(step.Text(1), step.Json(2)); break;
            case "clock": session.MoveClock(step.Number(1)); break;
            case "wait": session.Wait((float)step.Number(1)); break;
            // Exactly three words ending in a number make that number the timeout: until Level 5
            // waits 5 seconds for "Level". Quoted as "Level 5" it is two words, and the case below
            // waits the default 30 seconds for the whole text.
            case "until" when step.Count == 3 && step.IsNumber(2, out var seconds): session.Until(step.Text(1), (float)seconds); break;
            case "until": session.Until(step.Rest(1)); break;
            case "tap": session.Tap(step.Rest(1)); break;
            case "press": session.Host.Press(step.Point(1)); break;
            case "move": session.Host.Move(step.Point(1)); break;
            case "release": session.Host.Release(); break;
            case "wheel": session.Host.Scroll((float)step.Number(1)); break;
            case "key": session.Host.PressKey(ParseKey(step.Text(1))); break;
            case "type": session.Host.Type(step.Rest(1)); break;
            case "focus" when step.Text(1) is "on" or "off": session.Host.SetFocus(step.Text(1) == "on"); break;
            case "look": Output.Line(session.Launch().Look()); break;
            case "close": session.ClosePopups(); break;
            case "begin": session.Launch(); Bot.Begin(); break;
            case "path" when step.Text(1) is "A" or "B": Bot.ForcedWay = step.Text(1); break;
            case "path": throw new StepFailedException("The way is A or B.");
            case "win": Finish(Bot.Win(), "won"); break;
            case "play": Finish(Bot.Win(), null); break;
            case "shoot": session.Launch(); Bot.ShootAt(step.Rest(1)); break;
            case "lose": Finish(Bot.Lose(), "lost"); break;
            case "shot": session.Shot(step.Rest(1)); break;
            // The process exits inside this call, so later steps and the session's disposal do not
            // run.
            case "kill": session.Launch().Kill(Output.Verdict(true)); break;
            default: throw new StepFailedException("There is no such step.");
        }
    }
}
