using KorvantaGames.Localization.Helpers;
using KorvantaGames.Localization.Utility;

namespace KorvantaGames.Localization;

public sealed partial class Lumetra
{
    internal const string NotActiveFormat = "Selected Language {0} is not among active locales, resetting to default {1}.";

    /// <summary>Raised with the new language's code once its texts are ready.</summary>
    public static event Action<string?>? OnLanguageChange;

    /// <summary>Every lookup object that was ever built; they all follow the module's language.</summary>
    public static List<BaseLocalizeHelper> ActiveHelpers { get; } = [];

    /// <summary>None until the first change.</summary>
    public static string? ActiveLanguageCode { get; private set; }

    public static List<Language> DiscardedLanguages { get; private set; } = [];

    public List<Locale> ActiveLocales => Config.ActiveLocales;

    /// <summary>Also calls back at once when the module is ready.</summary>
    public static void Subscribe(Action<string?>? whenLanguageChange)
    {
        if (Instance.Ready)
        {
            whenLanguageChange?.Invoke(ActiveLanguageCode);
        }

        OnLanguageChange += whenLanguageChange;
    }

    public static void Unsubscribe(Action<string?>? whenLanguageChange) => OnLanguageChange -= whenLanguageChange;

    /// <summary>The service's signal that the active language's texts are ready.</summary>
    public static void InvokeLanguageChange() => OnLanguageChange?.Invoke(ActiveLanguageCode);

    /// <summary>Applies a language, or the default one when it is not active.</summary>
    public static void InvokeLanguageChange(string newLanguage)
    {
        if (!Config.IsActive(newLanguage))
        {
            ModuleLogger.WarnFormat(NotActiveFormat, newLanguage, Config.DefaultLanguage);
            newLanguage = Config.DefaultLanguageCode;
        }

        if (newLanguage == ActiveLanguageCode
            || !LocalizationUtility.TryGetLanguageFromCode(newLanguage, out var language)
            || DiscardedLanguages.Contains(language))
        {
            return;
        }

        ActiveLanguageCode = newLanguage;
        foreach (var helper in ActiveHelpers.ToArray())
        {
            helper.Change(newLanguage);
        }

        Service?.InvokeLanguageChangeWhenReady();
    }

    public void InitializeDefault() => ChangeLanguageByCode(LocalizationUtility.FetchCurrentLanguage());

    public bool ChangeLanguage(Language language) => ChangeLanguageByCode(LocalizationUtility.GetCode(language));

    /// <summary>False when no locale has the code. True does not say that the language changed.</summary>
    public bool ChangeLanguageByCode(string languageCode)
    {
        if (Config.GetLocale(languageCode) is null)
        {
            Logger.Error($"Cannot find a {languageCode} in existing locales.");
            return false;
        }

        InvokeLanguageChange(languageCode);
        return true;
    }

    /// <param name="discardedLanguages">Language codes, separated by commas.</param>
    public void SetDiscardedLanguages(string discardedLanguages)
    {
        var codes = discardedLanguages.Split(',', StringSplitOptions.RemoveEmptyEntries);
        DiscardedLanguages = [];
        foreach (var language in codes.Where(LanguageInfo.FromCode.ContainsKey).Select(code => LanguageInfo.FromCode[code]))
        {
            if (language == Config.DefaultLanguage)
            {
                Logger.Error("Default language cannot be discarded.");
            }
            else
            {
                DiscardedLanguages.Add(language);
            }
        }

        if (codes.Contains(ActiveLanguageCode))
        {
            ChangeLanguage(Config.DefaultLanguage);
        }
    }

    /// <summary>The languages that a player may choose from, with their native names.</summary>
    public Dictionary<Language, string> GetActiveLanguages() =>
        LocalizationUtility.GetActiveLanguages().ToDictionary(pair => pair.Key, pair => pair.Value.NativeName());

    /// <summary>For whoever relays the application's focus: follows a system language that was changed in the meantime.</summary>
    public void OnFocusRegained()
    {
        if (Config.CheckLanguageChangeAtFocusLoss && LocalizationUtility.GetSystemLanguage(out var changed) is var system && changed)
        {
            ChangeLanguageByCode(system);
            Logger.InfoFormat("Language is set to new System Language {0} on focus lost.", system);
        }
    }
}
