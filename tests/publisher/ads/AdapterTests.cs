/*
 * Tests the AppLovin adapter behind the ads module: how it chooses between a fast and a main unit
 * per format, when it falls back, and how banners are placed and rotated. Most tests configure
 * single units of the simulated network, start the module through AdWorld and read from the
 * journal which unit was loaded or shown, and when. A few create the adapter's own ad classes
 * directly, beside the running module. Expected times count from the module's initialization, and
 * Start has already used three seconds of them.
 */
using System.Text.Json.Nodes;
using KorvantaGames.OndrelModule;
using KorvantaGames.OndrelModule.Services.Applovin;
using KorvantaGames.OndrelModule.Services.Applovin.Interstitials;
using Valquor.Content;
using Valquor.Platform;
using static KorvantaGames.Tests.Ads.AdWorld;
using SingleBanner = KorvantaGames.OndrelModule.Services.Applovin.BannerAd;
using SingleVideo = KorvantaGames.OndrelModule.Services.Applovin.RewardedVideos.RewardedVideoAd;

namespace KorvantaGames.Tests.Ads;

public class AdapterTests
{
    private static ApplovinMediationServiceConfig Config => ApplovinMediationService.Instance.ServiceConfig;

    [Fact]
    public void BestPayingInterstitialUnitGivesWayOnceAMinuteAndAnEmptyOneNeverWins()
    {
        Network("units.interstitial-fast.revenue", new JsonArray(0.02));
        Network("units.interstitial-main.revenue", new JsonArray(0.005));
        var host = Start();
        // Each pass takes eight seconds plus its pause, so the shows fall at about 0, 30 and 61
        // seconds. The third is past the minute, and main gets its turn although fast pays 0.02
        // against 0.005.
        foreach (var pause in new[] { 22, 23, 0 })
        {
            ShowAndWait(pause);
        }

        // The fast unit already holds an ad when the error is set, so the fourth show still uses
        // it. Its next load fails, which leaves the fifth to main.
        Network("units.interstitial-fast.error", 204);
        ShowAndWait(0);
        ShowAndWait(0);

        Assert.Equal(["fast", "fast", "main", "fast", "main"], Calls("interstitial.Displayed").Select(call => call.Unit!.Split('-')[1]));

        void ShowAndWait(int seconds)
        {
            // The forced call is needed because the shows follow each other faster than the normal
            // cooldown allows.
            Ondrel.Interstitial.ShowForced();
            host.SitThroughAd();
            host.Run(seconds);
        }
    }

    [Fact]
    public void SecondUnitWaitsForTheFirstUntilItsTimeOut()
    {
        // A silent unit reports neither success nor failure, so only the time-out of about ten
        // seconds lets the main unit load.
        Network("units.rewarded-fast.silent", true);
        var host = Start(config => config.AutoLoadRewardedVideoAfterInit = false);
        Assert.True(host.RunUntil(() => Ondrel.RewardedVideo.IsLoaded));
        var loads = Calls("rewarded.Load");
        Assert.Equal(["rewarded-fast", "rewarded-main"], loads.Select(call => call.Unit));
        Assert.Equal(10, loads[1].T - loads[0].T, 0.2);
    }

    [Fact]
    public void RemoteSettingsSwitchTheFastUnitsOffAndMoveTheBanner()
    {
        foreach (var format in new[] { "Banner", "Interstitial", "RewardedVideo" })
        {
            PublisherWorld.Platform($"firebase.remoteConfig.enableAndroidExtra{format}Features", "false");
        }

        // The value 1 has to end up as TopCenter in the Create call. Like the switches above, it
        // is set before Start so that the adapter is built with it.
        PublisherWorld.Platform("firebase.remoteConfig.androidBannerPlacement", "1");
        var host = Start();
        var outcome = host.RequestVideo();
        host.SitThroughAd();

        Assert.Equal(["success"], outcome);
        Assert.True(Ondrel.Interstitial.IsLoaded && Ondrel.RewardedVideo.IsLoaded);
        Assert.Equal("TopCenter", (string?)Assert.Single(Calls("banner.Create")).Args["position"]);
        Assert.DoesNotContain(Journal.Of("applovin"), entry => entry.Unit?.EndsWith("fast") == true);
    }

