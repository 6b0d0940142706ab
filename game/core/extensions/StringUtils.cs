using System.Globalization;

namespace Valquor.Game;

/// <summary>Text operations for item names, by the rules of the current culture.</summary>
public static class StringUtils
{
    public static string FirstCharToUpper(string? input) =>
        string.IsNullOrEmpty(input) ? "" : char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];

    public static string ToTitleCase(string? title) =>
        string.IsNullOrEmpty(title) ? "" : CultureInfo.CurrentCulture.TextInfo.ToTitleCase(title.ToLower(CultureInfo.CurrentCulture));
}
