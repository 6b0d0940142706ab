using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// Makes the enemy of a spawn group when the group first opens, walks it along its path with stops at the cover points, and leads a
/// boss from cover to cover. Every spawner is a component of its own; the singleton base is never used as one.
/// </summary>
public class EnemySpawner : KorvantaGames.Ferrick.SingletonBehaviour<EnemySpawner>
{
    public enum TakeCoverType
    {
        HighRight = 0,
        HighLeft = 1,
        LowRight = 2,
        LowLeft = 3,
    }

    public enum CoverMovementType
    {
        Run = 0,
        Crouch = 1,
    }

    public enum CameraFollowType
    {
        Random = 0,
        FrontToBack = 1,
        LeftToBack = 2,
        DownToBackLeft = 3,
        S_Path = 4,
        LeftToRightToBack = 5,
        SnakeDollyPath = 6,
    }

    /// <summary>Real seconds before a boss sets off on a new path.</summary>
    private const float BossStartDelay = 0.1f;

    public bool IsBoss;

    /// <summary>A boss's route, in order: each entry is (escape path, path to the next cover).</summary>
    public Dictionary<WaypointPath, WaypointPath> Paths = [];

    public bool IsDebug;
    public WaypointPath? pathContainer;
    public WaypointPath? coverPath;
    public LoopMode pathMoveMode = LoopMode.Random;
    public SceneObject? enemyObj;
    public Template? EnemyPrefab;
    public bool isFollow;
    public List<SceneObject> spawnList = [];
    public List<WaypointEvent> events = [];
    public bool allyAdd;
    public Hit_Ally? allyHuman;
    public EnemySpawnerEnums spawnerOwner;
    public TakeCoverType TakeCover;
    public CoverMovementType CoverMovement;
    public bool isEnemyInHeli;
    public CameraFollowType _cameraFollowType;
    public int pathIndex;
    public bool escape = true;

#pragma warning disable IDE1006 // a published name, kept as it is
    public CameraFollowType cameraFollowType
    {
        get => _cameraFollowType;
        set => _cameraFollowType = value;
    }
#pragma warning restore IDE1006

    protected override void OnStart()
    {
        if (EnemyPrefab is not null)
            CreateEnemy();
    }

    public void CreateEnemy()
    {
        if (EnemyPrefab is not null)
            SpawnEnemy();
    }

    public void SpawnEnemy()
    {
        var enemy = enemyObj = SpawnedEnemy.Spawn(this, EnemyPrefab!, spawnList);
        if (enemy.Get<AnimationController>() is { } animation)
            animation.IsDebug = IsDebug;
        GetEnemyCoverAnimationsSet();
        SpawnedEnemy.Follow(enemy, pathContainer, events, pathMoveMode);
        if (!IsBoss)
            return;
        var root = GetInParents<EnemyController>();
        if (root is not null && SceneObject.Parent != root.SceneObject)
            SceneObject.SetParent(root.SceneObject);
        var manager = EnemyManager.Instance;
        if (enemy.Get<EnemyAdvancedContoller>() is { } boss)
            boss.ShotCountTotal = boss.ShotPerSpawnPoint * (manager.enemySpawnPos.Count - manager.spawnOpenCounter);
    }

    /// <summary>Binds what the enemy does at each cover point of its path to that waypoint's event.</summary>
    public void GetEnemyCoverAnimationsSet() => SpawnedEnemy.Bind(pathContainer, events, Stop, Pause, runs: true);

    /// <summary>Moves a boss on: onto the escape path of its current entry, or from there onto the path to its next cover.</summary>
    public void SetBossPath()
    {
        if (enemyObj is null || enemyObj.IsDestroyed || enemyObj.Get<EnemyAdvancedContoller>() is not { } boss)
            return;
        if (pathIndex >= Paths.Count)
        {
            boss.IsDead = true;
            return;
        }
        var manager = EnemyManager.Instance;
        if (manager.enemyList.Count == 0)
            manager.EnemyDead(1, 0);
        var follower = enemyObj.Get<PathFollower>();
        // Stopped where it stands: the new path is approached from here rather than from the old path's start.
        follower?.Stop();
        var entry = Paths.ElementAt(pathIndex);
        WaypointPath? path;
        if (escape)
        {
            path = entry.Key;
        }
        else
        {
            path = entry.Value;
            pathIndex++;
        }
        if (path is null)
            return;
        pathContainer = path;
        events.Clear();
        for (var i = 0; i < path.Waypoints.Count; i++)
            events.Add(new WaypointEvent());
        GetEnemyCoverAnimationsSet();
        if (follower is null)
            return;
        if (escape)
        {
            follower.LoopMode = LoopMode.Loop;
            if (events.Count > 0)
                events[^1].Add(SetBossPath);
            escape = false;
        }
        else
        {
            follower.LoopMode = pathMoveMode;
            boss.IsEscaping = false;
            escape = true;
        }
        follower.Path = path;
        follower.MovesToStart = true;
        follower.Events = events;
        follower.Speed = 4;
        follower.IsReversed = false;
        StartRoutine(StartAfter(follower));
        if (!boss.IsEscaping && manager.EnemiesAreAlerted)
        {
            manager.DoEnemyEvent(enemyObj, false);
            boss.SwitchRig(true);
            follower.Stop();
        }
    }

    private static IEnumerator<Wait> StartAfter(PathFollower follower)
    {
        yield return Wait.RealSeconds(BossStartDelay);
        if (!follower.IsDestroyed)
            follower.StartMove();
    }

    /// <summary>The enemy idles here and its follower stops for good.</summary>
    public void Stop()
    {
        CoverStopAnim(1);
        enemyObj?.Get<PathFollower>()?.Stop();
        EditorDebug.Log("stop enemy");
    }

    public void CoverStopAnim(int states) => SpawnedEnemy.Show(enemyObj, states, runs: true);

    public void Pause(float pause, float speed, int state) => StartRoutine(PauseWalk(pause, speed, state));

    /// <summary>A stop at a cover point: idles, waits, and walks or runs on unless the enemy has been alerted meanwhile.</summary>
    public IEnumerator<Wait> PauseWalk(float pauseTime, float speed, int state) =>
        SpawnedEnemy.Walk(enemyObj, CoverStopAnim, pauseTime, speed, state, endsWhenAlerted: true);
}
