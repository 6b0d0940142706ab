/*
 * Decides what greets the player on the map. OnMapViewOpen picks a store offer or goes to the
 * tutorial, and on a lucky level it hands over to OnLuckyClosed. CheckAchievements runs the unlock
 * banner, and OpenShowingPanels opens the luck and race panels or starts RaceTimeCheck, which
 * looks once a second for a lost race. The pending offer, the banner and the polling are kept in
 * fields so that StopFeatureTimers can end them.
 */
using Valquor.Game.Managers;
using KorvantaGames.PellmarModule;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Views;

/// <summary>
/// What the map shows when the player reaches it: one store offer or the map's tutorial, the achievement banner, the race panel, and
/// the polling of a running race.
/// </summary>
public sealed partial class MapView
{
    /// <summary>
    /// These three flags live in memory with this map object and are not saved. Each is set once
    /// its offer has really been opened.
    /// </summary>
    private bool _isStarterPackOfferShowed;
    private bool _isPremiumOfferShowed;
    private bool _isTicketOfferShowed;
    private Tween? _delay;
    /// <summary>
    /// Holds whichever stage of the banner is running, whether the wait, the growth or the
    /// shrinking, so that one Kill stops it at any point.
    /// </summary>
    private Tween? _bannerTween;
    private Routine? _raceTimeCheck;
    /// <summary>
    /// True while OnLuckyClosed is attached to the static Deactivated event. It prevents a second
    /// subscription when the map opens again before the spin has closed.
    /// </summary>
    private bool _waitsForLuckyClose;

    public void StartRaceTimeCoroutineFromOutside()
    {
        // Skips the start when a check is already running, so two loops never poll side by side,
        // and when the map is inactive.
        if (_raceTimeCheck is not { IsRunning: true } && SceneObject.IsActive)
            _raceTimeCheck = StartRoutine(RaceTimeCheck());
    }

    /// <summary>After a level: pops one store offer a second later, or shows the map tutorial; on a lucky level waits for the spin.</summary>
    public void OnMapViewOpen()
    {
        var level = Models.PlayerData.LastPlayedLevel;
        if (VuvazusLuckManager.IsVuvazusLuckLevel(level))
        {
            if (!_waitsForLuckyClose)
            {
                ViewModel.Deactivated += OnLuckyClosed;
                _waitsForLuckyClose = true;
            }

            return;
        }

        OfferType? offer = null;
        // The first matching offer wins. Level 12 gives the premium offer if it has not been shown
        // and neither it nor Bundle1 is owned, and level 8 gives the ticket offer. Once those have
        // been shown, the same levels fall through to the starter pack, and after that to the
        // tutorial.
        if (!_isPremiumOfferShowed && level % 6 == 0
            && !Pellmar.IsPurchased(StoreManager.Instance.GetOffer(OfferType.PremiumOffer)?.Product)
            && !Pellmar.IsPurchased(StoreManager.Instance.GetBundle(BundleType.Bundle1)?.Product))
            offer = OfferType.PremiumOffer;
        else if (!_isTicketOfferShowed && level == 8)
            offer = OfferType.TicketOffer;
        else if (!_isStarterPackOfferShowed && !Pellmar.IsPurchased(StoreManager.Instance.GetOffer(OfferType.StarterPack)?.Product))
            offer = OfferType.StarterPack;

        if (offer is not { } chosen)
        {
            ShowMapTutorial();
            return;
        }

        _delay?.Kill();
        // The flag is set inside the callback, so an offer whose timer is killed before the second
        // is up can be chosen again next time.
        _delay = Tween.After(1f, () =>
        {
            if (UIModule.Get<BundleOfferViewModel>() is not { } bundle)
                return;
            // Drops handlers left by an earlier showing; otherwise the tutorial step would run
            // once for every offer opened so far.
            bundle.OnClose = null;
            bundle.OpenPanel(chosen, "offerPopup");
            bundle.OnClose += ShowMapTutorial;
            if (chosen == OfferType.PremiumOffer)
                _isPremiumOfferShowed = true;
            else if (chosen == OfferType.TicketOffer)
                _isTicketOfferShowed = true;
            else
                _isStarterPackOfferShowed = true;
        }).Unscaled();
    }

    private void OnLuckyClosed(ViewModel viewModel)
    {
        // The event is raised for other screens too, so anything but the lucky spin is ignored.
        if (viewModel is VuvazusLuckViewModel)
            ShowMapTutorial();
    }

