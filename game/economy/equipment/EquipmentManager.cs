using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game.Managers;

/// <summary>The kinds of consumable the player holds.</summary>
public enum Equipments_Enum
{
    MedKit = 0,
}

/// <summary>The player's stock of consumables, kept in the preferences, and the purchase of more.</summary>
public class EquipmentManager : Utilities.SingletonBehaviour<EquipmentManager>
{
    public const string KeyPrefix = "Equipment_Count_";

    public Dictionary<Equipments_Enum, Equipment.EquipmentData> EquipmentsList = [];

    protected override void OnCreated()
    {
        if (EquipmentsList.Count == 0 && KVGUtility.LoadConfig<Equipment.EquipmentData>() is { } medKit)
            EquipmentsList[Equipments_Enum.MedKit] = medKit;
        foreach (var (type, data) in EquipmentsList)
            data.CurrentCount = Math.Clamp(Preferences.GetInt(KeyPrefix + type, 1), 0, data.Max);
    }

    public int GetCount(Equipments_Enum type) => EquipmentsList[type].CurrentCount;

    public Equipment.EquipmentData GetData(Equipments_Enum type) => EquipmentsList[type];

    public bool IsMaxedOut(Equipments_Enum type) => EquipmentsList[type].IsMaxedOut;

    /// <summary>One more, paid for with money and plaster; the caller has checked the balances.</summary>
    public void PurchaseEquipment(Equipments_Enum type)
    {
        if (EquipmentsList.TryGetValue(type, out var data) && !data.IsMaxedOut)
        {
            data.CurrentCount++;
            UIModule.Get<TopBarViewModel>()?.InitializeMedKitButton();
            GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, -data.MoneyCost));
            GameEventsManager.ResourceGet.Raise((Resources_Enum.Plaster, -data.PlasterCost));
        }

        SetDatasToPref();
    }

    /// <summary>Grants units free of charge; what would go above the maximum is dropped.</summary>
    public void AddEquipment(Equipments_Enum type, int value)
    {
        for (var i = 0; i < value; i++)
        {
            if (EquipmentsList.TryGetValue(type, out var data) && !data.IsMaxedOut)
                data.CurrentCount++;
        }

        SetDatasToPref();
    }

    public void SetDatasToPref()
    {
        foreach (var (type, data) in EquipmentsList)
            Preferences.SetInt(KeyPrefix + type, data.CurrentCount);
    }
}
