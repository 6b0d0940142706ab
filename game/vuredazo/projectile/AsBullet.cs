namespace Valquor.Game;

/// <summary>
/// The player's projectile. It keeps a body moving and, in every physics step, casts a ray back over exactly the distance travelled
/// since the step before; the first hit receiver on that ray takes the hit. It locks targets ahead of it for homing and the action
/// camera, and a per-frame watchdog gives up a flight that no camera follows any more.
/// </summary>
public partial class AsBullet : Component
{
    /// <summary>Every layer but 2, 4, 26, 27 and 29; corpses lie on layer 2.</summary>
    public const int BulletMask = unchecked((int)0xd3ffffeb);

    private const float Guard = 1e-5f;

    /// <summary>The most recently started projectile.</summary>
    public static AsBullet? Instance => Singletons.Current<AsBullet>();

    public ArrowType arrowType = ArrowType.DefaultArrow;
    public bool Homing = true;
    public int Damage;
    public string DamageMethodName = "ApplyDamage";
    public string DoHitMethodName = "DoHit";
    public float MuzzleVelocity = 790;
    public float DestroyDuration = 2;
    public int HitForce = 50;
    public int HitCountMax = 10;
    public bool DestroyWhenHit = true;
    public float RunningRaylength = 40;
    public float FirstRaylength = 200;
    public float DetectorLength = 2000;
    public string[] IgnoreTag = ["Player"];
    public string[] DestroyerTag = ["Finish"];
    public string[] AllyTag = ["Ally"];
    public Vector3 WindSpeed;
    public LineRenderer? lineRenderer;
    public SceneObject? bulletObject;
    public AsRotation? rotationObject;
    public SceneObject? trailEffect;
    public Material? iceMaterial;
    public List<WaypointPath> smoothPaths = [];
    public Vector3 pointShoot;
    public int hitcount;
    public bool isHited;
    public Collider[] Colliders = [];
    public Transform? followTargetTransform;
    public WaypointPath? dollyPath;

#pragma warning disable IDE1006 // a published name, kept as it is
    private readonly List<Collider> hittedList = [];
#pragma warning restore IDE1006
    private readonly List<RayHit> _rayHits = [];
#pragma warning disable IDE1006 // a published name, kept as it is
    private bool hited;
    private bool firsthited;
    private bool destroyed;
    private bool targetdetected;
#pragma warning restore IDE1006
    private bool _ended;
#pragma warning disable IDE1006 // a published name, kept as it is
    private AsActionPreset? actionPreset;
    private Vector3 initialPosition;
    private Vector3 initialDirection;
    private Vector3 initialVelocity;
    private SceneObject? targetLocked;
#pragma warning restore IDE1006

    /// <summary>What the bullet homes on, once its prediction or look-ahead has found a target; else none.</summary>
    public SceneObject? TargetLocked => targetLocked;
#pragma warning disable IDE1006 // a published name, kept as it is
    private Vector3 targetLockedOffset;
    private RigidBody? rigidBodyComp;
    private RayHit hit;
    private float timeCount;
    private float runningmMagnitude;
    private float previousDistance = 1000;
    private Vector3 latestPosition;
#pragma warning restore IDE1006

    /// <summary>The last hit accepted by a ray test.</summary>
    public RayHit LastHit => hit;

    /// <summary>Whether the flight ends after this step.</summary>
    public bool IsSpent => destroyed;

    public void BulletVelocity(float velocity)
    {
        initialVelocity = Transform.Forward * velocity;
        if (TryGet<RigidBody>(out var body))
            body.Velocity = initialVelocity;
        MuzzleVelocity = velocity;
        Transform.Rotation = Facing(Normalised(initialVelocity), Transform.Rotation);
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Chooses the bullet camera's track: a random one for 0, else entry <paramref name="index"/> − 1.</summary>
    public void setDollyPath(int index)
    {
        if (smoothPaths.Count == 0)
            return;
        dollyPath = index == 0 ? Rng.Pick(smoothPaths) : smoothPaths[Math.Clamp(index - 1, 0, smoothPaths.Count - 1)];
    }
#pragma warning restore IDE1006

    protected override void OnCreated()
    {
        if (AsVuvazuKit.Environment.Exists())
            WindSpeed = AsVuvazuKit.Environment.WindSpeed;
        if (AsVuvazuKit.ActionCam.Exists())
        {
            actionPreset = AsVuvazuKit.ActionCam.GetPresets();
            actionPreset?.Shoot(bulletObject ?? SceneObject);
        }

        if (Play.State == CameraManager.GameState.BulletFollow1)
            (MuzzleVelocity, FirstRaylength) = (25, 3);
        timeCount = Time.RealTime;
        Damage = Play.EquippedWeapon(Play.Player?.CurrentWeapon ?? 0)?.Damage ?? Damage;
    }

    protected override void OnStart()
    {
        SceneObject.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (2.5f, true));
        Models.PlayerData.ISBulletHitted = false;
        (isHited, hited, firsthited, destroyed) = (false, false, false, false);
        targetLocked = null;
        Singletons.Replace(this);
        initialPosition = pointShoot = latestPosition = Transform.Position;
        initialDirection = Transform.Forward;
        rigidBodyComp = Get<RigidBody>();

        if (!RayShoot(first: true))
        {
            if (rigidBodyComp is { UsesGravity: true })
                PredictionTrajectory();
            else
                FirstDetectTarget();
        }

        BulletVelocity(MuzzleVelocity);
        FitTracer();
        StartRoutine(FitTracerToLens());
        if (Play.LevelRoot is { } root)
            SceneObject.SetParent(root);
    }

