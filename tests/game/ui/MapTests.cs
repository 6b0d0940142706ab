/*
 * Checks the map screen against made-up level lists. A test calls Map, which writes the level list
 * and the player's progress into the shared managers and only then starts the screens' root. The
 * map is then shown and hidden through UIManager, the headless host is stepped so that time moves
 * on, and the outcome is read from the MapView. Each test ends by asking ScreenFaults about the
 * screens.
 */
using Valquor.Content;
using Valquor.Game.Managers;
using Valquor.Game.Views;

namespace Valquor.Game.Tests.UI;

public class MapTests
{
    /// <summary>
    /// xUnit makes a new MapTests for each test case, every row of a theory included, so each case
    /// gets a launch of its own.
    /// </summary>
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>The screens' root, started as the game starts it, over a level list of sections of the given sizes.</summary>
    private MapView Map(int lastPlayedLevel, params int[] sections) => Map(lastPlayedLevel, [], sections);

    /// <summary>As <see cref="Map(int, int[])"/>, with two ways, A and B, for each level of <paramref name="forked"/>.</summary>
    private MapView Map(int lastPlayedLevel, int[] forked, params int[] sections)
    {
        Models.PlayerData.LastPlayedLevel = lastPlayedLevel;
        new SceneObject("Managers").Add<ResourcesManager>();
        var levels = LevelManager.Instance;
        levels.levelList = [];
        // Orders start at 1 and run on across the sections: sizes 10 and 10 give levels 1 to 10 in
        // section 0 and 11 to 20 in section 1.
        var order = 1;
        foreach (var (section, size) in sections.Index())
        {
            for (var i = 0; i < size; i++, order++)
            {
                // A forked level adds two entries of one order. With 4 in forked the list gets
                // "Level 4A" and "Level 4B", both of order 4; an ordinary level gets one entry and
                // no letter.
                SelectedType[] ways = forked.Contains(order) ? [SelectedType.A, SelectedType.B] : [SelectedType.None];
                foreach (var way in ways)
                {
                    var name = "Level " + order + (way == SelectedType.None ? "" : way.ToString());
                    levels.levelList.Add(new LevelList { order = order, mapBackgroundIndex = section, name = name, selectedType = way });
                }
            }
        }

        // Indexing from the end throws on an empty list, so a caller must give at least one
        // section with a level in it.
        levels.levelList[^1].bossType = LevelBossType.Boss;
        levels.levelList[^1].Description = "Break the blockade";
        // The loops leave order one past the last level: three sections of 10 end at 31 and give
        // 30. Forks do not raise this, since both entries share an order.
        levels.DefaultLevelCount = order - 1;
        // The root comes after the list and the progress, so that whatever the screens read as
        // they start is the test's data.
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();
        _host.Step();
        return UIManager.Instance.mapView;
    }

