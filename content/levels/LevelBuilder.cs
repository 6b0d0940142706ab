using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Enumerations;

namespace Valquor.Content.Levels;

/// <summary>
/// Makes a level's tree from its file: the root that carries its light and path choice, the scenery of its setting, the player's
/// route with a cover at each stop, the enemy groups and the objects. Positions in the file are on the ground; heights come from the
/// scenery, so everything stands on the floor under it.
/// </summary>
public sealed class LevelBuilder
{
    public const string EnemyFolder = "Enemies/";
    public const string ObjectFolder = "LevelObjects/";
    public const string AllyTemplate = ObjectFolder + "Ally";

    private readonly LevelLayout _layout;
    private readonly Scenery _survey;
    private readonly Dictionary<string, PlacedStop> _stops;

    private LevelBuilder(LevelFile level)
    {
        _layout = new LevelLayout(level);
        _survey = Scenery.Survey(_layout.Plan);
        _stops = _layout.Stops.ToDictionary(stop => stop.Field);
    }

    private LevelFile Level => _layout.Level;

    /// <summary>The template of a level, read from its file when it is first made.</summary>
    public static Template TemplateOf(string name) => new(name, root => Build(LevelFiles.Read(name), root));

    public static void Build(LevelFile level, SceneObject root) => new LevelBuilder(level).Fill(root);

    private void Fill(SceneObject root)
    {
        var behaviour = Level.Hostage ? root.Add<HostageLevel>() : (LevelBehaviour)root.Add<Valquor.Game.Controller.Level>();
        var scenery = Scenery.Build(_layout.Plan, root);
        Light(behaviour, scenery.Atmosphere);
        (behaviour.EscapeLevel, behaviour.SaveHostageLevel) = (Level.Escape, Level.Hostage);

        var route = Route(root, "Route", Start(), "route");
        route.SceneObject.Add<WPController>(controller => Bind(controller, route));
        var enemies = root.AddChild("Enemies").Add<EnemyController>();
        enemies.enemyPosList = Groups(enemies.SceneObject, "route", Level.Groups, EnemySpawnerEnums.BeforeSelection);
        if (Level.Fork is { } fork)
        {
            Fork(root, behaviour, enemies, fork, route);
            // Clearing the last group of the list in play wins the level. Before a fork that list ends in a group with nobody in it,
            // which is never cleared: the player walks on from the last real group to the choice, and the chosen way's list follows.
            if (enemies.enemyPosList.Count > 0)
            {
                enemies.enemyPosList.Add(HoldAtTheFork(enemies.SceneObject));
            }
        }

        var objects = root.AddChild("Objects");
        foreach (var thing in Level.Objects)
        {
            var template = Resources.Require<Template>(ObjectFolder + thing.Kind);
            var at = LevelLayout.Point(thing.At);
            var made = template.Instantiate(objects, made =>
            {
                made.Transform.SetPose(Ground(at) + Vector3.UnitY * thing.Lift, Quaternion.Euler(0, thing.Yaw, 0));
                // Before the clock is first shown and set going.
                if (thing.Count is { } count && made.Get<BombCounter>() is { } bomb)
                {
                    bomb.count = count;
                }
            });
            if (thing.Path.Count > 0)
            {
                Move(made, thing, objects, enemies);
            }
        }

        TieBombsToHostages(objects);
    }

    /// <summary>
    /// Sends a thing that follows a path back and forth from where it stands through the points of its file, at its height; or, for
    /// a getaway, makes it wait for its group to fall and then go along them once. The thing rides on a vehicle of its own that the
    /// path turns: a follower leads with its +z, and the front of a level object faces -z.
    /// </summary>
    private void Move(SceneObject thing, ObjectSpec spec, SceneObject objects, EnemyController enemies)
    {
        var vehicle = objects.AddChild($"{spec.Kind} on its way");
        vehicle.Transform.SetPose(thing.Transform.Position, thing.Transform.Rotation * Quaternion.Euler(0, 180, 0));
        thing.SetParent(vehicle);
        vehicle.Add<VehicleController>();
        var follower = vehicle.Add<PathFollower>();
        var path = objects.AddChild($"{spec.Kind} path").Add<WaypointPath>();
        var height = vehicle.Transform.Position.Y;
        foreach (var point in spec.Path.Prepend(spec.At))
        {
            // A third number lifts the point above where the thing starts, for a helicopter that takes off.
            var at = LevelLayout.Point(point[..2]);
            path.AddWaypoint(new Vector3(at.X, height + (point is [_, _, var lift] ? lift : 0), at.Y));
        }

        follower.Path = path;
        if (spec.After is { } after)
        {
            (follower.LoopMode, follower.StartsByItself) = (LoopMode.None, false);
            vehicle.Add<VehicleGetaway>(getaway => (getaway.group, getaway.speed) = (enemies.enemyPosList[after], spec.Speed));
            return;
        }

        (follower.LoopMode, follower.Speed, follower.StartsByItself) = (LoopMode.PingPong, spec.Speed, true);
    }

