/*
 * Plays the part of a store with timers alone, so that purchase, restore and expiry handling can
 * be exercised without billing. Each request picks its mode from the simulation settings and hands
 * Simulate a callback, which After runs once the delay has passed and which raises the events. A
 * subscription gets a second timer for its expiry. Nothing is remembered between requests except
 * Restoring.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.Utilities;

namespace KorvantaGames.PellmarModule.Simulation;

/// <summary>
/// Needs no store: every operation ends after a delay as <see cref="SimulationConfig"/> says. It is the module's service only when
/// something registers it ahead of the store service.
/// </summary>
public sealed class SimulationPurchasingService
    : Service<SimulationPurchasingService, Pellmar, PellmarConfig, PellmarDebugger>, IPurchasingService
{
    private const float ShortestDelay = 1;
    private const float ShortestSubscription = 60;

    public event BusyStateDelegate? BusyStateChanged;
    public event PurchaseSuccessDelegate? Purchased;
    public event PurchaseFailDelegate? Failed;
    public event Action? RestoreSuccess;
    public event Action? RestoreFailed;
    public event ProductExpireDelegate? Expired;

    public bool Restoring { get; private set; }

    /// <summary>Never: overlapping requests each run on their own.</summary>
    public bool IsBusy => false;

    public IapStore Store => Settings.Store;

    protected override ILog Logger { get; } = LogManager.GetLogger("Pellmar-Dummy");

    private static SimulationConfig Settings => ModuleConfig.SimulationConfig;

    public override void RegisterToModule() => Pellmar.RegisterService(this);

    public IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool>? filter = null) => ModuleConfig.Products.Where(filter ?? (_ => true));

    public IapProduct? GetProduct(string productId) => ModuleConfig.FindProduct(productId);

    /// <summary>
    /// Raises no Purchased event for earlier purchases; listeners get only the busy changes and the
    /// final success or failure.
    /// </summary>
    public void RequestRestore()
    {
        Restoring = true;
        BusyStateChanged?.Invoke(true);
        Simulate(Settings.RestoreMode, succeeded =>
        {
            Restoring = false;
            BusyStateChanged?.Invoke(false);
            (succeeded ? RestoreSuccess : RestoreFailed)?.Invoke();
        });
    }

    public void RequestPurchase(string productId, string[]? tags)
    {
        if (GetProduct(productId) is not { } product)
        {
            Logger.Error($"The catalogue has no product with the ID {productId}");
            // Fails at once with a null product and without any busy change, because no simulated
            // operation has begun.
            Failed?.Invoke(null, PurchaseFailReason.ProductUnavailable, true);
            return;
        }

        // The mode is read once here, so that the outcome and the expiry timer below agree even if
        // the setting changes during the delay. The free trial flag and the fail reason are read
        // when the delay ends.
        var mode = Settings.PurchaseMode;
        var isSubscription = product.Type == ProductType.Subscription;
        BusyStateChanged?.Invoke(true);
        Simulate(mode, succeeded =>
        {
            BusyStateChanged?.Invoke(false);
            if (succeeded)
            {
                var isFreeTrial = isSubscription && Settings.SimulateFreeTrial;
                Purchased?.Invoke(new() { Receipt = "", PurchaseTags = tags, PurchasedProduct = product, IsFreeTrial = isFreeTrial }, true, false);
            }
            else
            {
                Failed?.Invoke(product, Settings.FailReason, true);
            }
        });
        if (isSubscription && mode is SimulationMode.Ok or SimulationMode.OkDelayed)
        {
            // The time counts from the request, not from the purchase. In Ok mode the purchase
            // succeeds after 1 second and expires at 60. In OkDelayed, a configured 30 is raised
            // to 60, while 90 stays 90.
            var life = mode == SimulationMode.Ok ? ShortestSubscription : Math.Max(ShortestSubscription, Settings.SubscriptionExpireDuration);
            After(life, () => Expired?.Invoke(product)).Forget();
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Simulate(Settings.InitMode, succeeded => setResult(succeeded ? InitializationResult.Initialized : InitializationResult.FailedToInitialize));

    private static void Simulate(SimulationMode mode, Action<bool> finish)
    {
        if (Enum.IsDefined(mode))
        {
            var delayed = mode is SimulationMode.OkDelayed or SimulationMode.FailDelayed;
            // A configured delay of 0.2 is raised to 1 and one of 5 is kept; the modes without
            // delay take 1 second and ignore the setting.
            var seconds = delayed ? Math.Max(ShortestDelay, Settings.OperationDelay) : ShortestDelay;
            After(seconds, () => finish(mode is SimulationMode.Ok or SimulationMode.OkDelayed)).Forget();
        }
    }

    private static async Task After(float seconds, Action action)
    {
        await Delay.Seconds(seconds);
        action();
    }
}
