/*
 * Shows one leaderboard entry and keeps it current. A spawned row gets its entry through Init,
 * which paints the whole row; ReInit later repaints the changeable parts from that same entry,
 * either when the view model asks or when LeaderboardManager raises OnPlayerStatusChanged, which
 * reaches the row only between OnEnabled and OnDisabled.
 */
using Valquor.Game.Managers;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Game.Leaderboard;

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
    /// <summary>
    /// The table's own entry, not a copy, so a changed XP, league or rank shows at the next ReInit;
    /// null until Init.
    /// </summary>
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
        // Set for both cases, because a pooled row may last have been the player's enlarged one.
        Rect.LocalScale = new Vector3(data.IsMainPlayer ? 1.06f : 1f);
        foreach (var shown in PlayerObjects)
            shown.SetActive(data.IsMainPlayer);
        Flag.Sprite = LeagueNames.Flag(data.Country);
    }

    /// <summary>Refreshes what a win, a new name or a new avatar changes.</summary>
    public void ReInit()
    {
        // The event can arrive before the first Init, when there is no entry to paint.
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

    /// <summary>
    /// The event is static: without this it would keep the row referenced and go on repainting it
    /// while it lies disabled in the pool.
    /// </summary>
    protected override void OnDisabled() => LeaderboardManager.OnPlayerStatusChanged -= ReInit;
}
