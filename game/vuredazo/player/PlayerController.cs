using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

/// <summary>
/// The player: carried along the level's route from cover to cover, aiming through the scope and firing, reloading, taking hits and
/// healing. Its jobs are split by file: the route and states here and in the route file, aiming and firing, health, and the models.
/// </summary>
public partial class PlayerController : Utilities.SingletonBehaviour<PlayerController>
{
    /// <summary>A callback without arguments: the gun handle's shot event and each enemy's fire-back hook.</summary>
    public delegate void ShootAction();

    public Action? OnHealthValueChange;
    public bool touchHold;
    /// <summary>Readiness to fire: the scope camera is live, the aim pose is reached. Moved only through <see cref="Gate"/>.</summary>
    public ShotState shotState => Gate.State;
    public PlayerState playerState;
    public bool Reloading;
    public PathFollower? playerPath;
    /// <summary>The player may aim and fire at all. Moved only through <see cref="Gate"/>.</summary>
    public bool isGunControl => Gate.GunControl;
    public Template? CurrentBullet;
    public AnimationController? _animationController;
    public float currSpeed;
    public SceneObject? tpsCharacter;
    public bool fpsButtonClicked;
    public bool coverFirstShoot;
    public PathController? paths;
    public Transform? lookTarget;
    public bool lookControl;
    public bool dead;
    public SceneObject? characterControl;
    public SceneObject? characterFBX;
    public AudioManager? _audioManager;
    public float soundVolume;
    public string startAnimString = "Walk";
    public string stopAnimString = "Walk";
    public Template? ValquorSelectionLineTemplate;
    public int CurrentWeapon;
    public string aimAnimString = "RandomAim";
    public string crossHairString = "RandomAim";
    public string bazookaHitString = "RandomAim";
    public float gunClipControl;
    public float fpsOpenTime;
    public bool isReloadPaused;
    public bool hideMedkitButton;
    public int VuvazuShootCount;
    public int PistolShootCount;
    public WPController? playerWaypoint;
    public SelectionWPController? SelectA_playerWaypoint;
    public SelectionWPController? SelectB_playerWaypoint;
    public SceneObject? playerWeaponSkin;
    public SceneObject? playerRocketSkin;
    public SceneObject? playerArmorSkin;
    public RigidBody[] m_ragdollBodies = [];
    public SceneObject? VuvazuRifle;
    public SceneObject? Pistol;
    public ImpulseSource? vuvazuRecoilImpulseSource;
    public ImpulseSource? mineExplosionImpulseSource;
    public SceneObject? FollowTps;
    public Template? healParticle;

    /// <summary>The player's own sounds, heard where the camera is: an enemy's shot landing, a med kit healing, the boss first in view.</summary>
    public SoundClip? hurtSound;
    public SoundClip? healSound;
    public SoundClip? bossSound;
    public float particleLifeTime = 5;
    public GunMecanim? GunControl;
    public CharacterHolder? Character;
    public Managers.CharacterUpgradeManager.CharacterData? _activeCharacterData;
    public List<SceneObject> WaypointLanes = [];
    public float ikWeight = 1;
    public float ikduration = 1;
    public float iktimer;
    public float healthIncreaserDelay = 0.5f;
    public float healthIncreaser;
    public int _health;
    public bool EnemiesAreShown;
    public Routine? coverAnimationRoutine;
    public int MedKitUse;
    public bool isBossShowed;
    public WeaponHolder? _pistolOnScene;
    public WeaponHolder? _vuvazuOnScene;
    public Tween? _bossCamDelay;
    public bool doReload = true;
    public bool useScopeFov;
    public float P_ScopeFov = 30;

    /// <summary>
    /// Where the scope rig stands for each aim pose, in the player's own space: beside the head on the side the pose leans out to,
    /// so that neither the scope nor the pistol's view over the shoulder starts inside the player. A pose not listed takes
    /// <see cref="scopeEye"/>.
    /// </summary>
    public Dictionary<string, Vector3> scopeEyes = [];

    public Vector3 scopeEye = new(0.45f, 1.5f, 0);

    private CameraManager.GameState lastSeenState;

    /// <summary>The fire gate: gun control and the readiness bits, and the only ways they change.</summary>
    public ShotGate Gate { get; } = new();

    /// <summary>The argument-less event that every enemy soldier holds, made on its first frame.</summary>
    public sealed class EnemyHitAction
    {
        private event Action? Listeners;

        public void AddListener(Action listener) => Listeners += listener;

        public void RemoveListener(Action listener) => Listeners -= listener;

        public void Invoke() => Listeners?.Invoke();
    }

    /// <summary>The player in the game scene, or none outside it.</summary>
    internal static PlayerController? Current { get; private set; }

    /// <summary>Whether a level runs and has not ended: only then may a touch or a hit arm the gun.</summary>
    public bool LevelInPlay => Play.LevelIsRunning && !Play.LevelEnded;

    public int Health
    {
        get => _health;
        set
        {
            _health = value;
            OnHealthValueChange?.Invoke();
        }
    }

    /// <summary>Level start reset; it also takes the running level's route, whose covers the path follower will reach.</summary>
    public void InitializePlayer()
    {
        if (Play.Level?.GetInChildren<WPController>() is { } route)
        {
            playerWaypoint = route;
            route.wp_event = playerPath;
        }

        if (Play.CrossHair is { } crossHair)
            crossHair.LocalPosition = Vector3.Zero;
        (VuvazuShootCount, PistolShootCount, Reloading, doReload) = (0, 0, false, true);
        Gate.StandDown();
        (fpsOpenTime, isReloadPaused, hideMedkitButton) = (0, false, false);
        (touchHold, fpsButtonClicked, coverFirstShoot, ikWeight, iktimer) = (false, false, false, 1, 0);
    }

