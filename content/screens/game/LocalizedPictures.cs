/*
 * Draws badges with words on them as SVG and registers them as sprites, under paths that end in a
 * language code. The load hook walks the word table and adds four pictures for each entry, so a
 * new language needs only a new row.
 */
namespace Valquor.Content;

/// <summary>The pictures with words on them, one for each language: the store's "get" and "buy" and the "new" corners.</summary>
public static class LocalizedPictures
{
    /// <summary>
    /// The key ends the path, so "de" gives LocalizedIcons/Get/get-de. Words go into the SVG
    /// unescaped and must hold no markup characters.
    /// </summary>
    private static readonly Dictionary<string, (string Get, string Buy, string New)> _words = new()
    {
        ["en"] = ("GET", "BUY", "NEW"),
        ["de"] = ("HOLEN", "KAUFEN", "NEU"),
        ["tr"] = ("AL", "SATIN AL", "YENİ"),
    };

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        foreach (var (code, (get, buy, fresh)) in _words)
        {
            Add($"LocalizedIcons/Get/get-{code}", Word(get, "#7BE04A", "#3FAE2A"));
            Add($"LocalizedIcons/Buy/buy-{code}", Word(buy, "#FFD84A", "#FFA41B"));
            Add($"LocalizedIcons/New_Left/new-{code}", Corner(fresh, left: true));
            Add($"LocalizedIcons/New_Right/new-{code}", Corner(fresh, left: false));
        }
    }

    /// <summary>
    /// The SVG text is already built here; the sprite is made only when the registered factory
    /// runs.
    /// </summary>
    private static void Add(string path, string svg) => Resources.Register(path, () => Sprite.FromSvg(path, svg));

    /// <summary>
    /// Words over six characters shrink to fit: "KAUFEN" has six and stays at 44, "SATIN AL" has
    /// eight with its space and gets 34.
    /// </summary>
    private static string Word(string word, string top, string bottom) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 96">
          <linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
          <rect x="4" y="4" width="248" height="88" rx="28" fill="url(#g)" stroke="#101A2E" stroke-width="7"/>
          <text x="128" y="64" font-family="Roboto, Arial" font-weight="900" font-size="{(word.Length > 6 ? 34 : 44)}" text-anchor="middle"
            fill="#FFFFFF" stroke="#101A2E" stroke-width="4" paint-order="stroke">{word}</text>
        </svg>
        """;

    /// <summary>
    /// The right corner mirrors the left across the 128 box: 80 becomes 48, 30 becomes 98, and the
    /// tilt changes sign.
    /// </summary>
    private static string Corner(string word, bool left) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <path d="{(left ? "M0 0H80L0 80Z" : "M128 0H48L128 80Z")}" fill="#E03A2A" stroke="#101A2E" stroke-width="6" stroke-linejoin="round"/>
          <text x="{(left ? 30 : 98)}" y="38" font-family="Roboto, Arial" font-weight="900" font-size="24" text-anchor="middle" fill="#FFFFFF"
            transform="rotate({(left ? -45 : 45)} {(left ? 30 : 98)} 32)">{word}</text>
        </svg>
        """;
}
