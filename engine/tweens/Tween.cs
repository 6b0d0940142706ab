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

    private Curve? _curve;
    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private LoopKind _loopKind;
    private bool _isUnscaled;
    private bool _runsInBackground;
    private bool _hasStarted;
    private bool _hasReachedEnd;
    private int _loop;
    private double _elapsed;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private Action? _killed;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(duration, 0f);
        this._ease = ease;
        _all.Add(this);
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
    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    private bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    public Tween Eased(Ease value) => With(ref _ease, value);

    public Tween Eased(Curve value) => With(ref _curve, value);

    public Tween Delayed(float seconds) => With(ref _delay, seconds);

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled(bool value = true) => With(ref _isUnscaled, value);

    /// <summary>Goes on while the game is out of focus, as does any tween whose target runs in the background.</summary>
    public Tween InBackground() => With(ref _runsInBackground, true);

    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart) =>
        With(ref _loops, count == 0 ? 1 : count).With(ref _loopKind, kind);

    /// <summary>Names what the tween acts on, for <see cref="KillAll"/> and so that it ends when a scene object is destroyed.</summary>
    public Tween For(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action? action) => With(ref _started, action);

    public Tween OnUpdate(Action? action) => With(ref _updated, action);

    public Tween OnComplete(Action? action) => With(ref _completed, action);

    /// <summary>Called when the tween ends in any way.</summary>
    public Tween OnKill(Action? action) => With(ref _killed, action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Jumps to the end and calls back. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsActive && _loops > 0)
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
            Faults.Guard(_killed);
    }

    /// <summary>Puts the tween at a time since its creation, and gives whether that is its end.</summary>
    internal bool Seek(double time)
    {
        time -= _delay;
        if (HasLostTarget || (time < -Tolerance && !_hasStarted))
            return false;
        if (!_hasStarted)
        {
            _hasStarted = true;
            _started?.Invoke();
            Begin();
        }

        var atEnd = _loops > 0 && time >= Duration * _loops - Tolerance;
        if (atEnd && _hasReachedEnd)
            return true;
        _hasReachedEnd = atEnd;

        var nowLoop = atEnd ? _loops - 1 : Duration > 0f ? (int)(Math.Max(time, 0) / Duration) : 0;
        if (nowLoop > _loop && _loopKind == LoopKind.Restart)
            Rewind();
        _loop = nowLoop;

        var t = atEnd || Duration == 0f ? 1f : Maths.Clamp01((float)(time / Duration - _loop));
        if (_loopKind == LoopKind.Yoyo && _loop % 2 == 1)
            t = 1f - t;
        Apply(_curve?.Evaluate(t) ?? _ease.Evaluate(t));
        _updated?.Invoke();
        if (atEnd && IsNested)
            _completed?.Invoke();
        return atEnd;
    }

    /// <summary>Takes a member of a sequence back to its start, if it has left it.</summary>
    internal void SeekBack()
    {
        if (!_hasStarted || HasLostTarget)
            return;
        (_hasReachedEnd, _loop) = (false, 0);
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
            if (!Seek(_elapsed += seconds) || !IsActive)
                return;
            (IsActive, IsComplete) = (false, true);
            _completed?.Invoke();
            _killed?.Invoke();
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
