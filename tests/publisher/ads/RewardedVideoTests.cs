/*
 * Drives rewarded and interstitial requests through a simulated ad world and checks which callback
 * ran, how often, and which analytics events were recorded. Each test sets simulator values, calls
 * Start, requests an ad, then advances the host, since outcomes land in lists that fill while the
 * host runs. Values set through Network or Platform hold until they are set again, so their order
 * relative to Start and to each request decides which ending is exercised.
 */
using System.Text.Json.Nodes;
using KorvantaGames.OndrelModule;
using Valquor.Platform;
using static KorvantaGames.Tests.Ads.AdWorld;

namespace KorvantaGames.Tests.Ads;

public class RewardedVideoTests
{
    [Fact]
    public void WatchedVideoPaysOnceAndIsReportedInOrder()
    {
        var host = Start();
        // With scaled time stopped the video must still finish and pay, so its countdown can't
        // depend on scaled time.
        Time.Scale = 0;
        var before = EventNames().Count;

        var outcome = host.RequestVideo();
        Assert.True(OnScreen("Simulated"));
        Assert.False(App.IsFocused);
        // 4.5 seconds stays short of the end of the video, whose watched duration is later found
        // to be between 5 and 7.
        host.Run(4.5f);
        Assert.Empty(outcome);
        host.SitThroughAd();

        Assert.Equal(["success"], outcome);
        Assert.True(App.IsFocused);
        Assert.Equal(
            ["ad_shown", "ad_impression", "ad_revenue_total", "ad_watched"],
            EventNames().Skip(before).Where(name => name.StartsWith("ad_")));
        var watched = Assert.Single(Events("ad_watched"));
        Assert.Equal((string?)Events("ad_shown")[^1]["ad_creative_id"], (string?)watched["ad_creative_id"]);
        Assert.InRange((double)watched["ad_display_duration"]!, 5, 7);
        // Compared as an exact string, so the property order and the lack of spaces matter too.
        Assert.Equal(
            $$"""{"app_version":"{{App.Version}}","device_model":"{{Sdk.Device.Model}}","os_version":"{{Sdk.Device.OperatingSystem}}"}""",
            (string?)Calls("rewarded.Show")[0].Args["customData"]);
    }

    [Fact]
    public void EveryOtherEndingFailsOnce()
    {
        var host = Start();
        // Each request keeps its own list, checked only at the end, so a late second callback
        // would show as an extra entry.
        List<List<string>> outcomes = [host.RequestVideo()];
        host.TapButton("Close");

        outcomes.Add(host.RequestVideo());
        host.PressKey(Key.Escape);
        host.Run(2);

        Network("rewarded.displayFails", true);
        outcomes.Add(host.RequestVideo());
        var error = Assert.Single(Events("ad_error_data"));
        Assert.Equal(("Display", "Simulated Network"), ((string?)error["ad_error_type"], (string?)error["ad_source"]));
        Network("rewarded.displayFails", false);

        // The error outlives the offline spell: once back online, no video loads, so the last
        // request fails for want of an ad and not of a connection.
        Network("rewarded.error", 204);
        PublisherWorld.Platform("online", false);
        outcomes.Add(host.RequestVideo());
        PublisherWorld.Platform("online", true);
        host.Run(2);

        Assert.False(Ondrel.RewardedVideo.IsLoaded);
        outcomes.Add(host.RequestVideo());
        host.SitThroughAd();

        Assert.All(outcomes, outcome => Assert.Equal(["failure"], outcome));
        Assert.False(Overlay.IsOpen);
    }

    [Fact]
    public void OfflineStartFailsRequestsUntilTheNetworkReturns()
    {
        PublisherWorld.Platform("online", false);
        var host = Start();
        Assert.Equal(["failure"], host.RequestVideo());

        PublisherWorld.Platform("online", true);
        Assert.True(host.RunUntil(() => Ondrel.RewardedVideo.IsLoaded));
        var outcome = host.RequestVideo();
        host.SitThroughAd();
        Assert.Equal(["success"], outcome);
    }

    [Fact]
    public void SecondRequestFailsButOneMadeInsideTheCallbackIsServed()
    {
        var host = Start();
        List<string> outcomes = [];
        Ondrel.RewardedVideo.Show(
            () =>
            {
                outcomes.Add("first");
                Ondrel.RewardedVideo.Show(() => outcomes.Add("nested"), () => outcomes.Add("nested failed"));
            },
            () => outcomes.Add("first failed"));

        // This arrives while the first video is still pending and is refused without disturbing
        // it.
        Assert.Equal(["failure"], host.RequestVideo());
        host.Run(15);
        Assert.Equal(["first", "nested"], outcomes);
    }

    [Fact]
    public void BetterPayingInterstitialServesTwoRequestsInARow()
    {
        Network("interstitial.revenue", new JsonArray(0.03));
        Network("rewarded.revenue", new JsonArray(0.02));
        var host = Start(config => config.RewardedVideoInterstitialCap = 30);
        List<bool> servedByVideo = [];
        OndrelFullscreenAdWrapper.OnDecision += decision => servedByVideo.Add(decision.IsRewardedShown);
        var (paid, failed) = (0, 0);

        // The "Intruder" call always comes while the first request is open and must fail; if it
        // were served, paid would grow by 100. That gives four payments and four failures.
        for (var request = 0; request < 4; request++)
        {
            OndrelFullscreenAdWrapper.ShowFullscreenAd(() => paid++, () => failed++, "Test");
            OndrelFullscreenAdWrapper.ShowFullscreenAd(() => paid += 100, () => failed++, "Intruder");
            host.SitThroughAd();
            Assert.InRange(Ondrel.Interstitial.Cooldown, 25, 30);
        }

        Assert.Equal([false, false, true, false], servedByVideo);
        Assert.Equal((4, 4), (paid, failed));
        // 0.03 per impression times 100,000 gives 3000.
        Assert.Equal(3000, (double)Events("ad_format_repurpose")[0]["ecpm_interstitial"]!, 6);
    }

    [Fact]
    public void RequestWithNeitherFormatLoadedFails()
    {
        // Set before Start, so neither format gets an ad to begin with.
        Network("ads.error", 204);
        var host = Start();
        List<string> outcome = [];
        OndrelFullscreenAdWrapper.ShowFullscreenAd(() => outcome.Add("success"), () => outcome.Add("failure"));
        host.SitThroughAd();
        Assert.Equal(["failure"], outcome);
    }
}
