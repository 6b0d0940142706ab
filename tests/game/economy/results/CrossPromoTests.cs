/*
 * Checks where cross promotions appear and how an entry is picked for the small map place. The
 * tests set LastPlayedLevel, open the screens through Promotions and call the model. A click is
 * remembered as a preference of 1 under the entry's promoName, so the tests write that key to mark
 * an entry as clicked.
 */
using Valquor.Game.Models;
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.ResultsWorld;

namespace Valquor.Game.Tests.Economy;

public class CrossPromoTests
{
    private static CrossPromoViewModel Promotions()
    {
        OpenScreens(nameof(CrossPromoViewModel), nameof(VictoryViewModel));
        return UIModule.Get<CrossPromoViewModel>()!;
    }

    /// <summary>
    /// The win places are not simple thresholds: of these cases the small one shows at 3 but not at
    /// 4, and the large one at 10 and 40. The map place only needs 2 or more.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    [InlineData(10, false, true)]
    [InlineData(40, false, true)]
    public void ThePlacesShowByLevel(int level, bool smallWin, bool largeWin)
    {
        Launch();
        Models.PlayerData.LastPlayedLevel = level;
        var promotions = Promotions();
        promotions.Model.Initialize();
        Assert.Equal(smallWin, promotions.view.ContentSmallWin.ActiveSelf);
        Assert.Equal(largeWin, promotions.view.ContentLargeWin.ActiveSelf);
        Assert.Equal(level >= 2, promotions.view.ContenSmallMap.ActiveSelf);
    }

    [Fact]
    public void AnEmptySlotFallsBackOnAClickedEntryAndNeverOnItself()
    {
        Launch();
        Models.PlayerData.LastPlayedLevel = 3;
        var promotions = Promotions();
        var clicked = new CrossPromoItem { promoName = "PromoClicked", oddRatio = 10 };
        Preferences.SetInt("PromoClicked", 1);
        promotions.promoSmallMapItems = [null];
        // A list of nothing but null must give null and not throw.
        Assert.Null(promotions.Model.GetPromoItemClickValueControl(promotions.promoSmallMapItems));
        promotions.promoSmallMapItems = [null, null, null, clicked];

        // Either no promotion or the clicked one is accepted, so the call is repeated to cover
        // picks that may differ.
        for (var i = 0; i < 10; i++)
        {
            promotions.Model.GetSmallMapPromoItem();
            Assert.True(promotions.Model.currentSmallMapPromo is null or { promoName: "PromoClicked" });
        }
    }

    [Fact]
    public void TwoClickedCandidatesGetRangesThatGrowFromTwiceTheStart()
    {
        Launch();
        Models.PlayerData.LastPlayedLevel = 3;
        var promotions = Promotions();
        var (first, second) = (new CrossPromoItem { promoName = "A", oddRatio = 10 }, new CrossPromoItem { promoName = "B", oddRatio = 10 });
        Preferences.SetInt("A", 1);
        Preferences.SetInt("B", 1);
        promotions.promoSmallMapItems = [null, null, null, first, second];
        promotions.Model.GetSmallMapPromoItem();
        Assert.Equal((0, 10), (first.promoOddMin, first.promoOddMax));
        // Each range starts one past the last and ends at twice its start plus the ratio: 2 * 0 +
        // 10 = 10, then 2 * 11 + 10 = 32. Equal ratios therefore get ranges of different width.
        Assert.Equal((11, 32), (second.promoOddMin, second.promoOddMax));
    }
}
