using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// The player's projectile. It keeps a body moving and, in every physics step, casts a ray back over exactly the distance travelled
/// since the step before; the first hit receiver on that ray takes the hit. It locks targets ahead of it for homing and the action
/// camera, and a per-frame watchdog gives up a flight that no camera follows any more.
/// </summary>
public class AsBullet : Component
{
    /// <summary>Every layer but 2, 4, 26, 27 and 29; corpses lie on layer 2.</summary>
    public const int BulletMask = unchecked((int)0xd3ffffeb);

    private const float Guard = 1e-5f;

    /// <summary>The most recently started projectile.</summary>
    public static AsBullet? Instance;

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

    private readonly List<Collider> hittedList = [];
    private readonly List<RayHit> rayHits = [];
    private bool hited;
    private bool firsthited;
    private bool destroyed;
    private bool targetdetected;
    private bool ended;
    private AsActionPreset? actionPreset;
    private Vector3 initialPosition;
    private Vector3 initialDirection;
    private Vector3 initialVelocity;
    private SceneObject? targetLocked;

    /// <summary>What the bullet homes on, once its prediction or look-ahead has found a target; else none.</summary>
    public SceneObject? TargetLocked => targetLocked;
    private Vector3 targetLockedOffset;
    private RigidBody? rigidBodyComp;
    private RayHit hit;
    private float timeCount;
    private float runningmMagnitude;
    private float previousDistance = 1000;
    private Vector3 latestPosition;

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

