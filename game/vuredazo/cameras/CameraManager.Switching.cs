/*
 * Carries out camera requests for the level. SetGameState puts a request into two parallel queues,
 * and TakeNextAction starts its routine when the director is idle. ActivateCameraWithDelay first
 * waits, then changes the state, the camera and the side effects in one go, holds for the row's
 * close time and takes the next request. currentCameraManagerState marks the switch and its hold
 * as busy, not the waits before it, so several routines can be waiting out their delays at once.
 * OpenCam and OpenCamandAnim check bullets and player state before they feed the same queue.
 */
using Valquor.Game.Controller;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.ViewModels;

namespace Valquor.Game;

public sealed partial class CameraManager
{
    private const float SlowTimeScale = 0.1f;
    private const float SlowSeconds = 2;

    /// <summary>
    /// Asks for the camera of <paramref name="newGameState"/>. A request for the current state, or for one already waiting, is dropped
    /// unless <paramref name="takeit"/> forces it through. Both actions run at the moment of the switch.
    /// </summary>
    public void SetGameState(GameState newGameState, Action? BeforeDelay = null, Action? AfterDelay = null, float delay = 0, bool takeit = false)
    {
        EditorDebug.Log(
            $"SetGameState   BEFORE IF: {newGameState} || gameStateActionQueue COUNT : {gameStateActionQueue.Count} gameStateQueue COUNT : {gameStateQueue.Count} ");
        if (!takeit && (gameStateQueue.Contains(newGameState) || currentGameState == newGameState))
        {
            return;
        }

        gameStateQueue.Enqueue(newGameState);
        // Each request adds one entry to both queues, and running its action takes one state off,
        // so the fronts stay matched. From then on the state no longer counts as waiting, though
        // its delays still lie ahead.
        gameStateActionQueue.Enqueue(() =>
        {
            var next = gameStateQueue.Count > 0 ? gameStateQueue.Dequeue() : newGameState;
            EditorDebug.Log("Current STATE : " + currentGameState + " Next GameState  " + next);
            StartRoutine(ActivateCameraWithDelay(next, BeforeDelay, AfterDelay, delay));
        });

        // Idle includes the delays of a routine already started. The action taken is the oldest,
        // which need not be the one just added.
        if (currentCameraManagerState == CameraManagerState.Changed)
        {
            TakeNextAction();
        }
    }

    /// <summary>Asks for <paramref name="state"/> after <paramref name="delay"/> seconds, if the player has bullets left.</summary>
    /// <param name="ignoreStates">When given, the request is dropped in these states or when <paramref name="canOpen"/> differs from
    /// whether the player walks.</param>
    public void OpenCam(GameState state, float delay, bool canOpen, GameState[]? ignoreStates = null)
    {
        EditorDebug.Log($"OPEN CAM:State : {state}");
        StartRoutine(OpenCamLater(state, delay, canOpen, ignoreStates));
    }

    /// <summary>The escape: after a second plays <paramref name="anim"/>, walks on and shows the walking camera.</summary>
    public void OpenCamandAnim(GameState state, float delay, bool canOpen, string anim, GameState[]? ignoreStates = null) =>
        StartRoutine(OpenCamAndAnimate(canOpen, anim, ignoreStates));

    /// <summary>Shakes the live camera for <paramref name="duration"/> seconds of game time.</summary>
    public void ShakeCamera(float duration, float amplitude, float frequency)
    {
        if (activeCamera.OrNull()?.Noise is not { } noise)
        {
            return;
        }

        (noise.AmplitudeGain, noise.FrequencyGain) = (amplitude, frequency);
        StartTimer(duration, () =>
        {
            if (activeCamera.OrNull()?.Noise is { } current)
            {
                (current.AmplitudeGain, current.FrequencyGain) = (0, 0);
            }
        });
    }

    private void TakeNextAction()
    {
        if (gameStateActionQueue.Count > 0)
        {
            gameStateActionQueue.Dequeue()();
        }
    }

