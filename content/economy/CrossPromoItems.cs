/*
 * Registers, in the content load phase, a factory that builds the promotion catalogue by running
 * the one list of games through the same method for each of three places.
 */
using KorvantaGames.Ferrick.Utilities;
using Valquor.Game.Models;

namespace Valquor.Content;

/// <summary>The publisher's other games that the map and the victory screen promote. They are invented; their links lead nowhere real.</summary>
public static class CrossPromoItems
{
    private static readonly (string Name, string Icon, int Weight)[] _games =
    [
        ("HarborHaul", "results/promo-harbor", 10),
        ("SkySprint", "results/promo-sky", 10),
        ("TileTactics", "results/promo-tiles", 10),
    ];

    /// <summary>
    /// Makes new items on each call, so no two places share one. For SmallWin and HarborHaul the
    /// name is CrossPromo_SmallWin_HarborHaul; the links use lower case, and only the Android one
    /// carries the place.
    /// </summary>
    private static List<CrossPromoItem?> Place(string place) =>
    [
        .. _games.Select(game => new CrossPromoItem
        {
            promoName = $"CrossPromo_{place}_{game.Name}",
            promoAndroidUrl = $"https://example.com/games/{game.Name.ToLowerInvariant()}?from=valquor-{place.ToLowerInvariant()}",
            promoIosUrl = $"https://example.com/games/{game.Name.ToLowerInvariant()}",
            promoImage = Icons.Get(game.Icon),
            oddRatio = game.Weight,
        }),
    ];

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Resources.Register(KVGUtility.ConfigFolder + nameof(CrossPromoCatalogue), () => new CrossPromoCatalogue
    {
        SmallWin = Place("SmallWin"),
        LargeWin = Place("LargeWin"),
        SmallMap = Place("SmallMap"),
    });
}
