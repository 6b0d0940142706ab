/*
 * Pairs living enemies with arrows and places the arrows anew each frame. OnFrame filters the
 * enemy manager's list down to those that exist, then either clears the arrows or rebuilds
 * enemyIndicatorLists when it no longer fits and hands its entries to Point. The fit is judged by
 * count alone, so a change that leaves the count the same needs listReset to be picked up. Arrows
 * are spawned in NewArrow and handed back in ClearArrows, and the list is what holds them in
 * between.
 */
using Valquor.Game.Utilities;
namespace Valquor.Game;

#pragma warning disable IDE1006 // a published name, kept as it is
/// <summary>One tracked enemy and the arrow that points to it.</summary>
public sealed class enemyIndicatorList
#pragma warning restore IDE1006
{
    public SceneObject? Enemy;
    public SceneObject? Indicator;
}

/// <summary>
/// While the player is in cover or in the scope, an arrow at the edge of the view points to each enemy of the group who is off
/// screen; arrows of enemies in view are hidden.
/// </summary>
public sealed class IndicatorManager : Utilities.SingletonBehaviour<IndicatorManager>
{
    public Camera? mainCamera;
    public float borderMargin = 3;
    public float maxYOffset = 50;
    public Template? ArrowTemplate;
    public SceneObject? Root;
    public Component? damageManager;
    /// <summary>
    /// While true, OnFrame clears the arrows and stops there, just as it does when showIndicator is
    /// false.
    /// </summary>
    public bool added;
    public List<enemyIndicatorList> enemyIndicatorLists = [];
    /// <summary>
    /// Asks for a rebuild even though the counts match; it stays set while arrows are hidden,
    /// because only the rebuild clears it.
    /// </summary>
    public bool listReset;
    public CameraManager.StateCameraPair? fpscam;
    public CameraManager.StateCameraPair? covercam;
    public float overheadOffset = 2.5f;
    public bool showIndicator;

    protected override void OnCreated()
    {
        base.OnCreated();
        FindCameras();
        enemyIndicatorLists = [];
    }

    protected override void OnFrame()
    {
        // The camera manager may not exist yet when this component is created, so the lookup
        // repeats until both pairs are found.
        if (fpscam is null || covercam is null)
        {
            FindCameras();
        }

        var enemies = EnemyManager.Instance.OrNull()?.enemyList;
        // A missing manager or list gives an empty list, which leads to the clearing branch below.
        var alive = enemies?.Where(enemy => enemy.Exists()).ToList() ?? [];
        if (alive.Count == 0 || added || !(IsLive(fpscam) || IsLive(covercam)) || !showIndicator)
        {
            ClearArrows();
            return;
        }

        try
        {
            if (alive.Count != enemyIndicatorLists.Count || listReset)
            {
                // Old arrows go back before new ones are spawned; otherwise they would stay on
                // screen with nothing referring to them.
                ClearArrows();
                foreach (var enemy in alive)
                {
                    enemyIndicatorLists.Add(new enemyIndicatorList { Enemy = enemy, Indicator = NewArrow() });
                }

                listReset = false;
            }

            foreach (var entry in enemyIndicatorLists)
            {
                Point(entry);
            }
        }
        catch (Exception exception)
        {
            // A failure ends this frame's loop, so the entries after the failing one keep their
            // last placement until a later frame.
            Log.Warning($"INDICATOR WARNING : {exception.Message}");
        }
    }

    private void Point(enemyIndicatorList entry)
    {
        if (entry.Enemy.OrNull() is not { } enemy || entry.Indicator.OrNull() is not { } arrow || mainCamera.OrNull() is not { } camera)
        {
            return;
        }

        var v = camera.WorldToViewport(enemy.Transform.Position + enemy.Transform.Up * overheadOffset);
        // The nearest point of the view to the enemy: a viewport point of (1.4, 0.5) becomes (1,
        // 0.5), which in a root 1125 wide lies 562.5 right of the middle.
        var c = new Vector2(Math.Clamp(v.X, 0, 1), Math.Clamp(v.Y, 0, 1));
        var size = (Root?.Transform as RectTransform)?.Size ?? new Vector2(1125, 2000);
        if (arrow.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = (c - new Vector2(0.5f)) * size;
        }

        // The direction from the edge point out to the real one: (1.4, 0.5) gives 0 degrees and
        // (0.5, 1.3) gives 90. In view both points coincide and the angle means nothing, but the
        // arrow is then hidden.
        var angle = float.RadiansToDegrees(MathF.Atan2(v.Y - c.Y, v.X - c.X));
        var inView = v.X is >= 0 and <= 1 && v.Y is >= 0 and <= 1;
        arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(inView ? angle - 90 : angle));
        arrow.SetActive(!inView);
    }

    /// <summary>
    /// Without a template the entry is still added with no arrow, so the counts match and the list
    /// isn't rebuilt each frame; Point skips such an entry.
    /// </summary>
    private SceneObject? NewArrow() =>
        ArrowTemplate is null ? null : ArrowTemplate.Spawn(Vector3.Zero, Quaternion.Identity, Root);

    private void ClearArrows()
    {
        foreach (var entry in enemyIndicatorLists)
        {
            if (entry.Indicator.Exists())
            {
                entry.Indicator.Recycle();
            }
        }

        enemyIndicatorLists.Clear();
    }

    private void FindCameras()
    {
        var director = CameraManager.Instance.OrNull();
        fpscam = director?.PairOf(CameraManager.GameState.PlayerFPS);
        covercam = director?.PairOf(CameraManager.GameState.PlayerCover);
    }

    private static bool IsLive(CameraManager.StateCameraPair? pair) =>
        pair?.camera.OrNull() is { } camera && camera.SceneObject.IsActive && camera.Enabled;
}
