/*
 * Builds the wording of the default consent popup from a text store and puts it on the popup's
 * labels. On creation it sets up the localizer, picks a language and calls SetLanguage, which
 * fills the title, the button and the consent paragraph. The paragraph is put together from
 * several looked-up texts, with the privacy and terms words wrapped as links before they go into
 * its placeholders. Texts that cannot be found or formatted are tolerated and do not throw, so the
 * popup still appears.
 */
using System.Globalization;
using KorvantaGames.Localization;
using KorvantaGames.Localization.Helpers;
using KorvantaGames.Localization.Utility;
using KorvantaGames.Utilities;

namespace KorvantaGames.DataUsageConsent;

/// <summary>Fills the default consent popup's texts in the player's language from its own text store.</summary>
public class DataConsentLocalizedView : Component
{
    /// <summary>
    /// {0} is the link's id and {1} the words shown. The ids passed in, "privacy" and "terms", must
    /// match those that DetailedConsentView tests for on a click.
    /// </summary>
    public const string HIGHLIGHT_FORMAT = "<link=\"{0}\"><color=#00C000><b>{1}</b></color></link>";

    /// <summary>The popup's text keys, each equal to its name.</summary>
    public static class Keys
    {
        /// <summary>
        /// These names double as lookup keys in the text store, so renaming a constant also changes
        /// the key that is looked up.
        /// </summary>
        public const string ThanksForDownloading = nameof(ThanksForDownloading);
        public const string NativeConsentParagraph = nameof(NativeConsentParagraph);
        public const string DataConsentParagraph = nameof(DataConsentParagraph);
        public const string DataConsentCheck = nameof(DataConsentCheck);
        public const string DataConsentCheckPP = nameof(DataConsentCheckPP);
        public const string DataConsentCheckToS = nameof(DataConsentCheckToS);
        public const string ConfirmAndPlay = nameof(ConfirmAndPlay);
        public const string OK = nameof(OK);
    }

    // The template sets these.
    public BaseDataStore? _dataStore;
    public Label? _thanksForDownloadingText;
    public Label? _dataConsentCheckText;
    public Label? _confirmAndPlayText;

    private string? _dataConsentCheckMainText = "";
    private string? _dataConsentParagraph = "";
    private string? _dataConsentParagraphNew = "";
    private string _dataConsentCheckPpPart = "Privacy Policy";
    private string _dataConsentCheckTosPart = "Terms of Service";
    private DataStoreLocalizeHelper? _localizer;

    /// <summary>The company named in the long form of the paragraph.</summary>
    public static string CompanyName { get; set; } = "Korvanta Games";

    private static DataUsageConsentConfig Config => DataUsageConsentManager.Config;

    protected override void OnCreated()
    {
        // The localizer has to exist before SetLanguage runs, because Lookup finds nothing without
        // it and the labels would keep their template texts.
        _localizer = new DataStoreLocalizeHelper(_dataStore);
        _localizer.InitializeDefault();
        // A language code fixed in the configuration wins over the detected one.
        var language = string.IsNullOrEmpty(Config.FixedLanguageCode) ? LocalizationUtility.FetchCurrentLanguage() : Config.FixedLanguageCode;
        if (LocalizationUtility.IsRtlLanguage(language))
        {
            LogManager.GetLogger(SceneObject.Name).Warn("Language has been reverted back to English, RTL Languages are not compatible.");
            language = "en";
        }

        SetLanguage(language);
    }

    public void SetLanguage(string activeLanguageCode)
    {
        SetText(_thanksForDownloadingText, activeLanguageCode, Keys.ThanksForDownloading);
        SetText(_confirmAndPlayText, activeLanguageCode, Config.UseNativeTexts ? Keys.OK : Keys.ConfirmAndPlay);
        SetConsentCheckText(activeLanguageCode);
    }

