/*
 * Runs the enemy's gunfire as a routine that polls every hundredth of a second. TakeCoverShoot and
 * OnShoot are the ways in; each starts OnFire beside a routine that sets Target a moment later, so
 * the first pass may find none. OnFire steers by _enemyState: after cover or a reload, ReadyShot
 * must set it to OnFire before shots go on. HurtPlayer takes the player's health and ShotEffects
 * shows and sounds the shot.
 */
using Valquor.Game.Utilities;
using Valquor.Game.Controller;
using Valquor.Game.ViewModels;

namespace Valquor.Game;

/// <summary>
/// Firing: from cover or where it stands, in bursts of three with a reload after each; only the second shot of a burst hurts.
/// </summary>
public partial class EnemyAdvancedContoller
{
    /// <summary>Seconds of firing after which the player dies anyway: far beyond any level.</summary>
    private const float FireTimeout = 200_000f;

    /// <summary>At the end of the cover run: takes cover and starts firing from it.</summary>
    public void TakeCoverShoot(PathFollower sm)
    {
        animController?.AnyStateAnimControl("TakeCover", "TakeCover", false);
        sm.Speed = 0;
        sm.EnemyPause();
        StartRoutine(SetTarget());
        StartRoutine(OnFire());
        // Starts the clock now, so the first shot comes more than ShootRate seconds later.
        shootStartTime = Time.Now;
    }

    public void GunActionChange()
    {
        if (_damageManager is null)
            return;
        // Removing the handler before adding it keeps a single subscription however often this is
        // called.
        _damageManager.DamageShootAction -= OnShoot;
        _damageManager.DamageShootAction += OnShoot;
    }

    /// <summary>Fires back from where it stands.</summary>
    public void OnShoot()
    {
        // Unhooked at once, so that further hits do not start a second firing routine.
        if (_damageManager is not null)
            _damageManager.DamageShootAction -= OnShoot;
        // The spawner's routines end before the follower stops, so none of them can set the enemy
        // walking again.
        enemySpawner?.StopAllRoutines();
        Get<PathFollower>()?.Stop();
        if (animController is not null)
            animController.currentState = "";
        AnimSpeed(1);
        PlayListed(1);
        StartRoutine(SetTargetWithDelay());
        StartRoutine(OnFire());
        shootStartTime = Time.Now;
    }

    /// <summary>Fires in bursts of three with a reload after each, until the enemy dies, loses its alert or the level ends.</summary>
    public IEnumerator<Wait> OnFire()
    {
        EditorDebug.LogWarning("ENEMY ON FIRE");
        var waitCoverTime = Rng.Range(3, 8);
        var time = Time.Now;
        var isCoverEnemy = enemySpawner?.coverPath;
        // Covering holds back the shots until the aim pose raises ReadyShot; an enemy in the open
        // may shoot as soon as it has a target.
        _enemyState = isCoverEnemy is not null ? EnemyStates.Covering : EnemyStates.OnFire;
        var shootCount = 0;
        var reloadStartTime = 0f;
        // A missing damage manager counts as alive, but a missing or disabled animator ends the
        // loop.
        while (_damageManager is not { m_isDead: true } && animator is { Enabled: true } && isAlerted && PlayerController.Instance.doReload)
        {
            if (LevelObjects.Game is { _restart: true } || LevelObjects.Ui?.mapView is { SceneObject.IsActive: true })
                yield break;
            if (Time.Now - time > FireTimeout)
            {
                if (EnemyManager.Instance.enemyList.Count > 0)
                {
                    if (AsBullet.Instance?.Get<RigidBody>() is { } flying)
                        flying.IsKinematic = true;
                    StartRoutine(PlayerController.Instance.PlayerDying(2, Transform));
                }
                yield break;
            }
            if (isLook)
                TurnToLook();
            // ShootRate is the gap between shots in seconds, so a larger value means slower fire.
            if (Target is not null && Time.Now - shootStartTime > ShootRate && enemyType != EnemyType.CowardEnemy
                && _enemyState == EnemyStates.OnFire)
            {
                shootStartTime = Time.Now;
                if (shootCount == 1)
                    HurtPlayer();
                else if (UIModule.Get<TopBarViewModel>() is { } topBar)
                    topBar.Model.DamageEffect.Value = false;
                // The count runs 0, 1, 2, 3 in the first burst and 3, 1, 2, 3 in later ones. It is
                // 1 just before the second shot, which hurts, and reaches 3 after the third, which
                // starts the reload.
                shootCount = shootCount == 3 ? 1 : shootCount + 1;
                ShotEffects();
                if (shootCount == 3 && _enemyState == EnemyStates.OnFire)
                {
                    reloadStartTime = Time.Now;
                    _enemyState = EnemyStates.Reloading;
                    SetAimTargets(null);
                    var reload = isCoverEnemy is not null ? "CoverReload" : "ReloadNoneCover";
                    animController?.AnyStateAnimControl(reload, reload, false);
                }
            }
            else if (Target is null && enemyType == EnemyType.CowardEnemy)
            {
                // A coward without a target leaves the loop here; one with a target stays in it
                // but never shoots.
                yield break;
            }
            // Only an enemy in cover is brought back to aim from here, after a wait drawn once per
            // call of OnFire.
            if (Time.Now - reloadStartTime > waitCoverTime && _enemyState == EnemyStates.Reloading && isCoverEnemy is not null)
            {
                SetAimTargets(PlayerRifle?.Transform);
                animController?.AnyStateAnimControl("CoverToAim", "CoverToAim", false);
            }
            yield return Wait.Seconds(0.01f);
        }
    }

