using Valquor.Game.Brenvik.Core;
using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

/// <summary>Each lesson of the map darkens it and points at a feature; a new player takes it by tapping what the hand points at.</summary>
public class MapLessonJourney
{
    [Theory]
    [InlineData(3, "YOUR ACHIEVEMENTS", "AWARDS", "AchievementsTutorialShown", "AchievementViewModel")]
    [InlineData(4, "FREE CHESTS", "DAILY", "DailyRewardsTutorialShown", "DailyRewardViewModel")]
    [InlineData(6, "WHERE YOU STAND", "RANKS", "LeaderBoardTutorialShown", "LeaderboardViewModel")]
    [InlineData(7, "A REWARD FOR YOU", "PASS", "BattlePassTutorialShown", "BattlePassViewModel")]
    public void A_tap_on_the_button_the_lessons_hand_points_at_ends_the_lesson_and_opens_that_buttons_screen(
        int lastPlayedLevel, string lesson, string button, string doneKey, string screen)
    {
        using var session = new Session();
        // Enough stars for the pass's first reward, which its lesson waits for.
        session.Pref("LastPlayedLevel", lastPlayedLevel).Pref("BattlePassStar", 10);
        new Bot(session, new BotOptions()).Begin();
        session.Tap("SettingsButton");
        session.Tap("MainMenuButton");

        // Back on the map, its offer comes first; the lesson starts once it is closed.
        for (var step = 0; step < 20 && !session.Sees(lesson); step++)
        {
            _ = session.TryTap("CloseButton");
            session.Wait(0.5f);
        }

        session.Until(lesson, 5);
        var feature = session.Button(button) ?? throw session.Failure($"There is no {button} button.");
        Assert.False(feature.Reachable, $"the lesson does not darken the map around {button}");
        session.Tap(button);
        session.Wait(1f);

        Assert.False(session.Sees(lesson), $"the lesson stayed after a tap on {button}");
        Assert.Equal(1, Preferences.GetInt(doneKey, 0));
        Assert.Contains(Scenes.FindAll<ViewModel>(), model => model.GetType().Name == screen && model.SceneObject.IsActive);
    }
}
