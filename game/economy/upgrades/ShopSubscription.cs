using System.Globalization;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;

namespace Valquor.Game.Models;

/// <summary>The weekly subscription as the two shops sell it: the purchase and what follows a bought one.</summary>
internal static class ShopSubscription
{
    public const string Product = SubscriptionRewards.ProductId;

    /// <param name="location">Where the purchase bridge hears it came from ("Weapon_Shop").</param>
    /// <param name="analyticsLocation">Where analytics hears it came from ("WeaponShop").</param>
    /// <param name="refresh">The shop's own refresh, first of all after a bought subscription.</param>
    public static void Buy(string location, string analyticsLocation, Action refresh) =>
        IApController.Instance.BuyProductID(Product, location, PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture), success =>
        {
            if (!success)
            {
                Log.Info("Subscription Purchase failed.");
                return;
            }

            refresh();
            SubscriptionRewards.Grant(analyticsLocation);
        });

    /// <summary>The store's list, scrolled back to its top, after the bottom bar has switched to it.</summary>
    public static void GoToStore()
    {
        BottomMenuController.Instance.OnButtonClick(0);
        if (UIModule.Get<StoreViewModel>()?.view.LayoutGroup is { } list)
            list.AnchoredPosition = list.AnchoredPosition with { Y = 0 };
    }
}
