/*
 * Carries the player between covers along the path. CoverStopAnim stores a cover's settings and
 * then, by cover type, halts the path, offers a choice of lanes or lets the player move on;
 * StopAtCover also turns the view to a living enemy and arms the gun a second later. Leaving goes
 * through OpenTps, which waits and may call MoveForwardFront, or through Escape, which hands its
 * animation to the hit camera. The start and stop animation names stored on arrival are the ones
 * played on leaving or returning to the cover, so these depend on the last arrival.
 */
using Valquor.Game.Enumerations;

namespace Valquor.Game.Controller;

/// <summary>The player's way along the route: arriving at a cover, leaving it, walking on, and the escape run.</summary>
public partial class PlayerController
{
    /// <summary>
    /// Kept from cover to cover: an arrival replaces it only with a non-empty name.
    /// </summary>
    public string crossHairString = "RandomAim";
    public string bazookaHitString = "RandomAim";
    public WPController? playerWaypoint;
    public SelectionWPController? SelectA_playerWaypoint;
    public SelectionWPController? SelectB_playerWaypoint;
    public bool isBossShowed;
    public Tween? _bossCamDelay;
    private static readonly string[] _lookArounds = ["FearLookAround", "StandingLookAround", "NervousLookAround"];

    /// <summary>Arrival at a cover, called by the cover with its settings.</summary>
    public void CoverStopAnim(
        float pauseTime, string stopAnim, string starAnim, string aimString, string crosshairTypeString, string BazookHitCamString,
        CoverWeapon weaponType, Transform? lookpos, float currentSpeed, bool isControl, CoverEnums coverType, bool UseCustonScopeFov,
        float ScopeFov)
    {
        (useScopeFov, coverFirstShoot, P_ScopeFov) = (UseCustonScopeFov, true, ScopeFov);
        // An empty name keeps the pose already set. SetAimString has to follow, since it resolves
        // a random pose from the name stored here.
        if (!string.IsNullOrEmpty(aimString))
            aimAnimString = aimString;
        SetAimString();
        if (!string.IsNullOrEmpty(crosshairTypeString))
            crossHairString = crosshairTypeString;
        if (!string.IsNullOrEmpty(BazookHitCamString))
            bazookaHitString = BazookHitCamString;

        // In the first session the arrival ends here, with the path stopped and the start menu
        // asked for; the stance names, the cover type and the boss are not handled.
        if (Play.Hub is { firstSession: true })
        {
            Scenes.Find<UIManager>()?.ShowStartMenuPopup(null);
            Transform.Rotation = Quaternion.Identity;
            PlayAnimation("Stop");
            playerPath?.Stop();
            return;
        }

        (startAnimString, stopAnimString) = (starAnim, stopAnim);
        switch (coverType)
        {
            case CoverEnums.Stop:
                StopAtCover(stopAnim, lookpos, currentSpeed);
                break;
            case CoverEnums.Selection:
                Gate.Disarm();
                ShowWaypointLanes();
                SetPathSpeed(currentSpeed);
                playerPath?.Pause();
                if (Play.Cameras?.CoverTargetGroup is { } group)
                {
                    group.Clear();
                    group.Add(characterFBX?.Transform, 1, 1);
                    if (Play.Level is { } level)
                    {
                        group.Add(level.SelectionA?.Transform, 2, 1);
                        group.Add(level.SelectionB?.Transform, 2, 1);
                    }
                }

                Play.Cameras?.OpenCam(CameraManager.GameState.SelectionCam, 0, true, null);
                PlayAnimation(stopAnim);
                break;
            case CoverEnums.NonStop:
                Gate.Disarm();
                SetPathSpeed(currentSpeed);
                PlayAnimation(stopAnim);
                break;
        }

        var boss = Play.AliveEnemies().FirstOrDefault(Play.IsBoss);
        if (!isBossShowed && coverType == CoverEnums.Stop && boss is not null)
        {
            isBossShowed = true;
            Hear(bossSound, 0.7f);
            // Asked for after StopAtCover has requested the cover camera, so the boss view is the
            // later request; the second callback asks for the cover camera again.
            Play.Cameras?.SetGameState(CameraManager.GameState.BossCam, () =>
            {
                if (Play.CameraOf(CameraManager.GameState.BossCam) is { } camera)
                    (camera.LookAt, camera.Follow) = (boss.Transform, boss.Transform);
            }, () => Play.Cameras?.SetGameState(CameraManager.GameState.PlayerCover, null, null, 0, true), 0.25f, false);
        }
    }

    private void StopAtCover(string stopAnim, Transform? lookpos, float currentSpeed)
    {
        characterControl?.SetActive(false);
        SetPathSpeed(currentSpeed);
        playerPath?.Pause();
        playerState = PlayerState.Idle;
        PlayAnimation(stopAnim);
        var enemies = EnemyManager.Instance;
        if (enemies.EnemiesAreAlerted)
            enemies.EnemiesRunCover(false);
        var alive = Play.AliveEnemies().ToList();
        // An ordinary enemy is preferred, and a boss is faced only when nobody else is alive: from
        // a boss and a soldier, in either order, the soldier is taken.
        var target = alive.FirstOrDefault(enemy => !Play.IsBoss(enemy)) ?? alive.FirstOrDefault();
        if (target is not null)
        {
            // The cover's own look point wins over the enemy, but only while someone is alive;
            // with no target this whole block, camera request included, is skipped.
            lookTarget = lookpos ?? target.Transform;
            Hud.ShowEnemyCount(alive.Count);
            Play.CrossHair?.LookAt(lookTarget.Position);
            Play.Cameras?.SetGameState(CameraManager.GameState.PlayerCover, null, null, 0, true);
            Tween.After(1.2f, RecycleFxs).Unscaled();
            if (lookControl)
                FaceAtOnce(lookTarget.Position);
            else
                TargetPathChange();
            Play.ScopeMain()?.LocalRotation = Quaternion.Identity;
        }

        try
        {
            StartTimer(1, () =>
            {
                // Checked anew after the second, in which the player may have walked on or the
                // level may have ended.
                if (playerState == PlayerState.Idle && LevelInPlay)
                    Gate.Arm();
            });
        }
        catch (Exception exception)
        {
            EditorDebug.Log(exception.Message + " :PlayerControllerNFCrash");
            // A timer that could not be started must not leave an idle player unarmed, so the gun
            // is armed at once.
            if (playerState == PlayerState.Idle)
                Gate.Arm();
        }
    }

