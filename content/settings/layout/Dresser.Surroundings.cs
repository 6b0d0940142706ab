/*
 * Lines the edges of the open ground with borders, verge props and frontage, then adds the
 * landmark, the backdrop and the rings of the skyline, in the order Dress calls them. All but the
 * borders and the skyline go through TryPut, which tests a lot against the patches, _taken and
 * _sightLines, so both lists must hold the plan's own props and views first. Whatever reserves its
 * lot earlier wins the space. site.Distant is shared state that has to be set before each draw it
 * should affect.
 */
namespace Valquor.Content;

// Everything outside the open ground. It only ever goes where there is room: off the open ground, off other props, out of the sight lines.
internal sealed partial class Dresser
{
    private const float BackdropReach = 44;
    private const float DetailReach = 35;
    private const float NarrowestLot = 3;

    private void LineEdges()
    {
        foreach (var (index, edge) in open.Edges(0).Index())
        {
            site.Row(edge.Width, 24, (x, length) =>
            {
                var place = edge.ToWorld(new(x, 0));
                site.Distant = open.DistanceToPlay(place) > DetailReach;
                // Lifts of 0 to 0.007 keep the borders of successive edges from lying at the same
                // height where they meet.
                using var at = Enter(SiteLayer.Standing, place, index % 8 * 0.001f, edge.Yaw);
                setting.Border?.Invoke(site, length);
            });
            LineVerge(edge);
        }

        // The longest edges go first, and so win the corners.
        foreach (var edge in open.Edges(setting.Verge).OrderByDescending(edge => edge.Width))
        {
            // Edges face outwards, so this picks those within about 45 degrees of positive z, the
            // far end of the level.
            LineFrontage(edge, edge.Forward.Y > 0.7f ? setting.Ahead : setting.Frontage);
        }
    }

    private void LineVerge(Footprint edge)
    {
        for (var along = site.Range(0.5f, 3); setting.Roadside.Length > 0 && along < edge.Width;)
        {
            var prop = site.PickAnother(setting.Roadside);
            var size = prop.Size * site.Range(0.9f, 1.08f);
            var place = edge.ToWorld(new(along + size.X / 2 - edge.Width / 2, MathF.Max(size.Z / 2 + 0.05f, setting.Verge * 0.45f)));
            along += size.X;
            // The width is added before this test, so a prop that would run past the edge or is
            // too deep for the verge is skipped, leaving its space empty.
            if (along < edge.Width && size.Z < setting.Verge + 0.5f)
            {
                TryPut(prop, place, 0, edge.Yaw, size, 0, reserve: false);
            }

            along += setting.RoadsideGap * site.Range(0.3f, 1.2f) + prop.Overhang;
        }
    }

    private void LineFrontage(Footprint edge, Prop[] props)
    {
        // Starting and ending beyond the edge closes the outer corners; at inner corners there is no room, and nothing is put.
        var end = edge.Width / 2 + NarrowestLot;
        for (var along = -end; props.Length > 0 && along < end - NarrowestLot;)
        {
            var prop = site.PickAnother(props);
            var size = Varied(prop);
            Vector3[] tries = prop.Stretches
                ? [size, size with { X = size.X * 0.6f }, size with { Z = NarrowestLot }, size with { X = NarrowestLot, Z = NarrowestLot }]
                : [size];
            // The search does the placing: TryPut draws and reserves the first size that fits, and
            // later sizes are not tried. If none fits, the result is zero, and the loop moves on
            // by 0.5 with another prop.
            var fitted = tries.FirstOrDefault(lot =>
                TryPut(prop, edge.ToWorld(new(along + lot.X / 2, lot.Z / 2 + site.Range(0, 0.35f))), 0, edge.Yaw, lot, setting.Verge));
            along += fitted == Vector3.Zero ? 0.5f : fitted.X + 0.02f;
        }
    }

