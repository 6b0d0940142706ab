using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;

namespace Valquor.Game.Models;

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
