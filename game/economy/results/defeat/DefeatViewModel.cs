/*
 * Connects the defeat popup to DefeatModel, which carries out continue, retry and skip. Bind
 * starts a fresh countdown, wires buttons and subjects, and reveals the retry button after a
 * delay; OnFrame draws the heart and retries when time runs out. Lost focus, a pause and a missing
 * video each block the countdown, and each has its own flag so that a block is released once by
 * whatever set it. Unbind undoes the wiring and stops the delayed reveal.
 */
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>
/// Runs the defeat popup. Its heart counts down ten seconds while a video can be watched and the game is in front, then retries.
/// </summary>
public sealed class DefeatViewModel : ViewModel<DefeatView, DefeatModel>
{
    public Utilities.Countdown countdown = new(0);
    public bool blockedByAdState;

    private bool _isBound;
    private bool _pauseBlocked;
    private bool _focusBlocked;
    private Routine? _retryRoutine;

#pragma warning disable IDE1006 // a published name, kept as it is
    public float retryButtonDelay => 2f;
#pragma warning restore IDE1006

    public override void Bind()
    {
        // The new countdown and the cleared flags belong together, and both must be in place
        // before the subscription to CanWatchAd, whose handler works on them.
        countdown = new Utilities.Countdown(Model.duration);
        blockedByAdState = _pauseBlocked = _focusBlocked = false;
        GameManager.Instance.inGamePlay = false;
        view.HeartIndicator.FillAmount = 1f;
        view.RetryButton.Interactable = true;
        view.SkipButton.Interactable = true;
        view.RetryButton.Clicked += Model.Retry;
        view.SkipButton.Clicked += Model.Skip;
        view.ContinueAdButton.Clicked += Model.Continue;
        Model.Locked.Subscribe(OnLocked);
        Model.CanWatchAd.Subscribe(OnCanWatchAd);
        _isBound = true;
        // A scale tween left from an earlier showing would go on changing the button that is now
        // hidden until its delay is over.
        view.RetryButton.Transform.KillTweens();
        view.RetryButton.SceneObject.SetActive(false);
        _retryRoutine = StartRoutine(ShowRetryLater());

        // The loot of a lost level was granted as it fell; the victory model is filled only on a win.
        var earned = ResourcesManager.Instance.EarnedResourcesOnLevel;
        view.WeaponPartInfo.Text = earned[Resources_Enum.WeaponPart].ToString();
        view.FighterBadgeInfo.Text = earned[Resources_Enum.FighterBadge].ToString();
        view.PlasterInfo.Text = earned[Resources_Enum.Plaster].ToString();
        UIModule.Get<TopBarViewModel>()?.Model.CloseLowHealthAnimation();
        PlayerData.TryOfferShown = false;
    }

    public override void Unbind()
    {
        _isBound = false;
        view.RetryButton.Clicked -= Model.Retry;
        view.SkipButton.Clicked -= Model.Skip;
        view.ContinueAdButton.Clicked -= Model.Continue;
        Model.Locked.Unsubscribe(OnLocked);
        Model.CanWatchAd.Unsubscribe(OnCanWatchAd);
        // Without this, a popup closed within the delay would still have its retry button switched
        // on afterwards.
        _retryRoutine?.Stop();
    }

    /// <summary>Shows the skip button; the popup's layout calls it once the continue offer has had its moment.</summary>
    public void SkipActive() => view.SkipButton.SceneObject.SetActive(true);

    protected override void OnFrame()
    {
        if (!_isBound)
            return;
        // With a duration of 10 and 4 seconds left, the heart is filled to 0.4.
        view.HeartIndicator.FillAmount = (float)(countdown.RemainingSeconds / Model.duration);
        // Turning the continue button off makes this condition false on the next frame, so one
        // expiry does not retry frame after frame. AdSuccess holds the retry back when a watched
        // video is already restarting the level.
        if (countdown.Finished && view.ContinueAdButton.Interactable && !Model.AdSuccess)
        {
            view.ContinueAdButton.Interactable = false;
            Model.Retry();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!_isBound || paused == _pauseBlocked)
            return;
        _pauseBlocked = paused;
        countdown.SetBlockState(paused);
    }

    protected override void OnFocus(bool focused)
    {
        // The flag is the inverse of focus, so equal values mean a change: losing focus while
        // unblocked (false, false) blocks, and gaining it while blocked (true, true) releases. A
        // repeated report is ignored.
        if (!_isBound || focused != _focusBlocked)
            return;
        _focusBlocked = !focused;
        countdown.SetBlockState(!focused);
    }

    private void OnLocked(bool init, bool locked) => view.ToggleScreenBlocker(locked);

    /// <summary>The heart stands still while no video can be watched.</summary>
    private void OnCanWatchAd(bool init, bool available)
    {
        view.ContinueAdButton.Interactable = available;
        if (!available && !blockedByAdState)
        {
            countdown.SetBlockState(true);
            blockedByAdState = true;
        }
        else if (available && blockedByAdState)
        {
            countdown.SetBlockState(false);
            blockedByAdState = false;
        }
    }

    private IEnumerator<Wait> ShowRetryLater()
    {
        yield return Wait.RealSeconds(retryButtonDelay);
        var button = view.RetryButton.Transform;
        // Scaled to zero before it is activated, so the button does not flash at full size. Real
        // seconds and an unscaled tween let it appear even when game time stands still.
        button.LocalScale = Vector3.Zero;
        view.RetryButton.SceneObject.SetActive(true);
        button.ScaleTo(1f, 0.1f).Eased(Ease.OutBack).Unscaled();
    }
}
