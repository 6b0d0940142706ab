using System.Globalization;
using KorvantaGames.QuillonModule;
using Valquor.Game.Managers;
using Valquor.Game.Models;

namespace Valquor.Game;

/// <summary>What every place that sells the weekly subscription does once it has been bought.</summary>
public static class SubscriptionRewards
{
    public const string ProductId = ProductIdHolder.SubscriptionWeekly;

    /// <param name="location">Where it was bought, for the analytics event.</param>
    public static void Grant(string location)
    {
        EquipmentManager.Instance.AddEquipment(Equipments_Enum.MedKit, 3);
        PlayerData.FirstSubscriptionDate = Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture);
        PlayerData.IsFirstSubscriptionDate = true;
        UIModule.Get<StoreViewModel>()?.DestroySubscriptionBox();
        UIManager.Instance.mapView?.HideSubscribeButton();
        Quillon.CancelAllScheduledNotifications();
        EconomyAnalytics.Send("SubscribeEvents", new()
        {
            ["Subscribe"] = "SubscribeBought",
            ["Session:"] = PlayerData.SessionCount.ToString(CultureInfo.InvariantCulture),
            ["Location:"] = location,
        });
    }
}
