using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Content.Levels;

/// <summary>
/// Makes a level's tree from its file: the root that carries its light and path choice, the scenery of its setting, the player's
/// route with a cover at each stop, the enemy groups and the objects. Positions in the file are on the ground; heights come from the
/// scenery, so everything stands on the floor under it.
/// </summary>
public sealed partial class LevelBuilder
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

                if (thing.Health is { } health && made.Get<Hit_Car>() is { } car)
                {
                    car.health = health;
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
            if (spec.PullUpAt is { } pullUp)
            {
                PullUp(vehicle, follower, pullUp + 1, after + 1);
            }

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

    private Vector3 Start() => Ground(LevelLayout.Point(Level.Start));

    private Vector3 Ground(Vector2 at) => new(at.X, _survey.HeightAt(at.X, at.Y), at.Y);

    private static T Parse<T>(string? name, T otherwise) where T : struct, Enum => name is null ? otherwise : Enum.Parse<T>(name);
}
