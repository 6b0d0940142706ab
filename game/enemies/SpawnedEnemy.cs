using System.Runtime.CompilerServices;
using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// What both spawners do for their enemy: make it and list it in its group, put it on its path, and at the cover points of that path
/// halt it for good, or pause it and walk it on.
/// </summary>
internal static class SpawnedEnemy
{
    /// <summary>How many frames after a group has opened the soldiers of the one after it may be made.</summary>
    private const int FramesBeforePreparing = 12;

    /// <summary>The enemy made ahead for a spawner of the group that opens next, hidden under the spawner until the group opens.</summary>
    private static readonly ConditionalWeakTable<Component, SceneObject> _prepared = [];

    private static readonly List<Component> _components = [];

    /// <summary>
    /// Makes the spawner's enemy under it, or shows the one made ahead for it, and lists it in the spawner's group 0.2 s of game time
    /// later unless it is gone by then.
    /// </summary>
    public static SceneObject Spawn(Component spawner, Template prefab, List<SceneObject> spawnList)
    {
        var manager = EnemyManager.Instance;
        var group = manager.GroupOf(spawner.SceneObject);
        var enemy = TakePrepared(spawner, prefab) ?? prefab.Instantiate(spawner.SceneObject);
        spawner.StartTimer(0.2f, () =>
        {
            if (enemy.IsDestroyed)
                return;
            spawnList.Add(enemy);
            manager.List(enemy, group);
        });
        return enemy;
    }

    /// <summary>
    /// Makes, hidden under its spawner, the enemy of the next spawner of the group after the open one that will make one when that
    /// group opens, at the pace of <see cref="FightPreparation"/>, so that the frame in which the open group is cleared (the frame of
    /// a kill) shows the next group's soldiers instead of building them. The spawner still starts its enemy when the group opens.
    /// </summary>
    public static void PrepareNextGroup(EnemyManager manager)
    {
        var index = manager.spawnOpenCounter + 1;
        if (!FightPreparation.IsFree || index >= manager.enemySpawnPos.Count || Time.FrameCount - manager.OpenedAtFrame < FramesBeforePreparing)
            return;
        if (manager.enemySpawnPos[index] is not { IsDestroyed: false } group || manager.PreparedGroup == group)
            return;
        _components.Clear();
        group.Collect(_components, includeInactive: true);
        (Component Spawner, Template Prefab)? found = null;
        foreach (var spawner in _components)
        {
            var (prefab, made) = spawner switch
            {
                EnemySpawner own => (own.EnemyPrefab, own.enemyObj),
                BossEnemySpawner boss => (boss.EnemyPrefab, boss.enemyObj),
                _ => (null, null),
            };
            if (prefab is not null && made is null && !_prepared.TryGetValue(spawner, out _) && StartsWith(spawner, group))
            {
                found = (spawner, prefab);
                break;
            }
        }

        // Held no longer than the walk: the list must not keep a closed level alive.
        _components.Clear();
        if (found is not { } next)
        {
            manager.PreparedGroup = group;
            return;
        }

        FightPreparation.Take();
        var enemy = next.Prefab.Instantiate(next.Spawner.SceneObject, enemy => enemy.SetActive(false));
        foreach (var animator in enemy.GetAllInChildren<Animator>(includeInactive: true))
            animator.Prepare();
        _prepared.Add(next.Spawner, enemy);
    }

    /// <summary>Whether the spawner starts when its group is switched on: it is enabled, and nothing between them is switched off.</summary>
    private static bool StartsWith(Component spawner, SceneObject group)
    {
        if (!spawner.Enabled || spawner.IsDestroyed)
            return false;
        for (var node = spawner.SceneObject; node != group; node = node.Parent)
        {
            if (node is null || !node.ActiveSelf)
                return false;
        }

        return true;
    }

