/*
 * Plays the whole game from launch and checks what a level leaves behind and what it tells the
 * player when it ends. LaunchGame brings up a loaded level; the tests place objects into it and
 * either call their trigger or hit handlers directly or let the physics step do so. Ends are
 * gathered through the level's Completed event, which belongs to one level object, so after a
 * retry the test has to subscribe again on the new one. The map lessons are checked at the end, on
 * the same launched game, by moving the last played level along.
 */
using Valquor.Content;
using Valquor.Platform;
using Valquor.Content.Enemies;
using Valquor.Game.Controller;
using Valquor.Game.Miscellaneous;

namespace Valquor.Game.Tests.Enemies;

/// <summary>Level ends and level changes in the whole game, from launch.</summary>
public class LevelEndTests
{
    internal static HeadlessHost LaunchGame()
    {
        PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        // The level manager may not exist yet while the game loads; the null test covers that as
        // well as a manager without a level.
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60), "No level was loaded.");
        host.Run(3);
        Faults.Take();
        return host;
    }

    /// <summary>A body for a line to be told of, as the physics step would tell it of the player's.</summary>
    private static Collider PlayersFeet(SceneObject level)
    {
        // The feet hang under the level, so they go down with it. They are handed to
        // OnTriggerEnter directly, which means the layer filtering of the physics step plays no
        // part here.
        var feet = level.AddChild("Feet");
        feet.Tag = "Player";
        return feet.Add<CapsuleCollider>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RetryingOrLeavingMidFightLeavesNoWaitEnemyOrEffectOfTheOldLevel(bool retry)
    {
        var host = LaunchGame();
        var old = LevelManager.Instance.CurrentLevel!;
        var enemies = old.SceneObject.GetInChildren<EnemyController>(includeInactive: true)!;
        enemies.UpdateSelectedPath(1);
        host.Run(0.5f);
        var manager = EnemyManager.Instance;
        Assert.NotEmpty(manager.enemyList);
        // A copy, because the manager's own list changes when the level goes and the old soldiers
        // must still be at hand to be checked.
        var soldiers = manager.enemyList.ToList();

        // All at once: the group alerted and running to cover, a barrel's blast burning, and a mine's 3 s wait begun.
        manager.EnemiesRunCover();
        var barrel = LevelObjectTemplates.Place("Barrel", old.SceneObject, soldiers[0].Transform.Position + new Vector3(1, 0, 0)).Require<ExplosionObjects>();
        host.Step(2);
        barrel.Explode(default);
        var mine = LevelObjectTemplates.Place("MineLine", old.SceneObject, Vector3.Zero).Require<MineLine>();
        mine.OnTriggerEnter(PlayersFeet(old.SceneObject));
        // Only 1 s of the mine's 3 s passes, so its wait is still open when the level is left.
        host.Run(1);
        // The blast and the defeat count are read before leaving, as the barrel goes down with its
        // level and the count is compared afterwards.
        var blast = barrel.explosionFX;
        var defeats = GameManager.Instance.DefeatCount;

        if (retry)
            UIModule.Get<SettingsViewModel>()!.Model.Restart();
        else
            UIModule.Get<SettingsViewModel>()!.Model.MainMenuOpen();
        Assert.True(host.RunUntil(() => old.SceneObject.IsDestroyed, 10), "The old level was never taken down.");
        // Only a retry must bring a new level; after the main menu there may be none, which the
        // pattern below allows for.
        if (retry)
            Assert.True(host.RunUntil(() => LevelManager.Instance.CurrentLevel is { } next && next != old, 10), "No level followed the retry.");
        List<LevelFinishedArgs> ends = [];
        if (LevelManager.Instance.CurrentLevel is { } now)
            now.Completed += ends.Add;
        // The mine had about 2 s left, so 4 s is enough for a wait that outlived its level to show
        // up as an end or a further defeat.
        host.Run(4);

        Assert.Empty(ends);
        Assert.Equal(defeats, GameManager.Instance.DefeatCount);
        Assert.All(soldiers, soldier => Assert.True(soldier.IsDestroyed));
        // The effect may be missing, destroyed or just switched off; each of these counts as no
        // longer burning.
        Assert.True(blast is null || blast.IsDestroyed || !blast.IsActive, "The old blast still burns.");
        // The list may already hold soldiers of the new level, so it is not expected to be empty,
        // only free of destroyed ones.
        Assert.All(manager.enemyList, enemy => Assert.False(enemy.IsDestroyed));
        Assert.False(manager.EnemiesAreAlerted);
        Assert.False(manager.IsEnemyDetectionTriggered);
    }

    [Fact]
    public void TheEndOfTheRoadAndAMineEachSayOnTheDefeatScreenWhyTheLevelWasLost()
    {
        var host = LaunchGame();
        var level = LevelManager.Instance.CurrentLevel!;
        var reasons = new List<object?>();
        level.Completed += end => reasons.Add(end.firebaseParams["Fail_Reason"]);
        // Laid across where the player stands, the line meets his own body, on his layer, at the next physics step.
        var end = LevelObjectTemplates.Place("EndOfLine", level.SceneObject, PlayerController.Instance.Transform.Position).Require<EndOfLine>();
        Assert.True(host.RunUntil(() => reasons.Count > 0, 2), "The line never met the player.");
        // A second crossing after the level is lost: it must not add a second reason to the list.
        end.OnTriggerEnter(PlayersFeet(level.SceneObject));
        Assert.Equal(["End_Of_Line"], reasons);
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == "DefeatViewModel"), 5));
        Assert.Equal("The enemy got away at the end of the road", UIModule.Get<ViewModels.DefeatViewModel>()!.view.DefeatInformation.Text);

        host.Run(1);
        GameManager.Instance.RetryGame();
        // Waits for a different level object, since the old one can stay current for a while after
        // the retry is asked for.
        Assert.True(host.RunUntil(() => LevelManager.Instance.CurrentLevel is { } again && again != level, 10));
        // The first defeat screen has to be gone, or the wait for the second one further down
        // would be met by it at once.
        Assert.True(host.RunUntil(() => !UIManager.Instance.activePopups.Exists(type => type.Name == "DefeatViewModel"), 5));
        host.Run(2);
        level = LevelManager.Instance.CurrentLevel!;
        // Emptied so that the list holds only what the second level reports; the handler above
        // stays with the first level.
        reasons.Clear();
        level.Completed += end => reasons.Add(end.firebaseParams["Fail_Reason"]);
        var mine = LevelObjectTemplates.Place("MineLine", level.SceneObject, Vector3.Zero).Require<MineLine>();
        var blasts = 0;
        // A named local function, so that the very handler added to Began can be taken off again.
        // It adds 1 for a voice playing the explosion clip and 0 for any other.
        void Hear(Voice voice) => blasts += voice.Clip.Name == "explosion" ? 1 : 0;
        Sounds.Began += Hear;
        mine.OnTriggerEnter(PlayersFeet(level.SceneObject));
        // The second touch comes while the mine is already set off, and must start neither another
        // blast nor, later, another loss.
        mine.OnTriggerEnter(PlayersFeet(level.SceneObject));
        Sounds.Began -= Hear;
        Assert.Equal(1, blasts);
        // Three seconds of game time, which the mine's own camera may slow down.
        Assert.Empty(reasons);
        Assert.True(host.RunUntil(() => reasons.Count > 0, 8));
        // Goes on after the first reason, so that a second timer started by the second touch would
        // be caught by the comparison with a single entry.
        host.Run(3);
        Assert.Equal(["Mine_Exploded"], reasons);
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == "DefeatViewModel"), 8));
        Assert.Equal("You ran onto a mine", UIModule.Get<ViewModels.DefeatViewModel>()!.view.DefeatInformation.Text);
    }

    [Fact]
    public void LightRaysInALevelTakeTheSunsDirectionAndColour()
    {
        var host = LaunchGame();
        var level = LevelManager.Instance.CurrentLevel!;
        var rays = LevelObjectTemplates.Place("LightRays", level.SceneObject, new Vector3(0, 0, 10)).Require<LightRays>();
        host.Step(2);
        var sun = Scenes.FindTagged("Sun")!.Require<Light>();
        Assert.Same(sun, rays.Sun);
        // A quaternion and its negative are the same turn, so a dot product near -1 is as good a
        // match as one near 1.
        Assert.True(Quaternion.Dot(sun.Transform.Rotation, rays.Transform.Rotation) is > 0.999f or < -0.999f);
        var colour = rays.Require<MeshRenderer>().OwnMaterial.Color;
        // Only red, green and blue are compared; the rays may have an alpha of their own.
        Assert.Equal((sun.Color.R, sun.Color.G, sun.Color.B), (colour.R, colour.G, colour.B));
    }

    [Theory]
    [InlineData("Hostage", "The hostage died")]
    [InlineData("Ally", "You shot your own man")]
    public void ShootingTheHostageOrAnAllySaysWhoWasLost(string kind, string words)
    {
        var host = LaunchGame();
        var level = LevelManager.Instance.CurrentLevel!;
        var person = Resources.Require<Template>("LevelObjects/" + kind).Instantiate(new Vector3(0, 0, 20), Quaternion.Identity, level.SceneObject);
        host.Step(2);
        var zone = person.GetInChildren<Hit_Ally>()!;
        // The hit is handed to the zone directly, without a bullet in flight, so the test depends
        // on the person's reaction and not on aim.
        zone.OnHit(new RayHit(zone.Get<Collider>()!, zone.Transform.Position, -Vector3.UnitZ, 20), new SceneObject("Bullet").Add<AsBullet>());
        Assert.True(host.RunUntil(() => UIManager.Instance.activePopups.Exists(type => type.Name == "DefeatViewModel"), 5));
        Assert.Equal(words, UIModule.Get<ViewModels.DefeatViewModel>()!.view.DefeatInformation.Text);
    }
}

