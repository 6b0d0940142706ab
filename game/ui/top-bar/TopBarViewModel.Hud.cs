using KorvantaGames.Ferrick.Managers;
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.ViewModels;

/// <summary>The HUD's own behaviour: med kits, the weapon swap, the boss, the purchase panel and the player's profile.</summary>
public sealed partial class TopBarViewModel
{
    public const float PurchaseWaitSeconds = 10f;

    private ZarnikGame.LoopScale? _medKitAnimation;
    private Routine? _iapPanel;
    private bool _created;

    /// <summary>
    /// The bar's set-up, once the whole scene stands: the screens are made before the player, and reaching for the player earlier
    /// would make a second one.
    /// </summary>
    protected override void OnStart()
    {
        ResourcesManager.ResourceUpgraded += OnResourceUpgraded;
        AudioManager.Instance.Register(view.HeartBeat);
        _medKitAnimation = view.UseMedKitButton.Get<ZarnikGame.LoopScale>();
        PlayerController.Instance.OnHealthValueChange += CheckActiveMedKitAnimation;
        _created = true;
    }

    protected override void OnDestroyed()
    {
        if (!_created)
            return;
        ResourcesManager.ResourceUpgraded -= OnResourceUpgraded;
        PlayerController.Instance.OnHealthValueChange -= CheckActiveMedKitAnimation;
    }

    /// <summary>Shows the med-kit count; with none left, the button offers one for a video.</summary>
    public void InitializeMedKitButton()
    {
        var count = EquipmentManager.Instance.GetCount(Equipments_Enum.MedKit);
        view.MedKitCount.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.UseMedKitButton.Interactable = true;
        view.MedkitGetWithAddObject.SetActive(count <= 0);
        view.MedKitCount.SceneObject.Parent?.SetActive(count > 0);
    }

    /// <summary>Shows the boss icon of the next boss level, or hides it.</summary>
    public void SetBossIcon(bool isActive)
    {
        view.BossIconPanel.SetActive(isActive);
        if (!isActive)
            return;
        if (LevelManager.Instance.GetNextBossLevelInfo(out _) is { } boss && Resources.Load<Sprite>("Boss/TopBar/" + boss.BossName) is { } icon)
            view.BossIcon.Sprite = icon;
    }

    /// <summary>
    /// Shows the sheet over the screen while the store answers, and lifts it after ten seconds of real time, because game time
    /// stands still under the popups that start purchases. Offline it never shows.
    /// </summary>
    public void IapPanelControl(bool state)
    {
        _iapPanel?.Stop();
        _iapPanel = StartRoutine(IapPanelSteps(state));
    }

    private IEnumerator<Wait> IapPanelSteps(bool state)
    {
        if (!InternetConnectionManager.IsReachable)
            state = false;
        view.IapLoadingPanel.SetActive(state);
        yield return Wait.RealSeconds(PurchaseWaitSeconds);
        view.IapLoadingPanel.SetActive(false);
    }

    public void ChangeWeapon()
    {
        view.FpsOpenButton.SceneObject.SetActive(false);
        var player = PlayerController.Instance;
        player.CurrentWeapon = player.CurrentWeapon == 1 ? 0 : 1;
        var pistol = player.CurrentWeapon == 1;
        player._animationController?.ChangeAnimStateString(pistol ? "SwapToPistol" : "SwapToVuvazu");
        view.PistolChangeImage.SetActive(!pistol);
        view.VuvazuChangeImage.SetActive(pistol);
        HitSoundFxManager.Instance.RequestSound(HitObjectType.SwapWeapon, player.Pistol?.Transform, player.Pistol?.Transform.Position ?? default, 0.5f, 0.03f);
        var weapon = WeaponUpgradeManager.Instance.TakeEquipedWeaponData(pistol ? CoverWeapon.Pistol : CoverWeapon.Vuvazu);
        var fired = weapon.Type != CoverWeapon.Vuvazu ? player.PistolShootCount : player.VuvazuShootCount;
        view.BulletIndicator.Text = "x" + (weapon.Capacity - fired);
    }

    public void UseMedKit()
    {
        if (EquipmentManager.Instance.GetCount(Equipments_Enum.MedKit) <= 0)
            PlayerController.Instance.UseMedkitWithAd();
        else
            PlayerController.Instance.UseMedKit();
        InitializeMedKitButton();
    }

    /// <summary>The med-kit button pulses while the player has half his health or less.</summary>
    public void CheckActiveMedKitAnimation()
    {
        if (_medKitAnimation == null)
            return;
        var maximum = CharacterUpgradeManager.Instance.TakeCurrentCharacterData().Health;
        _medKitAnimation.Enabled = maximum * 0.5f >= PlayerController.Instance.Health;
    }

    /// <summary>The currencies may load before the screens start; the bar then reads them when it starts.</summary>
    private void OnResourceUpgraded(Resources_Enum type, int value) => Model?.ResourceUpgradeValues(type, value);

    private void StartScope() => StartRoutine(PlayerController.Instance.FPSOpen());

    private void OpenStore(StoreType section) => UIModule.Get<StoreViewModel>()?.SetStoreLayoutPosition(section);

    private void OpenMoneyStore() => OpenStore(StoreType.Money);

    private void OpenGoldStore() => OpenStore(StoreType.GoldBars);

    private void OpenTicketStore() => OpenStore(StoreType.Ticket);

    private void OpenMapSettings() => UIModule.Get<SettingsViewModel>()?.Model.OpenPopup(true);

    private void OpenProfile() => view.ProfileEditPanel.OpenContent();

    public void UpdatePlayerStats()
    {
        if (LeaderboardManager.Instance.GetPlayerData()?.Icon is { } avatar)
            view.PlayerAvatar.Sprite = avatar;
        view.PlayerName.Text = Models.PlayerData.PlayerName;
        view.PlayerXp.Text = Models.PlayerData.Xp.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void BindHud()
    {
        view.MoneyButton.Clicked += OpenMoneyStore;
        view.GoldButton.Clicked += OpenGoldStore;
        view.TicketButton.Clicked += OpenTicketStore;
        view.MoneyIndicatorShopButton.Clicked += OpenMoneyStore;
        InitializeMedKitButton();
        view.SettingsButton.Clicked += Model.OpenSettingsPopup;
        view.TopbarSettingButton.Clicked += OpenMapSettings;
        view.FpsOpenButton.Clicked += StartScope;
        view.ChangeWeapon.Clicked += ChangeWeapon;
        view.UseMedKitButton.Clicked += UseMedKit;
        view.Player.Clicked += OpenProfile;
        LeaderboardManager.OnPlayerStatusChanged += UpdatePlayerStats;
        UpdatePlayerStats();
    }

    private void UnbindHud()
    {
        view.MoneyButton.Clicked -= OpenMoneyStore;
        view.GoldButton.Clicked -= OpenGoldStore;
        view.TicketButton.Clicked -= OpenTicketStore;
        view.MoneyIndicatorShopButton.Clicked -= OpenMoneyStore;
        view.SettingsButton.Clicked -= Model.OpenSettingsPopup;
        view.TopbarSettingButton.Clicked -= OpenMapSettings;
        view.FpsOpenButton.Clicked -= StartScope;
        view.ChangeWeapon.Clicked -= ChangeWeapon;
        view.UseMedKitButton.Clicked -= UseMedKit;
        view.Player.Clicked -= OpenProfile;
        LeaderboardManager.OnPlayerStatusChanged -= UpdatePlayerStats;
    }
}
