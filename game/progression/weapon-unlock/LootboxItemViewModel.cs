/*
 * Moves a progress bar towards its target frame by frame and handles the claim or loss of the
 * weapon at 100. UpdateRewardProgress sets the target and the buttons; OnFrame then eases
 * previousProgress, shows it rounded up as currentProgress, and calls ShowNewWeapon once when 100
 * is crossed. Bind and Unbind must mirror each other's subscriptions, and Unbind also decides
 * whether the bar carries over or starts again. The model's CanWatchAd drives the claim button
 * through OnCanWatchAd.
 */
using KorvantaGames.OndrelModule;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>Runs the weapon-unlock popup: the bar that fills on real time, the claim at 100 and the one warning before losing it.</summary>
public sealed class LootboxItemViewModel : ViewModel<LootboxItemView, LootboxItemModel>
{
    /// <summary>The shown progress, moving towards the target; it carries over between openings below 100.</summary>
    public static float previousProgress;

    /// <summary>
    /// The whole percent on display; OnFrame compares it with the target to know when to stop.
    /// </summary>
    public int currentProgress;
    public float targetProgress;
    /// <summary>
    /// A rate, not a duration: the share of the remaining distance covered per second, so a larger
    /// value fills the bar faster.
    /// </summary>
    public float progressTime = 2.5f;
    public bool isUpdating;
    public bool isWarningShowed;

#pragma warning disable IDE1006 // a published name, kept as it is
    private Tween? scaleTween;
    private Tween? resetScaleTween;
#pragma warning restore IDE1006
    private Tween? _claimPulse;
    private Tween? _continueReveal;

    public override void Initialize()
    {
        base.Initialize();
        (Model.view, Model.viewModel) = (view, this);
    }

    public override void Bind()
    {
        view.claimButton.Clicked += Model.UnlockWeapon;
        view.continueButton.Clicked += ClosePanel;
        view.popupContinueButton.Clicked += ClosePanel;
        view.warningPopupCloseButton.Clicked += HideWarning;
        view.warningPopupBg.Clicked += HideWarning;
        // Subscribed before the values below are set, so that the handler can match the claim
        // button to whether a video is loaded.
        Model.CanWatchAd.Subscribe(OnCanWatchAd);
        Model.CanWatchAd.Value = false;
        Model.CanWatchAd.Value = Ondrel.RewardedVideo.IsLoaded;
        if (!Ondrel.RewardedVideo.IsLoaded)
        {
            Ondrel.RewardedVideo.Load();
        }

        Ondrel.RewardedVideo.Loaded += OnVideoLoaded;
        isWarningShowed = false;
        HideWarning();
    }

    public override void Unbind()
    {
        view.claimButton.Clicked -= Model.UnlockWeapon;
        view.continueButton.Clicked -= ClosePanel;
        view.popupContinueButton.Clicked -= ClosePanel;
        view.warningPopupCloseButton.Clicked -= HideWarning;
        view.warningPopupBg.Clicked -= HideWarning;
        Model.CanWatchAd.Unsubscribe(OnCanWatchAd);
        Ondrel.RewardedVideo.Loaded -= OnVideoLoaded;

        // A popup left before its bar arrived (a claim with a ticket is instant) stops here; a bar that was heading for a weapon
        // starts the next weapon's bar from empty.
        isUpdating = false;
        // These callbacks form a chain that ends by showing the continue button, so whichever link
        // is pending must be stopped.
        scaleTween?.Kill();
        resetScaleTween?.Kill();
        _continueReveal?.Kill();
        // The target counts as well as the shown value: a popup closed at 63% on its way to 100
        // has still used up this weapon's bar. Below 100 the static progress is left for the next
        // opening.
        if (currentProgress == 100 || targetProgress >= 100)
        {
            (previousProgress, currentProgress) = (0, 0);
            view.shineEffect.SetActive(false);
            Model.ShowNextWeaponText();
        }
    }

