using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// The health of an enemy or of a shootable object that can die. Damage only lowers health; the component finds its death in its
/// own next physics step and runs the death sequence there, once: ragdoll, loot, the alive list, the kill camera.
/// </summary>
public partial class DamageManager : Component
{
    private const float WhiteBarDelay = 0.3f;

    /// <summary>Raised once per death, at the start of the death sequence.</summary>
    public static event Action? EnemyKilled;

    public Template[] deadbody = [];
    public float DeadBodyLifeTime = 60;
    public int hp = 100;
    public int initialHP = 100;
    public bool IsPlayer;
    public bool IsExplosionDamage = true;
    public int deadsuffix;
    public Vector3 hitvelocity;
    public SceneObject? hitobject;
    public Vector3 hitpoint;
    public Slider? healthBar;
    public bool m_isDead;
    public RigidBody[] m_ragdollBodies = [];
    public EnemyAdvancedContoller? _enemyAdvanced;
    public Ragdoll? m_Ragdoll;
    public float m_HitForce = 16;
    public bool istrap;
    public bool isExplosionObject;
    public Image? whiteBar;
    public Tween? whiteBarTween;
    public PathFollower? _pathFollower;
    public EnemySpawner? _enemySpawner;
    public Outline? _outline;

    /// <summary>The thud of the body reaching the ground, heard a moment after its ragdoll is let go.</summary>
    public SoundClip? fallSound;

#pragma warning disable IDE1006 // a published name, kept as it is
    private int enemyLevelType;
#pragma warning restore IDE1006
    private bool _isSoldier;
    private bool _deathRan;

    /// <summary>Soldiers whose dead body is still to be made ahead of their death, oldest first.</summary>
    private static readonly List<DamageManager> _waitingForBody = [];

    /// <summary>How many frames after a soldier has started his dead body may be made.</summary>
    private const int FramesBeforeBody = 12;

    private int _startedAt;

    /// <summary>This soldier's dead body, made ahead and hidden until he falls.</summary>
    private SceneObject? _preparedBody;

    /// <summary>The enemy's fire-back hook.</summary>
    public event PlayerController.ShootAction? DamageShootAction;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The soldier controller, while it is there.</summary>
    public EnemyAdvancedContoller? enemyAdvanced => _enemyAdvanced.OrNull();
#pragma warning restore IDE1006

    private bool IsBoss => enemyAdvanced is { enemyType: EnemyType.Boss };

    private bool BossCountsDead => enemyAdvanced is { enemyType: EnemyType.Boss, IsDead: true };

