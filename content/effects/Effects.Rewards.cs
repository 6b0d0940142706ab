/*
 * Builds two effects that end by themselves: a healing glow whose motes stream upward for 0.9 s,
 * and a single burst of confetti.
 */
namespace Valquor.Content;

public static partial class Effects
{
    private static void BuildHeal(EffectBuilder fx)
    {
        fx.Layer(ParticleShape.Cross, 0x7BE04A, 5, (0.1f, 0.2f), (0.7f, 1.1f), (0.1f, 0.4f)).AllRound(0.5f).Rise(2.4f, 1.2f).Stream(16, 0.9f);
        fx.Layer(ParticleShape.Glow, 0xD8FFC0, 6, (0.06f, 0.12f), (0.5f, 0.9f), 0.4f).AllRound(0.55f).Rise(3.5f, 1.2f).Stream(22, 0.9f);
        fx.Flash(ParticleShape.Glow, 0x4CD040, 2, 0.8f).Opacity(0.45f);
        fx.Wave(0x7BE04A, 2.2f, 0.5f);
    }

    private static void BuildConfetti(EffectBuilder fx)
    {
        // A negative Rise pulls down: gravity becomes 3.2 in place of the 11 from Chips, and with
        // a drag of 2.6 the pieces sink slowly.
        fx.Chips(0xFFFFFF, 130, (0.08f, 0.15f), (1.8f, 3), (2, 9)).AllRound(0.2f).Rise(-3.2f, 2.6f).With(e =>
        {
            e.Lit = false;
            e.Palette = [Color.Rgb(0x7BE04A), Color.Rgb(0xFFD84A), Color.Rgb(0x55B8FF), Color.Rgb(0xFF6B5A), Color.Rgb(0xC58BFF)];
        });
        fx.Flash(ParticleShape.Star, 0xFFE9A8, 1.6f, 0.14f);
    }
}
