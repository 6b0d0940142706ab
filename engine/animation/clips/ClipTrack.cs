namespace Valquor.Engine;

internal enum TrackKind
{
    Position,
    Rotation,
    Scale,
    Value,
}

/// <summary>One animated property of one object below an animator.</summary>
internal readonly record struct TrackTarget(string Name, TrackKind Kind, string Property = "");

/// <summary>Evenly spaced samples of one property. Every kind is held as four floats, so that one loop blends them all.</summary>
internal sealed class ClipTrack(TrackTarget target, Vector4[] samples)
{
    public TrackTarget Target => target;

    /// <summary>For value tracks: writes the value to the object.</summary>
    public Action<SceneObject, float>? Apply { get; init; }

    /// <summary>For value tracks: the value in states that do not animate it.</summary>
    public float Rest { get; init; }

    public Vector4 Sample(float phase)
    {
        float position = phase * (samples.Length - 1);
        int index = (int)position;
        return index >= samples.Length - 1 ? samples[^1] : Mix(target.Kind, samples[index], samples[index + 1], position - index);
    }

    public static Vector4 Mix(TrackKind kind, Vector4 from, Vector4 to, float amount) => kind == TrackKind.Rotation
        ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, amount))
        : Vector4.Lerp(from, to, amount);
}
