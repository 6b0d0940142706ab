namespace Valquor.Game;

/// <summary>
/// Tells the player, over every screen, that progress cannot be saved: the profile's folder cannot be written, or the disk is full;
/// or, at launch, that the saved game could not be read at all and the game starts afresh. Like the system's own alerts it holds the
/// game while it is up. A save problem's notice goes by itself once saving works again; closed by the player, it comes back only for
/// another problem. The loss is told first and stays until the player closes it; a save problem that stands then is told next.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public const string TemplatePath = "Screens/SaveProblemNotice";

    private static SaveProblem _closed;

    private IDisposable? _hold;

    private bool _tellsLoss;

    /// <summary>Set by the template: puts a title and words on screen, given their text keys.</summary>
    public Action<string, string>? Explain { get; set; }

    /// <summary>The notice on screen, if any.</summary>
    public static SaveProblemNotice? Shown => Singletons.Current<SaveProblemNotice>();

    public void Close()
    {
        if (_tellsLoss)
        {
            Dismiss();
            Changed(Preferences.Problem);
            return;
        }

        _closed = Preferences.Problem;
        Dismiss();
    }

    /// <summary>Says that nothing of the saved game could be read, so that this is a fresh start.</summary>
    public static void TellLost()
    {
        Show("PROGRESS LOST", "SAVE_LOST");
        if (Shown is { } notice)
            notice._tellsLoss = true;
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Watch()
    {
        Preferences.ProblemChanged += Changed;
        if (Preferences.WasLost)
            TellLost();
        Changed(Preferences.Problem);
    }

    private static void Changed(SaveProblem problem)
    {
        // Closing the loss's notice looks again at what stands.
        if (Shown is { _tellsLoss: true })
            return;
        if (problem == SaveProblem.None)
        {
            _closed = SaveProblem.None;
            Shown?.Dismiss();
            return;
        }

        if (problem == _closed)
            return;
        Show("PROGRESS NOT SAVED", problem == SaveProblem.DiskFull ? "SAVE_DISK_FULL" : "SAVE_UNWRITABLE");
    }

    private static void Show(string title, string text)
    {
        if (Shown is null && Resources.Expect<Template>(TemplatePath)?.Instantiate(configure: static root =>
            {
                root.RunsInBackground = true;
                root.KeepAcrossScenes();
            }) is { } opened)
        {
            var notice = opened.Require<SaveProblemNotice>();
            Singletons.Replace(notice);
            notice._hold = App.Suspend();
        }

        Shown?.Explain?.Invoke(title, text);
    }

    /// <summary>The back key closes it, as it closes the system's alerts.</summary>
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Escape))
            Close();
    }

    protected override void OnDestroyed() => _hold?.Dispose();

    private void Dismiss()
    {
        _hold?.Dispose();
        SceneObject.Destroy();
        Singletons.Forget(this);
    }
}
