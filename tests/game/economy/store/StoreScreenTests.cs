/*
 * Drives the store tab and the weapon shop's gold packs as a player past the early levels would,
 * and checks what is on screen. The tests launch a game with a saved level, show the map and let
 * it settle before they use the bottom menu or ask for a position in the store. In that menu,
 * index 0 leads to the store and index 3 to the weapon shop.
 */
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class StoreScreenTests
{
    [Fact]
    public void TheStoreTabShowsEveryBoxOnceAndCountsTheVisits()
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 12 }""");
        UIManager.Instance.ShowMap(null);
        host.Run(1.5f);
        BottomMenuController.Instance.OnButtonClick(0);
        host.Run(1);
        var store = UIModule.Get<StoreViewModel>()!;
        Assert.True(store.view.contentRoot.IsActive);
        var boxes = store.view.LayoutGroup.SceneObject.Children.Where(child => child.ActiveSelf).ToList();
        Assert.Equal(["StoreBundleBox", "StoreBundleBox", "StoreBundleBox", "StoreBundleBox", "StoreBundleBox", "StoreBox", "StoreBox", "StoreBox", "StoreBox"],
            boxes.Select(box => box.Name));
        Assert.Equal(1, Models.PlayerData.StoreVisitCountWithoutPurchase);

        // The two clicks together add one visit, from 1 to 2, and the box count must stay at 9, so
        // coming back may not build the boxes a second time.
        BottomMenuController.Instance.OnButtonClick(0);
        host.Run(1);
        BottomMenuController.Instance.OnButtonClick(0);
        host.Run(1);
        Assert.Equal(boxes.Count, store.view.LayoutGroup.SceneObject.Children.Count(child => child.ActiveSelf));
        Assert.Equal(2, Models.PlayerData.StoreVisitCountWithoutPurchase);
    }

    [Fact]
    public void TheShopsGoldPacksSellGoldAndCloseOnceBought()
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 12 }""");
        UIManager.Instance.ShowMap(null);
        host.Run(1.5f);
        BottomMenuController.Instance.OnButtonClick(3);
        host.Run(1);
        var popup = UIModule.Get<WeaponUpgradeViewModel>()!.view.GoldPackPopup;
        var closed = 0;
        // The assignment replaces whatever handler the popup had, so the count shows that the
        // popup itself asks to close, once, after the purchase.
        popup.CloseAction = () => closed++;
        popup.SceneObject.SetActive(true);
        host.Run(1);
        Assert.Equal(3, popup.Buttons.Count);
        Assert.All(popup.Buttons.Keys, button => Assert.StartsWith("$", button.PriceText.Text, StringComparison.Ordinal));

        var gold = ResourcesManager.Instance.ResourcesList[Resources_Enum.Gold];
        popup.Buttons.Keys.First().ButtonComponent.Click();
        AnswerSheet(host, buy: true);
        host.Run(2);
        Assert.Equal(gold + 200, ResourcesManager.Instance.ResourcesList[Resources_Enum.Gold]);
        Assert.Equal(1, closed);
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void GoingToAKindOfProductBringsItsBoxToTheTopOfTheList()
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 12 }""");
        UIManager.Instance.ShowMap(null);
        host.Run(1.5f);
        var store = UIModule.Get<StoreViewModel>()!;
        // No menu button is clicked here: the call has to open the store as well as scroll it.
        store.SetStoreLayoutPosition(StoreType.DailyDeals);
        host.Run(1.5f);
        var box = store.Model.DailyDealsBox!;
        var viewport = store.view.Scroll.Rect.ScreenRect;
        Assert.True(store.view.contentRoot.IsActive);
        // The top edges may differ by 30 either way; with the viewport's top at 1000, a box top
        // from 970 to 1030 passes.
        Assert.InRange(box.Transform.ScreenRect.Max.Y, viewport.Max.Y - 30, viewport.Max.Y + 30);
    }

    [Fact]
    public void OnAMachineThatNamesNoCultureTheTitlesChangeCaseByTheLanguageShown()
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 12 }""");
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The finally block puts the thread's culture back even when the assertion fails, so later
        // tests do not run under the invariant one.
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
            Locale.Selected = new Locale("tr");
            UIManager.Instance.ShowMap(null);
            host.Run(1.5f);
            BottomMenuController.Instance.OnButtonClick(0);
            host.Run(1);
            // Invariant rules leave a lowercase ı as it is, while Turkish rules turn it into I, so
            // the two I's of the second word tell which rules were used.
            Assert.Equal("GÜNÜN FIRSATLARI", UIModule.Get<StoreViewModel>()!.Model.DailyDealsBox!.Name.Text);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}

