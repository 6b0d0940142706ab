using KorvantaGames.VibrationModule;
using Valquor.Game.Utilities;
using KorvantaGames.OndrelModule;
using Valquor.Game.Managers;

namespace Valquor.Game.Miscellaneous;

/// <summary>What a barrel and an electrical box share: the blast that throws loose bodies, hurts enemies and shows the camera.</summary>
public abstract class BlastObject : AsBulletHiter
{
    /// <summary>Whatever its radius says, a blast reaches this far.</summary>
    public const float BlastRadius = 20;

    public Collider[] Colliders = [];
    public List<Template> explosionEffects = [];
    public SceneObject? explosionFX;
    public SceneObject? shootText;
    public Vector3 explosionPos;
    public float radius = 20;
    public float radiusexp = 20;
    public float explosionPower = 800;
    public List<DamageManager> humanObjList = [];
    public int explodeObjDestroyTime = 5;

    /// <summary>Set by the first blast: a blown object neither blasts nor counts again.</summary>
    public bool Exploded { get; private set; }

    /// <summary>Debug keys are read only on a tester's device, where a keyboard cannot win levels by accident.</summary>
    protected static bool DebugKeys => Ondrel.IsTesterDevice;

    protected override void OnCreated()
    {
        if (Get<SoundSource>() is null)
            AudioManager.Instance.Register(SceneObject.Add<SoundSource>());
    }

    protected override void OnFrame()
    {
        if (DebugKeys && Input.KeyPressed(Key.M))
            Explode(default);
        if (shootText is { IsDestroyed: false } && Camera.Main is { } camera)
            shootText.Transform.LookAt(camera.Transform.Position);
    }

    protected override void OnDestroyed()
    {
        if (Get<SoundSource>() is { } source)
            AudioManager.Instance.Unregister(source);
        if (explosionFX is { IsDestroyed: false, IsActive: true })
            explosionFX.Recycle();
        foreach (var outline in SceneObject.GetAllInChildren<Outline>(includeInactive: true))
            outline.Width = 0;
    }

    /// <summary>The blast, once; an empty hit record is allowed.</summary>
    public void Explode(RayHit rayhit)
    {
        if (Exploded || SceneObject.IsDestroyed)
            return;
        Exploded = true;
        // A blast raises the money of the level when it is won; the flags are forgotten at the next level load.
        Scenes.Find<UIManager>()?.isExplosionHappened = true;
        Time.Scale = 1;
        Time.PhysicsStep = 0.02f * Time.Scale;
        shootText?.SetActive(false);
        var thrown = new List<SceneObject>();
        var centre = BlastCentre();
        if (LevelManager.Instance.CurrentLevel is { SaveHostageLevel: true })
            LevelObjects.Frame(CameraManager.GameState.HostageBombCam, Transform);
        ShowEffect(centre);
        SceneObject.Destroy(6);
        Colliders = [.. Physics.OverlapSphere(centre, BlastRadius)];
        var level = LevelRoot;
        if (level is not null)
            SceneObject.SetParent(level);
        foreach (var outline in Outline.Active.ToList())
            outline.Width = 0;
        foreach (var collider in Colliders)
        {
            if (collider.IsDestroyed)
                continue;
            var receiver = collider.SceneObject.GetInParents<DamageManager>();
            if (receiver is not null && !humanObjList.Contains(receiver) && Catches(receiver))
                humanObjList.Add(receiver);
            if (collider.Body is { } body && body.SceneObject.Tag != "Player" && receiver is null)
            {
                collider.IsTrigger = false;
                if (body.SceneObject.Get<ExplosionObjects>() is { } barrel && barrel != this)
                    barrel.ExplodeSelfOnly();
                body.IsKinematic = false;
                body.AddExplosionForce(explosionPower, centre, radiusexp, 100);
                thrown.Add(body.SceneObject);
            }
            if (collider.SceneObject.Get<Hit_Box>() is { } box && level is not null)
                box.SceneObject.SetParent(level);
        }
        VibrationManager.Haptic(UIVibrationType.Medium);
        FrameVictims(rayhit);
        foreach (var receiver in humanObjList.ToList())
        {
            if (receiver.IsDestroyed || !Damages(receiver))
                continue;
            if (level is not null)
                receiver.SceneObject.SetParent(level);
            HurtReceiver(receiver);
        }
        AfterBlast();
        CameraManager.Instance.SetGameState(CameraManager.GameState.Explosion);
        explosionFX.RecycleDelay(15);
        DestroyExploded(thrown);
    }

    public void DestroyExploded(List<SceneObject> explodedObject)
    {
        foreach (var thrown in explodedObject)
        {
            if (!thrown.IsDestroyed)
                thrown.Destroy(explodeObjDestroyTime);
        }
    }

    /// <summary>The level this object was made in, which is known before the running level is.</summary>
    protected SceneObject? LevelRoot => GetInParents<LevelBehaviour>()?.SceneObject ?? LevelObjects.LevelRoot;

    protected abstract Vector3 BlastCentre();

    protected abstract void ShowEffect(Vector3 centre);

    protected abstract bool Catches(DamageManager receiver);

    protected abstract bool Damages(DamageManager receiver);

    protected abstract float BlastWeight { get; }

    protected abstract void HurtReceiver(DamageManager receiver);

    protected virtual void AfterBlast()
    {
    }

    protected static bool IsBoss(DamageManager receiver) => receiver.enemyAdvanced is { enemyType: EnemyType.Boss };

