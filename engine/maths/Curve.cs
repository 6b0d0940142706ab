namespace Valquor.Engine;

/// <summary>A value over time through keys in ascending order, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Whether the curve eases in and out of each key instead of running straight between them.</summary>
    public bool Smooth { get; init; }

    public float Duration => keys[^1].Time;

    public static Curve Constant(float value) => new((0f, value));

    public static Curve Linear(float from, float to) => new((0f, from), (1f, to));

    public static Curve EaseInOut(float from, float to) => new((0f, from), (1f, to)) { Smooth = true };

    public float Evaluate(float time)
    {
        var (from, to, t) = Between(keys, time);
        return Smooth ? Maths.SmoothStep(from, to, t) : Maths.Lerp(from, to, t);
    }

    internal static (T From, T To, float Share) Between<T>((float Time, T Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return (keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return (keys[^1].Value, keys[^1].Value, 0f);
    }
}
