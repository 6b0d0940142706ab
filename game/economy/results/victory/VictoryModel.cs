/*
 * Holds the rewards of a won level and pays them out. RewardedContinue asks for a video,
 * RewardedSuccess raises the amounts when it is answered, and Continue pays and starts the timer
 * for Leave, which clears the amounts, closes the popup and moves to the next level.
 * CompletedInteraction and the request number decide together whether a late answer still counts.
 * Delays run as routines of the view model in real time.
 */
using KorvantaGames.OndrelModule;
using Utilities;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>What a won level pays, and the payout: once a showing, however often continue is pressed.</summary>
public sealed class VictoryModel
{
    public readonly Subject<int> Money = new(0);
    public readonly Subject<int> Gold = new(0);
    public readonly Subject<int> WeaponPart = new(0);
    public readonly Subject<int> FighterBadge = new(0);
    public readonly Subject<int> Plaster = new(0);
    public readonly Subject<bool> CanWatchAd = new(true);

    /// <summary>The close callback the UI manager stores; it runs once after a payout.</summary>
    public Action? closeAction;

    /// <summary>Set when this showing's payout has been made.</summary>
    public bool CompletedInteraction;

    private readonly VictoryView _view;
    /// <summary>
    /// The timer between the payout and Leave.
    /// </summary>
    private Tween? _continueTween;

    /// <summary>A rewarded request whose answer is still to come; a payout makes it void.</summary>
    private int _pendingRequest;

    public VictoryModel()
    {
        // The view is taken once, here, so the view model must be registered with UIModule and
        // have its view before this model is created.
        _view = ViewModel.view;
        ZarnikNumberAnimator.Subscribe(_view.MoneyIndicator, Money, " +");
        ZarnikNumberAnimator.Subscribe(_view.GoldIndicator, Gold, " +");
        ZarnikNumberAnimator.Subscribe(_view.WeaponPartIndicator, WeaponPart, " +");
        ZarnikNumberAnimator.Subscribe(_view.FighterBadgeIndicator, FighterBadge, " +");
        ZarnikNumberAnimator.Subscribe(_view.PlasterIndicator, Plaster, " +");
    }

    private static VictoryViewModel ViewModel => UIModule.Get<VictoryViewModel>()!;

    /// <summary>The spin bar counts when the view lets it run and it is showing.</summary>
    private bool SpinBarRuns => _view.showGampling && _view.Gambling.SceneObject.IsActive;

    public void InitializeAdStateTracking() => CanWatchAd.Value = Ondrel.RewardedVideo.IsLoaded;

    public void OnRewardedReadyStatusChanged(bool isReady) => CanWatchAd.Value = isReady;

    /// <summary>Multiplies the rewards for a video: through the spin bar on even levels, a doubling on the others.</summary>
    public void RewardedContinue()
    {
        _view.ContinueButton.Interactable = true;
        // Each request takes a new number, and a payout raises the number too. If request 1 is
        // waiting and Continue makes the number 2, the answer that still carries 1 is dropped.
        var request = ++_pendingRequest;
        if (SpinBarRuns)
        {
            _view.Gambling.SpinComplete();
            // The player can press continue during these 0.6 seconds, which is why Request checks
            // the number again before it asks for the video.
            DoDelayed(0.6f, () => Request(request, "GamblingRewardShow"));
        }
        else
        {
            Request(request, "GetMoreCoinsRewardShow");
        }

        // The click is detached at once while the button stays visible for another 0.6 seconds, so
        // a second press in that time asks for nothing. Bind attaches it again.
        _view.MultiplyRewardAdButton.Clicked -= RewardedContinue;
        DoDelayed(0.6f, () => _view.MultiplyRewardAdButton.SceneObject.SetActive(false));
    }

    public void RewardedSuccess()
    {
        // This is the share to add, not the whole factor. A spin bar at 3 gives 2, so 100 gold
        // becomes 300; without the spin bar it is 1, which doubles the amount.
        var extra = SpinBarRuns ? _view.Gambling.rewardCount - 1 : 1f;
        foreach (var (currency, amount) in new[]
        {
            (Resources_Enum.FighterBadge, FighterBadge), (Resources_Enum.WeaponPart, WeaponPart), (Resources_Enum.Plaster, Plaster),
        })
        {
            // The cast drops the fraction. Only this added part is raised as an event, and
            // Continue raises none for these three currencies.
            var more = (int)(extra * amount.Value);
            amount.Value += more;
            GameEventsManager.ResourceGet.Raise((currency, more));
        }

        // Gold and money only change their counters here; Continue raises their full totals,
        // including this extra.
        Gold.Value += (int)(extra * Gold.Value);
        Money.Value += (int)(extra * Money.Value);
        CanWatchAd.Value = false;
        // The button is locked because the payout now follows by itself after 3 seconds.
        _view.ContinueButton.Interactable = false;
        DoDelayed(3f, Continue);
    }

