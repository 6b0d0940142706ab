namespace Valquor.Content;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>
/// Mixes a sound from layers. Each layer starts at a time, rises over its attack and dies away over its length. In a loop,
/// whatever rings past the end comes round to the start, so there is no seam.
/// </summary>
public sealed class Synth
{
    private const float EndFade = 0.004f;

    private readonly float[] _samples;
    private readonly int _rate;
    private readonly bool _loops;

    private Synth(float seconds, int rate, bool loops, int seed)
    {
        _samples = new float[(int)(seconds * rate)];
        _rate = rate;
        _loops = loops;
        Chance = new Random(seed);
    }

    /// <summary>The recipe's own chance: the same every time, and apart from the game's.</summary>
    public Random Chance { get; }

    public float Seconds => (float)_samples.Length / _rate;

    /// <summary>A one-shot whose loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Clip(string name, float seconds, Action<Synth> recipe, float peak = 0.7f) =>
        Make(name, seconds, recipe, peak, SoundClip.DefaultSampleRate, loops: false);

    /// <summary>A seamless loop. Loops are long and soft, so half the sample rate serves them.</summary>
    public static SoundClip Loop(string name, float seconds, Action<Synth> recipe, float peak = 0.6f) =>
        Make(name, seconds, recipe, peak, SoundClip.DefaultSampleRate / 2, loops: true);

    /// <summary>The frequency of a note, where 69 is the A at 440 Hz and each step a semitone.</summary>
    public static float Note(int number) => 440f * MathF.Pow(2f, (number - 69) / 12f);

    /// <summary>An oscillator, gliding to <paramref name="to"/> if given and dulled above <paramref name="cutoff"/>.</summary>
    public Synth Tone(
        float at, float length, float hertz, float gain = 1f, Wave wave = Wave.Sine, float to = 0f, float attack = 0.002f, float cutoff = 9000f)
    {
        var count = (int)(length * _rate);
        var glide = to > 0f ? Math.Pow(to / hertz, 1.0 / count) : 1.0;
        var smoothing = 1f - MathF.Exp(-MathF.Tau * cutoff / _rate);
        double phase = 0, step = hertz / _rate;
        float first = 0f, second = 0f;
        return Layer(at, length, attack, gain, _ =>
        {
            phase += step *= glide;
            phase -= (int)phase;
            first += (Oscillate(wave, (float)phase) - first) * smoothing;
            return second += (first - second) * smoothing;
        });
    }

    /// <summary>Noise in a band around <paramref name="hertz"/>, sweeping to <paramref name="to"/>; a higher <paramref name="q"/> is narrower.</summary>
    public Synth Noise(float at, float length, float hertz, float gain = 1f, float to = 0f, float q = 0.7f, float attack = 0.001f)
    {
        var glide = to > 0f ? MathF.Pow(to / hertz, 32f / (length * _rate)) : 1f;
        float band = 0f, low = 0f, g = 0f, level = 0f;
        return Layer(at, length, attack, gain, index =>
        {
            if (index % 32 == 0)
            {
                hertz *= glide;
                g = MathF.Tan(MathF.PI * MathF.Min(hertz / _rate, 0.45f));
                // A low or narrow band lets less through; make up for it, so that a gain means the same for every layer.
                level = 0.6f / MathF.Sqrt(g * q);
            }
            var passed = (band + g * (Chance.NextSingle() * 2f - 1f - low)) / (1f + g * (g + 1f / q));
            band = 2f * passed - band;
            low += 2f * g * passed;
            return passed * level;
        });
    }

    /// <summary>Struck metal or glass: partials that are no harmonics, the higher dying sooner.</summary>
    public Synth Bell(float at, float length, float hertz, float gain = 1f) =>
        Tone(at, length, hertz, gain).Tone(at, length * 0.6f, hertz * 2.76f, gain * 0.35f).Tone(at, length * 0.3f, hertz * 4.07f, gain * 0.15f);

