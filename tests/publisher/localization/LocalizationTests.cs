/*
 * Checks language choice, sheet import, text lookup, right-to-left shaping and the views that show
 * localized text. Tests call Launch before they touch Lumetra.Config, and then change that
 * configuration in place. The lookup and view tests share the Sheet constant, once as an imported
 * file and once through SheetService, which serves it to Lumetra. Language choices travel through
 * the stored preference PrefActiveLanguage, which the tests also read or write directly.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Localization;
using KorvantaGames.Localization.Helpers;
using KorvantaGames.Localization.Utility;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Device;

public class LocalizationTests
{
    /// <summary>
    /// The irregular rows and columns are deliberate: an unknown language, English and Hello given
    /// twice, Bye with no translations, an empty German cell for Blank, and a placeholder in Broken
    /// that asks for a sixth argument.
    /// </summary>
    private const string Sheet = "Key\tEnglish\tGerman\tArabic\tKlingon\tEnglish\n"
        + "Hello\tHello {0}\tHallo {0}\tسلام {0}\tnuqneH\tagain\n"
        + "Hello\tsecond\n"
        + "Bye\tBye\n"
        + "Blank\tSomething\t\n"
        + "Broken\t{5}";

    [Fact]
    public void TheShippedConfigurationIsSoundAndValidationRepairsOrReportsWhatIsNot()
    {
        Launch();
        var config = Lumetra.Config;
        config.Validate();
        Assert.Null(config.ValidationError);
        Assert.Equal(LanguageInfo.Codes.Values, config.Locales.Select(locale => locale!.Code));
        Assert.Equal(["English", "Türkçe", "Deutsch"], Lumetra.Instance.GetActiveLanguages().Values);

        // With no locale left active, Validate brings back English alone, so there is a language
        // to fall back on.
        config.ActiveLocaleSettings.Clear();
        Assert.Empty(config.ActiveLocales);
        config.Validate();
        Assert.Equal("en", Assert.Single(config.ActiveLocales).Code);

        // One entry breaks two rules, and both messages are expected in ValidationError, joined by
        // a line break.
        config.SpecialFonts["en"] = new SerializedFontData();
        config.Validate();
        Assert.Equal(
            "SpecialFont Key 'en' is the same as the Default Language.\nNullReferenceException: 'en' input has null font data.",
            config.ValidationError);
    }

    [Fact]
    public void TheStoredChoiceHoldsUntilTheSystemLanguageChanges()
    {
        Launch();
        Lumetra.Config.ActiveLocaleSettings["Chinese (Simplified)"] = true;
        (string System, string? Stored, string Expected)[] runs =
        [
            ("tr", null, "tr"), ("tr", "fr", "fr"), ("de", "fr", "de"), ("de", "fr", "fr"), ("de", "xx", "de"),
            ("zh-CN", "fr", "zh"), ("zh-hant", "fr", "fr"), ("zh-hant", "xx", "zh-hant"),
        ];
        // The rows run in order on the same preferences, so each depends on the one before. At the
        // third row the system moves from tr to de, which drops the stored fr; at the fourth the
        // system is still de, so fr holds. An unknown stored code such as xx gives way to the
        // system language. Going from zh-CN to zh-hant leaves the stored fr in force.
        foreach (var run in runs)
        {
            Platform("language", run.System);
            if (run.Stored is not null)
            {
                Preferences.SetString("PrefActiveLanguage", run.Stored);
            }

            // Comparing whole rows makes a failure show the system and stored values along with
            // the result.
            Assert.Equal(run, run with { Expected = LocalizationUtility.FetchCurrentLanguage() });
        }
    }

    [Fact]
    public void ASheetKeepsTheFirstOfEachKeyAndLanguageAndLookupsFallBackToTheDefault()
    {
        Platform("language", "fr");
        var host = Launch();
        // The trailing comma adds an empty path to the list, which the import has to tolerate; the
        // next line trims it to get the real file name.
        var store = new RawDataStore { importPaths = Path.Combine(host.ProfileDirectory, "sheet.tsv") + "," };
        File.WriteAllText(store.importPaths.TrimEnd(','), Sheet);
        store.Import();
        Assert.All(
            ["Klingon title is not a valid language.", "English title not unique.", "Hello key not unique."],
            error => Assert.Equal(1, Logged(error)));

        var helper = new DataStoreLocalizeHelper(store);
        // The system language is French, for which the sheet has no column, so the choice ends on
        // English and is stored.
        helper.InitializeDefault();
        Assert.Equal(("en", "Hello Ann"), (Preferences.GetString("PrefActiveLanguage"), helper.GetFormatted("Hello", "", "Ann")));
        // The returned code names the language that supplied the text: German has no Bye, so the
        // English text comes with en.
        Assert.True(helper.TryGet("de", "Bye", out var text, out var code));
        Assert.Equal(("Bye", "en"), (text, code));
        // One argument cannot fill {5}, so the default text is formatted in place of the sheet's.
        Assert.Equal(("?", "for Ann"), (helper.Get("Missing", "?"), helper.GetFormatted("Broken", "for {0}", "Ann")));

        Lumetra.Config.ActiveLocaleSettings["Arabic"] = true;
        helper.Change("ar");
        // The result is in display order: Ann comes first and unreversed, then the Arabic letters
        // from last to first, with lam and alef joined into one glyph.
        Assert.Equal("Ann \uFEE1\uFEFC\uFEB3", helper.GetFormatted("Hello", "", "Ann"));
    }

    [Fact]
    public void RightToLeftTextIsJoinedAndOrderedForDisplay()
    {
        Launch();
        (string Logical, string Displayed)[] cases =
        [
            ("ببب", "\uFE90\uFE92\uFE91"),
            ("دب ء", "\uFE80 \uFE8F\uFEA9"),
            ("بَي", "\uFEF2\u064E\uFE91"),
            ("אב (Big Gun 12) ג", "ג (Big Gun ١٢) בא"),
            ("א <color=#112233>ב</color> {0:N2}", "{٠:N2} </color>ב<color=#112233> א"),
        ];
        // Three equal letters show the joining: initial, medial and final forms, written out in
        // reverse. Latin words keep their order inside the brackets, digits become Arabic-Indic
        // except after the colon of a placeholder, and a pair of tags swaps places so that it
        // still encloses its letter.
        Assert.All(cases, each => Assert.Equal(each.Displayed, RightToLeftText.Shape(each.Logical)));

        var label = NewLabel("");
        // The label takes the shaped text turned round again, because it lays it out from the
        // right itself. Tags stay readable, but plain Latin is reversed, so ab is stored as ba.
        LocalizationUtility.FixRtlForText(label, RightToLeftText.Shape("א <b>בג</b> ab"));
        Assert.Equal((true, "א <b>בג</b> ba"), (label.RightToLeft, label.Text));
        LocalizationUtility.FixRtlForText(label, "abc");
        Assert.Equal((false, "abc"), (label.RightToLeft, label.Text));

        // Both Arabic-Indic and Persian digits turn back into ASCII inside single braces, as .NET
        // formatting needs; doubled braces are literal text and stay untouched.
        var format = "{١:N2} {{١}} {۲}";
        LocalizationUtility.FixFormattedNumeralsInRtl("ur", ref format);
        Assert.Equal("{1:N2} {{١}} {2}", format);
    }

    [Fact]
    public void ViewsKeepTheirTextsUntilAServiceStartsAndThenFollowLanguageAndFont()
    {
        Platform("language", "en");
        Launch();
        Lumetra.Config.SpecialFonts["de"] = new SerializedFontData { FontAsset = FontWeight.Bold, FontMaterial = new FontMaterial(0.1f) };
        var (early, hello, twin, blank) = (NewLabel("authored"), NewLabel("authored"), NewLabel("authored"), NewLabel("authored"));
        new SceneObject("Plain").Add<LocalizedView>(view => view.localizedTexts["Hello"] = early);
        new SceneObject("Enhanced").Add<EnhancedLocalizedView>(
            view => view.LocalizedTexts = [new("Hello", hello), new("Hello", twin), new("Blank", blank)]);
        // Without a service the default comes back as it is, with its placeholder unfilled.
        Assert.Equal(("authored", "authored", "{0}"), (early.Text, hello.Text, Lumetra.GetFormatted("Hello", "Ann", "{0}")));

        var service = new SheetService();
        Assert.True(Lumetra.TrySetService(service, service));
        Assert.False(Lumetra.TrySetService(service, service));
        Assert.Equal(("Hello {0}", "Hello {0}", FontWeight.Medium), (early.Text, twin.Text, hello.Weight));

        Lumetra.Instance.ChangeLanguage(Language.German);
        // An empty German cell counts as missing, so Blank shows the English text.
        Assert.Equal(("Hallo {0}", "Hallo {0}", "Something", FontWeight.Bold), (early.Text, hello.Text, blank.Text, hello.Weight));

        // Empty and unknown entries are passed over and English is refused with one log entry, so
        // only German goes. Asking for de then still returns true but ends on English, while xx
        // returns false.
        Lumetra.Instance.SetDiscardedLanguages("de,,xx,en");
        Assert.True(Lumetra.Instance.ChangeLanguageByCode("de"));
        Assert.False(Lumetra.Instance.ChangeLanguageByCode("xx"));
        Assert.Equal(
            ("en", "Hello Ann", FontWeight.Black), (Lumetra.ActiveLanguageCode, Lumetra.GetFormatted("Hello", "Ann", ""), hello.Weight));
        Assert.Equal(1, Logged("Default language cannot be discarded."));
    }

    private static Label NewLabel(string text) =>
        RectTransform.Create("Label", null).SceneObject.Add<Label>(label => (label.Text, label.Weight) = (text, FontWeight.Medium));

    /// <summary>
    /// Serves the sheet from memory and reports itself initialized within the WhenReady call, so
    /// texts change without any frame being run.
    /// </summary>
    private sealed class SheetService() : DataStoreLocalizeHelper(RawDataStore.FromSheet(Sheet)), ILocalizeService, IAsyncInitialize
    {
        public void InvokeLanguageChangeWhenReady() => Lumetra.InvokeLanguageChange();

        public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(InitializationResult.Initialized);
    }
}
