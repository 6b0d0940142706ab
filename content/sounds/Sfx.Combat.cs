/*
 * Holds the combat and world sounds as recipes, chains of layers that Clip or Loop runs on a
 * Synth. Order matters in a chain, since Drive and Room change only what was mixed before them.
 * The loudest sample is scaled to the peak at the end, so gains set the balance of the layers and
 * how hard Drive presses them, not the final loudness. Random values are seeded from the clip's
 * name, so renaming a clip changes its noise. Shot, Blast and Step each turn a few numbers into a
 * family of related sounds.
 */
using static Valquor.Content.Synth;

namespace Valquor.Content;

/// <summary>Every sound effect. A clip's samples are made when it is first heard.</summary>
public static partial class Sfx
{
    public static readonly SoundClip RifleShot = Shot("rifle", 1.3f, 150, 1900);
    public static readonly SoundClip RifleShot2 = Shot("rifle 2", 1.3f, 135, 1650);
    public static readonly SoundClip PistolShot = Shot("pistol", 0.6f, 240, 2800);
    /// <summary>
    /// The lower peak keeps this shot under the others, which take Shot's default of 0.85.
    /// </summary>
    public static readonly SoundClip EnemyShot = Shot("enemy shot", 0.7f, 190, 1100, peak: 0.5f);
    public static readonly SoundClip TankShot = Shot("tank shot", 1.8f, 80, 600);

    public static readonly SoundClip SilencedShot = Clip("silenced", 0.35f, s => s
        .Noise(0, 0.16f, 3200, to: 700, q: 1.4f).Thump(0, 0.12f, 320, 0.9f).Clack(0.07f, 2600, 0.35f).Drive(1.6f).Room(0.02f, 0.15f));

    public static readonly SoundClip RocketLaunch = Clip("rocket", 1.2f, s => s
        .Thump(0, 0.3f, 130).Noise(0, 1.2f, 500, 0.8f, to: 2400, attack: 0.08f).Drive(1.5f));

    public static readonly SoundClip BowRelease = Clip("bow", 0.4f, s => s
        .Tone(0, 0.3f, 190, wave: Wave.Saw, to: 140, cutoff: 900).Noise(0.02f, 0.3f, 1800, 0.4f, to: 4500, q: 2, attack: 0.04f));

    /// <summary>
    /// The band falls from 4200 to 900 Hz while the volume swells for the first 0.15 s and then
    /// dies, which gives the impression of something passing.
    /// </summary>
    public static readonly SoundClip BulletFly = Clip("bullet fly", 0.5f, s => s.Noise(0, 0.5f, 4200, to: 900, q: 5, attack: 0.15f), 0.4f);

    /// <summary>
    /// The unnamed arguments after Wave.Saw are the target pitch, attack and cutoff: the tone
    /// slides from 440 down to 70 Hz over two seconds.
    /// </summary>
    public static readonly SoundClip BulletTime = Clip("bullet time", 2.2f, s => s
        .Thump(0, 1.2f, 95).Noise(0, 2.2f, 2200, 0.45f, to: 180, q: 2.5f, attack: 0.25f).Tone(0, 2f, 440, 0.12f, Wave.Saw, 70, 0.2f, 900).Room(0.09f));

    /// <summary>
    /// The last clack ends by 0.38 s, before the closing fade of a one-shot, which takes the last
    /// tenth of the clip and 4 ms more, here from about 0.4 s.
    /// </summary>
    public static readonly SoundClip Bolt = Clip("bolt", 0.45f, s => s
        .Clack(0, 1900).Noise(0.04f, 0.12f, 2400, 0.25f, to: 3600, q: 3, attack: 0.05f).Clack(0.17f, 2700, 0.7f).Clack(0.31f, 1600), 0.5f);

    public static readonly SoundClip MagazineOut = Clip("magazine out", 0.4f, s => s
        .Clack(0, 2900, 0.7f).Noise(0.05f, 0.2f, 1900, 0.35f, to: 1100, q: 3, attack: 0.06f).Clack(0.24f, 1300, 0.5f), 0.5f);

    /// <summary>
    /// The scrape lasts exactly until 0.12 s, where the clack and thump land. Its band rises, where
    /// that of MagazineOut falls.
    /// </summary>
    public static readonly SoundClip MagazineIn = Clip("magazine in", 0.35f, s => s
        .Noise(0, 0.12f, 1200, 0.3f, to: 2100, q: 3, attack: 0.06f).Clack(0.12f, 1500).Thump(0.12f, 0.1f, 210, 0.7f).Clack(0.15f, 3100, 0.5f), 0.55f);

    public static readonly SoundClip PistolReload = Clip("pistol reload", 0.9f, s => s
        .Clack(0, 3400, 0.6f).Clack(0.36f, 1900).Thump(0.36f, 0.08f, 260, 0.6f).Clack(0.64f, 2800, 0.7f).Clack(0.73f, 2200), 0.5f);

    public static readonly SoundClip Swap = Clip("swap", 0.4f, s => s
        .Noise(0, 0.25f, 900, 0.5f, to: 2200, attack: 0.1f).Clack(0.2f, 2100, 0.8f).Clack(0.27f, 3000, 0.5f), 0.45f);

