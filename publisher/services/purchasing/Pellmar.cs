/*
 * Gives the game one static entry to the registered store and ties its events to the item database
 * and analytics. A service must be registered before Initialize runs, which AutoInitialize sets
 * off after the first scene by registering the module. Initialize subscribes the handlers, waits
 * for Haskett, starts the service and, once that is ready, tops up entitlements and reports the
 * result. Requests and product queries go through ReadyService, which refuses them until the
 * module is ready.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.Utilities;

namespace KorvantaGames.PellmarModule;

/// <summary>In-app purchases. Requests go to the one registered store; what the player owns is whatever the item database holds.</summary>
public sealed partial class Pellmar : Module<Pellmar, PellmarConfig, PellmarDebugger>
{
    private const string TooEarly = "Attempted to use module before initialization. This might crash the app...";

    internal static readonly ILog ModuleLogger = LogManager.GetLogger("Pellmar");

    /// <summary>
    /// The grant is subscribed either by the game's first Purchased handler or by Initialize,
    /// whichever comes first. Without this flag both would add it, and a consumable would be
    /// granted twice.
    /// </summary>
    private static bool _isGrantSubscribed;

    public static event BusyStateDelegate? BusyStateChanged
    {
        // The event accessors pass handlers straight to the service, so subscribing before one is
        // registered throws InvalidOperationException.
        add => RequiredService.BusyStateChanged += value;
        remove => RequiredService.BusyStateChanged -= value;
    }

    /// <summary>By the time a handler runs, the product and its rewards are in the item database.</summary>
    public static event PurchaseSuccessDelegate? Purchased
    {
        add
        {
            // Handlers run in the order they were added, so the grant must go in before the game's
            // handler for the items to be there when it runs.
            SubscribeGrant();
            RequiredService.Purchased += value;
        }
        remove => RequiredService.Purchased -= value;
    }

    public static event PurchaseFailDelegate? Failed
    {
        add => RequiredService.Failed += value;
        remove => RequiredService.Failed -= value;
    }

    public static event Action? RestoreSuccess
    {
        add => RequiredService.RestoreSuccess += value;
        remove => RequiredService.RestoreSuccess -= value;
    }

    public static event Action? RestoreFailed
    {
        add => RequiredService.RestoreFailed += value;
        remove => RequiredService.RestoreFailed -= value;
    }

    public static event ProductExpireDelegate? Expired
    {
        add => RequiredService.Expired += value;
        remove => RequiredService.Expired -= value;
    }

    public static IPurchasingService? Service { get; set; }

    /// <summary>The store would drop a purchase asked for now, without an event.</summary>
    public static bool IsBusy => Service?.IsBusy ?? false;

    /// <summary>
    /// Without a service this reads as false instead of throwing, so it can be asked at any time.
    /// </summary>
    public static bool Restoring => Service is { Restoring: true };

    protected override ILog Logger => ModuleLogger;

    /// <summary>
    /// For code that cannot go on without a store; callers that can cope with none read Service
    /// instead.
    /// </summary>
    private static IPurchasingService RequiredService =>
        Service ?? throw new InvalidOperationException("No Pellmar Service present in release mode! Please import a pellmar service");

    /// <summary>The first registration wins.</summary>
    public static void RegisterService(IPurchasingService service) => Service ??= service;

    /// <summary>True when the request was passed on; its outcome arrives through <see cref="Purchased"/> or <see cref="Failed"/>.</summary>
    public static bool TryPurchase(string productId, string[]? tags = null)
    {
        var service = ReadyService($"TryPurchase: {TooEarly}");
        // A busy store drops the request without an event, so a caller that waits for an outcome
        // should look at IsBusy first.
        service?.RequestPurchase(productId, tags);
        return service is not null;
    }

    public static bool TryRestore()
    {
        var service = ReadyService($"TryRestore: {TooEarly}");
        service?.RequestRestore();
        return service is not null;
    }

    /// <summary>What can be bought now; null before the module is ready and while offline.</summary>
    public static IEnumerable<IapProduct>? GetProducts(Func<IapProduct, bool>? filter = null) => OnlineService("products")?.GetProducts(filter);

    public static IapProduct? GetProduct(string productId) => OnlineService("product")?.GetProduct(productId);

    /// <summary>
    /// Ownership is read from the item database and not from the store, so it can be asked offline.
    /// A product without an IapItem cannot count as owned.
    /// </summary>
    public static bool IsPurchased(IapProduct? product)
    {
        if (product?.IapItem is null)
        {
            ModuleLogger.Error(product is null ? "product is null, returning false" : $"{product.Id} has null IapItem, returning false");
            return false;
        }

        return Haskett.HasItem(product.IapItem.Id);
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void AutoInitialize()
    {
        // A problem in the configuration is only a warning, and the module is registered all the
        // same.
        if (HasConfig && Config.Validate() is { } warning)
        {
            ModuleLogger.Warn(warning);
        }

        Register();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Service is null)
        {
            Fail(FailureReason.NoService);
        }

        // Kept in a local so that the callbacks below start and await the same service that the
        // handlers were added to.
        var service = RequiredService;
        service.Failed += SendInAppPurchaseFailureAnalytics;
        // Comes before the analytics handler, so the items are granted before a report of the
        // purchase is sent. It does nothing if a game handler has already brought the grant in.
        SubscribeGrant();
        service.Purchased += SendInAppPurchaseAnalytics;
        service.Expired += RemoveRewardsFromIAPRefundOrExpiration;
        if (!Haskett.Instance.Ready)
        {
            Logger.Warn("Haskett is required for Pellmar. Will continue after Haskett initialization");
        }

        // The store starts only once the item database is ready, so that a purchase or expiry it
        // raises while starting can be granted or removed. If Haskett is late, this simply waits.
        Haskett.Instance.WhenReady(_ =>
        {
            service.Initialize();
            service.WhenReady(result =>
            {
                Logger.Info("Service Initialized");
                // Done before setResult, so the promised items are in place by the time the module
                // reports its result.
                EnsureMinimumEntitlementQuantity();
                Logger.Info("Ensured minimum entitlement quantity for all products");
                setResult(result);
            });
        });
    }

    private static void SubscribeGrant()
    {
        if (!_isGrantSubscribed)
        {
            RequiredService.Purchased += AddPurchasedItemsToHaskett;
            _isGrantSubscribed = true;
        }
    }

    /// <summary>
    /// Returns null and logs the refusal until the module is ready, which lets callers use a null
    /// check in place of a state check.
    /// </summary>
    private static IPurchasingService? ReadyService(string refusal)
    {
        if (Instance.Ready)
        {
            return Service;
        }

        ModuleLogger.Error(refusal);
        return null;
    }

    /// <summary>
    /// Adds a connection check for product queries. Purchases and restores use ReadyService
    /// directly, so being offline does not stop them here.
    /// </summary>
    private static IPurchasingService? OnlineService(string wanted)
    {
        var service = ReadyService($"{TooEarly} Returning NULL");
        if (service is null || InternetConnectionManager.IsReachable)
        {
            return service;
        }

        ModuleLogger.Error($"There is no internet connection, can't get {wanted}. Returning NULL");
        return null;
    }
}
