/*
 * Connects the weapon shop's buttons to its model and runs the offer that lends weapons. Bind
 * attaches the click handlers, spawns one button per weapon, opens the list of the selected weapon
 * and then sizes both lists; Unbind detaches the click handlers and removes the weapon model.
 * TryOfferWeapons stores the keys of what it lends and equips the weapons, and RemoveOfferWeapons
 * uses those keys to take them back. Both reach the shop through the model's EquipWeapon, which
 * sets the shop up if it was never opened.
 */
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Models;
using Valquor.Game.UI;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>How the next press of the upgrade button pays.</summary>
public enum WeaponUpgradeMethod
{
    Inventory = 0,
    OpenGoldPopup = 1,
    Gold = 2,
    Ad = 3,
    FreeUpgradeCard = 4,
}

/// <summary>Runs the weapon shop, a tab of the bottom bar, and lends the try offer's weapons until the next level.</summary>
public sealed class WeaponUpgradeViewModel : ViewModel<WeaponUpgradeView, WeaponUpgradeModel>
{
    public List<WeaponData> offerTryWeaponList = [];
    /// <summary>
    /// Kept in memory only, like previousVuvazu. After a restart both are null, and
    /// RemoveOfferWeapons equips the default weapons instead.
    /// </summary>
    public WeaponData? previousPistol;
    public WeaponData? previousVuvazu;
    public bool _isButtonsSpawned;

    /// <summary>The save keys of the weapons that the try offer made owned; only these are taken back, also after a restart.</summary>
    private const string LentKey = "TryOfferLentWeapons";

    public override void Bind()
    {
        // Each handler attached here needs its match in Unbind, otherwise reopening the shop makes
        // one press act twice.
        view.UpgradeButton.Clicked += UpgradeWeapon;
        view.PurchaseButton.Clicked += PurchaseWeapon;
        view.RewardedButton.Clicked += GetWithRewarded;
        view.ResourcesButton.Clicked += OpenResourcesPanel;
        view.EquipButton.Clicked += EquipWeapon;
        view.GoToBundleButton.Clicked += GoToBundle;
        view.SkinEquipButton.Clicked += EquipSkin;
        view.PurchaseSkinButton.Clicked += PurchaseSkin;
        view.FreeUpgradeButton.Clicked += OnFreeUpgradeButtonClicked;
        view.SubscribeButton.Clicked += Model.BuySubscriptionFromWeaponShop;
        foreach (var item in view.HalfScreenWidthItems)
        {
            if (item.Parent is RectTransform parent)
                item.SizeDelta = item.SizeDelta with { X = parent.Size.X / 2 };
        }

        Model.CheckUpgradeArrowIconStates();
        view.PistolSelectButton.AddListener(() => Model.OpenPanel(CoverWeapon.Pistol));
        view.VuvazuSelectButton.AddListener(() => Model.OpenPanel(CoverWeapon.Vuvazu));
        // The buttons must exist before OpenPanel, which looks up the selected weapon's button,
        // and before FitList, which counts them.
        SpawnButtons();
        Model.OpenPanel(WeaponUpgradeManager.Instance.TakeSelectedWeaponData().Type == CoverWeapon.Pistol ? CoverWeapon.Pistol : CoverWeapon.Vuvazu);
        FitList(view.VuvazuUpgradePanel);
        FitList(view.PistolUpgradePanel);
        view.GoldPackPopup.SceneObject.SetActive(false);
        Model.InitializeFreeUpgradeButtonView();
        EconomyAnalytics.Send("WeaponUpgradeVisit", new() { ["Level_Name"] = PlayerData.LastPlayedLevel + 1 });
    }

    public override void Unbind()
    {
        view.UpgradeButton.Clicked -= UpgradeWeapon;
        view.PurchaseButton.Clicked -= PurchaseWeapon;
        view.RewardedButton.Clicked -= GetWithRewarded;
        view.ResourcesButton.Clicked -= OpenResourcesPanel;
        view.EquipButton.Clicked -= EquipWeapon;
        view.GoToBundleButton.Clicked -= GoToBundle;
        view.SkinEquipButton.Clicked -= EquipSkin;
        view.PurchaseSkinButton.Clicked -= PurchaseSkin;
        view.FreeUpgradeButton.Clicked -= OnFreeUpgradeButtonClicked;
        view.SubscribeButton.Clicked -= Model.BuySubscriptionFromWeaponShop;
        view.MissingResourcesPopup.SceneObject.SetActive(false);
        Controller.UpgradeItemSpawner.Instance.DespawnWeapon();
    }

