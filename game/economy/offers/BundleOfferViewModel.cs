/*
 * Shows one store offer at a time in a shared popup and routes the purchase result back to whoever
 * opened it. Bind must run first, as it wires the buttons and looks up the store panel. OpenPanel
 * then picks the box and its purchase callback, and closing goes through ClosePanel, which also
 * fires the one-time OnClose.
 */
namespace Valquor.Game.ViewModels;

/// <summary>The offer popup of the starter pack, the premium, diamond and ticket offers.</summary>
public sealed class BundleOfferViewModel : ViewModel<BundleOfferView, BundleOfferModel>
{
    /// <summary>Runs once when the popup next closes, then is cleared.</summary>
    public Action? OnClose;

    /// <summary>Runs once when the starter pack is bought here, then is cleared.</summary>
    public Action? OnStarterPackPurchaseAction;

    private StoreViewModel? _store;

    public override void Bind()
    {
        foreach (var button in view.CloseButtons)
        {
            button.Clicked += ClosePanel;
        }

        view.Background.Clicked += ClosePanel;
        _store = UIModule.Get<StoreViewModel>();
        view.GoToStoreButtonTicket.Clicked += GoToTickets;
    }

    public override void Unbind()
    {
        foreach (var button in view.CloseButtons)
        {
            button.Clicked -= ClosePanel;
        }

        view.Background.Clicked -= ClosePanel;
        view.GoToStoreButtonTicket.ClearListeners();
    }

    /// <param name="location">The purchase location reported with the sale.</param>
    public void OpenPanel(OfferType type, string location)
    {
        // Checked before anything opens, so a missing offer leaves the popup as it was.
        if (StoreManager.Instance.GetOffer(type) is not { } offer)
        {
            Faults.Report($"The store has no {type} to offer.");
            return;
        }

        Open(null);
        foreach (var box in view.OfferPopups.Values)
        {
            // The boxes share the popup, so one left active from an earlier offer would show
            // beside the new one.
            box.SceneObject.SetActive(false);
        }

        var shown = view.OfferPopups[type];
        shown.SceneObject.SetActive(true);
        // A failed starter pack purchase keeps the popup open, while the other offers close on
        // success or failure.
        Action<bool> purchased = type switch
        {
            OfferType.StarterPack => OnStarterPackPurchase,
            OfferType.PremiumOffer or OfferType.DiamondOffer => success =>
            {
                ClosePanel();
                if (success)
                {
                    UIModule.Get<StoreViewModel>()?.DestroyBundleBox(type);
                }
            }
            ,
            _ => _ => ClosePanel(),
        };
        shown.InitializeAsOffer(offer, location, purchased, type is OfferType.PremiumOffer or OfferType.DiamondOffer);
    }

    public void ClosePanel()
    {
        // Cleared before the call, so a callback that re-enters ClosePanel does not run again, and
        // one it newly assigns is kept.
        var onClose = OnClose;
        OnClose = null;
        onClose?.Invoke();
        Close(null);
    }

    public void OnStarterPackPurchase(bool isSuccess)
    {
        if (!isSuccess)
        {
            return;
        }

        // A failed attempt returns above, so the action stays set for a retry.
        var action = OnStarterPackPurchaseAction;
        OnStarterPackPurchaseAction = null;
        action?.Invoke();
        ClosePanel();
    }

    private void GoToTickets()
    {
        ClosePanel();
        _store?.SetStoreLayoutPosition(StoreType.Ticket);
    }
}
