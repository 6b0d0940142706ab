/*
 * Handles a hung object in two stages that share explosionPos, enemyPos and effectState. OnStart
 * fills in the unset crush position and moves the object under the level root. A shot calls OnHit,
 * which turns the cut camera on the object, counts the trap and throws the bodies around
 * explosionPos loose. When the object then overlaps a collider tagged SmashSide, OnTriggerStay
 * makes that floor solid, deals the crush damage around enemyPos and removes the floor.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A hung heavy object: shot down, it crushes the enemies below it, once.</summary>
public class Hit_Bonus : AsBulletHiter, ITriggerListener
{
    public float explosionPower = 600;
    public float radius = 3;
    /// <summary>
    /// Used twice, as the reach of the push in OnHit and as the radius of the crush in
    /// OnTriggerStay, so a change here alters both.
    /// </summary>
    public float radiusexp = 4;
    public Vector3 explosionPos;
    public Collider[] Colliders = [];
    public DamageManager? damageManager;
    public SceneObject? shootText;
    public SceneObject? ShootLockArrow;
    public Vector3 enemyPos;
    public Vector3 effectPos;
    public Template? smokeEffect;
    public Collider[] humanObjList = [];
    public bool effectState;
    public Outline? line;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        var player = Play.Player;
        player?.DelayReloadForCamera(1);
        if (player is not null)
            player.fpsOpenTime += 5;
        LevelObject.GoOff(SceneObject);
        ShootLockArrow?.Destroy();
        shootText?.SetActive(false);
        Play.Cameras?.SetGameState(CameraManager.GameState.TrapCam, null, null, 0, false);
        Play.AimCutCamera(CameraManager.GameState.TrapCam, Transform);
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Trap);
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);

        // A zero vector means unset, so the blast is centred on this object; a point placed at the
        // world origin would be replaced too.
        if (explosionPos.Length() <= 1e-5f)
            explosionPos = Transform.Position;
        Colliders = [.. Physics.OverlapSphere(explosionPos, radius)];
        foreach (var collider in Colliders)
        {
            // The player's own bodies are left alone; without this test the blast would release
            // them and later destroy them.
            if (collider.Body is not { } body || body.GetInParents<Controller.PlayerController>() is not null)
                continue;
            if (Play.LevelRoot is { } root)
                body.SceneObject.SetParent(root);
            body.IsKinematic = false;
            body.AddExplosionForce(explosionPower, explosionPos, radiusexp, 100);
            body.SceneObject.Destroy(15);
        }

        line?.Width = 0;
        AddAudio(hit.Point, 0);
        bullet.isHited = true;
        ArrowHit(hit, bullet, null);
    }

    public void OnTriggerEnter(Collider other) { }

    public void OnTriggerExit(Collider other) { }

    public void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag != "SmashSide")
            return;
        if (EnemyManager.Instance.enemyList.Any(enemy => enemy.Get<EnemyAdvancedContoller>() is { enemyType: EnemyType.Boss }))
            Tween.After(1, () => Play.Player?.CoverOpen()).Unscaled();
        other.IsTrigger = false;
        // The stay callback repeats while the overlap lasts; this flag lets the smoke, damage and
        // impulse run a single time.
        if (effectState)
            return;
        if (smokeEffect is not null)
        {
            var smoke = smokeEffect.Instantiate(explosionPos, Quaternion.Identity, SceneObject);
            // effectPos is set while the smoke is still this object's child, so it counts as an
            // offset from it; detaching afterwards keeps the smoke from moving or vanishing with
            // its parent.
            smoke.Transform.LocalPosition = effectPos;
            smoke.SetParent(null);
            smoke.Destroy(5);
        }

        effectState = true;
        AddAudio(Transform.Position, 1);
        humanObjList = [.. Physics.OverlapSphere(enemyPos, radiusexp)];
        foreach (var human in humanObjList)
            human.GetInParents<DamageManager>()?.ApplyDamage(150000, -Vector3.UnitY, SceneObject, 0, true, true, false);
        Play.Player?.mineExplosionImpulseSource?.Generate(1);
        foreach (var body in other.SceneObject.GetAllInChildren<RigidBody>())
            body.IsKinematic = false;
        VibrationManager.VibrateHigh(UIVibrationPreset.Success);
        if (other.GetInParents<DamageManager>() is not null && TryGet<Collider>(out var own))
            own.Enabled = false;
        other.SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        effectState = false;
        damageManager ??= SceneObject.Root.Get<DamageManager>();

        // Unless the level says where, the crush is centred on the floor that the object falls onto.
        if (enemyPos.Length() <= 1e-5f && (SceneObject.Parent ?? SceneObject).SelfAndDescendants().FirstOrDefault(found => found.Tag == "SmashSide") is { } floor)
            enemyPos = floor.Transform.Position;
        // Comes after the searches above: once the object hangs under the level root, its parent
        // no longer leads to the SmashSide floor, nor its root to the same DamageManager.
        if (Play.LevelRoot is { } root && SceneObject.Parent != root)
            SceneObject.SetParent(root);
        var outline = Get<Outline>();
        if (outline is null)
            line = outline = GetInChildren<Outline>();
        if (outline is not null)
            (outline.Color, outline.Width) = (new Color(0, 1, 0, 1), 1);
    }

    protected override void OnFrame()
    {
        if (shootText is not null && Play.Player is { } player)
            shootText.Transform.LookAt(player.Transform.Position);
    }
}
