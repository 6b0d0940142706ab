namespace Valquor.Engine;

/// <summary>Lets the virtual camera beside it feel the jolts of every <see cref="ImpulseSource"/>.</summary>
public sealed class ImpulseListener : CameraExtension
{
    /// <summary>Metres moved for a jolt of 1.</summary>
    public float Gain { get; set; } = 0.12f;

    /// <summary>The share of its field of view that the camera tips for a jolt of 1, so that a kick looks alike at any zoom.</summary>
    public float Tilt { get; set; } = 0.04f;

    public override void Apply(ref CameraState state, CameraFrame frame)
    {
        var signal = ImpulseSource.Signal;
        if (signal != Vector3.Zero)
        {
            state.Shake(signal * Gain, new Vector3(-signal.Y, signal.X, 0) * (Tilt * state.FieldOfView));
        }
    }
}
