/*
 * Checks the bottom menu, the top bar and the hints around the map by tapping screen positions and
 * measuring what is drawn. ShowBar() prepares the player, money and levels, builds the screens and
 * waits until the map is uncovered; the tests then work on the bottom menu it returns or look up
 * other views. Tabs are addressed by index throughout, and the same index selects a button and its
 * popup. Positions grow upwards, so a larger Y is higher on the screen.
 */
using Valquor.Content;
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.UI;

/// <summary>The bars over and under the map, tapped where a player taps them.</summary>
public class MapBarsTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>
    /// Anything the screens read while they are built, such as the safe area, level, money and
    /// level list, has to be set before the root template is instantiated. A test that needs
    /// another language sets it before calling this.
    /// </summary>
    private BottomMenuController ShowBar(int lastPlayedLevel, float safeAreaTop = 0, int money = 0)
    {
        Platform.PlatformSettings.Set("device.safeAreaTop", safeAreaTop);
        Models.PlayerData.LastPlayedLevel = lastPlayedLevel;
        new SceneObject("Managers").Add<ResourcesManager>().ResourcesList[Resources_Enum.Money] = money;
        var levels = LevelManager.Instance;
        levels.levelList = [.. Enumerable.Range(1, 10).Select(order => new LevelList { order = order, name = "Level " + order })];
        levels.DefaultLevelCount = 10;
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();
        _host.Step();
        UIManager.Instance.ShowMap(null);
        // The fade lies over the map until it goes inactive, so measuring or tapping earlier would
        // meet the cover and not the bars.
        Assert.True(_host.RunUntil(() => !UIManager.Instance.fade.SceneObject.IsActive, 5), "the map stayed covered");
        _host.Run(0.5f);
        return BottomMenuController.Instance;
    }

    private static RectTransform Tab(BottomMenuController bar, int tab) => (RectTransform)bar.Buttons[tab].Transform;

    /// <summary>
    /// The icon is found as the tab's first child, so adding another child in front of it would
    /// make the tests measure the wrong element.
    /// </summary>
    private static RectTransform Icon(BottomMenuController bar, int tab) => (RectTransform)Tab(bar, tab).SceneObject.Children[0].Transform;

    private void TapTab(BottomMenuController bar, int tab)
    {
        _host.Tap(Tab(bar, tab).ScreenRect.Center);
        // The wait lets the selection settle, since the tests compare scales and positions
        // straight after the tap.
        _host.Run(0.6f);
    }

    [Fact]
    public void TheSelectedTabsIconGrowsAndEachNeighbourStillTakesATapRightBesideIt()
    {
        var bar = ShowBar(7);
        TapTab(bar, 1);
        Assert.Equal(1, bar.lastSelectedIndex);
        Assert.Equal("Icon", Icon(bar, 1).SceneObject.Name);
        Assert.Equal(bar.IconScaleOnFocus, Icon(bar, 1).LocalScale.X, 3);
        Assert.Equal(1f, Icon(bar, 0).LocalScale.X, 3);

        // Just inside each neighbour's edge, and at its middle, the tap lands on the neighbour's own hotspot.
        var selected = Tab(bar, 1).ScreenRect;
        // The two points lie 12 units outside the selected tab's left and right edges, where a
        // selected tab that took more room than its own rectangle would catch the neighbour's tap.
        foreach (var (neighbour, x) in new[] { (0, selected.Min.X - 12), (2, selected.Max.X + 12) })
        {
            var rect = Tab(bar, neighbour).ScreenRect;
            foreach (var point in new[] { new Vector2(x, rect.Center.Y), rect.Center })
            {
                // ControlAt only asks which control would take a tap there, so the selection stays
                // the same while the points are tried.
                var control = UiQuery.ControlAt(point);
                Assert.True(control == bar.Buttons[neighbour].ButtonComponent,
                    $"a tap at {point} beside the selected tab reached {control?.SceneObject.Name} of {control?.SceneObject.Parent?.Name}");
            }
        }

        TapTab(bar, 0);
        Assert.Equal(0, bar.lastSelectedIndex);
        Assert.Equal(1f, Icon(bar, 1).LocalScale.X, 3);
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void ATapOnALockedTabShakesItsIconAndRaisesLockedWhileTheSelectionStays()
    {
        var bar = ShowBar(0);
        var icon = Icon(bar, 4);
        // The resting position is taken before the tap, because the shake has to end exactly
        // there.
        var home = icon.AnchoredPosition;
        var before = bar.lastSelectedIndex;
        _host.Tap(Tab(bar, 4).ScreenRect.Center);

        var moved = false;
        for (var i = 0; i < 4; i++)
        {
            _host.Step();
            // The result is kept once it is true, since a shaking icon can pass through its
            // resting place on any single step.
            moved |= Vector2.Distance(icon.AnchoredPosition, home) > 1;
        }

        Assert.True(moved, "the locked tab's icon did not shake");
        var label = icon.SceneObject.GetAllInChildren<Label>().Single(text => text.SceneObject.IsActive && text.Text == "LOCKED");
        Assert.True(label.ScreenTextArea.Max.X <= Screen.Width, "the LOCKED label runs out of the view");
        var start = label.Rect.ScreenRect.Center.Y;
        _host.Run(0.5f);
        Assert.True(label.Rect.ScreenRect.Center.Y > start + 40, "the LOCKED label did not rise");
        Assert.Equal(home, icon.AnchoredPosition);
        // The locked button takes no taps while its word is rising and accepts them again once the
        // word has gone.
        Assert.False(bar.Buttons[4].ButtonComponent.Interactable);
        Assert.Equal(before, bar.lastSelectedIndex);

        _host.Run(1f);
        Assert.True(bar.Buttons[4].ButtonComponent.Interactable);
        Assert.DoesNotContain(icon.SceneObject.GetAllInChildren<Label>(), text => text.SceneObject.IsActive && text.Text == "LOCKED");
        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>The last tab and the race button stand near the view's side: the plate that rises from them is still centred on them.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("tr")]
    public void TheRisingLockedStandsCentredOnTheTabOrButtonItRisesFromAndItsWordReads(string language)
    {
        Locale.Selected = new Locale(language);
        var bar = ShowBar(3);

        // The race's remote switch is on, as it is shipped: the race button shows in its locked form before level 5.
        var map = UIManager.Instance.mapView;
        var race = map.disabledGloriousVuvazuButton;
        map.dummyButtonVuvazuRace.SetActive(false);
        race.SetActive(true);
        _host.Step();
        // The element that holds the word is not the one that takes the tap: for the tab the word
        // appears under the icon while the whole tab is tapped, and for the race it appears under
        // the button's root while its first child is tapped.
        foreach (var (holder, tap) in new[] { (Icon(bar, 4).SceneObject, Tab(bar, 4)), (race, (RectTransform)race.Children[0].Transform) })
        {
            _host.Tap(tap.ScreenRect.Center);
            // After this short run the word is still on its way up, so its plate can be measured.
            _host.Run(0.3f);
            var word = holder.GetAllInChildren<Label>().Single(text => text.SceneObject.IsActive && text.Text == GameTexts.Table["LOCKED"]);
            var plate = ((RectTransform)word.SceneObject.Parent!.Transform).ScreenRect;
            var from = ((RectTransform)holder.Transform).ScreenRect;
            Assert.True(MathF.Abs(plate.Center.X - from.Center.X) < 1, $"LOCKED at {plate} is not centred on {holder.Name} at {from}");
            Assert.True(plate.Min.X >= 0 && plate.Max.X <= Screen.Width, $"LOCKED at {plate} runs out of the view");
            Assert.False(word.Overflows, $"\"{word.Text}\" overflows its plate");
            // A label can avoid overflowing by shrinking its text, so the shown size is checked as
            // well.
            Assert.True(word.ShownFontSize >= 30, $"\"{word.Text}\" shrinks to {word.ShownFontSize}");
            // The first word has to finish before the next holder is tapped.
            _host.Run(1f);
        }

        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void TheLockedTabsRisingWordClimbsItsFullHeightOverTheOpenShopsCardsOnAPlateOfItsOwn()
    {
        var bar = ShowBar(3);
        TapTab(bar, 3);
        var shop = UIModule.Get<WeaponUpgradeViewModel>()!;
        Assert.True(shop.SceneObject.IsActive, "the weapons tab opened no shop");
        // The visible card labels are collected before the locked tab is tapped, so the rising
        // word is not among them.
        var cards = UiQuery.Texts().Where(text => text.Label.SceneObject.IsUnder(shop.SceneObject) && !text.Covered).Select(text => text.Label).ToList();
        // This guards the set-up: without card words just above the bar, the rising word would
        // cross nothing and the order check would prove nothing.
        Assert.Contains(cards, card => card.ScreenTextArea.Min.Y < bar.container.ScreenRect.Max.Y + 150);

        _host.Tap(Tab(bar, 4).ScreenRect.Center);
        _host.Step();
        var icon = Icon(bar, 4);
        var label = icon.SceneObject.GetAllInChildren<Label>().Single(text => text.SceneObject.IsActive && text.Text == "LOCKED");
        var plate = label.SceneObject.Parent!.Get<Image>();
        var start = label.ScreenTextArea;
        var highest = start;
        var passed = 0;
        // The loop ends when the word goes inactive, or after 60 steps if it never does, which the
        // last assertion then reports.
        for (var i = 0; i < 60 && label.SceneObject.IsActive; i++)
        {
            var words = label.ScreenTextArea;
            // The plate has to travel with the word and stay nearly opaque, so its colour and
            // position are checked on each step of the rise.
            Assert.True(plate is { Color.A: > 0.9f } && plate.Rect.ScreenRect.Contains(words.Center), $"LOCKED at {words} stands on no plate");
            var drawn = UiQuery.Texts().Select(text => text.Label).ToList();
            foreach (var card in cards.Where(card => card.ScreenTextArea.Overlaps(words)))
            {
                // The position in the list of texts stands for drawing order: a later entry is
                // drawn over an earlier one.
                Assert.True(drawn.IndexOf(label) > drawn.IndexOf(card), $"LOCKED at {words} passes under \"{card.Text}\"");
                passed++;
            }

            highest = words.Max.Y > highest.Max.Y ? words : highest;
            _host.Step();
        }

        Assert.True(passed > 0, "LOCKED passed no card's words");
        // The start is measured one step after the tap, when the word may already have moved, so
        // the range allows for slightly less than the full rise.
        Assert.InRange(highest.Max.Y - start.Max.Y, 280f, 300.5f);
        Assert.False(label.SceneObject.IsActive, "LOCKED stayed after its rise");
        ScreenFaults.NoneOfTheScreens();
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 8)]
    public void AShopsCardsShowTheirWordsWholeAboveTheRaisedTabThatOpenedIt(int tab, int cards)
    {
        var bar = ShowBar(3);
        TapTab(bar, tab);
        var shop = bar.Popups[tab]!;
        Assert.True(shop.SceneObject.IsActive, $"tab {tab} opened no shop");
        var list = shop.SceneObject.GetAllInChildren<ScrollView>().Single();
        var raisedTop = bar.SelectionButton.Rect.ScreenRect.Max.Y;
        // Only words whose centre lies inside the list's view are taken, because rows scrolled out
        // of sight cannot be covered by the tab. The minimum count below keeps an empty list from
        // passing.
        var words = UiQuery.Texts()
            .Where(text => text.Label.SceneObject.IsUnder(list.SceneObject) && list.Rect.ScreenRect.Contains(text.Area.Center))
            .ToList();

        Assert.True(words.Count >= cards, $"only {words.Count} card words show in the list");
        foreach (var word in words)
        {
            Assert.False(word.Covered, $"\"{word.Text}\" is covered");
            Assert.True(word.Area.Min.Y >= raisedTop, $"\"{word.Text}\" at {word.Area} runs under the raised tab, whose top is at {raisedTop}");
        }

        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>Whether anything at or above an element greys it, as a disabled control does its children.</summary>
    private static bool Dulled(Transform element)
    {
        // The walk starts at the element itself and goes up to the root. A disabled control counts
        // only if it also dulls its children; one that is merely not interactable is passed over.
        for (var node = element; node != null; node = node.Parent)
        {
            if (node is RectTransform { Dull: true } || node.SceneObject.Get<Control>() is { Interactable: false, DullWhenDisabled: true })
                return true;
        }

        return false;
    }

    [Fact]
    public void TheSelectedTabsPlateKeepsItsColourOnEveryTab()
    {
        var bar = ShowBar(7);
        // The plate is looked up once, because selecting a tab moves this same object under that
        // tab's button.
        var plain = bar.SelectionButton.SceneObject.Children[0];
        foreach (var tab in new[] { 1, 3, 0, 4 })
        {
            TapTab(bar, tab);
            Assert.Equal(tab, bar.lastSelectedIndex);
            Assert.True(plain.IsActive, $"no plate under tab {tab}");
            Assert.True(plain.IsUnder(bar.Buttons[tab].SceneObject), $"the plate is not under tab {tab}");
            Assert.False(Dulled(plain.Transform), $"the plate under tab {tab} is greyed as if disabled");
        }

        // Back on the main tab the highlight shows its own plate, which looks as the one it showed under the others.
        var shown = plain.Require<Image>().Sprite;
        // Tab 4 is already selected after the loop, so this second tap closes it and the selection
        // returns to the main tab.
        TapTab(bar, 4);
        Assert.Equal(BottomMenuController.MainTab, bar.lastSelectedIndex);
        Assert.False(plain.IsActive);
        Assert.True(bar.SelectionButton.Image!.Enabled);
        Assert.Same(shown, bar.SelectionButton.Image.Sprite);
        ScreenFaults.NoneOfTheScreens();
    }

    /// <summary>The longest words of the map and its bars stand clear of the view's sides, in every language.</summary>
    [Theory]
    [InlineData("en", 4)]
    [InlineData("de", 4)]
    [InlineData("de", 7)]
    [InlineData("tr", 4)]
    [InlineData("tr", 7)]
    public void EveryWordOnTheMapAndItsBarsStandsClearOfTheViewsSides(string language, int lastPlayedLevel)
    {
        Locale.Selected = new Locale(language);
        ShowBar(lastPlayedLevel);
        var texts = UiQuery.Texts().Where(text => !text.Covered).ToList();
        Assert.Contains(texts, text => text.Text == GameTexts.Table["MISSIONS"]);
        // Before level 5 the leaderboard tab shows its unlock level, with the same text in all the
        // tested languages; from then on it shows its translated name.
        Assert.Contains(texts, text => text.Text == (lastPlayedLevel < 5 ? "LVL. 5" : GameTexts.Table["RANKS"]));
        const float margin = 24;
        var near = texts.Select(text => (text.Text, Area: text.Label.ScreenTextArea))
            .Where(text => text.Area.Min.X < margin || text.Area.Max.X > Screen.Width - margin).ToList();
        // Offending words are collected first, so one failure names them all with their left and
        // right ends.
        Assert.True(near.Count == 0, "near the view's side: " + string.Join("; ", near.Select(text => $"\"{text.Text}\" {text.Area.Min.X:0}..{text.Area.Max.X:0}")));
        ScreenFaults.NoneOfTheScreens();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void TheTopBarHangsBelowTheDevicesSafeAreaTop(float inset)
    {
        ShowBar(7, inset);
        var bar = (RectTransform)UIModule.Get<TopBarViewModel>()!.view.TopBarGameObject.Transform;
        Assert.True(bar.SceneObject.IsActive);
        Assert.Equal(Screen.Height - inset, bar.ScreenRect.Max.Y, 1);
        // The height staying at 150 shows that the inset moves the bar down and does not stretch
        // or squeeze it.
        Assert.Equal(150, bar.ScreenRect.Size.Y, 1);
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void TheLowHealthDarkeningSwellsOnceASecond()
    {
        ShowBar(7);
        var topBar = UIModule.Get<TopBarViewModel>()!;
        topBar.Model.ShowLowHealth(0.1f);
        var darker = topBar.view.LowHealthDarker;
        var alphas = new List<float>();
        // The tests count 48 steps to a second, so this records three seconds.
        for (var i = 0; i < 48 * 3; i++)
        {
            _host.Step();
            alphas.Add(darker.Color.A);
        }

        // A swell is a run up to a peak; a pulse faster than the frames would rise and fall every few frames.
        var peaks = Enumerable.Range(1, alphas.Count - 2).Count(i => alphas[i] > alphas[i - 1] && alphas[i] >= alphas[i + 1]);
        // Three seconds hold about three swells; one more or less is allowed because the recording
        // can start at any point of a swell.
        Assert.InRange(peaks, 2, 4);
        Assert.InRange(alphas.Max(), 0.8f * topBar.Model.lowHealthRatio, topBar.Model.lowHealthRatio);

        topBar.Model.CloseLowHealthAnimation();
        Assert.False(darker.SceneObject.IsActive);
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void AMapTutorialsHintBesideTheViewsEdgeStaysInsideIt()
    {
        var bar = ShowBar(6);
        TutorialManager.Instance.SpawnMapViewTutorial();
        var tutorial = Assert.IsType<LeaderBoardTutorial>(TutorialManager.Instance.tutorial);
        tutorial.StartTutorial();
        _host.Run(0.2f);

        var tab = ((RectTransform)bar.Buttons[4].Transform).ScreenRect;
        // The case only means something while the tab stands within 20 units of the view's edge,
        // so a changed layout fails here first.
        Assert.True(tab.Max.X > Screen.Width - 20, "the leaderboard tab no longer stands at the view's edge");
        var hint = tutorial.SceneObject.GetAllInChildren<Label>().Single(label => label.SceneObject.IsActive && label.Text == GameTexts.Table["TUTORIAL_LEADERBOARD"]);
        var plate = ((RectTransform)hint.SceneObject.Parent!.Transform).ScreenRect;
        Assert.True(plate.Min.X >= 0 && plate.Max.X <= Screen.Width, $"the hint at {plate} runs out of the view");
        Assert.True(plate.Min.Y > tab.Max.Y, "the hint no longer stands above the tab it points at");
        ScreenFaults.NoneOfTheScreens();
    }

    [Fact]
    public void AnAffordableUpgradesBadgePopsInAndShakesOnceASecond()
    {
        var bar = ShowBar(7, money: 1_000_000);
        var badge = bar.Buttons[3].Notification!;
        Assert.True(badge.IsActive, "no upgrade badge for a player with money to spare");

        // It came in from nothing as the map showed.
        bar.Buttons[3].SceneObject.SetActive(false);
        bar.Buttons[3].SceneObject.SetActive(true);
        Assert.Equal(0, badge.Transform.LocalScale.X, 3);
        var turns = new List<float>();
        for (var i = 0; i < 48 * 2; i++)
        {
            _host.Step();
            // This is the Z part of a quaternion, the sine of half the angle, so the limit of
            // 0.005 below is a turn of a little over half a degree.
            turns.Add(MathF.Abs(badge.Transform.LocalRotation.Z));
        }

        Assert.Equal(1, badge.Transform.LocalScale.X, 3);
        var shaking = turns.Select(turn => turn > 0.005f).ToList();
        // The three windows cover the start of the first second, its still part and the start of
        // the next: steps 0 to 18 must show movement, 22 to 43 none, and 48 to 66 movement again.
        Assert.True(shaking.Take(19).Any(moving => moving) && shaking.Skip(22).Take(22).All(moving => !moving) && shaking.Skip(48).Take(19).Any(moving => moving),
            "the badge does not shake once a second");

        bar.Buttons[3].SceneObject.SetActive(false);
        // Switching the button off has to leave the badge upright, so that it does not come back
        // tilted.
        Assert.Equal(Quaternion.Identity, badge.Transform.LocalRotation);
        ScreenFaults.NoneOfTheScreens();
    }
}
