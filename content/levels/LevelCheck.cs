using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Content.Levels;

/// <summary>
/// Finds what would break a level or spoil it: a missing file, setting, prop or template, a stop without a group, a name that no
/// animation has, a group that the player cannot see from his stop, a camera that would stand in a wall. Each problem is written
/// "file: field: reason".
/// </summary>
public static class LevelCheck
{
    /// <summary>How far either side of straight ahead the enemies of a group may stand, so that the cover view shows them all.</summary>
    public const float HalfViewDegrees = 17;

    /// <summary>Where the cover camera stands, at most: behind the player and above him.</summary>
    private const float CameraBehind = 2.6f;
    private const float CameraHeight = 2.3f;

    private static readonly string[] Leans = ["over", "left", "right"];

    /// <summary>Reads a level and checks it.</summary>
    public static List<string> Problems(string name, Func<string, string?>? readText = null)
    {
        try
        {
            return Problems(LevelFiles.Read(name, readText));
        }
        catch (LevelException exception)
        {
            return [exception.Message];
        }
    }

    public static List<string> Problems(LevelFile level)
    {
        var found = Fields(level).ToList();
        if (found.Count == 0)
        {
            found.AddRange(Views(level));
        }

        return [.. found.Select(problem => $"{level.Path}: {problem}")];
    }

