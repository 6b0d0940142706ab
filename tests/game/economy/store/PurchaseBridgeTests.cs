/*
 * Checks IApController, the bridge between the game and the purchasing module, by its answers, by
 * what it delivers and by what it reports to analytics and crash services. Some cases put a
 * HandDrivenStore in place of the module's service, so the test decides when the store is busy,
 * breaks or confirms. The others use the simulated billing platform, where AnswerSheet accepts or
 * cancels the purchase and Journal records the calls that services received. The no-ads cases run
 * in two worlds on one profile, to follow ownership across a restart.
 */
using System.Text.Json.Nodes;
using KorvantaGames.Ferrick;
using KorvantaGames.HaskettModule;
using KorvantaGames.OndrelModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.TavrinModule;
using Valquor.Content;
using Valquor.Platform;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

/// <summary>How the purchase bridge reads the purchasing module, whenever and however its answers come.</summary>
public class PurchaseBridgeTests
{
    /// <summary>
    /// Buying this pack adds 10000 to Money, which is where the balance checks get their figure.
    /// </summary>
    private const string CoinPack = ProductIdHolder.Prefix + "10000coins";

    [Fact]
    public void AStoreThatTakesARequestLateStillDeliversItAndOneThatIsBusyIsNotAskedAtAll()
    {
        var store = new HandDrivenStore();
        // The store must be in place before the launch, so that the bridge attaches its handlers
        // to this one.
        var host = Launch(beforeLaunch: () => Pellmar.Service = store);
        var before = Money;
        List<bool> answers = [];

        IApController.Instance.BuyProductID(CoinPack, "store button", "3", answers.Add);
        host.Run(1);
        // The store has noted the request but reported nothing, neither busy nor bought. The
        // bridge must keep waiting and not take the silence for a refusal.
        Assert.Empty(answers);
        Assert.Equal([CoinPack], store.Requests);

        // Reports busy, then not busy, then the purchase. A bridge that took the end of busy for a
        // failure would answer false here, before the delivery.
        store.Confirm(CoinPack);
        Assert.Equal([true], answers);
        Assert.Equal(before + 10000, Money);

        // A restore holds the store: a purchase now would be dropped without a word, so the player hears no at once.
        store.Raise(busy: true);
        // The refusal comes within this call, and the request list keeps its single entry.
        IApController.Instance.BuyProductID(CoinPack, "store button", "3", answers.Add);
        Assert.Equal([true, false], answers);
        Assert.Single(store.Requests);
        store.Raise(busy: false);

        IApController.Instance.RestorePurchases();
        // The store never ends the first restore, so its handler is still attached. A second
        // handler would make one success count twice.
        IApController.Instance.RestorePurchases();
        Assert.Equal(1, store.RestoreSuccessHandlers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARequestThatBreaksGoesToTheCrashReportsAndTellsTheCallerNo(bool reportRefused)
    {
        var store = new HandDrivenStore { Breaks = true };
        Launch(beforeLaunch: () => Pellmar.Service = store);
        // In this variant the crash report call throws too. The caller must still get its answer,
        // and the bridge must not stay in the purchasing state.
        if (reportRefused)
            PlatformSettings.Set("crashlytics.calls.LogException", "throw");
        List<bool> answers = [];

        IApController.Instance.BuyProductID(CoinPack, "store button", "3", answers.Add);
        Assert.Equal([false], answers);
        // Single insists on exactly one recorded fault, and Take hands over those recorded so far.
        Assert.Contains("store is down", Assert.Single(Faults.Take()));
        // The journal holds the call even when the service was set to throw on it.
        var report = Assert.Single(Journal.Of("crashlytics", "LogException"));
        Assert.Equal("store is down", (string?)report.Args["Message"]);
        Assert.False(IApController.Instance.IsPurchasing);
    }

    [Fact]
    public void AStoreThatWentBusyBeforeTheBridgeWasListeningIsNotAskedAndThePlayerHearsNoAtOnce()
    {
        var store = new HandDrivenStore();
        var host = Launch(beforeLaunch: () => Pellmar.Service = store);
        List<bool> answers = [];

        // As a restore begun by the store itself at a first launch: its busy report came before anyone heard it.
        store.BusyUnheard = true;
        // The bridge has heard no busy event, so it has to ask the store for its state. Trusting
        // the last report would send a request and leave the caller waiting.
        IApController.Instance.BuyProductID(CoinPack, "store button", "3", answers.Add);
        Assert.Equal([false], answers);
        Assert.Empty(store.Requests);
        Assert.False(IApController.Instance.IsPurchasing);
        // Besides the callback the player gets a popup, which may take a moment to open.
        Assert.True(host.RunUntil(() => UIModule.Get<NotificationViewModel>()!.view.isOpened, 2));
    }

    [Fact]
    public void APlayedLevelAndAPurchaseReachAdjustUnderTheirTokens()
    {
        // The four switches are set before the launch, so the module starts with them on.
        var host = Launch(beforeLaunch: () => ConfigAssets.Amend<PellmarConfig>(config =>
        {
            config.SendIapAnalyticsToAdjust = true;
            config.SendIapTotalAnalyticsToAdjust = true;
            config.SendIapTotalVerifiedAnalyticsToAdjust = true;
            config.VerifyPurchasesWithAdjust = true;
        }));
        bool? answer = null;
        IApController.Instance.BuyProductID(CoinPack, "store button", "3", success => answer = success);
        AnswerSheet(host, buy: true);
        Assert.True(host.RunUntil(() => answer is not null));
        answer = null;
        // The same pack again, this time cancelled, to bring about the usercancelled event.
        IApController.Instance.BuyProductID(CoinPack, "store button", "3", success => answer = success);
        AnswerSheet(host, buy: false);
        Assert.True(host.RunUntil(() => answer is not null));
        host.Run(3);

        var table = Tavrin.Config.events;
        // The journal knows events by token alone, so names are turned into tokens through the
        // config table.
        var sent = Journal.Of("adjust", "TrackEvent").Select(entry => (string)entry.Args["eventToken"]!).ToList();
        string[] expected = ["level1_start", "iap_10000coins", "iap_total", "iap_total_verified", "iap_10000coins_usercancelled"];
        Assert.All(expected, name => Assert.Contains(table[name]!.adjustToken, sent));
        var tokens = table.Values.Select(entry => entry!.adjustToken).ToHashSet();
        // The reverse check: nothing was sent under a token that the table lacks.
        Assert.All(sent, token => Assert.Contains(token, tokens));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AsShippedAPurchaseTellsAdjustNothingAndAFreeTrialIsReportedAtNoRevenue(bool adjustOn)
    {
        var host = Launch(beforeLaunch: () =>
        {
            if (adjustOn)
            {
                // Verification is left as it is in both variants, which is why no verified total
                // is expected below even with the other two switches on.
                ConfigAssets.Amend<PellmarConfig>(config => (config.SendIapAnalyticsToAdjust, config.SendIapTotalAnalyticsToAdjust) = (true, true));
            }
        });
        // One product is paid for at once and the other begins with a free trial; both must answer
        // true.
        foreach (var product in (string[])[CoinPack, ProductIdHolder.Prefix + "subs.weekly"])
        {
            bool? answer = null;
            IApController.Instance.BuyProductID(product, "store button", "3", success => answer = success);
            AnswerSheet(host, buy: true);
            Assert.True(host.RunUntil(() => answer is not null));
            Assert.True(answer);
        }

        host.Run(3);
        var table = Tavrin.Config.events;
        var sent = Journal.Of("adjust", "TrackEvent").Select(entry => (string)entry.Args["eventToken"]!).ToList();
        // Counts how often an event went out, by comparing the token of its table entry.
        int Sent(string name) => sent.Count(token => token == table[name]!.adjustToken);

        // Only the coins were paid for: the weekly pass starts with its free days.
        Assert.Equal(adjustOn ? 1 : 0, Sent("iap_10000coins"));
        Assert.Equal(adjustOn ? 1 : 0, Sent("iap_total"));
        // Counts cannot be negative, so a sum of zero means that neither event was sent.
        Assert.Equal(0, Sent("iap_weekly") + Sent("iap_total_verified"));
        Assert.Empty(Journal.Of("adjust", "VerifyPlayStorePurchase"));
        // The trial is still reported to Firebase, exactly once, with its price given as zero.
        var trial = Assert.Single(Journal.Of("firebase", "LogEvent"), entry => (string?)entry.Args["name"] == "iap_weekly");
        var price = trial.Args["parameters"]!.AsArray().Single(parameter => (string?)parameter!["name"] == "price")!;
        Assert.Equal(0, (double)price["value"]!);
        var prices = Journal.Of("admost", "TrackIAPForAndroid").Select(entry => (decimal)entry.Args["localizedPrice"]!).ToList();
        // In the order of the purchases: the coins at their price, then the trial at nothing.
        Assert.Equal([1.79m, 0m], prices);
    }

    [Fact]
    public void AfterADamagedItemStoreTheRestoredNoAdsItemIsRecordedAgainInTheSameSessionAndNoBannerStays()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                var host = Launch(profile);
                bool? answer = null;
                IApController.Instance.BuyProductID(ProductIdHolder.NoAds, "store button", "3", success => answer = success);
                AnswerSheet(host, buy: true);
                Assert.True(host.RunUntil(() => answer is not null));
                host.Quit();
            },
            profile);

        // The item database's store, and both copies of the preferences that hold it, are beyond reading.
        var path = Path.Combine(profile, "preferences.json");
        // Edited between the two worlds, when the first has quit and the second has not yet read
        // the file.
        var saved = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        saved["haskett"] = "rubbish";
        saved.Remove("#");
        File.WriteAllText(path, saved.ToJsonString());
        // With the backup left in place, the item could come back from there and the store would
        // not be tested.
        File.Delete(path + ".bak");

        FreshWorld.Run(
            static profile =>
            {
                var host = Launch(profile);
                // The profile's own record is gone, so the item can return only through what the
                // store knows of the purchase.
                Assert.True(host.RunUntil(() => Haskett.HasItem("NoAdsItemId"), 10));
                host.Run(2);
                // The player data, the ad module and the banner must agree within this session,
                // without another restart.
                Assert.True(Models.PlayerData.NoAdsPurchased);
                Assert.True(Ondrel.NoAds);
                Assert.False(Ondrel.Banner.IsShowing);
            },
            profile);
    }

