using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Game;

/// <summary>Play, the hard-level and try offers on the way to it, the diamond offer, and the tabs' badges.</summary>
public sealed partial class BottomMenuController
{
    public const string HardLevelIndexKey = "HardLevelIndex";

    private bool _listening;

    protected override void OnEnabled()
    {
        ResourcesManager.ResourceUpgraded += OnResourceUpgraded;
        _listening = true;
        CheckUpgradeView(false);
    }

    protected override void OnDisabled()
    {
        if (!_listening)
            return;
        ResourcesManager.ResourceUpgraded -= OnResourceUpgraded;
        _listening = false;
    }

    private void OnResourceUpgraded(Resources_Enum type, int value) => CheckUpgradeView(false);

    private void OnStarted() => Models.PlayerData.TryOfferShown = false;

    /// <summary>The highlight's click on the main tab: the hard-level popup when it is due, else the next level.</summary>
    public void OnPlayButtonClick()
    {
        if (!CheckUpgradeView(true))
            PlayGame();
    }

    /// <summary>Refreshes the badges of affordable upgrades and leaderboard news; may open the hard-level popup.</summary>
    public bool CheckUpgradeView(bool controlHarderLevelPopup)
    {
        var weapons = WeaponUpgradeManager.Instance.IsUpgradeExist(CoverWeapon.Pistol) || WeaponUpgradeManager.Instance.IsUpgradeExist(CoverWeapon.Vuvazu);
        var characters = CharacterUpgradeManager.Instance.IsUpgradeExist();
        var leaderboard = LeaderboardManager.Instance.LeaderBoardNotificationActive();
        Badge(3, weapons);
        Badge(1, characters);
        Badge(4, leaderboard);
        return controlHarderLevelPopup && (weapons || characters) && CheckHardLevelPopup(weapons);
    }

    /// <summary>Opens the hard-level popup when it was last shown more than four levels ago.</summary>
    public bool CheckHardLevelPopup(bool onWeaponUpgrade)
    {
        var level = Models.PlayerData.LastPlayedLevel;
        if (Preferences.GetInt(HardLevelIndexKey, 0) >= level - 4 || UIModule.Get<HardLevelViewModel>() is not { } hardLevel)
            return false;
        Preferences.SetInt(HardLevelIndexKey, level);
        hardLevel.Model.OpenPanel(() => OnButtonClick(onWeaponUpgrade ? 3 : 1), PlayGame);
        ((RectTransform)Transform).AnchoredPosition = new Vector2(0, -1000);
        return true;
    }

    /// <summary>The try offer at level 20, or else the next level.</summary>
    public void PlayGame()
    {
        var store = StoreManager.Instance;
        if (Preferences.GetInt("IntersCapChanged", 0) == 1 && Models.PlayerData.LastPlayedLevel == 19 && !Models.PlayerData.TryOfferShown
            && !Owns(store.EliteSetProduct?.id) && !Owns(store.EliteOfferProduct?.id) && UIModule.Get<OfferTryViewModel>() is { } tryOffer)
        {
            tryOffer.Open(null);
            return;
        }

        SceneObject.SetActive(false);
        UIManager.Instance.mapView.ContinueButtonClick();
        UIModule.Get<ResourcesViewModel>()?.CloseImmediate();
        UIModule.Get<SettingsViewModel>()?.CloseImmediate();
        UIModule.Get<AchievementViewModel>()?.Close(null);
    }

    private static bool Owns(string? id) => id != null && Haskett.HasItem(id);

    private void Badge(int tab, bool shown)
    {
        if (tab < Buttons.Count)
            Buttons[tab].Notification?.SetActive(shown);
    }

    /// <summary>Asks the store for its rewarded pick; it answers whether it showed one.</summary>
    private static bool TryShowRewardedOffer() => UIModule.Get<StoreViewModel>() is { } store && store.TryToShowRewardedOffer();

    /// <summary>Leaving the store for the main tab may pop the diamond offer, for a player who keeps looking and never buys.</summary>
    private void TryDiamondOffer()
    {
        var store = StoreManager.Instance;
        if (Models.PlayerData.LastPlayedLevel < 10 || Models.PlayerData.StoreVisitCountWithoutPurchase < 3
            || Pellmar.IsPurchased(store.GetOffer(OfferType.DiamondOffer)?.Product) || Pellmar.IsPurchased(store.GetBundle(BundleType.Bundle2)?.Product))
            return;
        _offerDelay?.Kill();
        _offerDelay = Tween.After(0.7f, () =>
        {
            if (UIModule.Get<BundleOfferViewModel>() is not { } offer)
                return;
            offer.OnClose = null;
            offer.OpenPanel(OfferType.DiamondOffer, "offerPopup");
        }).Unscaled();
    }

    private static void RefreshTopBar() => UIModule.Get<TopBarViewModel>()?.Model.UpdateTopBar();

    /// <summary>Changing tab drops the side screens at once.</summary>
    private static void CloseSideScreens()
    {
        UIModule.Get<ResourcesViewModel>()?.CloseImmediate();
        UIModule.Get<SettingsViewModel>()?.CloseImmediate();
    }

    private static void CloseTabScreens()
    {
        UIModule.Get<AchievementViewModel>()?.Close(null);
        UIModule.Get<LeaderboardViewModel>()?.Close(null);
        UIModule.Get<StoreViewModel>()?.Close(null);
    }

    private static bool IsLeaderboardUnlocked() => LeaderboardManager.Instance.IsLeaderboardUnlocked();
}
