/*
 * Tests when the ads module may show, load or retry an ad: cooldowns, the ad-free item, network
 * failures, a failed SDK and the dummy service. Each test sets up config and simulated network,
 * calls AdWorld.Start, and then moves time forward by running the host. Results are read from the
 * module's state, the journal of network calls and the controls on screen. Settings that must hold
 * during the first loads go in before Start, which already runs the host for a few seconds.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using KorvantaGames.OndrelModule.Services.Dummy;
using Valquor.Content;
using Valquor.Platform;
using static KorvantaGames.Tests.Ads.AdWorld;

namespace KorvantaGames.Tests.Ads;

public class AdRulesTests
{
    [Fact]
    public void InterstitialHidesTheBannerCanBeClosedAfterTwoSecondsAndStartsItsCooldown()
    {
        var host = Start();
        var capped = 0;
        Ondrel.Interstitial.Capped += () => capped++;
        Ondrel.Banner.Show();

        Ondrel.Interstitial.Show("Victory");
        // Show only asks for the ad; it is on screen once the host has run.
        Assert.False(Ondrel.Interstitial.IsShowing);
        host.Run(1);
        // One second in, Escape must not close the ad. The close button is tapped at about 2.2
        // seconds.
        host.PressKey(Key.Escape);
        Assert.True(Ondrel.Interstitial.IsShowing);
        Assert.False(Ondrel.Banner.IsShowing);
        host.Run(1.2f);
        host.TapButton("Close");
        Assert.True(Ondrel.Banner.IsShowing);

        // The two runs, 118 and 3 seconds, bracket a cooldown of about 120: the first request
        // raises Capped and never reaches the network, the second makes the second Show call.
        host.Run(118);
        Ondrel.Interstitial.Show();
        Assert.Equal((1, 1), (capped, Calls("interstitial.Show").Count));
        host.Run(3);
        Ondrel.Interstitial.Show();
        Assert.Equal((1, 2), (capped, Calls("interstitial.Show").Count));
    }

    [Fact]
    public void CooldownAndCountsSurviveARestartAndTheFirstSessionCapDoesNotReturn()
    {
        var profile = TestWorld.NewProfile();
        // The first session runs in a world of its own, and the static lambda can capture nothing,
        // so the profile is all that links it to the second.
        FreshWorld.Run(static profile =>
        {
            var host = Start(config => config.FirstInterstitialShowCap = 20, profile);
            // Start runs three seconds after the module is initialized, so about 17 of the 20 are
            // left.
            Assert.InRange(Ondrel.Interstitial.Cooldown, 16, 20);
            host.Run(20);
            Ondrel.Interstitial.Show();
            host.SitThroughAd();
            host.Quit();
        }, profile);

        Start(config => config.FirstInterstitialShowCap = 1000, profile);
        // The range fits what remains of the cooldown begun by the interstitial in the first
        // session. Had the first-session cap applied again, it would be near 1000.
        Assert.InRange(Ondrel.Interstitial.Cooldown, 100, 150);
        Assert.Equal(1, Ondrel.InterstitialImpressionCount);
        Assert.True(Ondrel.CumulativeRevenue > 0);
    }

    [Fact]
    public void RewardedVideoLengthensTheCooldownButNeverShortensIt()
    {
        var host = Start(config => config.RewardedVideoInterstitialCap = 60);
        host.RequestVideo();
        host.SitThroughAd();
        Assert.InRange(Ondrel.Interstitial.Cooldown, 55, 60);

        // A video's own cooldown would end 60 seconds from now, earlier than these 300, so the
        // later time has to stay exactly as set.
        var later = Ondrel.Interstitial.NextShowTime = Clock.UtcNow.AddSeconds(300);
        host.RequestVideo();
        host.SitThroughAd();
        Assert.Equal(later, Ondrel.Interstitial.NextShowTime);
    }

    [Fact]
    public void FailedLoadsBackOffOnRealTimeAndWaitForTheNetworkWhenOffline()
    {
        Network("mrec.error", 204);
        Network("mrec.loadDelay", 0);
        var host = Start();
        // With game time stopped, retries can only come if the waits are counted in real time.
        Time.Scale = 0;
        Ondrel.Mrec.Load();
        // The waits 2, 4, 8, 16, 32, 64 and 64 add up to 190, so 193 seconds hold eight failed
        // tries and the seven gaps between them.
        host.Run(193);
        var times = Calls("mrec.Create").Select(call => call.T).ToList();
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (from, to) => (int)Math.Round(to - from)));

        PublisherWorld.Platform("online", false);
        // Online, this stretch would bring tries at about 254, 318 and 382 seconds. Offline there
        // is only a ninth Create, and as it does not count as failed, RetryAttempt stays at 8.
        host.Run(200);
        Assert.Equal((9, 8), (Calls("mrec.Create").Count, Ondrel.Mrec.RetryAttempt));

        Network("mrec.error", 0);
        PublisherWorld.Platform("online", true);
        // Four seconds is far below the 64 second wait, so the load must follow the network's
        // return and not the next retry.
        Assert.True(host.RunUntil(() => Ondrel.Mrec.IsLoaded, 4));
        Assert.Equal(0, Ondrel.Mrec.RetryAttempt);
    }

    [Fact]
    public void AdFreeStopsBannersAndInterstitialsAndLeavesVideos()
    {
        var host = Start();
        Ondrel.Banner.Show();
        host.Step(2);
        Assert.True(OnScreen("Simulated"));

        // The banner is already on screen here, so the item has to take it down as well as refuse
        // the calls that follow.
        Haskett.AddItem(NoAdsItem, 1);
        Ondrel.Banner.Load();
        Ondrel.Banner.Show();
        Ondrel.Interstitial.Show();
        host.Run(2);
        Assert.False(OnScreen("Simulated"));

        // Each unit's view goes once, though the units are shared among the fast, the default and the multiple banner.
        var destroyed = Calls("banner.Destroy").Select(call => call.Unit).ToList();
        Assert.Equal(destroyed.Distinct().Order(), destroyed.Order());
        Assert.Equal(["banner-fast", "banner-main"], destroyed.Order());

        var outcome = host.RequestVideo();
        host.SitThroughAd();
        Assert.Equal(["success"], outcome);

        Haskett.RemoveItem(NoAdsItem, 1);
        AssertBannerComesBackAndPaysOnce(host);
    }

    [Fact]
    public void BannerThatWasAdFreeAtStartWorksAfterARefund()
    {
        // The callback runs after the inventory is initialized and before the ads module is, so
        // the module finds the item at its very start.
        var host = Start(beforeAds: () => Haskett.AddItem(NoAdsItem, 1));
        Assert.Empty(Calls("banner.Create"));
        Haskett.RemoveItem(NoAdsItem, 1);
        AssertBannerComesBackAndPaysOnce(host);
    }

    [Fact]
    public void BuyingAdFreeDuringTheFastBannerPhaseKeepsTheBannerAway()
    {
        var host = Start(config => config.AutoShowBannerAfterLoad = false);
        Haskett.AddItem(NoAdsItem, 1);
        // Automatic showing is switched on only after the purchase, so a banner appearing in the
        // next 30 seconds would mean the item was ignored. The one Create dates from Start.
        Ondrel.Config.AutoShowBannerAfterLoad = true;
        host.Run(30);
        Assert.Single(Calls("banner.Create"));
        Assert.False(OnScreen("Simulated"));
    }

    [Fact]
    public void AppOpenAndRectangleLoadShowAndClose()
    {
        var host = Start();
        host.Run(3);
        Ondrel.AppOpen.Load();
        Ondrel.Mrec.Load();
        host.Run(1);

        // Being capped does not stop the Show below: the APPOPEN impression expected at the end
        // comes from it.
        Assert.True(Ondrel.AppOpen.IsCapped);
        Ondrel.AppOpen.Show();
        host.SitThroughAd();
        Assert.True(Ondrel.AppOpen.IsLoaded);

        var clicks = 0;
        Ondrel.Mrec.Clicked += () => clicks++;
        Ondrel.Mrec.Show("Shop");
        host.Step(3);
        host.Tap(Screen.Center);
        host.Run(2);
        Ondrel.Mrec.Hide();

        Assert.Equal(1, clicks);
        Assert.False(OnScreen("Simulated"));
        Assert.Equal(["APPOPEN", "MREC"], Events("ad_impression").Select(parameters => (string?)parameters["ad_format"]));
    }

    [Fact]
    public void FailedSdkLeavesEveryFormatDisabled()
    {
        Network("calls.Initialize", "fail");
        var host = Start();
        Assert.Equal(FailureReason.ThirdParty, Ondrel.Instance.FailureReason);
        Ondrel.Banner.Load();
        Ondrel.Interstitial.Show();
        // A refused video still calls its failure callback, so the caller is not left waiting.
        Assert.Equal(["failure"], host.RequestVideo());
        Assert.Empty(Calls("banner.Create").Concat(Calls("interstitial.Show")));
    }

    [Fact]
    public void DummyServicePlaysBackItsConfiguration()
    {
        ConfigAssets.Amend<DummyMediationServiceConfig>(config => config.GiveRewardAfterRewardedVideo = false);
        // Registered before Start, the dummy takes the place of the real adapter, which is why the
        // AppLovin journal stays empty.
        DummyMediationService.Instance.RegisterToModule();
        var host = Start();
        host.Run(1);

        Assert.Empty(Journal.Of("applovin"));
        Assert.True(Ondrel.Banner.IsLoaded && Ondrel.Interstitial.IsLoaded && Ondrel.RewardedVideo.IsLoaded);
        Assert.False(Ondrel.Mrec.Enabled);
        Assert.Equal(["failure"], host.RequestVideo());
        // The flag is read at each video, so changing it on the running service turns the next
        // outcome into a success.
        DummyMediationService.Instance.ServiceConfig.GiveRewardAfterRewardedVideo = true;
        Assert.Equal(["success"], host.RequestVideo());
    }

    [Fact]
    public void TestPanelOffersOnlyWhatMakesSense()
    {
        var host = Start(config => config.AutoLoadBannerAfterInit = false);
        Resources.Require<Template>(AdsTestPanel.TemplatePath).Instantiate();
        host.Step(2);
        Assert.Equal(["LoadBannerButton", "DestroyBannerButton", "ShowInterstitialButton", "ShowRewardedButton"], Offered());

        host.TapButton("LoadBannerButton");
        host.Run(1);
        host.TapButton("ShowBannerButton");
        Assert.Contains("HideBannerButton", Offered());
        Assert.DoesNotContain("ShowBannerButton", Offered());

        // Reads the screen anew at each call and keeps the enabled controls, in the order the
        // query returns them.
        static List<string> Offered() => [.. UiQuery.Controls().Where(control => control.Enabled).Select(control => control.Name)];
    }

    private static void AssertBannerComesBackAndPaysOnce(HeadlessHost host)
    {
        // The count starts from its present value because a banner may have paid before the
        // ad-free item came.
        var (impressions, loads) = (Ondrel.BannerImpressionCount, 0);
        Ondrel.Banner.Loaded += () => loads++;
        Ondrel.Banner.Load();
        host.Run(1);
        Ondrel.Banner.Show();
        host.Run(1);

        // One Load call leads to two Loaded events here, yet only one impression may be counted.
        Assert.Equal(2, loads);
        Assert.Equal(impressions + 1, Ondrel.BannerImpressionCount);
        Assert.True(OnScreen("Simulated"));
    }
}
