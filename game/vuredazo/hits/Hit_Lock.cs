namespace Valquor.Game;

/// <summary>The lock or rope that holds a hostage. Shooting it frees the hostage, once, and only while its bomb has not gone off.</summary>
public class Hit_Lock : AsBulletHiter
{
    public Animator? AllyAnimator;
    public SceneObject? Rope;

    private bool _freed;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        // A hostage whose bomb has blown is past saving: his rope takes a shot like any other surface.
        if (_freed || BombCounter.HostageKilled)
        {
            ArrowHit(hit, bullet, null);
            bullet.SceneObject.Destroy(0.2f);
            return;
        }

        _freed = true;
        StartTimer(0.1f, () => AllyAnimator?.SetTrigger("Saved"));
        Rope?.SetActive(false);
        var hostage = SceneObject.Parent ?? SceneObject;
        Play.Cameras?.SetGameState(CameraManager.GameState.HostageBombCam, () =>
        {
            if (Play.CameraOf(CameraManager.GameState.HostageBombCam) is { } camera)
                (camera.Follow, camera.LookAt) = (hostage.Transform, hostage.Transform);
        }, null, 0, false);
        var enemies = EnemyManager.Instance;
        Log.Info($"ENEMY COUNT : {enemies.enemyList.Count}");
        if (Play.Level is { } level)
        {
            level.hostageSaved = true;
            level.HostageShootInfo?.SetActive(false);
        }

        if (enemies.enemyList.Count == 0)
            enemies.EnemyDead(0.8f, 0.8f);
        else
            Play.Player?.ReturnToCover();

        foreach (var (resource, amount) in new[] { (Resources_Enum.WeaponPart, 50), (Resources_Enum.FighterBadge, 50) })
        {
            Play.Thrower?.ThrowLoot(resource, amount, 150, 1.2f);
            GameEventsManager.ResourceGet.Raise((resource, amount));
            ResourcesManager.Instance.EarnResourcesOnLevel(resource, amount);
        }

        foreach (var body in hostage.GetAllInChildren<RigidBody>())
        {
            body.IsKinematic = false;
            body.AddExplosionForce(30, hostage.Transform.Position, 20);
        }

        hostage.Get<Outline>()?.DestroyComponent(0.5f);
        base.OnHit(hit, bullet);
        GetInChildren<Outline>()?.Width = 0;
        AddAudio(hit.Point, 0);
    }

    // The lock keeps the root object authored in the level.
    protected override void OnCreated() { }
}
