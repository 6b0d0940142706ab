/*
 * Registers a template for each level popup while content loads, under a path made from the view
 * model's type name. A builder adds the view to the root, makes the controls and stores them in
 * the view's fields, then adds the view model with that view and calls NameControls on it. Defeat,
 * revive and the hard-level warning take their frame from Popup; victory and the path choice set
 * up their own canvas and blockers. Texts, counts and fills given here are starting values on
 * controls that the view can reach.
 */
using Valquor.Game;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>
/// The popups at the end of a level and on the way through it: victory, defeat, revive, the hard-level warning and the path choice.
/// Each is a template under the game's screen folder whose root carries the screen's view model.
/// </summary>
public static partial class ResultScreens
{
    public const string ScreenFolder = "Screens/Game/";

    /// <summary>Drawing layers, as the game's screens use them.</summary>
    private const int PopupLayer = 4000;
    /// <summary>
    /// Victory, defeat and revive use this layer, above the hard-level warning and the path choice.
    /// </summary>
    private const int PausingPopupLayer = 5000;

    /// <summary>
    /// Gives a plain string, read from the table at the moment a builder runs.
    /// </summary>
    private static string T(string key) => GameTexts.Table[key];

    [LoadHook(LoadPhase.Content)]
    private static void RegisterAll()
    {
        // The builder's return type decides the path: BuildVictory returns VictoryViewModel, so
        // its template is "Screens/Game/VictoryViewModel". Renaming a view model therefore changes
        // the path by which its screen is found.
        Register(BuildVictory);
        Register(BuildDefeat);
        Register(BuildRevive);
        Register(BuildHardLevel);
        Register(BuildSelection);
        RegisterShops();
        RegisterPictures();
    }

    /// <summary>A screen's template; its root fills the screen root that it is made under.</summary>
    private static void Register<T>(Func<RectTransform, T> build)
        where T : ViewModel => Resources.Register(ScreenFolder + typeof(T).Name, UiTemplate.Of(typeof(T).Name, root => build(root.Fill())));

    /// <summary>The pictures of the path choice: "SelectionPopup/" and the picture's name.</summary>
    private static void RegisterPictures()
    {
        (string Name, Func<Sprite?> Make)[] pictures =
        [
            ("Arrow", () => Icons.Get("arrow-up")),
            ("Pistol", () => Resources.Expect<Sprite>("Item Icons/" + ItemIcon.PistolDefault)),
            ("Vuvazu", () => Resources.Expect<Sprite>("Item Icons/" + ItemIcon.Vuvazu1)),
            ("Enemy", () => Icons.Get("skull")),
            ("Quiet", () => Icons.Get("results/quiet")),
            ("Risk", () => Icons.Get("results/risk")),
            ("Time", () => Icons.Get("clock")),
        ];
        // Hands over a function instead of a finished sprite, so this loop itself looks up no
        // picture. The "!" only quiets the compiler: if an icon is null, the null is passed on.
        foreach (var (name, make) in pictures)
            Resources.Register("SelectionPopup/" + name, () => make()!);
    }

    /// <summary>A popup in its layer: the framed panel, and the view's blockers and content.</summary>
    private static PopupFrame Popup<TView>(RectTransform root, TView view, string title, float width, float height, int layer, Tone? tone = null)
        where TView : AnimatedView
    {
        // The canvas comes first, so the whole popup is drawn in the given layer. The three
        // objects set below are fields of AnimatedView, hence the limit on TView. The frame has no
        // close button, so each caller supplies the buttons that lead out.
        Canvas.AddTo(root, layer);
        var popup = root.Popup(title, width, height, tone, closeButton: false);
        view.backgroundBlocker = popup.Dim.SceneObject;
        view.contentRoot = popup.Content.SceneObject;
        view.screenBlocker = popup.Blocker.SceneObject;
        return popup;
    }