    private IEnumerator<Wait> ActivateCameraWithDelay(GameState target, Action? before, Action? after, float delay)
    {
        var pair = PairOf(target);
        // A missing row does not stop the switch: the state still changes and the events fire,
        // with no row delay or close time, and ShowOnly turns off every camera in the table.
        if (pair is null)
        {
            Log.Error($"The camera table has no row for {target}.");
        }

        yield return Wait.Seconds(pair?.delay ?? 0);
        yield return Wait.Seconds(delay);
        if (currentGameState == GameState.PlayerFPS && target == GameState.PlayerCover)
        {
            yield return Wait.Frame;
        }

        // A press that came while the scope waited to close has kept it.
        var withdrawn = currentGameState == GameState.PlayerFPS && target == GameState.PlayerCover && Player?.TakeWithdrawnScopeClose() == true;
        // Checked after the waits, because another routine may have reached the same state
        // meanwhile. The request then ends without running its actions. While a different switch
        // is in its hold, that one takes the next request itself when it finishes.
        if (currentGameState == target || withdrawn)
        {
            // Nothing holds the camera, so a request queued meanwhile must not strand.
            if (currentCameraManagerState == CameraManagerState.Changed)
            {
                TakeNextAction();
            }

            yield break;
        }

        // Set before any callback runs, so a SetGameState call from inside one is queued until the
        // hold ends, and one for target is dropped as current unless forced.
        currentCameraManagerState = CameraManagerState.Changing;
        previousGameState = currentGameState;
        currentGameState = target;
        activeCamera = pair?.camera;

        Guard(() => OnGameStateChangeBefore?.Invoke(target), warn: false);
        Guard(() => before?.Invoke(), warn: false);
        Guard(() => after?.Invoke(), warn: false);
        if (pair is not null)
        {
            Guard(() => FillTargetGroup(pair));
        }

        ShowOnly(target);
        lastCamChangedTime = Time.RealTime;
        if (target == GameState.PlayerTPS)
        {
            SetNightVision(false);
        }

        if (target is GameState.TrapCam or GameState.PlayerTPS)
        {
            HideCoverButtons();
        }

        // Runs without a row too, so that enemies slowed by an earlier state get their animator
        // speed back.
        Guard(() => SlowOrRestoreEnemies(pair));
        Guard(() => OnGameStateChangeAfter?.Invoke(target));
        if (pair is not null)
        {
            Guard(() =>
            {
                if (pair.noFollowBeforeClose && activeCamera.Exists())
                {
                    activeCamera.Follow = null;
                }
            });
            Guard(() =>
            {
                if (pair.doSlow)
                {
                    newSlowMotionManager.Instance.Slowmotion(SlowTimeScale, SlowSeconds);
                }
            });
            if (!pair.openIK)
            {
                AimIK?.Weight = 0;
                LookAtIK?.Weight = 0;
            }

            Guard(ApplyFullBodyRule);
            Guard(() => ApplyScope(pair));
        }

        // Game time, so slow motion stretches the hold: at a scale of 0.1, a close of 0.1 seconds
        // lasts about one real second.
        yield return Wait.Seconds(pair?.close ?? 0);
        currentCameraManagerState = CameraManagerState.Changed;
        TakeNextAction();
        Explode = false;
    }

    private void ShowOnly(GameState target)
    {
        // Cameras shared by several rows stay on if any of them is the target.
        var live = PairOf(target)?.camera;
        foreach (var pair in stateCameras)
        {
            if (pair.camera.Exists() && pair.camera != live)
            {
                pair.camera.SceneObject.SetActive(false);
            }
        }

        live.OrNull()?.SceneObject.SetActive(true);
    }

    private void FillTargetGroup(StateCameraPair pair)
    {
        if (!pair.AddEnemiesToCoverTarget || pair.isSelection || pair.CoverTargetGroup is not { } group || !group.Exists())
        {
            return;
        }

        // Cleared before the count, so with no enemy alive the group is left empty, without even
        // the player.
        group.Clear();
        var enemies = AliveEnemies();
        if (enemies.Count == 0)
        {
            return;
        }

        group.Add(Player?.characterFBX.OrNull()?.Transform, 1, 1);
        if (LevelManager.Instance.CurrentLevel.OrNull()?.addExtraCameraTarget.OrNull() is { } extra)
        {
            group.Add(extra.Transform, 3, 1);
        }

        foreach (var enemy in enemies)
        {
            group.Add(enemy.Transform, 2, 1);
        }
    }

