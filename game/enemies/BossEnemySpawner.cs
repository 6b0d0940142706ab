namespace Valquor.Game;

/// <summary>An older, simpler spawner: one enemy that walks its path and stops at its cover points, with no boss route.</summary>
public class BossEnemySpawner : Component
{
    private static readonly Vector3 _defaultDamping = new(0, 0, -4.5f);

    public WaypointPath? pathContainer;
    public LoopMode pathMoveMode = LoopMode.Random;
    public SceneObject? enemyObj;
    public Template? EnemyPrefab;
    public List<SceneObject> spawnList = [];
    public List<WaypointEvent> events = [];
    public Vector3 followDampingPosition = _defaultDamping;

    protected override void OnStart() => CreateEnemy();

    protected override void OnDisabled() => followDampingPosition = _defaultDamping;

    public void CreateEnemy()
    {
        if (EnemyPrefab is not null)
            SpawnEnemies();
    }

    public void SpawnEnemies()
    {
        enemyObj = SpawnedEnemy.Spawn(this, EnemyPrefab!, spawnList);
        GetEnemyCoverAnimationsSet();
        SpawnedEnemy.Follow(enemyObj, pathContainer, events, pathMoveMode);
    }

    /// <summary>Binds the cover points; this older spawner always walks on, never runs.</summary>
    public void GetEnemyCoverAnimationsSet() => SpawnedEnemy.Bind(pathContainer, events, Stop, (pause, speed, _) => Pause(pause, speed), runs: false);

    public void Stop()
    {
        CoverStopAnim(1);
        enemyObj?.Get<PathFollower>()?.Stop();
        Log.Info("stopp enemy");
    }

    public void CoverStopAnim(int states) => SpawnedEnemy.Show(enemyObj, states, runs: false);

    public void Pause(float pause, float speed) => StartRoutine(PauseWalk(pause, speed));

    /// <summary>A stop at a cover point, with no alert check.</summary>
    public IEnumerator<Wait> PauseWalk(float pauseTime, float speed) =>
        SpawnedEnemy.Walk(enemyObj, CoverStopAnim, pauseTime, speed, 2, endsWhenAlerted: false);
}
