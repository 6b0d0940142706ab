namespace Valquor.Content;

/// <summary>
/// Builds an effect out of layers, each an emitter. The first sits on the root and the rest on children, so playing the root plays all.
/// Every method gives a layer its usual look and hands it back for the details.
/// </summary>
public sealed class EffectBuilder(SceneObject root)
{
    public SceneObject Root { get; } = root;

    /// <summary>A brief light that stays where the effect is.</summary>
    public ParticleEmitter Flash(ParticleShape shape, uint color, Spread size, float seconds) => Layer(shape, color, 1, size, seconds, 0, e =>
    {
        e.Blending = Blending.Additive;
        e.FollowsObject = true;
        e.FadeFrom = 0.3f;
    });

    /// <summary>A wave that spreads to the given width.</summary>
    public ParticleEmitter Wave(uint color, float width, float seconds) => Layer(ParticleShape.Ring, color, 1, width / 8, seconds, 0, e =>
    {
        e.Blending = Blending.Additive;
        e.Growth = 8;
        e.FadeFrom = 0;
    });

    public ParticleEmitter Sparks(uint color, int count, Spread size, Spread seconds, Spread speed) =>
        Layer(ParticleShape.Spark, color, count, size, seconds, speed, e =>
        {
            e.Gravity = 7;
            e.Drag = 1.5f;
            e.ConeAngle = 70;
            e.Growth = 0.5f;
        });

    /// <summary>Smoke or dust, which slows, swells and drifts up.</summary>
    public ParticleEmitter Puffs(uint color, int count, Spread size, Spread seconds, Spread speed) =>
        Layer(ParticleShape.Puff, color, count, size, seconds, speed, e =>
        {
            e.Lit = true;
            e.Palette = [Color.White, Color.Rgb(0xE4E4E4), Color.Rgb(0xCCCCCC)];
            e.Gravity = -0.6f;
            e.Drag = 4;
            e.Growth = 2.4f;
            e.ConeAngle = 45;
            e.Spin = (10, 60);
            e.FadeFrom = 0.35f;
        });

    /// <summary>Balls of fire that cool from white through orange to soot.</summary>
    public ParticleEmitter Flames(int count, Spread size, Spread seconds, Spread speed) =>
        Layer(ParticleShape.Puff, 0xFFFFFF, count, size, seconds, speed, e =>
        {
            e.ColorOverLife = new Gradient(
                (0, Color.Rgb(0xFFF6C4)), (0.18f, Color.Rgb(0xFFD23C)), (0.45f, Color.Rgb(0xFF7F1E)), (0.75f, Color.Rgb(0xD8381A)),
                (1, Color.Rgb(0x4A2A24)));
            e.Gravity = -3;
            e.Drag = 4;
            e.ConeAngle = 180;
            e.Spin = (30, 140);
            e.FadeFrom = 0.7f;
        });

    /// <summary>Solid bits that tumble and fall.</summary>
    public ParticleEmitter Chips(uint color, int count, Spread size, Spread seconds, Spread speed) =>
        Layer(ParticleShape.Chip, color, count, size, seconds, speed, e =>
        {
            e.Lit = true;
            e.Gravity = 11;
            e.ConeAngle = 55;
            e.Spin = (300, 800);
            e.FadeFrom = 0.8f;
        });

    public ParticleEmitter Layer(
        ParticleShape shape, uint color, int count, Spread size, Spread seconds, Spread speed, Action<ParticleEmitter>? configure = null)
    {
        var holder = Root.Get<ParticleEmitter>() is null ? Root : Root.AddChild(shape.ToString());
        var emitter = holder.Add<ParticleEmitter>();
        emitter.Shape = shape;
        emitter.StartColor = Color.Rgb(color);
        emitter.Burst = count;
        emitter.Size = size;
        emitter.Lifetime = seconds;
        emitter.Speed = speed;
        configure?.Invoke(emitter);
        return emitter;
    }
}
