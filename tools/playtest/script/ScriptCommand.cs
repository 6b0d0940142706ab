using System.CommandLine;

namespace Valquor.Playtest;

internal sealed class ScriptCommand : SessionCommand
{
    private readonly Argument<string> _file = new("file") { Description = "The steps, one a line; \"-\" reads standard input" };

    public ScriptCommand() : base("script", "Run a list of steps") => Add(_file);

    protected override bool Run(SessionOptions options, ParseResult arguments)
    {
        var file = arguments.GetRequiredValue(_file);
        using var steps = file == "-" ? Console.In : File.OpenText(file);
        using var session = new Session(options);
        new ScriptRunner(session).Run(steps);
        return true;
    }
}
