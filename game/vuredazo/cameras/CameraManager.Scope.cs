/*
 * Runs the scope view frame by frame and sets up its field of view and sensitivity. While
 * FPSCamera is live, OnFrame feeds the crosshair's target test to the reticle, the auto zoom and
 * the archer tutorial; out of the scope it undoes the zoom. ApplyScope sets a camera's starting
 * values for the weapon in hand, and the zoom tweens work from the same ScopeFieldOfView.
 * _isAutoZooming, _time and _autoZoomTween are shared by the zoom methods, and SetFovValue writes
 * the field for them. OnFrame also returns a stuck camera to the cover.
 */
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.Controller;
using Valquor.Game.Managers;

namespace Valquor.Game;

public sealed partial class CameraManager
{
    private const float WatchdogSeconds = 15;
    private const float NoiseGain = 0.3f;
    private const float ZoomDegrees = 3;
    private const float ZoomSeconds = 0.5f;
    private const float ZoomHoldSeconds = 1;

    public Tween? _autoZoomTween;
    public bool _isAutoZooming;
    public float _time;
    public bool _isNoiseActive;

    private static readonly GameState[] _watchedStates =
        [GameState.BulletFollow2, GameState.BulletFollow1, GameState.EnemyDie, GameState.BazookaHitCam, GameState.PlayerBigEnemyPos];

    protected override void OnFrame()
    {
        var player = Player;
        var scopeIsLive = IsLive(FPSCamera);
        if (AimReticle._AimReticle.OrNull()?.Marks.OrNull() is { } marks && marks.ActiveSelf != scopeIsLive)
        {
            marks.SetActive(scopeIsLive);
        }

        if (scopeIsLive)
        {
            // With no player the weapon counts as Vuvazu, so the noise and the auto zoom apply.
            var weapon = player?.CurrentWeapon ?? (int)CoverWeapon.Vuvazu;
            var onTarget = Gun.gun.OrNull()?.CrosshairTarget() ?? false;
            if (AimReticle._AimReticle.OrNull() is { } reticle)
            {
                reticle.ShowCorners(weapon == (int)CoverWeapon.Pistol);
                reticle.CrossHairControl(onTarget);
            }

            ControlNoise(weapon != (int)CoverWeapon.Pistol);
            if (weapon == (int)CoverWeapon.Pistol)
            {
                // The pistol has no auto zoom; this also takes back a zoom left running from
                // another weapon.
                KillAutoZoom();
            }
            else
            {
                DoAutoZoom(onTarget);
            }

            if (!Models.PlayerData.DidArcherTutorial && ArcherTutorialBehaviour._ArcherTutorial.OrNull() is { } tutorial)
            {
                // Assigned once, but the colour is read at each call, so the tutorial follows the
                // reticle as it changes; white stands in when there is no corner mark.
                tutorial.ReticleColor ??= () => AimReticle._AimReticle.OrNull()?.TRight.OrNull()?.Color ?? Color.White;
                tutorial.OnAim(onTarget);
            }
        }
        else
        {
            KillAutoZoom();
        }

        // The aim lesson's hints are about the aim, so they follow the press: out of the scope (the bullet's flight, the cover view
        // with nothing held) every one of them closes.
        if (!Models.PlayerData.DidArcherTutorial && ArcherTutorialBehaviour._ArcherTutorial.OrNull() is { allClosed: false } bowTutorial
            && !scopeIsLive)
        {
            bowTutorial.Initialize();
        }

        // Real time is used, so slow motion does not stretch the 15 seconds. The return to cover
        // happens just when the player is idle, enemies are still alive and one of the watched
        // cameras is live.
        if (Time.RealTime - lastCamChangedTime >= WatchdogSeconds && player is { playerState: PlayerState.Idle }
            && AliveEnemies().Count > 0 && _watchedStates.Any(state => IsLive(CameraOf(state))))
        {
            SetGameState(GameState.PlayerCover);
        }
    }

    private void ControlNoise(bool isNoiseActive)
    {
        // Called each scoped frame, so the gains are written only when the setting changes.
        if (isNoiseActive == _isNoiseActive)
        {
            return;
        }

        _isNoiseActive = isNoiseActive;
        if (FPSCamera.OrNull()?.Noise is { } noise)
        {
            noise.AmplitudeGain = noise.FrequencyGain = isNoiseActive ? NoiseGain : 0;
        }
    }

