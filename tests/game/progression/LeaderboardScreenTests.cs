/*
 * Runs the leaderboard screen over a small hand-made table and checks which rows it builds, what
 * it draws and when a promotion pays. Board stores what the player was last shown and what they
 * have now, creates the managers and the screens' root, and returns the view model with the board
 * still unopened. A promotion is pending when the XP last shown lies below 100 and the current XP
 * above it. Opening the board plays it, and either its end or an early close pays the reward and
 * stores the new XP.
 */
using Valquor.Content;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Tests.Progression;

public sealed class LeaderboardScreenTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    /// <summary>Two leagues of bots around the player's old and new XP, and the screens' root over them.</summary>
    private LeaderboardViewModel Board(int lastShownXp, int xp, int lastShownOrder)
    {
        Models.PlayerData.LastPlayedLevel = 12;
        // playerXp and playerOrder hold what the board last showed, while Models.PlayerData.Xp
        // holds the present value. They are set before the managers and screens exist, so the gap
        // between them is there from the start.
        Preferences.SetInt("playerXp", lastShownXp);
        Preferences.SetInt("playerOrder", lastShownOrder);
        Models.PlayerData.Xp = xp;
        var data = new LeaderBoardData
        {
            Leagues = new() { [League_Enum.IRON_I] = new League { RequiredXp = 0 }, [League_Enum.IRON_II] = new League { RequiredXp = 100 } },
        };
        // The bots hold 0, 5, 10 and so on up to 295 XP, so Bot0 to Bot19 fall in IRON_I and the
        // other forty in IRON_II.
        for (var i = 0; i < 60; i++)
            data.Users.Add(new UserData { Name = "Bot" + i, Priorty = i + 1, Xp = 5 * i });
        data.Users.Add(new UserData { Name = "Me", IsMainPlayer = true });
        // The counts differ so that a test can tell which league paid: moving from IRON_I to
        // IRON_II brings 7, the reward of the league left behind.
        var rewards = new Dictionary<League_Enum, LeagueReward>
        {
            [League_Enum.IRON_I] = new() { Rewards = [new LeagueReward.Reward { Resource = Resources_Enum.Gold, Count = 7 }] },
            [League_Enum.IRON_II] = new() { Rewards = [new LeagueReward.Reward { Resource = Resources_Enum.Gold, Count = 9 }] },
        };
        new SceneObject("Managers").Add<ResourcesManager>();
        new SceneObject("Leaderboard").Add<LeaderboardManager>(manager => (manager.Data, manager.Rewards) = (data, rewards));
        Resources.Require<Template>(GameScreens.RootPath).Instantiate();
        UIManager.Instance.InitializeUi();
        _host.Step();
        return UIModule.Get<LeaderboardViewModel>()!;
    }

    private static int Gold() => ResourcesManager.Instance.ResourcesList[Resources_Enum.Gold];

    [Fact]
    public void TheRowsAreMadeAheadWhileHiddenAndTheFirstOpeningMakesNoneOfItsOwn()
    {
        var board = Board(lastShownXp: 20, xp: 20, lastShownOrder: 2);
        _host.Run(1);
        var made = ObjectPool.Instance._poolDictionary[board.view.leaderboardSlot];
        Assert.True(made.Count >= 2 * board._userShowCount, $"{made.Count} rows made ahead");
        Assert.All(made, row => Assert.False(row.ActiveSelf));
        Assert.DoesNotContain(board.view.slotsParent.SceneObject.Children, child => child.ActiveSelf && child.Get<LeaderboardSlot>() is not null);

        board.OpenImmediate();
        _host.Step(3);
        Assert.Equal(made.Count, ObjectPool.Instance._poolDictionary[board.view.leaderboardSlot].Count);
        var shown = board.view.slotsParent.SceneObject.Children.Where(child => child.ActiveSelf && child.Get<LeaderboardSlot>() is not null).ToList();
        // The rows the board keeps and the active rows under the parent must agree, so no pooled
        // row may be showing without belonging to _slots.
        Assert.Equal(board._slots.Count, shown.Count);
        Assert.Single(board._slots, slot => slot.Data.IsMainPlayer);
    }

    [Fact]
    public void UnderTheMapTheHiddenBoardIsFilledAsItsOpeningFillsItAndItsPicturesArePreparedWithoutTouchingThePromotion()
    {
        var board = Board(lastShownXp: 20, xp: 120, lastShownOrder: 2);
        var player = LeaderboardManager.Instance.GetPlayerData()!;
        // XP 120 against a shown 20 leaves a promotion pending. Filling the hidden board must not
        // alter the player's XP or league in the table, and the gold checked after the opening
        // shows that the reward was still due.
        var table = (player.Xp, player.League);
        var gold = Gold();
        UIModule.Get<TopBarViewModel>()!.view.BottomMenuBar.SetActive(true);
        var ready = new HashSet<Raster>();
        // Collects over 90 frames both the pictures drawn and those queued ahead. The first frame
        // after opening may then use no picture outside this set.
        for (var frame = 0; frame < 90; frame++)
            ready.UnionWith(DrawFrame(out var ahead).Concat(ahead));
        var filled = board._slots.Select(slot => slot.Data).ToList();
        Assert.Contains(filled, user => user.IsMainPlayer);
        Assert.Equal(table, (player.Xp, player.League));
        Assert.False(UiPreparation.IsBusy);

        board.OpenImmediate();
        var drawn = DrawFrame(out _);
        Assert.Equal(filled, board._slots.Select(slot => slot.Data));
        Assert.Subset(ready, drawn);
        _host.Run(7);
        Assert.Equal(gold + 7, Gold());
        board.CloseImmediate();

        // Advances one step before building the list, so each call sees a new frame. The result is
        // the set of pictures drawn at 540 by 960, and ahead receives a copy of those queued for
        // later.
        HashSet<Raster> DrawFrame(out Raster[] ahead)
        {
            _host.Step();
            var list = new UiDrawList();
            list.Build(540, 960);
            ahead = list.Ahead.ToArray();
            return [.. list.Quads.ToArray().Where(quad => quad.Raster is not null).Select(quad => quad.Raster!.Value)];
        }
    }

    [Fact]
    public void APromotionCutShortByClosingIsPaidOnceAndNeverAgain()
    {
        // Going from 60 to 150 crosses the 100 that IRON_II requires. The stored order 1497 lies
        // far past the 61 users of this table, so the board has to cope with a rank that is not in
        // it.
        var board = Board(lastShownXp: 60, xp: 150, lastShownOrder: 1497);
        var gold = Gold();
        board.OpenImmediate();
        _host.Step(3);
        Assert.NotNull(board.GetPlayerSlot());
        board.CloseImmediate();
        Assert.Equal(gold + 7, Gold());
        Assert.Equal(150, Preferences.GetInt("playerXp"));

        // The first close stored 150 as the shown XP, so this opening finds no gap and has nothing
        // to pay.
        board.OpenImmediate();
        _host.Run(6);
        board.CloseImmediate();
        Assert.Equal(gold + 7, Gold());
    }

    [Fact]
    public void ThePromotionPaysOnceWhenTheSlideEnds()
    {
        var board = Board(lastShownXp: 60, xp: 150, lastShownOrder: 1497);
        var gold = Gold();
        board.OpenImmediate();
        _host.Run(7);
        // Read while the board is still open, so the payment comes from the promotion itself; the
        // close further down must add nothing.
        Assert.Equal(gold + 7, Gold());
        Assert.Equal(150, Preferences.GetInt("playerXp"));
        var slots = board._slots.Select(slot => slot.Data).ToList();
        Assert.Equal(slots.Count, slots.Distinct().Count());
        Assert.Single(slots, user => user.IsMainPlayer);
        board.CloseImmediate();
        Assert.Equal(gold + 7, Gold());
        Assert.Equal(LeaderboardManager.Instance.GetPlayerData()!.Order, Preferences.GetInt("playerOrder"));
    }

    [Fact]
    public void AfterAPromotionTheTopPanelNamesTheLeagueInWordsWithTheBoardsRankAndTheRowsNameItAsTheTableDoes()
    {
        var board = Board(lastShownXp: 60, xp: 150, lastShownOrder: 1497);
        board.OpenImmediate();
        _host.Run(7);
        var player = LeaderboardManager.Instance.GetPlayerData()!;
        // Bot31 to Bot59 have more than 150 XP, which makes 29 ahead; Bot30 ties at 150 and ranks
        // behind the player, who is therefore 30th.
        Assert.Equal((League_Enum.IRON_II, 30), (player.League, player.Order));
        Assert.Equal(("IRON II", "30th"), (board.view.leagueText.Text, board.view.order.Text));
        var row = board.GetPlayerSlot()!;
        Assert.Equal(("IRON_II", "30"), (row.League.Text, row.Order.Text));
        Assert.All(board._slots, slot => Assert.Equal(slot.Data.League.ToString(), slot.League.Text));
        board.CloseImmediate();
    }

    [Fact]
    public void ThePlayersRowIsBuiltWhereverItsRankLies()
    {
        var board = Board(lastShownXp: 20, xp: 20, lastShownOrder: 2);
        board.OpenImmediate();
        _host.Step(3);
        Assert.NotNull(board.GetPlayerSlot());
        var slots = board._slots.Select(slot => slot.Data).ToList();
        Assert.Equal(slots.Count, slots.Distinct().Count());
        board.CloseImmediate();
    }

    [Theory]
    [InlineData(47)]
    [InlineData(42)]
    [InlineData(37)]
    public void NearTheHeadOfItsLeagueEveryRowIsBuiltOnce(int xp)
    {
        var board = Board(lastShownXp: 22, xp: xp, lastShownOrder: 16);
        board.OpenImmediate();
        _host.Run(7);
        var slots = board._slots.Select(slot => slot.Data).ToList();
        Assert.Equal(slots.Count, slots.Distinct().Count());
        Assert.Single(slots, user => user.IsMainPlayer);
        // All three values stay in IRON_I, whose best bot has 95. At 47, Bot10 to Bot19 are ahead
        // and the player is 11th; 42 adds Bot9 for 12th, and 37 adds Bot8 for 13th.
        Assert.InRange(LeaderboardManager.Instance.Data.CalculateOrderInLeague(LeaderboardManager.Instance.GetPlayerData()!), 11, 13);
        board.CloseImmediate();
    }
}
