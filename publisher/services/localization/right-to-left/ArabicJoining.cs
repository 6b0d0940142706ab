using System.Globalization;
using System.Text;

namespace KorvantaGames.Localization.Utility;

/// <summary>Replaces each Arabic or Urdu letter by the presentation form that its neighbours call for.</summary>
internal static class ArabicJoining
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    /// <summary>The alefs that merge with a lam before them, in the order of their ligatures from U+FEF5 on.</summary>
    private const string LigatureAlefs = "\u0622\u0623\u0625\u0627";

    /// <summary>Each letter's forms lie side by side: isolated, final and, if it joins the next letter, initial and medial.</summary>
    private static readonly Dictionary<char, (int Isolated, int Count)> _forms = BuildForms();

    public static string Join(string text)
    {
        var joined = new StringBuilder(text.Length);
        var previousJoins = false;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (!_forms.TryGetValue(letter, out var forms))
            {
                joined.Append(letter);
                previousJoins = letter == Tatweel || (previousJoins && IsDiacritic(letter));
                continue;
            }

            var next = NextLetter(text, i);
            var alef = letter == Lam && next < text.Length ? LigatureAlefs.IndexOf(text[next]) : -1;
            if (alef >= 0)
            {
                joined.Append((char)(0xFEF5 + 2 * alef + (previousJoins ? 1 : 0))).Append(text, i + 1, next - i - 1);
                (i, previousJoins) = (next, false);
                continue;
            }

            var joinsNext = forms.Count == 4
                && next < text.Length && (text[next] == Tatweel || _forms.GetValueOrDefault(text[next]).Count > 1);
            joined.Append((char)(forms.Isolated + (previousJoins ? 1 : 0) + (joinsNext ? 2 : 0)));
            previousJoins = joinsNext;
        }

        return joined.ToString();
    }

    private static bool IsDiacritic(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;

    private static int NextLetter(string text, int index)
    {
        do
        {
            index++;
        }
        while (index < text.Length && IsDiacritic(text[index]));
        return index;
    }

    private static Dictionary<char, (int, int)> BuildForms()
    {
        var forms = new Dictionary<char, (int, int)>
        {
            ['\u0679'] = (0xFB66, 4),
            ['\u067E'] = (0xFB56, 4),
            ['\u0686'] = (0xFB7A, 4),
            ['\u0688'] = (0xFB88, 2),
            ['\u0691'] = (0xFB8C, 2),
            ['\u0698'] = (0xFB8A, 2),
            ['\u06A9'] = (0xFB8E, 4),
            ['\u06AF'] = (0xFB92, 4),
            ['\u06BA'] = (0xFB9E, 2),
            ['\u06BE'] = (0xFBAA, 4),
            ['\u06C1'] = (0xFBA6, 4),
            ['\u06CC'] = (0xFBFC, 4),
            ['\u06D2'] = (0xFBAE, 2),
        };

        // The basic alphabet's forms follow one another from U+FE80. These are their counts for U+0621 to U+064A; 0 is no letter.
        const string counts = "122224242444442222444444440000004444444224";
        var isolated = 0xFE80;
        foreach (var (offset, count) in counts.Select(digit => digit - '0').Index().Where(each => each.Item > 0))
        {
            forms[(char)(0x0621 + offset)] = (isolated, count);
            isolated += count;
        }

        return forms;
    }
}
