namespace Valquor.Engine;

/// <summary>The game's one source of chance: the same seed gives the same run.</summary>
public static class Rng
{
    private static Random _source = new(1);

    // Identifiers draw from a stream of their own, so that reseeding during play cannot repeat one.
    private static Random _identifiers = new(1);

    /// <summary>A number in 0..1.</summary>
    public static float Value => Range(0f, 1f);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            var radius = MathF.Sqrt(1f - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max >= min ? _source.Next(min, max) : _source.Next(max + 1, min + 1);

    /// <summary>A number from <paramref name="min"/> up to and including <paramref name="max"/>.</summary>
    public static float Range(float min, float max)
    {
        const int steps = 1 << 24;
        return float.Lerp(min, max, _source.Next(steps + 1) / (float)steps);
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _identifiers.NextBytes(bytes);
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }

    internal static void Launch(int seed)
    {
        Seed(seed);
        // Runs of one profile under one seed still differ by their start on the calendar.
        _identifiers = new Random(seed ^ Clock.UtcNow.Ticks.GetHashCode());
    }
}
