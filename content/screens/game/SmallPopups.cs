/*
 * Builds the wallet, rating and notification popups and the promotion slots, element by element.
 * Each of the four builders adds a view to the root it is given, stores the elements it makes in
 * the view's fields, and returns a view model holding that view. BuildCrossPromo makes its model
 * before its buttons, because their clicks call the model's methods. PlaceCrossPromo then moves
 * the slots into other screens; it finds the promotion and victory models in the module's list, so
 * it has to run after both are there.
 */
using Valquor.Game;
using Valquor.Game.UI.BottomMenuBar;
using Valquor.Game.Views;
using Valquor.Game.ViewModels;

namespace Valquor.Content;

public static partial class GameScreens
{
    /// <summary>
    /// Drives the wallet's rows, top to bottom in this order. Name serves three times: as the row's
    /// element name, as the key given to T, and in the info button's name, such as "Explain GOLD".
    /// Explain takes the model as an argument because this shared table holds none.
    /// </summary>
    private static readonly (string Icon, string Name, Action<ResourcesViewModel> Explain)[] _currencies =
    [
        ("money", "MONEY", model => model.OpenMoneyExplainPopup()),
        ("gold", "GOLD", model => model.OpenGoldPartExplainPopup()),
        ("fighter-badge", "FIGHTER BADGE", model => model.OpenFighterBadgeExplainPopup()),
        ("weapon-part", "WEAPON PART", model => model.OpenWeaponPartExplainPopup()),
        ("plaster", "PLASTER", model => model.OpenPlasterExplainPopup()),
        ("ticket", "TICKET", model => model.OpenTicketExplainPopup()),
        ("free-upgrade-card", "FREE UPGRADE CARD", model => model.OpenFreeUpgradeCardExplainPopup()),
    ];

    private static ResourcesViewModel BuildResources(RectTransform root)
    {
        var view = root.Add<ResourcesView>();
        var popup = GamePopup(root, view, T("WALLET"), 940, 1200, Layer.Popup);
        var list = popup.Body.List(14).Named("Layout");
        view.Layout = list.Transform;
        // Comes before the rows because the click of every info button captures the model. The
        // view's close, background and explanation fields are assigned only further down.
        var viewModel = root.Add<ResourcesViewModel>(model => model.view = view);
        foreach (var (icon, name, explain) in _currencies)
        {
            var row = list.Well().Named(name).Height(132);
            // Measured from the right edge, the info button ends at 16 + 84 = 100, the amount runs
            // from 110 to 330, and the name stops at 340, so changing one width means moving the
            // others.
            row.Text("0", 50).Tint(Palette.Gold).Aligned(Align.Right).OneLine().Size(220, 90).Right(110).Named("Amount").SceneObject.MoveToBack();
            row.Icon(icon, 96).Left(24);
            row.Text(T(name)).Aligned(Align.Left).OneLine().Fill(140, 0, 340, 0);
            row.RoundButton("info", Tone.Navigate, 84).Named("Explain " + name).Right(16).OnClick(() => explain(viewModel));
        }

        view.CloseButton = popup.Close.Named("CloseButton");
        view.BackgroundButton = popup.Dim.Named("BackgroundButton");

        // Lies in the popup's content after the wallet's panel, with a dim of its own, so an
        // explanation covers the wallet without closing it.
        var explainRoot = popup.Content.Group("Explain");
        view.ResourceExplainObjectroot = explainRoot.SceneObject;
        explainRoot.Dim();
        var panel = explainRoot.Panel().Size(820, 620);
        view.ResourceExplainObject = panel.SceneObject;

        // Two sets of rays behind the currency, turned apart at random each time an explanation opens.
        var flares = panel.Group("Flares").Size(360).Top(-45);
        var rays = new[] { flares.Rays(360).Tint(Palette.Gold, 0.45f), flares.Rays(300).Tint(Color.White, 0.35f) };
        foreach (var ray in rays)
            ray.SceneObject.SetActive(false);
        panel.Add<UIFlareEffect>(effect => effect.shineObjects = [.. rays.Select(ray => ray.SceneObject)]);
        // Shares its centre with the flares: 50 + 170 / 2 = 135 here, and -45 + 360 / 2 = 135
        // there. Move or resize the two together.
        view.ResourceExplainImage = panel.Icon(null, 170).Top(50);
        view.TitleText = panel.Title("").OneLine().Wide(40).Top(240);
        // Leaves 620 - 330 - 170 = 120 for the text. The OK button reaches 30 + 130 = 160 from the
        // bottom, 10 short of it.
        view.ResourceExplainText = panel.Paragraph("", 40).Fill(50, 330, 50, 170);
        view.ResourceExplainCloseButton = panel.Button(T("OK"), Tone.Go).Size(360, 130).Bottom(30).Named("ResourceExplainCloseButton");
        explainRoot.SceneObject.SetActive(false);
        return viewModel;
    }