    public static readonly SoundClip Scope = Clip("scope", 0.3f, s => s
        .Noise(0, 0.22f, 700, 0.5f, to: 2600, q: 2, attack: 0.12f).Clack(0.18f, 3800, 0.4f), 0.3f);

    public static readonly SoundClip NightVision = Clip("night vision", 0.9f, s => s
        .Clack(0, 2400).Tone(0.03f, 0.85f, 1400, 0.3f, to: 6500, attack: 0.1f), 0.3f);

    public static readonly SoundClip Footstep = Step("footstep", 950);
    public static readonly SoundClip Footstep2 = Step("footstep 2", 1250);

    public static readonly SoundClip BodyHit = Clip("body hit", 0.25f, s => s.Thump(0, 0.2f, 190).Noise(0, 0.09f, 800, 0.7f, to: 300).Drive(2));

    /// <summary>
    /// The tone at 2349 Hz lies about 1.5 times above the bell's 1568, a clean fifth that makes the
    /// hit ring out over the bell's own inharmonic partials.
    /// </summary>
    public static readonly SoundClip HeadHit = Clip("head hit", 0.7f, s => s
        .Thump(0, 0.14f, 280).Noise(0, 0.05f, 3000, 0.7f).Bell(0.01f, 0.65f, 1568, 0.55f).Tone(0.01f, 0.5f, 2349, 0.25f));

    public static readonly SoundClip MetalHit = Clip("metal hit", 0.55f, s => s
        .Clack(0, 3000).Bell(0, 0.5f, 640, 0.7f).Bell(0, 0.3f, 1130, 0.5f).Tone(0.02f, 0.35f, 3600, 0.15f, to: 1700));

    /// <summary>
    /// Scatter's callback adds to the same synth as the chain. Noise and Scatter draw from one
    /// random sequence, so changing the length of the first noise also moves the random times after
    /// it.
    /// </summary>
    public static readonly SoundClip WoodHit = Clip("wood hit", 0.3f, s => s
        .Noise(0, 0.12f, 520, q: 5).Tone(0, 0.1f, 240, 0.7f).Scatter(5, 0.02f, 0.18f, at => s.Noise(at, 0.03f, 2200, 0.25f, q: 2)));

    public static readonly SoundClip StoneHit = Clip("stone hit", 0.4f, s => s
        .Noise(0, 0.08f, 2100).Thump(0, 0.08f, 260, 0.6f).Scatter(9, 0.05f, 0.33f, at => s.Noise(at, 0.025f, 3400, 0.16f, q: 3)), 0.55f);

    public static readonly SoundClip GroundHit = Clip("ground hit", 0.3f, s => s.Thump(0, 0.12f, 150).Noise(0, 0.28f, 1100, 0.5f, to: 450), 0.5f);

    /// <summary>
    /// Shards get softer the later they fall: gain 0.35 at the start and 0.175 at 0.5 s. The factor
    /// stays positive because the times end well before 1.
    /// </summary>
    public static readonly SoundClip GlassHit = Clip("glass hit", 0.8f, s => s
        .Noise(0, 0.15f, 5200).Scatter(16, 0, 0.5f, at => s.Bell(at, 0.2f, s.Between(2200, 4600), 0.35f * (1 - at))), 0.55f);

    public static readonly SoundClip Pop = Clip("pop", 0.15f, s => s.Noise(0, 0.05f, 1500).Thump(0, 0.08f, 700));

    public static readonly SoundClip BodyFall = Clip("body fall", 0.5f, s => s
        .Thump(0, 0.25f, 120).Noise(0, 0.2f, 500, 0.4f).Thump(0.17f, 0.2f, 100, 0.6f).Clack(0.2f, 1500, 0.2f), 0.5f);

    public static readonly SoundClip Explosion = Blast("explosion", 2.4f, 95);
    public static readonly SoundClip SmallExplosion = Blast("small explosion", 1.3f, 140);

    /// <summary>
    /// Spark gain runs from 0.77 at the start to 0.07 at one second, so the span given to Scatter
    /// must stay below 1.1 s to keep it positive.
    /// </summary>
    public static readonly SoundClip ElectricBlast = Clip("electric blast", 1.4f, s => s
        .Thump(0, 0.6f, 120).Noise(0, 0.9f, 1800, 0.7f, to: 250).Tone(0, 1.2f, 100, 0.6f, Wave.Saw)
        .Scatter(26, 0, 1f, at => s.Noise(at, 0.035f, s.Between(3000, 7000), 0.7f * (1.1f - at), q: 2)).Drive(2).Room(), 0.85f);

    public static readonly SoundClip Fire = Clip("fire", 1.3f, s => s
        .Noise(0, 1.3f, 260, to: 700, attack: 0.15f).Scatter(22, 0.05f, 1.1f, at => s.Noise(at, 0.015f, 3200, 0.4f)), 0.55f);

    public static readonly SoundClip TrapSnap = Clip("trap", 0.6f, s => s.Clack(0, 2400, 0.5f).Clack(0.06f, 1300).Bell(0.06f, 0.5f, 470).Thump(0.06f, 0.15f, 200));

