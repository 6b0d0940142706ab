/*
 * Plays a button's click sound for ButtonAdvanced and ButtonAudio; the vision sound takes
 * precedence and ignores the enabled flag.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

internal static class ButtonFeedback
{
    public static void Sound(AudioManager.ButtonType type, bool enabled, bool vision)
    {
        var audio = AudioManager.Instance;
        if (vision)
        {
            audio.VisionSound();
            return;
        }

        // A null or empty clip list stays silent.
        if (enabled && audio.ObjectTypeSoundSelect(type) is { Count: > 0 } clips)
            audio.ButtonClick(Rng.Pick(clips));
    }
}
