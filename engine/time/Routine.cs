namespace Valquor.Engine;

/// <summary>A running sequence of steps and waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sums of frame times fall a rounding error short of a wait that is a whole number of frames.
    private const double Tolerance = 1e-6;

    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double remaining;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isTimer) => (this.owner, this.steps, IsTimer) = (owner, steps, isTimer);

    /// <summary>How many routines and timers are running.</summary>
    public static int RunningCount => running.Count(routine => routine.IsRunning);

    public bool IsRunning { get; private set; } = true;

    internal bool IsTimer { get; }

    /// <summary>Ends the routine at its present wait or, from inside, at its next one.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin()
    {
        running.Add(this);
        Resume(WaitKind.Frame, isFirstStep: true);
    }

    /// <summary>Resumes what is due at one point of the loop: the frame, its end, or a physics step.</summary>
    internal static void RunAll(WaitKind point)
    {
        var suspended = !App.IsFocused;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && (!suspended || routine.owner.SceneObject.RunsInBackground))
                routine.Resume(point, isFirstStep: false);
        }
        if (point == WaitKind.EndOfFrame)
            running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(WaitKind point, bool isFirstStep)
    {
        try
        {
            if (isFirstStep || IsDue(point))
                Step();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception);
        }
    }

    private bool IsDue(WaitKind point)
    {
        if (wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep)
            return wait.Kind == point;
        if (point != WaitKind.Frame || waitingSinceFrame == Time.FrameCount)
            return false;
        return wait.Kind switch
        {
            WaitKind.Seconds => (remaining -= Time.DeltaTime) <= Tolerance,
            WaitKind.RealSeconds => (remaining -= Time.UnscaledDeltaTime) <= Tolerance,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
    }

    private void Step()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                remaining = wait.Duration;
                waitingSinceFrame = Time.FrameCount;
                return;
            }
        }
    }
}
