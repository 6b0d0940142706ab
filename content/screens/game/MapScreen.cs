using Valquor.Game;
using Valquor.Game.UI.BottomMenuBar;
using Valquor.Game.Views;

namespace Valquor.Content;

public static partial class GameScreens
{
    private static MapView BuildMap(RectTransform root, UIManager manager, TopBarView topBar)
    {
        var layer = root.Group("Map");
        Canvas.AddTo(layer, Layer.Map);
        layer.Backdrop(Tone.Quiet);

        // The section is taller than the view: it scrolls under the header and the bottom bar, and opens on the next level.
        var scroll = layer.Scroll(MapPictures.Height).Named("Section");
        var section = scroll.Content;
        var background = section.Picture(null).Named("Background").Size(Screen.Width, MapPictures.Height).Top();
        var dots = section.Group("Dots");
        var pins = section.Box(0, 0, "Pins").BottomLeft();
        pins.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), Vector2.Zero, Vector2.Zero);

        // The chapter stands on a plate that runs from under the top bar into the boss panel, as wide as the trail of pins, so
        // that a pin scrolled up under the header is hidden by it and never shows through the chapter's words.
        var header = layer.Group("Header").Height(350).Top(150);
        header.Panel().Named("ChapterPlate").Size(ChapterPlateWidth, 130).Top(-30);
        var chapter = header.Text("CHAPTER 1", 46).Tint(Palette.Gold).OneLine().Size(ChapterPlateWidth - 40, 60).Top(6);
        var bossPanel = header.Panel().Named("BossPanel").Size(980, 210).Top(70);
        var bossIcon = bossPanel.Disc(Tone.Danger, 130).Left(24).Icon("ui/boss", 112);
        var bossName = bossPanel.Text("BOSS LEVEL", 50).Aligned(Align.Left).OneLine().Fill(176, 14, 200, 130);
        var bossText = bossPanel.Caption("", 30).Aligned(Align.TopLeft).Fill(176, 78, 200, 8);
        var reward = bossPanel.Text("", 46).OneLine().Size(180, 90).Right(16);

        var view = layer.Add<MapView>(map =>
        {
            map.background = background;
            map.sectionScroll = scroll;
            map.levelIndicatorContainer = pins;
            map.levelIndicatorTemplate = _pinTemplate;
            map.levelLineContainer = dots;
            map.levelLineTemplate = _dotTemplate;
            map.TopBar = header;
            map.indicatorsTopOffset = 290;
            map.indicatorsBottomOffset = 190;
            map.currentLevelIndicatorScaleMultiplier = 0.15f;
            map.LevelInticatorHorizontalPositions = [-150, 40, 190, 20, -170, -20, 160];
            (map.ChapterText, map.BossIcon, map.ChapterName, map.ChapterDescription, map.ChapterReward) = (chapter, bossIcon, bossName, bossText, reward);
        });

        // The columns stand far enough in that the longest caption under a button, in any language, keeps clear of the view's side.
        var left = layer.Column(30, Align.Top).Named("Left").Width(170).Fill(FeatureColumnGap, 520, 0, 300).Width(170);
        ((RectTransform)left.Transform).Left(FeatureColumnGap);
        view.battlepassButton = Feature(left, "star", T("PASS"), Tone.Navigate);
        view.battlepassButton.Badge().Face.SceneObject.SetActive(false);
        view.achievementButton = Feature(left, "trophy", T("AWARDS"), Tone.Navigate);
        view.achievementButton.Badge().Face.SceneObject.SetActive(false);
        view.dailyRewardedsButton = Feature(left, "chest", T("DAILY"), Tone.Navigate);
        view.dummyButtondailyRewardeds = left.Box(150, 150, "NoDaily").SceneObject;
        view.resourcesButton = Feature(left, "money", T("WALLET"), Tone.Navigate);

        var right = layer.Column(30, Align.Top).Named("Right").Width(170).Fill(0, 520, FeatureColumnGap, 300).Width(170);
        ((RectTransform)right.Transform).Right(FeatureColumnGap);
        var raceHolder = right.Box(150, 150, "Race");
        view.gloriousVuvazuButton = Feature(raceHolder, "ui/flag", T("RACE"), Tone.Navigate);
        view.disabledGloriousVuvazuButton = LockedFeature(right, "ui/flag", T("RACE"));
        view.dummyButtonVuvazuRace = right.Box(150, 150, "NoRace").SceneObject;
        view.starterPackButton = Feature(right, "ui/gift", T("OFFER"), Tone.Premium);
        view.vuvazusLuckButton = Feature(right, "ui/clover", T("LUCK"), Tone.Go);
        view.subscribeButton = Feature(right, "ui/crown", T("VIP"), Tone.Reward);
        view.dummyButtonSubscribe = right.Box(150, 150, "NoVip").SceneObject;
        view.noAdsButton = Feature(left, "ui/noads", "", Tone.Danger);
        view.noAdsPrice = view.noAdsButton.Label!;
        view.NoAdsProduct = StoreCatalogue.Product(ProductIdHolder.NoAds);
        view.dummyButtonNoAds = left.Box(150, 150, "NoAdsOwned").SceneObject;
        view.missionsButton = Feature(left, "check", T("MISSIONS"), Tone.Go);

        // Between the two columns of buttons, so that it hides none of them, nor the awards badge that it announces. Narrower than
        // a title's ribbon, its words take the whole of its plate, up to the tails, so that they read at a label's size.
        var banner = layer.Ribbon(T("Achievement Unlocked"), Tone.Reward, 50);
        banner.Face.Named("AchievementUnlockPanel").Size(BannerWidth, BannerHeight).Top(500);
        var tail = Shapes.RibbonTail(BannerHeight) + 12;
        banner.Label.Fill(tail, 10, tail, 36);
        view.AchievementUnlockPanel = banner.Face.Rect;
        view.AchievementUnlockPanelText = banner.Label;
        banner.Face.SceneObject.SetActive(false);

        var bar = BuildBottomBar(root, view);
        view.BottomBar = bar.container;
        topBar.BottomMenuBar = bar.SceneObject;
        bar.SceneObject.SetActive(false);
        layer.SceneObject.SetActive(false);
        manager.mapView = view;
        return view;
    }

    private static Button Feature(IUiElement parent, string icon, string caption, Tone tone) =>
        parent.IconButton(icon, tone, 150, caption.Length == 0 ? " " : caption).Named(caption.Length == 0 ? icon : caption);

    /// <summary>The race button before its level: a dull button, a hidden rising label to copy, and the level it opens at.</summary>
    private static SceneObject LockedFeature(IUiElement parent, string icon, string caption)
    {
        var holder = parent.Box(150, 150, "RaceLocked");
        holder.IconButton(icon, Tone.Quiet, 150, caption).Named("LockedRace").With(button => button.Icon!.Tint(Color.White, 0.5f));
        _lockedLabel.Instantiate(holder.SceneObject).SetActive(false);
        holder.Tag("LVL. 5", Tone.Quiet, 150).Face.Top(6);
        return holder.SceneObject;
    }

    private const float FeatureColumnGap = 36;

    /// <summary>The room between the columns of feature buttons, their badges included.</summary>
    private const float BannerWidth = 680;

    private const float BannerHeight = 140;

    /// <summary>Wider than the trail of pins, the next one's pulse included.</summary>
    private const float ChapterPlateWidth = 640;

    /// <summary>The "LOCKED" label that rises from a locked button.</summary>
    private static readonly Template _lockedLabel = LockedLabelAt(0);

    /// <summary>
    /// The width of the "LOCKED" label before it grows by a fifth as it rises: grown, it still stands centred on the last tab of the
    /// bottom bar, whose middle is 95 from the view's side, with room to spare, and its longest word still fits at a size that reads.
    /// </summary>
    private const float LockedLabelWidth = 138;

    /// <summary>
    /// A "LOCKED" label that starts at the given height from the middle of its button. It is drawn over everything it rises past, on a
    /// plate of its own so that it reads over any caption or badge. It is narrow enough to rise centred on the button it comes from,
    /// the one at the view's side too; only should it ever run out of the view does it slide back in.
    /// </summary>
    private static Template LockedLabelAt(float y) => UiTemplate.Plain("Locked", label =>
    {
        label.Size(LockedLabelWidth, 72).At(0, y);
        Canvas.AddTo(label, Layer.Feedback);
        var plate = label.Disc(Tone.Danger).Named("Plate").Fill();
        plate.SceneObject.Add<KeepInsideView>(keep => keep.Margin = 4);
        plate.Text(T("LOCKED"), 44).OneLine().Fill(8, 0, 8, 4);
    });

    /// <summary>A pin: marker, tinted disc, mini-boss, boss, luck and the number, in that order, then the ring of the level to play next.</summary>
    private static readonly Template _pinTemplate = UiTemplate.Plain("Pin", pin =>
    {
        pin.Size(130);
        pin.Disc(Tone.Navigate, 130).Named("Marker").Hidden();
        pin.Disc(Tone.Silver, 130).Named("Disc").Tint(Color.Rgb(0x3A5A96)).Hidden();
        pin.Disc(Tone.Premium, 140).Named("MiniBoss").With(disc => disc.Icon("star", 90)).Hidden();
        pin.Disc(Tone.Danger, 170).Named("Boss").With(disc => disc.Icon("skull", 110)).Hidden();
        pin.Disc(Tone.Go, 140).Named("Luck").With(disc => disc.Icon("ui/clover", 96)).Hidden();
        pin.Text("1", 58).OneLine().Named("Number");
        // Round every kind of pin, the star's and the clover's too, which take no tint of their own.
        var ring = pin.Group("Next").Size(196).Hidden();
        ring.Picture(Shapes.Ring(16)).Fill().Tint(Palette.Ink);
        ring.Picture(Shapes.Ring(9)).Fill(4).Tint(Palette.Gold);
    });

    private static readonly Template _dotTemplate = UiTemplate.Plain("Dot", dot => dot.Size(26).Add<Image>(image => image.Sprite = Shapes.Disc(Tone.Silver)));
}
