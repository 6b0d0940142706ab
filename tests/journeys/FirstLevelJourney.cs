using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

public class FirstLevelJourney
{
    [Fact]
    public void A_new_player_answers_the_prompts_picks_a_way_at_the_gate_and_clears_the_first_level()
    {
        using var session = new Session();
        var bot = new Bot(session, new BotOptions { Path = "B" });
        bot.Begin();
        var attempt = bot.Win();
        Assert.Equal(("won", 1), (attempt.Result, attempt.Level));
        Assert.True(attempt.Seconds is > 10 and < 120, $"the first level took {attempt.Seconds} s");
    }
}
