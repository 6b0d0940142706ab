using Valquor.Platform;

namespace KorvantaGames.VibrationModule.Android;

public static class VibrationEffectComposition
{
    /// <summary>Plays the primitives as one effect. The system takes a delay only after a scale, so one without is dropped.</summary>
    public static bool VibrateComposite(CompositeVibration[] compositeVibrations) => AndroidVibratorPlatform.TryCall(
        "Error occured while calling \"VibrateComposite\"",
        service => service.VibrateComposition(
            [.. compositeVibrations.Select(item =>
                new VibrationPrimitive(item.PrimitiveID, item.Scale, item.Scale is null ? null : item.Delay))]));

    public readonly record struct CompositeVibration(int PrimitiveID, float? Scale = null, int? Delay = null);
}