    private static RateUsViewModel BuildRateUs(RectTransform root)
    {
        var view = root.Add<RateUsView>();
        var popup = GamePopup(root, view, T("RATE US"), 920, 900, Layer.PausingPopup, Tone.Reward);
        // Takes the same rectangle as AfterEvaluationText, so only one of the two can be readable
        // at a time.
        view.BeforeEvaluationText = popup.Body.Paragraph(T("ENJOYING THE GAME? TAP A STAR."), 46).Fill(20, 30, 20, 400).Tint(Color.White);

        // A player who rated below five stays on the popup, is thanked, and leaves it with its button.
        view.AfterEvaluationText = popup.Body.Paragraph(T("THANK YOU FOR YOUR RATING!"), 46).Fill(20, 30, 20, 400).Tint(Color.White);
        var row = popup.Body.Row(14).Height(170).Bottom(170);
        // Stars[0] is one star and Stars[4] is five. The spread runs the Select once, here; kept
        // as a lazy sequence, it would build new stars on each pass.
        view.Stars = [.. Enumerable.Range(1, 5).Select(i =>
        {
            var holder = row.Box(150, 150, "Star " + i);
            // The empty star lies under the full one, so hiding a full star reveals its outline.
            // The view gets the full star, which also takes the tap.
            holder.Icon("star-empty", 150);
            return holder.Icon("star", 150).Named("Star " + i).Clickable();
        })];
        view.CloseButton = popup.Body.TextButton(T("NOT NOW")).Bottom(20).Named("CloseButton");
        // The corner button is hidden because the view's CloseButton is the text button in the
        // body.
        popup.Close.SceneObject.SetActive(false);
        return root.Add<RateUsViewModel>(model => model.view = view);
    }

    private static NotificationViewModel BuildNotification(RectTransform root)
    {
        var view = root.Add<NotificationView>();
        // Sits 10 below the purchase waiting sheet, which uses Layer.Cover - 10, so that sheet
        // covers a notification. Title and message start empty and are filled through the view.
        var popup = GamePopup(root, view, "", 900, 760, Layer.Cover - 20);
        view.NotificationHeaderText = popup.Title;
        view.NotificationMessageText = popup.Body.Paragraph("", 44).Fill(20, 30, 20, 200).Tint(Color.White);
        view.OkButton = popup.Body.Button(T("CLOSE"), Tone.Go).Size(420, 140).Bottom(20).Named("OkButton");
        view.OkButtonText = view.OkButton.Label!;
        popup.Close.SceneObject.SetActive(false);
        return root.Add<NotificationViewModel>(model => model.view = view);
    }

