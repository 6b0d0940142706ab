using System.Text.Json.Nodes;

namespace Valquor.Journeys.Tests;

/// <summary>
/// From every stop of levels where men stand high over the player, or a boss comes close, the live cover view shows each man of the
/// group with his health bar between the HUD's bars and counters along the top (and a ribbon under them, where one stays up) and the fight controls along the bottom. The bot plays
/// each level from launch in the playtest tool, which reads where the HUD draws its pieces and where each man and his bar are drawn.
/// </summary>
public class CoverViewJourneys
{
    [Theory]
    [InlineData(3)] // the assassin's riflemen, under the ribbon that stands below the HUD all fight long
    [InlineData(5)] // a rifleman in the watchtower over the square, under the health bar
    [InlineData(20)] // the boss comes up the bridge, his bar under the level's title
    [InlineData(40)] // the boss runs past the second stop, under his own bar in the HUD
    [InlineData(53)] // a rocket man on the roof to the left, under the health bar
    [InlineData(94)] // riflemen on the watchtowers to the right, under the settings button
    public void Every_man_of_the_group_and_his_bar_stand_clear_of_the_HUD_in_the_cover_view(int level)
    {
        var (ok, output) = PlaytestTool.Run(["play", "--levels", $"{level}-{level}", "--framing", "--profile", TestWorld.NewProfile()]);
        Assert.True(ok, output);
        var lines = output.Split('\n').Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!).ToList();
        var framed = lines.Select(line => line["framed"]).OfType<JsonNode>().Single();
        Assert.True(framed["frames"]!.GetValue<int>() > 0, $"level {level}: the cover view was never seen live");
        Assert.Empty(lines.Where(line => line["framing"] is not null).Select(line => line.ToJsonString()));
    }
}
