/*
 * Brings up the store tab and the offer popups for the automated screen check. Samples of the tab
 * go through OpenStore, and those of a popup through OnMap, which Offer narrows to one type of
 * bundle; both helpers show the map first. ScreenCheck.RunHere calls one sample per process, after
 * start-up. No sample waits after its last step: the attribute's Settle, 1.5 by default, gives the
 * screen its time before it is judged.
 */
using Valquor.Game;
using Valquor.Game.ViewModels;

namespace Valquor.Playtest;

/// <summary>The store tab, its offers and popups, opened as the game opens them.</summary>
internal static class StoreSamples
{
    [ScreenSample("Store")]
    private static void Store(Session session) => OpenStore(session);

    [ScreenSample("StoreGoldBars")]
    private static void StoreGoldBars(Session session)
    {
        OpenStore(session);
        // Follows the tab's click at once, so the move to this section and the opening of the tab
        // share the one settling time.
        UIModule.Get<StoreViewModel>()!.SetStoreLayoutPosition(StoreType.GoldBars);
    }

    [ScreenSample("StoreDailyDeals")]
    private static void StoreDailyDeals(Session session)
    {
        OpenStore(session);
        UIModule.Get<StoreViewModel>()!.SetStoreLayoutPosition(StoreType.DailyDeals);
    }

    [ScreenSample("StarterPack", LastPlayedLevel = 3)]
    private static void StarterPack(Session session) => Offer(session, OfferType.StarterPack);

    [ScreenSample("PremiumOffer", LastPlayedLevel = 12)]
    private static void PremiumOffer(Session session) => Offer(session, OfferType.PremiumOffer);

    [ScreenSample("DiamondOffer", LastPlayedLevel = 14)]
    private static void DiamondOffer(Session session) => Offer(session, OfferType.DiamondOffer);

    [ScreenSample("TicketOffer", LastPlayedLevel = 8)]
    private static void TicketOffer(Session session) => Offer(session, OfferType.TicketOffer);

    /// <summary>
    /// The sample is looked up by the attribute's name, not the method's, so the two may differ. No
    /// level is given, so the default of 12 applies.
    /// </summary>
    [ScreenSample("LegendaryPackOffer")]
    private static void LegendaryPack(Session session) => OnMap(session, () => UIModule.Get<DiscountedLegendaryPackOfferModel>()!.Open(null));

    [ScreenSample("EliteOffer", LastPlayedLevel = 20)]
    private static void EliteOffer(Session session) => OnMap(session, () => UIModule.Get<DiscountedTryOfferViewModel>()!.Open(null));

    [ScreenSample("TryOffer", LastPlayedLevel = 19)]
    private static void TryOffer(Session session) => OnMap(session, () => UIModule.Get<OfferTryViewModel>()!.Open(null));

    [ScreenSample("WeaponOffer", LastPlayedLevel = 25)]
    private static void WeaponOffer(Session session) => OnMap(session, () => UIModule.Get<RewardedOfferViewModel>()!.Open(null));

    [ScreenSample("WeeklyPass")]
    private static void WeeklyPass(Session session) => OnMap(session, () => UIModule.Get<SubscriptionViewModel>()!.Open(null));

    /// <summary>
    /// GearPage runs before the game starts and saves the page last seen; the steps after that are
    /// those of WeeklyPass. The page shown thus hangs on the saved value alone.
    /// </summary>
    [ScreenSample("WeeklyPassGearPage", Prepare = nameof(GearPage))]
    private static void WeeklyPassGearPage(Session session) => WeeklyPass(session);

    [ScreenSample("WeeklyPassLastPage", Prepare = nameof(LastPage))]
    private static void WeeklyPassLastPage(Session session) => WeeklyPass(session);

    [ScreenSample("StoreGift")]
    private static void StoreGift(Session session) => OnMap(session, () => UIModule.Get<StoreRewardedViewModel>()!.Open(null));

    [ScreenSample("PurchaseSheet")]
    private static void PurchaseSheet(Session session)
    {
        OpenStore(session);
        // Gives the store time to come up before MarkStage records it, since the stage holds only
        // what is on screen at that moment.
        session.Wait(1f);

        // The store lies under the sheet; only the sheet is judged.
        ScreenCheck.MarkStage();
        IApController.Instance.BuyProductID(ProductIdHolder.CurrencyPack2, "store button", "12", null);
    }

    /// <summary>
    /// Called by reflection through Prepare, so it must stay static and take a single Session.
    /// </summary>
    private static void GearPage(Session session) => session.Pref("LastSeenSubsPage", 1);

    private static void LastPage(Session session) => session.Pref("LastSeenSubsPage", 2);

    /// <summary>
    /// The map comes first and gets 1.2 to appear before the bottom bar is used. Index 0 is the
    /// store's button; the leaderboard samples press 4 on the same bar.
    /// </summary>
    private static void OpenStore(Session session)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        BottomMenuController.Instance.OnButtonClick(0);
    }

    private static void Offer(Session session, OfferType type) =>
        OnMap(session, () => UIModule.Get<BundleOfferViewModel>()!.OpenPanel(type, "offerPopup"));

    /// <summary>
    /// The opening step comes as a delegate so that its view model is looked up only after the map
    /// is shown and the wait is over. Passing an already opened popup would turn that order round.
    /// </summary>
    private static void OnMap(Session session, Action open)
    {
        UIManager.Instance.ShowMap(null);
        session.Wait(1.2f);
        open();
    }
}
