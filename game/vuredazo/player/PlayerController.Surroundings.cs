namespace Valquor.Game.Controller;

/// <summary>
/// What the route does to the level around the player: the lanes of a path choice, the enemies looking round after a move, and the
/// effects and debris cleared.
/// </summary>
public partial class PlayerController
{
    private static readonly string[] LookArounds = ["FearLookAround", "StandingLookAround", "NervousLookAround"];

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
            var covers = route?.CoverTemplateList.Where(cover => cover.Exists()).Take(2).Select(cover => cover.Transform.Position).ToList() ?? [];
            var points = covers.Select(point => point + Vector3.UnitY * 0.03f).ToList();
            if (points.Count >= 2)
            {
                var towards = covers[1] - covers[0];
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
        var chosen = WaypointLanes[selectionIndex % WaypointLanes.Count];
        if (chosen.GetInChildren<LineRenderer>() is { } line)
        {
            List<(float Time, Color Value)> colours = line.Colors is { } gradient ? [.. gradient.Keys] : [(0, Color.White)];
            colours[0] = (colours[0].Time, new Color(0, 1, 0, 1));
            line.Colors = new Gradient([.. colours]);
        }

        chosen.Destroy(1);
        WaypointLanes[(selectionIndex + 1) % WaypointLanes.Count].Destroy();
    }

    /// <summary>Alive soldiers who are not in a helicopter look around.</summary>
    public void enemyLookAroundAfterMove()
    {
        foreach (var enemy in Play.AliveEnemies())
        {
            if (enemy.Get<EnemyAdvancedContoller>() is not { } soldier || soldier.enemySpawner is not { isEnemyInHeli: false })
                continue;
            var look = LookArounds[Rng.Range(0, LookArounds.Length)];
            soldier.animController?.AnyStateAnimControl(look, look, true);
        }
    }

    /// <summary>Returns the level's effects to the pool and clears the debris of blasts.</summary>
    public void RecycleFxs()
    {
        if (Play.Hub is not { } hub)
            return;
        var effects = hub.fxs;
        if (effects.Count > 0)
        {
            foreach (var fx in effects.Where(fx => fx.Exists()))
            {
                fx.SetParent(null);
                Utilities.ObjectPool.Instance.Recycle(fx);
            }

            effects.Clear();
        }

        destroyExplodedObject();
    }

    public void destroyExplodedObject()
    {
        if (Play.Hub?.explodedObj is not { } debris)
            return;
        foreach (var piece in debris)
        {
            try
            {
                piece.DestroyNow();
            }
            catch (InvalidOperationException)
            {
                // One that cannot go now is left for the level's disposal.
            }
        }

        debris.Clear();
    }
}