    protected override void OnPhysicsStep()
    {
        // A spent bullet casts no more rays, so it cannot strike a second zone or an ally on its way out.
        if (destroyed || _ended)
            return;
        runningmMagnitude = Vector3.Distance(latestPosition, Transform.Position);
        if (runningmMagnitude <= 0)
            runningmMagnitude = FirstRaylength;

        if (rigidBodyComp is { IsKinematic: false } body)
        {
            if (targetLocked.Exists() && Homing)
                body.Velocity = Normalised(targetLocked.Transform.Position + targetLockedOffset - Transform.Position) * MuzzleVelocity;
            body.Velocity += WindSpeed * Time.DeltaTime;
            Transform.Rotation = Facing(Normalised(body.Velocity), Transform.Rotation);
        }

        RayShoot(first: false);
        if (!hited && !destroyed)
            RunningDetectTarget();
        latestPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (_ended)
            return;
        var state = Play.State;
        if (followTargetTransform.Exists())
        {
            var distance = Vector3.Distance(Transform.Position, followTargetTransform.Position);
            // A bullet that has passed its mark moves away from it; a drawn pose that lags a hair behind while the time scale
            // changes does not count.
            if (distance > previousDistance + 0.05f)
                Play.Cameras?.OpenCam(CameraManager.GameState.PlayerCover, 0.5f, false, [CameraManager.GameState.EnemyDie, CameraManager.GameState.PlayerFPS]);
            else
                previousDistance = distance;
        }

        if (Time.RealTime - timeCount <= 1.2f || rigidBodyComp is { IsKinematic: true } || !SceneObject.IsActive)
            return;

        if (state is CameraManager.GameState.BulletFollow1 or CameraManager.GameState.BulletFollow2)
        {
            if (Physics.SphereCast(Transform.Position, 20, Transform.Forward, out _, 300))
            {
                timeCount = Time.RealTime;
                return;
            }
        }

        try
        {
            if (state == CameraManager.GameState.BulletFollow1 && Scenes.FindAll<EnemyAdvancedContoller>().Any(enemy => enemy.enemySpawner!.isFollow))
            {
                timeCount = Time.RealTime;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"Zarnik WARNING : {exception}");
        }

        GiveUp();
    }

    protected override void OnDestroyed()
    {
        // A spent bullet lies under the level it was fired in, which it must not keep alive once the level is closed.
        Singletons.Forget(this);
        if (Play.Cameras is { } cameras && cameras.activeBullet == this)
            cameras.activeBullet = null;

        // The flight also ends when the level is disposed of or the game quits; only a flight in play asks for the cover view.
        if (_ended || App.IsQuitting || !Play.LevelIsRunning)
            return;
        _ended = true;
        Play.Cameras?.OpenCam(CameraManager.GameState.PlayerCover, 1.5f, false,
        [
            CameraManager.GameState.PlayerFPS, CameraManager.GameState.PlayerTPS, CameraManager.GameState.HostageBombCam,
            CameraManager.GameState.BulletFollow1, CameraManager.GameState.EnemyDie,
        ]);
    }

    private void GiveUp()
    {
        timeCount = float.PositiveInfinity;
        foreach (var enemy in Play.AliveEnemies())
        {
            var soldier = enemy.Get<EnemyAdvancedContoller>() ?? enemy.GetInChildren<EnemyAdvancedContoller>();
            if (soldier is not null && soldier.enemyType == EnemyType.Boss && soldier.IsEscaping && soldier.isAlerted)
                continue;
            if (enemy.Get<PathFollower>() is { } follower)
                follower.Speed = 1;
            if (enemy.Get<DamageManager>() is { m_isDead: false })
                soldier?.AnimSpeed(1);
        }

        SceneObject.Destroy(DestroyDuration);
    }

    private static Vector3 Normalised(Vector3 vector) => vector.Length() <= Guard ? Vector3.Zero : Vector3.Normalize(vector);

    private static Quaternion Facing(Vector3 forward, Quaternion fallback) =>
        forward == Vector3.Zero ? fallback : Quaternion.LookRotation(forward);
}
