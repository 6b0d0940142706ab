/*
 * Builds the store's column of boxes once and then keeps it up to date. Bind counts the visit and
 * calls InitializePanel, which renews the purchase subscription, builds the boxes on the first run
 * and refreshes the daily deals on later ones. InitializeStoreBoxes creates the rows from top to
 * bottom and leaves out bundles and passes already owned; later purchases take single rows away
 * and measure the column again. The other methods decide when an offer popup opens and scroll the
 * column to a kind of product.
 */
using System.Globalization;
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule;
using Valquor.Game.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>
/// The store tab. Its boxes are built the first time they are needed and kept for the run; each opening counts a visit and
/// refreshes the daily deals.
/// </summary>
public sealed class StoreViewModel : ViewModel<Store_View, StoreModel>
{
    public SceneObject? subscriptionBox;
    public SceneObject? eliteOfferBox;

    /// <summary>
    /// Separate from _isInitialized because DestroyBundleBox can build the boxes before the panel
    /// is first initialised.
    /// </summary>
    private bool _storeBoxesInitialized;
    /// <summary>
    /// The waiting diamond popup and, below it, the waiting scroll are kept so that a newer request
    /// can stop the older one.
    /// </summary>
    private Routine? _offerDelay;
    private Routine? _delay;
    private bool _isInitialized;

    public override void Bind()
    {
        // The level is sent one higher than stored: a last played level of 9 is reported as 10.
        EconomyAnalytics.Send("StoreVisit", new() { ["Level_Name"] = PlayerData.LastPlayedLevel + 1 });
        // There are two counters because the diamond offer and the rewarded offer each test their
        // own.
        PlayerData.StoreVisitCountWithoutPurchase++;
        PlayerData.StoreVisitCountWithoutPurchaseForRewarded++;
        InitializePanel();
        // This cancels a diamond popup still waiting, so TryToShowDiamondOffer has to be called
        // after Bind for its popup to appear.
        _offerDelay?.Stop();
        Model.SetLayoutGroupSize();
    }

    public override void Unbind() => Model.Close();

    public void InitializePanel()
    {
        // Removing first keeps a single subscription however often the panel opens; removing a
        // handler that isn't there does nothing.
        StoreManager.ProductBought -= Model.ProductBought;
        StoreManager.ProductBought += Model.ProductBought;
        if (!_isInitialized)
        {
            // This runs only on the first initialisation, so the handler is added at most once,
            // and not at all for a player who already has no-ads.
            if (!PlayerData.NoAdsPurchased)
            {
                StoreManager.NoAdsBought += Model.OnNoAdsBought;
            }

            _isInitialized = true;
            if (!_storeBoxesInitialized)
            {
                InitializeStoreBoxes();
            }

            return;
        }

        // A store without daily deals gives an empty walk, and product buttons are passed over
        // because their Item is null.
        foreach (var button in Model.DailyDealsBox?.Buttons ?? [])
        {
            if (button.Item is { } deal)
            {
                button.SetActiveButton(deal);
            }
        }
    }

