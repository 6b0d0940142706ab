using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>An older, simpler spawner: one enemy that walks its path and stops at its cover points, with no boss route.</summary>
public class BossEnemySpawner : Component
{
    private static readonly Vector3 DefaultDamping = new(0, 0, -4.5f);

    public WaypointPath? pathContainer;
    public LoopMode pathMoveMode = LoopMode.Random;
    public SceneObject? enemyObj;
    public Template? EnemyPrefab;
    public List<SceneObject> spawnList = [];
    public List<WaypointEvent> events = [];
    public Vector3 followDampingPosition = DefaultDamping;

    protected override void OnStart() => CreateEnemy();

    protected override void OnDisabled() => followDampingPosition = DefaultDamping;

    public void CreateEnemy()
    {
        if (EnemyPrefab is not null)
            SpawnEnemies();
    }

    public void SpawnEnemies()
    {
        var manager = EnemyManager.Instance;
        var group = manager.GroupOf(SceneObject);
        var enemy = EnemyPrefab!.Instantiate(SceneObject);
        enemyObj = enemy;
        StartTimer(0.2f, () =>
        {
            if (enemy.IsDestroyed)
                return;
            spawnList.Add(enemy);
            manager.List(enemy, group);
        });
        GetEnemyCoverAnimationsSet();
        if (enemy.Get<PathFollower>() is { } follower)
        {
            follower.Path = pathContainer;
            follower.Events = events;
            follower.LoopMode = pathMoveMode;
        }
    }

    public void GetEnemyCoverAnimationsSet()
    {
        if (pathContainer is null)
            return;
        for (var i = 0; i < pathContainer.Waypoints.Count; i++)
        {
            var cover = pathContainer.Waypoints[i].SceneObject.Get<Cover>();
            if (cover is null || i >= events.Count)
                continue;
            var (pause, speed) = (cover.PauseTime, cover.Speed);
            if (cover.coverType == Enumerations.CoverEnums.Stop
                && cover.StartAnimaton == Cover.AnimationType.Stop
                && cover.StopAnimaton == Cover.AnimationType.Stop)
                events[i].Add(Stop);
            else
                events[i].Add(() => Pause(pause, speed));
        }
    }

    public void Stop()
    {
        CoverStopAnim(1);
        enemyObj?.Get<PathFollower>()?.Stop();
        Log.Info("stopp enemy");
    }

    public void CoverStopAnim(int states)
    {
        if (enemyObj is null || enemyObj.IsDestroyed || enemyObj.Get<EnemyAdvancedContoller>() is not { } soldier)
            return;
        switch (states)
        {
            case 1: soldier.Idle(); break;
            case 2: soldier.Walk(); break;
            case 3: soldier.Sprint(); break;
        }
    }

    public void Pause(float pause, float speed) => StartRoutine(PauseWalk(pause, speed));

    public IEnumerator<Wait> PauseWalk(float pauseTime, float speed)
    {
        var enemy = enemyObj;
        if (enemy is null || enemy.IsDestroyed || enemy.Get<EnemyAdvancedContoller>() is not { animator: { } animator })
            yield break;
        var follower = enemy.Get<PathFollower>();
        CoverStopAnim(1);
        follower?.EnemyPause();
        if (follower is not null)
            follower.Speed = 1e-21f;
        yield return Wait.Seconds(pauseTime);
        yield return Wait.Until(() => enemy.IsDestroyed
            || (CameraManager.Instance.currentGameState != CameraManager.GameState.BulletFollow1 && !animator.CurrentState().IsTag("GetUp")));
        if (enemy.IsDestroyed)
            yield break;
        CoverStopAnim(2);
        if (follower is null)
            yield break;
        follower.Speed = speed;
        follower.Resume();
    }
}
