/*
 * Connects to the platform's billing, loads the catalogue's texts and prices, and restores earlier
 * purchases. Initialize waits for the engine's services, then InitializeInternal subscribes to the
 * billing events and connects; the connection triggers the product fetch, and its result leads to
 * a restore in the first session or to entitlement checks later. Fetched orders go through
 * ProcessConfirmedOrder, the same path as new purchases. IsBusy and Restoring are shared with the
 * purchase and entitlement code of this class and decide which requests are accepted and how an
 * order is reported.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.Utilities;
using KorvantaGames.VordelModule;
using Valquor.Platform;

namespace KorvantaGames.PellmarModule.Services;

/// <summary>The purchasing service on the platform's billing: the connection, the catalogue and restoring.</summary>
public sealed partial class StoreIapService : Service<StoreIapService, Pellmar, PellmarConfig, PellmarDebugger>, IPurchasingService
{
    /// <summary>
    /// Kept in Preferences and used up by Initialize, apart from FirstSessionKey, which is kept in
    /// Installation and used up by the first successful product fetch.
    /// </summary>
    private const string AutoRestoreKey = "pellmar.vantryIapService.autoRestore";
    private const string FirstSessionKey = "FirstSession";

    public event BusyStateDelegate? BusyStateChanged;
    public event PurchaseSuccessDelegate? Purchased;
    public event PurchaseFailDelegate? Failed;
    public event Action? RestoreSuccess;
    public event Action? RestoreFailed;
    public event ProductExpireDelegate? Expired;

    public bool Restoring { get; private set; }

    public IapStore Store => IapStore.GooglePlay;

    protected override ILog Logger { get; } = LogManager.GetLogger("Pellmar-Vantry");

    private static IBilling Billing => Sdk.Billing;

    private static Vordel Installation => field ??= Vordel.Preferences("VantryIapService", autoSave: true);

    /// <summary>One purchase or restore runs at a time.</summary>
    public bool IsBusy
    {
        get;
        private set
        {
            field = value;
            Logger.Debug($"Is Busy: {value}");
        }
    }

    /// <summary>
    /// InitializeCatalog calls this for each value of IapStore, so a new value needs its own
    /// distinct name here, or building the catalogue throws.
    /// </summary>
    public static string GetStoreName(IapStore store) => store switch
    {
        IapStore.GooglePlay or IapStore.AppleAppStore or IapStore.MacAppStore => store.ToString(),
        IapStore.Mock => "fake",
        _ => throw new ArgumentException($"Store {store} is not supported!"),
    };

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => Pellmar.RegisterService(this);

    /// <summary>
    /// Offers only catalogue products that the store knows and marks as available; a null filter
    /// lets them all through. The query is lazy, so each enumeration looks at the store's products
    /// again.
    /// </summary>
    public IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool>? filter = null) =>
        ModuleConfig.Products.Where(product => FindInStore(product.Id) is { AvailableToPurchase: true } && filter?.Invoke(product) != false);

    public IapProduct? GetProduct(string productId) => ModuleConfig.FindProduct(productId);

    /// <summary>
    /// Without a network RestoreFailed is raised at once, with no busy change. While busy the
    /// request is only logged and no event follows.
    /// </summary>
    public void RequestRestore()
    {
        Logger.Debug("RequestRestore");
        if (!InternetConnectionManager.IsReachable)
        {
            RestoreFailed?.Invoke();
            Logger.Error("Restore failed: No network");
        }
        else if (IsBusy)
        {
            Logger.Error("Restore failed: Is Busy");
        }
        else
        {
            (IsBusy, _purchaseTags, Restoring) = (true, null, true);
            BusyStateChanged?.Invoke(true);
            Ask(() => Billing.Restore(OnRestoreCallback), message => OnRestoreCallback(false, message));
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // True only on the first start, as the stored value defaults to 1 and is then set to 0.
        // Orders fetched in that state count as restored, not as renewals.
        Restoring = Preferences.GetInt(AutoRestoreKey, 1) == 1;
        Preferences.SetInt(AutoRestoreKey, 0);
        EngineServicesBridge.Instance.WhenReady(_ => InitializeInternal(setResult));
    }

    /// <summary>
    /// Compares with the catalogue's id, not with the store-specific one.
    /// </summary>
    private static StoreProduct? FindInStore(string productId) => Billing.Products.FirstOrDefault(product => product.Id == productId);

    /// <summary>
    /// Each product is listed with its id for every store, which may be empty if there is no
    /// override. The product type is cast by number, so ProductType and StoreProductType must agree
    /// on their values.
    /// </summary>
    private static List<ProductDefinition> InitializeCatalog() =>
    [
        .. ModuleConfig.Products.Select(product => new ProductDefinition(
            product.Id, (StoreProductType)product.Type, Enum.GetValues<IapStore>().ToDictionary(GetStoreName, product.GetStoreSpecificId))),
    ];

    /// <summary>A store call that throws ends like one that fails, so that the service never stays busy over it.</summary>
    private static void Ask(Action request, Action<string> failed)
    {
        // Catches only what the call throws at once; a failure found later arrives through the
        // billing events.
        try
        {
            request();
        }
        catch (Exception exception)
        {
            failed(exception.Message);
        }
    }

    /// <summary>
    /// Must run once, since another call would subscribe each handler again and deliver orders
    /// twice. Connect comes last so that no event is missed.
    /// </summary>
    private void InitializeInternal(Action<InitializationResult> setResult)
    {
        Billing.Connected += () =>
        {
            Logger.Info("Store Connected.");
            Logger.Debug("FetchInitialProducts");
            var catalogue = InitializeCatalog();
            Ask(() => Billing.FetchProducts(catalogue), reason => OnInitialProductsFetchFailed(reason, catalogue));
            // Success means that the store is connected. The products are still being fetched, so
            // the metadata may be the authored one for a while.
            setResult(InitializationResult.Initialized);
        };
        Billing.Disconnected += OnStoreDisconnected;
        Billing.ProductsFetched += OnInitialProductsFetched;
        Billing.ProductsFetchFailed += OnInitialProductsFetchFailed;
        Billing.PurchasesFetched += OnExistingPurchasesFetched;
        Billing.PurchasesFetchFailed += message => LogErrors("OnExistingPurchasesFetchFailed", message);
        Billing.PurchasePending += OnPurchasePending;
        Billing.PurchaseConfirmed += OnPurchaseConfirmed;
        Billing.PurchaseFailed += OnPurchaseFailed;
        Billing.PurchaseDeferred += OnPurchaseDeferred;
        Billing.EntitlementChecked += OnCheckEntitlement;
        Ask(Billing.Connect, OnStoreDisconnected);
    }

    private void OnStoreDisconnected(string message)
    {
        LogErrors(nameof(OnStoreDisconnected), message);
        // Reached both when Connect throws and when the store reports a disconnection, even after
        // a successful start.
        Fail(FailureReason.ThirdParty);
    }

    private void OnInitialProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        Logger.Debug(nameof(OnInitialProductsFetched));
        foreach (var product in products)
        {
            // Products missing from the catalogue are skipped with a warning.
            CatalogueProduct(product)?.SetMetadata(
                new Metadata(product.Title, product.Description, (float)product.Price, product.IsoCurrencyCode, product.PriceText));
        }

        if (Installation.Get(FirstSessionKey, true))
        {
            // Cleared before the outcome of the restore is known, so later fetches go on to the
            // entitlement checks instead.
            Installation.Set(FirstSessionKey, false);
            RequestRestore();
            return;
        }

        foreach (var product in products)
        {
            // The answers arrive in OnCheckEntitlement, which is how lapsed products are noticed.
            // A call that throws is logged and the loop goes on with the next product.
            Ask(() => Billing.CheckEntitlement(product), Logger.Error);
        }
    }

    private void OnInitialProductsFetchFailed(string reason, IReadOnlyList<ProductDefinition> products)
    {
        LogErrors(nameof(OnInitialProductsFetchFailed), reason);
        foreach (var product in products)
        {
            Logger.Debug($"Failed to fetch {product.Id}");
        }
    }

    private void OnExistingPurchasesFetched(IReadOnlyList<Order> orders)
    {
        Logger.Debug(nameof(OnExistingPurchasesFetched));
        Logger.Debug($"ProcessFetchedPurchases; Restoring: {Restoring}");
        // Deliver reads Restoring for each order, so the restore may be ended only after the loop.
        foreach (var order in orders)
        {
            ProcessConfirmedOrder(order);
        }

        if (Restoring)
        {
            Logger.Debug("InvokeRestoreSuccess");
            RestoreSuccess?.Invoke();
            EndRestore();
        }
    }

    /// <summary>
    /// A failure is announced here, while success is announced by OnExistingPurchasesFetched, and
    /// only while Restoring is set.
    /// </summary>
    private void OnRestoreCallback(bool success, string? message)
    {
        Logger.Debug(nameof(OnRestoreCallback));
        if (success)
        {
            Logger.Debug("On Restore Callback: Result: true");
        }
        else
        {
            Logger.Error($"Restore failed: {message ?? "Unknown reason"}");
            RestoreFailed?.Invoke();
        }

        EndRestore();
    }

    /// <summary>
    /// The flags are cleared before the event, so a handler can start a purchase or another
    /// restore.
    /// </summary>
    private void EndRestore()
    {
        (IsBusy, Restoring) = (false, false);
        BusyStateChanged?.Invoke(false);
    }

    /// <summary>
    /// Returns null for a store product that the catalogue lacks. Delivery and expiry skip such a
    /// product, while failure reports pass the null on to listeners.
    /// </summary>
    private IapProduct? CatalogueProduct(StoreProduct product)
    {
        var known = GetProduct(product.Id);
        if (known is null)
        {
            Logger.Warn($"Product \"{product.Id}\" is defined in app store, but not in game. Is this intentional?");
        }

        return known;
    }

    private void LogErrors(params string[] lines) => Array.ForEach(lines, Logger.Error);
}