    /// <summary>What the file itself gets wrong; the views are worth looking at only when it has none.</summary>
    private static IEnumerable<string> Fields(LevelFile level)
    {
        if (string.IsNullOrWhiteSpace(level.Idea))
        {
            yield return "idea: say in a few words what this level is about";
        }

        if (Setting.Find(level.Setting) is null)
        {
            yield return $"setting: there is no setting \"{level.Setting}\"";
            yield break;
        }

        if (!Enum.TryParse<LevelBehaviour.LevelTypes>(level.Light.Mode, out _))
        {
            yield return $"light.mode: expected Tutorial, Day, Night or NightVision, not \"{level.Light.Mode}\"";
        }

        if (level.Light.Ambient is null)
        {
            yield return "light.ambient: every level states how strong its ambient light is";
        }

        if (level.Light.SunColor is { } color && !Color.TryParse(color, out _))
        {
            yield return "light.sunColor: a colour is written \"#RRGGBB\"";
        }

        foreach (var problem in new SceneryPlan { Setting = level.Setting, Lanes = level.Scenery.Lanes, Areas = level.Scenery.Areas }
            .Problems().Concat(Props(level)))
        {
            yield return "scenery." + problem;
        }

        foreach (var problem in Place("start", level.Start))
        {
            yield return problem;
        }

        foreach (var problem in StopNames("stopDefaults", level.StopDefaults, level.Setting))
        {
            yield return problem;
        }

        if (level.Route.Count == 0 && level.Fork is null)
        {
            yield return "route: the player needs at least one stop";
        }

        if (level.Fork is { } fork)
        {
            foreach (var problem in Place("fork.at", fork.At).Concat(fork.Via.SelectMany((via, i) => Place($"fork.via[{i}]", via))))
            {
                yield return problem;
            }

            if (level.Hostage && level.Groups.Count > 0)
            {
                yield return "groups: on a hostage level the player walks on from a group only once the hostage is free, so the fork comes first";
            }

            foreach (var (field, branch) in new[] { ("fork.a", fork.A), ("fork.b", fork.B) })
            {
                if (string.IsNullOrWhiteSpace(branch.Header))
                {
                    yield return $"{field}.header: the choice screen shows a title for each way";
                }

                foreach (var (name, text) in new[] { ("header", branch.Header), ("content", branch.Content) })
                {
                    foreach (var locale in GameTexts.Table.Locales.Where(locale => !string.IsNullOrWhiteSpace(text) && GameTexts.Table.Find(text, locale) is null))
                    {
                        yield return $"{field}.{name}: \"{text}\" has no text in texts/{locale.Code}/levels.json";
                    }
                }

                if (!Enum.TryParse<Game.ResourceEnums.SelectionImage>(branch.Picture, out _))
                {
                    yield return $"{field}.picture: expected Arrow, Pistol, Vuvazu, Enemy, Quiet, Risk or Time";
                }

                if (branch.Route.Count == 0)
                {
                    yield return $"{field}.route: each way needs at least one stop";
                }

                if (branch.Marker is { } marker)
                {
                    foreach (var problem in Place($"{field}.marker", marker))
                    {
                        yield return problem;
                    }
                }
            }
        }

        foreach (var (field, route, groups) in level.Stretches())
        {
            var groupField = field == "route" ? "groups" : field + ".groups";
            if (route.Count != groups.Count)
            {
                yield return $"{groupField}: {route.Count} stops face {groups.Count} groups; each stop needs one group";
            }

            for (var i = 0; i < route.Count; i++)
            {
                foreach (var problem in Stop($"{field}[{i}]", route[i], level.Setting))
                {
                    yield return problem;
                }
            }

            for (var i = 0; i < groups.Count; i++)
            {
                if (groups[i].All(enemy => enemy.Ally))
                {
                    yield return $"{groupField}[{i}]: a group needs at least one enemy";
                }

                if (groups[i].Count(enemy => enemy.Ally) > 1)
                {
                    yield return $"{groupField}[{i}]: a group has one ally at most";
                }

                for (var j = 0; j < groups[i].Count; j++)
                {
                    foreach (var problem in Enemy($"{groupField}[{i}][{j}]", groups[i][j]))
                    {
                        yield return problem;
                    }
                }
            }
        }

        for (var i = 0; i < level.Objects.Count; i++)
        {
            var thing = level.Objects[i];
            if (Resources.Load<Template>(LevelBuilder.ObjectFolder + thing.Kind) is null)
            {
                yield return $"objects[{i}].kind: there is no level object \"{thing.Kind}\"";
            }

            foreach (var problem in Place($"objects[{i}].at", thing.At).Concat(thing.Path.SelectMany((point, j) => Place($"objects[{i}].path[{j}]", point.Length == 3 ? point[..2] : point))))
            {
                yield return problem;
            }

            if (thing.After is { } after && (thing.Path.Count == 0 || after < 0 || after >= level.Groups.Count))
            {
                yield return $"objects[{i}].after: a getaway drives off along its path after the group of one of the {level.Groups.Count} stops of the route";
            }
        }

        if (level.Exit.Count > 0 && !level.Escape)
        {
            yield return "exit: only on an escape level does the player run on past the last group";
        }

        foreach (var problem in level.Exit.SelectMany((point, i) => Place($"exit[{i}]", point)))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> Props(LevelFile level)
    {
        var setting = Setting.Require(level.Setting);
        return level.Scenery.Props.Select((prop, i) => setting.FindProp(prop.Name) is null ? $"props[{i}]: there is no prop \"{prop.Name}\"" : null)
            .OfType<string>();
    }

    private static IEnumerable<string> Stop(string field, Stop stop, string setting)
    {
        foreach (var problem in Place(field + ".at", stop.At).Concat(stop.Via.SelectMany((via, i) => Place($"{field}.via[{i}]", via))))
        {
            yield return problem;
        }

        foreach (var problem in StopNames(field, stop, setting))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> StopNames(string field, Stop stop, string setting)
    {
        if (stop.Cover is { } cover && cover != "none" && Setting.Require(setting).FindProp(cover) is null)
        {
            yield return $"{field}.cover: there is no prop \"{cover}\"";
        }

        if (stop.Lean is { } lean && !Leans.Contains(lean))
        {
            yield return $"{field}.lean: expected over, left or right";
        }

        foreach (var (name, value) in new[] { ("arrive", stop.Arrive), ("leave", stop.Leave) })
        {
            if (value is not null && !Enum.TryParse<Cover.AnimationType>(value, out _))
            {
                yield return $"{field}.{name}: there is no animation \"{value}\"";
            }
        }

        if (stop.Aim is { } aim && !Enum.TryParse<Cover.AimType>(aim, out _))
        {
            yield return $"{field}.aim: there is no aim pose \"{aim}\"";
        }

        if (stop.Fov is < 5 or > 60)
        {
            yield return $"{field}.fov: a scope sees between 5 and 60 degrees";
        }

        if (stop.Look is { } look)
        {
            foreach (var problem in Place(field + ".look", look))
            {
                yield return problem;
            }
        }
    }

    private static IEnumerable<string> Enemy(string field, EnemySpec enemy)
    {
        if (!enemy.Ally && Resources.Load<Template>(LevelBuilder.EnemyFolder + enemy.Kind) is null)
        {
            yield return $"{field}.kind: there is no enemy \"{enemy.Kind}\"";
        }

        if (enemy.Moves.Count > 0 && enemy.Kind != "Boss")
        {
            yield return $"{field}.moves: only a boss moves from cover to cover between groups";
        }

        if (!Enum.TryParse<Game.EnemySpawner.TakeCoverType>(enemy.Pose, out _))
        {
            yield return $"{field}.pose: expected HighRight, HighLeft, LowRight or LowLeft";
        }

        foreach (var problem in Place(field + ".at", enemy.At)
            .Concat(enemy.Walk.SelectMany((point, i) => Place($"{field}.walk[{i}]", point)))
            .Concat(enemy.Moves.SelectMany((point, i) => Place($"{field}.moves[{i}]", point)))
            .Concat(enemy.Cover is { } cover ? Place(field + ".cover", cover) : []))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> Place(string field, float[] at) =>
        at.Length == 2 && at.All(float.IsFinite) ? [] : [$"{field}: expected a place on the ground, [x, z]"];

    /// <summary>Where the cover camera stands at a stop: behind the player's shoulder on the side he aims from, above his head.</summary>
    public static Vector3 CameraOf(PlacedStop stop, Func<Vector2, Vector3> ground)
    {
        var floor = ground(stop.AimAt);
        var behind = stop.AimAt - stop.Forward * CameraBehind;
        return new Vector3(behind.X, floor.Y + CameraHeight, behind.Y);
    }

    /// <summary>From every stop the player sees each enemy of his group, ahead of him, and his camera stands in the open.</summary>
    private static IEnumerable<string> Views(LevelFile level)
    {
        var layout = new LevelLayout(level);
        var scenery = Scenery.Survey(layout.Plan);
        Vector3 Raised(Vector2 at, float height) => new(at.X, scenery.HeightAt(at.X, at.Y) + height, at.Y);

        foreach (var stop in layout.Stops)
        {
            var eye = Raised(stop.AimAt, LevelLayout.EyeHeight);
            var camera = CameraOf(stop, at => Raised(at, 0));
            if (!scenery.IsClear(camera, camera + Vector3.UnitY * 0.01f) || !scenery.IsClear(camera, eye))
            {
                yield return $"{stop.Field}.at: the camera behind the player would stand in or behind a wall";
            }

            var groupField = GroupField(stop.Field);
            for (var j = 0; j < stop.Group.Count; j++)
            {
                var at = LevelLayout.Point(stop.Group[j].At);
                var direction = at - stop.At;
                var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(direction), stop.Forward), -1, 1)));
                if (angle > HalfViewDegrees)
                {
                    yield return $"{groupField}[{j}].at: {angle:0} degrees off the way the player faces; the view would not show him";
                }
                else if (!scenery.IsClear(eye, Raised(at, LevelLayout.HeadHeight)))
                {
                    yield return $"{groupField}[{j}].at: something stands between him and the player at {stop.Field}";
                }
                else if (!scenery.IsClear(camera, Raised(at, LevelLayout.HeadHeight)))
                {
                    yield return $"{groupField}[{j}].at: the cover view from {stop.Field} does not show him";
                }
            }
        }

