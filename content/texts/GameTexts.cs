using KorvantaGames.Localization;
using KorvantaGames.Localization.Utility;

namespace Valquor.Content;

/// <summary>The game's string table: every texts/LOCALE/*.json, each a flat object of key to text.</summary>
public static class GameTexts
{
    public const string ResourcePath = "Texts/Game";

    public static StringTable Table => Resources.Require<StringTable>(ResourcePath);

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(ResourcePath, Load);

    /// <summary>
    /// Chooses the language of the run by the publisher's rules, which note the device's language as they go, and remembers the one
    /// applied, so that a change of the device's language is seen once, at the launch after it.
    /// </summary>
    public static void SelectLanguage()
    {
        var code = LocalizationUtility.FetchCurrentLanguage();
        code = Lumetra.Config.IsActive(code) ? code : Lumetra.Config.DefaultLanguageCode;
        Locale.Selected = new Locale(code);
        Preferences.SetString(LocalizationUtility.ActiveLanguageKey, code);
    }

    private static StringTable Load()
    {
        var table = new StringTable();
        foreach (var path in ContentFiles.In("texts"))
        {
            if (path.Split('/') is [_, var code, _])
            {
                table.AddJson(new Locale(code), ContentFiles.ReadText(path));
            }
        }

        return table;
    }
}
