using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;

namespace Valquor.Game.Models;

/// <summary>The stored settings as the settings popup sees them, and its restart and main-menu actions.</summary>
public sealed class SettingsModel
{
    public readonly SettingsViewModel viewModel;
    public readonly SettingsView view;

    /// <summary>The sound choice made on the screen; it takes effect when the popup has closed.</summary>
    public bool LocalAudio;

    public SettingsModel()
    {
        viewModel = UIModule.Get<SettingsViewModel>()!;
        view = viewModel.view;
    }

    public bool Sounds
    {
        get => !AudioManager.Instance.Muted;
        set => AudioManager.Instance.Muted = !value;
    }

    public bool Musics
    {
        get => !AudioManager.Instance.MusicMuted;
        set => AudioManager.Instance.MusicMuted = !value;
    }

    public bool Vibrations
    {
        get => Models.PlayerData.VibrationEnabled;
        set => Models.PlayerData.VibrationEnabled = value;
    }

    public bool UnlimitedFPS
    {
        get => Models.PlayerData.UnlimitedFPSEnabled;
        set => Models.PlayerData.UnlimitedFPSEnabled = value;
    }

    /// <summary>Opens the popup; restart and main menu are there only in a level.</summary>
    public void OpenPopup(bool frommap)
    {
        view.RestartButton.SceneObject.SetActive(!frommap);
        view.MainMenuButton.SceneObject.SetActive(!frommap);
        viewModel.Open(null);
    }

    public void Close() => viewModel.Close(null);

    public void RestorePurchase() => IApController.Instance.RestorePurchases();

    public void Restart()
    {
        foreach (var bullet in Scenes.FindAll<AsBullet>())
        {
            if (bullet.Get<RigidBody>() is { } body)
                body.IsKinematic = true;
        }

        PlayerController.Instance.StopAnimateCoroutine();
        GameManager.Instance.SettingsRestart();
        UIModule.Get<TopBarViewModel>()?.view.ReloadingPanel.SetActive(false);
        Close();
    }

    public void MainMenuOpen()
    {
        var game = GameManager.Instance;
        game.CustomSetEvents("RESTART", null);
        game.restart = true;
        HitSfxManager.Instance.muted = true;
        PlayerController.Instance.Gate.Disarm();
        PlayerController.Instance.playerPath?.ChangeSpeed(0);
        UIModule.Get<CrossPromoViewModel>()?.InitializeCrossPromo();

        // The abandoned level's kills and loot must not be shown, or multiplied, on the next victory.
        UIModule.Get<ViewModels.VictoryViewModel>()?.Model.ResetValues();
        LevelManager.Instance.DisposeLevel();
        game.TransitionToNextLevel(false);
        UIManager.Instance.mapView.OnMapViewOpen();
        Close();
    }
}