    /// <summary>Chooses the bullet camera's track: a random one for 0, else entry <paramref name="index"/> − 1.</summary>
    public void setDollyPath(int index)
    {
        if (smoothPaths.Count == 0)
            return;
        dollyPath = index == 0 ? Rng.Pick(smoothPaths) : smoothPaths[Math.Clamp(index - 1, 0, smoothPaths.Count - 1)];
    }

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
        var sense = SceneObject.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (2.5f, true));
        _ = sense;
        Models.PlayerData.ISBulletHitted = false;
        (isHited, hited, firsthited, destroyed) = (false, false, false, false);
        targetLocked = null;
        Instance = this;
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
        if (Play.LevelRoot is { } root)
            SceneObject.SetParent(root);
    }

    protected override void OnPhysicsStep()
    {
        // A spent bullet casts no more rays, so it cannot strike a second zone or an ally on its way out.
        if (destroyed || ended)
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
        if (ended)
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
        // The flight also ends when the level is disposed of or the game quits; only a flight in play asks for the cover view.
        if (ended || App.IsQuitting || !Play.LevelIsRunning)
            return;
        ended = true;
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

    private bool RayShoot(bool first)
    {
        var direction = first ? initialDirection : Normalised(rigidBodyComp?.Velocity ?? Transform.Forward * MuzzleVelocity);
        var length = first ? FirstRaylength : runningmMagnitude;
        var origin = first ? initialPosition : Transform.Position - direction * length;

        // The ray covers the way actually flown since the last step. Homing turns the velocity before the ray is cast, and near
        // its mark it turns it round, so a ray along the new velocity would miss the face the bullet went through.
        var flown = Transform.Position - latestPosition;
        if (!first && flown.Length() > Guard)
            (origin, direction) = (latestPosition, flown / flown.Length());
        if (lineRenderer is not null)
            DrawRay(origin, direction, length);

        var messageHit = false;
        rayHits.Clear();
        Physics.RaycastAll(origin, direction, rayHits, length, BulletMask);
        foreach (var candidate in rayHits)
        {
            var collider = candidate.Collider;
            if (!collider.Exists())
                continue;
            if (Vector3.Dot(Normalised(candidate.Point - initialPosition), initialDirection) <= 0.5f)
                continue;
            var tag = collider.SceneObject.Tag;
            if (AllyTag.Contains(tag))
            {
                Damage = 0;
                Play.Level?.LevelFail("Ally_Kill");
            }

            if (IgnoreTag.Contains(tag) || collider.SceneObject == SceneObject || collider.SceneObject.IsUnder(SceneObject) || hittedList.Contains(collider))
                continue;
            hittedList.Add(collider);

            hit = candidate;
            if (first)
                firsthited = true;
            else
                hited = true;
            targetLocked = null;
            collider.Body?.AddForce(direction * HitForce * Time.PhysicsStep);

            if (collider.SceneObject.Get<AsBulletHiter>() is { } receiver)
            {
                actionPreset?.TargetHited(this, receiver, candidate.Point);
                receiver.OnHit(candidate, this);
                bulletObject?.SetActive(false);
                if (DestroyWhenHit || hitcount >= HitCountMax || DestroyerTag.Contains(tag) || tag == "Enemy")
                    destroyed = true;
                Rearm();
                break;
            }

            collider.SceneObject.SendUpwards(DamageMethodName, (float)Damage);
            SceneObject.SendUpwards(DoHitMethodName);
            messageHit = true;
        }

        if (destroyed)
        {
            actionPreset?.OnBulletDestroy();
            if (!IsDestroyed)
                SceneObject.Destroy(0.2f);
        }

        return messageHit;
    }

    /// <summary>The vuvazu and the pistol may fire again at once without leaving the scope; the rocket takes the player out.</summary>
    private void Rearm()
    {
        if (Play.Player is not { } player || !player.LevelInPlay)
            return;
        if (player.CurrentWeapon == (int)CoverWeapon.Rocket)
        {
            // The player runs it: the rocket is gone 0.2 s after the hit, and the routine would go with it before it ends.
            player.StartRoutine(player.OpenTpsShot(0.2f));
            return;
        }

        player.isGunControl = true;
        player.characterControl?.SetActive(true);
        player.shotState = ShotState.ShotisReady;
    }

    private void PredictionTrajectory()
    {
        var gravity = rigidBodyComp is { UsesGravity: true } ? Physics.Gravity : Vector3.Zero;
        if (float.IsInfinity(DetectorLength) || (int)DetectorLength < 1)
            return;
        // A bullet that starts still would take one infinite step.
        if (initialVelocity.Length() <= Guard)
            return;
        var steps = (int)DetectorLength;
        var t = 1 / initialVelocity.Length();
        var (position, velocity) = (initialPosition, initialVelocity);
        for (var i = 0; i < steps; i++)
        {
            var next = position + velocity * t + 0.5f * gravity * t * t;
            if (RayPrediction(position, next))
                return;
            velocity += (gravity + WindSpeed) * t;
            position = next;
        }
    }

    private bool RayPrediction(Vector3 from, Vector3 to)
    {
        rayHits.Clear();
        Physics.RaycastAll(from, Normalised(to - from), rayHits, 1);
        foreach (var candidate in rayHits)
        {
            if (candidate.Collider?.SceneObject.Get<AsBulletHiter>() is not { HasAction: true } receiver)
                continue;
            targetLocked = receiver.SceneObject;
            targetLockedOffset = candidate.Point - receiver.Transform.Position;
            if (actionPreset is not null && !firsthited)
            {
                actionPreset.BaseDistance = receiver.BaseActionDistance;
                actionPreset.FirstDetected(this, receiver, candidate.Point);
                return true;
            }
        }

        return false;
    }

    private void FirstDetectTarget()
    {
        rayHits.Clear();
        Physics.RaycastAll(Transform.Position, Transform.Forward, rayHits, DetectorLength);
        foreach (var candidate in rayHits)
        {
            if (Detectable(candidate) is { } receiver && actionPreset is not null && !firsthited)
            {
                actionPreset.BaseDistance = receiver.BaseActionDistance;
                actionPreset.FirstDetected(this, receiver, candidate.Point);
            }
        }
    }

    private void RunningDetectTarget()
    {
        if (targetdetected)
            return;
        rayHits.Clear();
        Physics.RaycastAll(Transform.Position, Transform.Forward, rayHits, RunningRaylength);
        foreach (var candidate in rayHits)
        {
            if (Detectable(candidate) is not { } receiver)
                continue;
            actionPreset?.TargetDetected(this, receiver, candidate.Point);
            targetdetected = true;
            targetLocked = candidate.Transform?.SceneObject ?? receiver.SceneObject;
            return;
        }
    }

    private AsBulletHiter? Detectable(RayHit candidate)
    {
        var collider = candidate.Collider;
        if (!collider.Exists() || IgnoreTag.Contains(collider.SceneObject.Tag) || collider.SceneObject.IsUnder(SceneObject))
            return null;
        return collider.SceneObject.Get<AsBulletHiter>() is { HasAction: true } receiver ? receiver : null;
    }

    private void DrawRay(Vector3 origin, Vector3 direction, float length)
    {
        var line = new SceneObject("BulletRay");
        line.Add<LineRenderer>(copy =>
        {
            (copy.StartWidth, copy.EndWidth, copy.Colors, copy.Material) =
                (lineRenderer!.StartWidth, lineRenderer.EndWidth, lineRenderer.Colors, lineRenderer.Material);
            copy.SetPoints(origin, origin + direction * length);
        });
        line.Destroy(3);
    }

    private static Vector3 Normalised(Vector3 vector) => vector.Length() <= Guard ? Vector3.Zero : Vector3.Normalize(vector);

    private static Quaternion Facing(Vector3 forward, Quaternion fallback) =>
        forward == Vector3.Zero ? fallback : Quaternion.LookRotation(forward);
}
