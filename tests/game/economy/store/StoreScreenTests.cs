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

        BottomMenuController.Instance.OnButtonClick(0);
        host.Run(1);
        BottomMenuController.Instance.OnButtonClick(0);
        host.Run(1);
        Assert.Equal(boxes.Count, store.view.LayoutGroup.SceneObject.Children.Count(child => child.ActiveSelf));
        Assert.Equal(2, Models.PlayerData.StoreVisitCountWithoutPurchase);
    }
}
