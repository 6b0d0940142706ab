/*
 * Keeps a fixed list of made-up ads and hands one out by number, starting over at the end of the
 * list.
 */
namespace Valquor.Content;

/// <summary>One of the made-up products that the simulated ads promote.</summary>
public sealed record AdCreative(string Name, string Slogan, string Icon, Tone Tone)
{
    private static readonly AdCreative[] _all =
    [
        new("Prickle Fizz", "The soda with a point", "ads/cactus-soda", Tone.Go),
        new("Balloon Post", "It gets there when the wind does", "ads/balloon-post", Tone.Navigate),
        new("Moonkettle Tea", "For a steady hand at midnight", "ads/moon-tea", Tone.Premium),
    ];

    /// <summary>
    /// With three entries, number 4 gives index 1, Balloon Post. The number must be zero or more,
    /// since a negative remainder is no valid index.
    /// </summary>
    public static AdCreative Number(int creative) => _all[creative % _all.Length];
}
