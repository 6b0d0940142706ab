using System.Globalization;
using System.Text;

namespace Valquor.Content;

/// <summary>
/// The level map's section backgrounds, drawn here as flat landscapes of the game's settings, and the bosses' pictures for the
/// map's header and the HUD.
/// </summary>
public static class MapPictures
{
    private const int Width = 1125;

    /// <summary>A section is taller than the view, so that its ten or so pins have room; the map scrolls over it.</summary>
    public const int Height = 3400;

    /// <summary>More sections than the catalogue has, so that a longer one still finds a picture.</summary>
    private const int SectionCount = 16;

    /// <summary>The first of the backgrounds of the loop's sections, and how many there are.</summary>
    private const int LoopSections = 101;
    private const int LoopSectionCount = 6;

    /// <summary>
    /// Ground, path of dots' edge (a river, a road or a track), and two tones of scattered shapes, of each chapter's setting in play
    /// order: section n of the campaign is chapter n.
    /// </summary>
    private static readonly (string Name, uint Ground, uint Band, uint Shape, uint ShapeShade, Kind Kind)[] _sections =
    [
        ("desert", 0xF2C98B, 0x4FB6E0, 0xD9955A, 0xB97648, Kind.Dunes),
        ("bridge", 0x9FD07E, 0x3F8FD1, 0x6B9E55, 0x4E7C3E, Kind.Trees),
        ("front", 0xA99F72, 0x6B5A3E, 0x7C7449, 0x5B5434, Kind.Dunes),
        ("works", 0xB3A89C, 0x5E6672, 0x8F705A, 0x6A5444, Kind.Blocks),
        ("forest", 0x8CC56A, 0x4FA3D8, 0x3E8E47, 0x2C6B35, Kind.Trees),
        ("roofs", 0xB7BFC8, 0x5E6672, 0x8C96A3, 0x6E7885, Kind.Blocks),
        ("police", 0x9FB0C8, 0x3D4F6E, 0x6F86A8, 0x536A8E, Kind.Blocks),
        ("rail yard", 0x96908A, 0x4A4642, 0x74685C, 0x574E45, Kind.Blocks),
        ("waste", 0xC7B487, 0x6D8A55, 0x9A8A63, 0x7A6C4B, Kind.Blocks),
        ("winter", 0xE8F1FA, 0x9CC8EC, 0xB9CFE4, 0x8EA9C4, Kind.Dunes),
    ];

    /// <summary>The chapter whose setting each loop section (101 onward) wears, by the orders the section gathers.</summary>
    private static readonly int[] _loopSectionChapters = [2, 4, 6, 7, 8, 10];

    /// <summary>The setting of section <paramref name="index"/>: its chapter's in the campaign, a chosen one in the loop.</summary>
    private static int SettingOf(int index) => index >= LoopSections
        ? _loopSectionChapters[(index - LoopSections) % _loopSectionChapters.Length] - 1
        : Math.Max(index - 1, 0) % _sections.Length;

    private enum Kind
    {
        Dunes,
        Trees,
        Blocks,
    }

    /// <summary>The boss kinds by their names, as the level list names them.</summary>
    public static readonly string[] BossNames =
        ["Bridge", "Cephe", "Desert", "Factory", "Forest", "Hospital", "Office", "Police", "Postapo", "School", "Subway", "Waste", "Winter", "Squid"];

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        // The sections of the campaign, then those the map shows for the loop of replayed levels after it.
        foreach (var index in Enumerable.Range(0, SectionCount).Concat(Enumerable.Range(LoopSections, LoopSectionCount)))
        {
            var section = _sections[SettingOf(index)];
            var name = $"Map Backgrounds/MapBackground_{index}";
            Resources.Register(name, () => Sprite.FromSvg(name, Landscape(section.Ground, section.Band, section.Shape, section.ShapeShade, section.Kind, index), opaque: true));
        }

