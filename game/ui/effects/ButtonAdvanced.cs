using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A button that plays its own feedback, always with haptics and sound.</summary>
public sealed class ButtonAdvanced : Button
{
    public AudioManager.ButtonType buttonType = AudioManager.ButtonType.DefaultButton;
    public UIVibrationType vibrateType = UIVibrationType.Selection;
    public bool visionButton;

    public ButtonAdvanced() => Clicked += OnClick;

    private void OnClick()
    {
        VibrationManager.Haptic(vibrateType);
        ButtonFeedback.Sound(buttonType, true, visionButton);
    }
}
