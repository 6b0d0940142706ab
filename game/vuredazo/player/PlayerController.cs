using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

/// <summary>
/// The player: carried along the level's route from cover to cover, aiming through the scope and firing, reloading, taking hits and
/// healing. This file holds what every job shares (the state, the references, the start of a level, the frame's order of work);
/// each job has a file of its own, named for it. The jobs that stand alone are components of their own on the player's object (the
/// hit points, the med kit, the sounds, the IK, the shoulder side, the first sight of alerted enemies and the debug keys), each
/// reached through the file of its job's name, and the fire gate is its own object (<see cref="Gate"/>).
/// </summary>
public partial class PlayerController : Utilities.SingletonBehaviour<PlayerController>
{
    /// <summary>A callback without arguments: the gun handle's shot event and each enemy's fire-back hook.</summary>
    public delegate void ShootAction();

    public bool touchHold;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Readiness to fire: the scope camera is live, the aim pose is reached. Moved only through <see cref="Gate"/>.</summary>
    public ShotState shotState => Gate.State;
#pragma warning restore IDE1006

    public PlayerState playerState;
    public PathFollower? playerPath;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The player may aim and fire at all. Moved only through <see cref="Gate"/>.</summary>
    public bool isGunControl => Gate.GunControl;
#pragma warning restore IDE1006

    public AnimationController? _animationController;
    public float currSpeed;
    public SceneObject? tpsCharacter;
    public bool coverFirstShoot;
    public PathController? paths;
    public Transform? lookTarget;
    public bool dead;
    public SceneObject? characterControl;
    public SceneObject? characterFBX;
    public AudioManager? _audioManager;
    public string startAnimString = "Walk";
    public string stopAnimString = "Walk";
    public int CurrentWeapon;
    public string aimAnimString = "RandomAim";
    public float gunClipControl;
    public ImpulseSource? mineExplosionImpulseSource;
    public SceneObject? FollowTps;
    public GunMecanim? GunControl;
    public CharacterHolder? Character;

    /// <summary>The fire gate: gun control and the readiness bits, and the only ways they change.</summary>
    public ShotGate Gate { get; } = new();

    /// <summary>The tester's keys, on the player's object; read in the frame, in its order.</summary>
    private PlayerDebugKeys DebugKeys => field ??= SceneObject.GetOrAdd<PlayerDebugKeys>();

    /// <summary>The player in the game scene, or none outside it.</summary>
    internal static PlayerController? Current => Singletons.Current<PlayerController>();

    /// <summary>Whether a level runs and has not ended: only then may a touch or a hit arm the gun.</summary>
    public bool LevelInPlay => Play.LevelIsRunning && !Play.LevelEnded;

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

        // A press held from the attempt before, through its end, is over: its release is no shot of this one.
        Input.EndPress();
    }

    /// <summary>Has no effect.</summary>
    public void FirstSessionControl() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singletons.Replace(this);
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
        Singletons.Forget(this);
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

    /// <summary>
    /// The frame's work, in its order: the touch, its re-arm in the scope, then each job's step, its own components' included, so
    /// that a press that the screen takes holds them all for the frame.
    /// </summary>
    protected override void OnFrame()
    {
        var cameras = Play.Cameras;
        var state = Play.State;
        WatchCoverView(state);

        if (Input.PointerHeld)
            touchHold = true;
        if (Input.PointerCancelled)
            (touchHold, fpsButtonClicked) = (false, false);
        if (Input.PointerReleased)
            touchHold = false;

        if (Input.PointerPressed)
        {
            var inScope = state == CameraManager.GameState.PlayerFPS && playerState == PlayerState.Idle && LevelInPlay;
            if (inScope && _scopeClosing && !Reloading)
                KeepScopeOpen();
            else if (inScope && !isGunControl)
                Gate.Rearm();
            if (UiEvents.IsPointerOverUi || UiEvents.Selected is { Layer: 5 })
                return;
        }

        DebugKeys.ReadKeys();
        ScopeTimeOut(state);
        Ik.RampAimIk(held: Reloading);
        EnemySight.SightCheck(cameras);
        Life.RegenerateInCover();
        DebugKeys.ReadHealKey();
    }

    /// <summary>Plays a stance, walk or aim by its trigger name.</summary>
    public void PlayAnimation(string trigger)
    {
        if (!string.IsNullOrEmpty(trigger))
            _animationController?.AnyStateAnimControl(trigger, trigger, false);
    }
}
