using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Views;

namespace Valquor.Game;

public sealed partial class CameraManager
{
    private const float ButtonsAfterTrapSeconds = 1.5f;

    /// <summary>A camera has gone live: hides or shows the HUD buttons that belong to it.</summary>
    public void ActivateFROMEvent()
    {
        if (IsLive(FPSCamera))
        {
            SetButtons(scope: false, weapon: false, medkit: false);
        }

        if (IsLive(_coverCamera))
        {
            if (previousGameState == GameState.PlayerFPS)
            {
                if (Player is { Reloading: false })
                {
                    ShowButton(TopBar?.FpsOpenButton, true);
                }
            }
            else
            {
                SetButtons(scope: false, weapon: false, medkit: false);
            }
        }
    }

    public void ActivateToEvent() { }

    public void BlendToCompleteEvent() { }

    /// <summary>The blend into the live camera has finished: hands control to the player in the way that camera calls for.</summary>
    public void Closed()
    {
        var player = Player;
        if (IsLive(CameraOf(GameState.SelectionCam)))
        {
            UIManager.Instance.ShowSelectioPopup(null);
        }

        if (IsLive(FullFollowCamera) || IsLive(HalfFollowCamera))
        {
            if (player is not null)
            {
                player.doReload = true;
                player._animationController?.AnyStateAnimControl(player.stopAnimString, player.stopAnimString, false);
                player.CheckForReload(false);
            }
        }

        if (IsLive(FPSCamera) && player is not null)
        {
            ScopeIsLive(player);
        }

        if (IsLive(_coverCamera))
        {
            CoverIsLive(player);
        }

        if (IsLive(_bigEnemyPosCamera) && player is { playerState: PlayerState.Idle })
        {
            SetGameState(GameState.PlayerCover);
        }

        if (IsLive(CameraOf(GameState.PlayerTPS)))
        {
            player?.Gate.LowerAim();
            ShowButton(TopBar?.SettingsButton, true);
        }
    }

    /// <summary>Shows the scope and weapon buttons, and the medkit button unless the player keeps it hidden.</summary>
    public void UpdateButtonsVisibility()
    {
        if (currentGameState == GameState.PlayerTPS || Player is not { } player || player.Reloading)
        {
            return;
        }

        SetButtons(scope: true, weapon: true, medkit: !player.hideMedkitButton);
    }

    /// <summary>Puts the equipped rifle's scope picture behind the overlay.</summary>
    public void SetScopeBg()
    {
        var rifle = WeaponUpgradeManager.Instance.OrNull()?.TakeEquipedWeaponData(CoverWeapon.Vuvazu);
        if (rifle is null || ScopeBg.OrNull() is not { } image)
        {
            return;
        }

        if (Resources.Load<Sprite>("Scopes/" + rifle.ScopeFolderPath) is { } picture)
        {
            image.Sprite = picture;
        }
    }

    private void ScopeIsLive(PlayerController player)
    {
        player.Gate.ScopeLive();
        player.fpsOpenTime = Time.Now;
        if (LevelManager.Instance.CurrentLevel.OrNull()?.LevelTimeType == LevelBehaviour.LevelTypes.NightVision)
        {
            SetNightVision(true);
        }

        // A release made while the scope was still opening fires now.
        if (player.shotState == ShotState.ShotisReady && !player.touchHold)
        {
            player.characterControl.OrNull()?.GetInChildren<GunHanddle>(includeInactive: true)?.Shoot();
        }

        SetButtons(scope: false, weapon: false, medkit: null);
    }

    private void CoverIsLive(PlayerController? player)
    {
        SetSensitivity(0.5f);
        var motor = FPSController.fpsController.OrNull();
        if (player is not null)
        {
            // Returning here by a bullet's end or the watchdog plays no stance, so the next aim must not count as a repeat.
            player._animationController?.triggerState = "";
            player.characterControl.OrNull()?.SetActive(true);
            if (player.coverFirstShoot && motor?.FPSmain.OrNull() is { } main)
            {
                motor.RebaseOn(main.Transform.LocalRotation);
            }

            if (!player.fpsButtonClicked)
            {
                ShowButton(TopBar?.SettingsButton, true);
            }
        }

        if (previousGameState == GameState.TrapCam)
        {
            Tween.After(ButtonsAfterTrapSeconds, UpdateButtonsVisibility).Unscaled().For(this);
        }
        else
        {
            UpdateButtonsVisibility();
        }

        CameraOf(GameState.Explosion).OrNull()?.Follow = CrossHairLookAt.OrNull();
        if (!HasBulletsLeft())
        {
            FailForNoBullets();
            return;
        }

        if (player is not null)
        {
            if (player.BringsAimUp)
            {
                player.Gate.CoverLiveWhileAiming();
            }
            else
            {
                player.Gate.CoverLive();
            }
            if (player.coverFirstShoot)
            {
                player.TargetPathChange();
            }
        }

        try
        {
            if (TutorialManager.Instance.OrNull()?.tutorial is { IsCompleted: false } tutorial)
            {
                tutorial.StartTutorial();
            }
        }
        catch (Exception exception)
        {
            // A tutorial that cannot start must not keep the player from the cover.
            Log.Warning("The tutorial did not start: " + exception.Message);
        }
    }

    private void SetNightVision(bool on)
    {
        var motor = FPSController.fpsController.OrNull();
        if (motor?.FPSCamera.OrNull()?.Get<NightVisionEffect>() is not { } effect)
        {
            return;
        }

        effect.Enabled = on;
        motor.NightVisionSpotCamera.OrNull()?.SceneObject.SetActive(on);
        LevelManager.Instance.VisionInfo.OrNull()?.SetActive(on);
        if (on)
        {
            AudioManager.Instance.OrNull()?.VisionSound();
        }
    }

    /// <summary>Hides the scope, weapon and medkit buttons of the cover view.</summary>
    public void HideCoverButtons() => SetButtons(scope: false, weapon: false, medkit: false);

    private static TopBarView? TopBar => UIModule.Get<TopBarViewModel>()?.view.OrNull();

    /// <summary>Shows or hides the cover view's buttons; none leaves one as it is.</summary>
    private static void SetButtons(bool? scope, bool? weapon, bool? medkit)
    {
        if (TopBar is not { } view)
        {
            return;
        }

        ShowButton(view.FpsOpenButton, scope);
        ShowButton(view.ChangeWeapon, weapon);
        ShowButton(view.UseMedKitButton, medkit);
    }

    private static void ShowButton(Component? button, bool? show)
    {
        if (show is { } active && button.Exists())
        {
            button.SceneObject.SetActive(active);
        }
    }
}
