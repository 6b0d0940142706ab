using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace KorvantaGames.Localization.Utility;

public static partial class LocalizationUtility
{
    public static IReadOnlyList<string> RTLLangugages { get; } = ["ar", "he", "ur"];

    /// <summary>A format placeholder whose index is one Arabic-Indic digit, as shaping leaves it.</summary>
    [GeneratedRegex(@"(?<!\{)\{([\u0660-\u0669\u06F0-\u06F9])([^}]*)\}(?!\})")]
    public static partial Regex ArabicDigitPlaceholder { get; }

    public static bool IsRtlLanguage(string? languageCode) => RTLLangugages.Contains(languageCode);

    public static bool IsRtlLanguage() => IsRtlLanguage(Lumetra.ActiveLanguageCode);

    public static bool IsRtlLanguage(Language language) => IsRtlLanguage(GetCode(language));

    public static bool IsRtlText(string? text) => text?.Any(RightToLeftText.IsRightToLeft) ?? false;

    /// <summary>Sets a label's text, taking the direction from the text itself.</summary>
    public static void FixRtlForText(Label? textInput, string? value) => FixRtlForText(IsRtlText(value), textInput, value);

    /// <summary>
    /// Sets a label's text. Shaped text is in display order, left to right; a right-to-left label takes it backwards, so that its
    /// lines wrap from the sentence's beginning.
    /// </summary>
    public static void FixRtlForText(bool isRtlLanguage, Label? textInput, string? value)
    {
        if (!textInput.Exists() || string.IsNullOrEmpty(value))
        {
            return;
        }

        if (isRtlLanguage)
        {
            Logger.DebugFormat("Fixing Text for {0}", Lumetra.ActiveLanguageCode);
        }

        textInput.RightToLeft = isRtlLanguage;
        textInput.Text = isRtlLanguage ? RightToLeftText.ReverseKeepingTags(value) : value;
    }

    public static void FixFormattedNumeralsInRtl([NotNullIfNotNull(nameof(formattedText))] ref string? formattedText) =>
        FixFormattedNumeralsInRtl(Lumetra.ActiveLanguageCode, ref formattedText);

    /// <summary>Makes a shaped format usable again, by writing its placeholders' indices with ASCII digits.</summary>
    public static void FixFormattedNumeralsInRtl(string? languageCode, [NotNullIfNotNull(nameof(formattedText))] ref string? formattedText)
    {
        if (IsRtlLanguage(languageCode) && !string.IsNullOrEmpty(formattedText))
        {
            formattedText = ArabicDigitPlaceholder.Replace(
                formattedText, match => $"{{{(int)char.GetNumericValue(match.Groups[1].ValueSpan[0])}{match.Groups[2]}}}");
        }
    }
}
