using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.Localization.Utility;

/// <summary>Language selection, language files and right-to-left text. None of it needs the module to be initialised.</summary>
public static partial class LocalizationUtility
{
    public const string ActiveLanguageKey = "PrefActiveLanguage";
    public const string SystemLanguageKey = "PrefSystemLanguage";

    public static bool IsChinese => Lumetra.ActiveLanguageCode?.StartsWith("zh-", StringComparison.Ordinal) ?? false;

    private static LumetraConfig Config => Lumetra.Config;

    private static ILog Logger => Lumetra.ModuleLogger;

    public static string GetCode(Language lang) => LanguageInfo.Codes[lang];

    public static bool TryGetLanguageFromCode(string? code, out Language lang) => LanguageInfo.FromCode.TryGetValue(code ?? "", out lang);

    public static string? GetLanguageNameByCode(string languageCode) => Config.GetLocale(languageCode)?.Name();

    /// <summary>The active locales that are in the language table and have not been discarded.</summary>
    public static Dictionary<Language, Locale> GetActiveLanguages()
    {
        var languages = new Dictionary<Language, Locale>();
        foreach (var locale in Config.ActiveLocales.Where(locale => LanguageInfo.FromCode.ContainsKey(locale.Code)))
        {
            var language = LanguageInfo.FromCode[locale.Code];
            if (Lumetra.DiscardedLanguages.Contains(language))
            {
                Logger.DebugFormat("Discarding language: {0}", locale.NativeName());
            }
            else
            {
                languages.TryAdd(language, locale);
            }
        }

        return languages;
    }

    /// <summary>Finds the active locale that serves a code. Only the Chinese codes have more than one spelling.</summary>
    public static bool TryConvertLanguageCode(string languageCode, string defaultLanguageCode, out string convertedLanguageCode)
    {
        var code = Config.IsActive(languageCode) || !languageCode.StartsWith("zh", StringComparison.Ordinal) ? languageCode
            : languageCode == "zh-hant" ? "zh-TW"
            : "zh";
        var found = Config.IsActive(code);
        convertedLanguageCode = found ? code : defaultLanguageCode;
        return found;
    }

    /// <summary>
    /// The device's language, unconverted when no active locale serves it, and noted for the next run. The first one ever seen
    /// counts as unchanged.
    /// </summary>
    public static string GetSystemLanguage(out bool isSystemLanguageChanged)
    {
        isSystemLanguageChanged = false;
        var system = Sdk.Device.Language;
        if (!TryConvertLanguageCode(system, Config.DefaultLanguageCode, out var converted))
        {
            // Noted all the same, or a later move to a language that is served would count as no change.
            Preferences.SetString(SystemLanguageKey, system);
            return system;
        }

        isSystemLanguageChanged = Preferences.GetString(SystemLanguageKey, converted) != converted;
        Preferences.SetString(SystemLanguageKey, converted);
        return converted;
    }

    /// <summary>The language to start with: the stored choice, unless there is none or the system's has changed since.</summary>
    public static string FetchCurrentLanguage()
    {
        var system = GetSystemLanguage(out var changed);
        var cached = Preferences.GetString(ActiveLanguageKey, "");
        if (!Preferences.Has(ActiveLanguageKey))
        {
            Logger.InfoFormat("The first entry: Language is set to System Language {0}", system);
        }
        else if (changed)
        {
            Logger.InfoFormat("Language is set to new System Language {0}", system);
        }
        else if (Config.GetLocale(cached) is not null)
        {
            Logger.InfoFormat("Language is set to Cached Language {0}", cached);
            return cached;
        }
        else
        {
            Logger.ErrorFormat("Language is set to new System Language {0} because {1} is not present in locales.", system, cached);
        }

        return system;
    }
}
