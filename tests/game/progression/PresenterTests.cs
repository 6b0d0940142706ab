/*
 * Tests three pieces of presentation: the multiplier bar, the flying icons and the popup for
 * missing resources. The weapon shop test launches the whole game and uses the popup it finds
 * there; the others launch one empty scene and add the objects they need, partly through Bar and
 * Missing. Two tests set Time.Scale to 0 to show that an animation runs on real time. Time passes
 * through host.Run and host.Step, so presses made between those calls fall within the same frame.
 */
using Valquor.Content;

namespace Valquor.Game.Tests.Progression;

public sealed class PresenterTests
{
    private const string Scene = "Presenters";

    private static HeadlessHost Launch()
    {
        // Registered before the launch, because the definition names it as its one scene.
        Scenes.Register(Scene, _ => { });
        var host = TestWorld.Launch(ValquorApp.Definition with { Scenes = [Scene] });
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Leads from the name Bar gives a zone's image to the name of its Spin value, so that the
    /// image left lit can be compared with the zone chosen.
    /// </summary>
    private static readonly Dictionary<string, string> _zoneNames = new()
    {
        ["2L"] = "x2L",
        ["3L"] = "x25L",
        ["5"] = "x3",
        ["3R"] = "x25R",
        ["2R"] = "x2R",
    };

    private static GamblingController Bar()
    {
        var root = RectTransform.Create("Bar");
        var (lit, dimmed) = (RectTransform.Create("Lit", root.SceneObject), RectTransform.Create("Dimmed", root.SceneObject));
        // Every zone starts under the lit root, so what is still there after a stop shows which
        // zones were taken away.
        Image Zone(string name) => RectTransform.Create(name, lit.SceneObject).SceneObject.Add<Image>();
        return root.SceneObject.Add<GamblingController>(bar =>
        {
            (bar.rootObject, bar.fakeObject) = (lit, dimmed);
            (bar.x2L_img, bar.x25L_img, bar.x3_img, bar.x25R_img, bar.x2R_img) = (Zone("2L"), Zone("3L"), Zone("5"), Zone("3R"), Zone("2R"));
            // The slider runs to 100, and the four bounds set below cut it into five zones of 20;
            // the last zone needs no bound of its own.
            bar.mainCursor = root.SceneObject.Add<Slider>(slider => slider.MaxValue = 100);
            (bar.x2_LbetweenValue, bar.x25_LbetweenValue, bar.x3_betweenValue, bar.x25_RbetweenValue) = (20, 40, 60, 80);
        });
    }

    /// <summary>
    /// The cases sit on both sides of a bound: 19.9 still pays 2 and 20 pays 3, while 59 pays 5 and
    /// 60 pays 3 again. The 100 shows that the last zone includes the slider's end.
    /// </summary>
    [Theory]
    [InlineData(0, GamblingController.Spin.x2L, 2)]
    [InlineData(19.9f, GamblingController.Spin.x2L, 2)]
    [InlineData(20, GamblingController.Spin.x25L, 3)]
    [InlineData(59, GamblingController.Spin.x3, 5)]
    [InlineData(60, GamblingController.Spin.x25R, 3)]
    [InlineData(100, GamblingController.Spin.x2R, 2)]
    public void AStopPaysTheZoneUnderTheCursorAndABoundBelongsToTheRight(float cursor, GamblingController.Spin zone, float pays)
    {
        Launch();
        var bar = Bar();
        bar.mainCursor.Value = cursor;

        bar.SpinComplete();

        Assert.Equal((zone, pays), (bar.selectRewardCount, bar.rewardCount));
        var lit = bar.rootObject.SceneObject.Children.Select(child => child.Name);
        Assert.Equal([zone.ToString()], lit.Select(name => _zoneNames[name]));
    }

    [Fact]
    public void TheCursorSweepsOnRealTimeAndTellsOnlyChangesOfTheMultiplier()
    {
        var host = Launch();
        var bar = Bar();
        var told = new List<float>();
        GamblingController.SpinRewardChanged += told.Add;
        Time.Scale = 0;

        bar.StartSpinning();
        host.Run(2.5f);

        // One sweep from left to right crosses the five zones in this order. Telling the
        // multiplier on every frame would repeat the 2 at the start; Take drops what the way back
        // adds.
        Assert.Equal([2, 3, 5, 3, 2], told.Take(5));
        Assert.True(bar.mainCursor.Value < 100, "The cursor did not turn back at the end.");
        bar.SpinComplete();
        // Read after the stop and compared a second later, so a cursor that keeps sweeping is
        // noticed.
        var frozen = bar.mainCursor.Value;
        host.Run(1);
        Assert.Equal(frozen, bar.mainCursor.Value);
        Assert.False(bar.spinState);
    }

    [Fact]
    public void OnlyIdleIconsFlyAndEachLandsOnRealTime()
    {
        var host = Launch();
        var coins = new SceneObject("Coins").Add<CoinManager>(manager =>
        {
            manager.maxCoins = 4;
            manager.animatedCoinPrefab = UiTemplate.Of("Coin", coin => coin.SceneObject.Add<Image>());
        });
        Time.Scale = 0;

        // Ten icons are asked for but the limit is four, so four fly. The second call finds none
        // idle and must add none, which keeps the count below at four.
        coins.AnimateResource(Vector2.Zero, new Vector2(500, 1900), 10, Resources_Enum.Gold);
        coins.AnimateResource(Vector2.Zero, new Vector2(500, 1900), 3, Resources_Enum.Gold);
        Assert.Equal(4, coins.SceneObject.Children.Count(child => child.ActiveSelf));

        host.Run(coins.maxAnimDuration + 0.1f);
        // The count follows the icons that landed, 4, and not the 13 asked for in the two calls.
        Assert.Equal(4, coins.Coins);
        Assert.DoesNotContain(coins.SceneObject.Children, child => child.ActiveSelf);
        coins.AnimateResource(Vector2.Zero, Vector2.One, 0, Resources_Enum.Money);
        Assert.DoesNotContain(coins.SceneObject.Children, child => child.ActiveSelf);
    }

    private static MissingPopup Missing()
    {
        var root = Canvas.Create("Missing", 10).Rect;
        Button Button(string name) => root.Group(name).Clickable();
        // The label sits inside a group of its own, so an amount can be hidden or moved together
        // with its surroundings through the label's parent.
        Label Counter(string name) => root.Group(name).Group("Number").Text("");
        return root.Add<MissingPopup>(popup =>
        {
            (popup.ResourceImage, popup.UpgradeButton, popup.UpgradeButtonWithAd) = (root.Icon("gold"), Button("Gold"), Button("Video"));
            (popup.ExitButton, popup.BackgroundButton) = (Button("Exit"), Button("Background"));
            (popup.MoneyNumber, popup.ResourceNumber, popup.GoldNumber) = (Counter("Money"), Counter("Parts"), Counter("Price"));
        });
    }

    [Fact]
    public void PressesDuringTheClosingPulseAreIgnoredSoOneUpgradeIsBoughtOnce()
    {
        var host = Launch();
        ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Gold, 100);
        var popup = Missing();
        var (upgrades, exits) = (0, 0);
        popup.OpenWith(() => upgrades++, () => upgrades++, () => exits++, null, 30, 4, -1, 50, "weapon");
        // This press runs its callback at once, while the popup stays on screen for its closing
        // pulse. The second press and Exit come before any frame has passed and must change
        // nothing, hence one upgrade and no exit.
        popup.UpgradeButton.Click();
        popup.UpgradeButton.Click();
        popup.ExitButton.Click();
        Assert.Equal((1, 0, true), (upgrades, exits, popup.SceneObject.ActiveSelf));
        // By the end of these 48 frames the pulse must be over and the popup hidden.
        host.Step(48);
        Assert.False(popup.SceneObject.ActiveSelf);

        // Opened again, the popup takes presses as before.
        popup.OpenWith(() => upgrades++, () => upgrades++, () => exits++, null, 30, 4, -1, 50, "weapon");
        popup.UpgradeButton.Click();
        Assert.Equal(2, upgrades);
    }

