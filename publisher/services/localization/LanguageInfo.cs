/*
 * Maps between languages, their codes and their names. One private table holds the data, and two
 * dictionaries are built from it when the type is first used: one from language to code, one from
 * code back to language. Name lookups go from a code to its language and then to the table's row,
 * so a code in any casing finds the same names.
 */
namespace KorvantaGames.Localization;

/// <summary>The supported languages. Their names are data, so that they do not depend on the host's culture tables.</summary>
public static class LanguageInfo
{
    /// <summary>
    /// Must stay above the two properties, because static initialisers run from top to bottom and
    /// both read this table. Codes must differ by more than case: a second "ZH" would make building
    /// the reverse dictionary throw, and the whole type would then be unusable. A language needs a
    /// row here to be recognised by its code anywhere in the module.
    /// </summary>
    private static readonly Dictionary<Language, (string Code, string Name, string NativeName)> _table = new()
    {
        [Language.English] = ("en", "English", "English"),
        [Language.Turkish] = ("tr", "Turkish", "Türkçe"),
        [Language.French] = ("fr", "French", "français"),
        [Language.German] = ("de", "German", "Deutsch"),
        [Language.Spanish] = ("es", "Spanish", "español"),
        [Language.Arabic] = ("ar", "Arabic", "العربية"),
        [Language.Hindi] = ("hi", "Hindi", "हिन्दी"),
        [Language.Japanese] = ("ja", "Japanese", "日本語"),
        [Language.ChineseSimplified] = ("zh", "Chinese (Simplified)", "简体中文"),
        [Language.ChineseTraditional] = ("zh-TW", "Chinese (Traditional)", "繁體中文"),
        [Language.Croatian] = ("hr", "Croatian", "hrvatski"),
        [Language.Danish] = ("da", "Danish", "dansk"),
        [Language.Dutch] = ("nl", "Dutch", "Nederlands"),
        [Language.Filipino] = ("fil", "Filipino", "Filipino"),
        [Language.Finnish] = ("fi", "Finnish", "suomi"),
        [Language.Greek] = ("el", "Greek", "Ελληνικά"),
        [Language.Hebrew] = ("he", "Hebrew", "עברית"),
        [Language.Hungarian] = ("hu", "Hungarian", "magyar"),
        [Language.Indonesian] = ("id", "Indonesian", "Indonesia"),
        [Language.Italian] = ("it", "Italian", "italiano"),
        [Language.Korean] = ("ko", "Korean", "한국어"),
        [Language.Malay] = ("ms", "Malay", "Melayu"),
        [Language.Norwegian] = ("no", "Norwegian", "norsk"),
        [Language.Polish] = ("pl", "Polish", "polski"),
        [Language.Portuguese] = ("pt", "Portuguese", "português"),
        [Language.Romanian] = ("ro", "Romanian", "română"),
        [Language.Russian] = ("ru", "Russian", "русский"),
        [Language.Serbian] = ("sr", "Serbian", "srpski"),
        [Language.Swedish] = ("sv", "Swedish", "svenska"),
        [Language.Thai] = ("th", "Thai", "ไทย"),
        [Language.Ukrainian] = ("uk", "Ukrainian", "українська"),
        [Language.Urdu] = ("ur", "Urdu", "اردو"),
        [Language.Vietnamese] = ("vi", "Vietnamese", "Tiếng Việt"),
    };

    /// <summary>
    /// Gives the codes as the table spells them, such as "zh-TW", which the reverse lookup also
    /// accepts as "ZH-tw". Indexing it with a language that has no row throws.
    /// </summary>
    public static IReadOnlyDictionary<Language, string> Codes { get; } = _table.ToDictionary(row => row.Key, row => row.Value.Code);

    /// <summary>The one place where codes are compared without regard to case.</summary>
    public static IReadOnlyDictionary<string, Language> FromCode { get; } =
        _table.ToDictionary(row => row.Value.Code, row => row.Key, StringComparer.OrdinalIgnoreCase);

    /// <summary>The English and native names of a code; the code itself for one that is not in the table.</summary>
    internal static (string Name, string NativeName) NamesOf(string code) =>
        FromCode.TryGetValue(code, out var language) ? (_table[language].Name, _table[language].NativeName) : (code, code);
}
