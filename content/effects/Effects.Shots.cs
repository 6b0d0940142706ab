/*
 * Builds what a shot shows: the flash at the muzzle, the bullet's glow and trail, and the hit on
 * ground, metal, wood, body or head. Named runs each recipe on its template's root, where the
 * first emitter sits; later ones go on children. Cones open along the forward axis, so the effect
 * must be turned to the barrel or the surface's normal. Only the tracer streams; the others burst
 * once.
 */
namespace Valquor.Content;

public static partial class Effects
{
    private static void BuildMuzzleFlash(EffectBuilder fx)
    {
        // Runs after Flash has chosen additive blending and so replaces it: the star covers what
        // is behind it instead of adding light.
        fx.Flash(ParticleShape.Star, 0xFFB028, (0.5f, 0.65f), 0.08f).With(e => e.Blending = Blending.Transparent);
        fx.Flash(ParticleShape.Glow, 0xFF9A30, 1.2f, 0.1f).Opacity(0.7f);
        fx.Sparks(0xFFE08A, 6, (0.03f, 0.06f), (0.06f, 0.12f), (7, 13)).Cone(14);
        fx.Puffs(0xE8E4DC, 4, (0.1f, 0.16f), (0.35f, 0.6f), (1, 3)).Cone(16).Opacity(0.45f).After(0.03f);
    }

    private static void BuildTracer(EffectBuilder fx)
    {
        // At 40 a second and 0.06 s each, two or three glows overlap, so the head stays lit until
        // the stream is stopped.
        fx.Flash(ParticleShape.Glow, 0xFFC860, 0.22f, 0.06f).Stream(40);
        fx.Root.Add<Trail>(trail =>
        {
            trail.Lifetime = 0.14f;
            trail.StartWidth = 0.06f;
            trail.EndWidth = 0.01f;
            trail.Colors = new Gradient((0, Color.Rgb(0xFFFBE0)), (0.25f, Color.Rgb(0xFFD04A)), (1, Color.Rgb(0xFF7A1E) with { A = 0 }));
        });
    }

    private static void BuildGroundImpact(EffectBuilder fx)
    {
        fx.Puffs(0xF2E6CE, 8, (0.18f, 0.3f), (0.5f, 0.9f), (0.8f, 4)).Cone(32).Opacity(0.9f);
        fx.Chips(0x7A6650, 9, (0.04f, 0.09f), (0.4f, 0.7f), (2.5f, 5.5f));
        fx.Flash(ParticleShape.Star, 0xFFD9A0, 0.4f, 0.07f);
    }

    private static void BuildMetalImpact(EffectBuilder fx)
    {
        fx.Sparks(0xFFDC6A, 18, (0.03f, 0.055f), (0.2f, 0.5f), (3, 9));
        fx.Flash(ParticleShape.Star, 0xFFE6B0, 0.6f, 0.09f);
        fx.Flash(ParticleShape.Glow, 0xFFA030, 0.9f, 0.16f).Opacity(0.7f);
        fx.Puffs(0xA8ACB4, 3, (0.12f, 0.18f), (0.4f, 0.6f), (0.5f, 1.5f)).Opacity(0.55f);
    }

    private static void BuildWoodImpact(EffectBuilder fx)
    {
        fx.Chips(0xE0A860, 13, (0.06f, 0.14f), (0.45f, 0.8f), (2, 5.5f)).With(e => e.Palette = [Color.White, Color.Rgb(0xA88468)]);
        fx.Puffs(0xD8BC90, 5, (0.14f, 0.22f), (0.4f, 0.7f), (0.6f, 2.4f)).Opacity(0.8f);
        fx.Flash(ParticleShape.Star, 0xFFD9A0, 0.4f, 0.07f);
    }

    private static void BuildBodyImpact(EffectBuilder fx)
    {
        fx.Puffs(0xF4EEE6, 6, (0.11f, 0.18f), (0.25f, 0.45f), (1, 3)).Cone(65).Opacity(0.85f);
        fx.Flash(ParticleShape.Star, 0xFFC43C, 0.55f, 0.12f).With(e => e.Blending = Blending.Transparent);
        fx.Sparks(0xFF8A3C, 8, (0.035f, 0.06f), (0.15f, 0.3f), (3, 6));
    }

    private static void BuildHeadImpact(EffectBuilder fx)
    {
        // Called first, so the body hit's puffs take the root and the layers below go on children.
        BuildBodyImpact(fx);
        fx.Wave(0xFFD84A, 1.4f, 0.3f);
        // Layer sets no motion of its own beyond speed; Rise(-3, 3) gives gravity 3 and drag 3, so
        // the stars slow and drop.
        fx.Layer(ParticleShape.Star, 0xFFC820, 6, (0.14f, 0.22f), (0.4f, 0.6f), (2, 3.5f)).AllRound().Rise(-3, 3);
    }
}
