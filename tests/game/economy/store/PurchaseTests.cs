/*
 * Follows purchases and restores from the game's request to the callback, the balance, the saved
 * profile and the popups, on the simulated billing platform. A test asks IApController or
 * BattlePassManager to buy, answers the store's sheet with AnswerSheet, and runs the host until
 * the callback or the state it waits for arrives. SetPlatform takes the game offline or slows the
 * store. Where something must outlast a restart, a second FreshWorld run opens the same profile.
 */
using Valquor.Platform;
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class PurchaseTests
{
    private const string CoinPack = ProductIdHolder.Prefix + "10000coins";

    [Fact]
    public void ABoughtPackIsDeliveredOnceBeforeItsCallbackAndACancelDeliversNothing()
    {
        var profile = TestWorld.NewProfile();
        var host = Launch(profile);
        var before = Money;
        List<(bool Success, int Money)> answers = [];
        int? saved = null;

        // Balance and file are read inside the callback, which proves that the reward was both
        // delivered and written to disk before the caller was told.
        IApController.Instance.BuyProductID(CoinPack, "store button", "3", success =>
        {
            answers.Add((success, Money));
            var stored = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(profile, "preferences.json")))!;
            // The number is read as a double and then cast. A missing key gives null, which fails
            // the comparison below.
            saved = (int?)stored["Resource_Money"]?.GetValue<double>();
        });
        AnswerSheet(host, buy: true);
        Assert.True(host.RunUntil(() => answers.Count > 0));
        // Runs on after the answer, so that a second callback or delivery would have time to show.
        host.Run(2);
        Assert.Equal([(true, before + 10000)], answers);
        Assert.Equal(before + 10000, saved);

        IApController.Instance.BuyProductID(CoinPack, "store button", "3", success => answers.Add((success, Money)));
        AnswerSheet(host, buy: false);
        Assert.True(host.RunUntil(() => answers.Count > 1));
        host.Run(2);
        // The cancel answers false, with the balance where the first purchase left it.
        Assert.Equal([(true, before + 10000), (false, before + 10000)], answers);
        Assert.Equal(before + 10000, Preferences.GetInt("Resource_Money"));
    }

    [Fact]
    public void ASecondRequestWhileOneIsOpenIsRefusedAndCannotTakeTheFirstOnesReward()
    {
        var host = Launch();
        var before = Money;
        List<string> answers = [];

        IApController.Instance.BuyProductID(CoinPack, "store button", "3", success => answers.Add($"coins {success}"));
        // Refused within the call, while the first request stays open and keeps its own callback.
        IApController.Instance.BuyProductID(ProductIdHolder.GoldPack1, "store button", "3", success => answers.Add($"gold {success}"));
        Assert.Equal(["gold False"], answers);

        // The open sheet belongs to the coins, so accepting it must pay 10000 Money to the first
        // caller.
        AnswerSheet(host, buy: true);
        Assert.True(host.RunUntil(() => answers.Count > 1));
        Assert.Equal(["gold False", "coins True"], answers);
        Assert.Equal(before + 10000, Money);
        Assert.False(IApController.Instance.IsPurchasing);
    }

    [Fact]
    public void OfflineOrBeforeThePurchasingModuleIsReadyTheCallerHearsNoAtOnce()
    {
        var host = Launch();
        SetPlatform("online", false);
        // Gives the game time to notice that the connection is gone.
        host.Run(3);
        bool? answer = null;
        IApController.Instance.BuyProductID(CoinPack, "store button", "3", success => answer = success);
        // The answer began as null, which Assert.False does not accept, so this also proves that
        // the callback has already run.
        Assert.False(answer);
        Assert.False(IApController.Instance.IsPurchasing);

        SetPlatform("online", true);
        host.Run(3);
        answer = null;
        // Back online, an id that the store does not sell must also end in a no, though this
        // answer may take a while.
        IApController.Instance.BuyProductID("com.vuvazu.valquor.vuredazo.nosuchthing", "store button", "3", success => answer = success);
        Assert.True(host.RunUntil(() => answer is not null, 5));
        Assert.False(answer);
        // Empties the list of recorded faults; what they say is not checked here.
        Faults.Take();
    }

    [Fact]
    public void TheAdFreePackTurnsAdsOffAndSurvivesARestart()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                var host = Launch(profile);
                List<bool> events = [];
                // Added before the purchase, so the list shows that the event came once and with
                // true.
                StoreManager.NoAdsBought += events.Add;
                bool? answer = null;
                IApController.Instance.BuyProductID(ProductIdHolder.NoAds, "store button", "3", success => answer = success);
                AnswerSheet(host, buy: true);
                Assert.True(host.RunUntil(() => answer is not null));
                Assert.True(answer);
                Assert.Equal([true], events);
                Assert.True(Models.PlayerData.NoAdsPurchased);
                var destroyed = Journal.Of("applovin", "banner.Destroy").Select(call => (string?)call.Args["unit"]).ToList();
                Assert.NotEmpty(destroyed);
                // The sorted list equals its distinct form only if no banner unit was destroyed
                // twice.
                Assert.Equal(destroyed.Distinct().Order(), destroyed.Order());
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                Launch(profile);
                // The owned item and the flag in the player data must both be there after the
                // restart.
                Assert.True(Haskett.HasItem("NoAdsItemId"));
                Assert.True(Models.PlayerData.NoAdsPurchased);
            },
            profile);
    }

    [Fact]
    public void AFailedRestoreSaysSoAndLiftsTheWaitingPanelAndALaterOneCompletes()
    {
        var host = Launch();
        var waiting = UIModule.Get<TopBarViewModel>()!.view.IapLoadingPanel;
        var notification = UIModule.Get<NotificationViewModel>()!;

        SetPlatform("online", false);
        host.Run(3);
        // Offline, the restore must end in a message. The waiting panel must not stay up, and
        // RestoreButton remains false until a restore completes.
        IApController.Instance.RestorePurchases();
        Assert.True(host.RunUntil(() => notification.view.isOpened, 5));
        Assert.Equal(LocalizationManager.Instance.GetLocalizationStringOrKey("RestoreFailed"), notification.view.NotificationMessageText.Text);
        Assert.False(waiting.IsActive);
        Assert.False(Models.PlayerData.RestoreButton);
        // The first popup has to be gone before the second restore, or the later wait for an open
        // one would be met by the old message.
        notification.view.OkButton.Click();
        Assert.True(host.RunUntil(() => !notification.view.IsActive, 5));

        SetPlatform("online", true);
        host.Run(3);
        IApController.Instance.RestorePurchases();
        Assert.True(host.RunUntil(() => notification.view.isOpened, 5));
        Assert.Equal(LocalizationManager.Instance.GetLocalizationStringOrKey("RestoreCompleted"), notification.view.NotificationMessageText.Text);
        Assert.False(waiting.IsActive);
        Assert.True(Models.PlayerData.RestoreButton);
    }

    [Fact]
    public void APurchaseTappedWhileTheFirstLaunchRestoreRunsIsRefusedAtOnceWithAPopupAndGoesThroughOnceItEnds()
    {
        // The restore is slowed before the launch, so it is still running when the test taps to
        // buy; the check on Restoring below confirms it.
        var host = Launch(beforeLaunch: () => SetPlatform("billing.calls.Restore", 30));
        var waiting = UIModule.Get<TopBarViewModel>()!.view.IapLoadingPanel;
        var notification = UIModule.Get<NotificationViewModel>()!;
        Assert.True(Pellmar.Restoring);
        List<bool> answers = [];

        IApController.Instance.BuyProductID(ProductIdHolder.Prefix + "10000coins", "store button", "3", answers.Add);
        // The answer is there straight after the call, and no waiting panel is left up for a
        // purchase that never began.
        Assert.Equal([false], answers);
        Assert.False(waiting.IsActive);
        Assert.True(host.RunUntil(() => notification.view.isOpened, 2));
        Assert.Equal(LocalizationManager.Instance.GetLocalizationStringOrKey("StoreBusy"), notification.view.NotificationMessageText.Text);
        // The refusal happens in the game; the billing platform saw no purchase.
        Assert.Empty(Journal.Of("billing", "Purchase"));
        notification.view.OkButton.Click();

        // The limit is above the 30 set for the restore, so the wait can outlast it.
        Assert.True(host.RunUntil(() => !Pellmar.Restoring, 40));
        IApController.Instance.BuyProductID(ProductIdHolder.Prefix + "10000coins", "store button", "3", answers.Add);
        AnswerSheet(host, buy: true);
        Assert.True(host.RunUntil(() => answers.Count == 2, 10));
        // The earlier refusal leaves nothing behind that would block the same purchase now.
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void ARestoreAskedForBeforeThePurchasingModuleIsReadyFailsAtOnce()
    {
        PlatformSettings.Set("notifications.promptAnswer", true);
        // Set so that the module does not become ready, which the check on Ready confirms before
        // the restore is asked for.
        PlatformSettings.Set("billing.calls.Connect", "Silent");
        var host = TestWorld.Launch(Valquor.Content.ValquorApp.Definition);
        Preferences.SetInt("userConsent", 1);
        // Waits for the game scene and for the notification view, since the test reads its message
        // there.
        Assert.True(host.RunUntil(() => Scenes.Active.Name == Valquor.Content.GameScene.Name && UIModule.Get<NotificationViewModel>() is not null, 60));
        host.Run(2);
        Assert.False(Pellmar.Instance.Ready);

        IApController.Instance.RestorePurchases();
        var notification = UIModule.Get<NotificationViewModel>()!;
        Assert.True(host.RunUntil(() => notification.view.isOpened, 5));
        Assert.Equal(LocalizationManager.Instance.GetLocalizationStringOrKey("RestoreFailed"), notification.view.NotificationMessageText.Text);
        Assert.False(UIModule.Get<TopBarViewModel>()!.view.IapLoadingPanel.IsActive);
        Faults.Take();
    }
}