    /// <summary>
    /// The common end of three paths: no offer to show, an offer closed, or the lucky spin closed.
    /// It also detaches the spin handler, so later spins on this map no longer lead here.
    /// </summary>
    private void ShowMapTutorial()
    {
        TutorialManager.Instance.SpawnMapViewTutorial();
        if (TutorialManager.Instance.tutorial is { IsCompleted: false } tutorial)
            tutorial.StartTutorial();
        if (_waitsForLuckyClose)
        {
            ViewModel.Deactivated -= OnLuckyClosed;
            _waitsForLuckyClose = false;
        }
    }

    private void CheckAchievements()
    {
        var count = AchievementManager.Instance.GetAchievementUnlockedCount();
        if (count <= 0)
        {
            AchievementBadge.SetActive(false);
            return;
        }

        var texts = LocalizationManager.Instance;
        // The star in the plural text is replaced by the number, so a count of 3 turns "*
        // Achievements Unlocked" into "3 Achievements Unlocked".
        AchievementUnlockPanelText.Text = count == 1
            ? texts.GetLocalizationStringOrKey("Achievement Unlocked")
            : texts.GetLocalizationStringOrKey("* Achievements Unlocked").Replace("*", count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var banner = AchievementUnlockPanel;
        _bannerTween?.Kill();
        // The banner waits 1 second, widens from nothing in 0.5, stays for 3 and closes in 0.2,
        // about 4.7 seconds in all. The tweens are unscaled, so a paused game does not hold them
        // up.
        _bannerTween = Tween.After(1f, () =>
        {
            AchievementBadge.SetActive(true);
            banner.SceneObject.SetActive(true);
            banner.LocalScale = banner.LocalScale with { X = 0 };
            _bannerTween = Tween.To(() => banner.LocalScale.X, x => banner.LocalScale = banner.LocalScale with { X = x }, 1f, 0.5f)
                .For(banner).Eased(Ease.OutBounce).Unscaled().OnComplete(() =>
                    _bannerTween = Tween.To(() => banner.LocalScale.X, x => banner.LocalScale = banner.LocalScale with { X = x }, 0f, 0.2f)
                        .For(banner).Delayed(3f).Unscaled().OnComplete(() => banner.SceneObject.SetActive(false)));
        }).Unscaled();
    }

    private void OpenShowingPanels()
    {
        VuvazusLuckManager.Instance.OpenPanel(true);

        // Introduces the race once, at level 5. The key is saved only when online, so a player
        // without a connection gets the connection popup and the introduction can still come
        // later.
        if (IsRaceActive && _lastPlayedLevel == 5 && Preferences.GetInt(RaceOpenKey, 0) == 0)
        {
            if (IsOnline)
            {
                Preferences.SetInt(RaceOpenKey, 1);
                if (UIModule.Get<GloriousVuvazuViewModel>() is not { } race)
                    return;
                race.Open(null);
                var close = race.view.RaceStartPanelCloseButton.SceneObject;
                // The close button is held back for two seconds, so the first race panel can't be
                // dismissed at once.
                close.SetActive(false);
                StartTimer(2f, () => close.SetActive(true));
            }
            else
            {
                InternetConnectionPopup.instance?.Open();
            }
        }

        // This is the manager's own state of a race, separate from IsRaceActive, which reads the
        // remote setting.
        if (!GloriousVuvazuManager.Instance.isRaceActive)
            return;
        // The old value must be read before it is overwritten. The panel opens when the player has
        // moved on by exactly one level: with 6 saved, level 7 opens it, while a return at level 7
        // does not, unless the race is already won or lost.
        var lastOpen = Preferences.GetInt(LastRacePanelOpenLevelKey, -1);
        Preferences.SetInt(LastRacePanelOpenLevelKey, _lastPlayedLevel);
        if (lastOpen + 1 == _lastPlayedLevel)
        {
            UIModule.Get<GloriousVuvazuViewModel>()?.Open(null);
            return;
        }

        var manager = GloriousVuvazuManager.Instance;
        if (manager.IsPlayerWon() || manager.IsPlayerLost())
            UIModule.Get<GloriousVuvazuViewModel>()?.Open(null);
        else
            StartRaceTimeCoroutineFromOutside();
    }

    /// <summary>
    /// Ends at the first loss, by time or otherwise. The panel opens only if the map is still
    /// enabled, and the field is cleared so that a later call can start a new check.
    /// </summary>
    private IEnumerator<Wait> RaceTimeCheck()
    {
        var manager = GloriousVuvazuManager.Instance;
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (!manager.PlayerLostByTime() && !manager.IsPlayerLost())
                continue;
            if (IsActiveAndEnabled)
                UIModule.Get<GloriousVuvazuViewModel>()?.Open(null);
            _raceTimeCheck = null;
            yield break;
        }
    }
}
