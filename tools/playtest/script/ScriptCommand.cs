/*
 * Runs a list of playtest steps from a file or from standard input as one command. The base class
 * gets the command's name and help text, and Run opens the steps, creates a Session and hands both
 * to a ScriptRunner. The runner reads the lines in order and drives the session, which launches
 * the game when a step first needs it and closes it when disposed.
 */
using System.CommandLine;

namespace Valquor.Playtest;

internal sealed class ScriptCommand : SessionCommand
{
    private readonly Argument<string> _file = new("file") { Description = "The steps, one a line; \"-\" reads standard input" };

    public ScriptCommand() : base("script", Steps) => Add(_file);

    /// <summary>
    /// This is help text only; ScriptRunner.Do decides what a step does, so a step renamed there
    /// must be renamed here too. Being a constant, it can be passed to the base constructor.
    /// </summary>
    private const string Steps = """
        Run a list of steps, one a line; # starts a comment, and an argument with blanks is quoted. The game is launched by the
        first step that is not pref, platform or clock, and is closed as a player would close it after the last.
          pref KEY JSON               before launch: store a preference (pref LastPlayedLevel 4)
          platform KEY.PATH JSON      change a stand-in setting, also while running (platform online false)
          clock +SECONDS              move the calendar on; it is remembered in the profile
          wait SECONDS                let time pass
          until TEXT [SECONDS]        wait, 30 s by default, for a visible text containing TEXT, in any case
          tap TEXT                    tap the visible button with that text or name
          press X Y, move X Y         the pointer, in screen units: the view is 1125 wide and 2000 high, and 0 0 is its
                                      bottom left corner
          release                     lift the pointer
          wheel N                     turn the mouse wheel N notches where the pointer is; positive scrolls up
          key NAME, type TEXT         a key (Escape, Back, A, 0...), or text typed
          focus on|off                the window gains or loses the focus
          begin                       the bot answers the start-up prompts and starts the level, up to the first cover
          win, lose                   the bot plays the running level to its end, or stays in the scope until shot
          look                        print the screens, texts, buttons, camera and time scale
          shot FILE                   save a screenshot
          kill                        end the process at once, with no chance to save
        """;

    protected override bool Run(SessionOptions options, ParseResult arguments)
    {
        var file = arguments.GetRequiredValue(_file);
        using var steps = file == "-" ? Console.In : File.OpenText(file);
        // Created after the steps are open, so a missing file fails before a profile is locked.
        // Disposal runs in reverse, also when a step throws, so the game closes before the reader.
        using var session = new Session(options);
        new ScriptRunner(session).Run(steps);
        return true;
    }
}
