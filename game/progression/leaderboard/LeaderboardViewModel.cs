/*
 * Runs the leaderboard screen from opening to closing. Bind reads the XP and rank last shown,
 * derives the old and the current league, and starts OpeningSequence, which builds the rows and
 * then either settles the league at once or has the model slide the player's row and AfterMove
 * finish. Unbind settles a league change still open, saves XP and rank for the next opening, and
 * gives back rows and handlers. Rows, dots and reward icons are pooled, so their lists are emptied
 * by the deleting methods, which also recycle what they hold.
 */
using System.Globalization;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;
using Valquor.Game.Leaderboard;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>
/// The leaderboard screen. Each opening replays the player's progress since it was last shown: the rows are built as last shown,
/// the player's row slides to its new rank, and a promotion pays the reward of the league left behind and plays the league's
/// animation.
/// </summary>
public sealed partial class LeaderboardViewModel : ViewModel<LeaderboardView, Models.LeaderboardModel>
{
    public List<LeaderboardSlot> _slots = [];
    public List<Transform> _dots = [];
    public List<RewardIcon> _rewards = [];
    public LeaderboardSlot? _playerSlot;
    public int _lastPlayerXp;
    public int _lastPlayerOrder;
    /// <summary>
    /// Rows shown on either side of the two ranks: with 10, a move from rank 50 to 40 asks for
    /// ranks 30 to 60.
    /// </summary>
    public int _userShowCount = 10;
    public int _firstUsers = 3;
    public Button? _leagueButton;
    /// <summary>
    /// Kept so that Unbind can stop an opening that is still waiting.
    /// </summary>
    public Routine? _coroutine;

    // Whether this opening's league change has been settled (paid or found equal); a closing before that settles it.
    private bool _rewardsChecked;
    /// <summary>
    /// The leagues of the XP last shown and of the XP now, fixed by Bind for the whole opening.
    /// They are compared by enum value, so a higher league must keep a higher number.
    /// </summary>
    private League_Enum _currentLeague;
    private League_Enum _nextLeague;

    private static LeaderboardManager Manager => LeaderboardManager.Instance;

    private static LeaderBoardData Data => Manager.Data;

    public override void Initialize()
    {
        base.Initialize();
        Model._viewModel = this;
        Model._view = view;
        // Started once, not per opening; it stands back while the view is active, so it does not
        // refill rows that an opening is using.
        StartRoutine(GetReadyAhead());
    }

    public void OpenPanel() => Open(null);

    public void ClosePanel() => Close(null);

