namespace Valquor.Content.Levels;

/// <summary>
/// Where everything of a level stands, worked out from its file without touching the scene: the scenery plan with the covers added,
/// and for every stop of the player the group it faces. The builder and the check both read it.
/// </summary>
public sealed class LevelLayout
{
    /// <summary>How far ahead of the player a cover stands, and how high his eyes are when he looks over it.</summary>
    public const float CoverAhead = 0.95f;
    public const float EyeHeight = 1.65f;
    public const float ChestHeight = 1.3f;

    /// <summary>The height of an enemy's head: what must show over whatever he stands behind.</summary>
    public const float HeadHeight = 1.6f;

    public LevelLayout(LevelFile level)
    {
        Level = level;
        var stops = new List<PlacedStop>();
        var props = new List<PlacedProp>();
        var sightLines = new List<float[]>();
        foreach (var (field, route, groups) in level.Stretches())
        {
            for (var i = 0; i < route.Count; i++)
            {
                var stop = route[i].Or(level.StopDefaults);
                var group = i < groups.Count ? groups[i] : [];
                var at = Point(stop.At);
                var target = Centre(group, stop) ?? at + Vector2.UnitY * 10;
                var forward = Vector2.Normalize(target - at == Vector2.Zero ? Vector2.UnitY : target - at);
                var placed = new PlacedStop($"{field}[{i}]", stop, group, at, forward);
                stops.Add(placed);
                if (placed.CoverProp is { } cover)
                {
                    props.Add(cover);
                }

                sightLines.AddRange(group.Where(enemy => enemy.At.Length == 2).Select(enemy => new[] { at.X, at.Y, enemy.At[0], enemy.At[1] }));
            }
        }

        Stops = stops;
        var mode = level.Light.Mode;
        Plan = new SceneryPlan
        {
            Setting = level.Setting,
            Seed = level.Scenery.Seed,
            Night = mode is "Night" or "NightVision",
            Lanes = level.Scenery.Lanes,
            Areas = level.Scenery.Areas,
            Props = [.. level.Scenery.Props, .. props],
            SightLines = [.. level.Scenery.SightLines, .. sightLines],
        };
    }

    public LevelFile Level { get; }
    public SceneryPlan Plan { get; }
    public IReadOnlyList<PlacedStop> Stops { get; }

    public static Vector2 Point(float[] at) => at is [var x, var z] ? new(x, z) : Vector2.Zero;

    /// <summary>The point a stop faces: what it says, or the middle of its group.</summary>
    private static Vector2? Centre(List<EnemySpec> group, Stop stop)
    {
        if (stop.Look is [_, _])
        {
            return Point(stop.Look);
        }

        var places = group.Where(enemy => enemy.At.Length == 2).Select(enemy => Point(enemy.At)).ToList();
        return places.Count == 0 ? null : places.Aggregate(Vector2.Zero, (sum, place) => sum + place) / places.Count;
    }
}