    /// <summary>
    /// Fills the same three view objects as Popup does, but by hand, because the frame's own title
    /// is replaced and much of the content hangs outside the panel.
    /// </summary>
    private static VictoryViewModel BuildVictory(RectTransform root)
    {
        var view = root.Add<VictoryView>(victory => victory.showGampling = true);
        Canvas.AddTo(root, PausingPopupLayer);
        var frame = root.Popup("", 900, 1020, Tone.Reward, closeButton: false);
        (view.backgroundBlocker, view.contentRoot, view.screenBlocker) = (frame.Dim.SceneObject, frame.Content.SceneObject, frame.Blocker.SceneObject);
        // Turns off the object around the frame's blank title; the larger VICTORY ribbon below
        // takes its place.
        frame.Title.SceneObject.Parent!.SetActive(false);
        // Plays whenever the content is enabled, so no other call is needed to start the fanfare.
        frame.Content.Add<SoundSource>(sound => (sound.Clip, sound.PlayOnEnable, sound.Volume) = (Sfx.Fanfare, true, 0.8f));
        view.TopPanel = frame.Content.Group("TopPanel").Height(120).Top();

        var panel = frame.Panel.Rect;
        // New children join at the end of the order. Moving the rays to index 1 lets the children
        // after them be drawn on top.
        frame.Content.Rays(1300).At(0, 640).SceneObject.SiblingIndex = 1;
        // The negative gap makes neighbouring stars overlap by 10: 170 + 230 + 170 - 20 = 550,
        // which fits the row's 600.
        var stars = frame.Content.Row(-10, Align.Bottom).Size(600, 240).At(0, 700);
        stars.Icon("star", 170).Turn(12);
        stars.Icon("star", 230);
        stars.Icon("star", 170).Turn(-12);
        panel.Ribbon(T("VICTORY"), Tone.Reward, 104).Size(1010, 230).Top(-120);

        // The body's rows are placed by hand, measured from its top: statistics 30 to 240, cards
        // 262 to 512, small counters 528 to 624, loot box 640 to 750. A taller row means moving
        // all those below it.
        var body = frame.Body;
        var stats = body.List(14).Height(210).Top(30);
        view.TotalKillCount = stats.Stat("skull", T("Enemies"), "0").Label;
        view.HeadShotCount = stats.Stat("crosshair", T("Head shots"), "0").Label;

        var cards = body.Row(18).Height(250).Top(262);
        view.MoneyIndicator = RewardCard(cards, Tone.Go, "money");
        view.GoldIndicator = RewardCard(cards, Tone.Reward, "gold");
        view.WeaponPartIndicator = RewardCard(cards, Tone.Navigate, "weapon-part");
        var small = body.Row(18).Height(96).Top(528);
        view.FighterBadgeIndicator = small.Counter("fighter-badge", " +0").Size(230, 80).Label;
        view.PlasterIndicator = small.Counter("plaster", " +0").Size(230, 80).Label;
        var xp = small.Counter("star", " +0").Size(230, 80);
        view.XpText = xp.Label;

        var chest = body.Group("LootBox").Height(110).Top(640);
        view.LootBoxRoot = chest.SceneObject;
        var bar = chest.Bar(Tone.Premium, 0.4f, 640, 60).Left(10);
        // The bar only displays progress, so the player must not be able to drag it. The view gets
        // its fill image and label, not the bar itself.
        bar.Interactable = false;
        view.LootBoxImage = bar.Fill!;
        view.LootBoxText = bar.Label!;
        chest.Icon("chest", 120).Right(0);

        // The multiplier: a cursor sweeps the zones on even levels; the claim button takes what it stops on.
        var spin = frame.Content.Group("Gambling").Size(820, 120).At(0, -432);
        var dimmed = spin.Group("Dimmed");
        var lit = spin.Group("Lit");
        // Makes one zone under the lit group; the number is only the text on the plate, with 10
        // left free at its bottom.
        Image Zone(string name, int multiplier, Tone tone)
        {
            var plate = lit.Plate(tone).Size(150, 100).Named(name);
            plate.Text("X" + multiplier, 46).OneLine().Fill(0, 0, 0, 10);
            return plate;
        }

        // The names do not match the numbers shown: the x25 plates read X3 and the x3 plate reads
        // X5. Go by the plate's text when changing a multiplier, and keep it equal to what the
        // controller pays.
        var (x2L, x25L, x3, x25R, x2R) = (Zone("X2 left", 2, Tone.Navigate), Zone("X3 left", 3, Tone.Go), Zone("X5", 5, Tone.Reward),
            Zone("X3 right", 3, Tone.Go), Zone("X2 right", 2, Tone.Navigate));
        // The cursor moves inside this group, which is 90 narrower at each side: 820 - 180 = 640
        // wide. The slider below runs from 0 to 100, so one step is 6.4 and a value of 50 is the
        // middle.
        var cursor = spin.Group("Travel").Fill(90, 0).Icon("arrow-up", 70).Named("Cursor").Bottom(-64);
        view.Gambling = spin.Add<GamblingController>(bar =>
        {
            (bar.rootObject, bar.fakeObject) = (lit, dimmed);
            (bar.x2L_img, bar.x25L_img, bar.x3_img, bar.x25R_img, bar.x2R_img) = (x2L, x25L, x3, x25R, x2R);
            bar.mainCursor = spin.Add<Slider>(slider => (slider.MinValue, slider.MaxValue, slider.Handle, slider.Interactable) = (0, 100, cursor.Rect, false));
            // Called last, once the controller has its groups, zones and cursor.
            bar.ResetMachine();
        });

        // The view gets both this container and the button in it, so the two can be switched
        // separately.
        var claim = frame.Content.Group("MultiplyRewardAdButtonContainer").Size(560, 150).At(0, -590);
        view.MultiplyRewardAdButtonContainer = claim;
        view.MultiplyRewardAdButton = claim.VideoButton(T("CLAIM"), 58).Size(560, 150).Named("MultiplyRewardAdButton");
        // A child of the button, so it moves and hides with it; the negative offsets let it stick
        // out over the corner.
        view.ClaimCount = view.MultiplyRewardAdButton.Tag("X2", Tone.Danger, 150).Floating().TopRight(-40, -30).Label;
        view.ContinueButton = frame.Content.TextButton(T("Continue"), 50).Size(420, 110).At(0, -730).Named("ContinueButton");

        // The large promotion panel of the cross-promotion sits over the rest, closed until it is shown.
        var promo = frame.Content.Group("CrossPromoLargePopup");
        view.CrossPromoLargePopup = promo.SceneObject;
        promo.Dim();
        promo.Panel().Size(860, 1200);
        // Placed from the centre of the group, not from the panel. The panel's half size is 430 by
        // 600, so the button's centre lies 30 inside its top right corner; resizing the panel
        // means moving the button.
        view.CrossPromoLargeCloseButton = promo.CloseButton().At(400, 570).Named("CrossPromoLargeCloseButton");
        promo.SceneObject.SetActive(false);
        return root.Add<VictoryViewModel>(model => model.view = view).NameControls();
    }