        foreach (var problem in BossRuns(level, layout, scenery))
        {
            yield return problem;
        }
    }

    /// <summary>
    /// A boss runs in straight lines from where he stands to each of his next covers, through a point halfway, his feet going from
    /// floor to floor in a straight line too. Each run stays on a floor, clear of walls and props, and on a deck that ends in a drop;
    /// and each cover he runs to lets the player see him from the stop that fights him there.
    /// </summary>
    private static IEnumerable<string> BossRuns(LevelFile level, LevelLayout layout, Scenery scenery)
    {
        var drop = Setting.Require(level.Setting).Drop > 0;
        Vector3 Ground(Vector2 at) => new(at.X, scenery.HeightAt(at.X, at.Y), at.Y);

        foreach (var (index, stop) in layout.Stops.Index())
        {
            var stretch = stop.Field[..stop.Field.IndexOf('[')];
            var later = layout.Stops.Skip(index + 1).TakeWhile(next => next.Field.StartsWith(stretch + "[", StringComparison.Ordinal)).ToList();
            for (var j = 0; j < stop.Group.Count; j++)
            {
                var boss = stop.Group[j];
                var field = $"{GroupField(stop.Field)}[{j}].moves";
                var from = LevelLayout.Point(boss.At);
                for (var k = 0; k < boss.Moves.Count; k++)
                {
                    var to = LevelLayout.Point(boss.Moves[k]);
                    var halfway = Vector2.Lerp(from, to, 0.5f);
                    if ((RunFault(scenery, drop, Ground(from), Ground(halfway)) ?? RunFault(scenery, drop, Ground(halfway), Ground(to))) is { } fault)
                    {
                        yield return $"{field}[{k}]: on the run from [{from.X:0.#}, {from.Y:0.#}] {fault}";
                    }
                    else if (k < later.Count && SeenFrom(later[k], to, scenery) is { } unseen)
                    {
                        yield return $"{field}[{k}]: {unseen}";
                    }

                    from = to;
                }
            }
        }
    }

    /// <summary>What goes wrong on one straight stretch of a run, or null when a man can run it.</summary>
    private static string? RunFault(Scenery scenery, bool drop, Vector3 from, Vector3 to)
    {
        const float Step = 0.25f, Knee = 0.5f, Chest = 1.4f, Climb = 0.6f;
        var steps = Math.Max((int)(Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z)) / Step), 1);
        for (var i = 0; i <= steps; i++)
        {
            var feet = Vector3.Lerp(from, to, i / (float)steps);
            var floor = scenery.HeightAt(feet.X, feet.Z, feet.Y + Climb);
            var at = $"[{feet.X:0.#}, {feet.Z:0.#}]";
            if (feet.Y - floor > Climb)
            {
                return $"he would run through the air at {at}, {feet.Y - floor:0.#} m over the floor";
            }

            if (scenery.HeightAt(feet.X, feet.Z, feet.Y + LevelLayout.HeadHeight) > feet.Y + Climb)
            {
                return $"he would run into a floor at {at}";
            }

            if (drop && floor <= 0 && !scenery.IsOpen(feet.X, feet.Z))
            {
                return $"he would run off the deck at {at}";
            }
        }

        foreach (var height in new[] { Knee, Chest })
        {
            var (low, high) = (from + Vector3.UnitY * height, to + Vector3.UnitY * height);
            if (scenery.IsClear(low, high))
            {
                continue;
            }

            // Narrowed down to the metre where he meets it, so that the file can be mended there.
            var metres = Math.Max((int)Vector3.Distance(low, high), 1);
            var hit = Enumerable.Range(0, metres).First(i => i == metres - 1
                || !scenery.IsClear(Vector3.Lerp(low, high, i / (float)metres), Vector3.Lerp(low, high, (i + 1) / (float)metres)));
            var place = Vector3.Lerp(low, high, (hit + 0.5f) / metres);
            return $"he would run into something at [{place.X:0.#}, {place.Z:0.#}], {height} m up";
        }

        return null;
    }

    /// <summary>Why the player could not see a man at a place from a stop, or null when he can.</summary>
    private static string? SeenFrom(PlacedStop stop, Vector2 at, Scenery scenery)
    {
        Vector3 Raised(Vector2 point, float height) => new(point.X, scenery.HeightAt(point.X, point.Y) + height, point.Y);
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(at - stop.At), stop.Forward), -1, 1)));
        var head = Raised(at, LevelLayout.HeadHeight);
        return angle > HalfViewDegrees ? $"{angle:0} degrees off the way the player faces at {stop.Field}; the view would not show him"
            : !scenery.IsClear(Raised(stop.AimAt, LevelLayout.EyeHeight), head) ? $"something stands between him and the player at {stop.Field}"
            : !scenery.IsClear(CameraOf(stop, point => Raised(point, 0)), head) ? $"the cover view from {stop.Field} does not show him"
            : null;
    }

    /// <summary>The field of a stop's group: groups[1] for route[1], fork.a.groups[0] for fork.a[0].</summary>
    private static string GroupField(string stopField) => stopField.StartsWith("route", StringComparison.Ordinal)
        ? "groups" + stopField["route".Length..]
        : stopField.Insert(stopField.IndexOf('['), ".groups");
}
