using Raylib_cs;
using SkiaSharp;

namespace Valquor.Desktop;

/// <summary>
/// The window: it shows the world and its screens as they stand, and can feed the engine its input. It never runs the loop itself,
/// so it serves a real clock and a simulated one alike. A process has one at a time.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.85f;

    private static readonly Raylib_cs.Color _barColor = new(0x10, 0x1A, 0x2E, 0xFF);

    private readonly WorldRenderer _world;
    private readonly UiRenderer _screens;
    private readonly WindowInput _input = new();
    private readonly SoundOutput? _sound;

    private GameWindow(WindowOptions options)
    {
        Graphics.Attach();
        _world = new WorldRenderer(options.Quality == GraphicsQuality.Fine || options.Quality == GraphicsQuality.Auto && !Graphics.IsSoftware);
        _screens = new UiRenderer(_world.PictureOf);
        _sound = options.Sound ? SoundOutput.Open() : null;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>How many pictures and texts the screens have rasterised so far.</summary>
    public int PicturesRasterised => _screens.Rasterised;

    public ViewArea Area => ViewArea.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Whether showing a frame waits for the monitor. Off until set.</summary>
    public bool VerticalSync
    {
        get;
        set
        {
            if (value && !field)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else if (field && !value)
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }

            field = value;
        }
    }

    /// <summary>Without a display or OpenGL 3.3 this says so on standard error and ends the process with 1.</summary>
    public static GameWindow Open(WindowOptions options)
    {
        OpeningWatch.Start(options.BeforeGivingUp);

        // Unless told to always run, Raylib would stop the loop while the window is minimised, and the publisher's services with it.
        var sizing = options.Size is null ? ConfigFlags.HiddenWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | sizing);
        Raylib.InitWindow(options.Size?.Width ?? 540, options.Size?.Height ?? 960, "Valquor");
        OpeningWatch.Stop();
        if (!Raylib.IsWindowReady())
        {
            throw new HostException("A window with OpenGL 3.3 could not be opened.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 90);
        if (options.Size is null)
        {
            FitToMonitor();
        }

        return new GameWindow(options);
    }

    /// <summary>Hands the engine the mouse, the keys and the focus as they were when the last frame was shown.</summary>
    public void FeedInput() => _input.Feed(Area);

    /// <summary>Draws and shows a frame, and brings the sound up to date.</summary>
    public void Draw()
    {
        _sound?.Update();
        Compose();
        Raylib.EndDrawing();
    }

    /// <summary>Draws and shows a frame, and gives its pixels.</summary>
    public unsafe SKBitmap Capture()
    {
        Compose();
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        new ReadOnlySpan<byte>(pixels, width * height * 4).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(pixels);
        Raylib.EndDrawing();
        return bitmap;
    }

    public void SaveScreenshot(string path)
    {
        using var bitmap = Capture();
        SavePicture(bitmap, path);
    }

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public static void SavePicture(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, encoded.AsSpan());
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _screens.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y > 0)
        {
            var view = ViewArea.Fit((int)room.X, (int)(room.Y * ShareOfMonitor));
            var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(view.Width, view.Height)) / 2;
            Raylib.SetWindowSize(view.Width, view.Height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static void PaintBars(Rectangle view, int width, int height)
    {
        var (left, top, right, bottom) = ((int)view.X, (int)view.Y, (int)(view.X + view.Width), (int)(view.Y + view.Height));
        Raylib.DrawRectangle(0, 0, left, height, _barColor);
        Raylib.DrawRectangle(right, 0, width - right, height, _barColor);
        Raylib.DrawRectangle(0, 0, width, top, _barColor);
        Raylib.DrawRectangle(0, bottom, width, height - bottom, _barColor);
    }

    private void Compose()
    {
        var (width, height, area) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Area);
        var view = new Rectangle(area.X, height - area.Y - area.Height, area.Width, area.Height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_barColor);

        // Like a callback that throws, a frame that cannot be drawn is a fault and not the end of the game.
        try
        {
            _world.Draw(area, covered: _screens.Prepare(view));
            Rlgl.Viewport(0, 0, width, height);
            _screens.Draw(view);
        }
        catch (Exception exception) when (exception is not HostException)
        {
            Faults.Report(exception);
        }

        PaintBars(view, width, height);
        Rlgl.DrawRenderBatchActive();
    }
}
