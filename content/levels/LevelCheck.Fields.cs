/*
 * Checks the values of a level file and yields one "field: reason" text for each problem. Fields
 * tests the top of the file and passes the rest to ForkFields, StretchFields and ObjectFields,
 * which call Stop, StopNames, Enemy and Place with the field path so far, so that a message points
 * at the exact value. Fields is an iterator, so its checks run only as the caller walks the
 * result. Many tests mirror a lookup or parse in LevelBuilder that would throw on the same value,
 * so the two must change together.
 */
using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Content.Levels;

public static partial class LevelCheck
{
    private static readonly string[] _leans = ["over", "left", "right"];

    /// <summary>What the file itself gets wrong; the views are worth looking at only when it has none.</summary>
    private static IEnumerable<string> Fields(LevelFile level)
    {
        if (string.IsNullOrWhiteSpace(level.Idea))
        {
            yield return "idea: say in a few words what this level is about";
        }

        // StopNames and Props look the setting up with Setting.Require, so an unknown one ends the
        // list here.
        if (Setting.Find(level.Setting) is null)
        {
            yield return $"setting: there is no setting \"{level.Setting}\"";
            yield break;
        }

        // LevelBuilder parses the same name with Enum.Parse, which throws where this reports.
        if (!Enum.TryParse<LevelBehaviour.LevelTypes>(level.Light.Mode, out _))
        {
            yield return $"light.mode: expected Tutorial, Day, Night or NightVision, not \"{level.Light.Mode}\"";
        }

        // The builder would fall back on the setting's own ambient light, so a level without the
        // value still builds; only this check demands it.
        if (level.Light.Ambient is null)
        {
            yield return "light.ambient: every level states how strong its ambient light is";
        }

        // No colour is fine, as the builder then takes the setting's sun colour. A colour that
        // cannot be read would turn into white there.
        if (level.Light.SunColor is { } color && !Color.TryParse(color, out _))
        {
            yield return "light.sunColor: a colour is written \"#RRGGBB\"";
        }

        // The plan and Props name their fields from the scenery down, so "props[0]" becomes
        // "scenery.props[0]" in the message.
        foreach (var problem in new SceneryPlan { Setting = level.Setting, Lanes = level.Scenery.Lanes, Areas = level.Scenery.Areas }
            .Problems().Concat(Props(level)))
        {
            yield return "scenery." + problem;
        }

        foreach (var problem in Place("start", level.Start))
        {
            yield return problem;
        }

        // Goes to StopNames rather than Stop, so the defaults need no place of their own.
        foreach (var problem in StopNames("stopDefaults", level.StopDefaults, level.Setting))
        {
            yield return problem;
        }

        // A level may go straight to its fork: its route then runs from the start to the choice
        // without a stop.
        if (level.Route.Count == 0 && level.Fork is null)
        {
            yield return "route: the player needs at least one stop";
        }

        if (level.Fork is { } fork)
        {
            foreach (var problem in ForkFields(level, fork))
            {
                yield return problem;
            }
        }

        foreach (var problem in StretchFields(level))
        {
            yield return problem;
        }

        foreach (var problem in ObjectFields(level))
        {
            yield return problem;
        }

        // The builder reads the exit only on an escape level, so elsewhere these points would have
        // no effect.
        if (level.Exit.Count > 0 && !level.Escape)
        {
            yield return "exit: only on an escape level does the player run on past the last group";
        }

        foreach (var problem in level.Exit.SelectMany((point, i) => Place($"exit[{i}]", point)))
        {
            yield return problem;
        }
    }

    /// <summary>The fork: its place, and each way's title, texts, picture, stops and marker.</summary>
    private static IEnumerable<string> ForkFields(LevelFile level, Fork fork)
    {
        foreach (var problem in Place("fork.at", fork.At).Concat(fork.Via.SelectMany((via, i) => Place($"fork.via[{i}]", via))))
        {
            yield return problem;
        }

        // Tested only for a level with a fork, so a hostage level without one may have groups on
        // its route.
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
                // One message for each locale that lacks the text: missing in two locales, it is
                // reported twice. A blank text is passed over, so an empty content is allowed,
                // while an empty header was reported above.
                foreach (var locale in GameTexts.Table.Locales.Where(locale => !string.IsNullOrWhiteSpace(text) && GameTexts.Table.Find(text, locale) is null))
                {
                    yield return $"{field}.{name}: \"{text}\" has no text in texts/{locale.Code}/levels.json";
                }
            }

            if (!Enum.TryParse<Game.ResourceEnums.SelectionImage>(branch.Picture, out _))
            {
                yield return $"{field}.picture: expected Arrow, Pistol, Vuvazu, Enemy, Quiet, Risk or Time";
            }

