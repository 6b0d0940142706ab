/*
 * Drives purchases through the game's shop and the simulated store, from the request through the
 * purchase sheet to the events and the item granted. A test starts the game, waits in Ready until
 * restoring is over, calls TryPurchase and then lets Answer press a button on the sheet. Platform
 * values choose how the store behaves and have to be set before the step they affect. Tests about
 * restored purchases carry one profile through several launches in FreshWorld.Run.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.Ferrick;
using KorvantaGames.PellmarModule.Containers;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.PellmarModule.Services;
using KorvantaGames.Tests.Consent;
using KorvantaGames.Tests.Framework;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Purchasing;

public sealed class PellmarTests
{
    private const string NoAds = "com.vuvazu.valquor.vuredazo.noads";
    private const string Coins = "com.vuvazu.valquor.vuredazo.5000coins";
    private const string Weekly = "com.vuvazu.valquor.vuredazo.subs.weekly";

    [Fact]
    public void BuyingGrantsOnceAndCancellingFailingOrBeingOfflineGrantNothingAndLeaveTheShopFree()
    {
        var host = Ready(StartUpWorld.Complete());
        var (bought, failed, secrets) = (new List<string>(), new List<PurchaseFailReason>(), new List<string?>());
        var busy = false;
        Pellmar.BusyStateChanged += isBusy => busy = isBusy;
        Pellmar.Purchased += (info, _, _) =>
        {
            bought.Add(info.PurchasedProduct.Id);
            // Kept so that the end of the test can check that neither value reached the log.
            secrets.AddRange([info.PurchaseToken, info.Receipt]);
        };
        Pellmar.Failed += (_, reason, _) => failed.Add(reason);

        Assert.True(Pellmar.TryPurchase(NoAds));
        Answer(host, buy: true);
        Assert.Equal([NoAds], bought);
        Assert.True(Haskett.HasItem(NoAds));

        Assert.True(Pellmar.TryPurchase(Coins));
        Answer(host, buy: false);
        // The store refuses the order although the buyer accepts it on the sheet.
        Platform("billing.outcome", "fail");
        Assert.True(Pellmar.TryPurchase(Coins));
        Answer(host, buy: true);
        Platform("billing.outcome", "succeed");
        Platform("online", false);
        // Offline there is no sheet to answer, so the test just lets time pass and expects the
        // failure event.
        Pellmar.TryPurchase(Coins);
        host.Run(3);

        Assert.Equal([NoAds], bought);
        // One failure each for the cancelled, the refused and the offline attempt.
        Assert.Equal(3, failed.Count);
        Assert.False(busy);
        // This has to come first: every line contains the empty string, so an empty secret would
        // make the next check meaningless.
        Assert.All(secrets, secret => Assert.False(string.IsNullOrEmpty(secret)));
        Assert.All(secrets, secret => Assert.DoesNotContain(LogLines, line => line.Contains(secret!, StringComparison.Ordinal)));
    }

    [Fact]
    public void WhatWasOwnedComesBackAfterTheSaveIsWipedAndARefundTakesItAway()
    {
        var profile = BoughtWipedAndRestored(NoAds);
        FreshWorld.Run(
            static profile =>
            {
                // Set before the launch, so the store already reports the refund when the game
                // first asks what is owned.
                Platform("billing.refunded", new System.Text.Json.Nodes.JsonArray(NoAds));
                var host = StartUpWorld.Begin(profile);
                Assert.True(host.RunUntil(() => !Haskett.HasItem(NoAds), 10), "The refund did not take the purchase back.");
            },
            profile);
    }

    [Fact]
    public void AFailedConfirmationAndAnUnknownIdReportAFailureAndFreeTheShop()
    {
        var host = Ready(StartUpWorld.Complete());
        var failed = new List<(string? Id, PurchaseFailReason Reason)>();
        var bought = new List<string>();
        var busy = false;
        Pellmar.BusyStateChanged += isBusy => busy = isBusy;
        Pellmar.Failed += (product, reason, _) => failed.Add((product?.Id, reason));
        Pellmar.Purchased += (info, _, _) => bought.Add(info.PurchasedProduct.Id);

        // The payment itself goes through here and only its confirmation fails, which must still
        // count as a failed purchase and grant nothing.
        Platform("billing.calls.Confirm", "fail");
        Assert.True(Pellmar.TryPurchase(Coins));
        Answer(host, buy: true);
        Assert.Equal([(Coins, PurchaseFailReason.PaymentDeclined)], failed);
        Assert.False(busy);

        // Neither the catalogue nor the store knows these ids; the buyer still hears of it, online and offline.
        Platform("billing.calls.Confirm", "succeed");
        Pellmar.TryPurchase("com.vuvazu.valquor.vuredazo.nothing");
        Platform("online", false);
        // Waits for the game's own connection check to notice the change, because the platform
        // value alone does not update it at once.
        host.RunUntil(() => !InternetConnectionManager.IsReachable, 5);
        Pellmar.TryPurchase("com.vuvazu.valquor.vuredazo.nothing");
        Platform("online", true);
        host.RunUntil(() => InternetConnectionManager.IsReachable, 5);
        host.Run(1);
        // The unknown id arrives as a null product in both cases, with a different reason online
        // and offline.
        Assert.Equal(
            [(Coins, PurchaseFailReason.PaymentDeclined), (null, PurchaseFailReason.ProductUnavailable), (null, (PurchaseFailReason)10)],
            failed);
        Assert.Contains(LogLines, line => line.Contains("Product: unknown", StringComparison.Ordinal));

        // An ordinary purchase afterwards shows that none of the three failures left the shop
        // locked.
        Assert.True(Pellmar.TryPurchase(Coins));
        Answer(host, buy: true);
        Assert.Equal([Coins], bought);
        Assert.False(busy);
    }

    [Fact]
    public void AnOrderThatFailsForNoKnownReasonButGoesThroughSoonAfterIsBoughtNotFailed()
    {
        var host = Ready(StartUpWorld.Complete());
        var (bought, failed) = (new List<string>(), new List<PurchaseFailReason>());
        // The suffix marks a purchase reported without notifying the user. The expected plain id
        // therefore also proves that the late success counts as one the buyer asked for.
        Pellmar.Purchased += (info, notifyUser, _) => bought.Add(info.PurchasedProduct.Id + (notifyUser ? "" : " unasked"));
        Pellmar.Failed += (_, reason, _) => failed.Add(reason);

        // The order first fails without a known reason and is confirmed a little later, within the
        // six seconds run below.
        Platform("billing.outcome", "interrupt");
        Assert.True(Pellmar.TryPurchase(Coins));
        Answer(host, buy: true);
        host.Run(6);
        Assert.Equal([Coins], bought);
        Assert.Empty(failed);
        // A restore was tried while the purchase was still open and was turned away once.
        Assert.Equal(1, Logged("Restore failed: Is Busy"));

        // Without the late confirmation the failure is reported once the wait is over.
        Platform("billing.calls.Confirm", "silent");
        Assert.True(Pellmar.TryPurchase(Coins));
        Answer(host, buy: true);
        // Answer has already run a second past the closing of the sheet, so the failure is being
        // held back at this point.
        Assert.Empty(failed);
        host.Run(6);
        Assert.Equal([(PurchaseFailReason)10], failed);
    }

    [Fact]
    public void AStoreThatCannotBeReachedFailsTheServiceAsAThirdPartyFaultAndPurchasesAreRefused()
    {
        // Has to be set before the launch, as the store is contacted during start-up.
        Platform("billing.calls.Connect", "fail");
        var host = StartUpWorld.Begin();
        Assert.True(host.RunUntil(() => StoreIapService.Instance.State.Value == InitializationResult.FailedToInitialize, 20));
        // Gives the failure time to pass from the store service to the module and the log.
        host.Run(1);

        Assert.Equal(FailureReason.ThirdParty, StoreIapService.Instance.FailureReason);
        Assert.Equal(1, Logged("Pellmar-Vantry: Initialization failed with reason: ThirdParty"));
        Assert.False(Pellmar.Instance.Ready);
        Assert.False(Pellmar.TryPurchase(Coins));
        Assert.Equal(1, Logged("TryPurchase: Attempted to use module before initialization. This might crash the app..."));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void ThePurchaseReportGoesToTheBackendAsOneJsonRecordAndAFailedAnswerIsLogged(int status)
    {
        var host = Ready(StartUpWorld.Complete());
        using var server = new Loopback(status);
        // Replaces the web service so that the report can reach the loopback server over a real
        // connection.
        Sdk.Web = new DirectWeb();
        Pellmar.Config.ValidateViaCustomBackend = true;
        Pellmar.Config.CustomBackendUrlAndroid = server.Origin + "/android/transactions";
        string? receipt = null;
        // Taken from the event to compare with the receipt that the backend gets.
        Pellmar.Purchased += (info, _, _) => receipt = info.Receipt;

        Assert.True(Pellmar.TryPurchase(Coins));
        Answer(host, buy: true);
        // The server answers in real time, which the headless clock outruns.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Ends once a request has arrived and, for a status other than 200, its error is logged
        // too. Each round moves game time by 0.05 s and sleeps 10 ms to let the server work;
        // twenty real seconds are the limit.
        while (waited.Elapsed < TimeSpan.FromSeconds(20) && (server.Requests.Count == 0 || (status != 200 && Logged("sending request") == 0)))
        {
            host.Run(0.05f);
            Thread.Sleep(10);
        }

        // Leaves time for a second report, which the check for a single request would then catch.
        host.Run(1);

        var (method, path, contentType, body) = Assert.Single(server.Requests);
        // The content type is cut at the semicolon, so a charset after it does not matter.
        Assert.Equal(("POST", "/android/transactions", "application/json"), (method, path, contentType?.Split(';')[0]));
        var report = System.Text.Json.Nodes.JsonNode.Parse(body)!;
        Assert.Equal(receipt, (string?)report["receipt"]);
        Assert.False(string.IsNullOrEmpty((string?)report["packageName"]));
        var user = report["userParams"]!.AsObject();
        // The names are compared exactly as spelled and in this order, so the test fails if a
        // member is renamed, added or moved.
        Assert.Equal(["adid", "gps_adid", "android_id", "firbase_app_instance_id"], user.Select(member => member.Key));
        Assert.All(user, member => Assert.False(string.IsNullOrEmpty((string?)member.Value)));
        Assert.Equal(status == 200 ? 0 : 1, Logged("An error occured sending request: 500"));
        Assert.DoesNotContain(LogLines, line => line.Contains(receipt!, StringComparison.Ordinal));
    }

    [Fact]
    public void ARestoredSubscriptionIsRecordedAndSoRunsOut()
    {
        // Starts from a subscription that the store restored, not one recorded at purchase, since
        // the record of the purchase was wiped.
        var profile = BoughtWipedAndRestored(Weekly);
        FreshWorld.Run(
            static profile =>
            {
                // Without renewal the subscription can lapse, and the jump of thirty days below
                // takes it past its end.
                Platform("billing.autoRenew", false);
                var host = StartUpWorld.Begin(profile);
                host.Calendar.Now += TimeSpan.FromDays(30);
                Assert.True(host.RunUntil(() => Pellmar.Instance.Ready, 10), "The store never became ready.");
                Assert.True(host.RunUntil(() => !Haskett.HasItem(Weekly), 10), "The lapsed subscription was not taken back.");
                // Both records must agree: the item is gone and the subscription is no longer
                // listed as active.
                Assert.DoesNotContain(Weekly, SubscriptionsContainer.ActiveSubscriptions);
            },
            profile);
    }

    /// <summary>
    /// Buys a product on a new profile, wipes the saved preferences as a reinstall would, and starts again: the store gives the product
    /// back, and a subscription, and nothing else, is among the active ones. Gives the profile.
    /// </summary>
    private static string BoughtWipedAndRestored(string product)
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static argument =>
            {
                var (profile, product) = ProfileAndProduct(argument);
                var host = Ready(StartUpWorld.Complete(profile));
                Pellmar.TryPurchase(product);
                Answer(host, buy: true);
                Assert.True(Haskett.HasItem(product));
                host.Quit();
            },
            profile + "|" + product);
        // The backup has to go as well, or the saved state could return from it and the store
        // would not be what gives the product back.
        File.Delete(Path.Combine(profile, "preferences.json"));
        File.Delete(Path.Combine(profile, "preferences.json.bak"));
        FreshWorld.Run(
            static argument =>
            {
                var (profile, product) = ProfileAndProduct(argument);
                var host = StartUpWorld.Complete(profile);
                Assert.True(host.RunUntil(() => Haskett.HasItem(product), 10), $"{product} was not restored.");
                // Expects the list to contain the product exactly when it is the subscription, so
                // one line covers both kinds.
                Assert.Equal(product == Weekly, SubscriptionsContainer.ActiveSubscriptions.Contains(product));
                host.Quit();
            },
            profile + "|" + product);
        return profile;
    }

    /// <summary>
    /// Accepts exactly two parts, so a bar within the profile path or the product would throw.
    /// </summary>
    private static (string Profile, string Product) ProfileAndProduct(string argument) =>
        argument.Split('|') is [var profile, var product] ? (profile, product) : throw new ArgumentException(argument, nameof(argument));

    /// <summary>A first launch restores what the store knows of before anything can be bought.</summary>
    private static HeadlessHost Ready(HeadlessHost host)
    {
        // Being ready is not enough, because restoring can still be under way at that moment.
        Assert.True(host.RunUntil(() => Pellmar.Instance.Ready && !Pellmar.Restoring, 10), "The store never became ready.");
        host.Run(0.5f);
        return host;
    }

    /// <summary>
    /// Expects a purchase to have been requested already. It waits for the sheet, presses one
    /// button, waits until the sheet is gone and runs one more second, so that the events have
    /// arrived when it returns.
    /// </summary>
    private static void Answer(HeadlessHost host, bool buy)
    {
        // The pattern also fails on null, so an absent sheet and an inactive one are both waited
        // out. On failure the last thirty log lines are shown.
        Assert.True(host.RunUntil(() => Scenes.Find<PurchaseSheet>() is { SceneObject.IsActive: true }, 10), "No purchase sheet opened.\n" + string.Join("\n", LogLines.TakeLast(30)));
        var sheet = Scenes.Find<PurchaseSheet>()!;
        if (buy)
        {
            sheet.Buy();
        }
        else
        {
            sheet.Cancel();
        }

        Assert.True(host.RunUntil(() => Scenes.Find<PurchaseSheet>() is null, 10), "The sheet never closed.");
        host.Run(1);
    }
}