    /// <summary>Leaves the cover after a cleared group, and walks on when there is more to do.</summary>
    public IEnumerator<Wait> OpenTps(float time, float delay)
    {
        fullbodyIKNonAnim(false);
        characterControl?.SetActive(false);
        ArrowRigController.Instance.BowReset();
        Gate.LowerAim();
        playerState = PlayerState.Walk;
        EnemiesAreShown = false;
        // The state is already Walk during this wait, so an arming timer still pending from
        // StopAtCover finds the player no longer idle and does nothing.
        yield return Wait.Seconds(time);
        // GunControl's clip counts first, then that of Gun.gun, and with neither the value is 1,
        // which passes as loaded. A clip of 0 is not null, so it ends the search and means no
        // rounds.
        var roundsLeft = (GunControl?.Clip ?? Gun.gun?.Clip ?? 1) > 0;
        if ((roundsLeft && EnemyManager.Instance.currentLevel_enemyCounter > 0 && !dead) || Play.Level is { EscapeLevel: true })
            MoveForwardFront(startAnimString, delay);
        ResetRigPoses();
    }

    public void MoveForwardFront(string animState, float delay)
    {
        EnemiesAreShown = false;
        playerState = PlayerState.Walk;
        Gate.Disarm();
        Play.Cameras?.Explode = false;
        PlayAnimation(animState);
        Play.Cameras?.OpenCam(CameraManager.GameState.PlayerTPS, delay, true, [CameraManager.GameState.BulletFollow1]);
        SetAimWeights(0, 0);
        if (Play.CameraOf(CameraManager.GameState.Explosion) is { IsActiveAndEnabled: true } explosion && Play.CrossHair is { } crossHair)
        {
            // The explosion camera follows a still copy of the crosshair's pose, so later
            // crosshair movement does not drag it along; the copy is destroyed after 3 s.
            var follow = new SceneObject("FollowExplosion");
            follow.Transform.SetPose(crossHair.Position, crossHair.Rotation);
            explosion.Follow = follow.Transform;
            follow.Destroy(3);
        }

        // Resume continues a path paused at a cover; one that is still not playing afterwards is
        // started instead.
        playerPath?.Resume();
        if (playerPath is { IsPlaying: false })
            playerPath.StartMove();
    }

    /// <summary>Takes the cover stance again and asks for the cover camera after <paramref name="delay"/> seconds.</summary>
    public void ReturnToCover(float delay = 1)
    {
        PlayAnimation(stopAnimString);
        Play.Cameras?.OpenCam(CameraManager.GameState.PlayerCover, delay, false, null);
        if (CurrentWeapon == (int)CoverWeapon.Pistol)
            EnemyManager.Instance.EnemiesRunCover(false);
    }

    public void Escape()
    {
        characterControl?.SetActive(false);
        playerState = PlayerState.Walk;
        EscapeForwardFront(startAnimString);
        enemyLookAroundAfterMove();
        Play.ScopeOverlay()?.SetActive(false);
        ResetRigPoses();
    }

    /// <summary>
    /// The animation name goes to OpenCamandAnim along with the camera request instead of through
    /// PlayAnimation, and the path is not resumed here as it is in MoveForwardFront.
    /// </summary>
    public void EscapeForwardFront(string animState)
    {
        playerState = PlayerState.Walk;
        Play.Cameras?.Explode = false;
        Gate.Disarm();
        Play.Cameras?.OpenCamandAnim(CameraManager.GameState.PlayerHitCam, 0.8f, true, animState, null);
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Alive soldiers who are not in a helicopter look around.</summary>
    public void enemyLookAroundAfterMove()
    {
        foreach (var enemy in Play.AliveEnemies())
        {
            // The pattern also skips a soldier without a spawner, since null does not match
            // isEnemyInHeli being false.
            if (enemy.Get<EnemyAdvancedContoller>() is not { } soldier || soldier.enemySpawner is not { isEnemyInHeli: false })
                continue;
            var look = _lookArounds[Rng.Range(0, _lookArounds.Length)];
            soldier.animController?.AnyStateAnimControl(look, look, true);
        }
    }
#pragma warning restore IDE1006

    private void SetPathSpeed(float speed) => playerPath?.Speed = speed;

    /// <summary>
    /// Clears the offsets that the scope camera and both body models have gathered relative to
    /// their parents; a missing one is passed over.
    /// </summary>
    private void ResetRigPoses()
    {
        Play.ScopeMain()?.LocalPosition = Vector3.Zero;
        foreach (var part in new[] { tpsCharacter, characterFBX })
        {
            if (part is null)
                continue;
            part.Transform.LocalPosition = Vector3.Zero;
            part.Transform.LocalRotation = Quaternion.Identity;
        }
    }
}
