/*
 * Lays the player's way as paths of waypoints, each with a Cover that says how he passes or stops
 * there. Fill calls Route for the main stretch and binds it to its controller, then calls Fork,
 * which runs Route again through Branch for each of the two ways. The field text ("route",
 * "fork.a", "fork.b") ties a path to its stops, its enemy groups and its marker, so the same text
 * must go to all of them. Passing and Stopping put the covers on, and Bind has to come after them
 * because it requires one on every waypoint.
 */
using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game.Enumerations;

namespace Valquor.Content.Levels;

// The player's way: the route through the stops, the fork and its two ways, and the cover at every waypoint.
public sealed partial class LevelBuilder
{
    private void Fork(SceneObject root, LevelBehaviour level, EnemyController enemies, Fork fork, WaypointPath main)
    {
        // Route adds the fork's place after the stops and the exit, so the last waypoint is the
        // choice, and both ways start from its position.
        var choice = main.Waypoints[^1];
        choice.SceneObject.Require<Cover>().coverType = CoverEnums.Selection;
        (level.PPathA, level.SelectionA) = Branch(root, fork.A, "fork.a", choice.Position, "A");
        (level.PPathB, level.SelectionB) = Branch(root, fork.B, "fork.b", choice.Position, "B");
        (level.SelectionACustomHeader, level.SelectionACustomContent, level.SelectionAHostage) = (fork.A.Header, fork.A.Content, fork.A.Hostage);
        (level.SelectionBCustomHeader, level.SelectionBCustomContent, level.SelectionBHostage) = (fork.B.Header, fork.B.Content, fork.B.Hostage);
        (level.selectionLeftHeader, level.selectionRightHeader) = (Game.SelectionEnums.SelectionHeader.Custom, Game.SelectionEnums.SelectionHeader.Custom);
        (level.selectionLeftContent, level.selectionRightContent) = (Game.SelectionEnums.SelectionContent.Custom, Game.SelectionEnums.SelectionContent.Custom);
        // Enum.Parse throws on an unknown picture; ForkFields in LevelCheck tests the same names
        // and reports them as problems instead.
        level.SelectionAImage = Enum.Parse<Game.ResourceEnums.SelectionImage>(fork.A.Picture);
        level.SelectionBImage = Enum.Parse<Game.ResourceEnums.SelectionImage>(fork.B.Picture);
        // Groups finds the stop of each group under a key such as "fork.a[0]", so a way with more
        // groups than stops fails in that lookup.
        enemies.enemyPosListA = Groups(enemies.SceneObject, "fork.a", fork.A.Groups, EnemySpawnerEnums.SelectionA);
        enemies.enemyPosListB = Groups(enemies.SceneObject, "fork.b", fork.B.Groups, EnemySpawnerEnums.SelectionB);
    }

    private (SelectionWPController Path, SceneObject Marker) Branch(SceneObject root, Branch branch, string field, Vector3 from, string name)
    {
        var path = Route(root, "Path " + name, from, field);
        var controller = path.SceneObject.Add<SelectionWPController>(controller => Bind(controller, path));
        // The spread makes a second list of the same covers: adding to or taking from one list
        // leaves the other as it is, but a change to a cover shows in both.
        controller.CoverTemplateList = [.. controller.CoverPrefabList];
        // Without a marker of two numbers the first stop of the way serves, so such a way must
        // have a stop.
        var markerAt = branch.Marker is [_, _] ? LevelLayout.Point(branch.Marker) : _stops[field + "[0]"].At;
        var marker = root.AddChild("Selection" + name, Ground(markerAt) + Vector3.UnitY * 1.2f);
        return (controller, marker);
    }

    /// <summary>
    /// The covers are listed in waypoint order, so one index means the same point in both lists.
    /// </summary>
    private static void Bind(WPBehaviour controller, WaypointPath path)
    {
        controller.wpPathMan = path;
        controller.CoverPrefabList = [.. path.Waypoints.Select(waypoint => waypoint.SceneObject.Require<Cover>())];
    }

