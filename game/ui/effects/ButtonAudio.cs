using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The click of a button: a haptic tap and a sound of its kind, or the scope's sound for the scope button.</summary>
public sealed class ButtonAudio : Component
{
    public bool EnableSound = true;
    public AudioManager.ButtonType buttonType = AudioManager.ButtonType.DefaultButton;
    public bool EnableVibration = true;
    public UIVibrationType vibrationType = UIVibrationType.Selection;
    public bool visionButton;

    private Button? _button;

    protected override void OnCreated()
    {
        _button = Get<Button>();
        if (_button != null)
            _button.Clicked += OnClick;
    }

    protected override void OnDestroyed()
    {
        if (_button != null)
            _button.Clicked -= OnClick;
    }

    public void OnClick()
    {
        if (EnableVibration)
            VibrationManager.Haptic(vibrationType);
        ButtonFeedback.Sound(buttonType, EnableSound, visionButton);
    }
}
