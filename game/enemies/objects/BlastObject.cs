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
        LevelObject.GoOff(SceneObject);
        // A blast raises the money of the level when it is won; the flags are forgotten at the next level load.
        Scenes.Find<UIManager>()?.isExplosionHappened = true;
        Time.Scale = 1;
        Time.PhysicsStep = 0.02f * Time.Scale;
        shootText?.SetActive(false);
        var thrown = new List<SceneObject>();
        var centre = BlastCentre();
        var hostageLevel = LevelManager.Instance.CurrentLevel is { SaveHostageLevel: true };
        if (hostageLevel)
            LevelObjects.Frame(CameraManager.GameState.HostageBombCam, BlastView(centre));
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
        // On a hostage level the bomb camera holds the view of the hostage; the blast camera, asked for in the same frame, would take
        // it over before it was ever seen.
        if (!hostageLevel)
            CameraManager.Instance.SetGameState(CameraManager.GameState.Explosion);
        explosionFX.RecycleDelay(15);
        DestroyExploded(thrown);
    }

    /// <summary>
    /// A still point where the blast went off, for the bomb camera: the drum itself is thrown by its own blast, and a camera on it would
    /// follow it into the sky.
    /// </summary>
    private Transform BlastView(Vector3 centre)
    {
        var view = new SceneObject("Blast view", LevelRoot);
        // Between the blast and the hostage it is by, so that the view holds both.
        var hostage = LevelRoot?.GetInChildren<Hit_Lock>(includeInactive: true) is { } rope ? (rope.SceneObject.Parent ?? rope.SceneObject).Transform.Position : centre;
        view.Transform.Position = Vector3.Distance(hostage, centre) < BlastRadius ? Vector3.Lerp(centre, hostage, 0.5f) with { Y = centre.Y } : centre;
        view.Destroy(6);
        return view.Transform;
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
