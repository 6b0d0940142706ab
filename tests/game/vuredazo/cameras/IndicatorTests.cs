using Valquor.Content.Cameras;
using static Valquor.Game.CameraManager;

namespace Valquor.Game.Tests.Cameras;

public class IndicatorTests
{
    private readonly HeadlessHost host = TestWorld.Launch();
    private readonly CameraManager director;
    private readonly IndicatorManager arrows;
    private readonly SceneObject inFront = Enemy(new Vector3(0, 0, 20));
    private readonly SceneObject aside = Enemy(new Vector3(60, 0, 10));

    public IndicatorTests()
    {
        director = CameraRig.Build(new SceneObject("Game"));
        var player = new SceneObject("Player");
        CameraRig.FollowPlayer(director, player.AddChild("FollowTps", new Vector3(0, 1.5f, 0)).Transform, player.AddChild("Aim").Transform);
        arrows = Scenes.Find<IndicatorManager>()!;
        arrows.showIndicator = true;
        EnemyManager.Instance.enemyList.AddRange([inFront, aside]);
        director.SetGameState(GameState.PlayerFPS);
        host.Run(1.5f);
    }

    private static SceneObject Enemy(Vector3 at)
    {
        var enemy = new SceneObject("Enemy");
        enemy.Transform.Position = at;
        return enemy;
    }

    private SceneObject ArrowOf(SceneObject enemy) => arrows.enemyIndicatorLists.Single(entry => entry.Enemy == enemy).Indicator!;

    [Fact]
    public void AnEnemyOffToTheRightHasAnArrowOnTheRightEdgeAndOneInViewHasNone()
    {
        Assert.Equal(2, arrows.enemyIndicatorLists.Count);
        Assert.False(ArrowOf(inFront).ActiveSelf);
        var right = ArrowOf(aside);
        Assert.True(right.ActiveSelf);
        var edge = ((RectTransform)right.Transform).AnchoredPosition.X;
        var width = ((RectTransform)arrows.Root!.Transform).Size.X;
        Assert.Equal(width / 2, edge, 0.5f);
    }

    [Fact]
    public void AKillRebuildsTheArrowsAndLeavingTheScopeForTheWalkRemovesThem()
    {
        var before = ArrowOf(aside);
        EnemyManager.Instance.enemyList.Remove(inFront);
        arrows.listReset = true;
        host.Step();
        Assert.Single(arrows.enemyIndicatorLists);
        Assert.False(arrows.listReset);

        director.SetGameState(GameState.PlayerTPS);
        host.Run(1.5f);
        Assert.Empty(arrows.enemyIndicatorLists);
        Assert.False(before.Exists() && before.IsActive);
    }

    [Fact]
    public void ACoverWithoutIndicatorsShowsNone()
    {
        arrows.showIndicator = false;
        host.Step();
        Assert.Empty(arrows.enemyIndicatorLists);
    }
}
