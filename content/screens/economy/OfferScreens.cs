/*
 * Builds the offer popups as view and view model pairs. Each builder puts the view on the root,
 * makes the controls and stores them in the view's fields, then adds the view model, which
 * receives the view in its setup. The bundle offers share one view and get a panel each from
 * BuildOfferBox. The two discounted packs share DiscountedPopup, and the others lay out their own
 * body inside a common game popup. Prices and discounts start blank, and their labels are handed
 * over to be filled in.
 */
using Valquor.Game;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The offer popups: the four bundle offers, the two discounted packs, the weapon trial and the rewarded weapon offer.</summary>
public static partial class StoreScreens
{
    /// <summary>Each offer's colour and picture, and how many of its contents stand in a row: the starter pack's five take two rows of three.</summary>
    private static readonly (OfferType Type, Tone Tone, string Icon, int Columns)[] _offerLooks =
    [
        (OfferType.StarterPack, Tone.Go, "economy/starter", 3),
        (OfferType.PremiumOffer, Tone.Premium, "economy/crate", 2),
        (OfferType.DiamondOffer, Tone.Navigate, "economy/diamond", 2),
        (OfferType.TicketOffer, Tone.Premium, "economy/Ticket3", 2),
    ];

    /// <summary>
    /// Builds one popup that holds a panel for each entry of _offerLooks. The panels share a dim, a
    /// content group and a screen blocker, so a new offer needs a new entry in that table rather
    /// than a new popup.
    /// </summary>
    private static BundleOfferViewModel BuildBundleOffer(RectTransform root)
    {
        Canvas.AddTo(root, Popup);
        var view = root.Add<BundleOfferView>();
        var holder = root.Group("Popup");
        var dim = holder.Dim();
        var content = holder.Group("Content");
        (view.backgroundBlocker, view.contentRoot, view.Background) = (dim.SceneObject, content.SceneObject, dim);
        view.screenBlocker = holder.Blocker().Hidden().SceneObject;
        foreach (var (type, tone, icon, columns) in _offerLooks)
        {
            var (box, close, panel) = BuildOfferBox(content, type, tone, icon, columns);
            // Boxes are found by offer type, while the close buttons form a plain list in the
            // order of the table.
            view.OfferPopups[type] = box;
            view.CloseButtons.Add(close);
            if (type == OfferType.TicketOffer)
            {
                // Only the ticket panel has this link. It reaches from 18 to 108 above the panel's
                // bottom edge and so stays clear of the buy button, which starts at 124.
                view.GoToStoreButtonTicket = panel.TextButton(T("MORE TICKETS IN THE STORE")).Size(760, 90).Bottom(18).Named("GoToStoreButtonTicket");
            }
        }

        // Added last, when the view already has its panels and buttons.
        return root.Add<BundleOfferViewModel>(model => model.view = view);
    }

    /// <summary>
    /// One offer's panel: its name and saving, the contents, the struck full price and the buy button. Two rows of contents fit between
    /// the picture and the full price.
    /// </summary>
    private static (StoreBundleBox Box, Button Close, Image Panel) BuildOfferBox(RectTransform parent, OfferType type, Tone tone, string icon, int columns)
    {
        // The panel's 960 less the grid's margins of 50 on each side. Change the three together,
        // or the cells no longer fill the grid.
        const float ContentsWidth = 860;
        const float Gap = 20;
        var panel = parent.Panel().Size(960, 1340).Named(type.ToString());
        var glow = panel.Glow(tone.Top, 900).Top(60);
        glow.Tint(tone.Top, 0.35f);
        // Blank here; the box gets this label as its Name.
        var title = panel.Ribbon("", tone).Size(1070, 170).Top(-76);
        var close = panel.CloseButton().TopRight(-8, -108).Named("CloseButton");
        panel.Icon(icon, 230).Top(110);
        // The corner stamp: the two words of "Special Offer", one over the other; wide enough for a language that has one long word.
        var stamp = panel.Plate(Tone.Reward).Size(290, 150).Floating().TopLeft(44, 140).Turn(8).Named("SpecialOffer");
        var special = stamp.Text("", 34).OneLine().Wide(18).Top(16);
        var offer = stamp.Text("", 52).OneLine().Wide(18).Bottom(18);
        // The two words are separate labels, so that each keeps its own size; TopTextView gets
        // both.
        stamp.SceneObject.Add<TopTextView>(header => (header.specialText, header.offerText) = (special, offer));
        // Starts hidden. The box below receives only the label, not the tag around it.
        var save = panel.Tag("", Tone.Danger, 240).Floating().TopRight(60, 150).Turn(-8).Named("Save").Hidden();
        save.Label.FontSize = 40;
        // The gaps are taken off before the width is shared out: three columns give (860 - 40) /
        // 3, about 273, and two give (860 - 20) / 2 = 420. The height left is 1340 - 370 - 380 =
        // 590, and two rows need 200 + 20 + 200 = 420.
        var products = panel.Grid(columns, (ContentsWidth - Gap * (columns - 1)) / columns, 200, Gap).Fill(50, 370, 50, 380).Named("Products");
        // Five contents in three columns leave two for the second row, which then stand in the
        // middle instead of at the left.
        products.CentersLastRow = true;
        var oldPrice = OldPrice(panel, 46).Wide(60).Bottom(300);
        var buy = panel.Button("", Tone.Go, fontSize: 60).Size(620, 160).Bottom(124).Named("Buy");
        // The buy button serves twice: the box gets it as the control to press, and its label as
        // the place for the price.
        var box = panel.SceneObject.Add<StoreBundleBox>(box =>
        {
            (box.ProductsParent, box.PriceText, box.Name, box.ButtonComponent) = (products.Rect, buy.Label!, title.Label, buy);
            (box.OldPriceText, box.SavePercentageText) = (oldPrice, save.Label);
            (box.DefaultIcon, box.VuvazuIcon, box.PistolIcon) = (Icon(BundleIconPath), Icon(WeaponIconPath), Icon(WeaponIconPath));
        });
        return (box, close, panel);
    }

