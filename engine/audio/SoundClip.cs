namespace Valquor.Engine;

/// <summary>A mono sound whose samples (−1 to 1) are made when first heard, possibly on another thread.</summary>
public sealed class SoundClip
{
    public const int DefaultSampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private readonly float? _length;

    /// <param name="length">Its seconds, when known: a world that nobody listens to then never makes the samples.</param>
    public SoundClip(string name, Func<float[]> synthesise, float? length = null, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(synthesise);
        _length = length;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float[] Samples => _samples.Value;
    public bool IsLoaded => _samples.IsValueCreated;

    /// <summary>In seconds.</summary>
    public float Length => _length ?? (float)Samples.Length / SampleRate;
}
