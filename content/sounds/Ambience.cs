/*
 * Synthesises a looping background clip for each setting and serves it by the setting's name. Bed
 * layers gusts of wind, adds the setting's own sounds through a callback, and applies Room over
 * the result. Most callbacks use NowAndThen to spread a few events over the loop. The clips are
 * made once, when the class is initialised.
 */
namespace Valquor.Content;

/// <summary>The quiet bed of sound under each setting.</summary>
public static class Ambience
{
    private const float Seconds = 14f;

    /// <summary>
    /// Keys are the clip names, so they must be unique: a duplicate makes ToDictionary throw and
    /// the class fail to initialise. Random pitches are drawn inside the callbacks, so each event
    /// gets its own.
    /// </summary>
    private static readonly Dictionary<string, SoundClip> _bySetting = new[]
    {
        Bed("Desert", 520, s => s.Tone(6, 0.9f, 2300, 0.08f, Wave.Triangle, 1500, 0.15f)),
        Bed("Bridge", 330, s => NowAndThen(s, 5, at => s.Noise(at, 2.4f, 1400, 0.3f, to: 600, attack: 0.9f).Tone(at, 0.3f, 1500, 0.08f, to: 1050, attack: 0.05f))),
        Bed("Cephe", 260, s => NowAndThen(s, 6, at => s.Thump(at, 1.4f, 70, 0.8f).Noise(at, 1.8f, 180, 0.5f, to: 60))),
        Bed("Factory", 140, s => NowAndThen(s, 12, at => s.Bell(at, 0.9f, s.Between(170, 420), 0.16f).Tone(at, 4, 100, 0.08f, Wave.Saw, attack: 1.5f, cutoff: 300))),
        Bed("Forest", 1500, s => NowAndThen(s, 7, at => Chirps(s, at, s.Between(2400, 3900)))),
        Bed("Office", 240, s => NowAndThen(s, 3, at => s.Tone(at, 0.45f, s.Between(330, 440), 0.07f, Wave.Square, attack: 0.06f, cutoff: 900))),
        Bed("Police", 210, s => NowAndThen(s, 4, at => s.Tone(at, 1.5f, 620, 0.07f, to: 940, attack: 0.7f).Tone(at + 1, 1.5f, 940, 0.07f, to: 620, attack: 0.4f))),
        Bed("Subway", 170, s => NowAndThen(s, 9, at => s.Noise(at, 0.14f, 420, 0.4f, q: 4).Noise(at + 0.17f, 0.14f, 380, 0.4f, q: 4))),
        Bed("Waste", 400, s => NowAndThen(s, 4, at => s.Tone(at, 0.8f, s.Between(240, 380), 0.08f, Wave.Saw, 300, 0.3f, 1100))),
        Bed("Winter", 750, s => NowAndThen(s, 4, at => s.Noise(at, 4, s.Between(600, 900), 0.4f, to: 1200, q: 18, attack: 1.8f))),
    }.ToDictionary(clip => clip.Name);

    public static IEnumerable<SoundClip> All => _bySetting.Values;

    /// <summary>
    /// The name must match a key exactly, case included; an unknown one throws
    /// KeyNotFoundException.
    /// </summary>
    public static SoundClip Of(string setting) => _bySetting[setting];

    private static SoundClip Bed(string setting, float wind, Action<Synth> life) => Synth.Loop(setting, Seconds, s =>
    {
        // Seven gusts start two seconds apart and last six, so up to three overlap and the wind
        // has no gaps. Each starts at 0.7 to 1.3 times the wind pitch and drifts back to it.
        for (var at = 0f; at < Seconds; at += 2f)
            s.Noise(at, 6f, wind * s.Between(0.7f, 1.3f), s.Between(0.2f, 0.4f), to: wind, q: 1.2f, attack: 2.5f);
        life(s);
        s.Room(0.11f, 0.3f);
    }, 0.25f);

    private static void NowAndThen(Synth synth, int times, Action<float> layer) => synth.Scatter(times, 0, Seconds, layer);

    /// <summary>
    /// Three short notes at one pitch, each rising by 1.3, as from 3000 to 3900. Steps of 0.13
    /// leave 0.03 of silence between notes of 0.1.
    /// </summary>
    private static void Chirps(Synth synth, float at, float hertz)
    {
        for (var i = 0; i < 3; i++)
            synth.Tone(at + i * 0.13f, 0.1f, hertz, 0.3f, to: hertz * 1.3f, attack: 0.02f);
    }
}