    /// <summary>The enemy made ahead for the spawner, in play from now on as if made now; none if it is not of the spawner's kind.</summary>
    private static SceneObject? TakePrepared(Component spawner, Template prefab)
    {
        if (!_prepared.TryGetValue(spawner, out var enemy))
            return null;
        _prepared.Remove(spawner);
        if (enemy.IsDestroyed || enemy.Source != prefab || enemy.Parent != spawner.SceneObject)
        {
            enemy.Destroy();
            return null;
        }

        Physics.OrderAsNew(enemy);
        enemy.SetActive(true);
        return enemy;
    }

    /// <summary>Puts the enemy on the path, with the spawner's own event list, so the cover points bound to it later still count.</summary>
    public static void Follow(SceneObject enemy, WaypointPath? path, List<WaypointEvent> events, LoopMode mode)
    {
        if (enemy.Get<PathFollower>() is not { } follower)
            return;
        follower.Path = path;
        follower.Events = events;
        follower.LoopMode = mode;
    }

    /// <summary>Shows a state on the enemy's soldier: 1 idle, 2 walk, 3 sprint, and 5 run where <paramref name="runs"/>.</summary>
    public static void Show(SceneObject? enemy, int state, bool runs)
    {
        if (enemy is null || enemy.IsDestroyed || enemy.Get<EnemyAdvancedContoller>() is not { } soldier)
            return;
        switch (state)
        {
            case 1: soldier.Idle(); break;
            case 2: soldier.Walk(); break;
            case 3: soldier.Sprint(); break;
            case 5 when runs: soldier.Run(); break;
        }
    }

    /// <summary>Adds to each waypoint's event what the enemy does there; waypoints without a cover or an event slot are skipped.</summary>
    public static void Bind(WaypointPath? path, List<WaypointEvent> events, Action stop, Action<float, float, int> pause, bool runs)
    {
        if (path is null)
            return;
        for (var i = 0; i < path.Waypoints.Count; i++)
        {
            var cover = path.Waypoints[i].SceneObject.Get<Cover>();
            if (cover is null || i >= events.Count)
                continue;
            var (time, speed) = (cover.PauseTime, cover.Speed);
            var state = runs && cover.StartAnimaton == Cover.AnimationType.Run ? 5 : 2;
            if (cover.coverType == Enumerations.CoverEnums.Stop
                && cover.StartAnimaton == Cover.AnimationType.Stop
                && cover.StopAnimaton == Cover.AnimationType.Stop)
                events[i].Add(stop);
            else
                events[i].Add(() => pause(time, speed, state));
        }
    }

    /// <summary>
    /// A stop at a cover point: the enemy idles, waits, and goes on at the point's speed once the kill camera has let go of it and it
    /// is not getting up; with <paramref name="endsWhenAlerted"/> an alert meanwhile leaves it to the cover run or the fire back.
    /// </summary>
    public static IEnumerator<Wait> Walk(SceneObject? enemy, Action<int> show, float pauseTime, float speed, int state, bool endsWhenAlerted)
    {
        if (enemy is null || enemy.IsDestroyed || enemy.Get<EnemyAdvancedContoller>() is not { animator: { } animator } soldier)
            yield break;
        var follower = enemy.Get<PathFollower>();
        show(1);
        follower?.EnemyPause();
        if (follower is not null)
            follower.Speed = 1e-21f;
        yield return Wait.Seconds(pauseTime);
        if (endsWhenAlerted && soldier.isAlerted)
        {
            EditorDebug.Log("ENEMY ALERTED CANCELED");
            yield break;
        }
        yield return Wait.Until(() => enemy.IsDestroyed
            || (CameraManager.Instance.currentGameState != CameraManager.GameState.BulletFollow1 && !animator.CurrentState().IsTag("GetUp")));
        if (enemy.IsDestroyed)
            yield break;
        show(state);
        if (follower is null)
            yield break;
        follower.Speed = speed;
        follower.Resume();
    }
}