    public static readonly SoundClip Crash = Clip("crash", 1.2f, s => s
        .Thump(0, 0.6f, 90).Noise(0, 0.7f, 700, 0.7f, to: 200).Scatter(8, 0.03f, 0.7f, at => s.Bell(at, 0.25f, s.Between(200, 700), 0.25f)).Drive(1.8f).Room());

    public static readonly SoundClip Beep = Clip("beep", 0.12f, s => s.Tone(0, 0.12f, 1760, wave: Wave.Square, attack: 0.015f, cutoff: 4000), 0.3f);

    public static readonly SoundClip Alert = Clip("alert", 1.5f, s =>
    {
        // The sweeps start at 0, 0.45 and 0.9 s and last 0.5 s, so each runs 0.05 s into the next
        // and the alarm has no gaps.
        for (var i = 0; i < 3; i++)
            s.Tone(i * 0.45f, 0.5f, 560, wave: Wave.Saw, to: 900, attack: 0.25f, cutoff: 1800);
        // Stays outside the loop: called on each pass, it would also echo the earlier echoes.
        s.Room(0.08f);
    }, 0.4f);

    public static readonly SoundClip Hurt = Clip("hurt", 0.35f, s => s.Thump(0, 0.3f, 130).Noise(0, 0.2f, 420, 0.6f, to: 160).Drive(2.5f));

    public static readonly SoundClip Heal = Clip("heal", 0.9f, s => s.Noise(0, 0.5f, 3000, 0.2f, to: 6000, attack: 0.2f).Run(0, 0.08f, 72, 76, 79, 84).Room(), 0.5f);

    /// <summary>
    /// One turn of 0.85 s is one double beat, about 71 a minute, so the length sets the pulse.
    /// </summary>
    public static readonly SoundClip Heartbeat = Loop("heartbeat", 0.85f, s => s.Thump(0.02f, 0.24f, 105).Thump(0.27f, 0.24f, 90, 0.7f).Drive(1.8f));

    public static readonly SoundClip Rotor = Loop("rotor", 1.5f, s =>
    {
        // Eighteen pulses at twelve a second fill the 1.5 s exactly, which keeps the rhythm even
        // across the seam. The hiss of the last pulse, begun at 1.42 s, rings 0.22 s into the
        // start.
        for (var i = 0; i < 18; i++)
            s.Noise(i / 12f, 0.1f, 260, attack: 0.01f).Thump(i / 12f, 0.08f, 110, 0.7f).Noise(i / 12f, 0.3f, 2300, 0.06f, q: 6, attack: 0.1f);
    });

    public static readonly SoundClip Engine = Loop("engine", 1.5f, s =>
    {
        // Forty-two strokes at 28 a second also fill 1.5 s exactly, so count, rate and length must
        // change together. The random gain makes the strokes uneven.
        for (var i = 0; i < 42; i++)
            s.Tone(i / 28f, 0.07f, 84, s.Between(0.7f, 1f), Wave.Saw, cutoff: 420).Noise(i / 28f, 0.05f, 300, 0.2f);
    }, 0.45f);

    /// <summary>
    /// The crack and body go through Drive together, and the quiet tail is added after it so that
    /// it stays soft. At 1.3 s and a crack of 1900, the body lasts 0.29 s and the tail 1.17 s,
    /// sweeping from 633 to 160 Hz. The tail fits in the clip from 0.3 s upwards.
    /// </summary>
    private static SoundClip Shot(string name, float seconds, float body, float crack, float peak = 0.85f) => Clip(name, seconds, s => s
        .Noise(0, 0.03f, crack * 2.5f, 1.2f).Noise(0, seconds * 0.2f, crack, 1.3f, to: crack / 4).Thump(0, seconds * 0.22f, body, 1.4f)
        .Drive(2.2f).Noise(0.03f, seconds * 0.9f, crack / 3, 0.2f, to: 160).Room(0.07f, 0.3f), peak);

    /// <summary>
    /// Debris falls between 0.2 s and 70 % of the length, up to 1.68 s for the 2.4 s blast. Drive
    /// comes after it, so that it is pressed into the rumble instead of standing apart.
    /// </summary>
    private static SoundClip Blast(string name, float seconds, float body) => Clip(name, seconds, s => s
        .Noise(0, 0.12f, 2200).Thump(0, seconds * 0.5f, body, 1.6f).Noise(0, seconds, 800, 1.3f, to: 55)
        .Scatter(14, 0.2f, seconds * 0.7f, at => s.Noise(at, 0.05f, s.Between(700, 2600), 0.1f, q: 2)).Drive(2).Room(0.08f, 0.3f), 0.9f);

    /// <summary>
    /// A heel thump, then a scuff from 0.05 s at twice the grit's pitch, so one number sets the
    /// character of the ground.
    /// </summary>
    private static SoundClip Step(string name, float grit) =>
        Clip(name, 0.18f, s => s.Thump(0, 0.07f, 130).Noise(0, 0.08f, grit, 0.45f).Noise(0.05f, 0.11f, grit * 2, 0.2f, attack: 0.02f), 0.3f);
}