    /// <summary>
    /// The shared layout fills the view's fields before the model is added, so the model starts
    /// with a complete view.
    /// </summary>
    private static DiscountedLegendaryPackOfferModel BuildLegendaryPackOffer(RectTransform root)
    {
        var view = root.Add<DiscountedLegendaryPackOfferView>();
        DiscountedPopup(root, view, T("LEGENDARY PACK"), "economy/diamond", Tone.Navigate, T("Rare gear, gold and money at a price you will not see again."));
        return root.Add<DiscountedLegendaryPackOfferModel>(model => model.view = view);
    }

    private static DiscountedTryOfferViewModel BuildTryOfferDiscount(RectTransform root)
    {
        var view = root.Add<DiscountedTryOfferView>();
        DiscountedPopup(root, view, T("KEEP THE ELITE SET"), "economy/crate", Tone.Premium, T("Liked the elite guns? Keep them for good, for less."));
        return root.Add<DiscountedTryOfferViewModel>(model => model.view = view);
    }

    /// <summary>
    /// Lays out a discounted pack and fills the fields that DiscountedOfferView declares, which is
    /// why one method serves both views. The title and pitch arrive already translated; the price,
    /// full price and discount labels are left blank.
    /// </summary>
    private static void DiscountedPopup(RectTransform root, DiscountedOfferView view, string title, string icon, Tone tone, string pitch)
    {
        var popup = GameScreens.GamePopup(root, view, title, 920, 1180, Popup, tone);
        popup.Panel.Glow(tone.Top, 800).Top(40).Tint(tone.Top, 0.3f);
        popup.Body.Icon(icon, 300).Top(20);
        var tag = popup.Panel.Tag("", Tone.Danger, 240).Floating().TopRight(50, 140).Turn(-8).Named("Discount");
        tag.Label.FontSize = 40;
        popup.Body.Paragraph(pitch, 42).Fill(20, 350, 20, 420).Tint(Color.White);
        view.NonDiscountPriceText = OldPrice(popup.Body, 46).Bottom(200);
        // A thin tilted bar that strikes out the full price. It stands 29 above the bottom edge of
        // the price label, 229 against 200, so the two must be moved together.
        popup.Body.Solid(Palette.Red).Size(220, 6).Bottom(229).Turn(-6).Named("Struck");
        var buy = popup.Body.Button("", Tone.Go, fontSize: 60).Size(600, 160).Bottom(20).Named("PurchaseButton");
        (view.CloseButton, view.PurchaseButton, view.PriceText, view.DiscountPercent) = (popup.Close.Named("CloseButton"), buy, buy.Label!, tag.Label);
    }