    public IEnumerator<Wait> SetTarget()
    {
        yield return Wait.Seconds(0.01f);
        Target = PlayerController.Instance.SceneObject;
        SetAimTargets(PlayerRifle?.Transform);
    }

    public IEnumerator<Wait> SetTargetWithDelay() => SetTarget();

    /// <summary>
    /// Turns about the vertical axis only, once per request: isLook is cleared even when lookDir
    /// has no level part and so gives no heading.
    /// </summary>
    private void TurnToLook()
    {
        SetAimTargets(PlayerRifle?.Transform);
        var flat = new Vector3(lookDir.X, 0, lookDir.Z);
        if (flat.LengthSquared() < 1e-8f)
        {
            isLook = false;
            return;
        }
        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(flat.X, flat.Z), 0, 0);
        isLook = false;
    }

    private void HurtPlayer()
    {
        var player = PlayerController.Instance;
        // Health below 1 is already fatal, so a later shot cannot start the dying again.
        if (player.Health < 1 || CameraManager.Instance.currentGameState != CameraManager.GameState.PlayerFPS)
            return;
        // Damage 5 costs 6 health, and 14 costs 17, rounded from 16.8.
        player.Health -= (int)MathF.Round(Damage * 1.2f, MidpointRounding.ToEven);
        player.Hear(player.hurtSound, 0.6f);
        var topBar = UIModule.Get<TopBarViewModel>();
        if (topBar is not null)
        {
            // Switched off here and on again below, so the value changes even if an earlier hit
            // left it on.
            topBar.Model.DamageEffect.Value = false;
            topBar.Model.CheckLowHealthDarkerEffect();
        }
        if (player.Health <= 0)
        {
            // The revive offer is made once a level; the next killing shot ends it.
            if (UIModule.Get<ReviveViewModel>() is { CanRevive: true } revive)
            {
                revive.CanRevive = false;
                revive.Model.OpenPanel(player.UpdatePlayerUI, () => StartRoutine(player.PlayerDying(1, Transform)));
            }
            else
            {
                StartRoutine(player.PlayerDying(1, Transform));
            }
        }
        if (topBar is not null)
            topBar.Model.DamageEffect.Value = true;
        player.UpdatePlayerUI();
    }

    private void ShotEffects()
    {
        animator?.SetTrigger("Fire");
        if (Audio is not null && SoundShoot is not null)
            Audio.PlayOnce(SoundShoot);
        // Without a muzzle point or flash template the shot still plays its animation and sound.
        if (MuzzlePoint is null || oneShotMuzzleFX is null)
            return;
        var flash = oneShotMuzzleFX.Spawn(MuzzlePoint.Position, Quaternion.Identity, MuzzlePoint.SceneObject);
        // Each flash goes back to the pool once it has played, so that a long fight does not fill the scene with them.
        flash.RecycleDelay(0.3f);
    }
}
