/*
 * Presents one league in the leagues panel. Init stores the league and fills in its pictures,
 * plain name and threshold, and OnStart puts the localized name in place. The highlight is worked
 * out from the player's entry each time the slot is enabled or the view model opens the panel.
 */
using Valquor.Game.Managers;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.Leaderboard;

/// <summary>One league of the leagues panel, with its pictures and threshold.</summary>
public sealed class LeagueSlot : UiComponent
{
    public SceneObject SelectedBg = null!;
    public Image RankIcon = null!;
    public Image XpIcon = null!;
    public Image ShineIcon = null!;
    public Label LeagueText = null!;
    public Label XpText = null!;
    public League_Enum League;

    /// <summary>Fills the entry of a league when the panel is built.</summary>
    public void Init(League_Enum league)
    {
        League = league;
        XpIcon.Sprite = LeagueNames.Picture(league, "xp");
        ShineIcon.Sprite = LeagueNames.Picture(league, "shine");
        RankIcon.Sprite = LeagueNames.Picture(league, "icon");
        LeagueText.Text = league.ToString().Replace('_', ' ');
        // A league missing from the table shows a threshold of 0.
        var required = Resources.Expect<LeaderBoardData>(LeaderboardManager.DataPath)?.Leagues.GetValueOrDefault(league)?.RequiredXp ?? 0;
        XpText.Text = required.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void InitSelected() => SelectedBg.SetActive(IsActiveSlot());

    public void LocalizeLeagues() => LeagueText.Text = LeagueNames.Localized(League);

    /// <summary>
    /// Without a player entry the left side is null, which equals no league, so no slot is
    /// highlighted.
    /// </summary>
    public bool IsActiveSlot() => LeaderboardManager.Instance.GetPlayerData()?.League == League;

    protected override void OnStart() => LocalizeLeagues();

    protected override void OnEnabled() => InitSelected();
}
