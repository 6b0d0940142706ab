namespace Valquor.Content;

/// <summary>The union of a plan's lanes and areas.</summary>
internal sealed class OpenGround
{
    public OpenGround(SceneryPlan plan, float overrun)
    {
        var areas = plan.Areas.Select(area => new Footprint(new(area[0], area[1]), area.ElementAtOrDefault(4), area[2], area[3])).ToList();
        Planned = [.. plan.Lanes.SelectMany(lane => Stretches(lane, _ => 0)), .. areas];
        Lanes = [.. plan.Lanes.Index().SelectMany(lane => Stretches(lane.Item, end => Joins(plan, lane.Index, end) ? 0 : overrun))];
        Patches = [.. Lanes, .. areas];
    }

    /// <summary>The straight stretches of the lanes, each running along its depth.</summary>
    public IReadOnlyList<Footprint> Lanes { get; }

    /// <summary>The lanes, then the areas.</summary>
    public IReadOnlyList<Footprint> Patches { get; }

    /// <summary>The patches without the lanes' overrun: where the level is played.</summary>
    public IReadOnlyList<Footprint> Planned { get; }

    public float DistanceTo(Vector2 point) => Patches.Min(patch => patch.DistanceTo(point));

    public float DistanceToPlay(Vector2 point) => Planned.Min(patch => patch.DistanceTo(point));

    /// <summary>
    /// The outline of the ground grown by a margin, as footprints without depth that face outwards (their back is to the open ground).
    /// </summary>
    public List<Footprint> Edges(float margin)
    {
        var patches = Patches.Select(patch => patch.Grown(margin)).ToList();
        var edges = new List<Footprint>();
        foreach (var (index, patch) in patches.Index())
        {
            for (var side = 0; side < 4; side++)
            {
                var (length, reach) = side % 2 == 0 ? (patch.Width, patch.Depth) : (patch.Depth, patch.Width);
                var turned = new Footprint(patch.Centre, patch.Yaw + side * 90, length, reach);
                Vector2 from = turned.ToWorld(new(-length / 2, reach / 2)), to = turned.ToWorld(new(length / 2, reach / 2));

                // Where two patches share a stretch of outline, the earlier one keeps it; where they only abut, neither does.
                var hidden = patches.Index().Where(other => other.Index != index).Select(other =>
                {
                    var nudge = turned.Forward * 0.01f;
                    var shared = other.Index < index ? other.Item.Grown(0.02f) : other.Item;
                    return shared.Clip(from + nudge, to + nudge);
                });
                edges.AddRange(Gaps(hidden).Where(gap => (gap.To - gap.From) * length > 0.1f).Select(gap =>
                    new Footprint(Vector2.Lerp(from, to, (gap.From + gap.To) / 2), turned.Yaw, (gap.To - gap.From) * length, 0)));
            }
        }

        return edges;
    }

    private static IEnumerable<(float From, float To)> Gaps(IEnumerable<(float Enter, float Leave)> covered)
    {
        var reached = 0f;
        foreach (var (enter, leave) in covered.Where(part => part.Enter < part.Leave).Order())
        {
            yield return (reached, enter);
            reached = MathF.Max(reached, leave);
        }

        yield return (reached, 1);
    }

    private static bool Joins(SceneryPlan plan, int lane, Vector2 end) =>
        plan.Lanes.Where((_, index) => index != lane).SelectMany(other => Stretches(other, _ => 0)).Any(other =>
            other.DistanceTo(end) < 0.1f);

    private static IEnumerable<Footprint> Stretches(float[] lane, Func<Vector2, float> overrunAt)
    {
        var points = lane.Skip(1).Chunk(2).Select(point => new Vector2(point)).ToArray();

        // A stretch runs on past a bend as far as the outer corner, so that the two meet in a mitre.
        float Extension(int at)
        {
            if (at == 0 || at == points.Length - 1)
            {
                return overrunAt(points[at]);
            }

            var cosine = Vector2.Dot(Vector2.Normalize(points[at] - points[at - 1]), Vector2.Normalize(points[at + 1] - points[at]));
            return lane[0] / 2 * MathF.Tan(MathF.Acos(Math.Clamp(cosine, 0, 1)) / 2);
        }

        for (var i = 0; i + 1 < points.Length; i++)
        {
            var direction = Vector2.Normalize(points[i + 1] - points[i]);
            Vector2 from = points[i] - direction * Extension(i), to = points[i + 1] + direction * Extension(i + 1);
            yield return new((from + to) / 2, Footprint.YawOf(direction), lane[0], Vector2.Distance(from, to));
        }
    }
}
