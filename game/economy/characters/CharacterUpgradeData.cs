namespace Valquor.Game.Managers.CharacterUpgradeManager;

/// <summary>One level of a character: its health, the colour of its health bar and the price of reaching it.</summary>
public class CharacterUpgradeData
{
    public int level;
    public int health;
    public int MoneyCost;
    public int FighterBadgeCost;
    public Color color = Color.White;
    public int UpgradeGoldPrice;

    public int GetMoneyCost() => MoneyCost;

    public int GetResourceCost() => FighterBadgeCost;

    public int GetUpgradeGoldPrice() => UpgradeGoldPrice;
}
