namespace Valquor.Game.Managers;

public enum League_Enum
{
    IRON_I = 1,
    IRON_II = 2,
    BRONZ_I = 3,
    BRONZ_II = 4,
    SILVER_I = 5,
    SILVER_II = 6,
    GOLD_I = 7,
    GOLD_II = 8,
    PLATINIUM_I = 9,
    PLATINIUM_II = 10,
    DIAMOND = 11,
}

public enum Country_Enum
{
    usa = 1,
    france = 2,
    germany = 3,
    italy = 4,
    japan = 5,
    netherlands = 6,
    southkorea = 7,
    spain = 8,
    turkiye = 9,
    unitedkingdom = 10,
    brazil = 11,
}

/// <summary>The bot names of the leaderboard and the race, read from "Leaderboard/NamesData".</summary>
public class NamesList
{
    public List<string> names = [];
    public List<string> usernames = [];
}

/// <summary>One entry of the leaderboard.</summary>
public class UserData
{
    public string Name = "";
    public int Order;
    public int OrderInLeague;
    public bool IsMainPlayer;
    public Country_Enum Country;
    public int Xp;
    public League_Enum League;
    public int Priorty;
    public int Avatar;

    /// <summary>The player's entry always shows the avatar chosen in the settings.</summary>
    public UserData MemberwiseCopy() => (UserData)MemberwiseClone();

    public Sprite? Icon => Resources.Load<Sprite>($"Avatar{(IsMainPlayer ? Models.PlayerData.Avatar : Avatar)}");
}

/// <summary>The experience from which a league is reached.</summary>
public class League
{
    public int RequiredXp;
}

/// <summary>The currencies granted on reaching a league.</summary>
public class LeagueReward
{
    public List<Reward> Rewards = [];

    public class Reward
    {
        public Resources_Enum Resource;
        public int Count;
    }
}