    [Fact]
    public void TheWeaponShopsMissingPopupCentresTheOneAmountThatIsShort()
    {
        var host = UI.PopupWorld.LaunchGame(lastPlayedLevel: 12);
        // Inactive objects are searched too, as the popup may be closed. The filter passes over a
        // root called Missing, the name that the helper above gives to its own canvas.
        var popup = Scenes.FindAll<MissingPopup>(includeInactive: true).First(found => found.SceneObject.Root.Name != "Missing");
        // The number's parent is what gets hidden and centred, so visibility and position are
        // measured there and not on the label.
        var money = (RectTransform)popup.MoneyNumber.Rect.Parent!;
        var resource = (RectTransform)popup.ResourceNumber.Rect.Parent!;
        var middle = ((RectTransform)money.Parent!).ScreenRect.Center.X;

        // Money short only; then parts short only; then both, side by side again.
        foreach (var (cash, parts, moneyShown, resourceShown) in new[] { (30, -1, true, false), (0, 4, false, true), (30, 4, true, true) })
        {
            // An amount of 0 or -1 hides its counter: cash 0 hides the money, and parts -1 hides
            // the parts.
            popup.OpenWith(null, () => { }, null, null, cash, parts, -1, 50, "weapon");
            host.Step(2);
            Assert.Equal((moneyShown, resourceShown), (money.SceneObject.ActiveSelf, resource.SceneObject.ActiveSelf));
            // A lone amount must sit on the middle of the row, and two must stand equally far from
            // it on either side, within a tolerance of 0.5.
            if (moneyShown != resourceShown)
                Assert.Equal(middle, (moneyShown ? money : resource).ScreenRect.Center.X, 0.5f);
            else
                Assert.Equal(middle - money.ScreenRect.Center.X, resource.ScreenRect.Center.X - middle, 0.5f);
            // The order from left to right matters only when both amounts are shown, with the
            // money first.
            Assert.True(money.ScreenRect.Center.X < resource.ScreenRect.Center.X || !resourceShown || !moneyShown);
            popup.ExitButton.Click();
        }
    }
}
