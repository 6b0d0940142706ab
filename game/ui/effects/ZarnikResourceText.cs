/*
 * Builds the tag that sets a currency's icon inside a text, from a fixed table of sprite indexes.
 */
using Utilities;

namespace Valquor.Game;

/// <summary>The inline icon tag of each currency.</summary>
public static class ZarnikResourceText
{
    public static string GetResourceIcon(Resources_Enum type) => $"<sprite index={SpriteIndex(type)}>";

    /// <summary>
    /// An unlisted type falls through to 0, so it shows the same icon as Gold instead of throwing.
    /// </summary>
    public static int SpriteIndex(Resources_Enum type) => type switch
    {
        Resources_Enum.Money => 1,
        Resources_Enum.Gold => 0,
        Resources_Enum.FighterBadge => 5,
        Resources_Enum.WeaponPart => 3,
        Resources_Enum.Plaster => 4,
        Resources_Enum.Ticket => 2,
        _ => 0,
    };
}
