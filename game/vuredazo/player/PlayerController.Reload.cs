/*
 * Counts spent shots per weapon and starts a reload when the count equals the equipped weapon's
 * capacity. CheckForReload updates the count and acts on it 0.25 s later; ReloadGun starts the
 * clip, and ReloadAnimCompleted, reached from the clip's event or from the watchdog, zeroes the
 * count and clears Reloading. DelayReloadForCamera holds that check off through isReloadPaused and
 * makes it itself when the delay ends.
 */
using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

/// <summary>Shots counted against the weapon's capacity, and the reload once they are spent.</summary>
public partial class PlayerController
{
    public bool Reloading;
    /// <summary>
    /// When false, a spent magazine neither sets Reloading nor starts ReloadGun; InitializePlayer
    /// puts it back to true.
    /// </summary>
    public bool doReload = true;
    public bool isReloadPaused;
    public bool hideMedkitButton;
    public int VuvazuShootCount;
    public int PistolShootCount;

    /// <summary>Longer than any reload clip: if its event is somehow lost, the reload still ends.</summary>
    private const float ReloadWatchdogSeconds = 3.5f;

    /// <summary>
    /// Raised by each ReloadGun, so a watchdog left from an earlier reload finds another number and
    /// cannot end the current one.
    /// </summary>
    private int _reloadNumber;

    /// <summary>Counts a shot when asked and schedules the reload check.</summary>
    public void CheckForReload(bool IsShoot)
    {
        var weapon = Play.EquippedWeapon(CurrentWeapon);
        var capacity = weapon?.Capacity ?? 0;
        int count;
        if (CurrentWeapon == (int)CoverWeapon.Vuvazu)
            count = IsShoot ? ++VuvazuShootCount : VuvazuShootCount;
        else
            count = IsShoot ? ++PistolShootCount : PistolShootCount;
        // Fixed at the call, before the delay: with a capacity of 5, the fifth shot gives count 5,
        // shows 0 bullets and makes the check below reload.
        var reload = count == capacity;
        Hud.ShowBulletCount(capacity - count);
        Tween.After(0.25f, () =>
        {
            // A paused check is dropped, not postponed; DelayReloadForCamera compares the count
            // again when its delay is over.
            if (isReloadPaused)
                return;
            if (reload)
            {
                Reloading = doReload;
                if (doReload)
                    ReloadGun();
            }
            else
            {
                Reloading = false;
            }
        }).Unscaled();
    }

    public void ReloadGun()
    {
        DeactivateFBIK();
        Gate.LowerAim();
        var pistol = CurrentWeapon == (int)CoverWeapon.Pistol;
        Play.Sound(pistol ? HitObjectType.ReloadPistol : HitObjectType.ReloadVuvazu, Transform.Position, 0.7f, pistol ? 0.9f : 1);
        if (!pistol)
            Play.Sound(HitObjectType.ReloadVuvazu2, Transform.Position, 0.7f, 1.9f);
        PlayAnimation("ValquorReload");
        PlayAnimation(stopAnimString);
        SetAimWeights(0, 0);
        StartTimer(0.05f, () =>
        {
            if (playerState == PlayerState.Idle && Play.AliveEnemies().Any())
            {
                Play.Cameras?.OpenCam(CameraManager.GameState.PlayerCover, 0, false, [CameraManager.GameState.BulletFollow1]);
                if (Play.State != CameraManager.GameState.BulletFollow1)
                    Hud.ShowReloading(true);
            }
        });
        Play.Sound(HitObjectType.SwapWeapon, Pistol?.Transform.Position ?? Transform.Position, 0.5f, 0.03f);

        var number = ++_reloadNumber;
        Tween.After(ReloadWatchdogSeconds, () =>
        {
            if (Reloading && number == _reloadNumber && this.Exists())
                ReloadAnimCompleted();
        }).Unscaled();
    }

    /// <summary>Animation event: the reload clip is over.</summary>
    public void ReloadAnimCompleted()
    {
        if (playerState == PlayerState.Idle && Play.State != CameraManager.GameState.BulletFollow1)
            Hud.ShowCoverButtons(scope: true, weapon: true, medkit: !hideMedkitButton);
        Reloading = false;
        var weapon = Play.EquippedWeapon(CurrentWeapon);
        // The equipped data's type picks the count to clear; without data it is the pistol's.
        if (weapon is null || weapon.Type != CoverWeapon.Vuvazu)
            PistolShootCount = 0;
        else
            VuvazuShootCount = 0;
        Hud.ShowBulletCount(weapon?.Capacity ?? 0);
        Hud.ShowReloading(false);
    }

    /// <summary>Holds the automatic reload while a hit camera plays.</summary>
    public void DelayReloadForCamera(float delay)
    {
        (isReloadPaused, hideMedkitButton) = (true, true);
        Hud.ShowMedkit(false);
        Tween.After(delay, () =>
        {
            isReloadPaused = false;
            var weapon = Play.EquippedWeapon(CurrentWeapon);
            // Read when the delay ends, so shots counted during the hit camera are included.
            var count = CurrentWeapon == (int)CoverWeapon.Vuvazu ? VuvazuShootCount : PistolShootCount;
            Hud.ShowBulletCount((weapon?.Capacity ?? 0) - count);
            if (count == weapon?.Capacity)
            {
                Reloading = doReload;
                if (doReload)
                    ReloadGun();
            }

            // The med kit is held back 1.5 s beyond the delay: a delay of 2 gives 3.5 s in all,
            // and a reload completed in that time shows the cover buttons without it.
            Tween.After(1.5f, () => hideMedkitButton = false).Unscaled();
        }).Unscaled();
    }
}
