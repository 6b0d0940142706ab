namespace Valquor.Game._Game_Assets.Scripts;

/// <summary>Watches the camera brain after each switch and reports once its blend into the new camera has finished.</summary>
public sealed class CameraBrainHelper : Component
{
    public const float CHECK_BRAIN_IS_BLENDING_REPEAT_RATE = 0.1f;

    public CameraBrain? cameraBrain;

#pragma warning disable IDE1006 // a published name, kept as it is
    private VirtualCamera? fromCamera;
#pragma warning restore IDE1006
    private Routine? _check;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The camera now live, and the one the blend came from.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? onCameraBlendCompleteEvent;
#pragma warning restore IDE1006

    protected override void OnCreated()
    {
        if (cameraBrain.Exists())
        {
            cameraBrain.CameraActivated += OnActivated;
        }
    }

    protected override void OnDestroyed()
    {
        if (cameraBrain.Exists())
        {
            cameraBrain.CameraActivated -= OnActivated;
        }
    }

    private void OnActivated(VirtualCamera to, VirtualCamera? from)
    {
        // The brain's first camera is a cut, with nothing to blend from.
        if (from is null)
        {
            return;
        }

        var wasWatching = fromCamera is not null;
        fromCamera = from;
        if (!wasWatching)
        {
            _check = StartRepeating(0, CHECK_BRAIN_IS_BLENDING_REPEAT_RATE, CheckBlend);
        }
    }

    private void CheckBlend()
    {
        if (cameraBrain.OrNull() is not { } brain || brain.IsBlending)
        {
            return;
        }

        _check?.Stop();
        _check = null;
        var from = fromCamera;
        fromCamera = null;
        if (brain.ActiveCamera is { } live)
        {
            onCameraBlendCompleteEvent?.Invoke(live, from);
        }
    }
}
