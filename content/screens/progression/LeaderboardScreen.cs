/*
 * Builds the leaderboard tab and its leagues panel in code. At content load RegisterLeaderboard
 * passes BuildLeaderboard to Register; that method lays out the league card, the scrolling list
 * and the overlays, stores them in the view and adds the view model last, once the view is filled.
 * The remaining builders each make one kind of row or icon and are handed over as templates. Only
 * the league rows are created here, one per league; the leaderboard rows, dots and reward icons
 * are left for whoever uses the templates on the view.
 */
using Valquor.Game;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The leaderboard tab: the player's league card on top, the rows around the player, and the leagues panel.</summary>
public static partial class GameScreens
{
    /// <summary>
    /// Kept free above the card and below the list.
    /// </summary>
    private const float BoardTopRoom = 160;
    private const float BoardBottomRoom = 210;
    private const float RowHeight = 170;

    [LoadHook(LoadPhase.Content)]
    private static void RegisterLeaderboard() => Register(BuildLeaderboard);

    private static LeaderboardViewModel BuildLeaderboard(RectTransform root)
    {
        Canvas.AddTo(root, Layer.TabScreen);
        var view = root.Add<LeaderboardView>();
        var content = root.Group("Content");
        content.Backdrop(Tone.Quiet);
        view.contentRoot = content.SceneObject;
        // The flag says whether playing the animation hides the tab, so opening takes false and
        // closing takes true.
        view.openAnimation = new TabAtOnce(false);
        view.closeAnimation = new TabAtOnce(true);

        // The league card: shield with its glow, league name, XP and rank, and what the league pays on leaving it upwards.
        var card = content.Group("LeagueCard").Wide(30).Height(470).Top(BoardTopRoom);
        card.Panel().Fill();
        var badge = card.Group("Badge").Size(300).TopLeft(20, 20);
        // Added before the shield and larger than it, 330 against 230, so it shows as a glow
        // around the edge.
        view.leagueGlow = badge.Picture(null).Size(330).Named("leagueGlow");
        view.leagueIcon = badge.Picture(null).Size(230).Named("leagueIcon");
        view.leagueIcon.PreserveAspect = true;
        // No handler is attached here, so the click has to be picked up through view.leagueIcon.
        view.leagueIcon.Clickable();
        badge.Caption(T("LEAGUES"), TextSize.Smallest).OneLine().Tint(Palette.Soft).Bottom(-4);

        // The left inset passes the badge (20 + 300, plus a gap of 20), and the bottom inset of
        // 170 passes the reward strip (20 + 130, plus 20).
        var facts = card.Group("Facts").Fill(340, 30, 30, 170);
        view.leagueText = facts.Title("").OneLine().Aligned(Align.Left).Top(0).Named("leagueText");
        var xpRow = facts.Row(14, Align.Left).Height(80).Top(92);
        xpRow.Icon("star", 70);
        xpRow.Text("XP", TextSize.Label).Tint(Palette.Soft).Snug();
        view.xp = xpRow.Text("0", TextSize.Title).Aligned(Align.Left).OneLine().Flex().Named("xp");
        var rankRow = facts.Row(14, Align.Left).Height(90).Top(180);
        rankRow.Icon("trophy", 70);
        rankRow.Text(T("RANK"), TextSize.Label).Tint(Palette.Soft).Snug();
        view.order = rankRow.Text("", TextSize.Title).Aligned(Align.Left).Tint(Palette.Gold).OneLine().Flex().Named("order");

        var rewardStrip = card.Group("Rewards").Wide(20).Height(130).Bottom(20);
        rewardStrip.Well().Fill();
        rewardStrip.Caption(T("LEAGUE REWARD"), TextSize.Caption).Aligned(Align.Left).OneLine().Width(330).Left(30);
        // Starts right where the caption ends, at 30 + 330 = 360. The row is empty at first, and
        // rewardIcon below is the template for its entries.
        view.rewardsParent = rewardStrip.Row(26, Align.Left).Fill(360, 10, 20, 10).Named("rewardsParent").Rect;
        view.rewardIcon = UiTemplate.Of(nameof(RewardIcon), BuildRewardIcon);

        // The list begins 490 below the card's top: the card's height of 470 and a gap of 20. A
        // change to the card's height must be repeated here.
        var scroll = content.ScrollList(14, 24).Fill(30, BoardTopRoom + 490, 30, BoardBottomRoom);
        view.scrollRect = scroll;
        view.slotsParent = scroll.Content;
        view.layoutGroup = scroll.Content.SceneObject.Require<StackLayout>();
        view.leaderboardSlot = UiTemplate.Of(nameof(LeaderboardSlot), BuildLeaderboardSlot);
        view.leaderboardDot = UiTemplate.Plain("Dots", BuildLeaderboardDots);

        // The same size as the shield on the card. It is added after the card and list so that it
        // draws over them, and it starts hidden.
        view.leagueEffect = content.Picture(null).Size(230).Named("leagueEffect").Hidden();
        view.leagueEffect.PreserveAspect = true;

        // The order sets what covers what: the panel lies over the board, and the blocker, added
        // after it, lies over the panel too.
        BuildLeaguesPanel(content, view);
        view.screenBlocker = content.Blocker().Hidden().SceneObject;
        var model = root.Add<LeaderboardViewModel>(viewModel => viewModel.view = view);
        return model;
    }

