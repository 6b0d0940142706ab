using Valquor.Content;

namespace Valquor.Playtest;

internal static class EffectPreviews
{
    /// <summary>One effect, named by the argument, as if it came off a wall that faces the camera's left.</summary>
    [Preview("effect")]
    private static void Effect(PreviewStage stage)
    {
        var name = stage.Arg == "" ? nameof(Effects.Blast) : stage.Arg;
        var distance = name.EndsWith("Blast", StringComparison.Ordinal) ? 13 : name is "Smoke" or "Fire" or "Confetti" ? 7 : 3.5f;
        stage.AddGround();
        stage.Look(new Vector3(0, 2, -distance), new Vector3(0, 1 + distance / 12, 0));
        var effect = Effects.Named(name).Instantiate(Vector3.UnitY, Quaternion.LookRotation(new Vector3(-1, 0.4f, -0.6f)));
        if (name == nameof(Effects.Tracer))
        {
            effect.Transform.Position = new Vector3(0.5f, 1, -2);
            GameLoop.Subscribe(FrameStage.Animation, () => effect.Transform.Position += new Vector3(-4, 2, 30) * Time.DeltaTime);
        }
    }
}
