/*
 * Bind copies the model's sound and vibration values into the toggles before subscribing the
 * buttons and switches. Each later switch writes straight back through the model, and Unbind
 * removes the same handlers so that a later Bind does not stack them.
 */
namespace Valquor.Game.ViewModels;

/// <summary>Wires the map's settings popup; its switches apply at once.</summary>
public sealed class MapSettingsViewModel : ViewModel<MapSettingsView, MapSettingsModel>
{
    public override void Bind()
    {
        view.CloseButton.Clicked += Model.Close;
        // RestorePurchase hides this button once it is pressed, so each Bind has to show it again.
        view.RestorePurchaseButton.SceneObject.SetActive(true);
        view.RestorePurchaseButton.Clicked += Model.RestorePurchase;
        view.AudioToggle.Set(Model.Sounds);
        view.VibrationToggle.Set(Model.Vibrations);
        view.AudioToggle.StateChanged += OnAudio;
        view.VibrationToggle.StateChanged += OnVibration;
    }

    public override void Unbind()
    {
        view.CloseButton.Clicked -= Model.Close;
        view.RestorePurchaseButton.Clicked -= Model.RestorePurchase;
        view.AudioToggle.StateChanged -= OnAudio;
        view.VibrationToggle.StateChanged -= OnVibration;
        view.RestorePurchaseButton.SceneObject.SetActive(false);
    }

    private void OnAudio(bool state) => Model.Sounds = state;

    private void OnVibration(bool state) => Model.Vibrations = state;
}
