/*
 * Leaves a finished level in one of two ways: RetryGame reloads it through a fade, while
 * TransitionToNextLevel fades out to the map and loads only from the callback handed to the map.
 * Before the fade, both disarm the player's gate, empty the camera manager's two queues and return
 * the camera to PlayerTPS. SettingsRestart and SkipGame are entries to these two paths.
 */
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.Controller;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Managers;

// The ways out of a finished level: the same level again, or the map and from there the next one.
public sealed partial class GameManager
{
    /// <summary>Plays the same level again.</summary>
    public void RetryGame()
    {
        var cameras = CameraManager.Instance;
        // Both queues are emptied before the state is set, so nothing queued during the level's
        // end can follow PlayerTPS.
        cameras.gameStateQueue.Clear();
        cameras.gameStateActionQueue.Clear();
        cameras.SetGameState(CameraManager.GameState.PlayerTPS);
        var player = PlayerController.Instance;
        player.Gate.Disarm();
        // The animator comes back on and the ragdoll bodies turn kinematic, so animation rather
        // than physics poses the character again.
        player.characterControl?.GetInChildren<Animator>(true)?.Enabled = true;
        player.RagdollBodiesIsKinematic(true);
        UIModule.Get<VictoryViewModel>()?.Model.ResetValues();
        UIManager.Instance.FadeIn(null, () =>
        {
            UIModule.Get<DefeatViewModel>()?.CloseImmediate();
            // The restart report measures its time from StartTime, so it goes out before the
            // reload, after which a START report overwrites that value.
            _levelAnalytics.Restarted();
            _restart = true;
            player.playerPath?.ResetToStart();
            if (ArcherTutorialBehaviour.ArcherTutorial is { } tutorial)
            {
                Models.PlayerData.DidArcherTutorial = true;
                tutorial.Dispose();
            }

            LevelManager.Instance.LoadLevel(false);
            Gun.gun?.GunReset();
        }, 1, 0);
    }

    public void SettingsRestart()
    {
        UIModule.Get<DefeatViewModel>()?.Model.AdSuccess = false;
        // Stops the route at once, whereas RetryGame resets the path only in its fade callback.
        StopPlayerOnRoute();
        RetryGame();
    }

    public void SkipGame() => TransitionToNextLevel(false);

    /// <summary>Leaves the finished level for the map; the map's Continue loads the next level.</summary>
    public void TransitionToNextLevel(bool mapButton)
    {
        var player = PlayerController.Instance;
        player.Gate.Disarm();
        var ui = UIManager.Instance;
        if (!ui.showIntersVictoryScreen)
        {
            ShowInterstitial("MapScreenIntersShow");
        }

        var cameras = CameraManager.Instance;
        cameras.gameStateQueue.Clear();
        cameras.gameStateActionQueue.Clear();
        cameras.SetGameState(CameraManager.GameState.PlayerTPS);
        Log.Info($"SHOW MAP ::: {player.isGunControl}");
        ui.FadeOut(() =>
        {
            player.Gate.Disarm();
            ui.ShowMap(() => ui.FadeIn(null, () =>
            {
                Gun.gun?.GunReset();
                ui.HideMap();
                LevelManager.Instance.LoadLevel(false);
            }, 1, 0));
        }, null, 1, 0);

        OpenAfterLevelPopup(AfterLevelMoment.LeftForMap, Models.PlayerData.LastPlayedLevel);
    }

    private static void StopPlayerOnRoute()
    {
        if (PlayerController.Instance.playerPath is { } path)
        {
            path.Pause();
            path.CurrentWaypoint = 0;
        }
    }
}
