using Valquor.Game.Utilities;
using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// The behaviour of every enemy soldier, bosses included: idles or walks its path until alerted, then runs to cover and fires in
/// bursts of three with reloads, or fires back where it stands. Only the second shot of a burst hurts, and only while the player
/// looks through the scope. A boss counts hits instead of losing health and escapes to its next cover after a set number.
/// </summary>
public partial class EnemyAdvancedContoller : Component
{

    public static readonly string SpeedAnim = "Speed";

    public EnemyStates _enemyState;
    public Template? oneShotMuzzleFX;
    public EnemyType enemyType;
    public EnemyLevelType enemyLevelType;
    public EnemySpawner? enemySpawner;
    public Animator? animator;
    public int Damage = 5;

    /// <summary>Sprint, cover, walk, walk to idle, idle and run; a state plays the entry of one of the two lists.</summary>
    public List<string> animString = [];
    public List<string> animString2 = [];
    public string currentAnim = "";
    public Transform? MuzzlePoint;
    public float shootStartTime;
    public float ShootRate = 1;
    public SceneObject? Target;
    public SoundClip? SoundShoot;
    public SoundSource? Audio;
    public AnimationController? animController;
    public Vector3 lookDir;
    public bool isLook;
    public SceneObject? bullet;
    public AimSolver? aimIKcomponent;
    public Vector3 AimOffset;
    public AimSolver? aimcontroller;
    public LookAtSolver? lookAtController;
    public LimbSolver? secondHandOnGun;
    public bool isAlerted;
    public bool isTriggerAlert;
    public DamageManager? _damageManager;
    public int ShotPerSpawnPoint = 2;
    public bool IsDead;
    public bool IsEscaping;
    public int _shotCount;
    public int ShotCountTotal;
    public int CurrentShotCount;
    public Slider? HealthBar;
    public int _currentCover;
    public bool isAlertDisabled;

#pragma warning disable IDE1006 // a published name, kept as it is
    public EnemyStates enemyState
    {
        get => _enemyState;
        set => _enemyState = value;
    }
#pragma warning restore IDE1006

    public int ShotCount
    {
        get => _shotCount;
        set
        {
            if (IsEscaping)
                return;
            _shotCount = value;
            CurrentShotCount++;
            if (HealthBar is not null)
            {
                var left = HealthPercantage();
                HealthBar.Value = left;
                if (left <= 0)
                    HealthBar.SceneObject.SetActive(false);
            }
            if (_shotCount < ShotPerSpawnPoint)
                return;
            ChangeCover();
            _shotCount = 0;
        }
    }

    private SceneObject? PlayerRifle => PlayerController.Instance.VuvazuRifle;

    protected override void OnCreated()
    {
        animController ??= Get<AnimationController>();
        var solvers = SceneObject.GetAllInChildren<AimSolver>();
        aimIKcomponent ??= solvers.FirstOrDefault(solver => solver is not LookAtSolver);
        if (aimIKcomponent is not null && AimOffset != Vector3.Zero)
            aimIKcomponent.Axis = AimOffset;
        aimcontroller ??= aimIKcomponent;
        lookAtController ??= SceneObject.GetInChildren<LookAtSolver>();
        secondHandOnGun ??= SceneObject.GetInChildren<LimbSolver>();
        SetAimTargets(null);
        foreach (var body in SceneObject.GetAllInChildren<RigidBody>(includeInactive: true))
            body.SceneObject.Tag = "Enemy";
        _damageManager ??= Get<DamageManager>();
        _currentCover = EnemyManager.Instance.spawnOpenCounter;
    }

    protected override void OnStart()
    {
        enemySpawner = GetInParents<EnemySpawner>();
        Audio = Get<SoundSource>();
        if (Audio is not null)
            Managers.AudioManager.Instance.Register(Audio);
        animator ??= Get<Animator>() ?? SceneObject.GetInChildren<Animator>();
        Idle();
    }

    protected override void OnDestroyed()
    {
        if (_damageManager is not null)
            _damageManager.DamageShootAction -= OnShoot;
        if (bullet is { IsDestroyed: false })
            bullet.Recycle();
        if (Audio is not null)
            Managers.AudioManager.Instance.Unregister(Audio);
    }

    public void Idle()
    {
        _enemyState = EnemyStates.Idle;
        PlayListed(4);
    }

    public void Run()
    {
        _enemyState = EnemyStates.Walk;
        PlayListed(5);
    }

    public void Walk()
    {
        if (_enemyState is not (EnemyStates.Idle or EnemyStates.Walk or EnemyStates.Sprint))
            return;
        _enemyState = EnemyStates.Walk;
        PlayListed(2);
    }

