using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game.Enumerations;

namespace Valquor.Content.Levels;

// The enemy groups, one for each stop, and how each man stands, walks and runs from cover to cover.
public sealed partial class LevelBuilder
{
    private List<SceneObject> Groups(SceneObject parent, string field, List<List<EnemySpec>> groups, EnemySpawnerEnums owner)
    {
        var made = new List<SceneObject>();
        for (var i = 0; i < groups.Count; i++)
        {
            var stop = _stops[$"{field}[{i}]"];
            var group = parent.AddChild($"{field} group {i}");
            var spawner = group.Add<EnemySpawner>(spawner => spawner.spawnerOwner = owner);
            spawner.allyAdd = groups[i].Any(enemy => enemy.Ally);
            foreach (var (enemy, index) in groups[i].Select((enemy, index) => (enemy, index)))
            {
                Enemy(group, enemy, index, stop, owner);
            }

            // A group waits, hidden, until the enemy manager opens it: its spawners start only then.
            group.SetActive(false);
            made.Add(group);
        }

        return made;
    }

    private static SceneObject HoldAtTheFork(SceneObject parent)
    {
        var hold = parent.AddChild("route group at the fork");
        hold.Add<EnemySpawner>(spawner => spawner.spawnerOwner = EnemySpawnerEnums.BeforeSelection);
        hold.SetActive(false);
        return hold;
    }

    private void Enemy(SceneObject group, EnemySpec enemy, int index, PlacedStop stop, EnemySpawnerEnums owner)
    {
        var at = LevelLayout.Point(enemy.At);
        var facing = Footprint.YawOf(stop.At - at);
        if (enemy.Ally)
        {
            // The group's ally is no enemy: he cowers among them, facing the player, until the group falls. He stands beside the
            // group rather than in it, since a cleared group is closed and would take him out of sight as he is released.
            var person = Resources.Require<Template>(AllyTemplate).Instantiate(Ground(at), Quaternion.Euler(0, facing + 180, 0), group.Parent);
            group.Require<EnemySpawner>().allyHuman = person.GetInChildren<Hit_Ally>();
            return;
        }

        var spot = group.AddChild($"{enemy.Kind} {index}", Ground(at));
        spot.Transform.LocalRotation = Quaternion.Euler(0, facing, 0);
        var spawner = spot.Add<EnemySpawner>(spawner =>
        {
            spawner.spawnerOwner = owner;
            spawner.EnemyPrefab = Resources.Require<Template>(EnemyFolder + enemy.Kind);
            spawner.IsBoss = enemy.Kind == "Boss";
            spawner.TakeCover = Enum.Parse<EnemySpawner.TakeCoverType>(enemy.Pose);
            spawner.CoverMovement = enemy.Crouch ? EnemySpawner.CoverMovementType.Crouch : EnemySpawner.CoverMovementType.Run;
        });
        if (enemy.Walk.Count > 0)
        {
            var walk = group.AddChild($"{enemy.Kind} {index} walk").Add<WaypointPath>();
            foreach (var point in enemy.Walk.Prepend(enemy.At))
            {
                walk.AddWaypoint(Ground(LevelLayout.Point(point))).SceneObject.Add<Cover>(cover =>
                {
                    (cover.coverType, cover.PauseTime, cover.Speed) = (CoverEnums.NonStop, enemy.Pause, 1.4f);
                    (cover.StartAnimaton, cover.StopAnimaton) = (Cover.AnimationType.Walk, Cover.AnimationType.Walk);
                });
            }

            spawner.pathContainer = walk;
            spawner.pathMoveMode = LoopMode.PingPong;
            // One event slot for each point, where the spawner binds his pause.
            spawner.events = [.. walk.Waypoints.Select(_ => new WaypointEvent())];
        }

        var from = at;
        foreach (var move in enemy.Moves.Select(LevelLayout.Point))
        {
            var halfway = Vector2.Lerp(from, move, 0.5f);
            var escape = group.AddChild($"{enemy.Kind} {index} escape to {move}").Add<WaypointPath>();
            escape.AddWaypoint(Ground(from));
            escape.AddWaypoint(Ground(halfway));
            var next = group.AddChild($"{enemy.Kind} {index} cover at {move}").Add<WaypointPath>();
            next.AddWaypoint(Ground(halfway));
            next.AddWaypoint(Ground(move));
            foreach (var waypoint in escape.Waypoints.Concat(next.Waypoints))
            {
                waypoint.SceneObject.Add<Cover>(cover => (cover.coverType, cover.StartAnimaton) = (CoverEnums.NonStop, Cover.AnimationType.Run));
            }

            spawner.Paths[escape] = next;
            from = move;
        }

        if (enemy.Cover is [_, _])
        {
            var run = group.AddChild($"{enemy.Kind} {index} cover").Add<WaypointPath>();
            run.AddWaypoint(Ground(at));
            run.AddWaypoint(Ground(LevelLayout.Point(enemy.Cover))).LocalRotation = Quaternion.Euler(0, facing, 0);
            spawner.coverPath = run;
        }
    }
}
