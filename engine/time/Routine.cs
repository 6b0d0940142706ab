namespace Valquor.Engine;

/// <summary>A running sequence of steps and waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sums of frame times fall a rounding error short of a wait that is a whole number of frames.
    private const double Tolerance = 1e-6;

    private static readonly List<Routine> _running = [];

    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _remaining;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isTimer) => (this._owner, this._steps, IsTimer) = (owner, steps, isTimer);

    /// <summary>How many routines and timers are running.</summary>
    public static int RunningCount => _running.Count(routine => routine.IsRunning);

    public bool IsRunning { get; private set; } = true;

    internal bool IsTimer { get; }

    /// <summary>Ends the routine at its present wait or, from inside, at its next one.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin()
    {
        _running.Add(this);
        Resume(WaitKind.Frame, isFirstStep: true);
    }

    /// <summary>Resumes what is due at one point of the loop: the frame, its end, or a physics step.</summary>
    internal static void RunAll(WaitKind point)
    {
        var suspended = !App.IsFocused;
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var routine = _running[i];
            if (routine.IsRunning && (!suspended || routine._owner.SceneObject.RunsInBackground))
                routine.Resume(point, isFirstStep: false);
        }
        if (point == WaitKind.EndOfFrame)
            _running.RemoveAll(static routine => !routine.IsRunning);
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
        if (_wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep)
            return _wait.Kind == point;
        if (point != WaitKind.Frame || _waitingSinceFrame == Time.FrameCount)
            return false;
        return _wait.Kind switch
        {
            WaitKind.Seconds => (_remaining -= Time.DeltaTime) <= Tolerance,
            WaitKind.RealSeconds => (_remaining -= Time.UnscaledDeltaTime) <= Tolerance,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            _ => true,
        };
    }

    private void Step()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
                continue;
            }

            _wait = _steps.Current;
            if (_wait.Subject is IEnumerator<Wait> nested)
            {
                (_callers ??= []).Push(_steps);
                _steps = nested;
            }
            else if (_wait.Subject is not Func<bool> condition || !condition())
            {
                _remaining = _wait.Duration;
                _waitingSinceFrame = Time.FrameCount;
                return;
            }
        }
    }
}
