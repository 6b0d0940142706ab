/*
 * Turns the player's choices in the weapon shop into calls on the weapon manager, and draws the
 * result on the view. OpenPanel picks a list and leads to SelectWeapon, which shows a weapon,
 * tells the manager about it and ends in UpdateVisuals. UpdateVisuals also decides how the next
 * upgrade is paid and leaves that in currentUpgradeMethod, which UpgradeWeapon reads. After an
 * upgrade the weapon is selected again, so the screen and the payment method follow the new
 * balances. OpenPanel must run before SelectWeapon, as it creates lastSelectedWeapon.
 */
using System.Globalization;
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.UI;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The weapon shop's state and actions: which weapon is shown, and buying, equipping, upgrading and re-skinning it.</summary>
public sealed partial class WeaponUpgradeModel
{
    public WeaponUpgradeViewModel _viewModel;
    public WeaponUpgradeView _view;
    public List<WeaponUpgradeButton> _buttons = [];
    /// <summary>
    /// Null until a weapon has been selected, and also when no spawned button carries the selected
    /// weapon's save key.
    /// </summary>
    public WeaponUpgradeButton? _selectedButton;
    /// <summary>
    /// Set by each redraw that leaves the upgrade button enabled. The missing-resources popup and
    /// the free card button overwrite it just before they call UpgradeWeapon.
    /// </summary>
    public WeaponUpgradeMethod currentUpgradeMethod;
    public int _selectedSkinIndex;
    public Sequence? _sequence;
    /// <summary>
    /// The last weapon shown in each list, so that switching lists returns to it. Null means that
    /// OpenPanel has not run yet, which EquipWeapon(WeaponData) uses as its test.
    /// </summary>
    public Dictionary<CoverWeapon, WeaponData?>? lastSelectedWeapon;

    public WeaponUpgradeModel()
    {
        _viewModel = UIModule.Get<WeaponUpgradeViewModel>()!;
        _view = _viewModel.view;
    }

    private static WeaponUpgradeManager Manager => WeaponUpgradeManager.Instance;

    private static int Balance(Resources_Enum currency) => ShopItemPanels.Balance(currency);

    public void OpenPanel(CoverWeapon type)
    {
        lastSelectedWeapon ??= new() { [CoverWeapon.Pistol] = Manager.DefaultPistol, [CoverWeapon.Vuvazu] = Manager.DefaultVuvazu };
        _view.VuvazuUpgradePanel.SceneObject.Parent?.SetActive(type == CoverWeapon.Vuvazu);
        _view.PistolUpgradePanel.SceneObject.Parent?.SetActive(type == CoverWeapon.Pistol);
        _view.VuvazuSelectButton.SetButtonState(type == CoverWeapon.Vuvazu);
        _view.PistolSelectButton.SetButtonState(type == CoverWeapon.Pistol);
        InitializeButtons();
        // Passing true forces a fresh spawn, even when the remembered weapon is the one already
        // selected.
        SelectWeapon(lastSelectedWeapon.GetValueOrDefault(type) ?? Manager.TakeEquipedWeaponData(type), true);
    }

    public void SelectWeapon(WeaponData weaponData, bool isInit)
    {
        // Selecting the weapon already shown skips the spawn, so its model is not rebuilt; only
        // the skin and the figures below are redrawn.
        if (isInit || _selectedButton == null || _selectedButton.GetData() != weaponData)
        {
            UpgradeItemSpawner.Instance.SpawnWeapon(weaponData);
            UpgradeItemSpawner.Instance.ResetRotation();
            lastSelectedWeapon![weaponData.Type] = weaponData;
            // Matched by save key. With no match the field becomes null, and the next call takes
            // this full path again.
            _selectedButton = _buttons.FirstOrDefault(button => button.GetData()?.SaveKey == weaponData.SaveKey);
            // The manager must know the weapon before the skin buttons are set up and SelectSkin
            // runs, because both ask it for the selected weapon.
            Manager.ChangeSelectedWeaponData(weaponData);
            InitializeSkinButtons();
            _view.SelectedWeaponName.Text = weaponData.Name;
        }

        // Runs for an unchanged weapon too, so a skin that was only being previewed gives way to
        // the worn one, also after an upgrade.
        SelectSkin(weaponData.EquippedSkinIndex);
        _view.SkinPanel.SelectSkin(weaponData.EquippedSkinIndex);
        UpdateVisuals(weaponData);
    }

