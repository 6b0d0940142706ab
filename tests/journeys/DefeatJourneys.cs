using System.Text.Json.Nodes;
namespace Valquor.Journeys.Tests;

/// <summary>
/// Every way a level is lost, played in the real game through the pointer by the playtest tool's steps. Each ends on the defeat
/// screen with its own words, and the level's end goes to analytics with its own reason, as the profile's journal of outside calls
/// shows.
/// </summary>
public class DefeatJourneys
{
    public static TheoryData<string, string, string, string[]> Ways => new()
    {
        // Staying in the scope without firing, until the enemies' fire and the revive that is turned down are over.
        { "the player is shot down", "Player_Died", "You Died", ["begin", "lose"] },

        // The man in white among the guards of the square, shot on purpose.
        { "an ally is shot", "Ally_Kill", "You shot your own man", ["pref LastPlayedLevel 10", "begin", "shoot Ally"] },

        // The hostage himself is struck instead of his rope. The bullet's own check of whom it strikes ends the level first.
        { "the hostage is shot", "Ally_Kill", "The hostage died", ["pref LastPlayedLevel 13", "begin", "path A", "shoot Hostage"] },

        // The player takes the way of the hostage with the bomb and waits in cover while its clock runs out.
        { "the hostage's bomb goes off", "Hostage_Kill", "The hostage died", ["pref LastPlayedLevel 46", "begin"] },

        // The short cut over the heaps, taken although its card warns of the mines; the bot plays the level on from there.
        { "the player runs onto a mine", "Mine_Exploded", "You ran onto a mine", [.. Geared(88), "begin", "path B", "play"] },

        // The guards by the officer's car fall, and the player stays in cover at the next stop while the car crawls for the end of
        // the bridge.
        { "a getaway reaches the end line", "End_Of_Line", "The enemy got away", ["pref LastPlayedLevel 17", "begin", "shoot RifleEnemy", "shoot RifleEnemy"] },
    };

    /// <summary>Before launch, a player at a level with a rifle and a hero upgraded to the top, who clears its first groups with ease.</summary>
    private static string[] Geared(int level) =>
    [
        $"pref LastPlayedLevel {level - 1}",
        "pref IsPurchasedVuvazu7 1", "pref Upgraded_Weapon_Vuvazu7 10", "pref Equipped_Weapon_Vuvazu Vuvazu7",
        "pref IsPurchasedCharacter_Character4 1", "pref Upgraded_CharacterCharacter_Character4 10", "pref EQUİPPED_CHARACTER_DATA Character_Character4",
    ];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_level_lost_ends_on_the_defeat_screen_with_its_own_words_and_its_own_reason(string way, string reason, string words, string[] steps)
    {
        var profile = TestWorld.NewProfile();
        var (ok, output) = Run(profile, [.. steps, $"until \"{words}\" 60", "look"]);
        Assert.True(ok, $"{way}: {output}");
        Assert.Equal([reason], FailReasons(profile));
        Assert.Contains("\"DEFEAT\"", LastLook(output), StringComparison.Ordinal);
    }

    /// <summary>The reasons of the level ends that went to analytics as failures, in order.</summary>
    private static List<string> FailReasons(string profile) =>
        [.. File.ReadLines(Path.Combine(profile, "platform", "journal.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] == "firebase" && (string?)entry["call"] == "LogEvent" && (string?)entry["args"]?["name"] == "Level_Fail")
            .Select(entry => entry["args"]!["parameters"]!.AsArray().First(parameter => (string?)parameter!["name"] == "Fail_Reason")!["value"]!.ToString())];

    private static string LastLook(string output) =>
        output.Split('\n').LastOrDefault(line => line.StartsWith("{\"screens\"", StringComparison.Ordinal)) ?? "";

    private static (bool Ok, string Output) Run(string profile, string[] steps) =>
        PlaytestTool.Run(["script", "-", "--profile", profile], string.Join('\n', steps) + "\n");
}
