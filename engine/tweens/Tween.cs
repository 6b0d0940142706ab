namespace Valquor.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It starts by itself, reads its start value when its delay ends, never completes inside the call that made it,
/// and dies quietly with a destroyed target. By default it runs on game time and eases with <see cref="Ease.OutQuad"/>.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Curve? curve;
    private Ease ease;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private bool isUnscaled;
    private bool runsInBackground;
    private bool hasStarted;
    private bool hasReachedEnd;
    private int loop;
    private double elapsed;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(duration, 0f);
        this.ease = ease;
        all.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public object? Target { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsComplete { get; private set; }

    /// <summary>Set for a member of a sequence, which then owns its time.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The delay and all loops; an endless tween counts one loop.</summary>
    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    public Tween Eased(Ease value) => With(ref ease, value);

    public Tween Eased(Curve value) => With(ref curve, value);

    public Tween Delayed(float seconds) => With(ref delay, seconds);

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled(bool value = true) => With(ref isUnscaled, value);

    /// <summary>Goes on while the game is out of focus, as does any tween whose target runs in the background.</summary>
    public Tween InBackground() => With(ref runsInBackground, true);

    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart) =>
        With(ref loops, count == 0 ? 1 : count).With(ref loopKind, kind);

    /// <summary>Names what the tween acts on, for <see cref="KillAll"/> and so that it ends when a scene object is destroyed.</summary>
    public Tween For(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action? action) => With(ref started, action);

    public Tween OnUpdate(Action? action) => With(ref updated, action);

    public Tween OnComplete(Action? action) => With(ref completed, action);

    /// <summary>Called when the tween ends in any way.</summary>
    public Tween OnKill(Action? action) => With(ref killed, action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Jumps to the end and calls back. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsActive && loops > 0)
            Advance(TotalDuration);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        if (!HasLostTarget)
            Faults.Guard(killed);
    }

    /// <summary>Puts the tween at a time since its creation, and gives whether that is its end.</summary>
    internal bool Seek(double time)
    {
        time -= delay;
        if (HasLostTarget || (time < -Tolerance && !hasStarted))
            return false;
        if (!hasStarted)
        {
            hasStarted = true;
            started?.Invoke();
            Begin();
        }

        var atEnd = loops > 0 && time >= Duration * loops - Tolerance;
        if (atEnd && hasReachedEnd)
            return true;
        hasReachedEnd = atEnd;

        var nowLoop = atEnd ? loops - 1 : Duration > 0f ? (int)(Math.Max(time, 0) / Duration) : 0;
        if (nowLoop > loop && loopKind == LoopKind.Restart)
            Rewind();
        loop = nowLoop;

        var t = atEnd || Duration == 0f ? 1f : Maths.Clamp01((float)(time / Duration - loop));
        if (loopKind == LoopKind.Yoyo && loop % 2 == 1)
            t = 1f - t;
        Apply(curve?.Evaluate(t) ?? ease.Evaluate(t));
        updated?.Invoke();
        if (atEnd && IsNested)
            completed?.Invoke();
        return atEnd;
    }

    /// <summary>Takes a member of a sequence back to its start, if it has left it.</summary>
    internal void SeekBack()
    {
        if (!hasStarted || HasLostTarget)
            return;
        (hasReachedEnd, loop) = (false, 0);
        Apply(0f);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Ends one loop before the next starts over.</summary>
    private protected virtual void Rewind()
    {
    }

    private protected abstract void Apply(float share);

    private void Advance(double seconds)
    {
        try
        {
            if (!Seek(elapsed += seconds) || !IsActive)
                return;
            (IsActive, IsComplete) = (false, true);
            completed?.Invoke();
            killed?.Invoke();
        }
        catch (Exception exception)
        {
            IsActive = false;
            Faults.Report(exception);
        }
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
