using KorvantaGames.VibrationModule;

namespace Valquor.Game;

/// <summary>The game's gate to the haptics module: nothing reaches it while the player has vibration off.</summary>
public static class VibrationManager
{
    public static void Haptic(UIVibrationType type)
    {
        if (Models.PlayerData.VibrationEnabled)
        {
            Vibrator.Vibrate(type);
        }
    }

    public static void VibrateHigh(UIVibrationPreset typem)
    {
        if (Models.PlayerData.VibrationEnabled)
        {
            Vibrator.Vibrate(typem);
        }
    }
}
