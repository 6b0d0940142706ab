/*
 * Reports purchases and failed purchases to Adjust, Admost, Firebase and, if configured, a custom
 * backend. Pellmar.Initialize subscribes the two handlers to the store service; they choose the
 * sends by configuration, product type, price and restore state. Sends to the analytics services
 * go through Report, which logs an exception instead of passing it on. With verification on, the
 * Firebase event for anything but a subscription waits for Adjust's callback. The backend report
 * runs as a task of its own that the handler does not await.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Adjust;
using KorvantaGames.TavrinModule.Services.Admost;
using KorvantaGames.TavrinModule.Services.Firebase;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.PellmarModule;

public sealed partial class Pellmar
{
    /// <summary>
    /// The one callback code that counts as verified; with another code the purchase is only logged
    /// and the follow-up events are not sent.
    /// </summary>
    private const int VerifiedCode = 20001;

    private static IAdjustAnalyticsService AdjustOutlet => Tavrin.Service<IAdjustAnalyticsService>();

    private static IFirebaseAnalyticsService FirebaseOutlet => Tavrin.Service<IFirebaseAnalyticsService>();

    private static void SendInAppPurchaseAnalytics(PurchaseInfo info, bool notifyUser, bool isRenewal)
    {
        // Missing tags become an empty array and blank ones are dropped, so the code below needs
        // no null check.
        var tags = info.PurchaseTags?.Where(tag => !string.IsNullOrWhiteSpace(tag)).ToArray() ?? [];
        ModuleLogger.Debug($"""
            Purchase analytics:
            Receipt: {Secret.Mask(info.Receipt)}
            Purchase Tags: {(tags.Length == 0 ? "N/A" : string.Join(", ", tags))}
            Purchased Product: {info.PurchasedProduct.Id}
            """);
        // Stands before the restore check, so restored purchases reach the backend too.
        if (Config.ValidateViaCustomBackend)
        {
            SendAndroidTransactionInfoToCustomBackend(info).Forget();
        }

        // A restored purchase was paid for earlier, and sending it again would count its revenue
        // twice. The test reads the service's state at this moment, not a mark on the purchase.
        if (Restoring)
        {
            return;
        }

        var isSubscription = info.PurchasedProduct.Type == ProductType.Subscription;
        // Subscriptions are not sent for verification, so their Firebase event goes out at once.
        var verify = !isSubscription && Config.VerifyPurchasesWithAdjust;

        // A free trial's start is told of, but at no revenue: Adjust's events are revenue alone, so it hears nothing of it.
        var paid = PaidPrice(info) > 0;
        // With every switch on, a consumable at 4.99 goes to Admost and twice to Adjust now, as
        // its own event and as iap_total, while Firebase and iap_total_verified wait for the
        // callback. A subscription in its free trial goes to Admost and Firebase at price 0.
        Report(Config.SendIapAnalyticsToAdmost, () => SendIapToAdmost(info, tags));
        Report(Config.SendIapAnalyticsToFirebase && isSubscription, () => SendIapToFirebase(info));
        Report(Config.SendIapAnalyticsToAdjust && paid, () => SendIapToAdjust(info));
        Report(Config.SendIapTotalAnalyticsToAdjust && paid, () => SendTotalToAdjust("iap_total", info));
        Report(Config.SendIapAnalyticsToFirebase && !isSubscription && !verify, () => SendIapToFirebase(info));
        Report(verify, () => VerifyIapWithAdjust(info));
    }

    private static void SendInAppPurchaseFailureAnalytics(IapProduct? product, PurchaseFailReason failReason, bool notifyUser)
    {
        ModuleLogger.Error($"Purchase fail analytics:\nProduct: {product?.Id ?? "unknown"}\nfail reason: {failReason}");
        // A failure is always logged, but becomes an event only if the player started the purchase
        // and the product is known, since the parameters come from the product.
        if (!notifyUser || product is null)
        {
            return;
        }

        var parameters = new Dictionary<string, object?>
        {
            ["productId"] = product.Id,
            ["isoCurrencyCode"] = product.Metadata.IsoCurrencyCode,
            ["price"] = product.Metadata.Price,
        };
        // UserCancelled gives "usercancelled", and a store code without a name gives its digits,
        // such as "8". The invariant lowering keeps event names the same in every device language.
        var eventName = TavrinUtility.GetIapEventName(product.Id, failReason.ToString().ToLowerInvariant());
        Report(Config.SendIapAnalyticsToAdjust, () => AdjustOutlet.SendCustom(eventName, parameters));
        Report(Config.SendIapAnalyticsToFirebase, () => FirebaseOutlet.SendCustom(eventName, parameters));
    }

    /// <summary>These sends run ahead of the game's own handlers: an SDK that throws must not cost the player what was paid for.</summary>
    private static void Report(bool enabled, Action send)
    {
        if (!enabled)
        {
            return;
        }

        try
        {
            // The service lookup happens inside the passed lambda, so a missing service is caught
            // here as well. Work that an SDK finishes after this call returns is outside the try.
            send();
        }
        catch (Exception exception)
        {
            ModuleLogger.Error("A purchase event could not be sent.", exception);
        }
    }

    /// <summary>What the player paid: the store's price, or nothing while a subscription runs its free trial.</summary>
    private static float PaidPrice(PurchaseInfo info) => info.IsFreeTrial ? 0 : info.PurchasedProduct.Metadata.Price;

    private static void SendIapToAdmost(PurchaseInfo info, string[] purchaseTags)
    {
        var product = info.PurchasedProduct;
        // Admost is given the product's id at the current store, while Adjust and Firebase get the
        // catalogue id.
        Tavrin.Service<IAdmostAnalyticsService>().SendIapEvent(new AdmostIapEventArgs(
            product.GetStoreSpecificId(RequiredService.Store), info.Receipt, info.TransactionId, product.Metadata.IsoCurrencyCode,
            PaidPrice(info), purchaseTags));
    }

    private static void SendIapToFirebase(PurchaseInfo info)
    {
        var product = info.PurchasedProduct;
        FirebaseOutlet.SendCustomInAppPurchase(
            TavrinUtility.GetIapEventName(product.Id), product.Id, product.Metadata.IsoCurrencyCode, PaidPrice(info));
    }

    private static void SendIapToAdjust(PurchaseInfo info)
    {
        var product = info.PurchasedProduct;
        AdjustOutlet.SendInAppPurchaseRevenueEvent(
            TavrinUtility.GetIapEventName(product.Id), product.Id, info.TransactionId, info.PurchaseToken, PaidPrice(info),
            product.Metadata.IsoCurrencyCode);
    }

    /// <summary>
    /// Carries only amount and currency, so purchases of different products add up under one event
    /// name.
    /// </summary>
    private static void SendTotalToAdjust(string eventName, PurchaseInfo info) =>
        AdjustOutlet.SendInAppPurchaseRevenueEvent(eventName, PaidPrice(info), info.PurchasedProduct.Metadata.IsoCurrencyCode);

    private static void VerifyIapWithAdjust(PurchaseInfo info) =>
        AdjustOutlet.VerifyInAppPurchaseRevenueEvent(info.PurchasedProduct.Id, info.TransactionId, info.PurchaseToken, (code, message, status) =>
        {
            if (code != VerifiedCode)
            {
                ModuleLogger.Info($"Not verified! code: {code}, message: {message}, status: {status}");
                return;
            }

            // The callback can run after the Report around the verification has returned, so these
            // sends need a Report of their own.
            Report(Config.SendIapAnalyticsToFirebase, () => SendIapToFirebase(info));
            Report(Config.SendIapTotalVerifiedAnalyticsToAdjust, () => SendTotalToAdjust("iap_total_verified", info));
            ModuleLogger.Info("Verified! Sent iap_total_verified and other events that were enabled");
        });

    /// <summary>One try, once Adjust has given both of its ids.</summary>
    private static async Task SendAndroidTransactionInfoToCustomBackend(PurchaseInfo info)
    {
        // The caller does not await this task, so exceptions have to be caught and logged here or
        // they would go unseen by the purchase handler.
        try
        {
            // Each callback completes a task. Both ids are asked for before either is awaited, so
            // the two waits overlap.
            TaskCompletionSource<string?> adid = new(), googleAdId = new();
            Sdk.Adjust.GetAdid(adid.SetResult);
            Sdk.Adjust.GetGoogleAdId(googleAdId.SetResult);
            var user = new TransactionLocalUserInfo(
                await adid.Task, await googleAdId.Task, Sdk.Device.UniqueId, await FirebaseOutlet.GetFirebaseAnalyticsInstanceIdAsync());
            // The log gets the ids and the receipt through Secret.Mask only; the request body
            // below carries them in full.
            ModuleLogger.InfoFormat(
                "Receipt: {0}\n\rAdId: {1}\n\rGPS_ADID: {2}\n\rAndroid ID: {3}\n\rFirebase Instance Id: {4}",
                Secret.Mask(info.Receipt), Secret.Mask(user.AdId), Secret.Mask(user.GPSADID), Secret.Mask(user.AndroidId),
                Secret.Mask(user.FirebaseAnalyticsInstanceId));

            var json = JsonSerializer.Serialize(new TransactionTrackRequestData(info.Receipt, App.Identifier, user));
            using var client = Sdk.Web.CreateClient();
            using var content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
            using var response = await client.PostAsync(Config.CustomBackendUrlAndroid, content);
            if (!response.IsSuccessStatusCode)
            {
                ModuleLogger.Error($"An error occured sending request: {(int)response.StatusCode} - {response.ReasonPhrase}");
            }
        }
        catch (Exception exception)
        {
            ModuleLogger.Fatal("The transaction report could not be sent.", exception);
        }
    }
}