    /// <summary>A hostage's bomb stops his struggling when it goes off: each bomb holds the animator of the hostage nearest to it.</summary>
    private static void TieBombsToHostages(SceneObject objects)
    {
        var hostages = objects.GetAllInChildren<Hit_Lock>(includeInactive: true);
        foreach (var bomb in objects.GetAllInChildren<BombCounter>(includeInactive: true))
        {
            if (bomb.hostageAnimator is null && hostages.MinBy(hostage => Vector3.Distance(hostage.Transform.Position, bomb.Transform.Position)) is { } nearest)
            {
                bomb.hostageAnimator = nearest.AllyAnimator;
            }
        }
    }

    private void Light(LevelBehaviour level, Atmosphere atmosphere)
    {
        var light = Level.Light;
        var night = Scenery.Survey(new SceneryPlan { Setting = Level.Setting, Night = true, Areas = [[0, 0, 1, 1]] }).Atmosphere;
        level.LevelTimeType = Enum.Parse<LevelBehaviour.LevelTypes>(light.Mode);
        level.lightColor = light.SunColor is { } color ? Color.TryParse(color, out var parsed) ? parsed : Color.White : atmosphere.SunColor;
        level.directionLightValue = light.SunIntensity ?? atmosphere.SunIntensity;
        level.DirectionLightRotation = light.Sun is [var x, var y, var z] ? new(x, y, z) : atmosphere.SunAngles;
        level.HasOwnedSkyBox = true;
        level.DaySkyBox = atmosphere.Sky;
        level.NightSkyBox = night.Sky with { Seed = atmosphere.Sky.Seed };
        level.fogSettings = new FogSettings
        {
            fogEnable = true,
            fogStartDistance = light.FogStart ?? atmosphere.FogStart,
            fogEndDistance = light.FogEnd ?? atmosphere.FogEnd,
            fogColor = atmosphere.FogColor,
        };
        level.enviromentLightingSettings = new EnviromentLightingSettings { Intensity = light.Ambient ?? atmosphere.AmbientIntensity };
        level.camerasFarPlane = light.FarPlane ?? atmosphere.FarPlane;
    }

    private void Fork(SceneObject root, LevelBehaviour level, EnemyController enemies, Fork fork, WaypointPath main)
    {
        var choice = main.Waypoints[^1];
        choice.SceneObject.Require<Cover>().coverType = CoverEnums.Selection;
        (level.PPathA, level.SelectionA) = Branch(root, fork.A, "fork.a", choice.Position, "A");
        (level.PPathB, level.SelectionB) = Branch(root, fork.B, "fork.b", choice.Position, "B");
        (level.SelectionACustomHeader, level.SelectionACustomContent, level.SelectionAHostage) = (fork.A.Header, fork.A.Content, fork.A.Hostage);
        (level.SelectionBCustomHeader, level.SelectionBCustomContent, level.SelectionBHostage) = (fork.B.Header, fork.B.Content, fork.B.Hostage);
        (level.selectionLeftHeader, level.selectionRightHeader) = (Game.SelectionEnums.SelectionHeader.Custom, Game.SelectionEnums.SelectionHeader.Custom);
        (level.selectionLeftContent, level.selectionRightContent) = (Game.SelectionEnums.SelectionContent.Custom, Game.SelectionEnums.SelectionContent.Custom);
        level.SelectionAImage = Enum.Parse<Game.ResourceEnums.SelectionImage>(fork.A.Picture);
        level.SelectionBImage = Enum.Parse<Game.ResourceEnums.SelectionImage>(fork.B.Picture);
        enemies.enemyPosListA = Groups(enemies.SceneObject, "fork.a", fork.A.Groups, EnemySpawnerEnums.SelectionA);
        enemies.enemyPosListB = Groups(enemies.SceneObject, "fork.b", fork.B.Groups, EnemySpawnerEnums.SelectionB);
    }

    private (SelectionWPController Path, SceneObject Marker) Branch(SceneObject root, Branch branch, string field, Vector3 from, string name)
    {
        var path = Route(root, "Path " + name, from, field);
        var controller = path.SceneObject.Add<SelectionWPController>(controller => Bind(controller, path));
        controller.CoverTemplateList = [.. controller.CoverPrefabList];
        var markerAt = branch.Marker is [_, _] ? LevelLayout.Point(branch.Marker) : _stops[field + "[0]"].At;
        var marker = root.AddChild("Selection" + name, Ground(markerAt) + Vector3.UnitY * 1.2f);
        return (controller, marker);
    }