    /// <summary>
    /// The level after the last played one decides the chapter: 12 leads to level 13, in the second
    /// ten. The last row leads to 36, past the 30 levels listed, and the count runs on to chapter 4
    /// instead of stopping at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(12, 2)]
    [InlineData(25, 3)]
    [InlineData(35, 4)]
    public void TheChapterCountsTheSectionsReached(int lastPlayedLevel, int chapter)
    {
        var map = Map(lastPlayedLevel, 10, 10, 10);
        UIManager.Instance.ShowMap(null);
        Assert.Equal($"CHAPTER {chapter}", map.ChapterText.Text);
        Assert.Equal(10, map.levelIndicators.Count);
        Assert.Equal("BOSS LEVEL", map.ChapterName.Text);
        Assert.Equal("Break the blockade", map.ChapterDescription.Text);
        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>A level with two ways is one level: the sections after it start where their first level is, not an entry later.</summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(19, 2)]
    [InlineData(20, 3)]
    public void ALevelWithTwoWaysCountsOnceTowardsTheChapter(int lastPlayedLevel, int chapter)
    {
        // Two forks in the first section make 12 entries of its 10 levels. After 10 the next is
        // level 11, in chapter 2, whereas the eleventh entry still belongs to chapter 1.
        var map = Map(lastPlayedLevel, [4, 7, 15], 10, 10, 10);
        UIManager.Instance.ShowMap(null);
        Assert.Equal($"CHAPTER {chapter}", map.ChapterText.Text);
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void PinsBeforeTheNextLevelAreGreenTheNextIsAmberAndPulsesAndShowingTwiceMakesOneSet()
    {
        var map = Map(3, 8, 4);
        UIManager.Instance.ShowMap(null);
        UIManager.Instance.HideMap();
        UIManager.Instance.ShowMap(null);
        _host.Run(0.5f);

        Assert.Equal(8, map.levelIndicators.Count);
        // Eight pins have seven gaps; four lines for each make 28, and two more make the 30
        // expected. A second set left by the first showing would break both counts.
        Assert.Equal(7 * 4 + 2, map.levelLines.Count);
        // Parts of a pin are found by their place among its children, so reordering those children
        // breaks this test and the ring test below.
        var disc = (int pin) => map.levelIndicators[pin].Children[1].Require<Image>().Color;
        Assert.Equal(new Color(0, 0.921f, 0.239f, 1), disc(2));
        Assert.Equal(new Color(1, 0.69f, 0, 1), disc(3));
        Assert.Same(map.levelIndicators[3].Transform, map.currentLevelIndicator);
        Assert.NotEqual(Vector3.One, map.currentLevelIndicator!.LocalScale);
        Assert.Equal("4", map.levelIndicators[3].Children[5].Require<Label>().Text);
        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>Level 3 is a mini-boss's star, 5 a lucky clover and 8 the boss; none of them takes the amber of an ordinary next pin.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void TheNextLevelsPinIsRingedWhateverItsKind(int lastPlayedLevel)
    {
        var map = Map(lastPlayedLevel, 8);
        // This has to come before ShowMap, so that the pins are made with the mini-boss already in
        // the list.
        LevelManager.Instance.levelList[2].bossType = LevelBossType.MiniBoss;
        UIManager.Instance.ShowMap(null);
        _host.Step();

        // The child count is checked first because index 6 would throw on a pin with fewer
        // children. Comparing the whole list of names also fails if a second pin is ringed.
        var ringed = map.levelIndicators.Where(pin => pin.Children.Count > 6 && pin.Children[6].IsActive).Select(pin => pin.Name);
        Assert.Equal(["Level " + (lastPlayedLevel + 1)], ringed);
        Assert.Same(map.levelIndicators[lastPlayedLevel].Transform, map.currentLevelIndicator);
        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>The banner's words read at a label's size in every language, between the columns and clear of the badge it announces.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("tr")]
    public void TheAwardsBannerComesASecondAfterEveryShowingReadableBetweenTheColumnsAndLeavesTheAwardsBadgeInSight(string language)
    {
        Locale.Selected = new Locale(language);
        var map = Map(3, 8);
        var awards = AchievementManager.Instance;
        foreach (var type in new[] { AchievementType.HeadShot, AchievementType.TotalKill, AchievementType.Trap })
        {
            // Each of the three achievements asks for 5 and has 5 counted, so all are complete and
            // the banner must say 3.
            awards.AchievementList[type] = new Achievement { header = type.ToString(), MissionCount = 5 };
            Preferences.SetInt(AchievementManager.CountKey(type), 5);
        }

        var banner = map.AchievementUnlockPanel.SceneObject;
        var badge = map.achievementButton.SceneObject.Children[2];
        foreach (var showing in new[] { "first", "second" })
        {
            UIManager.Instance.ShowMap(null);
            // Still down at 0.8 seconds and up at 1.8: the two checks bracket the one-second delay
            // without hanging on an exact frame.
            _host.Run(0.8f);
            Assert.False(banner.IsActive, $"the banner is up at once on the {showing} showing");
            _host.Run(1f);
            Assert.True(banner.IsActive && badge.IsActive, $"no banner and badge a second into the {showing} showing");
            var words = map.AchievementUnlockPanelText;
            Assert.Equal(GameTexts.Table["* Achievements Unlocked"].Replace("*", "3"), words.Text);
            var seen = UiQuery.Texts().Find(text => text.Label == words);
            Assert.False(seen is null || seen.Covered, "the banner's words are hidden");
            Assert.False(words.Overflows, $"\"{words.Text}\" overflows the banner");
            // Text that shrinks to fit does not overflow, so the size needs a floor of its own.
            Assert.True(words.ShownFontSize >= 40, $"\"{words.Text}\" shrinks to {words.ShownFontSize:0.#}");
            var (over, under) = (map.AchievementUnlockPanel.ScreenRect, ((RectTransform)badge.Transform).ScreenRect);
            Assert.False(over.Overlaps(under), $"the banner at {over} lies over the awards badge at {under}");
            var (left, right) = (((RectTransform)map.achievementButton.Transform).ScreenRect, ((RectTransform)map.vuvazusLuckButton.Transform).ScreenRect);
            Assert.True(over.Min.X > under.Max.X && over.Max.X < right.Min.X && left.Max.X < over.Min.X,
                $"the banner at {over} is not between the columns, from {left.Max.X} and the badge's {under.Max.X} to {right.Min.X}");
            UIManager.Instance.HideMap();
        }

        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void ASectionOfOneLevelPutsItsPinAtTheFootOfTheTrail()
    {
        // With 2 levels played the next is level 3, alone in the section of one. A single pin has
        // no stretch to a last pin to be spread along, so its height must be exactly 0.
        var map = Map(2, 2, 1, 3);
        UIManager.Instance.ShowMap(null);
        var pin = Assert.Single(map.levelIndicators);
        Assert.Equal(0, ((RectTransform)pin.Transform).AnchoredPosition.Y);
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void ShowingTheMapTwentyTimesAddsNothingAndEachButtonAnswersOnce()
    {
        var map = Map(6, 10);
        // Five showings come before the count, so that anything made once and then kept is already
        // there and only growth per showing is caught.
        for (var i = 0; i < 5; i++)
        {
            UIManager.Instance.ShowMap(null);
            UIManager.Instance.HideMap();
        }

        UIManager.Instance.ShowMap(null);
        _host.Run(0.5f);
        var objects = Scenes.FindAll<Component>(includeInactive: true).Count;
        for (var i = 0; i < 20; i++)
        {
            UIManager.Instance.HideMap();
            _host.Step();
            UIManager.Instance.ShowMap(null);
            _host.Step();
        }

        _host.Run(0.5f);
        Assert.Equal(objects, Scenes.FindAll<Component>(includeInactive: true).Count);
        var opened = 0;
        ViewModel.Activated += model => opened += model is ResourcesViewModel ? 1 : 0;
        // The map has been shown 26 times by now (5, 1 and 20). Had each showing added a click
        // handler, one click would open the wallet more than once.
        map.resourcesButton.Click();
        Assert.Equal(1, opened);
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void TheNoAdsButtonPulsesOnceWhileTheMapShowsAndStandsStillAtItsSizeWhenHidden()
    {
        var map = Map(6, 10);
        for (var i = 0; i < 3; i++)
        {
            UIManager.Instance.ShowMap(null);
            _host.Run(0.3f);
            UIManager.Instance.HideMap();
            _host.Step();
        }

        UIManager.Instance.ShowMap(null);
        _host.Run(0.7f);
        Assert.NotEqual(Vector3.One, map.noAdsButton.Transform.LocalScale);
        UIManager.Instance.HideMap();
        _host.Step();
        // Both are needed: a pulse that is merely stopped could leave the button at a size from
        // the middle of its swing.
        Assert.False(Tween.IsTweening(map.noAdsButton.Transform));
        Assert.Equal(Vector3.One, map.noAdsButton.Transform.LocalScale);
        ScreenFaults.NoneOfTheScreens();
    }
    [Fact]
    public void TheMapOpensOnTheNextLevelsPinOfASectionTallerThanTheView()
    {
        var map = Map(14, 10, 10);
        UIManager.Instance.ShowMap(null);
        _host.Step();
        var scroll = map.sectionScroll!;
        // If the whole section fitted the view, the pin would be visible without any scrolling and
        // the check below would prove nothing.
        Assert.True(scroll.Content.Size.Y > ((RectTransform)scroll.Transform).Size.Y);
        var view = ((RectTransform)scroll.Transform).ScreenRect;
        var next = ((RectTransform)map.currentLevelIndicator!).ScreenRect;
        Assert.True(view.Contains(next.Center), $"the next level's pin at {next} is outside the view {view}");
        Assert.Equal("Level 15", map.currentLevelIndicator!.SceneObject.Name);
        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>
    /// Wherever the map opens, a pin that the centring leaves under the header is hidden by the chapter's plate, and none shows a
    /// part of itself between the top bar and the boss panel, where the chapter's words are.
    /// </summary>
    [Fact]
    public void NoPinShowsThroughTheChapterHeaderWhereverTheMapOpens()
    {
        var map = Map(0, 10, 10);
        var header = map.TopBar!;
        var plate = ((RectTransform)header.SceneObject.Descendant("ChapterPlate")!.Transform).ScreenRect;
        var bossPanel = ((RectTransform)header.SceneObject.Descendant("BossPanel")!.Transform).ScreenRect;
        var chapter = map.ChapterText.ScreenTextArea;
        var band = (Bottom: bossPanel.Max.Y, Top: header.ScreenRect.Max.Y);
        // The plate must span the band's full height. Given that, a pin inside the band is hidden
        // as soon as it lies within the plate's left and right edges, which is all the loop has to
        // test.
        Assert.True(plate.Min.Y <= band.Bottom && plate.Max.Y >= band.Top, $"the chapter's plate {plate} leaves a gap in the band {band}");
        Assert.True(plate.Contains(chapter.Min) && plate.Contains(chapter.Max), $"the chapter's words {chapter} are not on its plate {plate}");

        var underTheHeader = 0;
        for (var level = 0; level < 20; level++)
        {
            Models.PlayerData.LastPlayedLevel = level;
            UIManager.Instance.ShowMap(null);
            _host.Step();
            foreach (var pin in map.levelIndicators)
            {
                var area = Enclosing(pin.GetAllInChildren<Image>().Where(image => image.SceneObject.IsActive).Select(image => image.Rect.ScreenRect));
                // The current pin pulses, so it is judged at its largest and the result does not
                // depend on the moment of measuring.
                if (pin.Transform == map.currentLevelIndicator)
                    area = Grown(area, 1 + map.currentLevelIndicatorScaleMultiplier);
                if (area.Max.Y <= band.Bottom || area.Min.Y >= band.Top)
                    continue;
                underTheHeader++;
                Assert.True(area.Min.X >= plate.Min.X && area.Max.X <= plate.Max.X,
                    $"after level {level}, {pin.Name} at {area} shows beside the chapter's plate {plate}");
            }

            UIManager.Instance.HideMap();
            _host.Step();
        }

        Assert.True(underTheHeader > 0, "no pin ever came under the header, so nothing was shown");
        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>
    /// Starts from the extremes so that the first area replaces both corners. The sequence must not
    /// be empty, or the corners stay at those extremes and the rectangle means nothing.
    /// </summary>
    private static Rect Enclosing(IEnumerable<Rect> areas)
    {
        var list = areas.ToList();
        var min = list.Aggregate(new Vector2(float.MaxValue), (low, area) => Vector2.Min(low, area.Min));
        var max = list.Aggregate(new Vector2(float.MinValue), (high, area) => Vector2.Max(high, area.Max));
        return new Rect(min, max - min);
    }

    /// <summary>
    /// Scales about the centre: a side from 10 to 20 at scale 1.2 becomes 12 long, from 9 to 21.
    /// </summary>
    private static Rect Grown(Rect area, float scale) => new(area.Center - area.Size * scale / 2, area.Size * scale);

    [Fact]
    public void ThePromotionsSitInTheMapAndTheVictoryPopupWhoseCloseButtonClosesTheLargeOne()
    {
        Map(10, 10, 10);
        var promo = UIModule.Get<CrossPromoViewModel>()!;
        var victory = UIModule.Get<ViewModels.VictoryViewModel>()!;
        Assert.True(promo.view.ContenSmallMap.IsUnder(UIManager.Instance.mapView.SceneObject));
        Assert.True(promo.view.ContentSmallWin.IsUnder(victory.view.contentRoot));
        Assert.Same(promo.view.ContentLargeWin, victory.view.CrossPromoLargePopup);
        Assert.Same(victory.view.CrossPromoLargeCloseButton, promo.view.PromoLargeWinCloseButton);

        promo.InitializeCrossPromo();
        victory.view.ToggleView(true);
        _host.Run(6);
        Assert.True(promo.view.ContentLargeWin.IsActive);
        Assert.True(victory.view.CrossPromoLargeCloseButton.SceneObject.IsActive);

        // What the victory's close button runs once the popup has bound it.
        victory.Model.CrossPromoLargeClose();
        Assert.False(promo.view.ContentLargeWin.ActiveSelf);
        ScreenFaults.NoneOfTheScreens();
    }
    [Fact]
    public void OpeningTheMapTwiceOnALuckyLevelWaitsOnceForTheSpin()
    {
        var map = Map(10, 10, 10);
        // A field-like event keeps its handlers in a private static field of the same name, which
        // is read by reflection to count them. The field is null when nobody listens, which counts
        // as 0.
        var listeners = () => (typeof(ViewModel).GetField(nameof(ViewModel.Deactivated), System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
        var before = listeners();
        map.OnMapViewOpen();
        map.OnMapViewOpen();
        Assert.Equal(before + 1, listeners());
        ScreenFaults.NoneOfTheScreens();
    }
}
