namespace Valquor.Engine;

/// <summary>
/// Throws particles along its object's forward axis: a burst when played, then a steady rate. Its object's scale scales the effect.
/// Playing and stopping also reach the emitters of its children, so that the root of an effect stands for all of it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private Particle[] _particles = [];
    private int _count;
    private float _elapsed;
    private float _owed;
    private bool _burstDue;
    private bool _emitting;

    /// <summary>Raised once when this emitter and those of its children have finished and their last particle has gone.</summary>
    public event Action? Stopped;

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>Seconds of steady emission, when not looping.</summary>
    public float Duration { get; set; }
    public float StartDelay { get; set; }
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public bool EmissionEnabled { get; set; } = true;
    public int MaxParticles { get; set; } = 256;
    public bool UsesUnscaledTime { get; set; }
    public bool DestroyWhenStopped { get; set; }

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting from the beginning. Particles already in the air stay.</summary>
    public void Play() => Visit(SceneObject, static emitter => emitter.Restart());

    /// <summary>Stops emitting. Particles in the air live on unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        Visit(SceneObject, static emitter => emitter._emitting = false);
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => Visit(SceneObject, static emitter => emitter._count = 0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _count = 0;
        _emitting = IsPlaying = false;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var seconds = UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Move(seconds);
        if (_emitting)
        {
            RunEmission(seconds);
        }

        if (!AnyAlive(SceneObject))
        {
            IsPlaying = false;
            Stopped?.Invoke();
            if (DestroyWhenStopped)
            {
                SceneObject.Destroy();
            }
        }
    }

    private void Restart()
    {
        IsPlaying = _emitting = _burstDue = true;
        _elapsed = -StartDelay;
        _owed = 0;
    }

    private void RunEmission(float seconds)
    {
        var before = MathF.Max(_elapsed, 0);
        _elapsed += seconds;
        if (_elapsed < 0)
        {
            return;
        }

        _owed += Rate * ((Loop ? _elapsed : MathF.Min(_elapsed, Duration)) - before) + (_burstDue ? Burst : 0);
        var due = (int)_owed;
        _owed -= due;
        _burstDue = false;
        _emitting = Loop || _elapsed < Duration;
        if (EmissionEnabled)
        {
            Emit(due);
        }
    }

    private static void Visit(SceneObject root, Action<ParticleEmitter> action)
    {
        if (root.Get<ParticleEmitter>() is { } emitter)
        {
            action(emitter);
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            Visit(root.Children[i], action);
        }
    }

    private static bool AnyAlive(SceneObject root)
    {
        var alive = root.Get<ParticleEmitter>() is { IsShowing: true } emitter && (emitter._emitting || emitter._count > 0);
        for (var i = 0; !alive && i < root.Children.Count; i++)
        {
            alive = AnyAlive(root.Children[i]);
        }

        return alive;
    }
}
