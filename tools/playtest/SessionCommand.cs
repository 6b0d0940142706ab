/*
 * Gives the commands that run a game session their common options and one way to end. The
 * constructor adds the options and sets an action that calls Execute, which reads them into
 * SessionOptions and hands those to the subclass's Run. Output.Verdict then turns the result into
 * the last line and the exit code, so a subclass reports failure by returning false or by
 * throwing.
 */
using System.CommandLine;
using Valquor.Desktop;

namespace Valquor.Playtest;

/// <summary>A command that runs the game: it has the common options and ends with the verdict line.</summary>
internal abstract class SessionCommand : Command
{
    private readonly Option<string> _profile = new("--profile") { Description = "The profile folder; by default a fresh temporary one" };
    private readonly Option<int> _seed = new("--seed") { Description = "The seed of all chance", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _fps = new("--fps") { Description = "Simulated frames a second", DefaultValueFactory = _ => 48 };
    private readonly Option<bool> _window = new("--window") { Description = "Draw every frame in a real window" };
    private readonly Option<string> _size = new("--size") { Description = "The window, as WxH", DefaultValueFactory = _ => "540x960" };

    protected SessionCommand(string name, string description) : base(name, description)
    {
        foreach (var option in new Option[] { _profile, _seed, _fps, _window, _size })
            Add(option);
        SetAction(arguments => Output.Verdict(Execute(arguments)));
    }

    /// <summary>Does the command's work and gives whether it went well.</summary>
    protected abstract bool Run(SessionOptions options, ParseResult arguments);

    private bool Execute(ParseResult arguments)
    {
        // Faults go to standard error, because standard output may carry only JSON lines.
        Faults.Reported += Console.Error.WriteLine;
        try
        {
            return Run(ReadOptions(arguments), arguments);
        }
        catch (Exception exception) when (exception is StepFailedException or HostException || exception.IsFileFailure())
        {
            // An expected failure, such as a bad option, needs only its message and no fault
            // report.
            Console.Error.WriteLine(exception.Message);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
        return false;
    }

    /// <summary>
    /// Called inside Execute's try, so a frame rate of 0 or an unreadable size ends as a message
    /// and exit code 1.
    /// </summary>
    private SessionOptions ReadOptions(ParseResult arguments) => new()
    {
        Profile = arguments.GetValue(_profile),
        Seed = arguments.GetValue(_seed),
        FrameRate = arguments.GetValue(_fps) is > 0 and var fps ? fps : throw new StepFailedException("--fps must be above 0."),
        Window = arguments.GetValue(_window),
        Size = WindowOptions.ParseSize(arguments.GetRequiredValue(_size)) ?? throw new StepFailedException("--size is not a window size."),
    };
}
