namespace Valquor.Engine;

/// <summary>
/// Bends the animated pose towards a target. It sits beside an <see cref="Animator"/>, which runs it after the clips. Its pull eases
/// in and out, also when it is switched off or loses its target, so that nothing snaps. The bones it bends must have tracks
/// in the graph, since that is what straightens them again each frame.
/// </summary>
public abstract class PoseSolver : Component
{
    private Animator? _animator;
    private float _presence;
    private Vector3 _goal;

    public Transform? Target { get; set; }

    /// <summary>From 0, the animated pose, to 1.</summary>
    public float Weight { get; set; } = 1;

    public float EaseSeconds { get; set; } = 0.2f;

    /// <summary>When set, the solver only pulls while this holds, typically while the animator is in a tagged state.</summary>
    public Func<Animator, bool>? When { get; set; }

    /// <summary>Lower runs first: the spine must settle before a hand reaches for what the other holds.</summary>
    protected internal abstract int Order { get; }

    protected bool HasTarget => Enabled && Target.Exists();

    internal void Run(Animator animator, float seconds)
    {
        float wanted = 0;
        if (HasTarget)
        {
            _goal = Target!.Position;
            Prepare(_goal, seconds);
            wanted = When?.Invoke(animator) == false ? 0 : Math.Clamp(Weight, 0, 1);
        }

        _presence = EaseSeconds > 0 ? Maths.MoveTowards(_presence, wanted, seconds / EaseSeconds) : wanted;
        if (_presence > 0)
        {
            Solve(_goal, _presence);
        }
    }

    /// <summary>Runs each frame that there is a target, whatever the weight.</summary>
    protected virtual void Prepare(Vector3 goal, float seconds)
    {
    }

    protected abstract void Solve(Vector3 goal, float weight);

    protected override void OnCreated()
    {
        _animator = SceneObject.Get<Animator>() ?? throw new InvalidOperationException($"{GetType().Name} needs an animator beside it.");
        _animator.Attach(this);
    }

    protected override void OnDestroyed() => _animator?.Detach(this);
}
