/*
 * Sets up the map's feature buttons and handles their clicks. SetUpFeatureButtons decides from
 * purchases, remote settings and the level which buttons appear and which placeholders stand in
 * for them, then attaches the click handlers. RemoveFeatureHandlers detaches those handlers and
 * has to be paired with it, or a second setup would make one click act twice. StopFeatureTimers
 * ends the timers and tweens of the whole map view, including the ones started on arrival.
 */
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Utilities;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.TavrinModule;
using KorvantaGames.TavrinModule.Services.Firebase;
using KorvantaGames.PellmarModule;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Views;

/// <summary>The map's feature buttons and what they open.</summary>
public sealed partial class MapView
{
    public const string WeeklySubscriptionItem = "com.vuvazu.valquor.vuredazo.subs.weekly";
    /// <summary>
    /// Stored as 1 once the race has been introduced; a missing value reads as 0.
    /// </summary>
    public const string RaceOpenKey = "VuvazuRaceOpen";
    /// <summary>
    /// The level at which OpenShowingPanels last ran with a race in progress. It is updated even
    /// when the panel was not opened.
    /// </summary>
    public const string LastRacePanelOpenLevelKey = "LastRacePanelOpenLevel";
    public const string DailyRewardOpenedKey = "Daily_Reward_Opened";

    public RectTransform AchievementUnlockPanel = null!;
    public Label AchievementUnlockPanelText = null!;
    public Button noAdsButton = null!;
    public Label noAdsPrice = null!;
    /// <summary>
    /// May be null, in which case the button has no price written to it and a click buys nothing.
    /// </summary>
    public IapProduct? NoAdsProduct;
    public Button resourcesButton = null!;
    public Button achievementButton = null!;
    public Button starterPackButton = null!;
    public Button vuvazusLuckButton = null!;
    public Button subscribeButton = null!;
    public Button gloriousVuvazuButton = null!;
    public Button dailyRewardedsButton = null!;
    /// <summary>
    /// The placeholders take the place of buttons that are hidden, so setup switches each one
    /// opposite to its button.
    /// </summary>
    public SceneObject dummyButtonSubscribe = null!;
    public SceneObject dummyButtonVuvazuRace = null!;
    public SceneObject dummyButtondailyRewardeds = null!;
    public SceneObject dummyButtonNoAds = null!;
    public SceneObject disabledGloriousVuvazuButton = null!;
    public Button battlepassButton = null!;

    /// <summary>Opens the missions, which nothing else opens.</summary>
    public Button missionsButton = null!;

    private Tween? _noAdsPulse;
#pragma warning disable IDE1006 // a published name, kept as it is
    private AdmostRemoteConfigSettings? admostRemoteConfigSettings;
#pragma warning restore IDE1006

    public SceneObject DailyRewardedsButton => dailyRewardedsButton.SceneObject;

    public Button AchievementButton => achievementButton;

    /// <summary>
    /// Loaded at first use and then kept. If no config can be loaded, a new one with default values
    /// is used from then on.
    /// </summary>
    public AdmostRemoteConfigSettings AdmostRemoteConfig =>
        admostRemoteConfigSettings ??= KVGUtility.LoadConfig<AdmostRemoteConfigSettings>() ?? new AdmostRemoteConfigSettings();

    private static bool IsOnline => InternetConnectionManager.IsReachable;

    /// <summary>
    /// Needs the exact text "true"; a missing value or any other spelling counts as off.
    /// </summary>
    private static bool IsRaceActive => KorvantaGames.ZantheModule.RemoteRead.Firebase("isVuvazuRaceActive") == "true";

    /// <summary>
    /// Found by position, as the third child of the achievement button, so reordering those
    /// children would make this switch the wrong object.
    /// </summary>
    private SceneObject AchievementBadge => achievementButton.SceneObject.Children[2];

    /// <summary>Shows the placeholder in place of the subscription button, for good.</summary>
    public void HideSubscribeButton()
    {
        dummyButtonSubscribe.SetActive(true);
        subscribeButton.SceneObject.SetActive(false);
        subscribeButton.ClearListeners();
    }

