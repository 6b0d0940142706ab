using Valquor.Game.Managers;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Views;

namespace Valquor.Game.Models;

/// <summary>The steps the weapon and character shops take alike for the item they show.</summary>
internal static class ShopItemPanels
{
    public static readonly Color Red = new(1, 0, 0);
    private static readonly Color _green = new(0, 1, 0);

    public static int Balance(Resources_Enum currency) => ResourcesManager.Instance.ResourcesList[currency];

    public static string Text(string key) => LocalizationManager.Instance.GetLocalizationString(key) ?? key;

    public static bool CanBuyWithMoney(ShopItemData data) => Balance(Resources_Enum.Money) >= data.BuyMoney && !data.IsPurchased();

    /// <summary>
    /// Shows the one way forward with the item: upgrade it (equipped and below the top), show it maxed, equip it, buy or unlock it,
    /// subscribe for it, go to the bundle that sells it, or that it is still locked.
    /// </summary>
    public static void ShowActions(ShopItemView view, ShopItemData data, bool equipped, bool top, SceneObject maxPanel, Label bundleText)
    {
        var owned = data.IsPurchased();
        var gate = data.IsReachedLevel();
        var sellable = !data.IsBundleItem || data.CanAlsoBuyableWithCurrency;
        var offered = GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform();
        view.SubscribePanel.SetActive(false);
        view.UpgradeButton.SceneObject.Parent?.SetActive(owned && gate && equipped && !top);
        view.PurchaseButton.SceneObject.Parent?.SetActive(!owned && gate && sellable && (!data.IsSubscriptionItem || !offered));
        view.EquipButton.SceneObject.SetActive(owned && gate && !equipped);
        view.GoToBundleButton.SceneObject.SetActive(!owned && !sellable && gate);
        maxPanel.SetActive(owned && gate && equipped && top);
        view.LockedButton.SetActive(!gate);
        if (!sellable)
            bundleText.Text = Text("GO TO STORE");
        if (owned)
            return;
        if (data.IsSubscriptionItem && offered)
        {
            view.SubscribePanel.SetActive(true);
            view.PurchasePanel.SetActive(false);
            return;
        }

        if (!gate || !sellable)
            return;
        view.PurchasePanel.SetActive(true);
        view.PriceText.Text = data.BuyMoney.ToString();
        var can = CanBuyWithMoney(data);
        view.PriceText.Color = can ? _green : Red;
        view.PurchaseButton.Interactable = can;
    }

    /// <summary>Puts the item's skin pictures on the skin buttons and lets the buttons pop in one after another.</summary>
    public static Sequence PopInSkinButtons(Sequence? previous, ShopItemView view, ShopItemData data)
    {
        previous?.Kill();
        var sequence = Tween.Sequence();
        var skins = view.SkinButtonsParent.SceneObject.Children;
        for (var i = 0; i < skins.Count; i++)
        {
            if (skins[i].Children.Count > 1 && skins[i].Children[1].Get<Image>() is { } picture
                && Resources.Load<Sprite>(data.GetSkinUiPath(i)) is { } sprite)
                picture.Sprite = sprite;
            skins[i].Transform.LocalScale = new Vector3(0.01f);
            sequence.Insert(i * 0.1f, skins[i].Transform.ScaleTo(1f, 0.2f));
        }

        return sequence;
    }

    /// <summary>An owned, unlocked item can equip a bought skin or buy another; otherwise the skins show a lock.</summary>
    public static void ShowSkinActions(ShopItemView view, ShopItemData data, int index)
    {
        var usable = data.IsPurchased() && data.IsReachedLevel();
        var bought = data.IsSkinPurchased(index);
        view.SkinEquipButton.SceneObject.SetActive(usable && bought);
        view.PurchaseSkinButton.SceneObject.SetActive(usable && !bought);
        view.SkinLocked.SetActive(!usable);
        view.SkinEquipButton.Interactable = index != data.EquippedSkinIndex;
    }

    public static void ShowSkinPrice(ShopItemView view, ShopItemData data, int index)
    {
        if (index > 0)
            view.PurchaseSkinText.Text = data.SkinGoldValues.GetValueOrDefault(index) + " " + ZarnikResourceText.GetResourceIcon(Resources_Enum.Gold);
    }

    /// <summary>Pays for a skin in gold and marks it bought; short of gold, opens the gold packs instead and pays nothing.</summary>
    public static bool TryBuySkin(ShopItemView view, ShopItemData data, int index, out int price)
    {
        price = data.SkinGoldValues.GetValueOrDefault(index);
        if (Balance(Resources_Enum.Gold) < price)
        {
            view.GoldPackPopup.SceneObject.SetActive(true);
            return false;
        }

        WeaponUpgradeManager.OnWeaponSkinPurchased(Resources_Enum.Gold, -price);
        data.PurchaseSkin(index);
        return true;
    }

    public static void ShowFreeUpgradeCards(ShopItemView view)
    {
        var cards = Balance(Resources_Enum.FreeUpgradeCard);
        view.FreeUpgradeButton.SceneObject.SetActive(cards > 0);
        view.FreeUpgradeButtonCount.Text = cards.ToString();
    }

    /// <summary>
    /// Opens the popup of what an upgrade still lacks (the currency that the item does not use is -1), with paying in gold or watching a video as
    /// ways out; its gold button opens the gold packs when gold is short.
    /// </summary>
    public static void OpenMissingResources(
        ShopItemView view, Action withGold, Action withAd, Action closed, int money, int weaponParts, int fighterBadges, int goldPrice) =>
        view.MissingResourcesPopup.OpenWith(
            withGold,
            withAd,
            closed,
            () =>
            {
                view.GoldPackPopup.SceneObject.SetActive(true);
                view.GoldPackPopup.CloseAction += view.MissingResourcesPopup.ExitButtonEvent;
            },
            money,
            weaponParts,
            fighterBadges,
            goldPrice,
            "weapon");
}