    public void UpdateVisuals(WeaponData weaponData)
    {
        InitializeButtons();
        UpdateUpgradeState(weaponData);
        var settings = weaponData.WeaponUpgradeSetting;
        var max = settings.MaxValues();
        var next = settings.GetNextData();
        var level = weaponData.CurrentLevel;
        var (damage, reload, capacity) = (weaponData.Damage, weaponData.ReloadTime, weaponData.Capacity);
        // Levels count from 0 but are shown from 1: a stored level of 4 reads as 5.
        _view.LevelTxt.Text = Text("Lvl. {x}").Replace("{x}", (level + 1).ToString());
        _view.WeaponSlider.Value = level / 10f;
        _view.DamageSlider.SetValue(damage / (float)max.Damage);
        // A shorter reload is better, so the bar is mirrored around max.ReloadTime: a reload equal
        // to it gives 1, one and a half times as long gives 0.5, and twice as long gives 0.
        _view.ReloadSlider.SetValue((2 * max.ReloadTime - reload) / max.ReloadTime);
        _view.CapacitySlider.SetValue(capacity / (float)max.Capacity);
        _view.DamageText.Text = $"{StringUtils.ToTitleCase(Text("Damage"))} : {damage}";
        // The table's reload times are sums of single-precision steps; a player reads them to two places at most.
        _view.ReloadText.Text = $"{Text("Reload Time")} : {reload.ToString("0.##", CultureInfo.CurrentCulture)}";
        _view.CapacityText.Text = $"{Text("Capacity")} : {capacity}";
        if (next != null)
        {
            var damageGain = next.Damage - damage;
            // The reload time may fall, so the size of the change is taken and the minus sign is
            // added in the label. Rounding to one place means a change of 0.04 becomes 0 and
            // leaves the label blank.
            var reloadGain = Math.Round(Math.Abs(next.ReloadTime - reload), 1, MidpointRounding.ToEven);
            var capacityGain = next.Capacity - capacity;
            _view.DamageUpgradeIncreaseText.Text = damageGain > 0 ? "+ " + damageGain : "";
            _view.ReloadUpgradeIncreaseText.Text = reloadGain > 0 ? "- " + reloadGain : "";
            _view.CapacityUpgradeIncreaseText.Text = capacityGain > 0 ? " + " + capacityGain : "";
        }
        else
        {
            // No next data means there is no gain to show, so the labels are cleared of what an
            // earlier weapon or level left there.
            _view.DamageUpgradeIncreaseText.Text = _view.ReloadUpgradeIncreaseText.Text = _view.CapacityUpgradeIncreaseText.Text = "";
        }

        // Stars are earned at levels 1, 4 and 10: level 3 gives one, level 4 two and level 10
        // three. Each star slot shows either its green or its black picture.
        var green = level >= 10 ? 3 : level >= 4 ? 2 : level >= 1 ? 1 : 0;
        for (var star = 0; star < _view.WeaponGreenStars.Count; star++)
        {
            _view.WeaponGreenStars[star].SetActive(star < green);
            if (star < _view.WeaponBlackStars.Count)
                _view.WeaponBlackStars[star].SetActive(star >= green);
        }

        // Must come before the arrow check, which reads whether the upgrade button is
        // interactable.
        SetUpgradeButtonInteractable(weaponData.TakeCostData());
        CheckUpgradeArrowIconStates();
    }

    public void UpgradeWeapon()
    {
        var weapon = Manager.TakeSelectedWeaponData();
        var next = weapon.CurrentLevel + 1;
        switch (currentUpgradeMethod)
        {
            case WeaponUpgradeMethod.Inventory:
                // No balance check is needed here: this method is chosen only when money and
                // weapon parts both cover the cost.
                Manager.UpgradeWeaponData(weapon, next, false, false, false);
                break;
            case WeaponUpgradeMethod.OpenGoldPopup:
                InitializeMissingPanel(weapon);
                break;
            case WeaponUpgradeMethod.Gold:
                // The gold balance is checked at the press. The manager then also takes what money
                // and parts the player has, up to the cost.
                if (Balance(Resources_Enum.Gold) >= weapon.TakeCostData().UpgradeGoldPrice)
                    Manager.UpgradeWeaponData(weapon, next, true, false, false);
                break;
            case WeaponUpgradeMethod.Ad:
                // The manager tests the ad flag before the gold one, so this path spends nothing
                // although both are true.
                Manager.UpgradeWeaponData(weapon, next, true, true, false);
                break;
            case WeaponUpgradeMethod.FreeUpgradeCard:
                // A card is spent only on an owned weapon that can still go up a level.
                if (weapon.IsPurchased() && !weapon.WeaponUpgradeSetting.IsMax() && Balance(Resources_Enum.FreeUpgradeCard) > 0)
                    Manager.UpgradeWeaponData(weapon, next, false, false, true);
                InitializeFreeUpgradeButtonView();
                break;
        }

        // Redraws the figures and normally sets currentUpgradeMethod anew, so a one-time choice
        // such as Gold, Ad or a card does not carry over to the next press.
        SelectWeapon(weapon, false);
    }

