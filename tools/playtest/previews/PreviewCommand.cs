/*
 * Defines the "preview" command, which opens a window, starts a headless host on a temporary
 * profile, lets the chosen preview fill the world and then steps time and captures pictures.
 * Create wires up the options and turns the count of faults into a line of JSON and an exit code;
 * Run does the work under Faults.Guard. The world must be launched before the stage is made,
 * because the stage puts its camera and sun into it.
 */
using System.CommandLine;
using System.Text.Json;
using SkiaSharp;
using Valquor.Content;
using Valquor.Desktop;

namespace Valquor.Playtest;

/// <summary>Runs one preview in a world with only the content registered, and saves a picture or a strip of pictures of it.</summary>
internal static class PreviewCommand
{
    private static readonly Argument<string> _name = new("name") { Description = "The preview; an unknown name lists them all" };
    private static readonly Option<string> _shot = new("--shot") { Description = "The PNG to write", Required = true };
    private static readonly Option<string> _size = new("--size") { Description = "WxH in pixels", DefaultValueFactory = _ => "540x960" };
    private static readonly Option<float> _seconds = new("--seconds") { Description = "Simulated time before the (last) picture" };
    private static readonly Option<int> _strip = new("--strip") { Description = "So many pictures side by side, spread over the time" };
    private static readonly Option<string> _arg = new("--arg") { Description = "Handed to the preview" };
    private static readonly Option<bool> _fast = new("--fast") { Description = "Draw as on a software renderer, without smoothing" };
    private static readonly Option<bool> _live = new("--live") { Description = "Take real input until the window is closed" };

    public static Command Create()
    {
        var command = new Command("preview", "Show one model, effect or screen alone")
        {
            _name, _shot, _size, _seconds, _strip, _arg, _fast, _live,
        };
        command.SetAction(arguments =>
        {
            // Faults go to the error stream, which leaves the JSON result apart from them on
            // standard output.
            Faults.Reported += Console.Error.WriteLine;
            var profile = Directory.CreateTempSubdirectory("valquor-preview-");
            Faults.Guard(() => Run(arguments, profile.FullName));
            // On Windows the temporary profile stays behind.
            if (!OperatingSystem.IsWindows())
            {
                profile.Delete(recursive: true);
            }

            Console.WriteLine(JsonSerializer.Serialize(new { ok = Faults.Count == 0, faults = Faults.Count }));
            return Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Run(ParseResult arguments, string profile)
    {
        var previews = PreviewAttribute.FindAll();
        if (!previews.TryGetValue(arguments.GetRequiredValue(_name), out var preview))
        {
            // An unknown name ends as a fault listing the sorted names, before any window is
            // opened.
            Faults.Report($"There is no such preview. There are: {string.Join(", ", previews.Keys)}");
            return;
        }

        var size = WindowOptions.ParseSize(arguments.GetRequiredValue(_size)) ?? throw new HostException("--size is not a window size.");
        var quality = arguments.GetValue(_fast) ? GraphicsQuality.Fast : GraphicsQuality.Fine;
        using var window = GameWindow.Open(new WindowOptions { Size = size, Quality = quality });
        var host = new HeadlessHost(profile);
        host.Launch(ValquorApp.Definition.ContentOnly());
        preview(new PreviewStage(host, arguments.GetValue(_arg) ?? ""));
        // The picture is still taken after the window closes, and shows the world as the input
        // left it.
        while (arguments.GetValue(_live) && !window.CloseRequested)
        {
            window.FeedInput();
            host.Step();
            window.Draw();
            Thread.Sleep(1000 / host.FrameRate);
        }

        // Without --strip the value is 0, which becomes one picture. At least two frames run even
        // when no time is asked for.
        var count = Math.Max(arguments.GetValue(_strip), 1);
        var frames = MathF.Max(arguments.GetValue(_seconds) * host.FrameRate, 2);
        using var strip = new SKBitmap(size.Width * count, size.Height);
        using var canvas = new SKCanvas(strip);
        for (int i = 0, done = 0; i < count; i++)
        {
            // Counting frames from the start keeps rounding from adding up. With 60 frames and
            // four pictures they fall due at 15, 30, 45 and 60; with 2 frames and three pictures
            // at 1, 2 and 2, so the last step is of no frames.
            var due = (int)MathF.Ceiling(frames * (i + 1) / count);
            host.Step(due - done);
            done = due;
            using var picture = window.Capture();
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, i * size.Width, 0, SKSamplingOptions.Default);
        }

        GameWindow.SavePicture(strip, arguments.GetRequiredValue(_shot));
    }
}
