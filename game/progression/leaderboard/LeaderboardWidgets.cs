using Valquor.Game.Managers;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.Leaderboard;

/// <summary>Text and picture names shared by the leaderboard's rows, leagues and top panel.</summary>
public static class LeagueNames
{
    /// <summary>"IRON_II" reads as the localized "IRON" and " II"; a name without a part ("DIAMOND") is localized whole.</summary>
    public static string Localized(League_Enum league)
    {
        var name = league.ToString();
        var cut = name.IndexOf('_');
        return cut < 0 ? Text(name) : Text(name[..cut]) + " " + name[(cut + 1)..];
    }

    public static string Text(string key) => LocalizationManager.Instance.GetLocalizationStringOrKey(key);

    public static Sprite? Picture(League_Enum league, string kind) => Resources.Load<Sprite>($"{league}_{kind}");

    public static Sprite? Flag(Country_Enum country) => Resources.Load<Sprite>(country.ToString());

    /// <summary>The rank with its ending: 1st, 2nd, 3rd, and "th" for every other number (11th, and 21th too).</summary>
    public static string Ordinal(int order) => order + order switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
}

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardSlot : UiComponent
{
    public Image Icon = null!;
    public Image XpIcon = null!;
    public Image Flag = null!;
    public Label PlayerName = null!;
    public Label League = null!;
    public Label Xp = null!;
    public Label Order = null!;
    public List<SceneObject> PlayerObjects = [];
    public UserData _data = null!;

    public UserData Data => _data;

    public void Init(UserData data)
    {
        _data = data;
        if (data.Icon is { } icon)
            Icon.Sprite = icon;
        if (data.IsMainPlayer)
        {
            PlayerName.Text = Models.PlayerData.PlayerName + "(" + LeagueNames.Text("YOU") + ")";
            Icon.Sprite = Resources.Load<Sprite>($"Avatar{Models.PlayerData.Avatar}") ?? Icon.Sprite;
        }
        else
        {
            PlayerName.Text = data.Name;
        }

        // A row names its league as the table does ("SILVER_I"); only the top panel and the leagues panel put it in words.
        League.Text = data.League.ToString();
        Xp.Text = "XP:" + data.Xp;
        Order.Text = data.OrderInLeague + ".";
        XpIcon.Sprite = LeagueNames.Picture(data.League, "xp");
        Rect.LocalScale = new Vector3(data.IsMainPlayer ? 1.06f : 1f);
        foreach (var shown in PlayerObjects)
            shown.SetActive(data.IsMainPlayer);
        Flag.Sprite = LeagueNames.Flag(data.Country);
    }

    /// <summary>Refreshes what a win, a new name or a new avatar changes.</summary>
    public void ReInit()
    {
        if (_data == null)
            return;
        League.Text = _data.League.ToString();
        Xp.Text = "XP:" + _data.Xp;
        Order.Text = _data.OrderInLeague.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_data.IsMainPlayer)
        {
            PlayerName.Text = Models.PlayerData.PlayerName + "(" + LeagueNames.Text("YOU") + ")";
            Icon.Sprite = Resources.Load<Sprite>($"Avatar{Models.PlayerData.Avatar}") ?? Icon.Sprite;
        }

        XpIcon.Sprite = LeagueNames.Picture(_data.League, "xp");
    }

    protected override void OnEnabled() => LeaderboardManager.OnPlayerStatusChanged += ReInit;

    protected override void OnDisabled() => LeaderboardManager.OnPlayerStatusChanged -= ReInit;
}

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
        var required = Resources.Expect<LeaderBoardData>(LeaderboardManager.DataPath)?.Leagues.GetValueOrDefault(league)?.RequiredXp ?? 0;
        XpText.Text = required.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void InitSelected() => SelectedBg.SetActive(IsActiveSlot());

    public void LocalizeLeagues() => LeagueText.Text = LeagueNames.Localized(League);

    public bool IsActiveSlot() => LeaderboardManager.Instance.GetPlayerData()?.League == League;

    protected override void OnStart() => LocalizeLeagues();

    protected override void OnEnabled() => InitSelected();
}

/// <summary>One currency of a league's reward, which can pay itself out.</summary>
public sealed class RewardIcon : UiComponent
{
    public Image Icon = null!;
    public Label Count = null!;
    public LeagueReward.Reward _reward = null!;

    public void Init(LeagueReward.Reward reward)
    {
        _reward = reward;
        Count.Text = reward.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Icon.Sprite = ResourcesManager.Instance.ResourcesIcons.GetValueOrDefault(reward.Resource);
    }

    public void GiveReward()
    {
        GameEventsManager.ResourceGet.Raise((_reward.Resource, _reward.Count));
        UiThrower.Instance.ThrowUıText(_reward.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), Rect.ScreenRect.Center, Vector3.UnitY,
            Color.White, 350, 0.5f, true, false, Ease.OutSine, 2, overScreens: true);
    }
}
