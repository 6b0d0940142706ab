namespace Valquor.Engine;

/// <summary>
/// Mixes what is sounding into stereo samples. The main thread calls <see cref="Update"/> each frame; the sound device's thread
/// calls <see cref="Mix"/>, and sees only the copy of each voice's settings that was taken then.
/// </summary>
public sealed class SoundMixer : IDisposable
{
    public const int SampleRate = 44100;

    // Volume changes are spread over 6 ms, or they would click.
    private const float GainStep = 1f / 256;

    private readonly List<Channel> _channels = [];
    private readonly Lock _gate = new();
    private float _headroom = 1;

    public SoundMixer() => Sounds.Began += Begin;

    /// <param name="held">Holds every sound where it is, as when the game is in the background.</param>
    public void Update(bool held)
    {
        var listener = Camera.Main?.Transform;
        lock (_gate)
        {
            foreach (var channel in _channels)
            {
                channel.Follow(listener, held);
            }
        }
    }

    /// <summary>Fills the buffer with the next frames: x is left, y is right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                if (!_channels[i].AddTo(frames))
                {
                    _channels.RemoveAt(i);
                }
            }
        }

        // Many loud sounds at once turn the whole mix down for a moment instead of clipping.
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _headroom = MathF.Min(_headroom + 3f / SampleRate, 1 / MathF.Max(peak, 1));
            frame *= _headroom;
        }
    }

    public void Dispose() => Sounds.Began -= Begin;

    private void Begin(Voice voice)
    {
        var clip = voice.Clip;
        var channel = new Channel(voice, clip.IsLoaded ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples));
        lock (_gate)
        {
            _channels.Add(channel);
        }
    }

    private sealed class Channel(Voice voice, Task<float[]> loading)
    {
        private float[]? _samples;
        private double _position;
        private double _step;
        private Vector2 _gain;
        private Vector2 _wanted;
        private bool _loops;
        private bool _held;
        private bool _ended;

        public void Follow(Transform? listener, bool held)
        {
            if (loading.IsFaulted && !_ended)
            {
                Faults.Report(loading.Exception.GetBaseException());
            }

            _ended = voice.WasCut || loading.IsFaulted;
            _held = held || voice.Source.IsPaused || voice.Source.Pitch <= 0;
            _loops = voice.Loops;
            _step = (double)MathF.Max(voice.Source.Pitch, 0) * voice.Clip.SampleRate / SampleRate;
            if (_ended || _held)
            {
                _wanted = Vector2.Zero;
            }
            else if (voice.Source.Exists())
            {
                _wanted = voice.Source.GainAt(listener) * voice.Volume;
            }

            if (_samples is null && loading.IsCompletedSuccessfully)
            {
                _samples = loading.Result;
                _gain = _wanted;
            }
        }

        /// <summary>False once there is nothing more to play.</summary>
        public bool AddTo(Span<Vector2> frames)
        {
            if (_samples is not { } samples || (_ended || _held) && _gain == Vector2.Zero)
            {
                return !_ended;
            }

            foreach (ref var frame in frames)
            {
                if (_position >= samples.Length)
                {
                    if (!_loops || samples.Length == 0)
                    {
                        return false;
                    }

                    _position %= samples.Length;
                }

                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : 0;
                _gain += Vector2.Clamp(_wanted - _gain, new Vector2(-GainStep), new Vector2(GainStep));
                frame += _gain * float.Lerp(samples[index], next, (float)(_position - index));
                _position += _step;
            }

            return true;
        }
    }
}
