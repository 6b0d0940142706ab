/*
 * Builds lasting smoke and fire and two explosions, each recipe run on the root of a template that
 * Named makes. Each call adds one layer, the first on the root and the rest on children, and the
 * chained calls then overwrite the preset's values. Stream without a time loops until stopped, as
 * in smoke and fire; with a time it ends by itself.
 */
namespace Valquor.Content;

public static partial class Effects
{
    private static void BuildSmoke(EffectBuilder fx) =>
        fx.Puffs(0x6A6A70, 1, (0.35f, 0.55f), (1.8f, 2.6f), (0.1f, 0.5f)).AllRound(0.2f).Rise(1.9f, 1.1f).Grow(3.2f).Opacity(0.75f).Stream(9);

    private static void BuildFire(EffectBuilder fx)
    {
        fx.Flames(3, (0.45f, 0.7f), (0.5f, 0.85f), (0.1f, 0.6f)).AllRound(0.28f).Rise(6.5f, 2).Grow(0.35f).Stream(30);
        // A count of 0 leaves out the opening burst, so these puffs come only from the stream, 4 a
        // second.
        fx.Puffs(0x4A4648, 0, (0.2f, 0.32f), (1.2f, 1.8f), (0.1f, 0.4f)).AllRound(0.15f).Rise(3.2f, 1.4f).Grow(3.4f).Opacity(0.5f).Stream(4);
        fx.Sparks(0xFFC04A, 0, (0.03f, 0.05f), (0.6f, 1.1f), (0.5f, 1.6f)).AllRound(0.3f).Rise(4, 1.5f).Stream(7);
        fx.Flash(ParticleShape.Glow, 0xFF7A20, (1.8f, 2.2f), 0.3f).Opacity(0.22f).Stream(7);
    }

    private static void BuildBlast(EffectBuilder fx)
    {
        fx.Flames(24, (0.9f, 1.6f), (0.45f, 0.85f), (3, 9)).AllRound(0.4f).Rise(7, 5).Grow(1.6f);
        fx.Flash(ParticleShape.Star, 0xFFC860, 6, 0.13f);
        fx.Flash(ParticleShape.Glow, 0xFF8A28, 8, 0.3f).Opacity(0.7f);
        fx.Wave(0xFFE2B0, 10, 0.35f).Opacity(0.6f);
        fx.Sparks(0xFFD060, 30, (0.07f, 0.13f), (0.5f, 1.1f), (9, 20)).AllRound();
        fx.Chips(0x3A3230, 16, (0.14f, 0.3f), (0.9f, 1.5f), (5, 12)).AllRound();
        // Starts at 0.25 s, when the star (0.13 s) is gone and the glow is nearly out.
        fx.Puffs(0x58545A, 12, (0.8f, 1.3f), (1.3f, 2.2f), (1.5f, 5)).AllRound(0.7f).Rise(4, 2.6f).Grow(2).Opacity(0.85f).After(0.25f);
    }

    private static void BuildElectricBlast(EffectBuilder fx)
    {
        // A burst of 40, then 70 a second for 0.8 s, about 56 more.
        fx.Sparks(0xA8ECFF, 40, (0.06f, 0.11f), (0.3f, 0.8f), (7, 18)).AllRound().Stream(70, 0.8f);
        fx.Flash(ParticleShape.Glow, 0x3C9CFF, (5, 7), 0.2f).Opacity(0.8f).Stream(7, 0.7f);
        fx.Flash(ParticleShape.Star, 0x70C8FF, (1, 2.6f), 0.09f).AllRound(1.1f).Stream(30, 0.8f);
        fx.Wave(0x3C9CFF, 8, 0.4f).Opacity(0.6f).Stream(5, 0.45f);
        fx.Puffs(0x7C8698, 7, (0.5f, 0.8f), (1, 1.7f), (1, 3)).AllRound(0.4f).Rise(2.5f, 2.5f).Opacity(0.65f).After(0.25f);
    }
}
