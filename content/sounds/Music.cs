/*
 * Builds looping tracks from short text patterns: Compose walks 256 sixteenth steps and lets the
 * chords and patterns decide which layers are mixed in at each. Patterns repeat by their own
 * length while the chord changes every two bars, so the same digits sound at new pitches as the
 * harmony moves. The echo is added last, because Room reflects only what is already mixed.
 */
using static Valquor.Content.Synth;

namespace Valquor.Content;

/// <summary>The music: loops of sixteen bars over four chords, sparse in the first half and fuller in the second.</summary>
public static class Music
{
    private const int Bars = 16;
    private const int StepsPerBar = 16;

    private static readonly int[] _minorScale = [0, 2, 3, 5, 7, 8, 10];

    public static readonly SoundClip Menu = Compose("menu", 104, key: 45, chords: [2, 6, 0, 5],
        drums: "k...s..kk...s.h.", bass: "0..0..4.0..0.4..", tune: "4..2..4.7...6.4.2..4..2.0.......");

    public static readonly SoundClip Patrol = Compose("patrol", 92, key: 38, chords: [0, 0, 5, 4],
        drums: "k..h..k.h.h.s..h", bass: "0.0...0.0...0.4.", tune: "0.....2.4.......3...2...0.......");

    public static readonly SoundClip Ambush = Compose("ambush", 112, key: 40, chords: [0, 5, 3, 4],
        drums: "k.h.s.hkk.h.s.hh", bass: "0.00.0.00.0.7.4.", tune: "7...4...2.4.....7...9...7.4.2...");

    public static readonly SoundClip Nightfall = Compose("nightfall", 80, key: 36, chords: [0, 3, 0, 6],
        drums: "k.....h...k...h.", bass: "0.....0...4.....", tune: "4.......7...6...4.......2.......");

    /// <summary>
    /// Must stay below the tracks it lists: static initialisers run in textual order, and a list
    /// made earlier would hold nulls.
    /// </summary>
    public static IReadOnlyList<SoundClip> LevelTracks { get; } = [Patrol, Ambush, Nightfall];

    /// <summary>Patterns have one character a sixteenth: k, s and h are kick, snare and hat; a digit is scale steps above the chord's root.</summary>
    private static SoundClip Compose(string name, float tempo, int key, int[] chords, string drums, string bass, string tune)
    {
        // A beat is 60 / tempo seconds and a step a quarter of that: at tempo 80 a step is 0.1875
        // s and the loop 48 s.
        var step = 15f / tempo;
        return Loop(name, Bars * StepsPerBar * step, s =>
        {
            for (var i = 0; i < Bars * StepsPerBar; i++)
            {
                var (at, bar) = (i * step, i / StepsPerBar);
                var root = chords[bar / 2 % chords.Length];
                // Steps past the seventh wrap into the next octave: key 45, root 5 and degree 4
                // make step 9, which is scale entry 2 (3 semitones) and one octave up, so 45 + 3 +
                // 12 = 60.
                int Pitch(int degree, int octave) => key + _minorScale[(root + degree) % 7] + 12 * ((root + degree) / 7 + octave);

                if (i % (2 * StepsPerBar) == 0)
                {
                    // The chord sounds for 44 steps but is replaced after 32, so neighbours
                    // overlap by 12 and the last one runs over into the loop's start.
                    foreach (var degree in (int[])[0, 2, 4])
                        s.Brass(at, 44 * step, Pitch(degree, 1), 0.2f, attack: 10 * step, cutoff: 750);
                }
                if (bass[i % bass.Length] is not '.' and var low)
                    s.Tone(at, 3 * step, Note(Pitch(low - '0', 0)), 0.55f, Wave.Saw, attack: 0.008f, cutoff: 380);
                if (bar >= Bars / 2 && tune[i % tune.Length] is not '.' and var high)
                    s.Tone(at, 7 * step, Note(Pitch(high - '0', 2)), 0.3f, Wave.Triangle, attack: 0.01f, cutoff: 2500);
                // Until the tune enters at bar 8, the offbeats climb the chord in threes: steps 2,
                // 6, 10 and 14 give degrees 0, 2, 4 and 0.
                if (bar < Bars / 2 && i % 4 == 2)
                    s.Tone(at, 3 * step, Note(Pitch(i / 4 % 3 * 2, 2)), 0.1f, Wave.Triangle, attack: 0.005f);
                Drum(s, at, drums[i % drums.Length], bar < Bars / 4 ? 0.6f : 1f);
            }
            s.Room(step * 1.5f, 0.22f, 0.4f);
        });
    }

    private static void Drum(Synth synth, float at, char drum, float gain)
    {
        if (drum == 'k')
            synth.Thump(at, 0.3f, 125, 0.7f * gain);
        else if (drum == 's')
            synth.Noise(at, 0.2f, 1900, 0.25f * gain).Tone(at, 0.1f, 190, 0.2f * gain);
        else if (drum == 'h')
            synth.Noise(at, 0.05f, 7500, 0.14f * gain, q: 1.5f);
    }
}
