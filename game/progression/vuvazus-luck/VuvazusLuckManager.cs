using Valquor.Game.ViewModels;

namespace Valquor.Game;

/// <summary>Decides when the lucky spin opens, scales its amounts with the player's level, and grants what it pays.</summary>
public sealed class VuvazusLuckManager : Utilities.SingletonBehaviour<VuvazusLuckManager>
{
    public const string LastLevelKey = "VuvazusLuck";

    public float LuckMultiplier = 1f;

    public static bool IsVuvazusLuckLevel(int level) => level >= 2 && (level == 5 || level % 10 == 0);

    /// <summary>From the map's loop only on luck levels, once per level; from the map's button always, for a video.</summary>
    public void OpenPanel(bool isByLoop)
    {
        var level = Models.PlayerData.LastPlayedLevel;
        if (isByLoop)
        {
            if (!IsVuvazusLuckLevel(level) || Preferences.GetInt(LastLevelKey) == level)
                return;
            Preferences.SetInt(LastLevelKey, level);
        }

        LuckMultiplier = MultiplierFor(level);
        if (UIModule.Get<VuvazusLuckViewModel>() is not { } popup)
            return;
        popup.Open(null);
        popup.SetVuvazusLuckState(isByLoop);
    }

    /// <summary>0.8 up to the ninth level, then a fifth more for every ten levels.</summary>
    public static float MultiplierFor(int level) => 2f * (level / 10) / 9.9999f + 0.8f;

    public void GetRewardResource(Resources_Enum resource, int value) => GameEventsManager.ResourceGet.Raise((resource, value));
}

public static class VuvazusLuckEnums
{
    public enum SelectedCharacterBackground
    {
        Luck_Bg = 0,
        Luck_Catgirl = 1,
        Luck_Hatgirl = 2,
        Luck_Hatman = 3,
        Luck_Tattogirl = 4,
        Luck_Tattoman = 5,
        Luck_Uncle = 6,
        Luck_BaldBoy = 7,
        Luck_Eva = 8,
        Luck_Lucas = 9,
    }
}
