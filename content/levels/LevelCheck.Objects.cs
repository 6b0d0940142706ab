namespace Valquor.Content.Levels;

// The level objects as the player meets them: a line only where someone crosses it, and a thing to shoot only where a shot reaches it.
public static partial class LevelCheck
{
    /// <summary>The trigger of each line that fails the level: width across the way, height, depth along it (as the templates make them).</summary>
    private static readonly Dictionary<string, Vector3> _lines = new()
    {
        ["EndOfLine"] = new(12, 4, 1),
        ["MineLine"] = new(8, 3, 1.2f),
    };

    /// <summary>
    /// Where a shot is aimed at each thing that reacts to one, in metres above the point it is placed at: the middle of what takes the
    /// hit (a drum, a cabinet, the car's body, a chest, the jaws on the floor, the hung crate).
    /// </summary>
    private static readonly Dictionary<string, float> _shootAt = new()
    {
        ["ExplosiveBarrel"] = 0.5f,
        ["Barrel"] = 0.5f,
        ["BarrelGroup"] = 0.5f,
        ["ElectricalBox"] = 0.8f,
        ["Car"] = 0.8f,
        ["MoneyChest"] = 0.4f,
        ["BearTrap"] = 0.12f,
        ["HangingCrate"] = 0.45f,
        ["HeavyWeight"] = 4.5f,
        ["Mine"] = 0.6f,
        ["WoodenCrate"] = 0.45f,
        ["Barricade"] = 0.75f,
        ["HostageBomb"] = 0.5f,
    };

    /// <summary>The height of the player's or a vehicle's middle over its floor, where it meets a line.</summary>
    private const float Waist = 1;

    /// <summary>The word on a way's card that warns of mines; the player, and the bot, read it there.</summary>
    public const string MineWord = "MINE";

    /// <summary>
    /// A mine line lies across a way the player may take, and that way's card warns of it, so that a careful player takes the other;
    /// the main road and both ways of a fork are never mined, or the level could not be won. An end line lies across a getaway's path,
    /// where it fails the level if the getaway is not stopped first, and across no way the player walks. Each thing to shoot can be hit
    /// from one of the player's stops, through the scope, with nothing of the scenery in between.
    /// </summary>
    private static IEnumerable<string> Objects(LevelFile level, LevelLayout layout, Scenery scenery)
    {
        Vector3 Ground(Vector2 at) => new(at.X, scenery.HeightAt(at.X, at.Y), at.Y);
        var ways = Ways(level).Select(way => (way.Field, way.Card, Points: way.Points.Select(point => Ground(point) + Vector3.UnitY * Waist).ToList())).ToList();
        var getaways = level.Objects.Select((thing, i) => (thing, i)).Where(pair => pair.thing.Path.Count > 0 && pair.thing.After is not null)
            .Select(pair => (Field: $"objects[{pair.i}]", Points: VehiclePath(pair.thing, Ground))).ToList();
        var mined = new HashSet<string>();

        for (var i = 0; i < level.Objects.Count; i++)
        {
            var thing = level.Objects[i];
            var field = $"objects[{i}]";
            if (_lines.TryGetValue(thing.Kind, out var size))
            {
                var line = (Base: Ground(LevelLayout.Point(thing.At)) + Vector3.UnitY * thing.Lift, thing.Yaw, Size: size);
                var crossing = ways.Where(way => Crosses(way.Points, line)).ToList();
                if (thing.Kind == "MineLine")
                {
                    if (crossing.Count == 0)
                    {
                        yield return $"{field}.at: no way of the player crosses this mine; lay it across the way whose card warns of it";
                    }

                    foreach (var way in crossing)
                    {
                        if (way.Field == "route")
                        {
                            yield return $"{field}.at: the mine lies on the main road, which every player walks; lay it on one way of a fork";
                        }
                        else if (!way.Card.Contains(MineWord, StringComparison.OrdinalIgnoreCase))
                        {
                            yield return $"{field}.at: the mine lies on {way.Field}, whose card does not warn of mines (\"{MineWord}\" in its header or content)";
                        }

                        mined.Add(way.Field);
                    }
                }
                else
                {
                    if (!getaways.Any(getaway => Crosses(getaway.Points, line)))
                    {
                        yield return $"{field}.at: no getaway's path crosses this end line; lay it across the path, past where the player can stop it";
                    }

                    foreach (var way in crossing)
                    {
                        yield return $"{field}.at: the player's own way ({way.Field}) crosses this end line, so the level could not be won";
                    }
                }
            }
            else if (_shootAt.TryGetValue(thing.Kind, out var height))
            {
                if (thing.Kind == "Car" && CarBlastCatches(level, thing) is { } caught)
                {
                    yield return $"{field}.at: {caught} stands within the {CarBlast} m that the car's blast throws where it can be blown up; keep the men clear of it";
                }

                var aim = Ground(LevelLayout.Point(thing.At)) + Vector3.UnitY * (thing.Lift + height);
                if (!layout.Stops.Any(stop => scenery.IsClear(Ground(stop.AimAt) + Vector3.UnitY * LevelLayout.EyeHeight, aim)))
                {
                    yield return $"{field}.at: no shot from the player's stops reaches this {thing.Kind}; something of the scenery hides it from each";
                }
            }
        }

        if (mined.Contains("fork.a") && mined.Contains("fork.b"))
        {
            yield return "objects: both ways of the fork are mined; one must be safe";
        }
    }