    [Fact]
    public void EqualUnitIdsReportEachAdOnceAndShowBeforeLoadFails()
    {
        var host = Start();
        List<string> events = [];
        var unit = new UnitInterstitialAd("never-loaded");
        unit.FailedToShow += () => events.Add("failed");
        unit.Show();

        // Without their spaces both ids are the same, so the pair must act as one unit: one
        // revenue and one closed event for one ad.
        var twins = new MultiInterstitialAd(["twin", " twin "]);
        twins.RevenueDataObtained += (_, _) => events.Add("revenue");
        twins.Closed += _ => events.Add("closed");
        twins.Initialize();
        host.Run(1);
        twins.Show();
        host.SitThroughAd();

        Assert.Equal(["failed", "revenue", "closed"], events);
    }

    [Fact]
    public void FastBannerHoldsOtherLoadsBackAndItsPhaseEndsOnceDespiteARetry()
    {
        Network("units.banner-fast.error", 204);
        var host = Start();
        Ondrel.Mrec.Load();
        Ondrel.Mrec.Load();
        // Start covers the first try and the retry about two seconds later, both failed. The
        // rectangle's loads are held back meanwhile.
        Assert.Equal(2, Calls("banner.Create", "banner-fast").Count);
        Assert.Empty(Calls("mrec.Create"));

        Network("units.banner-fast.error", 0);
        host.Run(3);
        // The two Load calls that were held back come through as a single Create.
        Assert.Single(Calls("mrec.Create"));
        Ondrel.Banner.Show();
        host.Run(40);

        // The retry must not end the phase a second time, or the main banner would be initialized
        // twice.
        Assert.Equal(1, PublisherWorld.Logged("Attempt to initialize banner: banner-main"));
        Assert.Equal(Calls("banner.RevenuePaid").Count, Ondrel.BannerImpressionCount);
    }

    [Fact]
    public void ABannerShownBeforeItHasAnAdIsReportedWhenItArrivesAndOnlyThenEndsTheFastPhase()
    {
        Network("units.banner-fast.loadDelay", 4);
        var host = Start();
        Ondrel.Mrec.Load();
        Ondrel.Banner.Show();
        // Now 3.5 seconds have passed since the module started, still short of the four second
        // load delay. The next run takes it to 5.5.
        host.Run(0.5f);
        Assert.Empty(Events("ad_shown"));
        Assert.Empty(Calls("mrec.Create"));

        host.Run(2);
        var loaded = Assert.Single(Calls("banner.Loaded", "banner-fast"));
        Assert.Single(Events("ad_shown"));
        // The event must not be older than the load, since until then the shown banner had nothing
        // to display.
        Assert.True(Journal.Of("firebase", "LogEvent").First(entry => (string?)entry.Args["name"] == "ad_shown").T >= loaded.T);
        Assert.Single(Calls("mrec.Create"));

        // Asked again while it stays on screen it is not seen again; hidden and brought back, it is.
        Ondrel.Banner.Show();
        host.Run(1);
        Assert.Single(Events("ad_shown"));
        Ondrel.Banner.Hide();
        Ondrel.Banner.Show();
        host.Run(1);
        Assert.Equal(2, Events("ad_shown").Count);
    }

    [Fact]
    public void BannerRotatesToTheOtherUnitAndBackInAStripAtTheBottom()
    {
        Network("units.banner-fast.revenue", new JsonArray(0.002));
        Network("banner.refreshEvery", 0);
        var host = Start();
        Ondrel.Banner.Show("Level");
        List<string?> showing = [];
        for (var poll = 0; poll < 4; poll++)
        {
            // The polls come 6, 16, 26 and 36 seconds after Show, so the change to main falls
            // between the second and third, and the change back before the fourth.
            host.Run(poll == 0 ? 6 : 10);
            showing.Add(Ondrel.Banner.Data?.Id);
            // Requiring a single control also proves that the outgoing unit's view is gone when
            // the other is up.
            Assert.Equal(new Rect(0, 0, Screen.Width, 100), Assert.Single(UiQuery.Controls()).Area);
        }

        Assert.Equal(["banner-fast", "banner-fast", "banner-main", "banner-fast"], showing);
        // The placement was given once, before main took over, and has to be passed on to it.
        Assert.Equal("Level", (string?)Assert.Single(Calls("banner.SetPlacement", "banner-main")).Args["placement"]);
        Assert.Empty(UiQuery.OverflowingLabels());
    }

