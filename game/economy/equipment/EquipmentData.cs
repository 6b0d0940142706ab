using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game.Equipment;

/// <summary>One kind of consumable: how many can be held, what one costs, and its picture and texts.</summary>
public class EquipmentData
{
    public int Max = 3;
    public int CurrentCount;
    public int MoneyCost = 10;
    public int PlasterCost;
    public Sprite? Icon;
    public string Name = "";
    public string Description = "";

    public bool IsMaxedOut => CurrentCount >= Max;
}