/// <summary>
/// Walks the last played level through the map lessons and reads which one the tutorial manager
/// makes for each.
/// </summary>
public class MapTutorialTests
{
    [Fact]
    public void EachMapLessonIsMadeOnItsOwnLevelTheBattlePassWaitsForARewardAndADoneLessonNeverStarts()
    {
        LevelEndTests.LaunchGame();
        var manager = Game.Managers.TutorialManager.Instance;
        List<(int Level, string? Made)> made = [];
        for (var level = 2; level <= 8; level++)
        {
            Models.PlayerData.LastPlayedLevel = level;
            // Cleared each round, or a lesson made for an earlier level would be read again as the
            // answer for one that makes none.
            manager.tutorial = null;
            manager.SpawnMapViewTutorial();
            made.Add((level, manager.tutorial?.GetType().Name));
        }

        // A new player has no battle pass reward waiting, so that lesson keeps moving on a level at a time.
        Assert.Equal([(2, null), (3, "AchievementsTutorial"), (4, "DailyRewardsTutorial"), (5, null), (6, "LeaderBoardTutorial"), (7, null), (8, null)], made);

        // The flag is set before the spawn on level 3. The lesson object is still made, but it is
        // already completed, and that is how a done lesson shows. The last round of the loop left
        // no lesson, so this one comes from the new call.
        Preferences.SetInt("AchievementsTutorialShown", 1);
        Models.PlayerData.LastPlayedLevel = 3;
        manager.SpawnMapViewTutorial();
        Assert.IsType<Game.AchievementsTutorial>(manager.tutorial);
        Assert.True(manager.tutorial!.IsCompleted);
    }
}
