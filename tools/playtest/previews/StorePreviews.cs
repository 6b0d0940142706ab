/*
 * Shows the store's icons in a grid, or one store screen by itself. For a screen it does by hand
 * what the game's start would need: a backdrop, the text table, and the view models registered
 * with UIModule before it is initialised. The argument then picks the panel to open, and the host
 * runs on so that the panel is up before the command takes its pictures.
 */
using Valquor.Content;
using Valquor.Game;
using Valquor.Game.ViewModels;

namespace Valquor.Playtest;

internal static class StorePreviews
{
    [Preview("store-icons")]
    private static void StoreIcons()
    {
        var names = Icons.Names.Where(name => name.StartsWith("economy/", StringComparison.Ordinal)).ToList();
        var grid = Canvas.Create("Icons").Backdrop().ScrollGrid(4, 270, 300, gap: 0, padding: 10);
        foreach (var name in names)
        {
            var cell = grid.Content.Group(name);
            cell.Icon(name).Fill(10, 10, 10, 40);
            // The caption drops the "economy/" that the names in this list share.
            cell.Caption(name["economy/".Length..], 26).OneLine().Bottom();
        }
    }

    /// <summary>
    /// One of the store's screens alone, without the publisher's modules, so without the store's prices (the screens command shows
    /// them with prices): store (the default, "store:N" scrolled N units down), starter, premium, diamond, tickets, legendary, elite, trial, weapons,
    /// pass, gift or gold.
    /// </summary>
    [Preview("store-screen")]
    private static void StoreScreen(PreviewStage stage)
    {
        Canvas.Create("Scene").Backdrop(Tone.Quiet);
        // The texts are put in place before the screens that may look them up are instantiated.
        new SceneObject("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
        // "store:300" splits into the name "store" and a scroll of 300. An argument that does not
        // split into exactly two parts is taken whole as the name, with no scroll.
        var (name, scroll) = stage.Arg.Split(':') is [var first, var second] ? (first, float.Parse(second, System.Globalization.CultureInfo.InvariantCulture)) : (stage.Arg, 0f);
        // The view models that the switch below asks for are all listed here; a new case needs its
        // class added, under the name that its template has in "Screens/Game/".
        string[] screens =
        [
            nameof(StoreViewModel), nameof(BundleOfferViewModel), nameof(DiscountedLegendaryPackOfferModel), nameof(DiscountedTryOfferViewModel),
            nameof(OfferTryViewModel), nameof(RewardedOfferViewModel), nameof(SubscriptionViewModel), nameof(StoreRewardedViewModel),
        ];
        foreach (var screen in screens)
        {
            UIModule.Instance.viewModels.Add(Resources.Require<Template>("Screens/Game/" + screen).Instantiate().Require<ViewModel>());
        }

        UIModule.Instance.InitializeModule();
        switch (name)
        {
            case "starter" or "premium" or "diamond" or "tickets":
                UIModule.Get<BundleOfferViewModel>()!.OpenPanel(name switch
                {
                    "starter" => OfferType.StarterPack,
                    "premium" => OfferType.PremiumOffer,
                    "diamond" => OfferType.DiamondOffer,
                    _ => OfferType.TicketOffer,
                }, "offerPopup");
                break;
            case "legendary":
                UIModule.Get<DiscountedLegendaryPackOfferModel>()!.Open(null);
                break;
            case "elite":
                UIModule.Get<DiscountedTryOfferViewModel>()!.Open(null);
                break;
            case "trial":
                UIModule.Get<OfferTryViewModel>()!.Open(null);
                break;
            case "weapons":
                UIModule.Get<RewardedOfferViewModel>()!.Open(null);
                break;
            case "pass":
                UIModule.Get<SubscriptionViewModel>()!.Open(null);
                break;
            case "gift":
                UIModule.Get<StoreRewardedViewModel>()!.Open(null);
                break;
            case "gold":
                // This popup is built directly on its own canvas instead of coming from a view
                // model, and has to be made active.
                StoreScreens.GoldPackPopup(Canvas.Create("Gold", 4000).Rect).SceneObject.SetActive(true);
                break;
            // An empty or unknown name also lands here.
            default:
                var store = UIModule.Get<StoreViewModel>()!;
                store.Open(null);
                // The scroll is added to the position that the list has after two frames, so 0
                // leaves it where it opened.
                stage.Host.Step(2);
                store.view.LayoutGroup.AnchoredPosition += new Vector2(0, scroll);
                break;
        }

        // This time passes before the command starts counting --seconds.
        stage.Host.Run(1.5f);
    }
}
