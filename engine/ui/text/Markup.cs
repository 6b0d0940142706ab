/*
 * Turns tagged text into a flat list of spans, each carrying the whole style in force over its
 * stretch. Parse walks the regex matches from left to right and keeps a list of open tags, whose
 * style functions are run over a plain span to make each new one. Strip uses the same parse and
 * keeps just the words, so the two agree on what counts as a tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Valquor.Engine;

/// <summary>A stretch of text in one style, or one inline picture.</summary>
internal sealed record TextSpan(string Text)
{
    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool Underline { get; init; }

    public bool Strike { get; init; }

    public SKColor? Color { get; init; }

    /// <summary>Relative to the label's font size.</summary>
    public float Scale { get; init; } = 1;

    public string? Link { get; init; }

    /// <summary>The resource path of an inline picture.</summary>
    public string? Sprite { get; init; }
}

/// <summary>Reads the tags b, i, u, s, br, color, size, link and sprite. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    public static List<TextSpan> Parse(string text, float fontSize)
    {
        var spans = new List<TextSpan>();
        var open = new List<(string Tag, Func<TextSpan, TextSpan> Apply)>();
        var position = 0;
        foreach (Match match in Tag().Matches(text))
        {
            var tag = match.Groups["tag"].Value.ToLowerInvariant();
            var value = match.Groups["value"].Value.Trim('"', '\'', ' ');
            // Must come before the open tags change, as this text still has the earlier style.
            AddText(text[position..match.Index]);
            position = match.Index + match.Length;
            if (match.Groups["close"].Success)
            {
                // The latest open tag of that name closes, even if not innermost: in
                // "<b>x<i>y</b>z" the z stays italic. A closing tag without a partner is dropped.
                if (open.FindLastIndex(entry => entry.Tag == tag) is >= 0 and var index)
                {
                    open.RemoveAt(index);
                }
            }
            else if (tag == "br")
            {
                AddText("\n");
            }
            else if (tag == "sprite")
            {
                // Added directly, since AddText skips empty text.
                spans.Add(Styled("") with { Sprite = Label.InlineSpriteFolder + value });
            }
            else
            {
                open.Add((tag, StyleOf(tag, value, fontSize)));
            }
        }

        AddText(text[position..]);
        return spans;

        // Oldest tag first, so an inner colour or size replaces the outer one; sizes do not
        // multiply.
        TextSpan Styled(string part) => open.Aggregate(new TextSpan(part), (span, entry) => entry.Apply(span));

        void AddText(string part)
        {
            if (part.Length > 0)
            {
                spans.Add(Styled(part));
            }
        }
    }

    public static string Strip(string text) => text.Contains('<') ? string.Concat(Parse(text, 1).Select(span => span.Text)) : text;

    /// <summary>
    /// With a font size of 44, "22" gives a scale of 0.5 and "80%" gives 0.8. A value that can't be
    /// read changes nothing, but its tag still counts as open, so its closing tag does not end an
    /// outer one.
    /// </summary>
    private static Func<TextSpan, TextSpan> StyleOf(string tag, string value, float fontSize) => tag switch
    {
        "b" => span => span with { Bold = true },
        "i" => span => span with { Italic = true },
        "u" => span => span with { Underline = true },
        "s" => span => span with { Strike = true },
        "link" => span => span with { Link = value },
        "color" when ParseColor(value) is { } color => span => span with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
            span => span with { Scale = Math.Clamp(size / (value.EndsWith('%') ? 100 : fontSize), 0.1f, 10) },
        _ => span => span,
    };

    /// <summary>
    /// Null if unreadable. "#11223380" is reordered to "80112233".
    /// </summary>
    private static SKColor? ParseColor(string value)
    {
        if (!value.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(value);
            return named.IsKnownColor ? new SKColor(named.R, named.G, named.B) : null;
        }

        // Skia expects the alpha first; tags write it last.
        return SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out var color) ? color : null;
    }

    [GeneratedRegex(
        @"<(?<close>/)?(?<tag>br|b|i|u|s|color|size|link|sprite)(?:(?: index| name)?=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
