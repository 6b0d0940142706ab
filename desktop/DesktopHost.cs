using System.Diagnostics;

namespace Valquor.Desktop;

/// <summary>Runs the launched game in a window on the real clock, until it is closed.</summary>
internal static class DesktopHost
{
    // Out of focus only the services run, and they need no more than this.
    private const int BackgroundFrameRate = 15;

    public static void Run(GameWindow window)
    {
        var clock = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        var due = TimeSpan.Zero;
        while (!App.QuitRequested && !window.CloseRequested)
        {
            var now = clock.Elapsed;
            window.FeedInput();
            GameLoop.Frame((float)(now - last).TotalSeconds);
            last = now;
            window.VerticalSync = App.VerticalSync;
            window.Draw();

            // Each frame is due a period after the last was due, so that oversleeping does not add up.
            var rate = App.WindowHasFocus ? App.TargetFrameRate : BackgroundFrameRate;
            due += TimeSpan.FromSeconds(rate > 0 ? 1.0 / rate : 0);
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                Thread.Sleep(spare);
            }
            else
            {
                due -= spare;
            }
        }
    }
}