    [Fact]
    public void ANoAdsPackThatTheStoreFindsRefundedAfterTheGameHasStartedBringsTheBannerBack()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                var host = Launch(profile);
                bool? answer = null;
                IApController.Instance.BuyProductID(ProductIdHolder.NoAds, "store button", "3", success => answer = success);
                AnswerSheet(host, buy: true);
                Assert.True(host.RunUntil(() => answer is not null));
                host.Quit();
            },
            profile);

        FreshWorld.Run(
            static profile =>
            {
                // The store answers late, so the game starts ad-free and learns of the refund during the first level.
                var host = Launch(profile, beforeLaunch: () =>
                {
                    // Both settings go in before the launch, so the start-up queries already meet
                    // them.
                    SetPlatform("billing.refunded", new JsonArray(ProductIdHolder.NoAds));
                    SetPlatform("billing.calls.*", 4);
                });
                // Waits for both at once: the level is running and the item has been taken away.
                // The refund is then known to have arrived in a game that had already started.
                Assert.True(host.RunUntil(() => GameManager.Instance.inGamePlay && !Haskett.HasItem("NoAdsItemId"), 20));
                // The banner must be loaded as well as switched on, or the player would see an
                // empty place.
                Assert.True(host.RunUntil(() => Ondrel.Banner.IsShowing && Ondrel.Banner.IsLoaded, 10), "The banner did not come back.");
                Assert.False(Models.PlayerData.NoAdsPurchased);
                Assert.False(Ondrel.NoAds);
            },
            profile);
    }

    /// <summary>A store whose every answer the test gives by hand.</summary>
    private sealed class HandDrivenStore : IPurchasingService
    {
        /// <summary>
        /// The bridge listens to these events, and they fire just when a test calls Raise or
        /// Confirm; a restore success is never raised, its handlers are merely counted.
        /// </summary>
        public event BusyStateDelegate? BusyStateChanged;
        public event PurchaseSuccessDelegate? Purchased;
        public event Action? RestoreSuccess;

        // Never raised here.
        public event PurchaseFailDelegate? Failed { add { } remove { } }
        /// <summary>
        /// Empty accessors satisfy the interface and drop the handlers.
        /// </summary>
        public event Action? RestoreFailed { add { } remove { } }
        public event ProductExpireDelegate? Expired { add { } remove { } }

        /// <summary>
        /// The state last announced through Raise. IsBusy joins it with BusyUnheard, so a test can
        /// make the store busy with or without an event.
        /// </summary>
        private bool _busy;

        public List<string> Requests { get; } = [];

        /// <summary>Busy in a way that was never reported.</summary>
        public bool BusyUnheard { get; set; }

        /// <summary>A request throws.</summary>
        public bool Breaks { get; init; }

        /// <summary>
        /// An event without handlers is null, which counts as 0.
        /// </summary>
        public int RestoreSuccessHandlers => RestoreSuccess?.GetInvocationList().Length ?? 0;

        public bool IsBusy => BusyUnheard || _busy;

        public bool Ready => true;
        public bool Restoring => false;
        public IapStore Store => IapStore.GooglePlay;

        public void Initialize()
        {
        }

        /// <summary>
        /// Answers within the call, so start-up never waits for this store.
        /// </summary>
        public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(InitializationResult.Initialized);

        /// <summary>
        /// Starts nothing and reports nothing, so a restore stays open for the rest of the test.
        /// </summary>
        public void RequestRestore()
        {
        }

        /// <summary>
        /// Notes the request without turning busy or answering; the test does that later through
        /// Raise or Confirm.
        /// </summary>
        public void RequestPurchase(string productId, string[]? tags)
        {
            // Throws before the id is noted, so a broken request does not appear in Requests.
            if (Breaks)
            {
                throw new InvalidOperationException("store is down");
            }

            Requests.Add(productId);
        }

        /// <summary>
        /// Without a filter the whole configured list is returned.
        /// </summary>
        public IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool>? filter = null) =>
            Pellmar.Config.Products.Where(product => filter?.Invoke(product) ?? true);

        public IapProduct? GetProduct(string productId) => GetProducts(product => product.Id == productId).FirstOrDefault();

        /// <summary>
        /// The fields change before the event is raised, so a handler that asks IsBusy sees the new
        /// state. An unheard busy state ends here, because the state has now been announced.
        /// </summary>
        public void Raise(bool busy)
        {
            (BusyUnheard, _busy) = (false, busy);
            BusyStateChanged?.Invoke(busy);
        }

        /// <summary>Takes the request, then confirms it, as the store does: not busy again just ahead of the purchase.</summary>
        public void Confirm(string productId)
        {
            Raise(busy: true);
            Raise(busy: false);
            // The id must be one of the configured products, since GetProduct returns null for
            // others and that is not checked here.
            Purchased?.Invoke(new PurchaseInfo { PurchasedProduct = GetProduct(productId)! }, true, false);
        }
    }
}
