using System.Text.RegularExpressions;

namespace KorvantaGames.Localization.Utility;

/// <summary>Turns a right-to-left paragraph into the characters, and the order, in which it is displayed.</summary>
public static partial class RightToLeftText
{
    private const string TagPattern = @"</?[a-zA-Z][^<>]*>";
    private const string PlaceholderPattern = @"(?<!\{)\{[0-9][^{}]*\}(?!\})";
    private const string LeftToRightLetter = @"[0-9A-Za-z\u00C0-\u00D6\u00D8-\u00F6\u00F8-\u052F\u0660-\u0669\u06F0-\u06F9]";
    private const string RunPattern = $"{LeftToRightLetter}+(?:[ .,:/'@_+&-]+{LeftToRightLetter}+)*%?";
    private const string Mirrored = "()[]{}<>«»";
    private const char HinduZero = '\u0660';

    /// <summary>What keeps its own order inside the paragraph: a tag, a placeholder, or a stretch of Latin words and numbers.</summary>
    [GeneratedRegex(
        $@"(?<tag>{TagPattern})|(?<placeholder>{PlaceholderPattern})|(?<run>{RunPattern})|\p{{Cs}}{{2}}|.", RegexOptions.Singleline)]
    private static partial Regex Piece { get; }

    [GeneratedRegex(TagPattern)]
    private static partial Regex Tag { get; }

    public static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>The text from left to right as it is seen: letters joined, diacritics kept, digits written as Hindu digits.</summary>
    public static string Shape(string text) => string.Concat(Piece.Matches(ArabicJoining.Join(text)).Reverse().Select(ShapePiece));

    /// <summary>The characters backwards, except that each rich-text tag still reads forwards.</summary>
    public static string ReverseKeepingTags(string text) => Reverse(Tag.Replace(text, tag => Reverse(tag.Value)));

    private static string ShapePiece(Match piece)
    {
        var text = piece.Value;
        if (piece.Groups["tag"].Success)
        {
            return text;
        }

        if (piece.Groups["placeholder"].Success)
        {
            return $"{{{ToHinduDigit(text[1])}{text[2..]}";
        }

        if (piece.Groups["run"].Success)
        {
            return string.Concat(text.Select(ToHinduDigit));
        }

        var mirrored = Mirrored.IndexOf(text, StringComparison.Ordinal);
        return mirrored < 0 ? text : Mirrored[mirrored ^ 1].ToString();
    }

    private static char ToHinduDigit(char letter) => char.IsAsciiDigit(letter) ? (char)(HinduZero + letter - '0') : letter;

    private static string Reverse(string text) => string.Concat(text.EnumerateRunes().Reverse());
}
