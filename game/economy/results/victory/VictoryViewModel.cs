/*
 * Binds the victory popup and times its continue button. Bind hides the button and starts a wait
 * that brings it up. An interstitial that is shown stops that wait, and its closing starts a new
 * one, so the button appears only after the ad. Unbind detaches the handlers and stops whatever is
 * still running.
 */
using KorvantaGames.OndrelModule;
using Valquor.Game.Managers;
using Valquor.Game.Models;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>
/// Runs the victory popup: the multiplier, the chest progress, and a continue button that waits while an interstitial may show.
/// Game time is stopped while it is open, so all of its timing is real time.
/// </summary>
public sealed class VictoryViewModel : ViewModel<VictoryView, VictoryModel>
{
    public int HeadShotCount;
    public int TotalDeadCount;
    public int XpCount;

    /// <summary>
    /// The wait now running for the continue button. It is stopped before another one starts, so
    /// two waits never compete for the button.
    /// </summary>
    private Routine? _pendingContinue;
    private Tween? _lootBoxTween;
    /// <summary>
    /// These two record which interstitial handlers are still attached, because each handler is
    /// removed at its own moment.
    /// </summary>
    private bool _intersShownSubscribed;
    private bool _intersClosedSubscribed;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>
    /// In real seconds, counted from the bind or from the closing of an interstitial.
    /// </summary>
    public float continueButtonDelay => 1.75f;
#pragma warning restore IDE1006