        foreach (var (index, boss) in BossNames.Index())
        {
            var hue = _hues[index % _hues.Length];
            Resources.Register("Boss/Mapwiev/" + boss, () => Sprite.FromSvg("boss-map-" + boss, BossFace(hue)));
            Resources.Register("Boss/TopBar/" + boss, () => Sprite.FromSvg("boss-bar-" + boss, BossFace(hue)));
        }
    }

    /// <summary>One colour for each boss kind of <see cref="BossNames"/>, so that no two chapters' bosses look alike.</summary>
    private static readonly string[] _hues =
    [
        "#2480E8", "#6B7A2E", "#FFA41B", "#B5650A", "#3FAE2A", "#8A4DE8", "#1FB5B0", "#E03A2A", "#7D8A99", "#E85DA8", "#532596",
        "#A8C31E", "#5FC3F0", "#D4AF37",
    ];

    private static string BossFace(string colour) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <g stroke="#101A2E" stroke-width="7" stroke-linejoin="round" stroke-linecap="round">
            <circle cx="64" cy="64" r="56" fill="{colour}"/>
            <path d="M34 60C34 38 48 28 64 28C80 28 94 38 94 60C94 72 86 78 86 88H42C42 78 34 72 34 60Z" fill="#FFFFFF"/>
            <circle cx="52" cy="62" r="8" fill="#101A2E"/><circle cx="76" cy="62" r="8" fill="#101A2E"/>
            <path d="M54 88V98M64 88V98M74 88V98" fill="none"/>
          </g>
        </svg>
        """;

    private static string Landscape(uint ground, uint band, uint shape, uint shade, Kind kind, int seed)
    {
        var random = new Random(seed * 7919 + 17);
        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">""");
        svg.Append(CultureInfo.InvariantCulture, $"""<rect width="{Width}" height="{Height}" fill="{Hex(ground)}"/>""");

        // Two bands across the section, a river or a road each, that the trail of pins crosses.
        var bands = new[] { Height * 3 / 10 + random.Next(-150, 150), Height * 7 / 10 + random.Next(-150, 150) };
        foreach (var y in bands)
        {
            svg.Append(CultureInfo.InvariantCulture,
                $"""<path d="M-20 {y} C300 {y - 160} 700 {y + 160} 1145 {y - 40} L1145 {y + 90} C700 {y + 290} 300 {y - 30} -20 {y + 130} Z" fill="{Hex(band)}" stroke="#FFFFFF" stroke-opacity="0.5" stroke-width="10"/>""");
        }

        for (var i = 0; i < 48; i++)
        {
            var x = random.Next(0, Width);
            var top = random.Next(120, Height - 120);
            if (bands.Any(y => Math.Abs(top - y - 60) < 170))
                continue;
            var size = random.Next(40, 90);
            svg.Append(Shape(kind, x, top, size, Hex(shape), Hex(shade)));
        }

        svg.Append("</svg>");
        return svg.ToString();
    }

    private static string Shape(Kind kind, int x, int y, int size, string colour, string shade) => kind switch
    {
        Kind.Dunes => string.Create(CultureInfo.InvariantCulture,
            $"""<path d="M{x - size} {y} L{x} {y - size} L{x + size} {y} Z" fill="{colour}"/><path d="M{x} {y - size} L{x + size} {y} L{x + size / 3} {y} Z" fill="{shade}"/>"""),
        Kind.Trees => string.Create(CultureInfo.InvariantCulture,
            $"""<rect x="{x - 8}" y="{y - 10}" width="16" height="40" fill="#7A5432"/><circle cx="{x}" cy="{y - size / 2}" r="{size / 2 + 10}" fill="{colour}"/><circle cx="{x + size / 5}" cy="{y - size / 2 + 8}" r="{size / 3}" fill="{shade}"/>"""),
        _ => string.Create(CultureInfo.InvariantCulture,
            $"""<rect x="{x - size}" y="{y - size}" width="{size * 2}" height="{size + 20}" rx="6" fill="{colour}"/><rect x="{x - size}" y="{y - size}" width="{size * 2}" height="20" fill="{shade}"/>"""),
    };

    private static string Hex(uint rgb) => "#" + rgb.ToString("X6", CultureInfo.InvariantCulture);
}
