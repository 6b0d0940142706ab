namespace Valquor.Engine;

/// <summary>The points of a frame, in order, at which the engine's systems do their work. All but physics also run out of focus.</summary>
public enum FrameStage
{
    /// <summary>This frame's input is known; the screen toolkit delivers it.</summary>
    Input,

    /// <summary>In each physics step, before the components' own.</summary>
    BeforePhysics,

    /// <summary>In each physics step, after the components' own.</summary>
    Physics,

    /// <summary>Once a frame, when its physics steps, if any, are done.</summary>
    AfterPhysics,

    /// <summary>After the components' frames, the routines and the tweens.</summary>
    Animation,

    /// <summary>Corrections to the animated pose, just before the components' late frames.</summary>
    Pose,

    /// <summary>After the components' late frames.</summary>
    Cameras,

    /// <summary>Particles, trails and sound, once everything has moved.</summary>
    Effects,

    /// <summary>Last, when the destroyed are gone and the frame is about to be drawn.</summary>
    Layout,
}

/// <summary>The one loop. A host launches it, feeds it time and input frame by frame, and tells it to quit.</summary>
public static class GameLoop
{
    // After a long frame, catching up on more steps than this would only make the next frame longer.
    private const int MostPhysicsSteps = 40;
    private const int MostRoundsAtQuit = 16;

    private static readonly Action?[] _stages = new Action?[Enum.GetValues<FrameStage>().Length];
    private static double _unsteppedTime;

    /// <summary>How far game time has run past the last physics step, as a share of a step; for smoothing what physics moves.</summary>
    public static float PhysicsStepShare => Maths.Clamp01((float)(_unsteppedTime / Time.PhysicsStep));

    public static void Subscribe(FrameStage stage, Action action) => _stages[(int)stage] += action;

    public static void Unsubscribe(FrameStage stage, Action action) => _stages[(int)stage] -= action;

    /// <summary>
    /// Opens the profile, runs the load hooks and loads the first scene. A profile that cannot be written is played all the same,
    /// with <see cref="Preferences.Problem"/> saying so.
    /// </summary>
    public static void Launch(AppDefinition definition, string profileDirectory, int seed, bool simulated = false)
    {
        App.Definition = definition;
        App.IsSimulated = simulated;
        App.ProfileDirectory = Path.GetFullPath(profileDirectory);
        OpenProfile(App.ProfileDirectory);
        MainThread.Claim();
        Rng.Launch(seed);

        var hooks = LoadHookAttribute.FindAll(definition.Assemblies);
        for (var phase = LoadPhase.Content; phase <= definition.LastPhase; phase++)
        {
            if (phase == LoadPhase.AfterFirstScene && definition.Scenes is [var first, ..])
                Scenes.Load(first);
            foreach (var hook in hooks[phase])
                Faults.Guard(hook);
        }
    }

    /// <summary>
    /// Opens the profile's log, then its preferences, so that what was wrong with them is in the log; a host that reads the
    /// preferences before launch opens the profile so too. Opening it again changes nothing.
    /// </summary>
    public static void OpenProfile(string profileDirectory)
    {
        Log.Open(profileDirectory);
        Preferences.Open(profileDirectory);
    }

    public static void Frame(float realSeconds)
    {
        MainThread.Claim();
        App.UpdateFocus();
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Background.DeliverFinished();
        Delay.CompleteDue();
        MainThread.RunPosted();
        if (App.IsFocused)
            Scenes.AdvanceLoads();

        ComponentScheduler.Run(Callback.Start);
        Run(FrameStage.Input);
        StepPhysics();
        ComponentScheduler.Run(Callback.Frame);
        Routine.RunAll(WaitKind.Frame);
        Tween.AdvanceAll();
        Run(FrameStage.Animation);
        Run(FrameStage.Pose);
        ComponentScheduler.Run(Callback.LateFrame);
        Run(FrameStage.Cameras);
        Run(FrameStage.Effects);
        Routine.RunAll(WaitKind.EndOfFrame);
        Graveyard.Collect();
        Run(FrameStage.Layout);
        Preferences.FlushIfDue();
        Memory.CompactIfAsked();
    }

    /// <summary>Raises pause, then quit, runs what those posted and saves.</summary>
    public static void Quit()
    {
        if (App.IsQuitting)
            return;
        MainThread.Claim();
        App.RaiseQuit();
        var rounds = 0;
        while (MainThread.RunPosted() && rounds < MostRoundsAtQuit)
            rounds++;
        Preferences.Flush();
    }

    private static void Run(FrameStage stage) => Faults.Guard(_stages[(int)stage]);

    private static void StepPhysics()
    {
        if (!App.IsFocused || Time.DeltaTime == 0f)
            return;
        _unsteppedTime = Math.Min(_unsteppedTime + Time.DeltaTime, Time.PhysicsStep * MostPhysicsSteps);
        Time.InPhysicsStep = true;
        while (_unsteppedTime >= Time.PhysicsStep - 1e-7)
        {
            _unsteppedTime -= Time.PhysicsStep;
            Run(FrameStage.BeforePhysics);
            ComponentScheduler.Run(Callback.PhysicsStep);
            Run(FrameStage.Physics);
            Routine.RunAll(WaitKind.PhysicsStep);
            Input.EndPhysicsStep();
        }
        Time.InPhysicsStep = false;
        Run(FrameStage.AfterPhysics);
    }
}