    /// <summary>Pays the money and gold once, then leaves the screen for the next level.</summary>
    public void Continue()
    {
        if (!CompletedInteraction)
        {
            // A video asked for and not yet answered must not pay into the next showing.
            _pendingRequest++;
            // The flights are started for all five currencies, but only money and gold are
            // credited by the events below.
            Fly(_view.GoldIndicator, Resources_Enum.Gold);
            Fly(_view.MoneyIndicator, Resources_Enum.Money);
            Fly(_view.PlasterIndicator, Resources_Enum.Plaster);
            Fly(_view.FighterBadgeIndicator, Resources_Enum.FighterBadge);
            Fly(_view.WeaponPartIndicator, Resources_Enum.WeaponPart);
            // The totals have to be raised before Leave runs, because it sets them back to zero.
            GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, Money.Value));
            GameEventsManager.ResourceGet.Raise((Resources_Enum.Gold, Gold.Value));
            _continueTween?.Kill();
            // Unscaled, because game time is stopped while the popup is open and a scaled timer
            // would not advance.
            _continueTween = Tween.After(0.75f, Leave).Unscaled();
        }

        CompletedInteraction = true;
    }

    public void CrossPromoLargeClose() => _view.CrossPromoLargePopup.SetActive(false);

    /// <summary>
    /// Also clears the counts kept in the view model and the earned money in the resources manager,
    /// so it may only run after the payout has been raised.
    /// </summary>
    public void ResetValues()
    {
        Gold.Value = 0;
        Money.Value = 0;
        FighterBadge.Value = 0;
        WeaponPart.Value = 0;
        Plaster.Value = 0;
        var viewModel = ViewModel;
        viewModel.HeadShotCount = 0;
        viewModel.TotalDeadCount = 0;
        viewModel.XpCount = 0;
        ResourcesManager.Instance.ResetEarnedMoney();
    }

    /// <summary>
    /// The routine belongs to the view model and waits in real time, so stopped game time does not
    /// hold it up.
    /// </summary>
    public Routine DoDelayed(float delay, Action? callback) => ViewModel.StartRoutine(Delayed(delay, callback));

    private static IEnumerator<Wait> Delayed(float delay, Action? callback)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }

    /// <summary>
    /// The same test is made twice: before the video is asked for and again when it is answered,
    /// since a payout can happen in between.
    /// </summary>
    private void Request(int request, string tag)
    {
        if (request != _pendingRequest || CompletedInteraction)
            return;
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                if (request == _pendingRequest && !CompletedInteraction)
                    RewardedSuccess();
            },
            null,
            tag,
            false);
    }

    /// <summary>
    /// The flight starts at the centre of the label's parent, or of the label itself when the
    /// parent has no RectTransform.
    /// </summary>
    private static void Fly(Label indicator, Resources_Enum currency) =>
        CoinManager.Instance.AnimateResource((indicator.SceneObject.Parent?.Transform as RectTransform ?? indicator.Rect).ScreenRect.Center, 5, currency);

    private void Leave()
    {
        DoDelayed(2f, () =>
        {
            // The callback is taken out of the field before it is called, so it cannot run twice
            // and one stored during the call is kept.
            var close = closeAction;
            closeAction = null;
            close?.Invoke();
        });
        ResetValues();
        ViewModel.CloseImmediate();
        UIManager.Instance.FadeIn(null, () =>
        {
            // The old level is disposed inside the fade's callback, before the transition to the
            // next one begins.
            LevelManager.Instance.DisposeLevel();
            GameManager.Instance.TransitionToNextLevel(false);
        }, 1f, 0f);
        // The loot box popup opens only while there are rewards left to win.
        if (!LootboxItemManager.Instance.IsRewardsFinished())
        {
            UIModule.Get<LootboxItemViewModel>()?.Model.InitializeAdStateTracking();
            UIModule.Get<LootboxItemViewModel>()?.Open(null);
            LootboxItemManager.Instance.CalculateProgress();
        }
    }
}
