/*
 * Plays the first level through the bot and through taps on named buttons, once as a win and once
 * as a defeat with a retry. The win is split over two sessions that share one profile folder, so
 * the second session can confirm that level and money were stored. The defeat runs in a single
 * session and compares the enemy count at the first cover before and after the retry. The helpers
 * read the game's static manager instances, so they need a session whose game has begun.
 */
using Valquor.Game;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;
using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

/// <summary>A new player's road through the real game, played with the pointer only.</summary>
public class FirstLevelJourney
{
    [Fact]
    public void A_new_player_clears_the_first_level_collects_the_reward_goes_on_from_the_map_and_comes_back_to_level_two()
    {
        var profile = Directory.CreateTempSubdirectory("valquor-journey-").FullName;
        try
        {
            // The static lambda captures nothing, so the profile comes in as an argument, and the
            // money reaches the second run through a file in that folder.
            FreshWorld.Run(
                static profile =>
                {
                    using var session = new Session(new SessionOptions { Profile = profile });
                    var bot = new Bot(session, new BotOptions { Path = "B" });
                    bot.Begin();
                    var attempt = bot.Win();
                    Assert.Equal(("won", 1), (attempt.Result, attempt.Level));
                    Assert.True(attempt.Seconds is > 10 and < 120, $"the first level took {attempt.Seconds} s");

                    session.Until(() => session.CanTap("ContinueButton"), "the victory screen's continue");
                    // Read before the tap, because the wait below passes only on a strict rise
                    // over this figure.
                    var before = Money;
                    session.Tap("ContinueButton");
                    session.Until(() => Money > before, "the victory reward");

                    // The weapon that the level unlocked is offered for a video; this player goes on without it.
                    session.Until(() => session.CanTap("Lose it") || session.CanTap("PLAY"), "the weapon offer or the map", 15);
                    // Taps at most twice, a second apart, and not at all if the map came up first.
                    for (var asked = 0; asked < 2 && session.TryTap("Lose it"); asked++)
                    {
                        session.Wait(1);
                    }

                    session.Until(() => session.CanTap("PLAY"), "the level map", 15);
                    session.Tap("PLAY");
                    // While no level is loaded the name is null, which differs from "level_2", so
                    // the wait goes on.
                    session.Until(() => LevelManager.Instance.CurrentLevel?.SceneObject.Name == "level_2" && GameManager.Instance.inGamePlay,
                        "the second level", 20);
                    File.WriteAllText(Path.Combine(profile, "journey-money.txt"), Money.ToString(System.Globalization.CultureInfo.InvariantCulture));
                },
                profile);

            FreshWorld.Run(
                static profile =>
                {
                    using var session = new Session(new SessionOptions { Profile = profile });
                    var bot = new Bot(session, new BotOptions());
                    bot.Begin();
                    Assert.Equal("level_2", LevelManager.Instance.CurrentLevel?.SceneObject.Name);
                    Assert.Equal(File.ReadAllText(Path.Combine(profile, "journey-money.txt")),
                        Money.ToString(System.Globalization.CultureInfo.InvariantCulture));
                },
                profile);
        }
        finally
        {
            // Runs after a failed assertion too, and takes the money file with it.
            Directory.Delete(profile, recursive: true);
        }
    }

    [Fact]
    public void A_player_who_is_shot_down_is_offered_a_revive_then_loses_and_a_retry_plays_the_level_again_with_all_its_enemies()
    {
        using var session = new Session();
        var bot = new Bot(session, new BotOptions());
        bot.Begin();
        var first = LevelManager.Instance.CurrentLevel!;
        var enemies = AtTheFirstCover(session);
        // With no enemies here, the closing comparison would pass as 0 against 0.
        Assert.NotEqual(0, enemies);

        var revived = false;
        // Subscribed before the defeat is played, and latched with |=, since the popup may be gone
        // again when Lose returns.
        session.Host.FrameEnded += () => revived |= UIManager.Instance.activePopups.Exists(static type => type.Name == "ReviveViewModel");
        var attempt = bot.Lose();
        Assert.Equal(("lost", "Player_Died"), (attempt.Result, attempt.Reason));
        Assert.True(revived, "no revive was offered before the defeat");

        session.Until(() => session.CanTap("RetryButton"), "the defeat screen's retry", 15);
        session.Tap("RetryButton");
        // The retry has to bring a level object other than the one held in first; the name check
        // after it shows that it is the same level.
        session.Until(() => LevelManager.Instance.CurrentLevel is { } again && again != first && GameManager.Instance.inGamePlay,
            "the level to start again", 20);
        Assert.Equal(first.SceneObject.Name, LevelManager.Instance.CurrentLevel!.SceneObject.Name);
        Assert.Equal(enemies, AtTheFirstCover(session));
    }

    private static int Money => ResourcesManager.Instance.ResourcesList[Resources_Enum.Money];

    /// <summary>Takes the market street at the gate, and counts the men standing when the player is in his first cover.</summary>
    private static int AtTheFirstCover(Session session)
    {
        session.Until(() => session.CanTap("SelectionAButton"), "the choice of way", 20);
        session.Tap("SelectionAButton");
        session.Until(() => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerCover, "the first cover", 30);
        return AliveEnemies();
    }

    /// <summary>
    /// An enemy without a DamageManager counts as alive, because null does not match the dead
    /// pattern: of three active enemies, one dead and one without the component, the result is 2.
    /// </summary>
    private static int AliveEnemies() => EnemyManager.Instance.enemyList
        .Count(static enemy => !enemy.IsDestroyed && enemy.IsActive && enemy.Get<Valquor.Game.DamageManager>() is not { m_isDead: true });
}
