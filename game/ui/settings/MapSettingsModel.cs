using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;

namespace Valquor.Game;

public sealed class MapSettingsModel
{
    public readonly MapSettingsViewModel viewModel;

    /// <summary>Kept for callers that hand one over; the popup runs nothing when it closes.</summary>
    public Action? CloseAction;

    public MapSettingsModel() => viewModel = UIModule.Get<MapSettingsViewModel>()!;

    public bool Sounds
    {
        get => !AudioManager.Instance.Muted;
        set => AudioManager.Instance.Muted = !value;
    }

    public bool Vibrations
    {
        get => Models.PlayerData.VibrationEnabled;
        set => Models.PlayerData.VibrationEnabled = value;
    }

    public void Close() => viewModel.Close(null);

    /// <summary>Only records that the player asked; the purchases are restored from the settings popup.</summary>
    public void RestorePurchase()
    {
        Models.PlayerData.RestoreButton = true;
        viewModel.view.RestorePurchaseButton.SceneObject.SetActive(false);
    }
}

/// <summary>Wires the map's settings popup; its switches apply at once.</summary>
public sealed class MapSettingsViewModel : ViewModel<MapSettingsView, MapSettingsModel>
{
    public override void Bind()
    {
        view.CloseButton.Clicked += Model.Close;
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
