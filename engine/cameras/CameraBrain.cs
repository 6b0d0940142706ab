namespace Valquor.Engine;

/// <summary>Makes the <see cref="Camera"/> beside it show the live <see cref="VirtualCamera"/>, blending from one to the next.</summary>
public sealed class CameraBrain : Component
{
    private static readonly List<CameraBrain> _enabledOnes = [];

    private readonly Dictionary<(VirtualCamera? From, VirtualCamera? To), float> _blendTimes = [];
    private readonly HashSet<VirtualCamera> _aimedAtOnce = [];
    private readonly HashSet<VirtualCamera> _fromStill = [];
    private readonly HashSet<VirtualCamera> _onRealTime = [];

    /// <summary>Keeps moving during the blend. None when the blend starts from a still, as when it cuts another short.</summary>
    private VirtualCamera? _outgoing;
    private CameraState _blendStart;
    private CameraState _shown;
    private float _blendTime;
    private float _blendElapsed;

    static CameraBrain() => GameLoop.Subscribe(FrameStage.Cameras, static () =>
    {
        for (var i = 0; i < _enabledOnes.Count; i++)
        {
            _enabledOnes[i].Update();
        }
    });

    /// <summary>
    /// Raised with the camera gone live and the one before it, which is none the first time. A blend has begun by then.
    /// </summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    /// <summary>The camera shown, or being blended to.</summary>
    public VirtualCamera? ActiveCamera { get; private set; }

    public bool IsBlending => _blendElapsed < _blendTime;

    /// <summary>In seconds, for switches without a time of their own.</summary>
    public float DefaultBlendTime { get; set; } = 0.5f;

    public bool IgnoresTimeScale { get; set; }

    /// <summary>Gives a switch its own time; 0 is a cut. None stands for any camera, and the rule for where it goes comes first.</summary>
    public void SetBlendTime(VirtualCamera? from, VirtualCamera? to, float seconds) => _blendTimes[(from, to)] = seconds;

    /// <summary>
    /// A blend into <paramref name="to"/> moves and zooms but does not turn: from its first frame the view looks where that camera
    /// looks, as a sight brought up to the eye does.
    /// </summary>
    public void AimAtOnce(VirtualCamera to) => _aimedAtOnce.Add(to);

    /// <summary>
    /// A blend into <paramref name="to"/> starts from the picture on screen as it goes live, and the camera left behind no longer
    /// pulls it along, however that camera goes on moving.
    /// </summary>
    public void BlendFromStill(VirtualCamera to) => _fromStill.Add(to);

    /// <summary>
    /// A blend into <paramref name="to"/> runs on real time, whatever the time scale: a slow motion that starts with it does not hold
    /// the view halfway for its length.
    /// </summary>
    public void BlendOnRealTime(VirtualCamera to) => _onRealTime.Add(to);

    protected override void OnEnabled() => _enabledOnes.Add(this);

    protected override void OnDisabled() => _enabledOnes.Remove(this);

    private void Update()
    {
        var camera = SceneObject.Get<Camera>();
        var frame = new CameraFrame(IgnoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime, false, camera?.Aspect ?? 1);
        var previous = ActiveCamera;
        var live = VirtualCamera.Foremost;
        if (live is null)
        {
            (ActiveCamera, _outgoing, _blendTime) = (null, null, 0);
            return;
        }

        // Coming back to the camera just left, it is still in motion and must not jump.
        var isFirst = live != previous && live != _outgoing;
        if (live != previous)
        {
            BeginBlend(previous, live);
        }
        else if (IsBlending)
        {
            _blendElapsed += _onRealTime.Contains(live) ? Time.UnscaledDeltaTime : frame.Seconds;
        }

        live.Update(frame with { IsFirst = isFirst });
        Show(Blended(live.State, frame), camera);
        if (live != previous)
        {
            Announce(live, previous);
        }
    }

    private void Announce(VirtualCamera live, VirtualCamera? previous)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(CameraActivated))
        {
            Faults.Guard(() => listener(live, previous));
        }
    }

    private void BeginBlend(VirtualCamera? from, VirtualCamera to)
    {
        _outgoing = IsBlending || _fromStill.Contains(to) ? null : from;
        _blendStart = _shown;
        _blendElapsed = 0;
        _blendTime = from is null ? 0 : BlendTime(from, to);
        ActiveCamera = to;
    }

    private float BlendTime(VirtualCamera from, VirtualCamera to) =>
        _blendTimes.TryGetValue((from, to), out var seconds) || _blendTimes.TryGetValue((null, to), out seconds)
        || _blendTimes.TryGetValue((from, null), out seconds)
            ? seconds
            : DefaultBlendTime;

    private CameraState Blended(CameraState live, CameraFrame frame)
    {
        if (!IsBlending)
        {
            _outgoing = null;
            return live;
        }

        if (_outgoing.Exists())
        {
            _outgoing.Update(frame);
            _blendStart = _outgoing.State;
        }

        var blended = CameraState.Blend(_blendStart, live, Maths.SmoothStep(0, 1, _blendElapsed / _blendTime));
        return ActiveCamera is { } camera && _aimedAtOnce.Contains(camera) ? blended with { Rotation = live.Rotation } : blended;
    }

    private void Show(CameraState state, Camera? camera)
    {
        _shown = state;
        Transform.SetPose(state.Position, state.Rotation);
        camera?.FieldOfView = state.FieldOfView;
    }
}
