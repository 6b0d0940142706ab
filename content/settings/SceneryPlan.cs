namespace Valquor.Content;

/// <summary>
/// The scenery block of a level file. Lanes and areas make up the open ground, which the setting paves, lines and surrounds.
/// <code>
/// { "setting": "Desert", "seed": 4, "lanes": [[10, 0,-8, 0,50, 30,50]], "areas": [[0, 60, 24, 20]],
///   "props": [["lowCover", 0, 1], ["platform", 3, 30, 0, 5, 2.5, 4]] }
/// </code>
/// </summary>
public sealed class SceneryPlan
{
    public string Setting { get; set; } = "Desert";
    public int Seed { get; set; } = 1;

    /// <summary>Lights the lamps and windows, and picks the night's <see cref="Atmosphere"/>.</summary>
    public bool Night { get; set; }

    /// <summary>Each is a width and then two or more points: [width, x, z, x, z, ...].</summary>
    public List<float[]> Lanes { get; set; } = [];

    /// <summary>Each is a rectangle around a centre: [x, z, width, depth], with an optional yaw.</summary>
    public List<float[]> Areas { get; set; } = [];

    /// <summary>Placed in order, each on top of any walkable prop that is already under its centre.</summary>
    public List<PlacedProp> Props { get; set; } = [];

    /// <summary>Each is [x, z, x, z], from a cover to a target. What the setting adds by itself keeps out of these lines.</summary>
    public List<float[]> SightLines { get; set; } = [];

    /// <summary>What is wrong with the plan, each as "field: reason".</summary>
    public IEnumerable<string> Problems()
    {
        var setting = Content.Setting.Find(Setting);
        if (setting is null)
        {
            return [$"setting: there is no setting \"{Setting}\""];
        }

        if (Lanes.Count + Areas.Count == 0)
        {
            return ["lanes: a level needs at least one lane or area"];
        }

        return
        [
            .. Check("lanes", Lanes, IsLane, _ => "expected a width and at least two distinct points"),
            .. Check("areas", Areas, area => area is [_, _, > 0, > 0] or [_, _, > 0, > 0, _], _ => "expected x, z, width and depth"),
            .. Check("props", Props, prop => setting.FindProp(prop.Name) is not null, prop => $"there is no prop \"{prop.Name}\""),
            .. Check("props", Props, prop => prop is { Width: >= 0, Height: >= 0, Depth: >= 0 }, _ => "a size is negative"),
            .. Check("sightLines", SightLines, line => line.Length == 4, _ => "expected two points"),
        ];
    }

    private static bool IsLane(float[] lane) =>
        lane is [> 0, _, _, _, _, ..] && lane.Length % 2 == 1
        && Enumerable.Range(1, lane.Length / 2 - 1).All(i => (lane[2 * i - 1], lane[2 * i]) != (lane[2 * i + 1], lane[2 * i + 2]));

    private static IEnumerable<string> Check<T>(string field, List<T> items, Func<T, bool> isSound, Func<T, string> reason) =>
        items.Index().Where(entry => !isSound(entry.Item)).Select(entry => $"{field}[{entry.Index}]: {reason(entry.Item)}");
}
