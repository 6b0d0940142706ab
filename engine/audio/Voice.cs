namespace Valquor.Engine;

/// <summary>One playing of a clip by a source.</summary>
public sealed class Voice
{
    internal Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Source = source;
        Clip = clip;
        Volume = volume;
        IsOneShot = isOneShot;
    }

    public SoundSource Source { get; }
    public SoundClip Clip { get; }

    /// <summary>Multiplies the source's volume.</summary>
    public float Volume { get; }
    public bool IsOneShot { get; }
    public bool Loops => Source.Loop && !IsOneShot;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; internal set; }

    /// <summary>Stopped before its end.</summary>
    public bool WasCut { get; internal set; }
}