    /// <summary>
    /// Creates the league rows once, while the tab is being built, so opening the panel only has to
    /// activate it.
    /// </summary>
    private static void BuildLeaguesPanel(RectTransform content, LeaderboardView view)
    {
        var panel = content.Group("LeaguesPanel");
        view.leaguePanelBg = panel.Dim().Named("leaguePanelBg");
        var frame = panel.Group("Frame").Size(940, 1500).At(0, -20);
        frame.Panel().Fill();
        frame.Ribbon(T("LEAGUES"), Tone.Reward).Top(-50);
        view.leaguesCloseButton = frame.CloseButton().TopRight(-20, -30).Named("leaguesCloseButton");
        var list = frame.ScrollList(14, 20).Fill(30, 110, 30, 30);
        view.leaguesParent = list.Content;
        view.leagueSlot = UiTemplate.Of(nameof(LeagueSlot), BuildLeagueSlot);
        // Enum values come in ascending order, so reversing them puts the highest league at the
        // top of the list.
        foreach (var league in Enum.GetValues<League_Enum>().Reverse())
        {
            var slot = view.leagueSlot.Instantiate(list.Content.SceneObject);
            slot.Init(league);
        }

        view.leaguesPanel = panel.SceneObject;
        // Switched off only after the rows have been created and initialised.
        panel.SceneObject.SetActive(false);
    }

    private static LeaderboardSlot BuildLeaderboardSlot(RectTransform root)
    {
        root.Height(RowHeight);
        // Reaches 8 units beyond the row on every side and lies under the panel added next, so
        // only a gold rim shows.
        var highlight = root.Rounded(Palette.Gold, 34).Fill(-8).Named("PlayerHighlight");
        root.Rounded(Palette.Panel, 28, 6).Fill();
        var order = root.Text("", TextSize.Label).OneLine().Size(120, 70).Left(14).Named("Order");
        var avatar = root.Group("Avatar").Size(130).Left(134);
        var icon = avatar.Picture(null).Fill().Named("Icon");
        icon.PreserveAspect = true;
        var flag = avatar.Picture(null).Size(64).BottomRight(-14, -10).Named("Flag");
        // The insets fit the neighbours: the avatar ends at 134 + 130 = 264, and the XP box takes
        // 280 + 16 = 296 from the right. Changing either size means changing these.
        var words = root.Group("Words").Fill(290, 18, 300, 18);
        var name = words.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Top(4).Named("PlayerName");
        var league = words.Caption("", TextSize.Caption).Aligned(Align.Left).OneLine().Tint(Palette.Soft).Bottom(10).Named("League");
        var xpBox = root.Group("XpBox").Size(280, 100).Right(16);
        xpBox.Well(24).Fill();
        var xpIcon = xpBox.Picture(null).Size(76).Left(10).Named("XpIcon");
        var xp = xpBox.Text("", TextSize.Label).OneLine().Aligned(Align.Left).Fill(96, 10, 10, 10).Named("Xp");
        var you = root.Tag(T("YOU"), Tone.Reward, 130).TopLeft(150, -18).Named("YouTag");
        return root.Add<LeaderboardSlot>(slot =>
        {
            (slot.Icon, slot.Flag, slot.XpIcon) = (icon, flag, xpIcon);
            (slot.PlayerName, slot.League, slot.Xp, slot.Order) = (name, league, xp, order);
            // The rim and the tag mark the player's own row. Both are left on here, so a row for a
            // bot needs them switched off.
            slot.PlayerObjects = [highlight.SceneObject, you.SceneObject];
        });
    }

    /// <summary>
    /// Has no component to return, which is why its template is made with Plain and not with Of.
    /// </summary>
    private static void BuildLeaderboardDots(RectTransform root)
    {
        root.Height(70);
        var row = root.Row(26).Fill();
        for (var i = 0; i < 3; i++)
            row.Disc(Tone.Silver, 26);
    }

    private static LeagueSlot BuildLeagueSlot(RectTransform root)
    {
        root.Height(150);
        // The same rim as in the leaderboard row: 8 units wider than the panel above it, so only
        // its border is seen.
        var selected = root.Rounded(Palette.Gold, 32).Fill(-8).Named("SelectedBg");
        root.Rounded(Palette.Well, 26, 6).Fill();
        var badge = root.Group("Badge").Size(130).Left(20);
        // Comes before the rank picture, so the shine stays behind the shield, and at 150 against
        // 116 it shows around it.
        var shine = badge.Picture(null).Size(150).Named("ShineIcon");
        var rank = badge.Picture(null).Size(116).Named("RankIcon");
        var text = root.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Fill(180, 20, 330, 20).Named("LeagueText");
        var xpBox = root.Group("XpBox").Size(300, 100).Right(20);
        var xpIcon = xpBox.Picture(null).Size(76).Left(0).Named("XpIcon");
        var xp = xpBox.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Fill(90, 10, 0, 10).Named("XpText");
        return root.Add<LeagueSlot>(slot =>
        {
            (slot.SelectedBg, slot.RankIcon, slot.ShineIcon, slot.XpIcon) = (selected.SceneObject, rank, shine, xpIcon);
            (slot.LeagueText, slot.XpText) = (text, xp);
        });
    }

    private static RewardIcon BuildRewardIcon(RectTransform root)
    {
        root.Size(180, 110);
        var icon = root.Picture(null).Size(84).Left(0).Named("Icon");
        icon.PreserveAspect = true;
        // Starts at 90, just past the icon, which is 84 wide.
        var count = root.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Fill(90, 10, 0, 10).Named("Count");
        return root.Add<RewardIcon>(reward => (reward.Icon, reward.Count) = (icon, count));
    }

    /// <summary>A tab appears and goes at once, as the bottom bar switches it.</summary>
    private sealed class TabAtOnce(bool hides) : IAnimation
    {
        /// <summary>
        /// Completes before it returns: the callback runs inside this call, right after the target
        /// is switched, so the caller must have its state ready beforehand. A null callback is
        /// skipped.
        /// </summary>
        public void Play(SceneObject target, Action? onComplete)
        {
            target.SetActive(!hides);
            onComplete?.Invoke();
        }
    }
}
