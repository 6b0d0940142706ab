using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// The player's weapon logic: whether a shot may go, the projectile made at the camera, whether the shot is the kill that deserves
/// the slow bullet camera, and the small machine of cooldown, bolt and clip.
/// </summary>
public partial class Gun : Component
{
    /// <summary>What the crosshair ray sees: every layer but 2 and 21.</summary>
    public const int CrosshairMask = unchecked((int)0xffdffffb);

    public const int PlayClip = 1000;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The gun made last, while it exists.</summary>
    public static Gun? gun => Singletons.Current<Gun>();
#pragma warning restore IDE1006

    public bool Active = true;
    public Template? Bullets;
    public Template? vuvazuBullet;
    public Template? pistolBullet;
    public Template? Shell;
    public Transform? ShellSpawn;
    public Transform? MuzzlePointVuvazu;
    public Transform? MuzzlePointPistol;
    public Template? MuzzleFX;
    public Camera? NormalCamera;
    public float sceneFieldOfView = 30;
    public float FireRate = 0.2f;
    public float KickPower = 10;
    public float CooldownTime = 0.8f;
    public bool HideGunWhileZooming = true;
    public SoundClip? SoundBoltEnd;
    public SoundClip? SoundBoltStart;
    public SoundClip? SoundReloadStart;
    public SoundClip? SoundReloadEnd;
    public float MouseSensitive = 1;
    public bool Zooming;
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int BulletNum = 1;
    public int Clip = 30;
    public int ClipSize = 30;
    public int AmmoIn = 1;
    public int AmmoPack = 90;
    public float timefire;
    public int gunState;
    public SoundSource? audiosource;
    public float fovTemp;
    public float cooldowntime;
    public Quaternion rotationTemp;
    public Vector3 positionTemp;
    public string IdlePose = "Idle";
    public string ShootPose = "Shoot";
    public string ReloadPose = "Reload";
    public string BoltPose = "Bolt";
    public FPSController? FPSmotor;
    public ClipPlayer? AnimationObject;
    public Transform? shotPoint;
    public Transform? VuvazushotPoint;
    public Transform? PistolshotPoint;
    public float Force;
    public bool _isInfinity;
    public bool explosionState;
    public Transform? bulletFollowTarget;
    public Vector3 createBulletCamPosition;
    public Quaternion createBulletCamRotation = Quaternion.Identity;
    public Vector3 createBulletCamPistolFollowPosition;
    public Quaternion createBulletCamPistolFollowRotation = Quaternion.Identity;

    private readonly List<RayHit> _rayHits = [];

    /// <summary>Raised once for every projectile fired.</summary>
    public static event Action? GunShooted;

    protected static PlayerController? Player => Play.Player;

    private int Weapon => Player?.CurrentWeapon ?? 0;

    public virtual void UpdateFixedGun()
    {
        var speed = Math.Clamp((FPSmotor?.motor?.Velocity.Length() ?? 0) / 2, 0, 10);
        var (amplitude, frequency) = speed > 2 ? (0.2f, 1.4f) : speed < 1 ? (0.05f, 0f) : (0.1f, 1f);
        var t = Time.Now;
        var sway = new Vector3(0.2f * amplitude * MathF.Sin(5 * frequency * t), 0.3f * amplitude * MathF.Cos(10 * frequency * t), 0);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, positionTemp + sway, Maths.Clamp01(4 * Time.PhysicsStep));
        var turn = FPSmotor is null ? Vector3.Zero : new Vector3(FPSmotor.rotationDif.X, FPSmotor.rotationDif.Y, 7 * FPSmotor.direction.X);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, rotationTemp * Quaternion.Euler(turn), Maths.Clamp01(3 * Time.PhysicsStep));
    }


    /// <summary>The reset at every level start: a full clip, a round chambered, and three more after a continue paid by a video.</summary>
    /// <summary>Lets go of what the last shot's rays passed through, as when the level they lie in is closed.</summary>
    public void ForgetHits() => _rayHits.Clear();

    public void GunReset()
    {
        (AmmoIn, gunState, Clip) = (1, Ready, PlayClip);
        if (Player is { } player)
            player.gunClipControl = PlayClip;
        if (Play.AdContinueBought())
        {
            Clip = PlayClip + 3;
            Player?.gunClipControl = PlayClip + 3;
        }

        Hud.ShowBullets(Clip);
        if (Models.PlayerData.LastPlayedLevel != 0)
            Hud.ShowBulletView(true);
    }

    public void SetActive(bool active)
    {
        Active = active;
        SceneObject.SetActive(active);
        Zooming = false;
    }

    protected static Camera? MainCamera => Play.Cameras?.MainCamera ?? Camera.Main;

    protected override void OnCreated()
    {
        Player?.characterControl?.GetInChildren<GunHanddle>(includeInactive: true)?.AddShootListener(OnShoot);
        Singletons.Replace<Gun>(this);
        (rotationTemp, positionTemp) = (Transform.LocalRotation, Transform.LocalPosition);
        audiosource = Get<SoundSource>();
        FPSmotor = SceneObject.Root.GetInChildren<FPSController>(includeInactive: true);
        Zooming = false;
        if (NormalCamera is not null)
            fovTemp = NormalCamera.FieldOfView;
        AmmoIn = Math.Min(AmmoIn, 1);
    }

    protected override void OnStart() => AnimationObject ??= Get<ClipPlayer>();

    protected override void OnFrame() => UpdateGun();

    protected override void OnEnabled() => Zooming = false;

    protected void OnShoot() => UpdateGun();
}
