/*
 * Parses the arguments, then either prints the help or plays one game under the signal handlers,
 * the profile lock and the window. The exit code is 0 after a normal end and 1 when a
 * HostException arrives, whose message goes to standard error.
 */
using System.Runtime.InteropServices;
using Valquor.Content;

namespace Valquor.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(LaunchOptions.Help);
            }
            else
            {
                Play(options);
            }

            return 0;
        }
        catch (HostException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        // Using locals are disposed in reverse, so the window closes before the profile is
        // released, and the signal handlers go last.
        using var profile = ProfileLock.Take(options.Profile);
        WarmUp.Start();
        using var window = GameWindow.Open(options.Window);
        GameLoop.Launch(ValquorApp.Definition, options.Profile, Random.Shared.Next());
        try
        {
            DesktopHost.Run(window);
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Without this the signal's default action would end the process before Play's finally
        // block and disposals could run.
        signal.Cancel = true;
        App.RequestQuit();
    }
}
