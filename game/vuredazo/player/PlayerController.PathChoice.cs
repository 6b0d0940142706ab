/*
 * Draws one lane for path A and one for path B, in that order, so a lane's place in WaypointLanes
 * is the path's index. DestroyWaypointLanes then takes the chosen index, or a negative one to
 * clear both. After a choice the list keeps its entries until the next clearing.
 */
namespace Valquor.Game.Controller;

/// <summary>The two lanes drawn at a path choice, and the chosen one marked as the other goes.</summary>
public partial class PlayerController
{
    public Template? ValquorSelectionLineTemplate;
    public List<SceneObject> WaypointLanes = [];

    /// <summary>Draws the two lanes of a path choice from the first covers of each path.</summary>
    public void ShowWaypointLanes()
    {
        DestroyWaypointLanes(-1);
        if (ValquorSelectionLineTemplate is null)
            return;
        foreach (var route in new[] { Play.Level?.PPathA, Play.Level?.PPathB })
        {
            var lane = ValquorSelectionLineTemplate.Instantiate();
            WaypointLanes.Add(lane);
            // A missing path gives no points, but its lane is still added so that the indexes
            // hold.
            var covers = route?.CoverTemplateList.Where(cover => cover.Exists()).Take(2).Select(cover => cover.Transform.Position).ToList() ?? [];
            var points = covers.Select(point => point + Vector3.UnitY * 0.03f).ToList();
            if (points.Count >= 2)
            {
                var towards = covers[1] - covers[0];
                // Covers at (0, 0, 0) and (0, 0, 4) give a first point of (0, 0.03, 0.2): lifted
                // off the ground and moved towards the second. Coinciding covers have no direction
                // and are left alone.
                if (towards.Length() > 1e-5f)
                    points[0] += Vector3.Normalize(towards) * 0.2f;
            }

            lane.GetInChildren<LineRenderer>()?.SetPoints(points);
        }
    }

    public void DestroyWaypointLanes(int selectionIndex)
    {
        if (selectionIndex < 0)
        {
            foreach (var lane in WaypointLanes)
                lane.Destroy();
            WaypointLanes.Clear();
            return;
        }

        if (WaypointLanes.Count <= 1)
            return;
        // The remainder keeps the index in range: with two lanes, 1 chooses the second, and (1 +
        // 1) % 2 = 0 removes the first.
        var chosen = WaypointLanes[selectionIndex % WaypointLanes.Count];
        if (chosen.GetInChildren<LineRenderer>() is { } line)
        {
            List<(float Time, Color Value)> colours = line.Colors is { } gradient ? [.. gradient.Keys] : [(0, Color.White)];
            // Only the first colour key turns green; later keys keep their colours.
            colours[0] = (colours[0].Time, new Color(0, 1, 0, 1));
            line.Colors = new Gradient([.. colours]);
        }

        chosen.Destroy(1);
        WaypointLanes[(selectionIndex + 1) % WaypointLanes.Count].Destroy();
    }
}
