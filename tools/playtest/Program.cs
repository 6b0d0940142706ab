/*
 * Builds the command line from the playtest's commands and returns the chosen one's exit code.
 */
using System.CommandLine;
using Valquor.Playtest;

var root = new RootCommand("Drives the real game for tests, screenshots and benchmarks")
{
    new ScriptCommand(),
    new PlayCommand(),
    PreviewCommand.Create(),
    BenchCommand.Create(),
    new ScreensCommand(),
    new MonkeyCommand(),
};
return root.Parse(args).Invoke();