    /// <summary>
    /// Looks up the pieces first, then formats them. Both link strings must be ready before the
    /// paragraph is filled, and the check text is set first because FormatSafe names it in its
    /// error log.
    /// </summary>
    public void SetConsentCheckText(string activeLanguageCode)
    {
        _dataConsentCheckMainText = Lookup(activeLanguageCode, Keys.DataConsentCheck, format: true);
        _dataConsentParagraph = Lookup(activeLanguageCode, Keys.DataConsentParagraph, format: true);
        // Stays empty when the privacy words are not found, so the placeholder is then filled with
        // nothing and the rest of the paragraph survives.
        var privacyLink = "";
        if (Lookup(activeLanguageCode, Keys.DataConsentCheckPP) is { } privacyWords)
        {
            _dataConsentCheckPpPart = privacyWords;
            privacyLink = FormatSafe(HIGHLIGHT_FORMAT, "privacy", privacyWords);
        }

        var termsLink = "";
        if (Lookup(activeLanguageCode, Keys.DataConsentCheckToS) is { } termsWords)
        {
            _dataConsentCheckTosPart = termsWords;
            termsLink = FormatSafe(HIGHLIGHT_FORMAT, "terms", termsWords);
        }

        if (!Config.UseNativeTexts)
        {
            // The two texts are joined before formatting so that they share one set of arguments:
            // {0} privacy link, {1} terms link, {2} company, {3} age limit. Either text may use
            // any of them.
            var joined = _dataConsentParagraph + "\n\n" + _dataConsentCheckMainText;
            _dataConsentParagraphNew = FormatSafe(joined, privacyLink, termsLink, CompanyName, Config.AgeRestriction);
        }
        else
        {
            // The native text numbers its placeholders differently: {0} is the app's name, {1} the
            // privacy link and {2} the terms link.
            _dataConsentParagraphNew = Lookup(activeLanguageCode, Keys.NativeConsentParagraph, format: true) is { } native
                ? FormatSafe(native, App.Definition.Name, privacyLink, termsLink)
                : null;
        }

        // Clears the label, so that a paragraph from an earlier language or the template does not
        // stay on screen.
        if (string.IsNullOrEmpty(_dataConsentParagraphNew))
        {
            _dataConsentCheckText?.Text = "";
            return;
        }

        LocalizationUtility.FixRtlForText(LocalizationUtility.IsRtlLanguage(activeLanguageCode), _dataConsentCheckText, _dataConsentParagraphNew);
    }

    /// <summary>Logs what an edited template lacks; true when nothing that it needs is missing.</summary>
    public bool Validate()
    {
        var logger = DataUsageConsentManager.ModuleLogger;
        if (_thanksForDownloadingText is null)
        {
            logger.Warn("_thanksForDownloadingText is null.");
        }

        if (_confirmAndPlayText is null)
        {
            logger.Warn("_confirmAndPlayText is null.");
        }

        if (_dataStore is null)
        {
            logger.Fatal("_dataStore is needed for localization, cannot be null.");
        }

        if (_dataConsentCheckText is null)
        {
            logger.Fatal("_dataConsentCheckText is needed for localization, cannot be null.");
        }

        // Only the store and the paragraph label decide the result; the other two labels are
        // optional, as SetText skips a null label.
        return _dataStore is not null && _dataConsentCheckText is not null;
    }

    /// <summary>
    /// A missing label or text changes nothing, so the label keeps what it showed before.
    /// </summary>
    private void SetText(Label? label, string code, string key)
    {
        if (label is not null && Lookup(code, key) is { } text)
        {
            LocalizationUtility.FixRtlForText(LocalizationUtility.IsRtlLanguage(code), label, text);
        }
    }

    /// <summary>
    /// Gives null both when there is no localizer yet and when the key is not found, and callers
    /// treat the two alike. The format flag chooses the localizer's format-string lookup.
    /// </summary>
    private string? Lookup(string code, string key, bool format = false)
    {
        if (_localizer is null)
        {
            return null;
        }

        var found = format
            ? _localizer.TryGetFormatString(code, key, out var value, out _)
            : _localizer.TryGet(code, key, out value, out _);
        return found ? value : null;
    }

    private string FormatSafe(string format, params object?[] args) => FormatNamed(format, _dataConsentCheckMainText, args);

    /// <summary>Fills a text's placeholders; when they do not fit, logs it and keeps the text as it is.</summary>
    internal static string FormatNamed(string format, string? named, params object?[] args)
    {
        // With four arguments, a text containing {4} throws a FormatException, and the player then
        // sees the text with its raw placeholders. Other exceptions pass through.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException failure)
        {
            DataUsageConsentManager.ModuleLogger.Fatal("Format error in: " + named, failure);
            return format;
        }
    }
}