    private void FrameVictims(RayHit rayhit)
    {
        if (LevelObjects.Pair(CameraManager.GameState.Explosion)?.CoverTargetGroup is not { } group)
            return;
        group.Clear();
        foreach (var receiver in humanObjList)
        {
            if (receiver.IsDestroyed || receiver.m_isDead || !Frames(receiver))
                continue;
            if (receiver.SceneObject.GetInChildren<Hit_Body>() is { } body)
                group.Add(body.Transform, 2, 1);
        }
        // An empty hit record (a bomb, a debug key) has nothing to frame and adds no target.
        if (rayhit.Transform is { } struck)
            group.Add(struck, BlastWeight, 1);
    }

    protected virtual bool Frames(DamageManager receiver) => true;
}

/// <summary>An explosive barrel. Barrels of a group blow up only when the last of them is shot.</summary>
public class ExplosionObjects : BlastObject
{
    public ExplosionMulti? explosionMulti;

    protected override float BlastWeight => 3;

    protected override void OnCreated()
    {
        explosionMulti = Scenes.Find<ExplosionMulti>();
        if (LevelRoot is { } level)
        {
            foreach (var loose in level.SelfAndDescendants().Where(found => found.Tag == "ExplosionObject" && found.Parent != level))
                loose.SetParent(level);
        }
        base.OnCreated();
    }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (Exploded)
            return;
        if (explosionMulti is { IsDestroyed: false } group)
        {
            AddAudio(hit.Point, 0);
            group.expList.Remove(SceneObject);
            base.OnHit(hit, bullet);
            if (group.expList.Count == 0)
                Explode(hit);
        }
        else
        {
            ArrowHit(hit, bullet, null);
            Explode(hit);
        }
        CameraManager.Instance.Explode = true;
        AchievementManager.Instance.AddAchievement(AchievementType.ExplodeBarrel);
        bullet.isHited = true;
        Models.PlayerData.ArrowExplosionShotCount++;
        if (SceneObject.GetInChildren<Outline>() is { } outline)
            outline.Width = 0;
        if (explosionMulti is not null)
        {
            try
            {
                explosionMulti.OnFollowCameraControl();
            }
            catch (Exception)
            {
                EditorDebug.LogWarning("FIX THIS LATER");
            }
        }
    }

    /// <summary>Caught in another barrel's blast: it is thrown, bangs, and goes with the other thrown bodies.</summary>
    public void ExplodeSelfOnly()
    {
        if (Get<SoundSource>() is { } source && AudioManager.Instance.explosionAudios.Count > 0)
        {
            source.Clip = AudioManager.Instance.explosionAudios[0];
            AudioManager.Instance.Play(source);
        }
        if (bomb)
            return;
        if (explosionMulti?.Get<SoundSource>() is { } groupSound)
            groupSound.Stop();
        bomb = true;
    }

    protected override Vector3 BlastCentre()
    {
        if (explosionPos.LengthSquared() < 1e-10f)
            explosionPos = Transform.Position;
        return explosionPos;
    }

    protected override void ShowEffect(Vector3 centre)
    {
        if (explosionEffects.Count == 0)
            return;
        explosionFX = explosionEffects[0].Spawn(Transform.Position, Quaternion.Identity, SceneObject);
        explosionFX.Transform.LocalPosition = Vector3.Zero;
        // Free of the barrel, which goes in 6 s, but still the level's, so that a retry does not inherit a burning blast.
        explosionFX.SetParent(LevelRoot);
    }

    protected override bool Catches(DamageManager receiver) => receiver.enemyAdvanced is not null && !IsBoss(receiver);

    protected override bool Damages(DamageManager receiver) => !IsBoss(receiver);

    protected override bool Frames(DamageManager receiver) => !IsBoss(receiver);

    protected override void HurtReceiver(DamageManager receiver)
    {
        receiver.ApplyDamage(2 * (int)explosionPower, Vector3.UnitZ, SceneObject, 0, false, true, true);
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Explosion);
    }

    protected override void AfterBlast() => LevelObjects.ShakeCamera(1);
}

/// <summary>An electrical box: the barrel's twin, whose sparks catch everyone, bosses too.</summary>
public class ElectricalBoxObject : BlastObject
{
    public SceneObject? FXPOS;
    public SceneObject? shootLockArrow;

    protected override float BlastWeight => 4;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (Exploded)
            return;
        AchievementManager.Instance.AddAchievement(AchievementType.ElectricPanel);
        ArrowHit(hit, bullet, null);
        Explode(hit);
        CameraManager.Instance.Explode = true;
        bullet.isHited = true;
        Models.PlayerData.ArrowExplosionShotCount++;
        if (SceneObject.GetInChildren<Outline>() is { } outline)
            outline.Width = 0;
        if (shootLockArrow is { IsDestroyed: false })
            shootLockArrow.Destroy();
    }

    protected override Vector3 BlastCentre() => explosionPos = FXPOS?.Transform.Position ?? Transform.Position;

    protected override void ShowEffect(Vector3 centre)
    {
        if (explosionEffects.Count == 0)
            return;
        explosionFX = explosionEffects[0].Spawn(centre, Quaternion.Identity, SceneObject);
        explosionFX.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        explosionFX.SetParent(LevelRoot);
    }

    protected override bool Catches(DamageManager receiver) => true;

    protected override bool Damages(DamageManager receiver) => true;

    protected override void HurtReceiver(DamageManager receiver) =>
        receiver.ApplyDamage(2 * (int)explosionPower, Vector3.UnitZ, SceneObject, 0, true, true, false);
}

/// <summary>The barrels that must all be shot before they blow up.</summary>
public class ExplosionMulti : Component
{
    public List<SceneObject> expList = [];

    public void OnFollowCameraControl()
    {
    }
}
