namespace Valquor.Game;

/// <summary>
/// Tells the player, over every screen, that progress cannot be saved: the profile's folder cannot be written, or the disk is full.
/// It goes by itself once saving works again; closed by the player, it comes back only for another problem.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    public const string TemplatePath = "Screens/SaveProblemNotice";

    private static SaveProblemNotice? shown;
    private static SaveProblem closed;

    /// <summary>Set by the template: puts the words for a problem on screen.</summary>
    public Action<SaveProblem>? Explain { get; set; }

    /// <summary>The notice on screen, if any.</summary>
    public static SaveProblemNotice? Shown => shown is { IsDestroyed: false } ? shown : null;

    public void Close()
    {
        closed = Preferences.Problem;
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
            closed = SaveProblem.None;
            Shown?.Dismiss();
            return;
        }

        if (problem == closed)
            return;
        shown = Shown ?? Resources.Expect<Template>(TemplatePath)?.Instantiate(configure: root => root.KeepAcrossScenes()).Require<SaveProblemNotice>();
        shown?.Explain?.Invoke(problem);
    }

    private void Dismiss()
    {
        SceneObject.Destroy();
        if (shown == this)
            shown = null;
    }
}