    /// <summary>The low blow of a drum, a shot or a fall.</summary>
    public Synth Thump(float at, float length, float hertz, float gain = 1f) => Tone(at, length, hertz, gain, to: hertz * 0.3f);

    /// <summary>A small part of a mechanism snapping home.</summary>
    public Synth Clack(float at, float hertz, float gain = 1f) =>
        Noise(at, 0.05f, hertz, gain, q: 3f).Tone(at, 0.04f, hertz * 0.21f, gain * 0.5f).Bell(at, 0.07f, hertz * 0.9f, gain * 0.2f);

    /// <summary>Two detuned saws, for fanfares and pads.</summary>
    public Synth Brass(float at, float length, int note, float gain = 1f, float attack = 0.025f, float cutoff = 2600f) =>
        Tone(at, length, Note(note) * 0.997f, gain / 2f, Wave.Saw, attack: attack, cutoff: cutoff)
            .Tone(at, length, Note(note) * 1.003f, gain / 2f, Wave.Saw, attack: attack, cutoff: cutoff);

    /// <summary>Calls a layer at so many random times within a span.</summary>
    public Synth Scatter(int count, float from, float to, Action<float> layer)
    {
        for (var i = 0; i < count; i++)
            layer(Between(from, to));
        return this;
    }

    public float Between(float min, float max) => float.Lerp(min, max, Chance.NextSingle());

    /// <summary>Rounds off the peaks of what is mixed so far, which makes it denser.</summary>
    public Synth Drive(float amount)
    {
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] = MathF.Tanh(_samples[i] * amount);
        return this;
    }

    /// <summary>Adds dulled, fading reflections of what is mixed so far; <paramref name="size"/> is the first one's delay.</summary>
    public Synth Room(float size = 0.045f, float wet = 0.25f, float feedback = 0.55f)
    {
        var dry = _samples.ToArray();
        foreach (var spread in (ReadOnlySpan<float>)[1f, 1.31f, 1.73f, 2.19f])
        {
            var line = new float[(int)(size * spread * _rate)];
            var dulled = 0f;
            // A loop goes round once unheard, so that its start already holds the tail of its end.
            for (var i = 0; i < dry.Length * (_loops ? 2 : 1); i++)
            {
                dulled += (line[i % line.Length] - dulled) * 0.3f;
                line[i % line.Length] = dry[i % dry.Length] + dulled * feedback;
                if (!_loops || i >= dry.Length)
                    _samples[i % dry.Length] += dulled * wet / 2f;
            }
        }
        return this;
    }

    private static SoundClip Make(string name, float seconds, Action<Synth> recipe, float peak, int rate, bool loops) => new(name, () =>
    {
        var synth = new Synth(seconds, rate, loops, name.Aggregate(7, (seed, letter) => seed * 31 + letter));
        recipe(synth);
        return synth.Finish(peak);
    }, seconds, rate);

    private static float Oscillate(Wave wave, float phase) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
        _ => 2f * phase - 1f,
    };

    private Synth Layer(float at, float length, float attack, float gain, Func<int, float> next)
    {
        var (start, count, rise) = ((int)(at * _rate), (int)(length * _rate), MathF.Max(attack * _rate, 1f));
        for (var i = 0; i < count && (_loops || start + i < _samples.Length); i++)
        {
            var left = 1f - (i - rise) / (count - rise);
            var envelope = i < rise ? Maths.SmoothStep(0f, 1f, i / rise) : left * left * (rise > count / 10f ? 1f : left);
            _samples[(start + i) % _samples.Length] += next(i) * envelope * gain;
        }
        return this;
    }

    private float[] Finish(float peak)
    {
        for (var i = 0; !_loops && i < _samples.Length; i++)
            _samples[i] *= Maths.Clamp01(MathF.Min(i / 8f, (_samples.Length - 1 - i) / (EndFade * _rate + _samples.Length * 0.1f)));
        var scale = peak / _samples.Max(MathF.Abs);
        return Array.ConvertAll(_samples, sample => sample * scale);
    }
}