            // Branch sets the marker at the first stop when the file gives none, and that lookup
            // fails on a way without stops.
            if (branch.Route.Count == 0)
            {
                yield return $"{field}.route: each way needs at least one stop";
            }

            // The builder ignores a marker that has not exactly two numbers and uses the first
            // stop, so a slip would go unseen without this test.
            if (branch.Marker is { } marker)
            {
                foreach (var problem in Place($"{field}.marker", marker))
                {
                    yield return problem;
                }
            }
        }
    }

    /// <summary>Each stretch of road: a group for every stop, each stop and each enemy as it should be.</summary>
    private static IEnumerable<string> StretchFields(LevelFile level)
    {
        foreach (var (field, route, groups) in level.Stretches())
        {
            // The main stretch keeps its groups in "groups" at the top of the file, a way in
            // "fork.a.groups" or "fork.b.groups".
            var groupField = field == "route" ? "groups" : field + ".groups";
            // The builder pairs group and stop by index, so a group too many has no stop to face.
            // Both loops below still run to their own count, so the rest is checked as well.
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
                // All is true for an empty list, so this catches a group with nobody in it as well
                // as one with just an ally.
                if (groups[i].All(enemy => enemy.Ally))
                {
                    yield return $"{groupField}[{i}]: a group needs at least one enemy";
                }

                // The group's spawner holds a single allyHuman, and a second ally would replace
                // the first.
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
    }

    /// <summary>The level objects: a template for each kind, places on the ground, and a group for each getaway to wait for.</summary>
    private static IEnumerable<string> ObjectFields(LevelFile level)
    {
        for (var i = 0; i < level.Objects.Count; i++)
        {
            var thing = level.Objects[i];
            if (Resources.Load<Template>(LevelBuilder.ObjectFolder + thing.Kind) is null)
            {
                yield return $"objects[{i}].kind: there is no level object \"{thing.Kind}\"";
            }

            // A path point may carry a third number, its lift, which is cut off before the test:
            // [4, 9, 12] is checked as [4, 9]. A point of one or four numbers goes in whole and is
            // reported.
            foreach (var problem in Place($"objects[{i}].at", thing.At).Concat(thing.Path.SelectMany((point, j) => Place($"objects[{i}].path[{j}]", point.Length == 3 ? point[..2] : point))))
            {
                yield return problem;
            }

            // After is an index into the groups of the main route: with 3 groups 0 to 2 pass and 3
            // is reported. It also needs a path, since the builder sets nothing moving without
            // one.
            if (thing.After is { } after && (thing.Path.Count == 0 || after < 0 || after >= level.Groups.Count))
            {
                yield return $"objects[{i}].after: a getaway drives off along its path after the group of one of the {level.Groups.Count} stops of the route";
            }
        }
    }

    private static IEnumerable<string> Props(LevelFile level)
    {
        // This lookup runs as soon as Props is called, so the setting must have been checked
        // before; the props are tested later, as the result is read.
        var setting = Setting.Require(level.Setting);
        // A known prop gives null, which OfType drops. The index is taken before that, so it
        // matches the file.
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

    /// <summary>
    /// A name left out is never a problem: each test skips null, and the builder uses its fallback
    /// for arrive, leave and aim.
    /// </summary>
    private static IEnumerable<string> StopNames(string field, Stop stop, string setting)
    {
        // The word "none" is allowed beside the names of props, so it is ruled out before the
        // lookup.
        if (stop.Cover is { } cover && cover != "none" && Setting.Require(setting).FindProp(cover) is null)
        {
            yield return $"{field}.cover: there is no prop \"{cover}\"";
        }

        if (stop.Lean is { } lean && !_leans.Contains(lean))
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

        // A missing value matches neither bound and passes, as do 5 and 60 themselves; 4 and 61
        // are reported.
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
        // An ally's kind is not looked up, because the builder makes him from the ally template
        // whatever it says.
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

        // Walk and moves may be empty and the cover absent, and they then add nothing. A cover of
        // the wrong length must be caught here, since the builder would leave it out without a
        // word.
        foreach (var problem in Place(field + ".at", enemy.At)
            .Concat(enemy.Walk.SelectMany((point, i) => Place($"{field}.walk[{i}]", point)))
            .Concat(enemy.Moves.SelectMany((point, i) => Place($"{field}.moves[{i}]", point)))
            .Concat(enemy.Cover is { } cover ? Place(field + ".cover", cover) : []))
        {
            yield return problem;
        }
    }

    /// <summary>
    /// Gives an empty list or a single message, so callers can join several places with Concat. The
    /// length is tested first, and NaN or an infinite number fails like a missing one.
    /// </summary>
    private static IEnumerable<string> Place(string field, float[] at) =>
        at.Length == 2 && at.All(float.IsFinite) ? [] : [$"{field}: expected a place on the ground, [x, z]"];
}
