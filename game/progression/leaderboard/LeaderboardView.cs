using Valquor.Game.Leaderboard;

namespace Valquor.Game.Views;

/// <summary>The leaderboard tab: the player's league, XP and rank on top, the league's reward, the rows, and the leagues panel.</summary>
public sealed class LeaderboardView : AnimatedView
{
    public Template<LeaderboardSlot> leaderboardSlot = null!;
    public RectTransform slotsParent = null!;
    public Template leaderboardDot = null!;
    public StackLayout layoutGroup = null!;
    public ScrollView scrollRect = null!;
    public Label leagueText = null!;
    public Label xp = null!;
    public Label order = null!;
    public RectTransform rewardsParent = null!;
    public Template<RewardIcon> rewardIcon = null!;
    public Image leagueIcon = null!;
    public Image leagueGlow = null!;
    public Image leagueEffect = null!;
    public SceneObject leaguesPanel = null!;
    public Template<LeagueSlot>? leagueSlot;
    public RectTransform leaguesParent = null!;
    public Button leaguesCloseButton = null!;
    public Button leaguePanelBg = null!;
}