    /// <summary>
    /// Returns only the number's label, as the view changes nothing else on the card.
    /// </summary>
    private static Label RewardCard(IUiElement row, Tone tone, string icon)
    {
        var card = row.Card(tone, icon, " +0", 50).Size(250, 250);
        return card.Label;
    }

    private static DefeatViewModel BuildDefeat(RectTransform root)
    {
        var view = root.Add<DefeatView>();
        var popup = Popup(root, view, T("DEFEAT"), 900, 1180, PausingPopupLayer, Tone.Danger);
        popup.Content.Add<SoundSource>(sound => (sound.Clip, sound.PlayOnEnable, sound.Volume) = (Sfx.Defeat, true, 0.7f));
        var body = popup.Body;
        view.DefeatInformation = body.Title(T("Level failed")).Top(10);

        var heart = body.Group("Heart").Size(300).Top(110);
        // Two copies of one picture in the same place: this dark one is the empty heart, and the
        // one above it is filled from the bottom up as HeartIndicator changes.
        heart.Icon("results/heart", 300).Tint(Palette.Well);
        view.HeartIndicator = heart.Icon("results/heart", 300).Filled(FillMode.BottomToTop);
        heart.Icon("video", 110).At(0, 10);

        body.Caption(T("Collected"), 40).Top(440);
        var loot = body.Row(18).Height(90).Top(500);
        view.WeaponPartInfo = loot.Counter("weapon-part", "0").Size(230, 80).Label;
        view.FighterBadgeInfo = loot.Counter("fighter-badge", "0").Size(230, 80).Label;
        view.PlasterInfo = loot.Counter("plaster", "0").Size(230, 80).Label;

        // The 3 is written both in this text and in the tag below, so change them together. The
        // tag belongs to the body and does not follow the button if that moves.
        view.ContinueAdButton = body.VideoButton(T("CONTINUE +3"), 52).Size(620, 150).Top(640).Named("ContinueAdButton");
        body.Tag(T("3 extra rounds"), Tone.Go, 220).Floating().At(250, -130);
        var lower = body.Row(24).Height(140).Bottom(10);
        view.RetryButton = lower.Button(T("RETRY"), Tone.Navigate, null, 50).Size(360, 130).Named("RetryButton");
        view.SkipButton = lower.Button(T("SKIP LEVEL"), Tone.Premium, "video", 42).Size(380, 130).Named("SkipButton");
        // Starts inactive, as does the shop button below, so the popup opens with the video and
        // RETRY as its choices until one of them is activated.
        view.SkipButton.SceneObject.SetActive(false);
        view.ShopButton = body.IconButton("upgrade", Tone.Go, 110).Floating().TopRight(0, 0).Named("ShopButton");
        view.ShopButton.SceneObject.SetActive(false);
        popup.Content.Add<SkipReveal>();
        return root.Add<DefeatViewModel>(model => model.view = view).NameControls();
    }

