using KorvantaGames.TavrinModule;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;

namespace Valquor.Game.ViewModels;

/// <summary>
/// Getting the board ready while it is hidden: its rows are first made a few at a time, so that the pool holds them; then, while
/// the map's tabs show, the board is filled as its next opening will fill it and its texts and pictures are prepared, so that the
/// opening has little to make.
/// </summary>
public sealed partial class LeaderboardViewModel
{
    private const float AheadDelay = 0.25f;
    private const float RowsAheadInterval = 0.02f;
    private const float AheadCheckInterval = 0.25f;
    private const int RowsAheadEachTime = 3;
    private int _rowsMadeAhead;
    private FilledFor? _filledFor;
    private BottomMenuController? _tabs;
    private LeaderboardManager? _manager;

    /// <summary>What a filled board shows depends on: the ranks last shown, the XP now, and the player's name and picture.</summary>
    private readonly record struct FilledFor(int LastXp, int LastOrder, int Xp, string? Name, int Avatar)
    {
        public static FilledFor Now => new(
            Preferences.GetInt("playerXp", 0), Preferences.GetInt("playerOrder", 1497), Models.PlayerData.Xp, Models.PlayerData.PlayerName,
            Models.PlayerData.Avatar);
    }

    /// <summary>Rows made ahead: as many as a first opening shows.</summary>
    private int RowsAhead => 2 * _userShowCount + _firstUsers + 2;

    /// <summary>The tabs under the map are up, so that the next tap may open the board.</summary>
    private bool TabsShown =>
        (_tabs = _tabs is { IsDestroyed: false } ? _tabs : Scenes.Find<BottomMenuController>(includeInactive: true)) is { IsActiveAndEnabled: true };

    /// <summary>The board's table, once it is loaded; it is looked for, not made, since a world without it has no board to fill.</summary>
    private LeaderBoardData? LoadedData =>
        (_manager = _manager is { IsDestroyed: false } ? _manager : Scenes.Find<LeaderboardManager>())?.Data;

    private IEnumerator<Wait> GetReadyAhead()
    {
        yield return Wait.RealSeconds(AheadDelay);
        while (true)
        {
            if (view.IsActive || LoadedData is not { } data)
            {
                yield return Wait.RealSeconds(AheadCheckInterval);
                continue;
            }

            if (_rowsMadeAhead < RowsAhead)
            {
                MakeRowsAhead(data);
                yield return Wait.RealSeconds(RowsAheadInterval);
                continue;
            }

            if (TabsShown && Manager.IsLeaderboardUnlocked() && (_slots.Count == 0 || _filledFor != FilledFor.Now))
                FillAhead();
            yield return Wait.RealSeconds(AheadCheckInterval);
        }
    }

    /// <summary>
    /// Makes and fills a few more of the rows that a first opening shows, and puts them back in the pool at once: the first filling
    /// then only refills them.
    /// </summary>
    private void MakeRowsAhead(LeaderBoardData data)
    {
        var around = Preferences.GetInt("playerOrder", 1497) - _userShowCount;
        var users = data.Users.Where(user => user.Order >= around).Take(Math.Min(_rowsMadeAhead + RowsAheadEachTime, RowsAhead)).ToList();
        var made = new List<LeaderboardSlot>(users.Count);
        for (var i = 0; i < users.Count; i++)
        {
            var slot = view.leaderboardSlot.Spawn(view.slotsParent.SceneObject);
            if (i >= _rowsMadeAhead)
                slot.Init(users[i]);
            made.Add(slot);
        }

        foreach (var slot in made)
            slot.Recycle();
        _rowsMadeAhead = users.Count < _rowsMadeAhead + RowsAheadEachTime ? RowsAhead : users.Count;
    }

    /// <summary>
    /// Fills the hidden board as its opening will, the top panel, the rewards and the rows, leaving the player's row in the table as
    /// it was, and has its texts and pictures prepared. The opening fills it again, from the pool and with the same texts.
    /// </summary>
    private void FillAhead()
    {
        if (Manager.GetPlayerData() is not { } player)
            return;
        _filledFor = FilledFor.Now;
        var (xp, league) = (player.Xp, player.League);
        _lastPlayerXp = _filledFor.Value.LastXp;
        _lastPlayerOrder = _filledFor.Value.LastOrder;
        DeleteAllSlots();
        SpawnUsers();
        _playerSlot = null;
        (player.Xp, player.League) = (xp, league);
        Model.InitTopPanel();
        SpawnRewards(Data.GetLeague(Math.Max(_lastPlayerXp, 0)));
        UiPreparation.Prepare((RectTransform)view.contentRoot.Transform);
    }
}
