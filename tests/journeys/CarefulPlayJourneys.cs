using System.Text.Json.Nodes;

namespace Valquor.Journeys.Tests;

/// <summary>
/// The bot plays like a careful player: at each cover it sets off what helps before it shoots the men, it stops a getaway before
/// the end of the road, it spares the people not to shoot, and it keeps off a way whose card warns of mines. Each level is played
/// from launch by the playtest tool, and what its shots set off is read from the objects of the level.
/// </summary>
public class CarefulPlayJourneys
{
    public static TheoryData<int, string[], string?> Levels => new()
    {
        // Jaws under a guard's feet.
        { 4, ["BearTrap"], null },

        // Two pairs of drums among the guards, and a chest by the road; an ally stands among the men of level 25.
        { 7, ["ExplosiveBarrel", "MoneyChest"], null },
        { 25, ["ExplosiveBarrel", "MoneyChest"], null },

        // A cabinet between two guards.
        { 9, ["ElectricalBox"], null },

        // The officer's car, which would get away over the end of the bridge.
        { 18, ["Car"], null },

        // Three drums that go up together at the last one.
        { 28, ["BarrelGroup"], null },

        // A fork whose second way is mined: the bot takes the first, and wins.
        { 88, [], "A" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_the_level_setting_off_what_helps(int level, string[] kinds, string? way)
    {
        var profile = TestWorld.NewProfile();
        var (ok, output) = PlaytestTool.Run(["play", "--levels", $"{level}-{level}", "--profile", profile]);
        Assert.True(ok, output);
        var attempt = output.Split('\n').Select(line => line.StartsWith("{\"level\"", StringComparison.Ordinal) ? JsonNode.Parse(line) : null).OfType<JsonNode>().Single();
        Assert.Equal("won", (string?)attempt["result"]);
        foreach (var kind in kinds)
            Assert.True(attempt["objects"]?[kind]?.GetValue<int>() > 0, $"level {level}: no {kind} went off: {attempt.ToJsonString()}");
        if (way is not null)
            Assert.Equal([way], ChosenWays(profile));
    }

    /// <summary>The ways chosen at forks, as they went to analytics.</summary>
    private static List<string> ChosenWays(string profile) =>
        [.. File.ReadLines(Path.Combine(profile, "platform", "journal.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["call"] == "LogEvent" && (string?)entry["args"]?["name"] == "SelectedPath")
            .Select(entry => entry["args"]!["parameters"]!.AsArray().First(parameter => (string?)parameter!["name"] == "Selected_Path")!["value"]!.ToString())];
}
