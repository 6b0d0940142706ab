/*
 * Plays a scripted session through the playtest tool and compares the screen before and after the
 * warning is closed. The steps are joined into one text and handed to the tool as its input. Its
 * output comes back as lines, from which the test picks the JSON snapshots.
 */
using System.Text.Json.Nodes;

namespace Valquor.Journeys.Tests;

/// <summary>A purchase that the player taps while the store is still restoring at the first launch.</summary>
public class StoreBusyJourney
{
    [Fact]
    public void A_purchase_tapped_during_the_first_restore_is_refused_with_a_warning_whose_button_closes_it_and_the_offer_stays()
    {
        string[] steps =
        [
            "platform billing.calls.Restore 60",
            "pref LastPlayedLevel 3",
            "begin",
            "tap SettingsButton",
            "until MAP 5",
            "tap MAP",
            "until \"Starter Pack\" 10",
            "wait 1",
            "tap Buy",
            "until WARNING 5",
            "look",
            "tap OkButton",
            "wait 0.6",
            "look",
        ];
        var (ok, output) = PlaytestTool.Run(["script", "-", "--profile", TestWorld.NewProfile()], string.Join('\n', steps) + "\n");
        Assert.True(ok, output);
        // Each look step prints one line with this start, so the first entry shows the warning and
        // the second what is left after OkButton.
        var looks = output.Split('\n').Where(line => line.StartsWith("{\"screens\"", StringComparison.Ordinal)).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(2, looks.Count);
        var texts = looks.Select(look => look["texts"]!.AsArray().Select(text => text!.GetValue<string>()).ToList()).ToList();
        Assert.Contains("The store is still busy with an earlier request. Please try again in a moment.", texts[0]);
        Assert.DoesNotContain("WARNING", texts[1]);
        Assert.Contains("Starter Pack", texts[1]);
    }
}
