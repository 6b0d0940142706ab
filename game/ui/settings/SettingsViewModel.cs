/*
 * Bind loads the stored settings into the view and then subscribes its controls; Unbind detaches
 * the same handlers. Vibration and frame-rate changes go through the model as they happen, and aim
 * sensitivity goes to the preferences and the live scope. Sound waits in Model.LocalAudio, which
 * Bind fills and Unbind commits, so the two must run as a pair.
 */
using KorvantaGames.DataUsageConsent;

namespace Valquor.Game.ViewModels;

/// <summary>Wires the settings popup; the sound switch is applied when the popup closes, everything else at once.</summary>
public sealed class SettingsViewModel : ViewModel<SettingsView, SettingsModel>
{
    /// <summary>
    /// Shared by the read in StoredSensitivity and the write in OnSensitivity; a different key
    /// would lose the players' saved value.
    /// </summary>
    public const string SensitivityKey = "AimSensitivity";
    public const float MinSensitivity = 0.1f;
    public const float MaxSensitivity = 2f;

    /// <summary>The saved aim sensitivity, brought into the slider's range.</summary>
    public static float StoredSensitivity => Math.Clamp(Preferences.GetFloat(SensitivityKey, 1f), MinSensitivity, MaxSensitivity);

    public override void Bind()
    {
        var sensitivity = StoredSensitivity;
        view.SensitivitySlider.MinValue = MinSensitivity;
        view.SensitivitySlider.MaxValue = MaxSensitivity;
        // The range is set first, so the slider already accepts the clamped value, for example a
        // stored 5 shown as 2.
        ShowSensitivity(sensitivity);

        view.AdSettingsButton.SceneObject.SetActive(DataUsageConsentManager.IsConsentRequiredInThisLocationFromCmp);
        view.BottomCloseButton.Clicked += Model.Close;
        view.TopCloseButton.Clicked += Model.Close;
        view.BackgroundCloseButton.Clicked += Model.Close;
        view.RestorePurchaseButton.Clicked += Model.RestorePurchase;
        view.RestorePurchaseButton.SceneObject.SetActive(false);
        // Unbind writes this value back even when the player never touches the switch, so it must
        // be filled on each Bind.
        Model.LocalAudio = Models.PlayerData.SoundEnabled;
        view.RestartButton.Clicked += Model.Restart;
        view.MainMenuButton.Clicked += Model.MainMenuOpen;

        // The toggles are set before their handlers are attached, so showing the stored state
        // cannot run them.
        view.AudioToggle.Set(Model.LocalAudio);
        view.VibrationToggle.Set(Model.Vibrations);
        view.UnlimitedFPSToggle.Set(Model.UnlimitedFPS);
        view.AdSettingsButton.Clicked += DataUsageConsentManager.ShowBasicConsentForm;
        view.AudioToggle.StateChanged += OnAudio;
        view.VibrationToggle.StateChanged += OnVibration;
        view.UnlimitedFPSToggle.StateChanged += OnUnlimitedFPS;
        view.ShopButton.SceneObject.SetActive(!GameManager.Instance.firstSession);
        view.SensitivitySlider.Changed += OnSensitivity;
    }

    public override void Unbind()
    {
        view.BottomCloseButton.Clicked -= Model.Close;
        view.TopCloseButton.Clicked -= Model.Close;
        view.BackgroundCloseButton.Clicked -= Model.Close;
        view.RestorePurchaseButton.Clicked -= Model.RestorePurchase;
        view.RestartButton.Clicked -= Model.Restart;
        view.MainMenuButton.Clicked -= Model.MainMenuOpen;
        view.AdSettingsButton.Clicked -= DataUsageConsentManager.ShowBasicConsentForm;
        view.AudioToggle.StateChanged -= OnAudio;
        view.VibrationToggle.StateChanged -= OnVibration;
        view.UnlimitedFPSToggle.StateChanged -= OnUnlimitedFPS;
        view.SensitivitySlider.Changed -= OnSensitivity;
        // Commits the pending sound choice; until here the switch has changed only LocalAudio.
        Model.Sounds = Model.LocalAudio;
    }

    /// <summary>Rounds to one decimal, halves to even, and stores it for the scope.</summary>
    public void OnSensitivity(float value)
    {
        // A value halfway between two steps goes to the even digit: 0.25 becomes 0.2 and 0.75
        // becomes 0.8.
        var rounded = (float)Math.Round(value, 1, MidpointRounding.ToEven);
        ShowSensitivity(rounded);
        Preferences.SetFloat(SensitivityKey, rounded);
        // The preference is already stored, so without a controller only the live scope update is
        // skipped.
        if (FPSController.fpsController != null)
            FPSController.fpsController.scopeSensitivity = rounded;
    }

    private void ShowSensitivity(float value)
    {
        // Setting the value silently keeps OnSensitivity from being triggered again by its own
        // correction.
        view.SensitivitySlider.SetWithoutNotify(value);
        view.SensitivityValue.Text = value.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
    }

    private void OnAudio(bool state) => Model.LocalAudio = state;

    private void OnVibration(bool state) => Model.Vibrations = state;

    private void OnUnlimitedFPS(bool state)
    {
        Model.UnlimitedFPS = state;
        // The frame-rate target is 240 when the switch is on and 48 when it is off.
        App.TargetFrameRate = state ? 240 : 48;
    }
}
