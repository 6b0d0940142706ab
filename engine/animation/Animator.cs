namespace Valquor.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the objects below it, once a frame, between the components' frame and late-frame callbacks.
/// While it is disabled the pose is left alone, which is how a ragdoll takes over.
/// </summary>
public partial class Animator : Component
{
    private static readonly List<Animator> _running = [];
    private static readonly List<Animator> _stepping = [];

    private readonly List<PoseSolver> _solvers = [];
    private LayerPlayer[]? _layers;
    private PoseMixer? _mixer;
    private Vector3? _lastPosition;

    static Animator() => GameLoop.Subscribe(FrameStage.Animation, StepAll);

    /// <summary>Raised for each clip event, after the components have had it.</summary>
    public event Action<ClipEvent>? EventRaised;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            _mixer = null;
            Rewind();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>For screens, which move while the game is slowed or stopped.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Whether it starts over, as a popup should, after its object was inactive. Merely switched off, it always resumes.</summary>
    public bool RewindsWhenHidden { get; set; } = true;

    /// <summary>Whether the base layer's clips carry the object along by their <see cref="AnimationClip.Travel"/>.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>How fast the object moves over the ground, in metres a second of the animator's own time.</summary>
    public float GroundSpeed { get; private set; }

    internal Queue<ClipEvent> PendingEvents { get; } = [];

    /// <summary>Until a pose has been shown there is nothing to fade from.</summary>
    internal bool HasPosed { get; private set; }

    private LayerPlayer[] Layers => _layers ?? StartLayers();

    public StateInfo CurrentState(int layer = 0) => layer < Layers.Length ? Layers[layer].Current?.Info ?? default : default;

    /// <summary>Whether the current state of any layer has the tag.</summary>
    public bool IsInTag(string tag)
    {
        for (int layer = 0; layer < Layers.Length; layer++)
        {
            if (CurrentState(layer).IsTag(tag))
            {
                return true;
            }
        }

        return false;
    }

    public bool IsFading(int layer = 0) => Layers[layer].Playbacks.Count > 1;

    public bool HasState(string state) => Layers.Any(player => player.Layer.Find(state) is not null);

    public float GetLayerWeight(int layer) => Layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = Math.Clamp(weight, 0, 1);

    /// <summary>
    /// Makes a state current at once, on the given layer or the first that has it; the pose follows over the state's own fade.
    /// Without a time, a state that is already current plays on.
    /// </summary>
    public void Play(string state, int? layer = null, float? normalizedTime = null) => Start(state, null, layer, normalizedTime);

    /// <summary>As <see cref="Play"/>, with a fade of the caller's choosing.</summary>
    public void CrossFade(string state, float seconds, int? layer = null, float? normalizedTime = null) =>
        Start(state, seconds, layer, normalizedTime);

    /// <summary>Returns every layer to its first state and forgets the triggers. Floats and bools keep their values.</summary>
    public void Rewind()
    {
        _layers = null;
        _triggers.Clear();
        PendingEvents.Clear();
        HasPosed = false;
    }

    /// <summary>
    /// Finds the objects its graph animates, which its first step would do, for an object made ahead of time and held inactive: that
    /// step then only reads their rest pose and poses them.
    /// </summary>
    public void Prepare()
    {
        if (Graph is { } graph)
        {
            _mixer ??= new(SceneObject, graph.Tracks);
        }
    }

    /// <summary>Advances by hand, for instance by 0 to pose a model that has just been made.</summary>
    public void Step(float seconds)
    {
        if (Graph is null)
        {
            return;
        }

        float ownSeconds = seconds * Speed;
        MeasureGroundSpeed(ownSeconds);
        var layers = Layers;
        foreach (var layer in layers)
        {
            layer.TakeTransition(_triggers);
            layer.Advance(ownSeconds);
        }

        MoveRoot(layers[0]);
        _mixer ??= new(SceneObject, Graph.Tracks);
        _mixer.Apply(layers);
        HasPosed = true;
        foreach (var solver in _solvers)
        {
            solver.Run(this, seconds);
        }

        RaiseEvents();
    }

    internal void Attach(PoseSolver solver) => _solvers.Insert(_solvers.FindLastIndex(other => other.Order <= solver.Order) + 1, solver);

    internal void Detach(PoseSolver solver) => _solvers.Remove(solver);

    protected override void OnEnabled()
    {
        _lastPosition = null;
        _running.Add(this);
    }

    protected override void OnDisabled()
    {
        _running.Remove(this);

        if (RewindsWhenHidden && !SceneObject.IsActive)
        {
            Rewind();
            _flags.Clear();
        }
    }

    private static void StepAll()
    {
        _stepping.AddRange(_running);
        foreach (var animator in _stepping)
        {
            if (!animator.IsActiveAndEnabled || !(App.IsFocused || animator.SceneObject.RunsInBackground))
            {
                continue;
            }

            try
            {
                animator.Step(animator.UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }

        _stepping.Clear();
    }

    private LayerPlayer[] StartLayers()
    {
        var layers = _layers = [.. Graph?.Layers.Select(layer => new LayerPlayer(this, layer)) ?? []];
        foreach (var player in layers.Where(player => player.Layer.States.Count > 0))
        {
            player.Enter(player.Layer.States[0], 0);
        }

        return layers;
    }

    private void Start(string name, float? fade, int? layer, float? normalizedTime)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            if ((layer ?? i) == i && Layers[i].Layer.Find(name) is { } state)
            {
                if (normalizedTime is not null || Layers[i].Current?.State != state)
                {
                    Layers[i].Enter(state, HasPosed ? fade ?? state.Fade : 0, normalizedTime ?? 0);
                }

                return;
            }
        }

        Faults.Missing("animation", $"{SceneObject.Name}: {name}");
    }

    private void MeasureGroundSpeed(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        var position = Transform.Position with { Y = 0 };
        float speed = Vector3.Distance(position, _lastPosition ?? position) / seconds;
        GroundSpeed = float.Lerp(GroundSpeed, Math.Min(speed, 20), Math.Min(1, seconds * 12));
        _lastPosition = position;
    }

    private void MoveRoot(LayerPlayer layer)
    {
        if (!ApplyRootMotion)
        {
            return;
        }

        var motion = Vector4.Zero;
        for (int i = 0; i < layer.Playbacks.Count; i++)
        {
            var own = Vector4.Zero;
            foreach (var (clip, weight) in layer.Playbacks[i].Clips)
            {
                own += new Vector4(clip.Travel, clip.Yaw) * weight * layer.Playbacks[i].Stride;
            }

            motion = Vector4.Lerp(motion, own, i == 0 ? 1 : layer.Playbacks[i].Weight);
        }

        if (motion != Vector4.Zero)
        {
            var travel = Transform.Rotation * motion.AsVector3();
            Transform.Position += travel;
            Transform.Rotation *= Quaternion.Euler(0, motion.W, 0);

            // The clip's own travel must not count as being carried along, or the stride would chase itself.
            _lastPosition += travel with { Y = 0 };
        }
    }

    // Events go out last, so that a receiver may change state, disable the animator or destroy the object.
    private void RaiseEvents()
    {
        while (this.Exists() && PendingEvents.TryDequeue(out var clipEvent))
        {
            SceneObject.Send(clipEvent.Method, clipEvent.Argument);
            Faults.Guard(EventRaised, clipEvent);
        }
    }
}
