using Valquor.Playtest;

namespace Valquor.Journeys.Tests;

/// <summary>The men a player shoots in a real level fall where they stood: no body is thrown up when a bullet kills it.</summary>
public class FallenBodyJourney
{
    [Fact]
    public void Every_man_shot_on_the_first_level_falls_without_rising()
    {
        using var session = new Session();
        var tops = new Dictionary<Ragdoll, (float Start, float Highest)>();
        session.FrameRan += () =>
        {
            foreach (var body in Scenes.FindAll<Ragdoll>().Where(ragdoll => ragdoll.SceneObject.Tag == "DeathEnemy"))
            {
                var top = body.Parts.Max(part => part.Collider.Bounds.Max.Y);
                tops[body] = tops.TryGetValue(body, out var seen) ? (seen.Start, MathF.Max(seen.Highest, top)) : (top, top);
            }
        };

        var bot = new Bot(session, new BotOptions());
        bot.Begin();
        var attempt = bot.Win();

        Assert.Equal("won", attempt.Result);
        Assert.Empty(attempt.Objects);
        Assert.NotEmpty(tops);
        Assert.All(tops.Values, body => Assert.InRange(body.Highest - body.Start, float.NegativeInfinity, 0.15f));
    }
}
