using Valquor.Game.Managers;

namespace Valquor.Game.Leaderboard;

/// <summary>
/// The generated leaderboard: the bots with the player, the league thresholds and the XP paid per won level. The table is authored
/// once and loaded unchanged at every start; what changes during a run changes in memory only.
/// </summary>
public class LeaderBoardData
{
    /// <summary>The least XP of each league; the lowest league starts at 0.</summary>
    public Dictionary<League_Enum, League> Leagues = [];

    /// <summary>The XP paid for winning a level, by the 1-based number of the level.</summary>
    public Dictionary<int, int> XpGain = [];

    /// <summary>Every row, bots and the player, kept sorted by <see cref="UserData.Order"/>.</summary>
    public List<UserData> Users = [];

    /// <summary>A copy whose rows can change without touching this table.</summary>
    public LeaderBoardData Copy() => new()
    {
        Leagues = Leagues.ToDictionary(pair => pair.Key, pair => new League { RequiredXp = pair.Value.RequiredXp }),
        XpGain = new Dictionary<int, int>(XpGain),
        Users = [.. Users.Select(user => user.MemberwiseCopy())],
    };

    /// <summary>The XP of the level just won; levels past the end of the table pay the table's largest value.</summary>
    public int GetXp()
    {
        if (XpGain.TryGetValue(Models.PlayerData.LastPlayedLevel, out var xp))
            return xp;
        return XpGain.Count == 0 ? 0 : XpGain.Values.Max();
    }

    /// <summary>The league with the highest threshold at or below <paramref name="xp"/>; the lowest league below every threshold.</summary>
    public League_Enum GetLeague(int xp)
    {
        var found = League_Enum.IRON_I;
        var best = int.MinValue;
        var lowest = int.MaxValue;
        var lowestLeague = League_Enum.IRON_I;
        foreach (var (league, entry) in Leagues)
        {
            if (entry.RequiredXp <= xp && entry.RequiredXp > best)
                (best, found) = (entry.RequiredXp, league);
            if (entry.RequiredXp < lowest)
                (lowest, lowestLeague) = (entry.RequiredXp, league);
        }

        return best == int.MinValue ? lowestLeague : found;
    }

    public int CalculateOrder(UserData userData)
    {
        var order = 1;
        foreach (var user in Users)
        {
            if (user.Xp > userData.Xp || (user.Xp == userData.Xp && user.Priorty < userData.Priorty))
                order++;
        }

        return order;
    }

    /// <summary>The rank among the rows of the same league; refreshes the row's league first.</summary>
    public int CalculateOrderInLeague(UserData userData)
    {
        userData.League = GetLeague(userData.Xp);
        var order = 1;
        foreach (var user in Users)
        {
            if (user.League != userData.League)
                continue;
            if (user.Xp > userData.Xp || (user.Xp == userData.Xp && user.Priorty < userData.Priorty))
                order++;
        }

        return order;
    }

    /// <summary>Re-ranks the whole table: XP descending, ties by priority (the player first, then the names-file order).</summary>
    public void OrderPlayers()
    {
        foreach (var user in Users)
            user.League = GetLeague(user.Xp);

        // One sort gives every rank at once; the count-based rules above give the same numbers for distinct priorities.
        var sorted = Users.OrderByDescending(user => user.Xp).ThenBy(user => user.Priorty).ToList();
        var inLeague = new Dictionary<League_Enum, int>();
        for (var i = 0; i < sorted.Count; i++)
        {
            var user = sorted[i];
            user.Order = i > 0 && sorted[i - 1].Xp == user.Xp && sorted[i - 1].Priorty == user.Priorty ? sorted[i - 1].Order : i + 1;
            var rank = inLeague.GetValueOrDefault(user.League) + 1;
            inLeague[user.League] = rank;
            user.OrderInLeague = rank;
        }

        Users = sorted;
    }

    /// <summary>
    /// Authoring: rebuilds the bots from a names list, one per user name in file order, then spreads them over the leagues. Without
    /// a list, or with an empty one, the table stays as it is.
    /// </summary>
    public void LoadPlayers(NamesList? names, Random random)
    {
        if (names == null || names.usernames.Count == 0)
            return;
        Users.Clear();
        for (var i = 0; i < names.usernames.Count; i++)
        {
            Users.Add(new UserData
            {
                Name = names.usernames[i],
                Priorty = i + 1,
                Country = (Country_Enum)random.Next(1, 12),
                Avatar = random.Next(8) == 0 ? 0 : random.Next(1, 8),
            });
        }

        Users.Add(new UserData { Name = Models.PlayerData.PlayerName, Priorty = 0, IsMainPlayer = true, Country = Country_Enum.usa, Xp = 0 });
        GenerateXps(random);
        OrderPlayers();
    }

    /// <summary>Authoring: gives each band of bots, in list order, an XP inside one league, from the lowest up.</summary>
    public void GenerateXps(Random random)
    {
        var leagues = Leagues.OrderBy(pair => pair.Value.RequiredXp).ToList();
        if (leagues.Count == 0)
            return;
        var band = Math.Max(1, (Users.Count - 1) / leagues.Count);
        var k = 0;
        var c = 0;
        foreach (var user in Users)
        {
            if (user.IsMainPlayer)
            {
                user.League = GetLeague(user.Xp);
                continue;
            }

            // A count that is not a multiple of the leagues leaves the rest in the highest league.
            var at = Math.Min(k, leagues.Count - 1);
            var low = leagues[at].Value.RequiredXp;
            var high = at + 1 < leagues.Count ? leagues[at + 1].Value.RequiredXp : low + 1000;
            user.Xp = random.Next(low, high);
            user.League = GetLeague(user.Xp);
            if (++c == band)
                (k, c) = (k + 1, 0);
        }
    }

    /// <summary>Authoring: sets the XP of every level from <paramref name="startLevel"/> to <paramref name="endlevel"/> inclusive.</summary>
    public void Test(int startLevel, int endlevel, int value)
    {
        for (var level = startLevel; level <= endlevel; level++)
            XpGain[level] = value;
    }
}