    public bool CanPurchase() => ShopItemPanels.CanBuyWithMoney(Manager.TakeSelectedWeaponData());

    public void PurchaseWeaponWithMoney()
    {
        if (!CanPurchase())
            return;
        var weapon = Manager.TakeSelectedWeaponData();
        // The amount is a change of balance, so a price of 300 is passed as -300.
        WeaponUpgradeManager.OnWeaponPurchased(Resources_Enum.Money, -weapon.BuyMoney);
        weapon.Purchase();
        SendFirebaseEvent(weapon, "Purchase", weapon.BuyMoney);
        UpdateVisuals(weapon);
        // Keeps the skin being previewed instead of going back to the worn one, and redraws its
        // actions now that the weapon is owned.
        SelectSkin(_selectedSkinIndex);
    }

    public void TryGetWeaponWithRewardedAndUpdateVisuals()
    {
        var weapon = Manager.TakeSelectedWeaponData();
        // The weapon is captured before the video starts, so the reward goes to it even if another
        // is selected meanwhile. The manager marks it as owned before this callback redraws the
        // shop.
        Manager.TryPurchaseWeaponWithRewarded(weapon, () =>
        {
            UpdateVisuals(weapon);
            SendFirebaseEvent(weapon, "Rewarded", 0);
            SelectSkin(_selectedSkinIndex);
        }, "UnlockWeapon-");
    }

    public void EquipWeapon()
    {
        Manager.EquipWeapon();
        // The manager equips its selected weapon; that same weapon is the fallback when no button
        // is selected.
        var weapon = GetCurrentWeaponData() ?? Manager.TakeSelectedWeaponData();
        if (Manager.IsEquipped(weapon))
            _view.EquipButton.SceneObject.SetActive(false);
        SelectSkin(weapon.EquippedSkinIndex);
        UpdateVisuals(weapon);
    }

    public void EquipWeapon(WeaponData newWeapon)
    {
        // A weapon can be equipped before the shop was ever opened. The buttons and
        // lastSelectedWeapon must exist first, since SelectWeapon searches the one and writes to
        // the other.
        if (lastSelectedWeapon == null)
        {
            _viewModel.SpawnButtons();
            OpenPanel(CoverWeapon.Vuvazu);
        }

        // Selecting comes first because EquipWeapon() takes no weapon and equips whatever the
        // manager holds as selected.
        SelectWeapon(newWeapon, true);
        EquipWeapon();
    }

    public void GoToStoreView()
    {
        if (Manager.TakeSelectedWeaponData().Bundle == null)
            return;
        ShopSubscription.GoToStore();
    }

    public void OpenResourcesPanel() => UIModule.Get<ResourcesViewModel>()?.Open(null);

    public void BuySubscriptionFromWeaponShop() =>
        ShopSubscription.Buy("Weapon_Shop", "WeaponShop", () =>
        {
            if (_selectedButton?.GetData() is { } weapon)
                SelectWeapon(weapon, false);
        });

    /// <summary>
    /// Opens the popup with callbacks that set the payment method and run UpgradeWeapon again. The
    /// amounts passed are cost minus balance: a cost of 500 against 200 gives 300, and a balance
    /// above the cost gives a negative number.
    /// </summary>
    public void InitializeMissingPanel(WeaponData data)
    {
        var cost = data.TakeCostData();
        ShopItemPanels.OpenMissingResources(
            _view,
            () =>
            {
                currentUpgradeMethod = WeaponUpgradeMethod.Gold;
                UpgradeWeapon();
            },
            () =>
            {
                currentUpgradeMethod = WeaponUpgradeMethod.Ad;
                UpgradeWeapon();
            },
            () => currentUpgradeMethod = WeaponUpgradeMethod.OpenGoldPopup,
            cost.MoneyCost - Balance(Resources_Enum.Money),
            cost.NeedWeaponCost - Balance(Resources_Enum.WeaponPart),
            -1,
            cost.UpgradeGoldPrice);
    }