    public void UpgradeWeapon() => Model.UpgradeWeapon();

    public void PurchaseWeapon() => Model.PurchaseWeaponWithMoney();

    public void GetWithRewarded() => Model.TryGetWeaponWithRewardedAndUpdateVisuals();

    public void OpenResourcesPanel() => Model.OpenResourcesPanel();

    public void EquipWeapon() => Model.EquipWeapon();

    public void GoToBundle() => Model.GoToStoreView();

    public void EquipSkin() => Model.EquipSkin();

    public void PurchaseSkin() => Model.PurchaseSkin();

    public void SelectSkin(int index) => Model.SelectSkin(index);

    public void OnFreeUpgradeButtonClicked()
    {
        // Overrides the method chosen by the last redraw for this one press. UpgradeWeapon checks
        // that a card is left and that the weapon can use it.
        Model.currentUpgradeMethod = WeaponUpgradeMethod.FreeUpgradeCard;
        Model.UpgradeWeapon();
    }

    public void SpawnButtons()
    {
        // Both Bind and the model's EquipWeapon call this, so the flag keeps the buttons and the
        // purchase handler below from being added twice.
        if (_isButtonsSpawned)
            return;
        _isButtonsSpawned = true;
        StoreManager.ProductBought += Model.OnWeaponBougth;
        foreach (var weapon in WeaponUpgradeManager.Instance.GetAllWeapons)
        {
            var parent = weapon.Type == CoverWeapon.Vuvazu ? view.VuvazuUpgradePanel : view.PistolUpgradePanel;
            var button = view.WeaponUpgradeButtonPrefab.Instantiate(parent.SceneObject);
            Model.InitButton(weapon, button);
            // The loop variable is new for each pass, so every button selects its own weapon.
            button.AddListener(() => Model.SelectWeapon(weapon, false));
            Model.AddToButtons(button);
        }
    }

    /// <summary>Lends the offer's weapons, remembering what was equipped; a weapon owned already is not lent.</summary>
    public void TryOfferWeapons()
    {
        var manager = WeaponUpgradeManager.Instance;
        previousPistol = manager.TakeEquipedWeaponData(CoverWeapon.Pistol);
        previousVuvazu = manager.TakeEquipedWeaponData(CoverWeapon.Vuvazu);
        // The list is built before the loop below marks the weapons as owned; afterwards none
        // would count as lent and nothing could be taken back.
        var lent = offerTryWeaponList.Where(weapon => !weapon.IsPurchased()).Select(weapon => weapon.SaveKey).ToList();
        Preferences.SetString(LentKey, string.Join(",", lent));
        foreach (var weapon in offerTryWeaponList)
        {
            weapon.Purchase();
            // Equips through the shop, which also saves the slot. When two offered weapons share a
            // type, the later one stays equipped.
            Model.EquipWeapon(weapon);
        }

        PlayerData.TryOfferWeapon = true;
    }

    /// <summary>Takes back what the offer lent, and puts the earlier weapons back in their slots.</summary>
    public void RemoveOfferWeapons()
    {
        var manager = WeaponUpgradeManager.Instance;
        var lent = Preferences.GetString(LentKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Only weapons in offerTryWeaponList are compared with the stored keys, so that list must
        // be filled before this runs, also after a restart. A weapon the player owned before the
        // offer has no stored key and is kept.
        foreach (var weapon in offerTryWeaponList.Where(weapon => lent.Contains(weapon.SaveKey)))
            weapon.Refund();
        Preferences.Delete(LentKey);
        Model.EquipWeapon(previousPistol ?? manager.DefaultPistol);
        // The vuvazu goes last, so it is the one left selected in the shop.
        Model.EquipWeapon(previousVuvazu ?? manager.DefaultVuvazu);
        PlayerData.TryOfferWeapon = false;
    }

    /// <summary>A list is as tall as its rows of buttons, so that it scrolls to its last one.</summary>
    private void FitList(GridLayout list)
    {
        // A width of 500 with cells of 140 and spacing of 10 gives 3 columns, so 7 buttons need 3
        // rows. At least one column is kept, so a narrow or not yet sized panel cannot cause a
        // division by zero.
        var columns = Math.Max(1, (int)(view.VuvazuUpgradePanel.Rect.Size.X / (list.CellSize.X + list.Spacing.X)));
        var rows = (int)Math.Ceiling(list.SceneObject.Children.Count / (double)columns);
        list.Rect.SizeDelta = list.Rect.SizeDelta with { Y = rows * (list.CellSize.Y + list.Spacing.Y) };
    }
}