    [Fact]
    public void NormalUnitTakesOverWhenTheFastOneIsWithdrawn()
    {
        var host = Start();
        // A blank id counts as no unit. It is blanked after Start, when the fast banner has
        // already been created, so its view must be destroyed as well.
        Config.androidFastBannerAdUnitId = " ";
        Ondrel.Banner.Show();
        host.Run(2);

        Assert.Equal("banner-main", Ondrel.Banner.Data?.Id);
        Assert.Single(Calls("banner.Destroy", "banner-fast"));
        Assert.Single(UiQuery.Controls());
    }

    [Fact]
    public void BannerIsOffsetAndFittedToItsNetwork()
    {
        ConfigAssets.Amend<ApplovinMediationServiceConfig>(config => config.androidBannerVerticalOffset = 50);
        Network("banner.network", "Google AdMob");
        var host = Start();
        // This comes to 975 less the configured offset of 50, so 925.
        Assert.Equal((2000 - 50) / 2 - 50, (float)Calls("banner.Create")[0].Args["y"]!);

        foreach (var (screenWidth, expected) in new[] { (400f, 380f), (800f, 780f), (900f, 855f) })
        {
            // Dividing the real width by the density gives the width wanted: 400, 800 or 900. Of
            // the results, 780 is 800 less 20, 855 is 95 percent of 900, and 380 is both for 400.
            Network("density", Screen.Width / screenWidth);
            var banner = UnitBannerAd.New($" unit-{screenWidth} ");
            // New trims the id and returns the existing object for a known one, so each width
            // needs an id of its own.
            Assert.Same(banner, UnitBannerAd.New($"unit-{screenWidth}"));
            banner.Initialize();
            banner.Load();
            host.Run(1);
            banner.Show();
            Assert.Equal(expected, Sdk.AdNetwork.Banners.GetLayout(banner.BannerUnitId).Width, 0.01);
        }
    }

    [Fact]
    public void SingleUnitClassesWorkOnTheConfiguredUnits()
    {
        var host = Start(config => config.AutoLoadBannerAfterInit = false);
        var (banner, video) = (new SingleBanner(), new SingleVideo());
        bool? watched = null;
        // This video object is never shown itself. It hears of the ad that the module shows on the
        // same unit, and a null left in watched would fail the last assertion.
        video.Closed += flag => watched = flag;
        foreach (var ad in new IAd[] { banner, video })
        {
            ad.Initialize();
            ad.Load();
        }

        host.Run(1);
        banner.Show();
        // The view does not appear within the Show call, only shortly after.
        Assert.False(OnScreen("Simulated"));
        host.Run(0.2f);
        Assert.True(OnScreen("Simulated"));

        Network("rewarded.closesAfter", 5);
        host.RequestVideo();
        host.SitThroughAd();
        Assert.True(watched);
    }

    [Fact]
    public void TesterGetsTheMediationDebugger()
    {
        PublisherWorld.Platform("tester", true);
        var host = Start(config => config.OpenMediationDebuggerOnTestDevices = true);
        Assert.True(Ondrel.IsTesterDevice);
        Assert.IsType<MediationDebuggerScreen>(Overlay.Top);
        // No recorded network call may contain the application id.
        Assert.DoesNotContain(Journal.Of("applovin"), entry => entry.Args.ToJsonString().Contains(Config.ApplicationID));
        host.TapButton("Close");
        Assert.False(Overlay.IsOpen);
    }

    [Fact]
    public void DebugPageShowsTheLastRecordsAndPassesTheTestTag()
    {
        DebugConsole.Initialize();
        var host = Start();
        host.Run(2);
        Row("ExpandOptions").Press();
        Assert.Equal(("", "100,500,1000"), (Row("MrecSource").Text, Row("MrecEcpmEventThresholds").Text));

        // The tag typed on the page must arrive at the network as the placement of the next ad.
        Row("TestTag").TrySet("ByHand");
        Row("InterstitialShow").Press();
        host.SitThroughAd();

        Assert.Equal("ByHand", (string?)Assert.Single(Calls("interstitial.Show")).Args["placement"]);
        Assert.Equal(("0.011", "True"), (Row("InterstitialRevenue").Text, Row("InterstitialIsCapped").Text));

        // Looks the row up afresh each time, and Single fails if it is missing or listed twice.
        static ConsoleRow Row(string name) => DebugConsole.Rows.Single(row => row.Category == nameof(Ondrel) && row.Name == name);
    }
}