    private void SlowOrRestoreEnemies(StateCameraPair? pair)
    {
        foreach (var enemy in AliveEnemies())
        {
            var soldier = enemy.Get<EnemyAdvancedContoller>();
            var animator = soldier?.animController?.animAll;
            if (pair is { doSlowEnemy: true })
            {
                var path = enemy.Get<PathFollower>();
                path?.Speed /= pair.moveSpeedDivider;
                animator?.Speed /= pair.moveSpeedDivider;
            }
            else if (animator is not null && animator.Speed < 0.5f)
            {
                // A normal speed of 1 divided by the default 100 gives 0.01; the next state that
                // does not slow enemies finds it under 0.5 and multiplies it back to 1. Speeds of
                // 0.5 and up are left alone.
                animator.Speed *= 100;
            }
        }
    }

    private void ApplyFullBodyRule()
    {
        if (fullbody is null || Player is not { } player)
        {
            return;
        }

        var pair = PairOf(currentGameState);
        // && binds tighter than ||, so Character8 with the pistol turns the solver on whatever the
        // row says, while Vuvazu needs the row's fullbodyIK, taken as true when there is no row.
        fullbody.Enabled = player._activeCharacterData?.CharacterType == CharacterTypes.Character8 && player.CurrentWeapon == (int)CoverWeapon.Pistol
            || (pair?.fullbodyIK ?? true) && player.CurrentWeapon == (int)CoverWeapon.Vuvazu;
    }

    private IEnumerator<Wait> OpenCamLater(GameState state, float delay, bool canOpen, GameState[]? ignoreStates)
    {
        yield return Wait.Seconds(delay);
        // Bullets and player state are judged after the delay, as they are by then. With no gun
        // HasBulletsLeft returns true, so the request goes on.
        if (!HasBulletsLeft())
        {
            FailForNoBullets();
        }
        else if (Passes(canOpen, ignoreStates))
        {
            SetGameState(state);
        }
    }

    private IEnumerator<Wait> OpenCamAndAnimate(bool canOpen, string anim, GameState[]? ignoreStates)
    {
        // Checked before the one-second wait and not again after it.
        if (!HasBulletsLeft())
        {
            FailForNoBullets();
            yield break;
        }

        if (!Passes(canOpen, ignoreStates))
        {
            yield break;
        }

        yield return Wait.Seconds(1);
        Player?._animationController?.AnyStateAnimControl(anim, anim, false);
        Player?.playerPath?.Resume();
        SetGameState(GameState.PlayerTPS);
    }

    /// <summary>
    /// Without ignoreStates, canOpen is not looked at. With them, canOpen true needs a walking
    /// player and false one who is not walking; no player counts as not walking.
    /// </summary>
    private bool Passes(bool canOpen, GameState[]? ignoreStates) =>
        ignoreStates is null
        || (!ignoreStates.Contains(currentGameState) && canOpen == (Player?.playerState == PlayerState.Walk));

    /// <summary>One bullet in the clip and no spare pack counts as none: the last round is the one the level ends on.</summary>
    private static bool HasBulletsLeft() => Gun.gun.OrNull() is not { } gun || gun.Clip > 1 || gun.AmmoPack > 0;

    private static void FailForNoBullets()
    {
        LevelManager.Instance.CurrentLevel.OrNull()?.LevelFail("Bullet_Clip_Empty");
        if (UIModule.Get<DefeatViewModel>()?.view.OrNull() is { } view)
        {
            view.DefeatInformation.Text = LocalizationManager.Instance.GetLocalizationString("Out Of Arrow") ?? "Out Of Arrow";
        }
    }

    /// <summary>
    /// The warn flag only changes the prefix of the report. Either way the exception ends here, and
    /// whatever the step had left to do is skipped.
    /// </summary>
    private static void Guard(Action step, bool warn = true)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            // The switch goes on to its close wait, so a failing step never leaves the director busy for good.
            Faults.Report((warn ? "Zarnik Warning: " : "") + exception);
        }
    }
}
