namespace Valquor.Game.Controller;

/// <summary>
/// Keeps the player's own body and weapons out of the rifle's lens. The lens comes up while the view is still blending in from behind
/// him, and that way runs through his head: through the glass he would see the back of his own helmet. The pistol has no lens, and
/// its view over the sights shows the arm and the gun.
/// </summary>
public sealed class PlayerOutOfScope : Component
{
    private readonly List<Renderer> _hidden = [];
    private CameraBrain? _brain;

    private PlayerController Player => field ??= Require<PlayerController>();

    protected override void OnLateFrame()
    {
        // Asked as the scope's picture asks it, rather than read off the picture, which may be shown later in this same frame.
        _brain = _brain.OrNull() ?? Scenes.Find<CameraBrain>();
        var scope = Play.Cameras?.PairOf(CameraManager.GameState.PlayerFPS);
        var lensUp = scope is { scopeObject: { IsDestroyed: false, ActiveSelf: true }, camera: { } camera } && _brain?.ActiveCamera == camera;
        if (lensUp == _hidden.Count > 0)
            return;
        if (!lensUp)
        {
            Show();
            return;
        }

        if (Player.characterFBX is not { IsDestroyed: false } model)
            return;
        foreach (var renderer in model.GetAllInChildren<Renderer>())
        {
            if (renderer.Enabled)
            {
                renderer.Enabled = false;
                _hidden.Add(renderer);
            }
        }
    }

    protected override void OnDisabled() => Show();

    private void Show()
    {
        foreach (var renderer in _hidden)
        {
            if (renderer.Exists())
                renderer.Enabled = true;
        }

        _hidden.Clear();
    }
}