    private void SetUpFeatureButtons()
    {
        // The purchase record is refreshed only when the service is ready. Until then the saved
        // value stands, so a buyer is not shown the button again just because the service is still
        // starting.
        if (Haskett.Instance.Ready)
            Models.PlayerData.NoAdsPurchased = Haskett.HasItem("NoAdsItemId");
        var noAds = Models.PlayerData.NoAdsPurchased;
        noAdsButton.SceneObject.SetActive(!noAds);
        dummyButtonNoAds.SetActive(noAds);

        // All three conditions must hold: a supported platform, no weekly subscription yet, and a
        // supported country. Otherwise the placeholder is shown.
        var offersSubscription = GameManager.Instance.CheckSubsPlatform()
            && !Haskett.HasItem(WeeklySubscriptionItem) && GameManager.Instance.CheckSubsCountry();
        subscribeButton.SceneObject.SetActive(offersSubscription);
        dummyButtonSubscribe.SetActive(!offersSubscription);

        if (!noAds)
        {
            _noAdsPulse?.Kill();
            // The pulse may have been stopped partway, say at 0.97. Going back to full size first
            // keeps the new one swinging between 1 and 0.95.
            noAdsButton.Transform.LocalScale = Vector3.One;
            _noAdsPulse = noAdsButton.Transform.ScaleTo(0.95f, 0.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo).Unscaled();
            noAdsButton.Clicked += BuyNoAds;
            if (NoAdsProduct != null)
                noAdsPrice.Text = NoAdsProduct.metadata.localizedPriceString;
        }

        // An owned starter pack hides its button. Otherwise the offer panel gets a callback that
        // hides the button as soon as the pack is bought, without waiting for the next setup.
        if (Pellmar.IsPurchased(StoreManager.Instance.GetOffer(OfferType.StarterPack)?.Product))
        {
            starterPackButton.SceneObject.SetActive(false);
        }
        else
        {
            starterPackButton.Clicked += OpenStarterPack;
            if (UIModule.Get<BundleOfferViewModel>() is { } bundleOffer)
                bundleOffer.OnStarterPackPurchaseAction = HideStarterPack;
        }

        resourcesButton.Clicked += OpenResources;
        achievementButton.Clicked += OpenAchievements;
        battlepassButton.Clicked += OpenBattlePass;
        vuvazusLuckButton.Clicked += OpenLuck;
        subscribeButton.Clicked += OpenSubscription;
        gloriousVuvazuButton.Clicked += OpenRace;
        dailyRewardedsButton.Clicked += OpenDailyRewards;
        LockedRaceButton.Clicked += RaceLockedFeedback;
        missionsButton.Clicked += OpenMissions;

        var daily = AdmostRemoteConfig.IsDailyRewardedActive;
        Log.Info("DESSAN: isDailyRewardedsActive - " + daily);
        // Only the group "A" gets the daily rewards button; any other value, including null, shows
        // the placeholder.
        dailyRewardedsButton.SceneObject.SetActive(daily == "A");
        dummyButtondailyRewardeds.SetActive(daily != "A");

        var raceHolder = gloriousVuvazuButton.SceneObject.Parent!;
        if (IsRaceActive)
        {
            // The two checks are exact opposites: a last played level of 4 shows the locked button
            // and 5 shows the real one, never both.
            raceHolder.SetActive(_lastPlayedLevel > 4);
            disabledGloriousVuvazuButton.SetActive(_lastPlayedLevel < 5);
            if (disabledGloriousVuvazuButton.Children[2].GetInChildren<Label>(true) is { } locked)
                locked.Text = "LVL. 5";
            dummyButtonVuvazuRace.SetActive(false);
        }
        else
        {
            raceHolder.SetActive(false);
            disabledGloriousVuvazuButton.SetActive(false);
            dummyButtonVuvazuRace.SetActive(true);
        }
    }

    /// <summary>
    /// The locked button is the first child of the disabled race object, and the level label is
    /// looked for under its third, so both depend on the order of the children.
    /// </summary>
    private Button LockedRaceButton => disabledGloriousVuvazuButton.Children[0].Require<Button>();

