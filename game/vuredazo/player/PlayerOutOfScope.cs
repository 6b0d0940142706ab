namespace Valquor.Game.Controller;

/// <summary>
/// Keeps the player's own body and weapons out of the rifle's lens. The lens comes up while the view is still blending in from behind
/// him, and that way runs through his head: through the glass he would see the back of his own helmet. When the lens goes, the view
/// still stands at his eye and draws back through him, beside the rifle he is taking down for a reload, so he stays out of the view
/// until it is clear of him, or has come to rest. He is hidden from the view alone: his shadow still falls where the view may see it.
/// The pistol has no lens, and its view over the sights shows the hand and the gun.
/// </summary>
public sealed class PlayerOutOfScope : Component
{
    /// <summary>How far from the scope's eye the view must have drawn back before the player is drawn again.</summary>
    private const float ClearOfHimself = 1.5f;

    private readonly List<Renderer> _hidden = [];
    private CameraBrain? _brain;

    private PlayerController Player => field ??= Require<PlayerController>();

    protected override void OnLateFrame()
    {
        // Asked as the scope's picture asks it, rather than read off the picture, which may be shown later in this same frame.
        _brain = _brain.OrNull() ?? Scenes.Find<CameraBrain>();
        var scope = Play.Cameras?.PairOf(CameraManager.GameState.PlayerFPS);
        var lensUp = scope is { scopeObject: { IsDestroyed: false, ActiveSelf: true }, camera: { } camera } && _brain?.ActiveCamera == camera;
        var hide = lensUp || _hidden.Count > 0 && _brain is { IsBlending: true } && ViewIsAtTheEye();
        if (hide == _hidden.Count > 0)
            return;
        if (!hide)
        {
            Show();
            return;
        }

        if (Player.characterFBX is not { IsDestroyed: false } model)
            return;
        foreach (var renderer in model.GetAllInChildren<Renderer>())
        {
            if (renderer is MeshRenderer body)
            {
                if (body.ShadowsOnly)
                    continue;
                body.ShadowsOnly = true;
            }
            else if (renderer.Enabled)
                renderer.Enabled = false;
            else
                continue;
            _hidden.Add(renderer);
        }
    }

    protected override void OnDisabled() => Show();

    private bool ViewIsAtTheEye() =>
        Play.Cameras?.MainCamera is { IsDestroyed: false } view && Player.characterControl is { IsDestroyed: false } eye &&
        Vector3.Distance(view.Transform.Position, eye.Transform.Position) < ClearOfHimself;

    private void Show()
    {
        foreach (var renderer in _hidden)
        {
            if (!renderer.Exists())
                continue;
            if (renderer is MeshRenderer body)
                body.ShadowsOnly = false;
            else
                renderer.Enabled = true;
        }

        _hidden.Clear();
    }
}