    private void DoAutoZoom(bool hasTarget)
    {
        // The hold is counted from the moment the target is lost, so a long look at one does not release the zoom at once.
        _time = hasTarget ? 0 : _time + Time.DeltaTime;
        // The flag lets one zoom start per target hold, not one per frame. For example, a scope
        // field of 20 degrees narrows to 17 over half a second. A zoom-out still running is killed
        // first, or two tweens would write the field at once.
        if (hasTarget && !_isAutoZooming)
        {
            _time = 0;
            _isAutoZooming = true;
            _autoZoomTween?.Kill();
            var from = ScopeFieldOfView();
            SetFovValue(from);
            _autoZoomTween = Tween.Value(from, from - ZoomDegrees, ZoomSeconds, SetFovValue).For(this);
        }
        else if (!hasTarget && _time > ZoomHoldSeconds)
        {
            KillAutoZoom();
        }
    }

    private void KillAutoZoom()
    {
        // Called on every frame out of the scope, so it does nothing unless a zoom is in force.
        if (!_isAutoZooming)
        {
            return;
        }

        _isAutoZooming = false;
        _autoZoomTween?.Kill();
        // Starts from the camera's present field, so a zoom-in cut short at 18.5 degrees widens
        // from there without a jump.
        var from = FPSCamera.OrNull()?.FieldOfView ?? ScopeFieldOfView();
        _autoZoomTween = Tween.Value(from, ScopeFieldOfView(), ZoomSeconds, SetFovValue).For(this);
    }

    private void SetFovValue(float value)
    {
        FPSCamera.OrNull()?.FieldOfView = value;
        // Each tween step clears the hold too, so if the target is lost during the zoom-in, the
        // one-second wait begins after the tween's last step.
        _time = 0;
    }

    private void ApplyScope(StateCameraPair pair)
    {
        // Leaves alone pairs not marked as scope and cameras whose body is not a
        // ThirdPersonFollow. The match also proves that the camera exists, which the code below
        // relies on.
        if (!pair.scope || pair.camera.OrNull()?.Body is not ThirdPersonFollow follow)
        {
            return;
        }

        var camera = pair.camera!;
        var motor = FPSController.fpsController.OrNull();
        var scopeSensitivity = motor?.scopeSensitivity ?? 1;
        if (Player?.CurrentWeapon == (int)CoverWeapon.Vuvazu)
        {
            pair.scopeObject.OrNull()?.SetActive(true);
            camera.FieldOfView = ScopeFieldOfView();
            // Works out as field / 60 times the scope sensitivity, so a narrower view turns more
            // slowly: with a scope sensitivity of 1, 30 degrees gives 0.5 and 15 degrees gives
            // 0.25.
            SetSensitivity(0.5f / (30 / camera.FieldOfView) * scopeSensitivity);
            follow.Distance = pair.scopeDistance;
            pair.aimtarget.OrNull()?.Transform.LocalPosition = new Vector3(0, 0, 30 - pair.orginalDistance);
        }
        else
        {
            pair.scopeObject.OrNull()?.SetActive(false);
            // Other weapons go back to the pair's own field and distance, with a fixed sensitivity
            // that ignores scopeSensitivity.
            SetSensitivity(0.5f);
            camera.FieldOfView = pair.orginalFOW;
            follow.Distance = pair.orginalDistance;
            pair.aimtarget.OrNull()?.Transform.LocalPosition = new Vector3(0, 0, 30 - pair.scopeDistance);
        }
    }

    private static void SetSensitivity(float value)
    {
        if (FPSController.fpsController.OrNull() is { } motor)
        {
            (motor.sensitivityX, motor.sensitivityY) = (value, value);
        }
    }

    /// <summary>The cover's own scope field of view when it sets one, else the level's.</summary>
    private static float ScopeFieldOfView() =>
        Player is { useScopeFov: true } player ? player.P_ScopeFov : LevelManager.Instance.currentVuvazuScopeFov;

    /// <summary>Alive enemies of the current group, in the group's order.</summary>
    private static List<SceneObject> AliveEnemies() =>
        EnemyManager.Instance.OrNull()?.enemyList is { } list ? [.. list.Where(enemy => enemy.Exists() && enemy.IsActive)] : [];
}