    /// <summary>Unless the plan places the landmark itself, it stands beyond the far end, where the player walks towards it.</summary>
    private void PlaceLandmark()
    {
        if (plan.Props.Exists(prop => prop.Name == "landmark"))
        {
            return;
        }

        var last = open.Planned.MaxBy(patch => patch.Centre.Y + MathF.Abs(patch.Forward.Y) * patch.Depth / 2);
        // The sign of Forward.Y picks the end with the higher z, even for a lane that runs
        // backwards.
        var end = last.ToWorld(new(0, last.Forward.Y * last.Depth / 2));
        var (landmark, side) = (setting.Kit.Landmark, site.Pick(-1, 1));
        for (var step = 0; step < 40; step++)
        {
            // A landmark 24 high with no drop is first tried 19.2 beyond the end and 3 to the
            // side. Where lanes overrun, it moves sideways faster to get clear of them. After 40
            // failures there is no landmark.
            var place = end + new Vector2(side * (3 + step * (setting.Overrun > 0 ? 1 : 0.15f)),
                (landmark.Size.Y - setting.Drop) * 0.8f + step * 1.5f);
            if (TryPut(landmark, place, -setting.Drop, 0, landmark.Size, setting.Verge))
            {
                return;
            }
        }
    }

    private void FillBackdrop()
    {
        var extent = 2 * (PlayRadius() + BackdropReach);
        var spacing = setting.BackdropSpacing;
        site.Row(extent, spacing, x => site.Row(extent, spacing, z =>
        {
            var place = _centre + new Vector2(x + site.Spread(spacing / 4), z + site.Spread(spacing / 4));
            // The backdrop reaches 64 from play on the side of positive z but only 29 on the
            // other.
            if (setting.Backdrop.Length > 0 && open.DistanceToPlay(place) < BackdropReach + (z > 0 ? 20 : -15))
            {
                var prop = site.Pick<Prop>(setting.Backdrop);
                TryPut(prop, place, -setting.Drop, site.Pick(0, 90, 180, 270), Varied(prop), setting.Verge + 1, distant: true);
            }
        }));
    }

    private void RaiseSkyline()
    {
        site.Distant = true;
        foreach (var (distance, scale) in (ReadOnlySpan<(float, float)>)[(115, 0.8f), (175, 1.35f)])
        {
            var radius = PlayRadius() + distance;
            for (var yaw = site.Range(0, 20); yaw < 360;)
            {
                var prop = site.Pick<Prop>(setting.Skyline);
                var size = Varied(prop) * scale;
                var place = new Footprint(_centre, yaw, 0, 0).ToWorld(new(0, radius + site.Spread(14)));
                Put(SiteLayer.Skyline, prop, place, -setting.Drop, yaw, size);
                // Steps by 0.8 of the prop's width as an arc, so neighbours overlap: a width of 40
                // at radius 160 turns 0.2 radians, about 11.5 degrees. The minimum of 9 limits how
                // many narrow props fit.
                yaw += float.RadiansToDegrees(MathF.Max(size.X * 0.8f, 9) / radius);
            }
        }
    }

    private float PlayRadius() =>
        open.Planned.Max(patch => Vector2.Distance(patch.Centre, _centre) + MathF.Max(patch.Width, patch.Depth) / 2);

    /// <summary>
    /// Props that stretch vary in width and height separately and keep their depth; others scale
    /// evenly to hold their proportions.
    /// </summary>
    private Vector3 Varied(Prop prop) =>
        prop.Size * (prop.Stretches ? new Vector3(site.Range(0.8f, 1.2f), site.Range(0.72f, 1.28f),
            1) : new Vector3(site.Range(0.8f, 1.2f)));

    private bool TryPut(Prop prop, Vector2 place, float y, float yaw, Vector3 size, float clearance, bool reserve = true,
        bool distant = false)
    {
        var footprint = new Footprint(place, yaw, size.X, size.Z);
        // Sight lines are tested twice: against the body up to 1 above its top, and against the
        // upper 60 percent widened by the overhang, so a view may pass beneath a tree's crown.
        if (open.Patches.Any(patch => patch.Grown(clearance).Overlaps(footprint)) || _taken.Exists(other => other.Overlaps(footprint))
            || HidesTarget(footprint, y, y + size.Y + 1) || HidesTarget(footprint.Grown(prop.Overhang), y + size.Y * 0.4f, y + size.Y))
        {
            return false;
        }

        site.Distant = open.DistanceToPlay(place) > (distant ? 9 : DetailReach);
        Put(SiteLayer.Standing, prop, place, y, yaw, size);
        // Verge props do not reserve, so the frontage put up later is not blocked by them.
        if (reserve)
        {
            _taken.Add(footprint);
        }

        return true;
    }
}
