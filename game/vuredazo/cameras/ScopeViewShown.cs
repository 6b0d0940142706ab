namespace Valquor.Game;

/// <summary>
/// Keeps the scope's picture to the scope camera: it shows while that camera is the live one, blending in included, and goes the
/// moment the view turns back to the cover. The overlay draws over the whole screen, so nothing else would hide it.
/// </summary>
public sealed class ScopeViewShown : Component
{
    public SceneObject view = null!;
    public VirtualCamera? scopeCamera;

    private CameraBrain? _brain;

    protected override void OnLateFrame()
    {
        _brain = _brain.OrNull() ?? Scenes.Find<CameraBrain>();
        var shown = scopeCamera is not null && _brain?.ActiveCamera == scopeCamera;
        if (view.ActiveSelf != shown)
        {
            view.SetActive(shown);
        }
    }
}
