namespace KorvantaGames.HaskettModule;

/// <summary>The ids of the item database's fixed entries. Game code writes the ones it needs as literals of the same text.</summary>
public static class HaskettItemIds
{
    public const string AaArmorDefault = "aa-Armor-Default";
    public const string AaArrowDefault = "aa-Arrow-Default";
    public const string AaPlayerCoin = "aa-Player-Coin";
    public const string AaWeaponDefault = "aa-Weapon-Default";
    public const string Coins10000 = "Coins10000";
    public const string Coins100000 = "Coins100000";
    public const string Coins2000 = "Coins2000";
    public const string Coins5000 = "Coins5000";
    public const string Coins50000 = "Coins50000";
    public const string Gold_200 = "Gold_200";
    public const string Golds1500 = "Golds1500";
    public const string Golds200 = "Golds200";
    public const string Golds750 = "Golds750";
    public const string Noadsdata_Id = "NoAdsData_Id";
    public const string Noadsitemid = "NoAdsItemId";
    public const string Noadsproductid = "NoAdsProductId";
    public const string RaNoadsDataitem = "ra-noads-dataitem";
}