    public void InitializeFreeUpgradeButtonView() => ShopItemPanels.ShowFreeUpgradeCards(_view);

    public void CheckUpgradeArrowIconStates()
    {
        var pistol = Manager.IsUpgradeExist(CoverWeapon.Pistol);
        var vuvazu = Manager.IsUpgradeExist(CoverWeapon.Vuvazu);
        _view.PistolUpgradeArrowIcon.SetActive(pistol);
        _view.VuvazuUpgradeArrowIcon.SetActive(vuvazu);
        // The arrow on the button follows both lists: an upgrade for either kind of weapon lights
        // it, provided the button is usable and its parent is active.
        _view.UpgradeButtonArrowIcon.SetActive(
            (pistol || vuvazu) && _view.UpgradeButton.Interactable && (_view.UpgradeButton.SceneObject.Parent?.IsActive ?? false));
    }

    public void InitButton(WeaponData data, WeaponUpgradeButton button)
    {
        button.InitializeVisuals(data);
        button.SetButtonState(data == Manager.TakeSelectedWeaponData());
    }

    public void AddToButtons(WeaponUpgradeButton button) => _buttons.Add(button);

    public WeaponData? GetCurrentWeaponData() => _selectedButton?.GetData();

    public void OnWeaponBougth(KorvantaGames.PellmarModule.Models.IapProduct product, bool success)
    {
        // Takes the first weapon among the product's rewards; a product without one changes
        // nothing here.
        var weapon = product.rewards.Select(reward => reward.item).OfType<WeaponData>().FirstOrDefault();
        if (weapon == null)
            return;
        if (_buttons.FirstOrDefault(button => button.GetData() == weapon) is { } shown)
            InitButton(weapon, shown);
    }

    public static void SendFirebaseEvent(WeaponData weaponData, string unlockTypeString, int cost) =>
        EconomyAnalytics.Send("UnlockWeapon", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Weapon_Name"] = weaponData.Name,
            ["Unlock_Type"] = unlockTypeString,
            ["Unlock_Cost"] = cost.ToString(),
        });

    private static string Text(string key) => ShopItemPanels.Text(key);

    private void InitializeButtons()
    {
        foreach (var button in _buttons)
        {
            if (button.GetData() is { } data)
                InitButton(data, button);
        }
    }

    private void UpdateUpgradeState(WeaponData data)
    {
        ShopItemPanels.ShowActions(_view, data, Manager.IsEquipped(data), data.WeaponUpgradeSetting.IsMax(), _view.MaxUpgradePanel, _view.BundleButtonText);
        // The cost labels are filled only for an owned weapon; for any other they keep their last
        // text.
        if (!data.IsPurchased())
            return;
        var cost = data.TakeCostData();
        _view.MoneyCostTxt.Text = cost.MoneyCost.ToString();
        _view.MoneyCostTxt.Color = Balance(Resources_Enum.Money) >= cost.MoneyCost ? Color.White : ShopItemPanels.Red;
        _view.WeaponPartCostTxt.Text = cost.NeedWeaponCost.ToString();
        _view.WeaponPartCostTxt.Color = Balance(Resources_Enum.WeaponPart) >= cost.NeedWeaponCost ? Color.White : ShopItemPanels.Red;
    }

    private void SetUpgradeButtonInteractable(WeaponUpgradeData cost)
    {
        var enough = Balance(Resources_Enum.Money) >= cost.MoneyCost && Balance(Resources_Enum.WeaponPart) >= cost.NeedWeaponCost;
        // Being short of money or parts does not by itself disable the button. With 0 gold and too
        // little money it stays usable and the press opens the popup; only a gold balance below
        // zero together with a shortage turns it off.
        var interactable = !(Balance(Resources_Enum.Gold) < 0 && !enough);
        _view.UpgradeButton.Interactable = interactable;
        if (interactable)
            currentUpgradeMethod = enough ? WeaponUpgradeMethod.Inventory : WeaponUpgradeMethod.OpenGoldPopup;
    }
}
