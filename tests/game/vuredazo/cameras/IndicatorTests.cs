/*
 * Checks the arrows that point at enemies outside the scoped view. The constructor builds a camera
 * rig and a player, registers one enemy ahead and one far to the side, then enters PlayerFPS and
 * runs until the arrows exist. The tests change the enemy list, the manager's flags or the camera
 * state, step the host, and read the manager's entries and arrow positions.
 */
using Valquor.Content.Cameras;
using static Valquor.Game.CameraManager;

namespace Valquor.Game.Tests.Cameras;

public class IndicatorTests
{
    /// <summary>
    /// Must stay the first field: initialisers run in textual order, and the enemies below are
    /// created in the world this launches.
    /// </summary>
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly CameraManager _director;
    private readonly IndicatorManager _arrows;
    private readonly SceneObject _inFront = Enemy(new Vector3(0, 0, 20));
    private readonly SceneObject _aside = Enemy(new Vector3(60, 0, 10));

    public IndicatorTests()
    {
        _director = CameraRig.Build(new SceneObject("Game"));
        var player = new SceneObject("Player");
        CameraRig.FollowPlayer(_director, player.AddChild("FollowTps", new Vector3(0, 1.5f, 0)).Transform, player.AddChild("Aim").Transform);
        _arrows = Scenes.Find<IndicatorManager>()!;
        _arrows.showIndicator = true;
        EnemyManager.Instance.enemyList.AddRange([_inFront, _aside]);
        _director.SetGameState(GameState.PlayerFPS);
        _host.Run(1.5f);
    }

    private static SceneObject Enemy(Vector3 at)
    {
        var enemy = new SceneObject("Enemy");
        enemy.Transform.Position = at;
        return enemy;
    }

    /// <summary>
    /// Single also enforces one entry per enemy: a missing or doubled entry throws.
    /// </summary>
    private SceneObject ArrowOf(SceneObject enemy) => _arrows.enemyIndicatorLists.Single(entry => entry.Enemy == enemy).Indicator!;

    [Fact]
    public void AnEnemyOffToTheRightHasAnArrowOnTheRightEdgeAndOneInViewHasNone()
    {
        Assert.Equal(2, _arrows.enemyIndicatorLists.Count);
        // An enemy in view keeps its entry and arrow object; only the arrow's active flag tells
        // the two cases apart.
        Assert.False(ArrowOf(_inFront).ActiveSelf);
        var right = ArrowOf(_aside);
        Assert.True(right.ActiveSelf);
        var edge = ((RectTransform)right.Transform).AnchoredPosition.X;
        var width = ((RectTransform)_arrows.Root!.Transform).Size.X;
        // Positions count from the root's centre, so on a root 1000 wide the right edge lies at
        // 500.
        Assert.Equal(width / 2, edge, 0.5f);
    }

    [Fact]
    public void AKillRebuildsTheArrowsAndLeavingTheScopeForTheWalkRemovesThem()
    {
        var before = ArrowOf(_aside);
        EnemyManager.Instance.enemyList.Remove(_inFront);
        _arrows.listReset = true;
        _host.Step();
        Assert.Single(_arrows.enemyIndicatorLists);
        // The manager clears the flag itself once it has rebuilt the list.
        Assert.False(_arrows.listReset);

        _director.SetGameState(GameState.PlayerTPS);
        _host.Run(1.5f);
        Assert.Empty(_arrows.enemyIndicatorLists);
        // Accepts an arrow that was destroyed or merely switched off; Exists comes first so that a
        // destroyed one is not asked for its state.
        Assert.False(before.Exists() && before.IsActive);
    }

    [Fact]
    public void ACoverWithoutIndicatorsShowsNone()
    {
        _arrows.showIndicator = false;
        _host.Step();
        Assert.Empty(_arrows.enemyIndicatorLists);
    }

    /// <summary>
    /// The view's top edge is at viewport height 1, so 0.95 is just inside it and 1.1 just above.
    /// </summary>
    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(1.1f, true)]
    public void AnEnemyHighInTheViewHasNoArrowAndOneAboveItHasOneOnTheTopEdgePointingUpAtHim(float height, bool pointedAt)
    {
        var camera = _arrows.mainCamera!;
        // The offset is subtracted so that the point overheadOffset above the enemy's position,
        // not the position itself, lands at the requested viewport height.
        var enemy = Enemy(camera.ViewportToWorld(new Vector3(0.5f, height, 25)) - Vector3.UnitY * _arrows.overheadOffset);
        EnemyManager.Instance.enemyList.Add(enemy);
        _host.Step(2);

        var arrow = ArrowOf(enemy);
        Assert.Equal(pointedAt, arrow.ActiveSelf);
        if (!pointedAt)
            return;
        var root = ((RectTransform)_arrows.Root!.Transform).Size.Y;
        Assert.Equal(root / 2, ((RectTransform)arrow.Transform).AnchoredPosition.Y, 1);
        // The arrow points along its own X axis, so pointing up means a quarter turn that takes
        // (1, 0) to (0, 1).
        Assert.Equal(0, Vector3.Transform(Vector3.UnitX, arrow.Transform.LocalRotation).X, 0.05f);
        Assert.Equal(1, Vector3.Transform(Vector3.UnitX, arrow.Transform.LocalRotation).Y, 0.05f);
    }
}
