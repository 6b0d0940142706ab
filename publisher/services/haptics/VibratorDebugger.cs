/*
 * Builds the module's debug panel: read-only views of what the probe found, editable inputs, and
 * buttons that play haptics with those inputs. The buttons for transients, continuous vibrations,
 * impacts and presets go through the module and obey its gates, while the rest call the Android
 * classes directly. Each group of buttons takes consecutive priorities from a fixed start, so the
 * starts must leave room for the group's size.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.VibrationModule.Android;
using static KorvantaGames.VibrationModule.Android.HapticFeedbackConstants;
using static KorvantaGames.VibrationModule.Android.VibrationEffectConstants;

namespace KorvantaGames.VibrationModule;

/// <summary>What the probe found, and a button for every haptic there is.</summary>
public sealed class VibratorDebugger : ModuleDebugger<VibratorDebugger, Vibrator, VibratorConfig>
{
    /// <summary>
    /// These fields back the editable views, and the buttons read them when pressed, so an edit
    /// applies from the next press.
    /// </summary>
    private float _duration = 1;
    private float _intensity = 1;
    private float _sharpness;
    private float _scale = 1;
    private int _delay;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Counting up from here gives the six views the priorities from int.MinValue + 5 to
        // int.MinValue + 10, far below those of the optional entries.
        var priority = int.MinValue + 5;
        AddRequiredView("CanVibrate", () => Vibrator.CanVibrate, null, priority++);
        AddRequiredView("SupportVibrationEffect", () => AndroidVibratorPlatform.SupportVibrationEffect, null, priority++);
        AddRequiredView("SupportPredefinedEffect", () => AndroidVibratorPlatform.SupportPredefinedEffect, null, priority++);
        AddRequiredView("HasAmplitudeControl", () => AndroidVibratorPlatform.HasAmplitudeControl, null, priority++);
        AddRequiredView(
            "SupportVibrationCompositionEffect", () => AndroidVibratorPlatform.SupportVibrationCompositionEffect, null, priority++);
        AddRequiredView("SupportOverrideGlobalSetting", () => AndroidVibratorPlatform.SupportOverrideGlobalSetting, null, priority);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalView("Duration", () => _duration, value => _duration = value, 1);
        AddOptionalView("Intensity", () => _intensity, value => _intensity = value, 2);
        AddOptionalView("Sharpness", () => _sharpness, value => _sharpness = value, 3);
        AddOptionalButton("Transient", () => Vibrator.Vibrate(_intensity, _sharpness), 4);
        AddOptionalButton("Continuous", () => Vibrator.Vibrate(_duration, _intensity, _sharpness), 5);
        // The six impact types take priorities 6 to 11 and the three presets 12 to 14, just short
        // of Scale at 15. A new type would run into the presets unless the later numbers move up.
        AddButtons(6, Enum.GetValues<UIVibrationType>(), Vibrator.Vibrate);
        AddButtons(12, [UIVibrationPreset.Success, UIVibrationPreset.Warning, UIVibrationPreset.Error], Vibrator.Vibrate);
        AddOptionalView("Scale", () => _scale, value => _scale = value, 15);
        AddOptionalView("Delay", () => _delay, value => _delay = value, 16);

        // From here on the buttons go straight to the device, past the module's own gates.
        AddButtons(20, Enum.GetValues<VibrationEffectCompositionConstants>().OrderBy(id => $"{id}", StringComparer.Ordinal), PlayPrimitive);
        // Priorities 30 to 33; the eight primitives before them end at 27.
        AddButtons(30, [EFFECT_CLICK, EFFECT_TICK, EFFECT_HEAVY_CLICK, EFFECT_DOUBLE_CLICK], VibrationEffect.VibratePredefined);

        // Names, not values: two of the constants share a value, and so a name.
        string[] feedbacks =
        [
            nameof(LONG_PRESS), nameof(VIRTUAL_KEY), nameof(CONTEXT_CLICK), nameof(KEYBOARD_TAP), nameof(CLOCK_TICK),
            nameof(KEYBOARD_RELEASE), nameof(TEXT_HANDLE_MOVE), nameof(GESTURE_START), nameof(GESTURE_END), nameof(CONFIRM),
            nameof(REJECT), nameof(VIRTUAL_KEY_RELEASE),
        ];
        // Each name is parsed back into its constant when pressed. Passing false sends no flag, so
        // the device's global haptic setting is not overridden.
        AddButtons(40, feedbacks, name => HapticFeedback.Feedback(Enum.Parse<HapticFeedbackConstants>(name), false), "HF_");
    }

    private void AddButtons<T>(int firstPriority, IEnumerable<T> values, Func<T, bool> play, string prefix = "")
    {
        foreach (var (index, value) in values.Index())
        {
            // The loop variable is new for each pass, so every button keeps its own value. With
            // the prefix, LONG_PRESS is labelled HF_LONG_PRESS.
            AddOptionalButton($"{prefix}{value}".ToUpperInvariant(), () => play(value), firstPriority + index);
        }
    }

    /// <summary>
    /// A negative input means "not given". A scale of -1 with a delay of 50 therefore sends
    /// neither, since a delay without a scale is dropped further on.
    /// </summary>
    private bool PlayPrimitive(VibrationEffectCompositionConstants primitive) =>
        VibrationEffectComposition.VibrateComposite([new((int)primitive, _scale >= 0 ? _scale : null, _delay >= 0 ? _delay : null)]);
}