    /// <summary>Sets the bar moving towards a new progress; at 100 the claim replaces the plain way on.</summary>
    public void UpdateRewardProgress(int progress)
    {
        isUpdating = true;
        targetProgress = progress;
        var full = progress >= 100;
        view.claimButton.SceneObject.SetActive(full);
        // At 100 the way on is hidden at first; the last step of ShowNewWeapon brings it back.
        view.continueButton.SceneObject.SetActive(!full);
        view.continueButtonText.Text = Text(full ? "Lose it" : "Continue");
        Model.CanWatchAd.Value = full && Ondrel.RewardedVideo.IsLoaded;
    }

    /// <summary>Leaves the popup, after one warning when the weapon is there to be claimed.</summary>
    public void ClosePanel()
    {
        // HideWarning leaves the flag set, so a second attempt to leave goes through to Close.
        // Bind clears it again.
        if (!isWarningShowed && Math.Abs(targetProgress - 100) <= 0.1f)
        {
            isWarningShowed = true;
            view.warningPopup.SetActive(true);
            return;
        }

        Close(() => UIManager.Instance.mapView.OnMapViewOpen());
    }

    protected override void OnFrame()
    {
        if (!isUpdating)
        {
            return;
        }

        // Tested a frame after the last step, so the final percent is already drawn. Snapping
        // previousProgress drops the fraction that rounding up had hidden.
        if (targetProgress == currentProgress)
        {
            isUpdating = false;
            previousProgress = currentProgress;
            return;
        }

        var before = currentProgress;
        // Eases by a share of what is left, clamped so that a long frame can't overshoot. From 0
        // to 40 with frames of 0.1 s the share is 0.25: 10, then 17.5, shown as 18. Rounding up
        // lets a rising bar reach its target once less than 1 is left.
        previousProgress += (targetProgress - previousProgress) * Math.Clamp(progressTime * Time.UnscaledDeltaTime, 0, 1);
        currentProgress = (int)MathF.Ceiling(previousProgress);
        view.progressText.Text = $"{currentProgress}%";
        view.weaponImage.FillAmount = currentProgress / 100f;
        // Comparing with the value before the step makes this fire only on the frame that crosses
        // 100.
        if (currentProgress >= 100 && before < 100)
        {
            ShowNewWeapon();
        }
    }

    private void ShowNewWeapon()
    {
        view.shineEffect.SetActive(true);
        Model.ShowNewWeaponText();
        scaleTween?.Kill();
        resetScaleTween?.Kill();
        var text = view.newWeaponText.Rect;
        // The text grows for 0.3 s, shrinks for 0.3 s, and 0.5 s later the continue button
        // appears, about 1.1 s after the bar fills. Each step stores its tween so that Unbind can
        // stop it.
        scaleTween = text.ScaleTo(new Vector3(1.7f, 1.7f, 1), 0.3f).Unscaled().OnComplete(() =>
            resetScaleTween = text.ScaleTo(Vector3.One, 0.3f).Unscaled().OnComplete(() =>
                _continueReveal = Tween.After(0.5f, () => view.continueButton.SceneObject.SetActive(true)).Unscaled()));
        view.weaponImage.Rect.ScaleTo(1.2f, 0.5f).Looped(4, LoopKind.Yoyo).Unscaled();
        view.weaponBackgroundImage.Rect.ScaleTo(1.2f, 0.5f).Looped(4, LoopKind.Yoyo).Unscaled()
            .OnComplete(() => view.shineEffect.SetActive(false));
    }

    private void OnCanWatchAd(bool init, bool canWatch)
    {
        _claimPulse?.Kill();
        // A killed pulse leaves the button at whatever size it had reached, so the scale is reset
        // before a new one starts.
        view.claimButton.Rect.LocalScale = Vector3.One;
        view.claimButton.Interactable = canWatch;
        _claimPulse = canWatch ? view.claimButton.Rect.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo).Unscaled() : null;
    }

    private void OnVideoLoaded() => Model.CanWatchAd.Value = Ondrel.RewardedVideo.IsLoaded;

    private void HideWarning() => view.warningPopup.SetActive(false);

    private static string Text(string key) => LocalizationManager.Instance.GetLocalizationStringOrKey(key);
}
