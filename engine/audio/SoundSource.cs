namespace Valquor.Engine;

/// <summary>Plays clips. Sound runs in real time, whatever the time scale, and stops when the source is disabled.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> _voices = [];

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that it replaces.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Cut(oneShotsToo: false);
            }

            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up, 0 holds it.</summary>
    public float Pitch { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the object's place and fades with distance.</summary>
    public float Spatial { get; set; }

    /// <summary>A spatial sound is at full volume within this distance, and fades evenly to nothing at <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 80;

    public bool IsPaused { get; private set; }
    public bool IsPlaying => _voices.Count > 0 && !IsPaused;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Cut(oneShotsToo: false);
        IsPaused = false;
        Begin(Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    public void Stop() => Cut(oneShotsToo: true);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>How loud this source is in the left (x) and right (y) ear of a listener.</summary>
    public Vector2 GainAt(Transform? listener)
    {
        var gain = new Vector2(Mute ? 0 : Volume);
        if (Spatial <= 0 || listener is null)
        {
            return gain;
        }

        var offset = Transform.Position - listener.Position;
        var distance = offset.Length();
        var nearness = 1 - Math.Clamp((distance - MinDistance) / MathF.Max(MaxDistance - MinDistance, 0.001f), 0, 1);
        var side = 0.7f * Vector3.Dot(offset, Vector3.Transform(Vector3.UnitX, listener.Rotation)) / MathF.Max(distance, 1);
        return gain * Vector2.Lerp(Vector2.One, Vector2.Min(new Vector2(1 - side, 1 + side), Vector2.One) * nearness, Spatial);
    }

    internal void Forget(Voice voice) => _voices.Remove(voice);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Begin(SoundClip? clip, float volume, bool isOneShot)
    {
        if (clip is not null && IsActiveAndEnabled)
        {
            var voice = new Voice(this, clip, volume, isOneShot);
            _voices.Add(voice);
            Sounds.Begin(voice);
        }
    }

    private void Cut(bool oneShotsToo)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (oneShotsToo || !_voices[i].IsOneShot)
            {
                _voices[i].WasCut = true;
                Sounds.End(_voices[i]);
            }
        }
    }
}