    /// <summary>A path from a point through the stops of one stretch, with a cover at every waypoint.</summary>
    private WaypointPath Route(SceneObject root, string name, Vector3 from, string field)
    {
        var path = root.AddChild(name).Add<WaypointPath>();
        // The path opens with a point at its start, so the first stop is at index 1 at the
        // earliest, later if it has via points.
        Passing(path.AddWaypoint(from), CoverEnums.NonStop, Level.StopDefaults);
        // The bracket lets only indexed fields match, "route[0]" for "route"; the path keeps the
        // order of the layout's stops.
        var stops = _layout.Stops.Where(stop => stop.Field.StartsWith(field + "[", StringComparison.Ordinal)).ToList();
        foreach (var stop in stops)
        {
            // Via points come before their stop and take the speed and gait of the stop they lead
            // to.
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

            // With an empty exit the last waypoint would be a stop, and its own animation would be
            // overwritten.
            if (Level.Exit.Count > 0)
            {
                // Where the way out ends he stands, rather than running on the spot.
                path.Waypoints[^1].SceneObject.Require<Cover>().IntermediateAnimation = Cover.AnimationType.Idle;
            }
        }

        // This stays the last addition to the path, since Fork takes the final waypoint for the
        // choice.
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

    /// <summary>
    /// Only the stop's speed and its Leave animation are used, with 3 and Valquor_Run where the
    /// file names none.
    /// </summary>
    private static void Passing(Transform waypoint, CoverEnums type, Stop stop) => waypoint.SceneObject.Add<Cover>(cover =>
    {
        cover.eventCover = new WaypointEvent(cover.CoverInitiate);
        cover.coverType = type;
        cover.Speed = stop.Speed ?? 3;
        cover.IntermediateAnimation = Parse(stop.Leave, Cover.AnimationType.Valquor_Run);
        // Reads the animation set just above, so that one must be assigned first; at the choice he
        // stands idle instead.
        cover.StopAnimaton = type == CoverEnums.Selection ? Cover.AnimationType.Idle : cover.IntermediateAnimation;
        cover.StartAnimaton = Parse(stop.Leave, Cover.AnimationType.Valquor_Run);
        cover.showIndicator = false;
    });

    private void Stopping(Transform waypoint, PlacedStop placed)
    {
        var stop = placed.Stop;
        var look = waypoint.SceneObject.AddChild("Look");
        // The look point lies 20 times the stop's forward direction away, at chest height over the
        // ground there, not over the ground at the stop.
        look.Transform.Position = Ground(placed.At + placed.Forward * 20) + Vector3.UnitY * LevelLayout.ChestHeight;
        waypoint.SceneObject.Add<Cover>(cover =>
        {
            cover.eventCover = new WaypointEvent(cover.CoverInitiate);
            cover.coverType = CoverEnums.Stop;
            cover.Speed = stop.Speed ?? 3;
            cover.StopAnimaton = Parse(stop.Arrive, Cover.AnimationType.Valquor_TakeCover);
            cover.StartAnimaton = Parse(stop.Leave, Cover.AnimationType.Valquor_Run);
            // Copies the arrival animation, so it must follow the line that sets it.
            cover.IntermediateAnimation = cover.StopAnimaton;
            cover.AimAnimationType = Parse(stop.Aim, Cover.AimType.StandAim);
            cover.crossHairImageType = Cover.CrossHairType.Scope;
            (cover.UseCustomScopeFov, cover.ScopeFov) = (stop.Fov is not null, stop.Fov ?? 30);
            // The look object is made for every stop but handed over only if the file gives a look
            // of two numbers; its direction comes from placed.Forward.
            cover.LookTranform = stop.Look is [_, _] ? look.Transform : null;
        });
    }
}
