/*
 * Checks the store scene's coin piles and money box, the bar that fills towards a box, and the
 * screen where keys open chests, all in a headless world. xUnit builds a new instance for each
 * test case, so each case launches its own world through the _host field. The tests instantiate a
 * template, call or click it, then step the host where an animation has to move on before the
 * result is read.
 */
using System.Globalization;
using Valquor.Content;

namespace Valquor.Game.Tests.Progression;

public sealed class ChestGameTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>
    /// The order, smallest pack first, matters: the store test compares position by position, so
    /// two piles must read true, true, false, false, false.
    /// </summary>
    private static bool[] Piles(StoreScene scene) =>
        [.. new[] { scene.coin10KModel, scene.coin25KModel, scene.coin50KModel, scene.coin100KModel, scene.coin200KModel }.Select(pile => pile!.ActiveSelf)];

    /// <summary>
    /// An amount that matches none of the piles, here 12345, lights all five and plays Opening even
    /// when the box already stands open.
    /// </summary>
    [Theory]
    [InlineData(10000, 1, false, StoreScene.Closed)]
    [InlineData(25000, 2, true, StoreScene.Closing)]
    [InlineData(25000, 2, false, StoreScene.Closed)]
    [InlineData(50000, 3, true, StoreScene.Closing)]
    [InlineData(100000, 4, false, StoreScene.Opening)]
    [InlineData(12345, 5, true, StoreScene.Opening)]
    public void TheStoreShowsAPileForEachStepOfThePackAndOpensOrClosesTheMoneyBoxToMatch(int coins, int piles, bool open, string plays)
    {
        var scene = ChestGames.StoreStand.Instantiate();
        if (open)
        {
            scene.ChestOpenClosed(200000);
            _host.Step(48);
            Assert.True(scene.chest!.IsInTag(StoreScene.OpenedTag));
        }

        scene.ChestOpenClosed(coins);
        Assert.Equal(Enumerable.Range(0, 5).Select(pile => pile < piles), Piles(scene));
        Assert.Equal(plays, scene.chest!.CurrentState().Name);
        Assert.True(scene.coinAmount!.ActiveSelf);
    }

    [Theory]
    [InlineData(new float[] { 25, 25, 25 }, false)]
    [InlineData(new float[] { 25, 25, 25, 25 }, true)]
    [InlineData(new float[] { 150 }, true)]
    public void TheBoxBarOpensItsBoxWhenFullAndStartsAgainFromEmpty(float[] additions, bool opens)
    {
        var bar = ChestGames.BoxProgress.Instantiate(Canvas.Create("Screen").SceneObject);
        _host.Step(1);
        // With three additions of 25 the bar must end at 0.75, so this negative value cannot have
        // left it below empty; a debt of 25 would give 0.5.
        bar.GetValue(-25);
        foreach (var added in additions)
        {
            bar.GetValue(added);
            _host.Step(48 * 8);
        }

        Assert.Equal(opens, bar.OpenBox!.ActiveSelf);
        Assert.Equal(!opens, bar.percentText!.SceneObject.ActiveSelf);
        Assert.Equal(opens ? 0 : 0.75f, bar.Bar!.FillAmount, 0.02f);
        if (opens)
        {
            // A single 150 also ends at zero: the 50 past full is dropped, and the next 25 reads
            // 0.25 with the open box hidden again.
            Assert.Equal(0, bar.oldValue);
            bar.GetValue(25);
            _host.Step(48 * 8);
            Assert.Equal((false, 0.25f), (bar.OpenBox.ActiveSelf, MathF.Round(bar.Bar.FillAmount, 2)));
        }
    }

    [Fact]
    public void KeysOpenChestsUntilTheyAreUsedUpWhenTheCoinsAreStoredCountedUpAndTheChestsLocked()
    {
        Preferences.SetInt(ChestUI.TotalCoinKey, 40);
        var screen = ChestGames.KeysAndChests.Instantiate();
        _host.Step(1);
        Assert.Equal("40", screen.totCoinTx!.Text);
        // Range(5, 16) times 5 gives the multiples of 5 from 25 to 100.
        Assert.All(screen.coinQuantities, amount => Assert.Contains(int.Parse(amount.Text, CultureInfo.InvariantCulture), Enumerable.Range(5, 16).Select(n => n * 5)));
        int Coins(int chest) => int.Parse(screen.coinQuantities[chest].Text, CultureInfo.InvariantCulture);

        screen.chestButList[0].Click();
        Assert.Equal((1, Coins(0), false), (screen.i, screen.gainedCoin, screen.chestButList[0].Interactable));

        // A chest opened while its key is already gone costs no key.
        screen.keyList[1].SetActive(false);
        screen.chestButList[1].Click();
        Assert.Equal((1, Coins(0) + Coins(1)), (screen.i, screen.gainedCoin));
        // With the key back, the last two chests raise i to 3, so three keys have opened four
        // chests.
        screen.keyList[1].SetActive(true);
        screen.chestButList[2].Click();
        screen.chestButList[3].Click();
        var found = Coins(0) + Coins(1) + Coins(2) + Coins(3);
        Assert.Equal(3, screen.i);
        // Read before any step, which shows that the total is stored at the last click and not
        // when the count-up ends.
        Assert.Equal(40 + found, Preferences.GetInt(ChestUI.TotalCoinKey));
        Assert.All(screen.chestButList, button => Assert.False(button.Interactable));
        Assert.True(screen.starImg!.ActiveSelf);
        Assert.False(screen.contBtn!.ActiveSelf);

        _host.Step(48 * 3);
        Assert.Equal(((40 + found).ToString(CultureInfo.InvariantCulture), "0"), (screen.totCoinTx.Text, screen.winCoinTx!.Text));
        Assert.False(screen.control);
        Assert.False(screen.starImg.ActiveSelf);
        Assert.True(screen.contBtn.ActiveSelf);
        Assert.Same(screen, ChestUI.chestUI);
    }
}
