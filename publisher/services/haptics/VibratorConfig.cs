/*
 * Supplies the settings that decide how Android plays each haptic. A preset becomes a sequence of
 * impacts, an impact becomes a predefined effect, and on devices without those the effect becomes
 * a view's haptic feedback. The intensity thresholds do the same for transients, which have a
 * number instead of a type.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.VibrationModule.Android;
using static KorvantaGames.VibrationModule.Android.VibrationEffectConstants;
using static KorvantaGames.VibrationModule.UIVibrationType;

namespace KorvantaGames.VibrationModule;

public class VibratorConfig : ModuleConfig
{
    /// <summary>
    /// Each delay counts from the impact before it, so the four impacts of Error fall at 0, 0.125,
    /// 0.25 and 0.375 seconds.
    /// </summary>
    public Dictionary<UIVibrationPreset, List<UIVibrationSequence>> AndroidUIVibrationPresetFallbacks = new()
    {
        [UIVibrationPreset.Success] = [new(Medium, 0), new(Heavy, 0.15f)],
        [UIVibrationPreset.Warning] = [new(Heavy, 0), new(Medium, 0.175f)],
        [UIVibrationPreset.Error] = [new(Medium, 0), new(Medium, 0.125f), new(Heavy, 0.125f), new(Soft, 0.125f)],
    };

    public Dictionary<UIVibrationType, VibrationEffectConstants> AndroidVibrationEffectFallbacks = new()
    {
        [Soft] = EFFECT_TICK,
        [Selection] = EFFECT_TICK,
        [UIVibrationType.Light] = EFFECT_TICK,
        [Medium] = EFFECT_CLICK,
        [Rigid] = EFFECT_HEAVY_CLICK,
        [Heavy] = EFFECT_HEAVY_CLICK,
    };

    /// <summary>What stands in for each predefined effect on devices that have none.</summary>
    public Dictionary<VibrationEffectConstants, HapticFeedbackConstants> AndroidHapticFeedbackFallbacks = new()
    {
        [EFFECT_TICK] = HapticFeedbackConstants.LONG_PRESS,
        [EFFECT_DOUBLE_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [EFFECT_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [EFFECT_HEAVY_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
    };

    /// <summary>
    /// When false, a device with amplitude control plays a one-shot of the requested strength;
    /// other devices still go by the thresholds.
    /// </summary>
    public bool AndroidUsePredefinedVibrationEffectsOnTransient = true;
    /// <summary>
    /// Both thresholds belong to the stronger effect: 0.33 already plays a click and 0.66 a heavy
    /// click. Keep this one at or below the next.
    /// </summary>
    public float EffectClickMinIntensity = 0.33f;
    public float EffectHeavyClickMinIntensity = 0.66f;

    /// <summary>In milliseconds.</summary>
    public long AndroidDefaultTransientVibrationDuration = 40;

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;

    /// <summary>The band of intensities that a transient plays as a tick.</summary>
    public (float Lower, float Upper) EffectTick => (0, EffectClickMinIntensity);

    public (float Lower, float Upper) EffectClick => (EffectClickMinIntensity, EffectHeavyClickMinIntensity);

    public (float Lower, float Upper) EffectHeavyClick => (EffectHeavyClickMinIntensity, 1);
}