public class BattlePassPurchaseTests
{
    [Theory]
    [InlineData("pass")]
    [InlineData("pass and no ads")]
    public void ThePremiumPassBoughtFromThePassStaysPremiumAfterARestartAndTheBundleAlsoEndsTheAds(string product)
    {
        var profile = TestWorld.NewProfile();
        // The static lambda takes a single argument, so the path and the product travel in one
        // string, joined by a bar.
        FreshWorld.Run(
            static argument =>
            {
                // The path ends at the first bar, so it must not contain one itself. The text
                // after the bar picks the pass alone or the bundle.
                var (profile, withNoAds) = (argument[..argument.IndexOf('|')], argument.EndsWith("|pass and no ads", StringComparison.Ordinal));
                var host = Launch(profile);
                var pass = BattlePassManager.Instance;
                // A new profile must start without the pass, or the wait below would prove
                // nothing.
                Assert.False(pass.isPremiumUser);
                if (withNoAds)
                    pass.OnBuyBattlepassNoAdsClicked();
                else
                    pass.OnBuyBattlepassButtonClicked();
                AnswerSheet(host, buy: true);
                Assert.True(host.RunUntil(() => pass.isPremiumUser, 10), "The pass never turned premium.");
                Assert.True(Haskett.HasItem(BattlePassManager.PremiumItem));
                // The no-ads item must come with the bundle and must be missing after buying the
                // pass alone.
                Assert.Equal(withNoAds, Haskett.HasItem("NoAdsItemId"));
                host.Quit();
            },
            profile + "|" + product);
        FreshWorld.Run(
            static profile =>
            {
                Launch(profile);
                // This world has just the saved profile to go by, so premium must come from what
                // was stored or is still owned.
                Assert.True(BattlePassManager.Instance.isPremiumUser);
            },
            profile);
    }
}
