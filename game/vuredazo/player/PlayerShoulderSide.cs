using System.Runtime.CompilerServices;

namespace Valquor.Game.Controller;

/// <summary>
/// The aim pose of the cover, and the cameras' shoulder side and the scope's eye that go with it. It reads and resolves the player's
/// <see cref="PlayerController.aimAnimString"/>, and places the player's scope rig and model for it.
/// </summary>
public sealed class PlayerShoulderSide : Component
{
    /// <summary>
    /// Where the scope rig stands for each aim pose, in the player's own space: beside the head on the side the pose leans out to,
    /// so that neither the scope nor the pistol's view over the shoulder starts inside the player. A pose not listed takes
    /// <see cref="scopeEye"/>.
    /// </summary>
    public Dictionary<string, Vector3> scopeEyes = [];

    public Vector3 scopeEye = new(0.45f, 1.5f, 0);

    /// <summary>
    /// Where the rig stands instead while the pistol is in hand, for the poses that sight it from elsewhere than the scope: over the
    /// shooting shoulder, where the arm runs straight away from the view.
    /// </summary>
    public Dictionary<string, Vector3> pistolEyes = [];

    /// <summary>
    /// Where the scope's view stands back from its eye in the cover's pose, and how far it is pushed on: the pistol is sighted from
    /// its eye itself, so these are taken back while it is in hand and given again with the rifle.
    /// </summary>
    private (Vector3 AimFrom, float ShoulderZ) _scopeBack;

    private bool? _backForPistol;

    private PlayerController Player => field ??= Require<PlayerController>();

    /// <summary>Resolves a random aim pose and places the cameras' shoulder side for it.</summary>
    public void SetAimString()
    {
        if (Player.aimAnimString == "RandomAim")
            Player.aimAnimString = Rng.Range(0, 2) == 0 ? "StandAim" : "CrouchAim";
        SetCamSide();
    }

    public void SetCamSide()
    {
        var aimAnimString = Player.aimAnimString;
        var fps = Follow(CameraManager.GameState.PlayerFPS);
        var cover = Follow(CameraManager.GameState.PlayerCover);
        var explosion = Follow(CameraManager.GameState.Explosion);
        _scopeBack = (Vector3.Zero, 0);

        // The scope looks from the aim itself, over the shoulder with the pistol, so only the cover camera is raised for a pose that
        // leans out of high cover; and a pose without a height of its own takes back the cover camera's authored one, rather than
        // keep whatever the previous stop set.
        if (cover is not null)
            cover.ArmLength = AuthoredArm(cover);

        void Sides(float side, float? arm, bool explosionToo = true)
        {
            foreach (var follow in explosionToo ? new[] { fps, cover, explosion } : [fps, cover])
                follow?.Side = side;
            if (arm is { } length)
                cover?.ArmLength = length;
        }

        var animator = Player.Character?.Animator;
        switch (aimAnimString)
        {
            case "StandAim" or "CrouchAim" or "CrawlAim":
                Sides(0.5f, null);
                break;
            case "Valquor_EmergingLeft":
                Sides(0.23f, 1.65f);
                animator?.SetFloat("CoverPos", 0);
                break;
            case "Valquor_CrouchCoverShotLeft":
                Sides(0.23f, 1.65f);
                _scopeBack.AimFrom = new Vector3(0.05f, 0.003f, -1.03f);
                animator?.SetFloat("CoverPos", 0);
                break;
            case "Valquor_Stand_Emerging_Right":
                Sides(0.87f, 1.65f);
                animator?.SetFloat("CoverPos", 0);
                break;
            case "Valquor_CrouchCoverShotRight":
                Sides(0.7f, 1.65f);
                _scopeBack = (new Vector3(0.05f, 0.003f, -1.03f), 0.25f);
                animator?.SetFloat("CoverPos", 0);
                break;
            default:
                Sides(0.8f, 1.15f, explosionToo: false);
                break;
        }

        _backForPistol = null;
        PlaceEye();
    }

    /// <summary>Keeps the rig at the eye of the weapon in hand, which a swap at the cover changes.</summary>
    protected override void OnFrame() => PlaceEye();

    private void PlaceEye()
    {
        var pose = Player.aimAnimString;
        var eye = Player.CurrentWeapon == (int)CoverWeapon.Pistol && pistolEyes.TryGetValue(pose, out var overTheShoulder)
            ? overTheShoulder
            : scopeEyes.GetValueOrDefault(pose, scopeEye);
        Player.characterControl?.Transform.LocalPosition = eye;

        var pistol = Player.CurrentWeapon == (int)CoverWeapon.Pistol;
        if (pistol == _backForPistol)
            return;
        _backForPistol = pistol;
        var (aimFrom, shoulderZ) = pistol ? (Vector3.Zero, 0) : _scopeBack;
        Play.CrossHair?.LocalPosition = aimFrom;
        if (Follow(CameraManager.GameState.PlayerFPS) is { } fps)
            fps.ShoulderOffset = fps.ShoulderOffset with { Z = shoulderZ };
    }

    /// <summary>The arm length that a camera was made with, before any stop changed it.</summary>
    private static float AuthoredArm(ThirdPersonFollow follow) =>
        _authoredArms.GetValue(follow, static made => new StrongBox<float>(made.ArmLength)).Value;

    private static readonly ConditionalWeakTable<ThirdPersonFollow, StrongBox<float>> _authoredArms = [];

    private ThirdPersonFollow? Follow(CameraManager.GameState state) => Play.CameraOf(state)?.Body as ThirdPersonFollow;
}