    private static ReviveViewModel BuildRevive(RectTransform root)
    {
        var view = root.Add<ReviveView>();
        var popup = Popup(root, view, T("REVIVE?"), 880, 900, PausingPopupLayer, Tone.Danger);
        // Unlike the victory and defeat sounds, this one is not set to play on enable; the view
        // holds it so that it can be started from there.
        view.PanelSound = popup.Content.Add<SoundSource>(sound => sound.Clip = Sfx.Revive);
        var body = popup.Body;
        var ring = body.Group("Ring").Size(360).Top(20);
        ring.Picture(Shapes.Ring(28)).Fill().Tint(Palette.Well);
        // Lies exactly over the dark ring, with the same shape, so the dark one shows wherever the
        // gold has been taken away.
        view.RemainingCircle = ring.Picture(Shapes.Ring(28)).Fill().Tint(Palette.Gold).Filled(FillMode.Clockwise);
        ring.Icon("results/heart", 140).At(0, 70);
        view.RemainingText = ring.Headline("10").OneLine().Size(300, 140).At(0, -60);

        var row = body.Row(24).Height(170).Top(430);
        view.ReviveButton = row.PriceButton(T("REVIVE"), null, "100").Size(360, 170).Named("ReviveButton");
        // The price is the button's own label; the "100" stands there only until this field is
        // given another text.
        view.RequiredGoldText = view.ReviveButton.Label!;
        view.ShowAdButton = row.VideoButton(T("FREE"), 54).Size(360, 170).Named("ShowAdButton");
        view.RejectButton = body.TextButton(T("No thanks"), 46).Size(420, 110).Bottom(20).Named("RejectButton");
        return root.Add<ReviveViewModel>(model => model.view = view).NameControls();
    }

    private static HardLevelViewModel BuildHardLevel(RectTransform root)
    {
        var view = root.Add<HardLevelView>();
        var popup = Popup(root, view, T("HARD LEVEL"), 880, 860, PopupLayer, Tone.Danger);
        // The same dim serves as the view's background blocker and, here, as a button of its own.
        view.BackgroundButton = popup.Dim.Named("BackgroundButton");
        var body = popup.Body;
        body.Disc(Tone.Danger, 220).Top(10).Icon("skull", 140);
        // The insets leave room for its neighbours: the disc ends at 230 from the top and the
        // upgrade button at 280 from the bottom.
        body.Paragraph(T("Hard level text"), 44).Fill(20, 250, 20, 290);
        view.UpgradeButton = body.Button(T("UPGRADE"), Tone.Go, "upgrade", 54).Size(560, 150).Bottom(130).Named("UpgradeButton");
        view.AnywayButton = body.TextButton(T("Play anyway"), 44).Size(420, 100).Bottom(10).Named("AnywayButton");
        return root.Add<HardLevelViewModel>(model => model.view = view).NameControls();
    }