    /// <summary>How far a car's blast throws what stands near it, with a little room.</summary>
    private const float CarBlast = 5.5f;

    /// <summary>
    /// The field of a man who stands where a car's blast would throw him: near where it is parked and, for a getaway that pulls up,
    /// near where it waits and the road it crawls along from there (on the way there it races past too fast to be blown up).
    /// </summary>
    private static string? CarBlastCatches(LevelFile level, ObjectSpec car)
    {
        var parked = LevelLayout.Point(car.At);
        var road = car.PullUpAt is { } pullUp && pullUp < car.Path.Count
            ? [.. car.Path.Skip(pullUp).Select(point => LevelLayout.Point(point[..2]))]
            : new List<Vector2>();

        foreach (var (field, _, groups) in level.Stretches())
        {
            var groupField = field == "route" ? "groups" : field + ".groups";
            foreach (var (i, group) in groups.Index())
            {
                foreach (var (j, man) in group.Index().Where(pair => !pair.Item.Ally))
                {
                    var spots = man.Walk.Prepend(man.At).Concat(man.Cover is [_, _] ? [man.Cover] : []).Select(LevelLayout.Point);
                    if (spots.Any(spot => Vector2.Distance(spot, parked) < CarBlast
                        || road.Zip(road.Skip(1)).Any(leg => DistanceToLine(spot, leg.First, leg.Second) < CarBlast)))
                    {
                        return $"{groupField}[{i}][{j}]";
                    }
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The ways the player walks as lines on the ground, each with the words of its card: the main road from the start through its
    /// stops (and, on an escape level, its way out) to the fork, and each way of the fork from where he chooses.
    /// </summary>
    private static IEnumerable<(string Field, string Card, List<Vector2> Points)> Ways(LevelFile level)
    {
        IEnumerable<Vector2> Through(List<Stop> route) => route.SelectMany(stop => stop.Via.Append(stop.At)).Select(LevelLayout.Point);

        var main = new List<Vector2> { LevelLayout.Point(level.Start) };
        main.AddRange(Through(level.Route));
        if (level.Escape)
        {
            main.AddRange(level.Exit.Select(LevelLayout.Point));
        }

        if (level.Fork is not { } fork)
        {
            yield return ("route", "", main);
            yield break;
        }

        main.AddRange(fork.Via.Append(fork.At).Select(LevelLayout.Point));
        yield return ("route", "", main);
        foreach (var (field, branch) in new[] { ("fork.a", fork.A), ("fork.b", fork.B) })
        {
            yield return (field, branch.Header + " " + branch.Content, [main[^1], .. Through(branch.Route)]);
        }
    }

    /// <summary>A vehicle's path as the builder lays it: from where it stands through its points, at its starting height.</summary>
    private static List<Vector3> VehiclePath(ObjectSpec thing, Func<Vector2, Vector3> ground)
    {
        var height = ground(LevelLayout.Point(thing.At)).Y + thing.Lift + Waist;
        return [.. thing.Path.Prepend(thing.At).Select(point =>
        {
            var at = LevelLayout.Point(point[..2]);
            return new Vector3(at.X, height + (point is [_, _, var lift] ? lift : 0), at.Y);
        })];
    }

    /// <summary>Whether a line through these points passes through a line's trigger, a box standing on its base point, turned by its yaw.</summary>
    private static bool Crosses(List<Vector3> points, (Vector3 Base, float Yaw, Vector3 Size) line)
    {
        var back = Quaternion.Inverse(Quaternion.Euler(0, line.Yaw, 0));
        var half = new Vector3(line.Size.X / 2, line.Size.Y / 2, line.Size.Z / 2);
        var centre = line.Base + Vector3.UnitY * half.Y;
        for (var i = 1; i < points.Count; i++)
        {
            if (SegmentMeetsBox(Vector3.Transform(points[i - 1] - centre, back), Vector3.Transform(points[i] - centre, back), half))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a segment meets a box centred on the origin with these half sizes: the segment clipped by each pair of faces.</summary>
    private static bool SegmentMeetsBox(Vector3 from, Vector3 to, Vector3 half)
    {
        var (enter, leave) = (0f, 1f);
        var along = to - from;
        foreach (var (start, step, extent) in new[] { (from.X, along.X, half.X), (from.Y, along.Y, half.Y), (from.Z, along.Z, half.Z) })
        {
            if (MathF.Abs(step) < 1e-6f)
            {
                if (MathF.Abs(start) > extent)
                {
                    return false;
                }

                continue;
            }

            var (a, b) = ((-extent - start) / step, (extent - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }
}
