/*
 * Fills in the weapon-unlock popup and starts the claim of its weapon through a rewarded video.
 * LootboxItemViewModel sets view and viewModel in its Initialize, which must come before the text
 * methods, since they write straight to the view. CanWatchAd is shared state: both classes write
 * it, and the view model's subscriber turns it into the state of the claim button. A claim runs
 * from UnlockWeapon to WeaponUpgradeManager, whose callback closes the popup through viewModel.
 */
using Valquor.Game.Managers.WeaponDamageManager;
using System.Globalization;
using KorvantaGames.OndrelModule;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>What the weapon-unlock popup shows, and the claim of the weapon for a video.</summary>
public sealed class LootboxItemModel
{
    public LootboxItemView view = null!;
    public LootboxItemViewModel viewModel = null!;
    /// <summary>
    /// Null means there is nothing to claim, and UnlockWeapon then returns without asking for a
    /// video.
    /// </summary>
    public WeaponData? rewardWeapon;
    public global::Utilities.Subject<bool> CanWatchAd { get; } = new(true);

    public void InitializeAdStateTracking() => CanWatchAd.Value = Ondrel.RewardedVideo.IsLoaded;

    public void SetReward(Sprite? rewardSprite, string weaponName)
    {
        (view.weaponImage.Sprite, view.weaponBackgroundImage.Sprite) = (rewardSprite, rewardSprite);
        view.weaponName.Text = weaponName;
        ShowNextWeaponText();
    }

    /// <summary>The full bar gives way to the new weapon's words: the count and the next-unlock line go.</summary>
    public void ShowNewWeaponText()
    {
        view.newWeaponText.SceneObject.SetActive(true);
        view.nextUnlockText.SceneObject.SetActive(false);
        view.progressText.SceneObject.SetActive(false);
    }

    public void ShowNextWeaponText()
    {
        view.newWeaponText.SceneObject.SetActive(false);
        view.nextUnlockText.SceneObject.SetActive(true);
        view.progressText.SceneObject.SetActive(true);
    }

    /// <summary>Compares the next weapon with the one held in its slot.</summary>
    public void SetValues(WeaponData? nextdata)
    {
        var weapons = WeaponUpgradeManager.Instance;
        // With no next weapon the Pistol slot supplies the base figures, so the three stat lines
        // are still filled before the early return.
        var equipped = weapons.TakeEquipedWeaponData(nextdata?.Type ?? CoverWeapon.Pistol).WeaponUpgradeSetting;
        view.damageText.Text = $"{StringUtils.ToTitleCase(Text("Damage"))} : {equipped.BaseDamage}";
        view.reloadTimeText.Text = $"{Text("Reload Time")} : {equipped.BaseReaload.ToString(CultureInfo.InvariantCulture)}";
        view.capacityText.Text = $"{Text("Capacity")} : {equipped.BaseCapacity}";
        if (nextdata is null)
        {
            (view.damageIncreaseText.Text, view.reloadIncreaseTimeText.Text, view.capacityIncreaseText.Text) = ("", "", "");
            return;
        }

        var next = nextdata.WeaponUpgradeSetting;
        var damage = next.BaseDamage - equipped.BaseDamage;
        // Rounds the gap to one decimal, halves to even: 2.0 against 1.75 gives 0.25, then 2.5,
        // then 2, shown as "- 0.2". A gap of 0.04 becomes 0, which hides the label and its icon.
        var reload = Math.Round(Math.Abs(next.BaseReaload - equipped.BaseReaload) * 10, MidpointRounding.ToEven) / 10;
        var capacity = next.BaseCapacity - equipped.BaseCapacity;
        Increase(view.damageIncreaseText, view.damageIcon, damage > 0, "+ " + damage);
        Increase(view.reloadIncreaseTimeText, view.reloadTimeIcon, reload > 0, "- " + reload.ToString(CultureInfo.InvariantCulture));
        Increase(view.capacityIncreaseText, view.capacityIcon, capacity > 0, " + " + capacity);
    }

    /// <summary>Asks for a video; when it was watched the weapon is the player's and the popup closes.</summary>
    public void UnlockWeapon()
    {
        if (rewardWeapon is not { } weapon)
        {
            return;
        }

        if (weapon.Name is "Ghost" or "Enforcer")
        {
            UIModule.Get<RewardedOfferViewModel>()?.Close(null);
        }

        WeaponUpgradeManager.Instance.TryPurchaseWeaponWithRewarded(weapon, () => viewModel.Close(null), "UnlockWeapon-Lootbox-");
        // Comes after the request and turns the claim button off until a video load or a progress
        // update sets the value again.
        CanWatchAd.Value = false;
    }

    /// <summary>
    /// Shows a gain only when there is one, and keeps the icon in step with the text.
    /// </summary>
    private static void Increase(Label text, SceneObject icon, bool better, string shown)
    {
        text.Text = better ? shown : "";
        icon.SetActive(better);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetLocalizationStringOrKey(key);
}
