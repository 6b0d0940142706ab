using System.Globalization;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.HaskettModule;
using KorvantaGames.QuillonModule;
using KorvantaGames.ZantheModule;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.Managers;
using Valquor.Platform;

namespace Valquor.Game;

/// <summary>
/// The weekly subscription: where it is offered, the subscriber's weekly rewards, and its weapons, characters and ad-free state kept
/// in step with owning it.
/// </summary>
public static class WeeklySubscription
{
    private const int WeekDays = 7;

    private static readonly (Resources_Enum Resource, int Amount)[] _weeklyRewards =
    [
        (Resources_Enum.Gold, 25000), (Resources_Enum.Money, 2500), (Resources_Enum.FighterBadge, 100), (Resources_Enum.Plaster, 100),
        (Resources_Enum.WeaponPart, 100), (Resources_Enum.FreeUpgradeCard, 20), (Resources_Enum.Ticket, 20),
    ];

    /// <summary>Whether the subscription is offered on this platform: online by the remote setting, offline by <paramref name="offline"/>.</summary>
    public static bool OfferedOnPlatform(NoInternetSubsEnabledPlatform offline)
    {
        if (!InternetConnectionManager.IsReachable)
        {
            return OfferedOffline(offline);
        }

        var platforms = RemoteRead.Firebase("SubscriptionEnabledPlatforms");
        return (string.IsNullOrEmpty(platforms) ? "NONE" : platforms) is "ALL" or "ANDROID";
    }

    public static bool OfferedOffline(NoInternetSubsEnabledPlatform offline) =>
        offline is NoInternetSubsEnabledPlatform.ALL or NoInternetSubsEnabledPlatform.ANDROID;

    /// <summary>False when the device's country is in the remote list of countries without the subscription. The list is not trimmed.</summary>
    public static bool OfferedInCountry()
    {
        var disabled = RemoteRead.Firebase("SubscriptionDisabledCountriesForAndroid");
        return string.IsNullOrEmpty(disabled) || !disabled.Split(',').Contains(Sdk.Device.Region);
    }

    /// <summary>Grants a subscriber's weekly rewards, at most once a run, once seven days have passed since the reference date.</summary>
    public static void WeeklyCycle()
    {
        var now = Clock.Now;
        if (!InventoryManager.Instance.CheckInventory(ProductIdHolder.SubscriptionWeekly))
        {
            Models.PlayerData.FirstSubscriptionDate = now.ToBinary().ToString(CultureInfo.InvariantCulture);
            Models.PlayerData.IsFirstSubscriptionDate = true;
            return;
        }

        var truncated = new DateTime(now.Ticks - (now.Ticks % TimeSpan.TicksPerSecond), DateTimeKind.Unspecified);
        if (Models.PlayerData.IsFirstSubscriptionDate)
        {
            Models.PlayerData.FirstSubscriptionDate = truncated.ToBinary().ToString(CultureInfo.InvariantCulture);
            Models.PlayerData.IsFirstSubscriptionDate = false;
        }

        if (ReadSubscriptionDate() is not { } reference)
        {
            Models.PlayerData.FirstSubscriptionDate = truncated.ToBinary().ToString(CultureInfo.InvariantCulture);
            reference = truncated;
        }

        if ((int)(now - reference).TotalDays < WeekDays)
        {
            return;
        }

        foreach (var (resource, amount) in _weeklyRewards)
        {
            ResourcesManager.Instance.GameManager_ResourceGet(resource, amount);
        }

        EquipmentManager.Instance.AddEquipment(Equipments_Enum.MedKit, 3);
        Models.PlayerData.FirstSubscriptionDate = now.ToBinary().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Keeps the subscription's weapons, characters and ad-free state in step with owning it.</summary>
    public static void SyncEntitlements()
    {
        var product = StoreCatalogue.Product(ProductIdHolder.SubscriptionWeekly);
        var rewards = product?.Rewards.Select(static reward => reward.item).Where(static item => item is WeaponData or CharacterData).ToList() ?? [];
        if (!InventoryManager.Instance.CheckInventory(ProductIdHolder.SubscriptionWeekly))
        {
            foreach (var item in rewards)
            {
                (item as ShopItemData)?.ReturnSubscriptionGrant();
                Haskett.RemoveItem(item!.Id, 1);
            }

            WeaponUpgradeManager.Instance.CheckSelectedWeaponInInventory();
            CharacterUpgradeManager.Instance.CheckSelectedCharacterInInventory();
            StoreManager.Instance.RefundNoAds();
            Models.PlayerData.FirstSubscriptionDate = "";
            Models.PlayerData.IsFirstSubscriptionDate = true;
            return;
        }

        Quillon.CancelAllScheduledNotifications();
        StoreManager.Instance.InvokeNoAdsBought();
        foreach (var item in rewards)
        {
            (item as ShopItemData)?.GrantBySubscription();
            Haskett.AddItem(item!.Id, 1);
        }
    }

    /// <summary>The stored reference date in local time, or null when there is none or it is not a stored date.</summary>
    private static DateTime? ReadSubscriptionDate()
    {
        var text = Models.PlayerData.FirstSubscriptionDate;
        if (string.IsNullOrWhiteSpace(text) || !long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
        {
            return null;
        }

        try
        {
            var date = DateTime.FromBinary(binary);
            return date.Kind == DateTimeKind.Utc ? date.ToLocalTime() : date;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