    /// <summary>
    /// Runs through the full list whatever setup attached. Removing a handler that was never added,
    /// such as BuyNoAds for a player who already owns it, does nothing.
    /// </summary>
    private void RemoveFeatureHandlers()
    {
        noAdsButton.Clicked -= BuyNoAds;
        starterPackButton.Clicked -= OpenStarterPack;
        resourcesButton.Clicked -= OpenResources;
        achievementButton.Clicked -= OpenAchievements;
        battlepassButton.Clicked -= OpenBattlePass;
        vuvazusLuckButton.Clicked -= OpenLuck;
        subscribeButton.Clicked -= OpenSubscription;
        gloriousVuvazuButton.Clicked -= OpenRace;
        dailyRewardedsButton.Clicked -= OpenDailyRewards;
        LockedRaceButton.Clicked -= RaceLockedFeedback;
        missionsButton.Clicked -= OpenMissions;
    }

    private void OpenMissions() => UIModule.Get<MissionViewModel>()?.Open(null);

    /// <summary>
    /// Ends the pending offer, the race polling, the banner and the button pulse, and clears their
    /// fields so the next showing starts afresh.
    /// </summary>
    private void StopFeatureTimers()
    {
        _delay?.Kill();
        _delay = null;
        _raceTimeCheck?.Stop();
        _raceTimeCheck = null;
        _bannerTween?.Kill();
        _bannerTween = null;
        // A banner cut short goes with the map, so that the next showing brings it in again after its second.
        AchievementUnlockPanel.SceneObject.SetActive(false);
        _noAdsPulse?.Kill();
        _noAdsPulse = null;
        // The kill can leave the button slightly shrunk, so its full size is restored here.
        noAdsButton.Transform.LocalScale = Vector3.One;
    }

    private void BuyNoAds()
    {
        if (NoAdsProduct != null)
            IApController.Instance.BuyProductID(NoAdsProduct.id, "mapView", _lastPlayedLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), null);
    }

    private void HideStarterPack() => starterPackButton.SceneObject.SetActive(false);

    private void OpenStarterPack()
    {
        if (UIModule.Get<BundleOfferViewModel>() is not { } bundle)
            return;
        // Clears the tutorial step that an arrival offer may have left behind, so closing a panel
        // opened from the button does not start the map tutorial.
        bundle.OnClose = null;
        bundle.OnStarterPackPurchaseAction = HideStarterPack;
        bundle.OpenPanel(OfferType.StarterPack, "map");
    }

    private void OpenResources() => UIModule.Get<ResourcesViewModel>()?.Open(null);

    private void OpenAchievements()
    {
        // Opening the list counts as having seen the news; the mark returns when CheckAchievements
        // next finds unlocked achievements.
        AchievementBadge.SetActive(false);
        UIModule.Get<AchievementViewModel>()?.Open(null);
    }

    private void OpenBattlePass() => UIModule.Get<BattlePassViewModel>()?.Open(null);

    private void OpenLuck() => VuvazusLuckManager.Instance.OpenPanel(false);

    private void OpenSubscription() => UIModule.Get<SubscriptionViewModel>()?.Open(null);

    private void OpenRace()
    {
        // An offline click shows the connection popup and stops here, so it is neither counted nor
        // reported as a visit.
        if (!IsOnline)
        {
            InternetConnectionPopup.instance?.Open();
            return;
        }

        UIModule.Get<GloriousVuvazuViewModel>()?.Open(null);
        // Increased before it is sent, so a stored count of 0 is reported as visit 1.
        var count = ++Models.PlayerData.RacePanelOpenCount;
        Tavrin.Service<IFirebaseAnalyticsService>()?.SendCustom("Vuvazu_Race_Visit", new Dictionary<string, object?> { ["Visit_Count"] = count });
    }

    private void OpenDailyRewards()
    {
        UIModule.Get<DailyRewardViewModel>()?.Open(null);
        // Written at the first opening only; later openings find 1 and leave the stored value
        // alone.
        if (Preferences.GetInt(DailyRewardOpenedKey, 0) == 0)
            Preferences.SetInt(DailyRewardOpenedKey, 1);
    }

    private void RaceLockedFeedback()
    {
        var rect = (RectTransform)disabledGloriousVuvazuButton.Transform;
        UiFeedback.Shake(rect, 0.1f, 50f);
        UiFeedback.RiseLockedLabel(disabledGloriousVuvazuButton, 250f);
        var button = LockedRaceButton;
        // The button rests for a second of real time, so quick taps can't pile up several shakes
        // and rising labels. The local variable makes sure the same button is enabled again.
        button.Interactable = false;
        Tween.After(1f, () => button.Interactable = true).Unscaled();
    }
}
