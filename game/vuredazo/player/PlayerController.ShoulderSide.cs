namespace Valquor.Game.Controller;

/// <summary>
/// The names the rest of the game uses for the cameras' shoulder side and the scope's eye, which are a component of their own
/// (<see cref="ShoulderSide"/>).
/// </summary>
public partial class PlayerController
{
    /// <summary>The cameras' shoulder side for the cover's aim pose, on the player's object.</summary>
    public PlayerShoulderSide ShoulderSide => field ??= SceneObject.GetOrAdd<PlayerShoulderSide>();

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <inheritdoc cref="PlayerShoulderSide.scopeEyes"/>
    public Dictionary<string, Vector3> scopeEyes
    {
        get => ShoulderSide.scopeEyes;
        set => ShoulderSide.scopeEyes = value;
    }

    public Vector3 scopeEye
    {
        get => ShoulderSide.scopeEye;
        set => ShoulderSide.scopeEye = value;
    }
#pragma warning restore IDE1006

    /// <summary>Resolves a random aim pose and places the cameras' shoulder side for it.</summary>
    public void SetAimString() => ShoulderSide.SetAimString();

    public void SetCamSide() => ShoulderSide.SetCamSide();
}
