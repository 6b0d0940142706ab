namespace KorvantaGames.Localization;

public static class LocalizationExtensions
{
    /// <summary>The English name; empty for a missing locale.</summary>
    public static string Name(this Locale? locale) => LanguageInfo.NamesOf(locale?.Code ?? "").Name;

    public static string NativeName(this Locale? locale) => LanguageInfo.NamesOf(locale?.Code ?? "").NativeName;
}
