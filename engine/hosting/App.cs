namespace Valquor.Engine;

/// <summary>The running application: who it is, where its data lives, and whether it is in front.</summary>
public static class App
{
    private static int _suspensions;

    /// <summary>Raised after the components' focus and pause callbacks.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the components' quit callbacks, while posted actions and preference changes still count.</summary>
    public static event Action? Quitting;

    public static AppDefinition Definition { get; internal set; } = new();
    public static string Identifier => Definition.Identifier;
    public static string Version => Definition.Version;

    /// <summary>The folder of everything that is saved.</summary>
    public static string ProfileDirectory { get; internal set; } = "";

    /// <summary>Whether time comes from a script rather than from the wall clock.</summary>
    public static bool IsSimulated { get; internal set; }

    /// <summary>The frames a second that a real-time host aims for; 0 or less is no limit.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; } = true;

    /// <summary>Set by the host. Like a suspension, it takes effect at the start of the next frame.</summary>
    public static bool WindowHasFocus { get; set; } = true;

    /// <summary>While false, only what runs in the background gets frames.</summary>
    public static bool IsFocused { get; private set; } = true;

    public static bool QuitRequested { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to close after this frame. Safe from any thread.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Takes the focus away, as another app's screen would, until the result is disposed.</summary>
    public static IDisposable Suspend() => new Suspension();

    internal static void UpdateFocus()
    {
        var focused = WindowHasFocus && _suspensions == 0;
        if (focused == IsFocused)
            return;
        IsFocused = focused;
        ComponentScheduler.Broadcast(Callback.Focus, focused);
        ComponentScheduler.Broadcast(Callback.Pause, !focused);
        Faults.Guard(FocusChanged, focused);
        Preferences.Flush();
    }

    internal static void RaiseQuit()
    {
        WindowHasFocus = false;
        UpdateFocus();
        IsQuitting = true;
        ComponentScheduler.Broadcast(Callback.Quit);
        Faults.Guard(Quitting);
    }

    private sealed class Suspension : IDisposable
    {
        private bool _isOver;

        public Suspension() => _suspensions++;

        public void Dispose()
        {
            if (!_isOver)
                _suspensions--;
            _isOver = true;
        }
    }
}
