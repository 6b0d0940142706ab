namespace Valquor.Engine;

/// <summary>Runs the loop on a simulated clock with scripted input, as fast as the machine allows.</summary>
public sealed class HeadlessHost
{
    public HeadlessHost(string profileDirectory)
    {
        ProfileDirectory = profileDirectory;
        Clock.Provider = Calendar;
        GameLoop.OpenProfile(profileDirectory);
    }

    /// <summary>Raised before each frame, for whoever times them.</summary>
    public event Action? FrameStarted;

    /// <summary>Raised after each frame, for whoever wants to draw or watch it.</summary>
    public event Action? FrameEnded;

    public string ProfileDirectory { get; }
    public SimulatedCalendar Calendar { get; } = new();
    public int FrameRate { get; set; } = 48;

    public void Launch(AppDefinition definition, int seed = 1) => GameLoop.Launch(definition, ProfileDirectory, seed, simulated: true);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            FrameStarted?.Invoke();
            Calendar.Advance(1.0 / FrameRate);
            GameLoop.Frame(1f / FrameRate);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until a condition holds, and gives whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }
        return true;
    }

    public void Move(Vector2 position)
    {
        Input.Feed.Move(position);
        Step();
    }

    public void Press(Vector2 position)
    {
        Input.Feed.Move(position);
        Input.Feed.Press();
        Step();
    }

    public void Release()
    {
        Input.Feed.Release();
        Step();
    }

    /// <summary>Turns the mouse wheel where the pointer is; positive notches scroll up.</summary>
    public void Scroll(float notches)
    {
        Input.Feed.Scroll(notches);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void PressKey(Key key)
    {
        Input.Feed.KeyDown(key);
        Step();
        Input.Feed.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        Step();
    }

    public void SetFocus(bool focused)
    {
        App.WindowHasFocus = focused;
        if (!focused)
            Input.Feed.Cancel();
        Step();
    }

    /// <summary>Closes the game as a player would.</summary>
    public void Quit() => GameLoop.Quit();

    private int FramesIn(float seconds) => Math.Max(0, (int)Math.Ceiling(seconds * (double)FrameRate - 1e-3));
}