    private static void Bind(WPBehaviour controller, WaypointPath path)
    {
        controller.wpPathMan = path;
        controller.CoverPrefabList = [.. path.Waypoints.Select(waypoint => waypoint.SceneObject.Require<Cover>())];
    }

    /// <summary>A path from a point through the stops of one stretch, with a cover at every waypoint.</summary>
    private WaypointPath Route(SceneObject root, string name, Vector3 from, string field)
    {
        var path = root.AddChild(name).Add<WaypointPath>();
        Passing(path.AddWaypoint(from), CoverEnums.NonStop, Level.StopDefaults);
        var stops = _layout.Stops.Where(stop => stop.Field.StartsWith(field + "[", StringComparison.Ordinal)).ToList();
        foreach (var stop in stops)
        {
            foreach (var via in stop.Stop.Via)
            {
                Passing(path.AddWaypoint(Ground(LevelLayout.Point(via))), CoverEnums.NonStop, stop.Stop);
            }

            var waypoint = path.AddWaypoint(Ground(stop.At));
            waypoint.LocalRotation = Quaternion.Euler(0, stop.Yaw, 0);
            Stopping(waypoint, stop);
        }

        if (field == "route" && Level.Escape)
        {
            // Once the last group has fallen the player does not stay at his stop: he runs on, out of the fight.
            foreach (var point in Level.Exit)
            {
                Passing(path.AddWaypoint(Ground(LevelLayout.Point(point))), CoverEnums.NonStop, stops.Count > 0 ? stops[^1].Stop : Level.StopDefaults);
            }

            if (Level.Exit.Count > 0)
            {
                // Where the way out ends he stands, rather than running on the spot.
                path.Waypoints[^1].SceneObject.Require<Cover>().IntermediateAnimation = Cover.AnimationType.Idle;
            }
        }

        if (field == "route" && Level.Fork is { } fork)
        {
            foreach (var via in fork.Via)
            {
                Passing(path.AddWaypoint(Ground(LevelLayout.Point(via))), CoverEnums.NonStop, Level.StopDefaults);
            }

            Passing(path.AddWaypoint(Ground(LevelLayout.Point(fork.At))), CoverEnums.Selection, Level.StopDefaults);
        }

        return path;
    }

    private static void Passing(Transform waypoint, CoverEnums type, Stop stop) => waypoint.SceneObject.Add<Cover>(cover =>
    {
        cover.eventCover = new WaypointEvent(cover.CoverInitiate);
        cover.coverType = type;
        cover.Speed = stop.Speed ?? 3;
        cover.IntermediateAnimation = Parse(stop.Leave, Cover.AnimationType.Valquor_Run);
        cover.StopAnimaton = type == CoverEnums.Selection ? Cover.AnimationType.Idle : cover.IntermediateAnimation;
        cover.StartAnimaton = Parse(stop.Leave, Cover.AnimationType.Valquor_Run);
        cover.showIndicator = false;
    });

    private void Stopping(Transform waypoint, PlacedStop placed)
    {
        var stop = placed.Stop;
        var look = waypoint.SceneObject.AddChild("Look");
        look.Transform.Position = Ground(placed.At + placed.Forward * 20) + Vector3.UnitY * LevelLayout.ChestHeight;
        waypoint.SceneObject.Add<Cover>(cover =>
        {
            cover.eventCover = new WaypointEvent(cover.CoverInitiate);
            cover.coverType = CoverEnums.Stop;
            cover.Speed = stop.Speed ?? 3;
            cover.StopAnimaton = Parse(stop.Arrive, Cover.AnimationType.Valquor_TakeCover);
            cover.StartAnimaton = Parse(stop.Leave, Cover.AnimationType.Valquor_Run);
            cover.IntermediateAnimation = cover.StopAnimaton;
            cover.AimAnimationType = Parse(stop.Aim, Cover.AimType.StandAim);
            cover.crossHairImageType = Cover.CrossHairType.Scope;
            (cover.UseCustomScopeFov, cover.ScopeFov) = (stop.Fov is not null, stop.Fov ?? 30);
            cover.LookTranform = stop.Look is [_, _] ? look.Transform : null;
        });
    }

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

    private Vector3 Start() => Ground(LevelLayout.Point(Level.Start));

    private Vector3 Ground(Vector2 at) => new(at.X, _survey.HeightAt(at.X, at.Y), at.Y);

    private static T Parse<T>(string? name, T otherwise) where T : struct, Enum => name is null ? otherwise : Enum.Parse<T>(name);
}
