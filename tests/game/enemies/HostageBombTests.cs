/*
 * Runs the hostage bomb both in the whole game and alone in a bare enemy scene. LevelStart
 * launches the game on a prepared profile, answers the prompts until the level stands behind the
 * start menu, and leaves the tap to play to the test, because the clock must wait for it. The game
 * tests then follow the clock through three courses: waiting, stopped by the rescue, and running
 * out. The bare test pins down the moments of the ticks, which the times in the other tests depend
 * on.
 */
using Valquor.Content;

namespace Valquor.Game.Tests.Enemies;

/// <summary>The whole game from launch, at a level reached before, in the player's first session: the start menu is up.</summary>
internal static class LevelStart
{
    public static HeadlessHost Launch(int lastPlayedLevel)
    {
        var profile = TestWorld.NewProfile();
        // The profile must be written before the launch that reads it. In this string a single
        // brace is plain JSON and only the doubled ones are filled in, so 46 is stored as the
        // number 46.
        File.WriteAllText(Path.Combine(profile, "preferences.json"), $$"""{"LastPlayedLevel": {{lastPlayedLevel}}, "userConsent": 1}""");
        var host = TestWorld.Launch(ValquorApp.Definition, profile);
        string[] prompts = ["OK", "Allow"];
        Assert.True(host.RunUntil(() =>
        {
            // All three have to hold at once: the fade is gone, the game scene is active and a
            // level exists. Until then each poll taps at most one reachable prompt and tries
            // again.
            if (Scenes.Find<UIManager>() is { fade.Alpha: <= 0 } && Scenes.Active.Name == GameScene.Name
                && LevelManager.Instance.CurrentLevel is not null)
                return true;
            if (UiQuery.Controls().Find(button => button.Reachable && prompts.Contains(button.Text)) is { } answer)
                host.Tap(answer.Point);
            return false;
        }, 120), "The level never started.");
        // Drops the faults of the start-up, so that a test sees only those it causes.
        Faults.Take();
        return host;
    }

    public static void TapToPlay(HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => UiQuery.Controls().Any(control => control is { Reachable: true, Name: "TapToPlayButton" }), 10),
            "The start menu never offered to play.");
        host.Tap(UiQuery.Controls().First(control => control.Name == "TapToPlayButton").Point);
    }
}

/// <summary>The hostage bomb in the real game: a level with a hostage and a bomb by him, reached in the player's first session.</summary>
public class HostageBombTests
{
    /// <summary>Level 47 holds the hostage with a bomb beside him, its clock set to 30.</summary>
    private const int BombLevel = 46;

    private static (HeadlessHost Host, BombCounter Bomb) LaunchAtTheBomb()
    {
        var host = LevelStart.Launch(BombLevel);
        return (host, LevelManager.Instance.CurrentLevel!.SceneObject.GetInChildren<BombCounter>()!);
    }

    private static void TapToPlay(HeadlessHost host) => LevelStart.TapToPlay(host);

    [Fact]
    public void TheClockShowsItsOwnCountAndWaitsBehindTheStartMenuUntilThePlayerCanAct()
    {
        var (host, bomb) = LaunchAtTheBomb();
        Assert.Equal("0030", bomb.counter!.Text);
        // Eight seconds would cover several ticks, so an unchanged face shows that the clock is
        // held and not merely slow.
        host.Run(8);
        Assert.Equal("0030", bomb.counter.Text);
        Assert.False(bomb.Ticking);

        TapToPlay(host);
        // Counted from the tap, ticks at 1, 2.2, 3.4 and 4.6 s make four by 4.7 s, and 30 - 4 =
        // 26. The face puts two zeros before the count, hence 0026.
        host.Run(4.7f);
        Assert.True(bomb.Ticking);
        Assert.Equal("0026", bomb.counter.Text);
    }

    [Fact]
    public void FreeingTheHostageStopsTheClockForGoodAndTakesItsFaceAway()
    {
        var (host, bomb) = LaunchAtTheBomb();
        TapToPlay(host);
        host.Run(3);
        var level = LevelManager.Instance.CurrentLevel!;
        var ends = new List<LevelFinishedArgs>();
        level.Completed += ends.Add;
        // The rope is shot: the lock sets the level's hostage free.
        level.hostageSaved = true;
        // A clock left running would need about 1 + 29 × 1.2 = 35.8 s for its 30 ticks, so 45 s is
        // long enough for a missed stop to show as a blast.
        host.Run(45);

        Assert.True(bomb.Defused);
        Assert.False(bomb.explosionObjects!.Exploded);
        Assert.False(bomb.counter!.SceneObject.IsActive);
        // The level may well be won in this time, so only a lost end is ruled out.
        Assert.DoesNotContain(ends, end => !end.success);
    }

    [Fact]
    public void ABombThatGoesOffBeforeTheHostageIsFreedKillsHimAndLosesTheLevelOnceTheBlastHasBeenSeen()
    {
        var (host, bomb) = LaunchAtTheBomb();
        TapToPlay(host);
        var level = LevelManager.Instance.CurrentLevel!;
        var ends = new List<LevelFinishedArgs>();
        level.Completed += ends.Add;
        // Set after the tap, with 1 left, so the next tick brings the count to zero.
        bomb.count = 1;
        Assert.True(host.RunUntil(() => bomb.explosionObjects!.Exploded, 3), "The bomb never went off.");
        Assert.True(bomb.counter!.SceneObject.IsActive);
        Assert.Equal("000", bomb.counter.Text);
        // The blast and the loss are separate moments: when the bomb has just gone off, no end may
        // have been reported yet.
        Assert.Empty(ends);

        Assert.True(host.RunUntil(() => ends.Count > 0, 15), "The level went on without its hostage.");
        var end = Assert.Single(ends);
        Assert.False(end.success);
        Assert.Equal("Hostage_Kill", end.firebaseParams["Fail_Reason"]);
    }
}

public class BombClockTests
{
    [Fact]
    public void TheClockStartsAsTheBombIsMadeAndShowsTheCountItRanOutAtOnceItHasBlown()
    {
        var host = EnemyWorld.Launch();
        // The count is set while the bomb is being made, so its face already reads 003 before the
        // host has run at all.
        var bomb = Content.Enemies.LevelObjectTemplates.Of("HostageBomb")
            .Instantiate(null, made => made.Require<BombCounter>().count = 3).Require<BombCounter>();
        Assert.Equal("003", bomb.counter!.Text);
        Assert.True(bomb.Ticking);

        // Ticks at 1, 2.2 and 3.4 s: the third takes it to nothing.
        host.Run(3.3f);
        // Two ticks have passed by 3.3 s, 3 - 2 = 1; the next 0.2 s takes the time past the tick
        // at 3.4 s.
        Assert.Equal("001", bomb.counter.Text);
        Assert.False(bomb.explosionObjects!.Exploded);
        host.Run(0.2f);
        Faults.Take();
        Assert.True(bomb.explosionObjects.Exploded);
        Assert.True(bomb.counter.SceneObject.IsActive);
        Assert.Equal("000", bomb.counter.Text);
        // Time for further ticks, which must not take the count below zero or change the face.
        host.Run(3);
        Assert.Equal("000", bomb.counter.Text);
    }
}
