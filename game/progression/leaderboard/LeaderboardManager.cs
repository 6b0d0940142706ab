using KorvantaGames.HaskettModule;
using Valquor.Game.Leaderboard;

namespace Valquor.Game.Managers;

/// <summary>
/// Keeps the player's place among the generated users: pays XP for won levels, gives the bots their small gain at most every 12
/// hours, and tells the top bar and the leaderboard rows whenever the player's XP, name or avatar changes.
/// </summary>
public sealed class LeaderboardManager : Utilities.SingletonBehaviour<LeaderboardManager>
{
    public const string DataPath = "Leaderboard/LeaderBoardData";
    public const string RewardsPath = "Leaderboard/LeagueRewards";
    private const string DateKey = "DateLeaderBoard";

    private static Action? _onPlayerStatusChanged;

    public LeaderBoardData Data = null!;
    public Dictionary<League_Enum, LeagueReward> Rewards = null!;
    public int LeaderboardUnlockLevel = 5;

    /// <summary>Raised whenever the player's XP, name or avatar changes.</summary>
    public static event Action? OnPlayerStatusChanged
    {
        add => _onPlayerStatusChanged += value;
        remove => _onPlayerStatusChanged -= value;
    }

    public static void RaisePlayerStatusChanged() => _onPlayerStatusChanged?.Invoke();

    protected override void OnCreated()
    {
        // The authored table is copied, so that the gains of a run never reach the asset itself.
        Data ??= Resources.Expect<LeaderBoardData>(DataPath)?.Copy() ?? new LeaderBoardData();
        Rewards ??= Resources.Expect<Dictionary<League_Enum, LeagueReward>>(RewardsPath) ?? [];
        if (!Preferences.Has(DateKey + "year"))
            SaveDate();
        if (Is12HoursPassed())
        {
            GiveUserRandomXp();
            SaveDate();
        }

        if (GetPlayerData() is { } player)
        {
            player.Xp = Preferences.GetInt("playerXp", 0);
            player.Name = Models.PlayerData.PlayerName;
        }

        Data.OrderPlayers();
    }

    protected override void OnDisabled() => _onPlayerStatusChanged = null;

    /// <summary>Pays the XP of the level just won; the ranks move only when the leaderboard shows it.</summary>
    public void OnLevelCompleted()
    {
        var factor = Haskett.HasItem(ProductIdHolder.SubscriptionWeekly) ? 1.25 : 1.0;
        var gain = (int)Math.Round(Data.GetXp() * factor, MidpointRounding.ToEven);
        var xp = Models.PlayerData.Xp + gain;
        Models.PlayerData.Xp = xp;
        if (GetPlayerData() is { } player)
            player.Xp = xp;
        RaisePlayerStatusChanged();
    }

    public UserData? GetPlayerData() => Data.Users.Find(user => user.IsMainPlayer);

    public void SetPlayerXp(int xp)
    {
        Models.PlayerData.Xp = xp;
        if (GetPlayerData() is { } player)
            player.Xp = xp;
        RaisePlayerStatusChanged();
    }

    public bool IsLeaderboardUnlocked() => Models.PlayerData.LastPlayedLevel > 4;

    /// <summary>The badge: XP earned that the leaderboard has not shown yet, once the board is open to the player.</summary>
    public bool LeaderBoardNotificationActive() =>
        Models.PlayerData.LastPlayedLevel >= 5 && Preferences.GetInt("playerXp", 0) != Models.PlayerData.Xp;

    public void SaveDate() => Models.StoredMinute.Save(DateKey, Clock.UtcNow);

    public void LoadTime(out int year, out int month, out int day, out int hour, out int min) =>
        Models.StoredMinute.Load(DateKey, out year, out month, out day, out hour, out min);

    /// <summary>The time since the last bot gain; any stored date that is not a real date counts as no time passed.</summary>
    public TimeSpan GetTimeSpan()
    {
        if (Models.StoredMinute.Read(DateKey) is { } last)
            return Clock.UtcNow - last;
        EditorDebug.Log("Invalid day, hour, or minute values.");
        return TimeSpan.Zero;
    }

    public bool Is12HoursPassed() => GetTimeSpan().TotalHours >= 12;

    /// <summary>Every bot gains 0 to 4 % of its XP, drawn separately, and the table is ranked again.</summary>
    public void GiveUserRandomXp()
    {
        foreach (var user in Data.Users)
        {
            if (user.IsMainPlayer)
                continue;
            var r = Rng.Range(0, 5);
            user.Xp += (int)((float)(user.Xp * r) / 100f);
        }

        Data.OrderPlayers();
    }
}
