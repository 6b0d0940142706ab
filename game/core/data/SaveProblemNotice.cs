namespace Valquor.Game;

/// <summary>
/// Tells the player, over every screen, that progress cannot be saved: the profile's folder cannot be written, or the disk is full.
/// Like the system's own alerts it holds the game while it is up. It goes by itself once saving works again; closed by the player,
/// it comes back only for another problem.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public const string TemplatePath = "Screens/SaveProblemNotice";

    private static SaveProblem _closed;

    private IDisposable? _hold;

    /// <summary>Set by the template: puts the words for a problem on screen.</summary>
    public Action<SaveProblem>? Explain { get; set; }

    /// <summary>The notice on screen, if any.</summary>
    public static SaveProblemNotice? Shown => Singletons.Current<SaveProblemNotice>();

    public void Close()
    {
        _closed = Preferences.Problem;
        Dismiss();
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Watch()
    {
        Preferences.ProblemChanged += Changed;
        Changed(Preferences.Problem);
    }

    private static void Changed(SaveProblem problem)
    {
        if (problem == SaveProblem.None)
        {
            _closed = SaveProblem.None;
            Shown?.Dismiss();
            return;
        }

        if (problem == _closed)
            return;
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

        Shown?.Explain?.Invoke(problem);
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
