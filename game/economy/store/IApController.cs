using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.PellmarModule;
using KorvantaGames.PellmarModule.Models;
using Valquor.Platform;

namespace Valquor.Game;

/// <summary>
/// The game's one way to buy and to restore. One request is in flight at a time, and a request ends only on an outcome for its own
/// product, so one product's success can never run another's reward code. While the store is held, by this bridge's request or by
/// a restore however it began, a purchase is refused at once and the player is told so.
/// </summary>
public sealed partial class IApController : SingletonBehaviour<IApController>
{
#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The first one made, while it exists.</summary>
    public static IApController? instance => Singletons.Current<IApController>();
#pragma warning restore IDE1006

    private string? _pendingProductId;

    /// <summary>The callback of the request in flight.</summary>
    public Action<bool>? OnFinished;

    public bool IsPurchasing => _pendingProductId is not null;

    protected override void OnCreated()
    {
        if (!Singletons.Claim(this))
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>Starts one purchase; <paramref name="onFinished"/> hears true after delivery, or false.</summary>
    public void BuyProductID(string productId, string location, string level, Action<bool>? onFinished)
    {
        // The purchasing module drops a request while it is busy without telling anyone, so it is not passed on.
        if (_pendingProductId is not null || Pellmar.IsBusy)
        {
            Log.Warning($"BuyRequest refused: the store is busy with {_pendingProductId ?? "a restore or another purchase"} ({productId}).");
            Notify("StoreBusy");
            onFinished?.Invoke(false);
            return;
        }

        _pendingProductId = productId;
        OnFinished = onFinished;
        Log.Info("BuyRequest starting...: ");
        ShowWaitingPanel();
        var passedOn = false;
        try
        {
            UnsubscribePurchase();
            Pellmar.Purchased += PellmarOnPurchased;
            Pellmar.Failed += PellmarOnFailed;
            passedOn = Pellmar.TryPurchase(productId, [location, level]);
            Log.Info("BuyRequest ID: " + productId);
        }
        catch (Exception error)
        {
            Report(error);
        }

        // Taken, the request ends on the module's outcome for it, however late that comes.
        if (_pendingProductId == productId && !passedOn)
        {
            Finish(false);
        }
    }

    public void PellmarOnPurchased(PurchaseInfo info, bool notifyUser, bool isRenewal)
    {
        if (info.PurchasedProduct.Id != _pendingProductId)
        {
            return;
        }

        Log.Info("PellmarOnPurchased: " + info.PurchasedProduct.Id);
        HideWaitingPanel();
        StoreManager.Instance.TryPurchaseProduct(info.PurchasedProduct);
        Finish(true);
    }

    /// <summary>A failure without a product is the module's answer to an identifier it does not know, which is this request's.</summary>
    public void PellmarOnFailed(IapProduct? product, PurchaseFailReason failReason, bool notifyUser)
    {
        if (_pendingProductId is null || (product is not null && product.Id != _pendingProductId))
        {
            return;
        }

        Log.Error($"BuyProductID: FAIL. {product?.Id ?? _pendingProductId} Reason: {FailName(failReason)}");
        Finish(false);
    }

    /// <summary>Asks the purchasing module to restore earlier purchases.</summary>
    public void RestorePurchases()
    {
        ShowWaitingPanel();
        var passedOn = false;
        try
        {
            // Held once however often the player asks, so one restore is reported once.
            UnsubscribeRestore();
            Pellmar.RestoreSuccess += Pellmar_RestoreSuccess;
            Pellmar.RestoreFailed += Pellmar_RestoreFailed;
            passedOn = Pellmar.TryRestore();
        }
        catch (Exception error)
        {
            Report(error);
        }

        if (!passedOn)
        {
            Pellmar_RestoreFailed();
        }
    }

    public void Pellmar_RestoreSuccess()
    {
        Models.PlayerData.RestoreButton = true;
        StoreManager.Instance.RestoreBundlesItems();
        HideRestoreButtons();
        UnsubscribeRestore();
        HideWaitingPanel();
        Notify("RestoreCompleted");
    }

    public void Pellmar_RestoreFailed()
    {
        UnsubscribeRestore();
        HideWaitingPanel();
        Notify("RestoreFailed");
    }

    /// <summary>Waits <paramref name="delay"/> seconds of real time, then calls back.</summary>
    public IEnumerator<Wait> DoDelayed(float delay, Action? callback)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }

    /// <summary>
    /// A request that broke is counted as a fault and sent to the crash reports as a logged exception. A report that cannot be sent
    /// is only logged: the request still ends, and the waiting panel goes.
    /// </summary>
    private static void Report(Exception error)
    {
        Faults.Report(error);
        try
        {
            Sdk.Crashlytics.LogException(error);
        }
        catch (Exception unsent)
        {
            Log.Warning($"The crash report of a broken store request was not sent: {unsent.Message}");
        }
    }

    private static string FailName(PurchaseFailReason reason) =>
        Enum.IsDefined(reason) ? reason.ToString() : ((int)reason).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Finish(bool success)
    {
        HideWaitingPanel();
        UnsubscribePurchase();
        _pendingProductId = null;
        var callback = OnFinished;
        OnFinished = null;
        callback?.Invoke(success);
    }

    private void UnsubscribePurchase()
    {
        if (Pellmar.Service is null)
        {
            return;
        }

        Pellmar.Purchased -= PellmarOnPurchased;
        Pellmar.Failed -= PellmarOnFailed;
    }

    private void UnsubscribeRestore()
    {
        if (Pellmar.Service is null)
        {
            return;
        }

        Pellmar.RestoreSuccess -= Pellmar_RestoreSuccess;
        Pellmar.RestoreFailed -= Pellmar_RestoreFailed;
    }
}
