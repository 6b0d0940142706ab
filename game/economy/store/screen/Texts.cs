using System.Globalization;

namespace Valquor.Game;

/// <summary>The store's short way to the game's texts.</summary>
internal static class Texts
{
    public static string Get(string key) => LocalizationManager.Instance.GetLocalizationStringOrKey(key);

    /// <summary>
    /// The player's culture, by which texts change case; a machine that names none gets the one of the language the game shows, so that
    /// a Turkish dotless ı still becomes I.
    /// </summary>
    public static CultureInfo Culture => CultureInfo.CurrentCulture.Name.Length > 0 ? CultureInfo.CurrentCulture : Locale.Selected.Culture;

    /// <summary>A text in title case by the player's culture, as currency names are shown on buttons.</summary>
    public static string Title(string key)
    {
        var culture = Culture;
        return culture.TextInfo.ToTitleCase(Get(key).ToLower(culture));
    }

    /// <summary>The text key of a currency's name; empty for none.</summary>
    public static string CurrencyKey(Resources_Enum currency) => currency switch
    {
        Resources_Enum.Money => "MONEY",
        Resources_Enum.Gold => "GOLD",
        Resources_Enum.FighterBadge => "FIGHTER BADGE",
        Resources_Enum.WeaponPart => "WEAPON PART",
        Resources_Enum.Plaster => "PLASTER",
        Resources_Enum.Ticket => "TICKET",
        Resources_Enum.FreeUpgradeCard => "FREE UPGRADE CARD",
        _ => "",
    };

    /// <summary>"Save *%" with the saving in place of the star.</summary>
    public static string Saving(int percentage) => Get("Save *%").Replace("*", percentage.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);

    public static string Number(int value) => value.ToString("N0", CultureInfo.CurrentCulture);
}
