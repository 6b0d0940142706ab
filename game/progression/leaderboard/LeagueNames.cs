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
