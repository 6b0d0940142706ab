using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

/// <summary>Real levels, played by the bot with no counter set by hand, move every meta progression, and its rewards are taken by taps.</summary>
public class ProgressionJourney
{
    private static readonly string[] _wayToTheMap = ["Continue", "Lose it", "Collect", "RacePanelClose", "No thanks", "Later", "Close", "OK"];

    private static int Pref(string key) => Preferences.GetInt(key, 0);

    private static int Held() =>
        new[] { "Money", "Gold", "FighterBadge", "WeaponPart", "Ticket", "Plaster", "FreeUpgradeCard" }.Sum(currency => Pref("Resource_" + currency));

    private static int Steps() => Preferences.Keys.Where(key => key.StartsWith("achievementStep_", StringComparison.Ordinal)).Sum(Pref);

    /// <summary>
    /// Late in the campaign the next hero stands past the end of the shelf's row and the next rifle below its fold; the bot turns the
    /// wheel over the shelf to find them, as a player would, buys them and takes them into use.
    /// </summary>
    [Fact]
    public void On_the_map_the_bot_buys_the_next_hero_and_rifle_out_of_sight_on_the_shelf_and_takes_them_into_use()
    {
        using var session = new Session();
        session.Pref("LastPlayedLevel", 40);
        foreach (var hero in new[] { "CharacterDefault", "Character1", "Character2", "Character3", "Character4" })
            session.Pref("IsPurchasedCharacter_" + hero, 1).Pref("Upgraded_CharacterCharacter_" + hero, 10);
        for (var rifle = 1; rifle <= 7; rifle++)
            session.Pref("IsPurchasedVuvazu" + rifle, 1).Pref("Upgraded_Weapon_Vuvazu" + rifle, 10);

        // Money for the two purchases, and no parts or badges for an upgrade after them.
        session.Pref("EQUİPPED_CHARACTER_DATA", "Character_Character4").Pref("Equipped_Weapon_Vuvazu", "Vuvazu7")
            .Pref("Resource_Money", 20000).Pref("Resource_WeaponPart", 0).Pref("Resource_FighterBadge", 0);
        new Bot(session, new BotOptions { Skill = Skill.Average, ShopFirst = true }).Begin();

        Assert.Equal("Character_Character5", Preferences.GetString("EQUİPPED_CHARACTER_DATA", ""));
        Assert.Equal("Vuvazu8", Preferences.GetString("Equipped_Weapon_Vuvazu", ""));
    }

    [Fact]
    public void Six_won_levels_move_the_pass_awards_missions_race_and_board_and_a_pass_reward_and_an_award_are_each_taken_once()
    {
        using var session = new Session();
        var bot = new Bot(session, new BotOptions { Path = "B" });
        for (var level = 1; level <= 6; level++)
        {
            bot.Begin();
            Assert.Equal("won", bot.Win().Result);
        }

        Assert.True(Pref("BattlePassStar") > 0, "no battle pass stars");
        Assert.True(Pref("CompleteLevelsCompletedCount") + Pref("KillCompletedCount") > 0, "no battle pass mission done");
        Assert.True(Pref("achievementCompletedCount_TotalKill") > 0 && Pref("achievementCompletedCount_PathSelection") > 0, "no award counted");
        Assert.True(Pref("ArrowDeadCount") > 0 && Pref("ArrowHeadShotCount") == 6, "the kill missions did not count");
        Assert.True(Pref("Xp") > 0, "no leaderboard xp");
        Assert.Equal(1, Pref("RaceState"));

        // From the victory screen to the map, past whatever pops up on the way, an offer that comes a moment later included.
        for (var step = 0; step < 80 && !session.CanTap("PASS"); step++)
        {
            _ = _wayToTheMap.Any(session.TryTap);
            session.Wait(0.5f);
        }

        session.Wait(4f);
        for (var step = 0; step < 10 && (session.TryTap("CloseButton") || !session.CanTap("PASS")); step++)
        {
            _ = _wayToTheMap.Any(session.TryTap);
            session.Wait(1f);
        }

        var held = Held();
        // A map tutorial may point at a feature first; what it points at is tapped, and the middle tab leads back to the map.
        for (var step = 0; step < 10 && !session.CanTap("FreeButton"); step++)
        {
            _ = session.TryTap("PASS") || session.TryTap("Feature") || session.TryTap("PLAY") || session.TryTap("closeButton");
            session.Wait(1.5f);
        }

        var claim = (session.Button("FreeButton") ?? throw session.Failure("The pass did not open.")).Point;
        session.Host.Tap(claim);
        session.Wait(1f);
        var claims = Preferences.GetString("FreeBattlePassLevels", "");
        Assert.Matches("^[0-9]+_$", claims);
        var paid = Held();
        Assert.True(paid > held, "the claim paid nothing");

        // The same card tapped again pays nothing more.
        session.Host.Tap(claim);
        session.Wait(1f);
        Assert.Equal((claims, paid), (Preferences.GetString("FreeBattlePassLevels", ""), Held()));
        session.Tap("closeButton");
        session.Wait(1f);

        for (var step = 0; step < 10 && !session.CanTap("collectButton"); step++)
        {
            _ = session.TryTap("AWARDS") || session.TryTap("Feature") || session.TryTap("PLAY") || session.TryTap("closeButton");
            session.Wait(1.5f);
        }

        var steps = Steps();
        held = Held();
        var collect = (session.Button("collectButton") ?? throw session.Failure("The awards did not open.")).Point;
        session.Host.Tap(collect);
        session.Host.Tap(collect);
        session.Wait(3f);
        Assert.Equal(steps + 1, Steps());
        Assert.True(Held() > held, "the award paid nothing");
    }
}
