using System.Globalization;
using System.Text.Json.Nodes;
using Valquor.Content;
using Valquor.Desktop;
using Valquor.Platform;

namespace Valquor.Playtest;

/// <summary>One run of the real game on simulated time. It launches when first asked to do something, and disposing it closes the game.</summary>
public sealed partial class Session : IDisposable
{
    private readonly SessionOptions _options;
    private readonly HeadlessHost _host;
    private readonly IDisposable _profileLock;
    private GameWindow? _window;

    public Session(SessionOptions? options = null)
    {
        _options = options ?? new SessionOptions();
        Profile = _options.Profile ?? Directory.CreateTempSubdirectory("valquor-playtest-").FullName;
        _profileLock = ProfileLock.Take(Profile);
        // The bot's own code is compiled ahead with the game's, so that a fight's frames are not charged with compiling the bot.
        Physics.PrepareInBackground();
        if (_options.WarmUp)
            CodeWarmUp.Start([.. WarmUp.Assemblies, typeof(Session).Assembly]);
        _host = new HeadlessHost(Profile) { FrameRate = _options.FrameRate };
        if (File.Exists(CalendarPath) && DateTimeOffset.TryParse(File.ReadAllText(CalendarPath), CultureInfo.InvariantCulture, out var now))
            _host.Calendar.Now = now;

        // The device's language is the host's unless a setting names one, and a playtest must not depend on the host.
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en");
    }

    /// <summary>Raised as each frame begins.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised when a frame has run, before it is drawn.</summary>
    public event Action? FrameRan;

    /// <summary>Raised when a frame has run and, with a window, has been drawn.</summary>
    public event Action? FrameShown;

    /// <summary>
    /// Whether the window's own mouse, keys and focus reach the game as well, as a player's at that window would. Off until set, so
    /// that they never cross the steps and the bot.
    /// </summary>
    public bool WindowInput { get; set; }

    public string Profile { get; }
    public int Seed => _options.Seed;
    public bool IsLaunched { get; private set; }

    /// <summary>The clock, the pointer and the keyboard of the running game.</summary>
    public HeadlessHost Host
    {
        get
        {
            Launch();
            return _host;
        }
    }

    private string CalendarPath => Path.Combine(Profile, "playtest-calendar.txt");

    private GameWindow Window => _window ??= GameWindow.Open(
        new WindowOptions { Size = _options.Size, Quality = _options.Quality, BeforeGivingUp = () => Output.Verdict(false) });

    /// <summary>Stores a number or a text, before launch.</summary>
    public Session Pref(string key, JsonNode? value)
    {
        if (IsLaunched)
            throw new StepFailedException("Preferences can only be set before the game is launched.");
        var json = JsonNode.Parse(value?.ToJsonString() ?? "null") as JsonValue;
        if (json?.TryGetValue(out string? text) == true)
            Preferences.SetString(key, text);
        else if (json?.TryGetValue(out int whole) == true)
            Preferences.SetInt(key, whole);
        else if (json?.TryGetValue(out float number) == true)
            Preferences.SetFloat(key, number);
        else
            throw new StepFailedException($"The preference \"{key}\" must be a number or a text.");
        return this;
    }

    /// <summary>Changes a stand-in setting for this run.</summary>
    public Session Platform(string path, JsonNode? value)
    {
        PlatformSettings.Set(path, value);
        return this;
    }

    public Session MoveClock(double seconds)
    {
        _host.Calendar.Advance(seconds);
        SaveCalendar();
        return this;
    }

    public Session Launch()
    {
        if (IsLaunched)
            return this;
        IsLaunched = true;
        Preferences.Flush();
        _host.FrameStarted += () =>
        {
            if (WindowInput)
                Window.FeedInput();
            FrameStarting?.Invoke();
        };
        _host.FrameEnded += () => FrameRan?.Invoke();
        if (_options.Window)
            _host.FrameEnded += Window.Draw;
        _host.FrameEnded += () => FrameShown?.Invoke();
        _host.Launch(ValquorApp.Definition, Seed);
        return this;
    }

    public void Wait(float seconds) => Host.Run(seconds);

    /// <summary>Runs until a condition holds, and fails, saying what was awaited, if it does not in time.</summary>
    public void Until(Func<bool> condition, string what, float seconds = 30f)
    {
        if (!Host.RunUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public void Shot(string path)
    {
        Launch();
        Window.SaveScreenshot(path);
    }

    /// <summary>Ends the process with no chance to save. Only the calendar, which is the device's, is remembered.</summary>
    public void Kill(int exitCode)
    {
        SaveCalendar();
        Environment.Exit(exitCode);
    }

    public void Dispose()
    {
        if (IsLaunched)
            _host.Quit();
        Preferences.Flush();
        SaveCalendar();
        _window?.Dispose();
        _profileLock.Dispose();
        if (_options.Profile is null && !OperatingSystem.IsWindows())
            Directory.Delete(Profile, recursive: true);
    }

    /// <summary>Keeps the device's calendar in the profile, where the profile can be written, as the game's own saving does.</summary>
    private void SaveCalendar()
    {
        try
        {
            AtomicFile.Write(CalendarPath, _host.Calendar.Now.ToString("O", CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The calendar cannot be kept in the profile: {exception.Message}");
        }
    }
}