    /// <summary>
    /// The promotion driver. Its screen shows nothing of its own: <see cref="PlaceCrossPromo"/> moves its three slots into the map and
    /// the victory popup, and the slots' buttons call the driver directly.
    /// </summary>
    private static CrossPromoViewModel BuildCrossPromo(RectTransform root)
    {
        var view = root.Add<CrossPromoView>();
        var content = root.Group("Content");
        view.contentRoot = content.SceneObject;
        var model = root.Add<CrossPromoViewModel>(model => model.view = view);

        var smallMap = content.Box(150, 150, "ContentSmallMap");
        view.ContenSmallMap = smallMap.SceneObject;
        view.PromoSmallMapButton = PromoButton(smallMap, "ContentSmallMapButton", model.SmallMapButtonAction);
        view.PromoSmallMapImage = view.PromoSmallMapButton.Icon!;

        var smallWin = content.Box(170, 170, "ContentSmallWin");
        view.ContentSmallWin = smallWin.SceneObject;
        view.PromoSmallWinButton = PromoButton(smallWin, "ContentSmallWinButton", model.SmallWinButtonAction);
        view.PromoSmallWinImage = view.PromoSmallWinButton.Icon!;

        // The large panel: the victory popup lends it its dim, its frame and its close button, which waits a few seconds.
        var largeWin = content.Group("ContentLargeWin");
        view.ContentLargeWin = largeWin.SceneObject;
        // PlaceCrossPromo looks this group up by the name "Promotion", so rename both or neither.
        var large = largeWin.Group("Promotion").Size(860, 1200);
        large.Ribbon(T("MORE GAMES"), Tone.Premium, 80).Size(940, 170).Top(-60);
        var picture = large.Plate(Tone.Silver).Named("Picture").Size(620).Top(190);
        view.PromoLargeWinImage = picture.Rect.Icon("results/promo-harbor", 560);
        view.PromoLargeWinButton = large.Button(T("PLAY"), Tone.Go, null, 64).Size(520, 150).Bottom(110).Named("PromoLargeWinButton");
        view.PromoLargeWinButton.Clicked += model.LargeWinButtonAction;
        // Serves only until PlaceCrossPromo finds a victory popup, which replaces it with its own
        // close button.
        view.PromoLargeWinCloseButton = large.CloseButton().TopRight(-8, -108).Named("PromoLargeWinCloseButton");

        foreach (var slot in new[] { smallMap.SceneObject, smallWin.SceneObject, largeWin.SceneObject })
            slot.SetActive(false);
        return model;
    }

    /// <summary>A promoted game's picture as a button, with a word under it.</summary>
    private static Button PromoButton(IUiElement slot, string name, Action click)
    {
        // Takes its size from the slot's width, 150 on the map and 170 in the victory popup, so
        // the slot must be sized first.
        var button = slot.IconButton("results/promo-harbor", Tone.Premium, slot.Rect.Size.X, T("GAMES")).Named(name);
        button.Clicked += click;
        return button;
    }

    /// <summary>
    /// Puts the promotion slots where a player meets them: the small one at the foot of the map's right column, the other two in the
    /// victory popup, whose large promotion panel becomes the driver's large slot.
    /// </summary>
    private static void PlaceCrossPromo(UIModule module, MapView map)
    {
        if (module.viewModels.OfType<CrossPromoViewModel>().FirstOrDefault() is not { } promo)
            return;
        var view = promo.view;
        // Without a "Right" element the small slot stays under the driver's own content, and the
        // victory part still runs.
        if (map.SceneObject.Descendant("Right") is { } right)
            view.ContenSmallMap.SetParent(right, keepWorldPose: false);

        // With no victory view, both win slots stay where BuildCrossPromo put them, and the large
        // one keeps its own close button.
        if (module.viewModels.OfType<VictoryViewModel>().FirstOrDefault()?.view is not { } victory)
            return;
        var content = victory.contentRoot;
        view.ContentSmallWin.SetParent(content, keepWorldPose: false);
        ((RectTransform)view.ContentSmallWin.Transform).At(-370, -700);

        // The victory's own panel keeps its dim and frame; the driver's picture and Play button go on it, and one close button serves both.
        var panel = victory.CrossPromoLargePopup;
        // Works once per module: at the end the victory's CrossPromoLargePopup is this same slot,
        // and a second run would take it for the old panel and destroy it.
        var large = view.ContentLargeWin;
        large.SetParent(content, keepWorldPose: false);
        ((RectTransform)large.Transform).Fill();
        // Copied to a list first, because each SetParent takes a child out of the collection being
        // walked.
        foreach (var part in panel.Children.ToList())
            part.SetParent(large, keepWorldPose: false);
        var promotion = large.Descendant("Promotion")!;
        // The parts just moved in, dim and frame included, would otherwise cover the promotion.
        // The close button is raised after it, further down, to end on top of both.
        promotion.MoveToFront();
        // Destroyed before the field is overwritten, since the field is what leads to the old
        // button.
        view.PromoLargeWinCloseButton.SceneObject.Destroy();
        view.PromoLargeWinCloseButton = victory.CrossPromoLargeCloseButton;
        victory.CrossPromoLargeCloseButton.SceneObject.MoveToFront();
        // Redirected before the emptied panel is destroyed, so the victory view is not left
        // holding a dead object.
        victory.CrossPromoLargePopup = large;
        panel.Destroy();
    }
}
