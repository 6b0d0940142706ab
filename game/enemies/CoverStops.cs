using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>What both spawners do at the cover points of an enemy's path: halt for good, or pause and walk on.</summary>
internal static class CoverStops
{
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
