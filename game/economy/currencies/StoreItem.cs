using KorvantaGames.HaskettModule.Models;

namespace Valquor.Game;

/// <summary>How a bought item is delivered inside the game.</summary>
public enum StoreItemType
{
    Resource = 0,
    InGame = 1,
    NoAds = 2,
}

/// <summary>Something the store sells or grants: a currency pack, a weapon, a skin, a character or the ad-free state.</summary>
public class StoreItem : Item
{
    public Models.Type ItemType;

    /// <summary>How much of something the item grants.</summary>
    public int RewardValue;

    public StoreItemType StoreItemType;

    public ItemIcon ItemIcon;
}

/// <summary>A pack of one currency: <see cref="StoreItem.RewardValue"/> of <see cref="ResourceType"/>.</summary>
public class ResourceItem : StoreItem
{
    public Resources_Enum ResourceType;

    /// <summary>The saving shown on its store button, in percent.</summary>
    public int SavePercentage;
}
