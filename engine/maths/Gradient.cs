/*
 * Blends the two colour keys around a time, found by Curve.Between, so times outside the keys hold
 * the end colours and a single key gives one colour throughout.
 */
namespace Valquor.Engine;

/// <summary>A colour over 0..1 through keys in ascending order.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys)
{
    public Gradient(Color from, Color to) : this((0f, from), (1f, to))
    {
    }

    public IReadOnlyList<(float Time, Color Value)> Keys => keys;

    public static implicit operator Gradient(Color color) => new((0f, color));

    public Color Evaluate(float time)
    {
        var (from, to, t) = Curve.Between(keys, time);
        return Color.Lerp(from, to, t);
    }
}
