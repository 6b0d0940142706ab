/*
 * Holds the module's language settings: which locales exist, which of them are active, the default
 * language and the fonts. Locales lists what exists, and ActiveLocaleSettings holds an on/off flag
 * under each locale's name; a language counts as active only when it is listed and its flag is on.
 * Text helpers ask IsActive before they switch language, and the sheet parser takes its columns
 * from the locales here. Validate rebuilds the flags from the list, so edits to either line up
 * only after it has passed.
 */
using System.Text.Json.Serialization;
using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;

namespace KorvantaGames.Localization;

public class LumetraConfig : ModuleConfig
{
    /// <summary>Whether each locale is active, by its English name. One that is not listed is inactive.</summary>
    public Dictionary<string, bool> ActiveLocaleSettings = [];

    /// <summary>Fonts for the languages that need their own, by language code.</summary>
    public Dictionary<string, SerializedFontData?> SpecialFonts = [];
    public SerializedFontData? DefaultFont;
    public Language DefaultLanguage;
    public bool CheckLanguageChangeAtFocusLoss;

#pragma warning disable IDE1006 // a published name, kept as it is
    [AddToLoggerConfig("LumetraConfig")]
    private static readonly ILog Logger = LogManager.GetLogger("LumetraConfig");
#pragma warning restore IDE1006

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;

    public List<Locale?> Locales { get; } = [];

    /// <summary>
    /// Built anew on each read, in the order of Locales, so adding to the result changes nothing
    /// here.
    /// </summary>
    public List<Locale> ActiveLocales =>
        [.. Locales.OfType<Locale>().Where(locale => ActiveLocaleSettings.GetValueOrDefault(locale.Name()))];

    public string DefaultLanguageCode => LanguageInfo.Codes[DefaultLanguage];

    /// <summary>What the last <see cref="Validate"/> found wrong, if anything.</summary>
    public string? ValidationError { get; private set; }

    /// <summary>
    /// Stores the locales as bare codes. Setting it appends one Locale per code to what Locales
    /// already holds, so reading into a filled config leaves duplicates.
    /// </summary>
    [JsonInclude]
    private string[] LocaleCodes
    {
        get => [.. Locales.OfType<Locale>().Select(locale => locale.Code)];
        set => Locales.AddRange(value.Select(code => new Locale(code)));
    }

    public Locale? GetLocale(string? code) => Locales.Find(locale => locale is not null && locale.Code == code);

    public Locale? GetLocaleByName(string key) => Locales.Find(locale => locale.Name() == key);

    /// <summary>
    /// Flags are kept by name, so the code is first turned into its locale; an unknown code is
    /// inactive.
    /// </summary>
    public bool IsActive(string? code) => GetLocale(code) is { } locale && ActiveLocaleSettings.GetValueOrDefault(locale.Name());

    /// <summary>
    /// Adds a flag that is off, and leaves an existing one as it is. The locale must be in Locales
    /// too, or the next Validate that passes drops the flag.
    /// </summary>
    public void AddLocale(Locale locale) => ActiveLocaleSettings.TryAdd(locale.Name(), false);

    /// <summary>
    /// Locales is left alone, so a locale still listed there gets its flag back, switched off, at
    /// the next Validate that passes.
    /// </summary>
    public bool RemoveLocale(Locale locale) => ActiveLocaleSettings.Remove(locale.Name());

    /// <summary>
    /// The authoring check: reports what is wrong, and brings <see cref="ActiveLocaleSettings"/> in line with the locales.
    /// </summary>
    public void Validate()
    {
        // The default language is checked only when the fonts give no message. Fonts are checked
        // against the flags as they were before the rebuild below.
        ValidationError = ValidateSpecialFonts(SpecialFonts)
            ?? (GetLocale(DefaultLanguageCode) is null ? "Default Language Does Not Exist!" : null);
        if (ValidationError is not null)
        {
            return;
        }

        // Built from Locales alone: known flags carry over and flags without a locale vanish. With
        // locales A and B and flags on for A and C, the result is A on, B off.
        var settings = new Dictionary<string, bool>();
        foreach (var name in Locales.Select(locale => locale.Name()))
        {
            if (name.Length == 0)
            {
                Logger.Error("Locales contain null element, this is not allowed, consider removing them manually.");
            }
            else if (!settings.TryAdd(name, ActiveLocaleSettings.GetValueOrDefault(name)))
            {
                Logger.ErrorFormat("{0} has already been added, there are duplicate elements inside locales.", name);
            }
        }

        ActiveLocaleSettings = settings;
        // By now settings is the live table, so the write below takes effect at once. The
        // default's locale is known to exist because the check at the top has passed.
        if (!IsActive(DefaultLanguageCode))
        {
            Logger.Warn("Default Language Set to Active.");
            settings[GetLocale(DefaultLanguageCode).Name()] = true;
        }
    }

    /// <summary>
    /// Gathers all the problems of one entry instead of stopping at the first: the default
    /// language's code with no font data gives at least two messages.
    /// </summary>
    public List<string> ValidateSpecialFonts(string code, SerializedFontData? fontData)
    {
        var messages = new List<string>();
        // The flag only has to be present; a locale that is switched off passes.
        if (GetLocale(code) is not { } locale || !ActiveLocaleSettings.ContainsKey(locale.Name()))
        {
            messages.Add($"SpecialFont Key '{code}' is not present in ActiveLocale Keys");
        }

        if (code == DefaultLanguageCode)
        {
            messages.Add($"SpecialFont Key '{code}' is the same as the Default Language.");
        }

        if (fontData is not { IsComplete: true })
        {
            messages.Add($"NullReferenceException: '{code}' input has null font data.");
        }

        return messages;
    }

    /// <summary>The messages for a whole table of fonts, one a line; none when it is sound.</summary>
    internal string? ValidateSpecialFonts(Dictionary<string, SerializedFontData?> fonts) =>
        string.Join('\n', fonts.SelectMany(font => ValidateSpecialFonts(font.Key, font.Value))) is { Length: > 0 } text ? text : null;
}