    /// <summary>Area damage: traps, falling objects, blasts and box zones. Always removes 25000 health.</summary>
    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneObject? hit, float distance, bool trap, bool isShake, bool explosionObject)
    {
        if (m_isDead)
            return false;
        if (IsBoss)
            return BossHit();

        (isExplosionObject, istrap, IsExplosionDamage) = (explosionObject, trap, true);
        if (hp <= 0)
        {
            GetInChildren<Miscellaneous.FallingObstacles>()?.TakeDamage();
            return true;
        }

        hitvelocity = velosity;
        hp -= 25000;
        hitobject = hit;
        SceneObject.Send("OnHit");
        RefreshHealthBar();
        return hp <= 0;
    }

    /// <summary>A bullet hit on a body or head zone.</summary>
    public virtual bool ApplyDamage(
        int damage, Vector3 velosity, SceneObject hit, Vector3 hitpoint, bool explosion, float distance, int suffix, AsBullet? bullet)
    {
        (hitvelocity, this.hitpoint, hitobject, IsExplosionDamage, deadsuffix) = (velosity, hitpoint, hit, false, suffix);
        SceneObject.Send("OnHit");
        if (IsBoss)
        {
            enemyAdvanced!.ShotCount = enemyAdvanced.ShotCount + 1;
            return BossHit();
        }

        // A corpse or an object already at 0 shows its effects but reports no second kill.
        if (hp <= 0)
            return false;
        hp -= damage;
        if (hp > 0)
        {
            if (enemyAdvanced is { } soldier)
            {
                // Those alive now are alerted half a second on, on the manager, so that this one's death meanwhile does not stop it.
                if (!soldier.isAlerted)
                    EnemyManager.Instance.StartRoutine(EnemyManager.Instance.DelayedEnemiesRunCover(false, 0.5f));
                ClearTargets(soldier);
                soldier.animator?.SetTrigger("Hit");
            }

            if (Play.Player is { } player)
                player.doReload = true;
            RefreshHealthBar();
            return false;
        }

        if (GetInChildren<Miscellaneous.FallingObstacles>() is { } obstacle)
        {
            obstacle.TakeDamage();
            if (Play.LevelRoot is { } root)
                obstacle.SceneObject.SetParent(root);
        }

        if (hit.Get<Hit_Head>() is not null)
            AchievementManager.Instance.AddAchievement(AchievementType.HeadShot);
        AchievementManager.Instance.AddAchievement(AchievementType.TotalKill);
        AchievementManager.Instance.AddAchievement(enemyLevelType switch
        {
            2 => AchievementType.BossEnemyKill,
            1 => AchievementType.AdvancedEnemyKill,
            _ => AchievementType.BasicEnemyKill,
        });
        if (Play.State == CameraManager.GameState.BulletFollow1)
        {
            var head = GetInChildren<Hit_Head>();
            StartTimer(0.3f, () =>
            {
                if (head.Exists() && Play.Cameras?.activeCamera is { } active)
                    active.LookAt = head.Transform;
            });
        }

        return true;
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Plays the ragdoll's hit reaction at the body part of <paramref name="hit"/>.</summary>
    public void doHitReaction(SceneObject hit, Vector3 velosity)
    {
        if (hit.Get<RagdollPart>() is not { } part)
            return;
        m_HitForce *= part.Part == BodyPart.Head ? 0.01f : 0.007f;
        healthBar?.Value = 0.5f;
        Log.Info($"Hit reaction force {m_HitForce}");
        (m_Ragdoll ?? part.Ragdoll).PlayHitReaction(part.Part, velosity * m_HitForce);
        m_HitForce = 16;
    }
#pragma warning restore IDE1006

    /// <summary>After <paramref name="time"/> seconds of game time, makes the enemy fire back.</summary>
    public void EnemysEvent(float time)
    {
        try
        {
            var enemies = EnemyManager.Instance;
            var spawnPoint = enemies.spawnOpenCounter >= 0 && enemies.spawnOpenCounter < enemies.enemySpawnPos.Count
                ? enemies.enemySpawnPos[enemies.spawnOpenCounter].GetInChildren<EnemySpawner>(includeInactive: true)
                : null;
            StartTimer(time, () => FireBack(spawnPoint));
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message}: WaitandDoNFCrash");
        }
    }

    protected override void OnCreated()
    {
        _enemyAdvanced = Get<EnemyAdvancedContoller>();
        if (IsBoss)
            Hud.SetBossHealth(1);
        _pathFollower = Get<PathFollower>();
        _enemySpawner = GetInParents<EnemySpawner>();
        _outline = Get<Outline>();
        enemyLevelType = (int)(_enemyAdvanced?.enemyLevelType ?? 0);
        _isSoldier = _enemyAdvanced is not null;
    }

    protected override void OnStart()
    {
        try
        {
            m_ragdollBodies = [.. GetAllInChildren<RigidBody>(includeInactive: true)];
            foreach (var body in m_ragdollBodies)
                body.IsKinematic = true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message + "RagdollBodiesNFCrash");
        }

        m_Ragdoll ??= Get<Ragdoll>();
        if (_isSoldier && deadbody.Length > 0)
        {
            _startedAt = Time.FrameCount;
            _waitingForBody.Add(this);
        }
        RefreshHealthBar();
        if (enemyAdvanced is { } soldier && EnemyLevelManager.Instance.GetEnemyData(soldier.enemyLevelType, Models.PlayerData.LastPlayedLevel) is { } data)
        {
            hp = initialHP = data.Health;
            soldier.SetDamage(data.Damage);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (hp > 0 && !BossCountsDead)
        {
            if (healthBar is not null && Play.Cameras?.MainCamera is { } camera)
            {
                // The bar lies on a canvas in the world: the canvas is what turns to the camera and rides above the head.
                var bar = healthBar.SceneObject;
                var holder = bar.Parent ?? bar;
                holder.Transform.Rotation = camera.Transform.Rotation;
                if (enemyAdvanced?.lookAtController?.Bones.LastOrDefault() is { } head)
                    holder.Transform.Position = head.Position + Vector3.UnitY * 0.5f;
            }

            return;
        }

        if (SceneObject.Tag == "Target" && hp <= 0)
            return;
        Dead(deadsuffix);
    }

    protected override void OnFrame() => PrepareNextDeadBody();

    protected override void OnDestroyed()
    {
        // Only this enemy's own waits end with it: timers started on this component die here, and no one else's.
        _deathRan = true;
        _waitingForBody.Remove(this);
        if (_preparedBody is { IsDestroyed: false } body)
            body.Destroy();
        _preparedBody = null;
    }

    private bool BossHit()
    {
        var boss = enemyAdvanced!;
        ClearTargets(boss);
        boss.animator?.SetTrigger("Hit");
        whiteBar?.SceneObject.SetActive(false);
        if (!boss.isAlerted)
            StartRoutine(EnemyManager.Instance.DelayedEnemiesRunCover(false, 0.5f));
        Hud.SetBossHealth(boss.HealthPercantage());
        return boss.IsDead;
    }

    private static void ClearTargets(EnemyAdvancedContoller soldier)
    {
        if (soldier.aimcontroller is { } aim)
            aim.Target = null;
        if (soldier.lookAtController is { } look)
            look.Target = null;
    }

    private void RefreshHealthBar()
    {
        if (healthBar is null)
            return;
        var value = MathF.Max((float)hp / initialHP, 0.2f);
        healthBar.Value = value;
        if (whiteBar is null && healthBar.Fill is { } fill && fill.Transform is RectTransform source)
        {
            var rect = RectTransform.Create("WhiteBar", fill.SceneObject.Parent);
            rect.SceneObject.MoveToBack();
            rect.Place(source.AnchorMin, source.AnchorMax, source.Pivot, source.AnchoredPosition, source.SizeDelta);
            whiteBar = rect.SceneObject.Add<Image>(image =>
                (image.Sprite, image.FillMode, image.Color, image.FillAmount) = (fill.Sprite?.Whitened, fill.FillMode, Color.White, 1));
        }

        whiteBarTween?.Kill();
        if (whiteBar is not null)
            whiteBarTween = whiteBar.FillTo(value, WhiteBarDelay).Delayed(WhiteBarDelay).Unscaled();
    }

    private void FireBack(EnemySpawner? spawnPoint)
    {
        Time.PhysicsStep = 0.02f;
        try
        {
            if (spawnPoint is { allyAdd: true, allyHuman: { } ally })
                ally.anim?.Play("AllyTerrified");
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message}: SpawnNFCrash");
        }

        if (enemyAdvanced is not { } soldier || m_isDead || hp <= 0 || soldier.enemyState == EnemyStates.OnFire)
            return;
        // An escaping boss has stopped being alerted; a fire-back ordered before he broke off would stop his run where he stands.
        if (soldier.enemyType == EnemyType.Boss && soldier.IsEscaping)
            return;
        try
        {
            _pathFollower?.Speed = 1;
            soldier.AnimSpeed(1);
            soldier.GunActionChange();
            DamageShootAction?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message}: EnemysNFCrash");
        }
    }
}
