namespace Valquor.Content;

/// <summary>Lays a setting out around a plan's open ground, from the paving outwards to the skyline.</summary>
internal sealed partial class Dresser(SceneryPlan plan, Setting setting, Site site, OpenGround open)
{
    public const float MarkingLength = 4;

    private const float EyeHeight = 1.5f;
    private const float SightMargin = 0.8f;

    /// <summary>How far ahead of a stop no span hangs.</summary>
    private const float ClearAheadOfView = 12;

    private readonly List<Footprint> _taken = [];
    private readonly List<(Vector3 From, Vector3 To)> _sightLines = [];
    private readonly Vector2 _centre = open.Planned.Aggregate(Vector2.Zero, (sum, patch) => sum + patch.Centre) / open.Planned.Count;

    public void Dress()
    {
        site.Centre = _centre;
        LayLand();
        Pave();
        PlaceProps();
        _sightLines.AddRange(plan.SightLines.Select(line => (EyeAt(new(line[0], line[1])), EyeAt(new(line[2], line[3])))));
        SpanLanes();
        LineEdges();
        PlaceLandmark();
        FillBackdrop();
        RaiseSkyline();
    }

    private Vector3 EyeAt(Vector2 point) => new(point.X, site.HeightAt(point) + EyeHeight, point.Y);

    private void LayLand()
    {
        const float Extent = 800;
        site.DrawInto(SiteLayer.Flat, _centre + new Vector2(Extent));
        using var land = site.At(_centre.X, -setting.Drop, _centre.Y);
        site.Row(Extent, 100, x => site.Row(Extent, 100, z => site.Tile(setting.Palette.Ground, x, Site.Subsoil, z, 100, 100)));
        site.Solid(Surface.Ground, 0, -2, 0, Extent, 2, Extent);
    }

    private void Pave()
    {
        foreach (var (index, patch) in open.Patches.Index())
        {
            PavePatch(patch, index);
        }

        foreach (var lane in open.Lanes)
        {
            // A lane that runs on, such as a railway, keeps its markings through the areas too.
            ForEachPlainPiece(lane, MarkingLength, setting.Overrun > 0 ? open.Lanes : open.Patches, place =>
            {
                using var at = Enter(SiteLayer.Flat, place, 0, lane.Yaw);
                setting.Markings?.Invoke(site, lane.Width);
            });
        }

        foreach (var patch in open.Planned.Where(_ => setting.Litter.Length > 0))
        {
            site.Repeat((int)(patch.Width * patch.Depth / 9), _ =>
            {
                var prop = site.Pick<Prop>(setting.Litter);
                var inner = patch.Grown(-prop.Size.X / 2);
                var place = inner.ToWorld(new(site.Spread(inner.Width / 2), site.Spread(inner.Depth / 2)));
                Put(SiteLayer.Flat, prop, place, 0, site.Spread(180), prop.Size * site.Range(0.5f, 1));
            });
        }
    }

    /// <summary>Each patch lies a hair above the last, so that they do not flicker where they overlap.</summary>
    private void PavePatch(Footprint patch, int index)
    {
        using var at = Enter(SiteLayer.Flat, patch.Centre, -0.03f + index % 16 * 0.0012f, patch.Yaw);
        setting.Paving(site, patch.Width, patch.Depth);
        if (setting.Drop > 0)
        {
            site.Solid(Surface.Ground, 0, -2, 0, patch.Width + 2 * setting.Verge, 2.02f, patch.Depth + 2 * setting.Verge);
        }
    }

    private void PlaceProps()
    {
        foreach (var placed in plan.Props)
        {
            var prop = setting.FindProp(placed.Name)!;
            var size = prop.SizeFor(placed.Width, placed.Height, placed.Depth);
            var footprint = new Footprint(new(placed.X, placed.Z), placed.Yaw, size.X, size.Z);
            var floor = site.HeightAt(footprint.Centre);
            if (setting.Drop > 0 && floor == 0
                && !open.Patches.Any(patch => patch.Grown(-MathF.Min(size.X, size.Z) / 2).DistanceTo(footprint.Centre) <= 0))
            {
                using var at = Enter(SiteLayer.Standing, footprint.Centre, -setting.Drop, placed.Yaw);
                site.Mass(Surface.Building, setting.Palette.Concrete, 0, 0, 0, size.X + 0.4f, setting.Drop - 0.04f, size.Z + 0.4f);
            }

            Put(SiteLayer.Standing, prop, footprint.Centre, floor, placed.Yaw, size);
            _taken.Add(footprint);
        }
    }

    private void SpanLanes()
    {
        if (setting.Overhead is not { } span)
        {
            return;
        }

        // Over a side street a span would be seen end on, and its cables would cut across the view.
        foreach (var lane in open.Lanes.Where(lane => MathF.Abs(lane.Forward.Y) > 0.5f))
        {
            ForEachPlainPiece(lane, span.Size.Z, open.Patches, place =>
            {
                var footprint = new Footprint(place, lane.Yaw, lane.Width + 2 * setting.Verge, 1);
                var hitsProp = site.Solids.Any(solid => solid.Top > 2.5f && solid.Footprint.Overlaps(footprint));
                if (!hitsProp && !HidesTarget(footprint, span.Size.Y - 2, span.Size.Y) && !HangsOverView(footprint))
                {
                    Put(SiteLayer.Standing, span, place, 0, lane.Yaw, span.Size with { X = lane.Width });
                }
            });
        }
    }

    /// <summary>Visits a lane at even steps, except where one of the other patches meets it.</summary>
    private static void ForEachPlainPiece(Footprint lane, float step, IEnumerable<Footprint> patches, Action<Vector2> visit)
    {
        var others = patches.Where(other => !other.Equals(lane)).ToList();
        for (var along = step / 2; along < lane.Depth - 1.9f; along += step)
        {
            var place = lane.ToWorld(new(0, along - lane.Depth / 2));
            if (!others.Exists(other => other.Overlaps(new Footprint(place, lane.Yaw, lane.Width + 3, 2.5f))))
            {
                visit(place);
            }
        }
    }

    /// <summary>
    /// Whether a span would stand over the first stretch of a sight line, where it would hang huge across the top of the view from
    /// the stop that the line starts at; further on it is part of the street.
    /// </summary>
    private bool HangsOverView(Footprint footprint)
    {
        var box = new Solid(footprint.Grown(SightMargin), float.MinValue, float.MaxValue, Surface.Wall);
        return _sightLines.Exists(line =>
        {
            var ahead = line.To - line.From;
            return box.Crosses(line.From, line.From + ahead * MathF.Min(ClearAheadOfView / MathF.Max(ahead.Length(), 0.01f), 1));
        });
    }

    private bool HidesTarget(Footprint footprint, float bottom, float top)
    {
        var box = new Solid(footprint.Grown(SightMargin), bottom, top, Surface.Wall);
        return _sightLines.Exists(line => box.Crosses(line.From, line.To));
    }

    private MeshBuilder.Scope Enter(SiteLayer layer, Vector2 place, float y, float yaw)
    {
        site.DrawInto(layer, place);
        return site.At(place.X, y, place.Y, yaw);
    }

    private void Put(SiteLayer layer, Prop prop, Vector2 place, float y, float yaw, Vector3 size)
    {
        using var at = Enter(layer, place, y, yaw);
        site.Put(prop, 0, 0, 0, 0, size);
    }
}
