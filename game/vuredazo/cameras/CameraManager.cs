using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// The in-level camera director. Every game state has a row in <see cref="stateCameras"/>; a request for a state waits in a queue and
/// is carried out by a timed switch routine, which shows the row's camera and applies its side effects.
/// </summary>
public sealed partial class CameraManager : Utilities.SingletonBehaviour<CameraManager>
{
    public enum GameState
    {
        Main,
        EnemyDie,
        EnemySpawn,
        PlayerWalk,
        PlayerCover,
        PlayerDie,
        PlayerFPS,
        PlayerTPS,
        Explosion,
        BulletFollow1,
        BulletFollow2,
        BulletFollow3,
        PlayerShoot,
        PlayerBigEnemyPos,
        BigEnemyDie,
        BazookaHitCam,
        SelectionCam,
        PlayerHitCam,
        MineExplosionCam,
        HostageBombCam,
        BossCam,
        TrapCam,
    }

    public enum CameraManagerState
    {
        /// <summary>A switch has happened and the camera is held for the row's close time.</summary>
        Changing,

        /// <summary>Idle: the next request runs at once.</summary>
        Changed,
    }

    public GameState currentGameState = GameState.Main;
    public GameState previousGameState = GameState.Main;
    public Queue<GameState> gameStateQueue = new();
    public Queue<Action> gameStateActionQueue = new();
    public CameraManagerState currentCameraManagerState = CameraManagerState.Changed;

    /// <summary>The camera table; the first row of a state wins.</summary>
    public List<StateCameraPair> stateCameras = [];

    public VirtualCamera? activeCamera;

    /// <summary>The engine camera; the crosshair ray and the shot start from it. Its first child is what the aim solvers point at.</summary>
    public Camera? MainCamera;

    /// <summary>What the aim camera looks along; the player turns it towards the enemies and the drag turns it further.</summary>
    public Transform? CrossHairLookAt;

    public TargetGroup? CoverTargetGroup;

    public TargetGroup? PlayerDieTargetGroup;

    /// <summary>The picture behind the scope overlay.</summary>
    public Image? ScopeBg;

    public AimSolver? AimIK;
    public LookAtSolver? LookAtIK;
    public PoseSolver? fullbody;

    public AsBullet? activeBullet;

    /// <summary>Set by blasts; cleared at the end of every switch.</summary>
    public bool Explode;

    public bool canSlowMotion = true;

    /// <summary>Real time of the last switch.</summary>
    public float lastCamChangedTime;

    public VirtualCamera? FPSCamera;
    public VirtualCamera? HalfFollowCamera;
    public VirtualCamera? FullFollowCamera;

    private StateCameraPair? _fpsPair;
    private StateCameraPair? _halfFollowPair;
    private StateCameraPair? _fullFollowPair;
    private VirtualCamera? _coverCamera;
    private VirtualCamera? _enemyDieCamera;
    private VirtualCamera? _bazookaHitCamera;
    private VirtualCamera? _bigEnemyPosCamera;

    public event Action<GameState>? OnGameStateChangeBefore;

    public event Action<GameState>? OnGameStateChangeAfter;

    /// <summary>The row of a state, or none.</summary>
    public StateCameraPair? PairOf(GameState state) => stateCameras.Find(pair => pair.gameState == state);

    /// <summary>The camera of a state, or none.</summary>
    public VirtualCamera? CameraOf(GameState state) => PairOf(state)?.camera;

    private float? _coverBandTop;

    /// <summary>
    /// Keeps the cover view's group below a banner that stands over the fight under the HUD's band for a whole level, or, given none,
    /// below the band alone again.
    /// </summary>
    public void KeepCoverGroupBelow(SceneObject? banner)
    {
        if (CameraOf(GameState.PlayerCover)?.Aim?.Window is not { } window)
            return;
        var bandTop = _coverBandTop ??= window.Top;
        window.Top = banner is { Transform: RectTransform rect } && Screen.Size.Y > 0
            ? MathF.Min(bandTop, rect.ScreenRect.Min.Y / Screen.Size.Y - BannerClearance)
            : bandTop;
    }

    /// <summary>The share of the view's height left between a banner's foot and the highest bar under it.</summary>
    private const float BannerClearance = 0.015f;

    protected override void OnCreated()
    {
        base.OnCreated();
        currentCameraManagerState = CameraManagerState.Changed;
        ImpulseSource.IgnoresTimeScale = false;
        LookUpRows();
    }

    /// <summary>Finds the rows and cameras that the director and others use by name. Call again after the table changes.</summary>
    public void LookUpRows()
    {
        _fpsPair = PairOf(GameState.PlayerFPS);
        _halfFollowPair = PairOf(GameState.BulletFollow2);
        _fullFollowPair = PairOf(GameState.BulletFollow1);
        _coverCamera = CameraOf(GameState.PlayerCover);
        _enemyDieCamera = CameraOf(GameState.EnemyDie);
        _bazookaHitCamera = CameraOf(GameState.BazookaHitCam);
        _bigEnemyPosCamera = CameraOf(GameState.PlayerBigEnemyPos);
        FPSCamera = _fpsPair?.camera;
        HalfFollowCamera = _halfFollowPair?.camera;
        FullFollowCamera = _fullFollowPair?.camera;
    }

    /// <summary>Empties both queues and makes the director idle. Switches already under way go on.</summary>
    public void ResetCameraManager()
    {
        gameStateQueue.Clear();
        gameStateActionQueue.Clear();
        currentCameraManagerState = CameraManagerState.Changed;
    }

    private static bool IsLive(VirtualCamera? camera) => camera.Exists() && camera.SceneObject.IsActive && camera.Enabled;

    private static PlayerController? Player => PlayerController.Current.OrNull();
}
