using Valquor.Game;

namespace Valquor.Content.Levels;

/// <summary>
/// Finds what would break a level or spoil it: a missing file, setting, prop or template, a stop without a group, a name that no
/// animation has, a group that the player cannot see from his stop, a camera that would stand in a wall. Each problem is written
/// "file: field: reason".
/// </summary>
public static partial class LevelCheck
{
    /// <summary>How far either side of straight ahead the enemies of a group may stand, so that the cover view shows them all.</summary>
    public const float HalfViewDegrees = 17;

    /// <summary>Where the cover camera stands, at most: behind the player and above him.</summary>
    private const float CameraBehind = 2.6f;
    private const float CameraHeight = 2.3f;

    /// <summary>How far a running boss keeps from the stop the player fights at and the one he walks on to meanwhile.</summary>
    private const float PlayerRoom = 4;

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

        foreach (var problem in BossRuns(level, layout, scenery).Concat(Objects(level, layout, scenery)))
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
                    else if (new[] { k == 0 ? stop : later.ElementAtOrDefault(k - 1), later.ElementAtOrDefault(k) }
                        .FirstOrDefault(near => near is not null && DistanceToLine(near.At, from, to) < PlayerRoom) is { } passed)
                    {
                        // He runs while the player fights from one stop and walks on to the next.
                        yield return $"{field}[{k}]: on the run from [{from.X:0.#}, {from.Y:0.#}] he would brush past the player at {passed.Field}";
                    }

                    from = to;
                }
            }
        }
    }

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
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