    public override void Bind()
    {
        Ondrel.Banner.Hide();
        GamblingController.SpinRewardChanged += OnSpinRewardChanged;
        FitTopPanel();
        view.XpText.SceneObject.Parent?.SetActive(LeaderboardManager.Instance.IsLeaderboardUnlocked());
        GameManager.Instance.inGamePlay = false;
        // A rewarded video in an earlier showing may have left the button locked.
        view.ContinueButton.Interactable = true;
        view.ContinueButton.Clicked += Model.Continue;
        view.ContinueButton.SceneObject.SetActive(false);
        view.CrossPromoLargeCloseButton.Clicked += Model.CrossPromoLargeClose;
        // RewardedContinue hides this button and detaches its click, so each showing has to
        // restore both.
        view.MultiplyRewardAdButton.SceneObject.SetActive(true);
        view.MultiplyRewardAdButton.Clicked += Model.RewardedContinue;
        if (view.contentRoot.Get<SoundSource>() is { } sound)
            Managers.AudioManager.Instance.Register(sound);
        Model.CanWatchAd.Value = false;
        ShowTopBar();
        Model.CanWatchAd.Value = Ondrel.RewardedVideo.IsLoaded;
        ShowSpinBar();
        if (!Model.CanWatchAd.Value)
            Ondrel.RewardedVideo.Load();
        ShowLootBoxProgress();
        view.ContinueButton.Transform.KillTweens();
        view.ContinueButton.SceneObject.SetActive(false);
        // The banner was already hidden at the start of Bind, so this first wait need not look at
        // it.
        _pendingContinue = StartRoutine(ShowContinueLater(hideBanner: false));
        Ondrel.Interstitial.Closed += AfterIntersButton;
        Ondrel.Interstitial.Shown += BeforeIntersButton;
        _intersShownSubscribed = _intersClosedSubscribed = true;
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.CompleteLevels);
    }

    public override void Unbind()
    {
        view.ContinueButton.Clicked -= Model.Continue;
        view.CrossPromoLargeCloseButton.Clicked -= Model.CrossPromoLargeClose;
        // This does nothing when RewardedContinue has already detached itself.
        view.MultiplyRewardAdButton.Clicked -= Model.RewardedContinue;
        GamblingController.SpinRewardChanged -= OnSpinRewardChanged;
        if (view.contentRoot.Get<SoundSource>() is { } sound)
            Managers.AudioManager.Instance.Unregister(sound);
        if (view.showGampling)
            view.Gambling.SceneObject.SetActive(false);

        // Without an interstitial the handlers would stay subscribed and pile up with every win.
        RemoveIntersHandlers();
        _pendingContinue?.Stop();
        _pendingContinue = null;
        _lootBoxTween?.Kill();
    }

    public void OnSpinRewardChanged(float multiplier) => view.ClaimCount.Text = $"X{multiplier}";

    /// <summary>
    /// Stops the wait so that the button does not come up behind the ad, then detaches itself: only
    /// the first interstitial of a showing is handled here.
    /// </summary>
    public void BeforeIntersButton(KorvantaGames.OndrelModule.AdDTO ad)
    {
        _pendingContinue?.Stop();
        view.ContinueButton.SceneObject.SetActive(false);
        Ondrel.Interstitial.Shown -= BeforeIntersButton;
        _intersShownSubscribed = false;
    }

    /// <summary>
    /// The value of closed makes no difference; the full delay starts over either way.
    /// </summary>
    public void AfterIntersButton(bool closed)
    {
        view.ContinueButton.SceneObject.SetActive(false);
        _pendingContinue?.Stop();
        _pendingContinue = StartRoutine(ShowContinueLater(hideBanner: true));
    }

    private IEnumerator<Wait> ShowContinueLater(bool hideBanner)
    {
        yield return Wait.RealSeconds(continueButtonDelay);
        if (hideBanner)
        {
            if (Ondrel.Banner.IsShowing)
                Ondrel.Banner.Hide();
        }

        var button = view.ContinueButton.Transform;
        // The scale is zero before the button is activated, so it grows into view instead of
        // flashing up at full size.
        button.LocalScale = Vector3.Zero;
        view.ContinueButton.SceneObject.SetActive(true);
        button.ScaleTo(1f, 0.1f).Eased(Ease.OutBack).Unscaled();
        // The closing handler stays attached until the button is up after an ad. Until then,
        // another interstitial that closes restarts the wait.
        if (hideBanner && _intersClosedSubscribed)
        {
            Ondrel.Interstitial.Closed -= AfterIntersButton;
            _intersClosedSubscribed = false;
        }
    }

    /// <summary>
    /// The flags are cleared at the end, so a second call does nothing.
    /// </summary>
    private void RemoveIntersHandlers()
    {
        if (_intersShownSubscribed)
            Ondrel.Interstitial.Shown -= BeforeIntersButton;
        if (_intersClosedSubscribed)
            Ondrel.Interstitial.Closed -= AfterIntersButton;
        _intersShownSubscribed = _intersClosedSubscribed = false;
    }

    /// <summary>The top panel reaches 120 units below the unsafe strip at the top of the screen; a window has none.</summary>
    private void FitTopPanel()
    {
        var safe = Screen.Area;
        // With a height of 2400 and an area from 0 to 2300 the strip is 100 units, which makes the
        // panel 220 high. An area that reaches the top gives 0 and a panel of 120.
        var unsafeTop = Screen.Height - (safe.Min.Y + safe.Size.Y);
        view.TopPanel.SizeDelta = view.TopPanel.SizeDelta with { Y = unsafeTop + 120 };
    }

    private static void ShowTopBar()
    {
        var topBar = UIModule.Get<TopBarViewModel>();
        if (topBar == null)
            return;
        topBar.Open(null);
        topBar.Model.SettingsButtonState.Value = false;
        topBar.Model.CloseLowHealthAnimation();
    }

    private void ShowSpinBar()
    {
        // An odd level has no spin bar, and the fixed "X2" matches the doubling that
        // RewardedSuccess then applies.
        if (Models.PlayerData.LastPlayedLevel % 2 != 0)
        {
            view.Gambling.SceneObject.SetActive(false);
            view.ClaimCount.Text = "X2";
            return;
        }

        view.Gambling.SceneObject.SetActive(true);
        // Bind has subscribed OnSpinRewardChanged before this, so the claim text follows the bar
        // from its start.
        view.Gambling.StartSpinning();
    }

    private void ShowLootBoxProgress()
    {
        var (before, after, box) = Managers.LootBoxManager.Instance.GetLootBoxProgress(Models.PlayerData.LastPlayedLevel);
        _lootBoxTween?.Kill();
        // Without a box to work towards, the whole chest area is hidden.
        if (box == null)
        {
            view.LootBoxRoot.SetActive(false);
            return;
        }

        view.LootBoxRoot.SetActive(true);
        // Sets the starting fraction directly, so the old fill is not seen before the tween's
        // first step.
        ShowLootBox(before);
        _lootBoxTween = Tween.Value(before, after, 0.8f, ShowLootBox).Unscaled();
    }

    private void ShowLootBox(float fraction)
    {
        view.LootBoxImage.FillAmount = fraction;
        // The fraction of a percent is cut off, so 0.456 reads "%45".
        view.LootBoxText.Text = $"%{(int)(fraction * 100)}";
    }
}