    /// <summary>
    /// Rows are added without removing earlier ones, so callers check _storeBoxesInitialized first;
    /// a second run would double the column.
    /// </summary>
    public void InitializeStoreBoxes()
    {
        _storeBoxesInitialized = true;
        Model.Boxes.Clear();
        var store = StoreManager.Instance;
        var parent = view.LayoutGroup.SceneObject;

        if (StoreManager.SubscriptionsOffered && !Haskett.HasItem(ProductIdHolder.SubscriptionWeekly)
            && store.SubscriptionProduct is { } subscription)
        {
            var box = view.SubscriptionBoxPrefab.Instantiate(parent).Require<StoreBundleBox>();
            box.InitializeSubscriptionBox(subscription);
            subscriptionBox = box.SceneObject;
        }

        // Counts only the bundles shown, unlike index. If the first bundle is owned, the second
        // has index 1 but position 0 and gets the first decoration.
        var position = 0;
        foreach (var (bundle, index) in store.BundleList.Select((bundle, index) => (bundle, index)))
        {
            // The list index is read as a BundleType, so BundleList must keep the order of that
            // enum. The first two kinds have an offer version, and owning either version drops the
            // box.
            var soldAsOffer = (BundleType)index switch
            {
                BundleType.Bundle1 => store.GetOffer(OfferType.PremiumOffer),
                BundleType.Bundle2 => store.GetOffer(OfferType.DiamondOffer),
                _ => null,
            };
            if (bundle.Product is null || Pellmar.IsPurchased(bundle.Product) || (soldAsOffer?.Product is { } offer && Pellmar.IsPurchased(offer)))
            {
                continue;
            }

            var box = view.BundleBoxPrefab.Instantiate(parent).Require<StoreBundleBox>();
            box.InitializeAsBundle(bundle, null, true, false, position++);
            Model.AddToBundles(box);
        }

        if (store.EliteSetProduct is { } elite && !Owns(store.EliteOfferProduct) && !Owns(elite))
        {
            var box = view.EliteOfferBoxPrefab.Instantiate(parent).Require<StoreBundleBox>();
            box.InitializeEliteOfferBox(elite);
            // InitializeEliteOfferBox doesn't make icons, so they are spawned here.
            box.SpawnProductIcons(elite);
            eliteOfferBox = box.SceneObject;
        }

        // The saved flag is refreshed before the test below; while Haskett isn't ready, the saved
        // value decides.
        if (Haskett.Instance.Ready)
        {
            PlayerData.NoAdsPurchased = Haskett.HasItem("NoAdsItemId");
        }

        if (!PlayerData.NoAdsPurchased && store.NoAdsProduct is { } noAds)
        {
            var box = view.NoAdsBoxPrefab.Instantiate(parent).Require<StoreBundleBox>();
            box.InitializeAsBundle(noAds, null, true, false, -1);
            // The no-ads box is kept apart from the bundles, so GetBundle doesn't find it; it is
            // hidden through Model.OnNoAdsBought instead.
            Model.SetNoAdsBundle(box);
        }

        if (store.DailyDealList.Count > 0)
        {
            Model.DailyDealsBox = MakeBox(StoreType.DailyDeals);
        }

        foreach (var type in store.ProductList.Keys)
        {
            MakeBox(type);
        }

        Model.SetLayoutGroupSize();
    }

    public void DestroySubscriptionBox()
    {
        subscriptionBox?.Destroy();
        subscriptionBox = null;
        Model.SetLayoutGroupSize();
    }

    public void DestroyEliteOffer()
    {
        eliteOfferBox?.Destroy();
        eliteOfferBox = null;
        Model.SetLayoutGroupSize();
    }

    /// <summary>An offer popup sold the discounted version of a store bundle: that bundle's box goes.</summary>
    public void DestroyBundleBox(OfferType type)
    {
        // If the boxes are built only now, a bundle already counted as purchased is left out, and
        // the lookup below then finds nothing to remove.
        if (!_storeBoxesInitialized)
        {
            InitializeStoreBoxes();
        }

        // The pairing of offers and bundles repeats the one in InitializeStoreBoxes, so the two
        // must change together.
        var bundle = type switch
        {
            OfferType.PremiumOffer => StoreManager.Instance.GetBundle(BundleType.Bundle1),
            OfferType.DiamondOffer => StoreManager.Instance.GetBundle(BundleType.Bundle2),
            _ => null,
        };
        if (bundle?.Product is { } product && Model.GetBundle(product) is { } box)
        {
            Model.RemoveFromBundles(box);
            box.SceneObject.Destroy();
            Model.SetLayoutGroupSize();
        }
    }

    /// <summary>Opens the rewarded picks for players who keep visiting without buying; at most three times in all.</summary>
    public bool TryToShowRewardedOffer()
    {
        var offers = PlayerData.StoreVisitRewardedOfferCount;
        var visits = PlayerData.StoreVisitCountWithoutPurchaseForRewarded;
        var refusals = PlayerData.StoreVisitRewardedRejectCount;
        // The visit counts are matched exactly: with no offer shown yet, 2 visits open the picks
        // but 3 do not. The third showing also needs fewer than 2 refusals.
        if (!((offers == 0 && visits == 2) || (offers == 1 && visits == 3) || (offers == 2 && visits == 3 && refusals < 2)))
        {
            return false;
        }

        UIModule.Get<StoreRewardedViewModel>()?.Open(null);
        return true;
    }

