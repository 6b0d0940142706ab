namespace Valquor.Game;

/// <summary>
/// The rules that weapons and characters share: when one is owned, when it is offered, and its saved flags. Their save keys are unique
/// across both kinds, so the keys do not clash.
/// </summary>
internal static class Ownership
{
    /// <summary>A thing sold only inside a store bundle is owned exactly while the item database holds it.</summary>
    public static bool IsPurchased(bool isBundleItem, bool canAlsoBuy, bool isPurchased, bool hasHaskett) =>
        isBundleItem && !canAlsoBuy ? hasHaskett : isPurchased || hasHaskett;

    public static bool IsReachedLevel(bool isSubscriptionItem, bool isBundleItem, bool canAlsoBuy, bool isPurchased, bool hasHaskett, int minLevel)
    {
        if (isSubscriptionItem && GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform())
            return true;
        if (isBundleItem && !canAlsoBuy)
            return true;
        if (isBundleItem && canAlsoBuy && (isPurchased || hasHaskett))
            return true;
        return Models.PlayerData.LastPlayedLevel >= minLevel;
    }

    public static bool LoadPurchased(string saveKey) => Preferences.GetInt("IsPurchased" + saveKey) == 1;

    public static void SavePurchased(string saveKey, bool purchased) => Preferences.SetInt("IsPurchased" + saveKey, purchased ? 1 : 0);

    public static int LoadSkin(string saveKey) => Preferences.GetInt("SelectedSkin" + saveKey);

    public static void SaveSkin(string saveKey, int index) => Preferences.SetInt("SelectedSkin" + saveKey, index);

    /// <summary>Skin 0 is always owned and never stored.</summary>
    public static bool IsSkinPurchased(string saveKey, int index) => index == 0 || Preferences.GetInt("SkinPurchased" + index + saveKey) == 1;

    public static void PurchaseSkin(string saveKey, int index) => Preferences.SetInt("SkinPurchased" + index + saveKey, 1);
}
