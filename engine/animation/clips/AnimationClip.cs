namespace Valquor.Engine;

/// <summary>A call that a clip makes, by name, on the components of its animator's object.</summary>
/// <param name="Guaranteed">Also raised when the state is left before its time, for calls that the game waits on.</param>
public sealed record ClipEvent(float Seconds, string Method, object? Argument = null, bool Guaranteed = false);

/// <summary>
/// Local positions, rotations, scales and plain values over time. A track names its object: "" is the animator's own, anything else the
/// first descendant of that name. Tracks are given as functions of the phase (0 to 1) and sampled once, here.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false, int samplesPerSecond = 60) : Motion
{
    private readonly List<ClipEvent> _events = [];

    public string Name => name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops => loops;

    /// <summary>Root motion: how far one play carries the object, in its own space.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>Root motion: how many degrees one play turns the object about the vertical.</summary>
    public float Yaw { get; set; }

    /// <summary>For walks: the speed at which the feet hold the ground. The clip speeds up and slows down with its object.</summary>
    public float GroundSpeed { get; set; }

    /// <summary>How many samples each track has; the first is at phase 0 and the last at phase 1.</summary>
    public int SampleCount => (int)MathF.Ceiling(Length * samplesPerSecond) + 1;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public override IEnumerable<AnimationClip> Clips => [this];

    internal List<ClipTrack> Tracks { get; } = [];

    public AnimationClip Move(string target, Func<float, Vector3> position) =>
        Add(new(new(target, TrackKind.Position), Bake(phase => position(phase).AsVector4())));

    public AnimationClip Turn(string target, Func<float, Quaternion> rotation) =>
        Add(new(new(target, TrackKind.Rotation), Bake(phase => rotation(phase).AsVector4())));

    public AnimationClip Scale(string target, Func<float, Vector3> scale) =>
        Add(new(new(target, TrackKind.Scale), Bake(phase => scale(phase).AsVector4())));

    /// <summary>Animates anything else, such as an opacity. Clips that use the same <paramref name="property"/> blend.</summary>
    public AnimationClip Drive(
        string target, string property, Func<float, float> value, Action<SceneObject, float> apply, float rest = 1) =>
        Add(new(new(target, TrackKind.Value, property), Bake(phase => new Vector4(value(phase)))) { Apply = apply, Rest = rest });

    public AnimationClip Event(float seconds, string method, object? argument = null, bool guaranteed = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Length);
        _events.Insert(_events.FindLastIndex(other => other.Seconds <= seconds) + 1, new(seconds, method, argument, guaranteed));
        return this;
    }

    internal override void Gather(Animator animator, float weight, List<WeightedClip> into) => into.Add(new(this, weight));

    private AnimationClip Add(ClipTrack track)
    {
        Tracks.Add(track);
        return this;
    }

    private Vector4[] Bake(Func<float, Vector4> value)
    {
        var samples = new Vector4[SampleCount];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = value(i / (samples.Length - 1f));
        }

        // A part that holds still needs no interpolation.
        return samples.All(sample => sample == samples[0]) ? [samples[0]] : samples;
    }
}