    public void TryToShowDiamondOffer()
    {
        var store = StoreManager.Instance;
        // The popup needs level 10 or higher, at least 3 visits without a purchase, and neither
        // the offer nor its full-price bundle owned.
        if (PlayerData.LastPlayedLevel < 10 || PlayerData.StoreVisitCountWithoutPurchase < 3 || Owns(store.GetOffer(OfferType.DiamondOffer)?.Product)
            || Owns(store.GetBundle(BundleType.Bundle2)?.Product))
        {
            return;
        }

        _offerDelay?.Stop();
        _offerDelay = StartRoutine(AfterRealSeconds(0.7f, () =>
        {
            if (UIModule.Get<BundleOfferViewModel>() is { } offer)
            {
                // Clears a close handler left from an earlier use, so that it doesn't run after
                // this popup.
                offer.OnClose = null;
                offer.OpenPanel(OfferType.DiamondOffer, "offerPopup");
            }
        }));
    }

    /// <summary>Switches to the store tab and scrolls to a kind of product.</summary>
    public void SetStoreLayoutPosition(StoreType type)
    {
        if (UIModule.Get<VictoryViewModel>() is { view.IsActive: true })
        {
            return;
        }

        _delay?.Stop();
        if (!view.IsActive)
        {
            // The tab is switched before the wait is chosen, since _isInitialized is read
            // afterwards: 0 seconds if it is set by then, otherwise 0.5.
            BottomMenuController.Instance.OnButtonClick(0);
        }

        // The boxes are placed by their layout at the end of a frame, so the scroll waits for that.
        _delay = StartRoutine(AfterRealSeconds(_isInitialized ? 0f : 0.5f, () => SetLayoutPosition(type)));
    }

    /// <summary>Brings the top of the first box of that kind to the top of the visible column, as far as the list reaches.</summary>
    public void SetLayoutPosition(StoreType type)
    {
        if (Model.Boxes.FirstOrDefault(box => box.StoreType == type) is not { } box)
        {
            return;
        }

        var group = view.LayoutGroup;
        var layout = group.SceneObject.Get<StackLayout>();
        // Adds up what lies above the box. With a top padding of 20, a spacing of 10 and two shown
        // boxes 300 and 200 high before it, the offset is 20 + 310 + 210 = 540.
        var offset = layout?.Padding.Top ?? 0f;
        foreach (var child in group.SceneObject.Children)
        {
            if (child == box.SceneObject)
            {
                break;
            }

            if (child.ActiveSelf && child.Get<RectTransform>() is { } rect)
            {
                offset += rect.Size.Y + (layout?.Spacing ?? 0f);
            }
        }

        // Leftover scrolling speed would otherwise carry the column away from the position set
        // next.
        view.Scroll.StopMovement();
        group.AnchoredPosition = group.AnchoredPosition with { Y = offset };
    }

    public void KillLayoutGroupTween() => view.LayoutGroup.KillTweens();

    /// <summary>
    /// The order of calls matters: boxes join Model.Boxes in the order made, and SetLayoutPosition
    /// takes the first of a kind.
    /// </summary>
    private StoreBox MakeBox(StoreType type)
    {
        var box = view.StoreBoxPrefab.Instantiate(view.LayoutGroup.SceneObject).Require<StoreBox>();
        box.Initialize(type);
        Model.Boxes.Add(box);
        return box;
    }

    /// <summary>
    /// A missing product counts as not owned.
    /// </summary>
    private static bool Owns(KorvantaGames.PellmarModule.Models.IapProduct? product) => product is not null && Haskett.HasItem(product.Id);

    /// <summary>
    /// Even a wait of 0 seconds still runs to the end of a frame before the action.
    /// </summary>
    private static IEnumerator<Wait> AfterRealSeconds(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        yield return Wait.EndOfFrame;
        action();
    }
}
