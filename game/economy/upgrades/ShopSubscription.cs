using KorvantaGames.QuillonModule;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Models;

/// <summary>The weekly subscription as the two shops sell it: the purchase and what follows a bought one.</summary>
internal static class ShopSubscription
{
    public const string Product = "com.vuvazu.valquor.vuredazo.subs.weekly";

    /// <param name="location">Where the purchase bridge hears it came from ("Weapon_Shop").</param>
    /// <param name="analyticsLocation">Where analytics hears it came from ("WeaponShop").</param>
    /// <param name="refresh">The shop's own refresh, first of all after a bought subscription.</param>
    public static void Buy(string location, string analyticsLocation, Action refresh) =>
        IApController.Instance.BuyProductID(Product, location, PlayerData.LastPlayedLevel.ToString(), success =>
        {
            if (!success)
            {
                Log.Info("Subscription Purchase failed.");
                return;
            }

            refresh();
            EquipmentManager.Instance.AddEquipment(Equipments_Enum.MedKit, 3);
            PlayerData.FirstSubscriptionDate = Clock.Now.ToBinary().ToString();
            PlayerData.IsFirstSubscriptionDate = true;
            UIModule.Get<StoreViewModel>()?.DestroySubscriptionBox();
            BattlePassManager.Instance.mapView?.HideSubscribeButton();
            Quillon.CancelAllScheduledNotifications();
            EconomyAnalytics.Send("SubscribeEvents", new()
            {
                ["Subscribe"] = "SubscribeBought",
                ["Session:"] = PlayerData.SessionCount.ToString(),
                ["Location:"] = analyticsLocation,
            });
        });

    /// <summary>The store's list, scrolled back to its top, after the bottom bar has switched to it.</summary>
    public static void GoToStore()
    {
        BottomMenuController.Instance.OnButtonClick(0);
        if (UIModule.Get<StoreViewModel>()?.view.LayoutGroup is { } list)
            list.AnchoredPosition = list.AnchoredPosition with { Y = 0 };
    }
}
