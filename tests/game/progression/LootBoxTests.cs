/*
 * Drives the loot box popup in a launched game, from a full box to the map. The reward is put on
 * the model by hand, the popup is opened, and the host is run until the box opens and Continue has
 * closed the popup.
 */
using Valquor.Game.Models;
using Valquor.Game.Tests.UI;

namespace Valquor.Game.Tests.Progression;

public sealed class LootBoxTests
{
    [Fact]
    public void AFullBoxOpensShowsItsRewardAndContinueLeavesForTheMap()
    {
        var host = PopupWorld.LaunchGame(11);
        var popup = UIModule.Get<LootBoxViewModel>()!;
        popup.Model.rewardedLootBox = new CoinLootBox { rewardId = "Money3000", adRewardId = "Money3000", rewardedAt = 12 };
        popup.Model.RewardId.Value = "Money3000";
        popup.Open(null);
        popup.Model.FillPercentage.Value = 1;
        host.Run(0.5f);
        // Half a second at full must not open the box yet, so a popup that skips the wait fails
        // here, before the longer wait that follows.
        Assert.False(popup.view.LootBoxOpened.SceneObject.ActiveSelf);
        Assert.True(host.RunUntil(() => popup.view.LootBoxOpened.SceneObject.ActiveSelf, 5), "The full box never opened.");

        Assert.Equal("100%", popup.view.percentageText.Text);
        Assert.True(popup.view.Thumbnail.SceneObject.ActiveSelf);
        Assert.NotNull(popup.view.Thumbnail.Sprite);
        Assert.True(popup.view.ShineEffect.ActiveSelf);
        host.Run(0.6f);
        PopupWorld.Tap(host, "ContinueButton");
        Assert.True(host.RunUntil(() => !popup.view.contentRoot.ActiveSelf, 3), "Continue left the popup open.");
        Assert.True(host.RunUntil(() => UIManager.Instance.mapView.SceneObject.ActiveSelf, 5), "Continue never reached the map.");
        Assert.Null(LevelManager.Instance.CurrentLevel);
    }
}
