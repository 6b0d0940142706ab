using Valquor.Game;

namespace Valquor.Content;

public static partial class GameScreens
{
    private static readonly (string Icon, string Name, Action<ResourcesViewModel> Explain)[] Currencies =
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
        var viewModel = root.Add<ResourcesViewModel>(model => model.view = view);
        foreach (var (icon, name, explain) in Currencies)
        {
            var row = list.Well().Named(name).Height(132);
            row.Text("0", 50).Tint(Palette.Gold).Aligned(Align.Right).OneLine().Size(220, 90).Right(110).Named("Amount").SceneObject.MoveToBack();
            row.Icon(icon, 96).Left(24);
            row.Text(T(name)).Aligned(Align.Left).OneLine().Fill(140, 0, 340, 0);
            row.RoundButton("info", Tone.Navigate, 84).Named("Explain " + name).Right(16).OnClick(() => explain(viewModel));
        }

        view.CloseButton = popup.Close.Named("CloseButton");
        view.BackgroundButton = popup.Dim.Named("BackgroundButton");

        var explainRoot = popup.Content.Group("Explain");
        view.ResourceExplainObjectroot = explainRoot.SceneObject;
        explainRoot.Dim();
        var panel = explainRoot.Panel().Size(820, 620);
        view.ResourceExplainObject = panel.SceneObject;
        view.ResourceExplainImage = panel.Icon(null, 170).Top(50);
        view.TitleText = panel.Title("").OneLine().Wide(40).Top(240);
        view.ResourceExplainText = panel.Paragraph("", 40).Fill(50, 330, 50, 170);
        view.ResourceExplainCloseButton = panel.Button(T("OK"), Tone.Go).Size(360, 130).Bottom(30).Named("ResourceExplainCloseButton");
        explainRoot.SceneObject.SetActive(false);
        return viewModel;
    }

    private static RateUsViewModel BuildRateUs(RectTransform root)
    {
        var view = root.Add<RateUsView>();
        var popup = GamePopup(root, view, T("RATE US"), 920, 900, Layer.PausingPopup, Tone.Reward);
        view.BeforeEvaluationText = popup.Body.Paragraph(T("ENJOYING THE GAME? TAP A STAR."), 46).Fill(20, 30, 20, 400).Tint(Color.White);
        view.AfterEvaluationText = popup.Body.Paragraph(T("THANK YOU FOR YOUR RATING!"), 46).Fill(20, 30, 20, 400).Tint(Color.White);
        var row = popup.Body.Row(14).Height(170).Bottom(170);
        view.Stars = [.. Enumerable.Range(1, 5).Select(i =>
        {
            var holder = row.Box(150, 150, "Star " + i);
            holder.Icon("star-empty", 150);
            return holder.Icon("star", 150).Named("Star " + i).Clickable();
        })];
        view.CloseButton = popup.Body.TextButton(T("NOT NOW")).Bottom(20).Named("CloseButton");
        popup.Close.SceneObject.SetActive(false);
        return root.Add<RateUsViewModel>(model => model.view = view);
    }

    private static NotificationViewModel BuildNotification(RectTransform root)
    {
        var view = root.Add<NotificationView>();
        var popup = GamePopup(root, view, "", 900, 760, Layer.Cover - 20);
        view.NotificationHeaderText = popup.Title;
        view.NotificationMessageText = popup.Body.Paragraph("", 44).Fill(20, 30, 20, 200).Tint(Color.White);
        view.OkButton = popup.Body.Button(T("CLOSE"), Tone.Go).Size(420, 140).Bottom(20).Named("OkButton");
        view.OkButtonText = view.OkButton.Label!;
        popup.Close.SceneObject.SetActive(false);
        return root.Add<NotificationViewModel>(model => model.view = view);
    }

    /// <summary>The promotion driver; its slots live inside the victory popup and the map, so it shows nothing of its own.</summary>
    private static CrossPromoViewModel BuildCrossPromo(RectTransform root)
    {
        var view = root.Add<CrossPromoView>();
        var content = root.Group("Content");
        view.contentRoot = content.SceneObject;
        Slot(content, "ContentSmallWin", out var smallWin, out var smallWinImage, out var smallWinButton);
        Slot(content, "ContentLargeWin", out var largeWin, out var largeWinImage, out var largeWinButton);
        Slot(content, "ContentSmallMap", out var smallMap, out var smallMapImage, out var smallMapButton);
        (view.ContentSmallWin, view.ContentLargeWin, view.ContenSmallMap) = (smallWin, largeWin, smallMap);
        (view.PromoSmallWinImage, view.PromoLargeWinImage, view.PromoSmallMapImage) = (smallWinImage, largeWinImage, smallMapImage);
        (view.PromoSmallWinButton, view.PromoLargeWinButton, view.PromoSmallMapButton) = (smallWinButton, largeWinButton, smallMapButton);
        view.PromoLargeWinCloseButton = ((RectTransform)largeWin.Transform).CloseButton().TopRight(-20, -20).Named("PromoLargeWinCloseButton");
        return root.Add<CrossPromoViewModel>(model => model.view = view);
    }

    private static void Slot(IUiElement parent, string name, out SceneObject slot, out Image image, out Button button)
    {
        var panel = parent.Panel().Named(name).Size(300, 300);
        image = panel.Icon(null, 260);
        button = panel.Hotspot().Named(name + "Button");
        slot = panel.SceneObject;
        slot.SetActive(false);
    }
}