    /// <summary>Plays the cover entry, as it always has, unless the sprint it remembered is still playing or the enemy is firing.</summary>
    public void Sprint()
    {
        if (currentAnim == animController?.currentState || _enemyState == EnemyStates.OnFire)
        {
            PlayListed(0);
            return;
        }
        PlayListed(1);
        currentAnim = animController?.currentState ?? "";
    }

    public void EnemyFirstStateControl() => Idle();

    /// <summary>This enemy's own detection raises the alert of its group; a boss takes half a second to react.</summary>
    public void EnemyAlert()
    {
        if (isAlertDisabled)
            return;
        if (enemyType != EnemyType.Boss)
        {
            Alert();
            return;
        }
        StartRoutine(AlertLater());

        IEnumerator<Wait> AlertLater()
        {
            yield return Wait.RealSeconds(0.5f);
            if (!IsEscaping && !isAlertDisabled)
                Alert();
        }

        void Alert()
        {
            isTriggerAlert = true;
            EnemyManager.Instance.EnemiesRunCover(true);
        }
    }

    /// <summary>Animation event: the aim pose is reached.</summary>
    public void ReadyShot()
    {
        _enemyState = EnemyStates.OnFire;
        SetAimTargets(PlayerRifle?.Transform);
    }

    /// <summary>Animation event.</summary>
    public void Reload() => animController?.AnyStateAnimControl("Reload", "Reload", false);

    /// <summary>Animation event, kept for the clips that raise it.</summary>
    public void AnimReload(int value)
    {
    }

    /// <summary>Animation event: root motion on, and the rig back on a moment later.</summary>
    public void ApplyRootMotion()
    {
        if (animator is not null)
            animator.ApplyRootMotion = true;
        StartRoutine(RigOn());

        IEnumerator<Wait> RigOn()
        {
            yield return Wait.RealSeconds(0.65f);
            if (aimcontroller is not null && lookAtController is not null && secondHandOnGun is not null && !aimcontroller.Enabled)
                SwitchRig(true);
        }
    }

    /// <summary>Points every aim constraint below the enemy at its target and rebuilds the pose.</summary>
    public void RigReCreate()
    {
        var solvers = SceneObject.GetAllInChildren<AimSolver>();
        if (solvers.Count == 0)
            return;
        foreach (var solver in solvers)
            solver.Target = Target?.Transform;
        if (animator is null)
            return;
        animator.Enabled = false;
        animator.Enabled = true;
    }

    public IEnumerator<Wait> Dispose(SceneObject? go, float time)
    {
        yield return Wait.Seconds(time);
        if (!IsDestroyed && go is { IsDestroyed: false, IsActive: true })
            go.Recycle();
    }

    /// <summary>The boss escapes from its cover towards the next.</summary>
    public void ChangeCover()
    {
        _currentCover++;
        var manager = EnemyManager.Instance;
        manager.enemyList.Remove(SceneObject);
        if (manager.enemyList.Count == 0)
            PlayerController.Instance.fpsOpenTime = 0;
        if (!manager._bossesWaitingList.Contains(this))
            manager._bossesWaitingList.Add(this);
        IsEscaping = true;
        enemySpawner?.SetBossPath();
        animController?.ChangeAnimStateString("RiffleRun");
        isAlerted = false;
        _enemyState = EnemyStates.Walk;
        SwitchRig(false);
    }

    /// <summary>The share of the boss's hits still to come; 0 for a boss without a count.</summary>
    public float HealthPercantage() => ShotCountTotal <= 0 ? 0 : (ShotCountTotal - CurrentShotCount) / (float)ShotCountTotal;

    public bool CheckBossWillDie() => ShotCountTotal - CurrentShotCount == 1;

    public void AnimSpeed(float value) => animator?.SetFloat(SpeedAnim, value);

    /// <summary>Switches the aim, look-at and second-hand solvers on or off; off also drops their targets.</summary>
    internal void SwitchRig(bool on)
    {
        foreach (PoseSolver? solver in new PoseSolver?[] { aimcontroller, lookAtController, secondHandOnGun })
        {
            if (solver is not null)
                solver.Enabled = on;
        }
        if (!on)
            SetAimTargets(null);
    }

    private void SetAimTargets(Transform? target)
    {
        if (aimcontroller is not null)
            aimcontroller.Target = target;
        if (lookAtController is not null)
            lookAtController.Target = target;
    }

    private void PlayListed(int index)
    {
        AnimSpeed(1);
        if (animController is null || index >= animString.Count)
            return;
        var other = index < animString2.Count ? animString2[index] : animString[index];
        animController.ChangeAnimStateStringRandom(animString[index], other);
    }
}
