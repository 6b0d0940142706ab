/*
 * Holds the sounds of menus, rewards and results, built from the same kind of layer chains as the
 * combat sounds. Blip makes the short interface sounds from a start and an end pitch, and Run
 * strings bells into the melodies. Melodies and chords are written as note numbers, where a step
 * of 12 is an octave, while single tones are given in hertz.
 */
using static Valquor.Content.Synth;

namespace Valquor.Content;

public static partial class Sfx
{
    public static readonly SoundClip Click = Blip("click", 880, 620);
    /// <summary>
    /// Open slides up exactly an octave, from 520 to 1040 Hz, and Close slides down one, so the
    /// pair sounds like opposites.
    /// </summary>
    public static readonly SoundClip Open = Blip("open", 520, 1040, 0.13f);
    public static readonly SoundClip Close = Blip("close", 780, 390, 0.13f);
    public static readonly SoundClip Tab = Blip("tab", 660, 740);
    public static readonly SoundClip Tick = Blip("tick", 1700, 1500, 0.04f);

    public static readonly SoundClip Locked = Clip("locked", 0.3f, s => s
        .Tone(0, 0.12f, 185, wave: Wave.Square, cutoff: 900).Tone(0.12f, 0.18f, 147, wave: Wave.Square, cutoff: 900), 0.4f);

    public static readonly SoundClip Whoosh = Clip("whoosh", 0.35f, s => s.Noise(0, 0.35f, 500, to: 2800, q: 1.5f, attack: 0.14f), 0.3f);

    public static readonly SoundClip Coin = Clip("coin", 0.4f, s => s.Bell(0, 0.1f, Note(91), 0.7f).Bell(0.06f, 0.34f, Note(96)), 0.4f);

    /// <summary>
    /// Notes 93 and 100 ring together, a fifth apart, once both clacks have started; the upper has
    /// half the gain, so it colours the lower one.
    /// </summary>
    public static readonly SoundClip Purchase = Clip("purchase", 0.8f, s => s
        .Clack(0, 1500, 0.7f).Clack(0.07f, 2100, 0.6f).Bell(0.13f, 0.65f, Note(93)).Bell(0.13f, 0.6f, Note(100), 0.5f).Room(), 0.5f);

    public static readonly SoundClip Collect = Clip("collect", 0.7f, s => s.Run(0, 0.06f, 79, 84, 88, 91).Room(), 0.5f);

    public static readonly SoundClip Video = Clip("video", 0.5f, s => s.Run(0, 0.08f, 74, 81).Room(), 0.45f);

    /// <summary>
    /// The unnamed arguments after Wave.Saw are target pitch, attack and cutoff: the saw climbs two
    /// octaves, 260 to 1040 Hz, and the bells start before it ends.
    /// </summary>
    public static readonly SoundClip Upgrade = Clip("upgrade", 1f, s => s
        .Clack(0, 1800).Clack(0.08f, 2300).Tone(0.05f, 0.35f, 260, 0.4f, Wave.Saw, 1040, 0.2f, 2400).Run(0.25f, 0.07f, 79, 84, 91).Room(), 0.55f);

    public static readonly SoundClip Reward = Clip("reward", 1.4f, s => s
        .Run(0, 0.07f, 72, 76, 79, 84, 88, 91, 96).Brass(0.3f, 1f, 60, 0.4f).Brass(0.3f, 1f, 67, 0.4f).Room(0.06f), 0.55f);

    public static readonly SoundClip ChestDrop = Clip("chest drop", 0.5f, s => s.Thump(0, 0.3f, 130).Noise(0, 0.15f, 420, 0.7f, q: 4).Clack(0.1f, 1700, 0.3f));

    public static readonly SoundClip ChestShake = Clip("chest shake", 0.6f, s => s
        .Scatter(9, 0, 0.45f, at => s.Noise(at, 0.07f, s.Between(350, 600), q: 5).Clack(at, 2000, 0.2f)), 0.5f);

    public static readonly SoundClip ChestOpen = Clip("chest open", 1.5f, s => s
        .Clack(0, 1400).Tone(0.04f, 0.3f, 110, 0.35f, Wave.Saw, 190, 0.1f, 1200).Run(0.3f, 0.05f, 76, 79, 83, 88, 91, 95, 100).Room(0.06f), 0.55f);

    /// <summary>
    /// Two heartbeats, then a noise that swells until 0.65 s, so the first bell at 0.55 s comes in
    /// near its height.
    /// </summary>
    public static readonly SoundClip Revive = Clip("revive", 1.5f, s => s
        .Thump(0, 0.25f, 105).Thump(0.25f, 0.25f, 95).Noise(0.2f, 0.8f, 400, 0.25f, to: 4000, attack: 0.45f).Run(0.55f, 0.09f, 69, 76, 81, 85).Room(), 0.55f);

    public static readonly SoundClip Fanfare = Clip("fanfare", 2.4f, s =>
    {
        s.Brass(0, 0.25f, 62).Brass(0.14f, 0.25f, 67).Brass(0.28f, 0.25f, 69).Brass(0.42f, 0.45f, 71).Brass(0.7f, 0.25f, 69);
        // The attack is just over a tenth of the length, which makes Layer use its slower fall:
        // halfway down the chord still has a quarter of its level instead of an eighth.
        foreach (var note in (int[])[55, 62, 67, 71, 74])
            s.Brass(0.86f, 1.5f, note, 0.55f, attack: 0.16f);
        s.Thump(0.86f, 0.5f, 120).Noise(0.86f, 1.2f, 7000, 0.2f).Room(0.06f);
    }, 0.6f);

    /// <summary>
    /// The notes step down as their cutoffs drop, so the phrase also darkens. The last two are an
    /// octave apart and end exactly with the clip.
    /// </summary>
    public static readonly SoundClip Defeat = Clip("defeat", 2.2f, s => s
        .Brass(0, 0.6f, 57, cutoff: 1200).Brass(0.35f, 0.6f, 53, cutoff: 1100).Brass(0.7f, 1.5f, 50, attack: 0.16f, cutoff: 900)
        .Brass(0.7f, 1.5f, 38, attack: 0.16f, cutoff: 600).Thump(0.7f, 0.8f, 90).Room(0.07f), 0.55f);

    public static readonly SoundClip BossSting = Clip("boss", 2f, s => s
        .Thump(0, 0.9f, 100, 1.4f).Brass(0, 1.9f, 38, cutoff: 900).Brass(0, 1.9f, 44, cutoff: 900).Noise(0, 1.2f, 5000, 0.15f).Drive(1.4f).Room(0.08f));

    /// <summary>
    /// A noise of 12 ms at the front gives the glide a tap; the glide itself spans the whole clip.
    /// </summary>
    private static SoundClip Blip(string name, float from, float to, float seconds = 0.09f) =>
        Clip(name, seconds, s => s.Tone(0, seconds, from, wave: Wave.Triangle, to: to).Noise(0, 0.012f, 3500, 0.25f), 0.4f);

    /// <summary>Chimes one note after another.</summary>
    private static Synth Run(this Synth synth, float at, float gap, params int[] notes)
    {
        // Notes ring for half a second whatever the gap, so they overlap. In a one-shot the clip's
        // end cuts them: the second note of Video starts at 0.08 s and stops at 0.5 instead of
        // 0.58.
        for (var i = 0; i < notes.Length; i++)
            synth.Bell(at + i * gap, 0.5f, Note(notes[i]), 0.6f);
        return synth;
    }
}
