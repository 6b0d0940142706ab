using System.Globalization;
using System.Text.RegularExpressions;
using Valquor.Desktop;
using Valquor.Engine;
using Valquor.Game;
using Valquor.Game.Miscellaneous;
using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

/// <summary>Compiling the game's code on worker threads at launch leaves every fight as it was.</summary>
public class WarmUpJourney
{
    [Fact]
    public void A_fight_of_shots_kills_falls_and_rockets_goes_the_same_whether_its_code_was_compiled_ahead_or_not()
    {
        var cold = Fight(warm: false);
        Assert.True(Regex.IsMatch(cold, @"kills [1-9]"), cold.Split('\n')[0]);
        FreshWorld.Run(static cold => Assert.Equal(cold, Fight(warm: true)), cold);
    }

    private static int Alive() => Scenes.FindAll<DamageManager>(includeInactive: true).Count(enemy => !enemy.m_isDead);

    /// <summary>The seventh level fought by the bot: how it went, and where every body lies at its end, to the last bit.</summary>
    private static string Fight(bool warm)
    {
        using var session = new Session(new SessionOptions { WarmUp = warm });
        session.Pref("LastPlayedLevel", 6);
        var bot = new Bot(session, new BotOptions());
        bot.Begin();
        if (warm)
        {
            // All of it compiled before the fight begins, so that every shot, kill and blast meets warmed code.
            CodeWarmUp.Start(WarmUp.Assemblies).GetAwaiter().GetResult();
            Assert.Equal(CodeWarmUp.Total, CodeWarmUp.Prepared);
        }

        var barrels = Scenes.FindAll<ExplosionObjects>().Count;
        var alive = Alive();
        var attempt = bot.Win();
        Assert.Equal("won", attempt.Result);
        var bodies = Scenes.FindAll<RigidBody>(includeInactive: true)
            .Select(body => string.Create(CultureInfo.InvariantCulture, $"{body.Transform.Position.X:R} {body.Transform.Position.Y:R} {body.Transform.Position.Z:R}"))
            .Order(StringComparer.Ordinal);
        return string.Create(CultureInfo.InvariantCulture,
            $"{attempt} kills {alive - Alive()} blasts {barrels - Scenes.FindAll<ExplosionObjects>().Count}\n{string.Join('\n', bodies)}");
    }
}
