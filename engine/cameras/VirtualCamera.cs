namespace Valquor.Engine;

/// <summary>
/// A shot that a <see cref="CameraBrain"/> can show. Of the enabled ones the highest in priority is live, and among equals the one
/// enabled last. Without a body, or without anything to follow, it stays where its transform is.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> _enabledOnes = [];

    public int Priority { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>What the body moves with; none once that is destroyed. It may be the object of a <see cref="TargetGroup"/>.</summary>
    public Transform? Follow { get => field = field.OrNull(); set; }

    /// <summary>What the camera turns to; none once that is destroyed. It may be the object of a <see cref="TargetGroup"/>.</summary>
    public Transform? LookAt { get => field = field.OrNull(); set; }

    public CameraBody? Body { get; set; }

    /// <summary>How it turns to <see cref="LookAt"/>. Set it to none to leave the rotation to the body.</summary>
    public LookAtAim? Aim { get; set; } = new();

    public CameraNoise? Noise { get; set; }

    /// <summary>The outcome of its last update, shake included.</summary>
    public CameraState State { get; private set; }

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? foremost = null;
            foreach (var camera in _enabledOnes)
            {
                foremost = foremost is null || camera.Priority >= foremost.Priority ? camera : foremost;
            }

            return foremost;
        }
    }

    internal void Update(CameraFrame frame)
    {
        var state = new CameraState(Transform.Position, Transform.Rotation, FieldOfView);
        Body?.Place(this, ref state, frame);
        if (LookAt is { } target)
        {
            Aim?.Turn(target, Follow, ref state, frame);
        }

        // The next frame starts from here, so that shake never adds up.
        Transform.SetPose(state.Position, state.Rotation);
        Noise?.Shake(ref state, frame);
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is CameraExtension { Enabled: true } extension)
            {
                extension.Apply(ref state, frame);
            }
        }

        State = state;
    }

    protected override void OnEnabled() => _enabledOnes.Add(this);

    protected override void OnDisabled() => _enabledOnes.Remove(this);
}
