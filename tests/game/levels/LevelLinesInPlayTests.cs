using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Tests.Enemies;

namespace Valquor.Game.Tests.Levels;

/// <summary>The campaign's fail lines as a player meets them: a getaway that gets away, and the mined way of a fork.</summary>
public class LevelLinesInPlayTests
{
    /// <summary>Level 18: the officer's car waits by the first group, pulls up by the escort, and drives for the end of the bridge.</summary>
    private const int GetawayLevel = 17;

    /// <summary>Level 88: past the first heap the track goes round, and the short cut over the heaps is mined.</summary>
    private const int MinedForkLevel = 87;

    private static bool AtCoverFacing(int group) => EnemyManager.Instance is { enemyList.Count: > 0 } manager && manager.spawnOpenCounter == group
        && PlayerController.Instance.playerState == PlayerState.Idle;

    /// <summary>Runs until the player has walked to the stop that faces this group and stands in cover there.</summary>
    private static void ReachCover(HeadlessHost host, int group, bool fromCover = true)
    {
        if (fromCover)
        {
            Assert.True(host.RunUntil(() => PlayerController.Instance.playerState == PlayerState.Walk, 20), "The player never set off.");
        }

        Assert.True(host.RunUntil(() => AtCoverFacing(group) && UiQuery.Controls().Exists(control => control is { Name: "FpsOpenButton", Reachable: true }), 40),
            $"The player never reached the cover facing group {group}.");
        host.Run(1);
    }

    private static void KillTheOpenGroup()
    {
        foreach (var enemy in EnemyManager.Instance.enemyList.ToList())
        {
            var health = enemy.Get<DamageManager>()!;
            health.ApplyDamage(25000, Vector3.Zero, health.SceneObject, 0, false, false, false);
        }
    }

    private static (HeadlessHost Host, LevelBehaviour Level, List<LevelFinishedArgs> Ends) Start(int lastPlayedLevel)
    {
        var host = LevelStart.Launch(lastPlayedLevel);
        LevelStart.TapToPlay(host);
        var level = LevelManager.Instance.CurrentLevel!;
        var ends = new List<LevelFinishedArgs>();
        level.Completed += ends.Add;
        ReachCover(host, 0, fromCover: false);
        return (host, level, ends);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_getaway_that_is_not_blown_up_before_it_reaches_the_end_line_fails_the_level(bool blownUp)
    {
        var (host, level, ends) = Start(GetawayLevel);
        var getaway = level.SceneObject.GetInChildren<VehicleGetaway>()!;
        var car = getaway.GetInChildren<Hit_Car>()!;
        var end = level.SceneObject.GetInChildren<EndOfLine>()!.Transform.Position;
        KillTheOpenGroup();
        ReachCover(host, 1);

        // It has pulled up by its escort, short of the line, and pulls away at a crawl once he is in cover.
        var pulledUp = car.Transform.Position;
        Assert.True(end.Z - pulledUp.Z > 15, $"The car pulled up at {pulledUp}, too near the end line at {end}.");
        host.Run(3);
        var crawled = car.Transform.Position.Z - pulledUp.Z;
        Assert.InRange(crawled, 3, 9);
        Assert.Empty(ends);

        if (blownUp)
        {
            car.ExplodeCar();
            host.Run(25);
            Assert.Empty(ends);
            KillTheOpenGroup();
            Assert.True(host.RunUntil(() => ends.Count > 0, 10), "Clearing the escort did not win.");
            Assert.True(ends[0].success);
            return;
        }

        Assert.True(host.RunUntil(() => ends.Count > 0, 30), $"The car drove on to {car.Transform.Position} and the level went on.");
        Assert.Equal((false, "End_Of_Line"), (ends[0].success, ends[0].firebaseParams["Fail_Reason"]));
        Assert.Single(ends);
    }

    [Theory]
    [InlineData("SelectionBButton", "Mine_Exploded")]
    [InlineData("SelectionAButton", null)]
    public void The_way_whose_card_warns_of_mines_blows_the_player_up_and_the_other_way_is_safe(string way, string? failure)
    {
        var (host, _, ends) = Start(MinedForkLevel);
        KillTheOpenGroup();
        Assert.True(host.RunUntil(() => UiQuery.Controls().Exists(control => control is { Name: "SelectionBButton", Reachable: true }), 30),
            "The choice of way never came up.");
        host.Run(1);
        Assert.Contains(UiQuery.Texts(), text => text.Text.Contains("MINE", StringComparison.Ordinal));
        host.Tap(UiQuery.Controls().First(control => control.Name == way).Point);

        if (failure is null)
        {
            ReachCover(host, 0);
            Assert.Equal(1, EnemyController.enemy!.selectedPathId);
            KillTheOpenGroup();
            Assert.True(host.RunUntil(() => ends.Count > 0, 10), "Clearing the heaps' tops did not win.");
            Assert.True(ends[0].success);
            return;
        }

        Assert.True(host.RunUntil(() => ends.Count > 0, 40), "The player crossed the heaps and the level went on.");
        Assert.Equal((false, failure), (ends[0].success, ends[0].firebaseParams["Fail_Reason"]));
        Assert.Equal(CameraManager.GameState.MineExplosionCam, CameraManager.Instance.currentGameState);
    }
}