    /// <summary>
    /// Offers a choice of a video or a refusal, so this popup has no price labels.
    /// </summary>
    private static OfferTryViewModel BuildOfferTry(RectTransform root)
    {
        var view = root.Add<OfferTryView>();
        var popup = GameScreens.GamePopup(root, view, T("TRY THE ELITE GUNS"), 920, 1120, Popup, Tone.Premium);
        popup.Panel.Glow(Tone.Premium.Top, 800).Top(40).Tint(Tone.Premium.Top, 0.3f);
        popup.Body.Icon("crosshair", 260).Top(30);
        popup.Body.Paragraph(T("Play the next levels with the elite rifle and pistol. Watch one video to borrow them."), 42)
            .Fill(20, 320, 20, 360).Tint(Color.White);
        view.TryButton = popup.Body.VideoButton(T("TRY FREE"), 56).Size(560, 160).Bottom(150).Named("TryButton");
        view.RejectButton = popup.Body.TextButton(T("NO THANKS")).Bottom(20).Named("RejectButton");
        view.CloseButton = popup.Close.Named("CloseButton");
        // The setup reads view.TryButton, so the button must be stored in the view before this
        // line. RewardedButton gets the button's own icon as the image it works on.
        view.TryButton.SceneObject.Add<RewardedButton>(button => (button.JustIconChange, button._imageComponent) = (true, view.TryButton.Icon));
        return root.Add<OfferTryViewModel>(model => model.view = view);
    }

    private static RewardedOfferViewModel BuildRewardedOffer(RectTransform root)
    {
        var view = root.Add<RewardedOfferView>();
        var popup = GameScreens.GamePopup(root, view, T("WEAPON DEAL"), 940, 1260, Popup, Tone.Reward);
        popup.Panel.Rays(900).Top(-40).Tint(Palette.Gold, 0.25f);
        var row = popup.Body.Row(24).Height(300).Top(20);
        // The constants serve as the object's name and as the caption, and their order fixes the
        // list: WeaponPictures[0] is the rifle and WeaponPictures[1] the pistol.
        foreach (var name in new[] { RewardedOfferViewModel.RifleName, RewardedOfferViewModel.PistolName })
        {
            var card = row.Well().Size(400, 300).Named(name);
            // Starts without a picture. The aspect is preserved so that a long rifle and a short
            // pistol both fit the 370 by 180 space undistorted.
            var picture = card.Icon(null).Size(370, 180).Top(20).Named("Picture");
            picture.PreserveAspect = true;
            view.WeaponPictures.Add(picture);
            card.Text(name, 44).OneLine().Wide(10).Bottom(20);
        }

        var tag = popup.Body.Tag("", Tone.Danger, 200).Floating().BottomRight(10, 300).Turn(-8).Named("Discount");
        tag.Label.FontSize = 40;
        popup.Body.Paragraph(T("Both guns, for all the money you have now and one video."), 40).Fill(20, 350, 20, 520).Tint(Color.White);
        var full = popup.Body.Price("money", "", 46).Bottom(360);
        full.Label.Tint(Palette.Soft);
        // Strikes out the full price, 33 above that price's bottom edge; move both together.
        popup.Body.Solid(Palette.Red).Size(240, 6).Bottom(393).Turn(-6).Named("Struck");
        var now = popup.Body.Price("money", "", 64).Bottom(260);
        now.Label.Tint(Palette.Gold);
        view.RewardedButton = popup.Body.VideoButton(T("GET THEM"), 56).Size(600, 160).Bottom(40).Named("RewardedButton");
        // Comes after the button is stored, because the setup reads it back from the view.
        view.RewardedButton.SceneObject.Add<RewardedButton>(button => (button.JustIconChange, button._imageComponent) = (true, view.RewardedButton.Icon));
        (view.CloseButton, view.FullPriceText, view.DiscountedPriceText, view.DiscountPercentageText) =
            (popup.Close.Named("CloseButton"), full.Label, now.Label, tag.Label);
        return root.Add<RewardedOfferViewModel>(model => model.view = view);
    }

    private static NoAdsOfferViewModel BuildNoAdsOffer(RectTransform root)
    {
        var view = root.Add<NoAdsOfferView>();
        var popup = GameScreens.GamePopup(root, view, T("No Ads"), 900, 700, Popup, Tone.Danger);
        popup.Body.Icon("economy/no-ads", 260).Top(30);
        popup.Body.Caption(T("Play without banners and ad breaks, for good."), 40).Bottom(60).Tint(Color.White);
        var viewModel = root.Add<NoAdsOfferViewModel>(model => model.view = view);
        // Wired here directly to the model instead of through a field of the view, so it has to
        // follow the line that creates the model.
        popup.Close.OnClick(() => viewModel.Close(null));
        return viewModel;
    }
}
