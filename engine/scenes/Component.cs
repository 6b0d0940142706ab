using System.Diagnostics.CodeAnalysis;

namespace Valquor.Engine;

/// <summary>Behaviour on a scene object. An exception ends only the callback that threw it, and counts as a fault.</summary>
public abstract class Component : IDestroyable
{
    private readonly Callback _overridden;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _wasEnabled;
    private bool _isBeingDestroyed;

    protected Component() => _overridden = ComponentScheduler.OverriddenBy(GetType());

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsActiveAndEnabled => Enabled && !_isBeingDestroyed && SceneObject.IsActive;

    internal bool IsConfigured { get; set; }
    internal bool HasStarted { get; set; }

    /// <summary>Registered with <see cref="Singletons"/>, which forgets it as it is destroyed.</summary>
    internal bool IsSingleton { get; set; }

    /// <summary>The scheduler's lists that hold this component at present.</summary>
    internal Callback Listed { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Removes this component alone, at the end of the frame or after <paramref name="delay"/> of game time.</summary>
    public void DestroyComponent(float delay = 0f) => Graveyard.Schedule(this, delay);

    public void DestroyComponentNow()
    {
        if (_isBeingDestroyed)
            return;
        NotifyDestroyed();
        IsDestroyed = true;
        SceneObject.Detach(this);
    }

    /// <summary>
    /// Runs the first step at once and the rest as its waits end. The routine dies when the component is destroyed or its object
    /// goes inactive, but not when the component is merely disabled. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Start(new Routine(this, steps, isTimer: false), SceneObject.IsActive);

    /// <summary>Calls back after some game time. Unlike a routine, a timer goes on while its object is inactive.</summary>
    public Routine StartTimer(float delay, Action action) => StartRepeating(delay, 0f, action);

    /// <summary>A timer that fires after <paramref name="delay"/> and then every <paramref name="interval"/>, if that is above 0.</summary>
    public Routine StartRepeating(float delay, float interval, Action action)
    {
        return Start(new Routine(this, Ticks(), isTimer: true), true);

        IEnumerator<Wait> Ticks()
        {
            var due = Time.Precise + delay;
            do
            {
                yield return Wait.Seconds((float)(due - Time.Precise));
                action();
                due += interval;
            }
            while (interval > 0f);
        }
    }

    public void StopAllRoutines() => StopWhere(timers: false);

    public void StopAllTimers() => StopWhere(timers: true);

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines, the tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Raises whichever of the created, enabled and disabled callbacks the present state calls for.</summary>
    internal void Refresh()
    {
        if (!IsConfigured)
            return;
        if (!SceneObject.IsActive)
        {
            StopAllRoutines();
        }
        else if (!_isCreated && !_isBeingDestroyed)
        {
            _isCreated = true;
            // Switching the component from inside its created callback must not raise the enabled one early.
            IsConfigured = false;
            Raise(Callback.Created);
            IsConfigured = true;
        }

        if (_wasEnabled == IsActiveAndEnabled)
            return;
        _wasEnabled = !_wasEnabled;
        if (_wasEnabled)
            ComponentScheduler.Enlist(this, _overridden);
        Raise(_wasEnabled ? Callback.Enabled : Callback.Disabled);
    }

    internal void NotifyDestroyed()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        Refresh();
        if (_isCreated)
            Raise(Callback.Destroyed);
        if (IsSingleton)
            Singletons.Destroyed(this);
        StopAllRoutines();
        StopAllTimers();
    }

    internal void Raise(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Focus: OnFocus(flag); break;
                case Callback.Pause: OnPause(flag); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    private Routine Start(Routine routine, bool canRun)
    {
        if (!canRun || _isBeingDestroyed)
        {
            Log.Warning($"A routine of {GetType().Name} was not started: \"{SceneObject.Name}\" is inactive.");
            routine.Stop();
            return routine;
        }
        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    private void StopWhere(bool timers)
    {
        for (var i = 0; i < _routines?.Count; i++)
        {
            if (_routines[i].IsTimer == timers)
                _routines[i].Stop();
        }
    }
}