    /// <summary>Has no effect.</summary>
    public void FirstSessionControl() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Current = this;
        paths = PathController.pathController;
        if (playerPath is null && TryGet<PathFollower>(out var follower))
            playerPath = follower;
        characterControl?.SetActive(true);
        if (Play.SelectedWeapon() is { } selected)
            CurrentWeapon = (int)selected.Type;
        Hud.ShowSwitchImages(pistol: true, vuvazu: false);
        Hud.ShowBulletCount((Play.EquippedWeapon(CurrentWeapon)?.Capacity ?? 0) - VuvazuShootCount);
    }

    protected override void OnEnabled() => gunClipControl = Models.PlayerData.GunAmmo;

    protected override void OnDisabled() => OnHealthValueChange = null;

    protected override void OnDestroyed()
    {
        Gun.GunShooted -= Gun_GunShooted;
        if (Current == this)
            Current = null;
    }

    protected override void OnStart()
    {
        _audioManager ??= AudioManager.Instance;
        Gun.GunShooted -= Gun_GunShooted;
        Gun.GunShooted += Gun_GunShooted;
    }

    /// <summary>
    /// Going to the background lets go of the pointer without a release. The aim ends as a lifted finger's does, so the scope closes
    /// a second of play after the game is back, and nothing is fired.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            (touchHold, fpsButtonClicked) = (false, false);
    }

    protected override void OnFrame()
    {
        var cameras = Play.Cameras;
        var state = Play.State;
        WatchCoverView(state);

        if (Input.PointerHeld)
            touchHold = true;
        if (Input.PointerReleased)
            touchHold = false;

        if (Input.PointerPressed)
        {
            if (state == CameraManager.GameState.PlayerFPS && !isGunControl && playerState == PlayerState.Idle && LevelInPlay)
                Gate.Rearm();
            if (UiEvents.IsPointerOverUi || UiEvents.Selected is { Layer: 5 })
                return;
        }

        DebugKeys();

        if (state == CameraManager.GameState.PlayerFPS)
        {
            if (touchHold)
                fpsOpenTime = Time.Now;
            else if (fpsOpenTime != 0 && Time.Now - fpsOpenTime > 1)
                CoverOpen();
        }

        if (ikWeight < 1 && !Reloading)
        {
            iktimer += Time.DeltaTime;
            ikWeight = Maths.Clamp01(iktimer / ikduration);
            SetAimWeights(ikWeight, 0);
        }
        else
        {
            ikWeight = 1;
        }

        SightCheck(cameras);
        LowHealthIncreaser();
        if (Play.DebugKeysAllowed && Input.KeyPressed(Key.Digit0))
            RegenerateHealth();
    }

    /// <summary>
    /// A return to cover that plays no stance (the end of a bullet flight, the watchdog) leaves the last trigger remembered, and the
    /// next scope press would then repeat the aim trigger and be dropped. Forgetting it whenever the cover view goes live keeps the
    /// aim pose, and with it the shot, reachable.
    /// </summary>
    private void WatchCoverView(CameraManager.GameState state)
    {
        if (state == lastSeenState)
            return;
        lastSeenState = state;
        if (state == CameraManager.GameState.PlayerCover && _animationController is not null)
            _animationController.triggerState = "";
    }

    private void DebugKeys()
    {
        if (!Play.DebugKeysAllowed)
            return;
        if (Input.KeyHeld(Key.C))
            playerPath?.Speed = 20;
        if (Input.KeyHeld(Key.D))
            DebugKillAll();
        if (Input.KeyHeld(Key.K))
            DebugDie();
        if (Input.KeyHeld(Key.V))
            Play.Level?.LevelCompleteState(LevelCompleteFactory.CreateLevelSuccessFinishedArgs());
    }

    private void DebugKillAll()
    {
        foreach (var enemy in Play.AliveEnemies().ToArray())
        {
            if (enemy.Get<DamageManager>() is not { } damage || CurrentBullet is null)
                continue;
            var bullet = CurrentBullet.Instantiate(Vector3.Zero, Quaternion.Identity).Get<AsBullet>();
            var head = enemy.GetInChildren<Hit_Head>()?.SceneObject ?? enemy;
            damage.ApplyDamage(300, Vector3.Zero, head, Vector3.Zero, false, 3, 1, bullet);
        }

        EnemyManager.Instance.EnemyDead(1, 0.8f);
    }

    private void DebugDie()
    {
        Health = -10;
        if (Play.CanRevive())
            Play.OpenRevive(UpdatePlayerUI, () => StartRoutine(PlayerDying(1, Transform)));
        else
            StartRoutine(PlayerDying(1, Transform));
    }

    /// <summary>The first time alerted enemies are seen from a cover, they run for theirs.</summary>
    private void SightCheck(CameraManager? cameras)
    {
        var enemies = EnemyManager.Instance;
        if (!enemies.EnemiesAreAlerted || EnemiesAreShown || cameras?.MainCamera is not { } camera)
            return;
        foreach (var enemy in Play.AliveEnemies())
        {
            if (enemy.GetInChildren<Hit_Head>() is not { } head)
                continue;
            var viewport = camera.WorldToViewport(head.Transform.Position);
            if (viewport.X is < 0 or > 1 || viewport.Y is < 0 or > 1 || viewport.Z < 0)
                continue;
            var from = camera.Transform.Position;
            if (!Physics.Raycast(from, head.Transform.Position - from, out var hit) || hit.Collider.GetInParents<DamageManager>() is null)
                continue;
            enemies.EnemiesRunCover(false);
            EnemiesAreShown = true;
            return;
        }
    }
}
