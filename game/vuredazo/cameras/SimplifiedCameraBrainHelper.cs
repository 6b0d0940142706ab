/*
 * Listens to a camera brain and a blend helper for as long as it lives and passes each two-camera
 * notification on as two single-camera events, the to camera first and then the from camera.
 */
using Valquor.Game._Game_Assets.Scripts;

namespace Valquor.Game.Elbrant;

/// <summary>Splits the brain's switches and the completion of its blends into four events of one camera each.</summary>
public sealed class SimplifiedCameraBrainHelper : Component
{
    public CameraBrainHelper? cameraBrainHelper;
    public CameraBrain? cameraBrain;

    public SimplifiedVcamActivatedEvent? onCameraBlendToCompleteEvent;
    public SimplifiedVcamActivatedEvent? onCameraBlendFromCompleteEvent;
    public SimplifiedVcamActivatedEvent? onCameraActivatedToEvent;
    public SimplifiedVcamActivatedEvent? onCameraActivatedFromEvent;

    /// <summary>
    /// The sources are hooked up once, here, so both references must be set before creation; a
    /// missing one is skipped and its two events stay silent.
    /// </summary>
    protected override void OnCreated()
    {
        if (cameraBrainHelper.Exists())
        {
            cameraBrainHelper.onCameraBlendCompleteEvent += OnBlendComplete;
        }

        if (cameraBrain.Exists())
        {
            cameraBrain.CameraActivated += OnActivated;
        }
    }

    protected override void OnDestroyed()
    {
        if (cameraBrainHelper.Exists())
        {
            cameraBrainHelper.onCameraBlendCompleteEvent -= OnBlendComplete;
        }

        if (cameraBrain.Exists())
        {
            cameraBrain.CameraActivated -= OnActivated;
        }
    }

    /// <summary>
    /// A null from is still passed on, so listeners to the from events must accept null.
    /// </summary>
    private void OnActivated(VirtualCamera to, VirtualCamera? from)
    {
        onCameraActivatedToEvent?.Invoke(to);
        onCameraActivatedFromEvent?.Invoke(from);
    }

    private void OnBlendComplete(VirtualCamera to, VirtualCamera? from)
    {
        onCameraBlendToCompleteEvent?.Invoke(to);
        onCameraBlendFromCompleteEvent?.Invoke(from);
    }
}