    /// <summary>
    /// Has no framed panel: the dim is only 35 percent opaque, so the level stays visible behind
    /// the two cards.
    /// </summary>
    private static SelectionViewModel BuildSelection(RectTransform root)
    {
        var view = root.Add<SelectionView>();
        Canvas.AddTo(root, PopupLayer);
        var screen = root.Group("Selection");
        var dim = screen.Solid(Palette.Dim with { A = 0.35f });
        var content = screen.Group("Content");
        (view.backgroundBlocker, view.contentRoot, view.screenBlocker) = (dim.SceneObject, content.SceneObject, screen.Blocker().Hidden().SceneObject);
        // Below the first level's hint, which speaks at the top of the screen.
        content.Ribbon(T("CHOOSE YOUR PATH"), Tone.Navigate).Size(1000, 170).Top(500);
        // Two cards of 510 and a gap of 30 take 1050 of the row's 1060.
        var row = content.Row(30).Size(1060, 860).At(0, -200);
        var a = PathCard(row, T("PATH A"), Tone.Go);
        var b = PathCard(row, T("PATH B"), Tone.Reward);
        (view.SelectionAButton, view.SelectionAImage, view.SelectionAText, view.SelectionAContent) = (a.Button, a.Picture, a.Heading, a.Advice);
        (view.DangerAImage, view.DangerAText, view.EnemyAImage, view.EnemyAText) = (a.Danger, a.DangerText, a.Enemy, a.EnemyText);
        (view.CircleAImage, view.ArrowAImage) = (a.Circle, a.Arrow);
        (view.SelectionBButton, view.SelectionBImage, view.SelectionBText, view.SelectionBContent) = (b.Button, b.Picture, b.Heading, b.Advice);
        (view.DangerBImage, view.DangerBText, view.EnemyBImage, view.EnemyBText) = (b.Danger, b.DangerText, b.Enemy, b.EnemyText);
        (view.CircleBImage, view.ArrowBImage) = (b.Circle, b.Arrow);
        view.SelectionAButton.Named("SelectionAButton");
        view.SelectionBButton.Named("SelectionBButton");
        // Added after the cards and so above them. It starts inactive, which leaves the cards free
        // to take the taps.
        view.TapToPlayButton = content.Hotspot().Named("TapToPlayButton");
        view.TapToPlayButton.SceneObject.SetActive(false);
        return root.Add<SelectionViewModel>(model => model.view = view).NameControls();
    }

    /// <summary>
    /// The controls of one card, so that both paths come from one method and are then copied to the
    /// view's A and B fields. Circle is the filled ring image, not the group that holds it.
    /// </summary>
    private sealed record PathParts(
        Button Button, Image Picture, Label Heading, Label Advice, Image Danger, Label DangerText, Image Enemy, Label EnemyText, Image Circle, Image Arrow);

    private static PathParts PathCard(IUiElement row, string name, Tone tone)
    {
        var card = row.Panel().Size(510, 860);
        var button = card.Clickable();
        card.Ribbon(name, tone, 54).Size(480, 130).Top(-40);
        var circle = card.Group("Circle").Size(300).Top(110);
        circle.Picture(Shapes.Ring(18)).Fill().Tint(Palette.Well);
        var ring = circle.Picture(Shapes.Ring(18)).Fill().Tint(tone.Top).Filled(FillMode.Clockwise);
        // Starts without a picture; the inset of 50 leaves 200 by 200 inside the ring.
        var picture = circle.Picture(null).Fill(50).With(image => image.PreserveAspect = true);
        var heading = card.Title("").OneLine().Wide(24).Top(440);
        var advice = card.Caption("", 38).Wide(30).Height(110).Top(530);
        var marks = card.Row(16).Height(80).Top(650);
        var danger = marks.Icon("results/risk", 64);
        var dangerText = marks.Caption(T("Danger"), 32).Snug();
        var enemy = marks.Icon("skull", 64);
        var enemyText = marks.Caption(T("Enemy"), 32).Snug();
        var arrow = card.Icon("arrow-up", 90).Bottom(20);
        return new PathParts(button, picture, heading, advice, danger, dangerText, enemy, enemyText, ring, arrow);
    }
}