    public override void Bind()
    {
        _playerSlot = null;
        // Read afresh at each opening, since FillAhead writes the same two fields. Without stored
        // values the player starts from 0 XP and rank 1497.
        _lastPlayerXp = Preferences.GetInt("playerXp", 0);
        _lastPlayerOrder = Preferences.GetInt("playerOrder", 1497);
        // A negative stored XP counts as 0 here, so that there is a league to start from.
        _currentLeague = Data.GetLeague(Math.Max(_lastPlayerXp, 0));
        _nextLeague = Data.GetLeague(Models.PlayerData.Xp);
        _rewardsChecked = false;
        Model.InitTopPanel();
        _leagueButton ??= view.leagueIcon.SceneObject.Get<Button>();
        if (_leagueButton != null)
            _leagueButton.Clicked += OpenLeaguesPanel;
        view.leaguesCloseButton.Clicked += CloseLeaguesPanel;
        view.leaguePanelBg.Clicked += CloseLeaguesPanel;
        _coroutine = StartRoutine(OpeningSequence());
        // These must be the icons of the league last shown: on a promotion CheckForRewards pays
        // whichever icons stand here.
        SpawnRewards(_currentLeague);
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom("LeaderBoard_Visit", new Dictionary<string, object?>
        {
            ["Session"] = Models.PlayerData.SessionCount,
            ["Level"] = Models.PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture),
        });
    }

    public override void Unbind()
    {
        // A promotion that the closing cut short is paid now, so that leaving early never loses it.
        if (!_rewardsChecked)
            CheckForRewards(_currentLeague, _nextLeague);
        // The next opening starts from these values, so progress already shown is not replayed.
        // Without a player entry the old rank is kept.
        Preferences.SetInt("playerXp", Models.PlayerData.Xp);
        Preferences.SetInt("playerOrder", Manager.GetPlayerData()?.Order ?? _lastPlayerOrder);
        // Routine and tween end before the rows are recycled; otherwise they could go on to move
        // rows that belong to the pool.
        _coroutine?.Stop();
        _coroutine = null;
        Model._moveTween?.Kill();
        Model._moveTween = null;
        view.leagueEffect.KillTweens();
        view.leagueEffect.SceneObject.SetActive(false);
        DeleteAllSlots();
        view.scrollRect.StopMovement();
        view.scrollRect.Vertical = true;
        if (_leagueButton != null)
            _leagueButton.Clicked -= OpenLeaguesPanel;
        view.leaguesCloseButton.Clicked -= CloseLeaguesPanel;
        view.leaguePanelBg.Clicked -= CloseLeaguesPanel;
        CloseLeaguesPanel();
    }

    private IEnumerator<Wait> OpeningSequence()
    {
        DeleteAllSlots();
        SpawnUsers();
        yield return Wait.EndOfFrame;
        // SpawnUsers leaves the slot null when the table has no player entry; the sequence then
        // waits here until Unbind stops it.
        yield return Wait.Until(() => _playerSlot != null);
        Model.CenterPlayer();
        yield return Wait.RealSeconds(1f);
        // Leaving here skips the slide and leaves _rewardsChecked false, so Unbind settles the
        // league change.
        if (_lastPlayerXp < 0 || Manager.GetPlayerData() is not { } player)
            yield break;
        player.Xp = Models.PlayerData.Xp;
        var nextOrder = Data.CalculateOrder(player);
        // With no slide there is no AfterMove to settle the league, so it is done here.
        if (_lastPlayerOrder == nextOrder)
        {
            CheckForRewards(_currentLeague, _nextLeague);
            yield break;
        }

        // The callback runs after the slide and gets its own copy of the rank, whatever the field
        // holds by then.
        var lastOrder = _lastPlayerOrder;
        Model.MovePlayerSlot(lastOrder, nextOrder, () => AfterMove(lastOrder, nextOrder));
    }

    private void AfterMove(int lastOrder, int nextOrder)
    {
        // Reordering comes first, because the despawning and repainting below read ranks and
        // leagues from the entries.
        Data.OrderPlayers();
        // Removes the rows around the rank left behind. Rising from 50 to 40 takes out ranks 50 to
        // 60; falling from 40 to 50 within a league takes out 30 to 40, and never starts above
        // rank 4, while a fall into another league starts from the top.
        if (nextOrder < lastOrder)
            DespawnUsers(nextOrder + 10, lastOrder + 10);
        else if (lastOrder < nextOrder)
            DespawnUsers(_currentLeague != _nextLeague ? 0 : Math.Max(_firstUsers + 1, lastOrder - 10), nextOrder - 10);
        ReInitSlots();
        Model.CenterPlayer();
        CheckForRewards(_currentLeague, _nextLeague);
        if (_currentLeague < _nextLeague)
            Model.DoLeagueAnim(_nextLeague);
        else if (_currentLeague != _nextLeague)
            Model.InitTopPanel();
    }

    /// <summary>Builds the rows around the player's last shown and current ranks, each row once, the player's row always.</summary>
    public void SpawnUsers()
    {
        var currentLeague = Data.GetLeague(Math.Max(_lastPlayerXp, 0));
        var nextLeague = Data.GetLeague(Models.PlayerData.Xp);
        // A throwaway entry with the old XP gives the old rank within the league (a); the real
        // entry gives the current one (b).
        var a = Data.CalculateOrderInLeague(new UserData
        {
            Priorty = 0,
            IsMainPlayer = true,
            Xp = Math.Max(_lastPlayerXp, 0),
            League = currentLeague,
        });
        var candidates = Data.Users.Where(user => user.League == currentLeague || user.League == nextLeague).OrderBy(user => user.Order).ToList();
        if (Manager.GetPlayerData() is not { } player)
            return;
        // This changes the table's own entry; FillAhead puts the old XP and league back
        // afterwards.
        player.Xp = Models.PlayerData.Xp;
        var b = Data.CalculateOrderInLeague(player);
        var nextOrder = Data.CalculateOrder(player);
        var start = Math.Min(_lastPlayerOrder, nextOrder) - _userShowCount;
        var end = Math.Max(_lastPlayerOrder, nextOrder) + _userShowCount;
        if (start < 4 && _lastPlayerOrder < 3)
            start = 3;

        var head = new List<UserData>();
        // When the player stands too deep for the rows around him to reach the league's top, its
        // first three rows and a line of dots go above them. In one league, b = 25 and a = 40
        // gives ranks 1 to 3, dots, then the rows around the player; b = 8 gives no head. A
        // promotion takes the head from the new league.
        if (b > _userShowCount)
        {
            if (currentLeague < nextLeague)
                head = [.. candidates.Where(user => user.League == nextLeague).Take(_firstUsers)];
            else if (a > _userShowCount + _firstUsers)
                head = [.. candidates.Where(user => user.League == currentLeague).Take(_firstUsers)];
        }

        // UserData compares by reference, so an entry that is in both the head and the range gets
        // a single row.
        var built = new HashSet<UserData>(head);
        foreach (var user in head)
            Spawn(user);
        if (head.Count > 0)
            _dots.Add(view.leaderboardDot.Spawn(view.slotsParent.SceneObject).Transform);
        foreach (var user in candidates.Where(user => (user.Order >= start && user.Order <= end) || user.IsMainPlayer))
        {
            if (built.Add(user))
                Spawn(user);
        }

        // The player's entry may carry a league that is neither of the two and so be no candidate,
        // yet OpeningSequence waits for its row.
        if (built.Add(player))
            Spawn(player);
        MoveFirstDot();
        _playerSlot = _slots.Find(slot => slot.Data.IsMainPlayer);
    }

    private void Spawn(UserData user)
    {
        var slot = view.leaderboardSlot.Spawn(view.slotsParent.SceneObject);
        // Moving each row as it is spawned makes the rows follow the order of the calls, wherever
        // the pool had left them.
        slot.SceneObject.MoveToFront();
        slot.Init(user);
        _slots.Add(slot);
    }

    /// <summary>
    /// Index 3 puts the dots right below rows 0, 1 and 2; with only two children the limit gives
    /// index 1.
    /// </summary>
    private void MoveFirstDot()
    {
        if (_dots.Count > 0)
            _dots[0].SceneObject.SiblingIndex = Math.Min(_firstUsers, view.slotsParent.SceneObject.Children.Count - 1);
    }

    /// <summary>Takes out the rows between two ranks and the rows of other leagues; the first three of the player's league stay.</summary>
    public void DespawnUsers(int start, int end)
    {
        start = Math.Max(start, 1);
        var league = Manager.GetPlayerData()?.League;
        // Loops over a copy, because rows are removed from _slots on the way.
        foreach (var slot in _slots.ToList())
        {
            var data = slot.Data;
            if (data.IsMainPlayer || (data.League == league && data.OrderInLeague < 4))
                continue;
            // Without a player entry the league is null, which differs from every row's league, so
            // all rows but the player's go.
            if ((data.Order >= start && data.Order <= end) || data.League != league)
            {
                slot.Rect.LocalScale = Vector3.One;
                slot.Recycle();
                _slots.Remove(slot);
            }
        }

        MoveFirstDot();
    }

    public void ReInitSlots()
    {
        foreach (var slot in _slots)
            slot.ReInit();
    }

    public void DeleteAllSlots()
    {
        foreach (var slot in _slots)
        {
            // A tween left running would go on moving the row after the pool has handed it out
            // again.
            slot.KillTweens();
            slot.Rect.LocalScale = Vector3.One;
            slot.Recycle();
        }

        foreach (var dot in _dots)
            dot.SceneObject.Recycle();
        _slots.Clear();
        _dots.Clear();
        _playerSlot = null;
    }

    public void SpawnRewards(League_Enum league)
    {
        // Clearing first keeps a second call from doubling the icons, and with them what a
        // promotion pays. A league without a list shows, and pays, nothing.
        DespawnRewards();
        if (!Manager.Rewards.TryGetValue(league, out var rewards))
            return;
        foreach (var reward in rewards.Rewards)
        {
            var icon = view.rewardIcon.Spawn(view.rewardsParent.SceneObject);
            icon.SceneObject.MoveToFront();
            icon.Init(reward);
            _rewards.Add(icon);
        }
    }

    public void DespawnRewards()
    {
        foreach (var icon in _rewards)
            icon.Recycle();
        _rewards.Clear();
    }

    /// <summary>A promotion pays the list of the league left behind, and stores the XP at once so that it is never paid twice.</summary>
    public void CheckForRewards(League_Enum lastLeague, League_Enum nextLeague)
    {
        // Set even when the leagues are equal, so that Unbind does not settle the same opening
        // again.
        _rewardsChecked = true;
        if (lastLeague < nextLeague)
        {
            // The icons still show the league left behind; only after paying are they replaced by
            // the new league's.
            foreach (var icon in _rewards)
                icon.GiveReward();
            Preferences.SetInt("playerXp", Models.PlayerData.Xp);
            SpawnRewards(nextLeague);
        }
        else if (nextLeague < lastLeague)
        {
            SpawnRewards(nextLeague);
        }
    }

    public void OpenLeaguesPanel()
    {
        view.leaguesPanel.SetActive(true);
        var active = view.leaguesParent.SceneObject.GetAllInChildren<LeagueSlot>(includeInactive: true).FirstOrDefault(slot => slot.IsActiveSlot());
        foreach (var slot in view.leaguesParent.SceneObject.GetAllInChildren<LeagueSlot>(includeInactive: true))
            slot.InitSelected();
        // Brings the player's league into view; without a player entry no slot is active and the
        // list stays where it was.
        if (active != null && view.leaguesParent.SceneObject.GetInParents<ScrollView>() is { } scroll)
            scroll.CenterOn(active.Rect);
    }

    public void CloseLeaguesPanel() => view.leaguesPanel.SetActive(false);

    public LeaderboardSlot? GetPlayerSlot() => _playerSlot;

    /// <summary>
    /// Searches by rank within the league, not by overall rank. While rows of two leagues are up,
    /// the one built first is returned; a rank without a row gives null.
    /// </summary>
    public LeaderboardSlot? GetSlot(int order) => _slots.Find(slot => slot.Data.OrderInLeague == order);

    public void Test(int i, int y) => Model.MovePlayerSlot(i, y, null);
}
