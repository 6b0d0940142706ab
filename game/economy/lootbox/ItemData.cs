/*
 * Extends the item database's Item with the game's reward, purchase and picture fields, then adds
 * a subclass each for coins, weapons, armor and arrows. These types only hold data: nothing here
 * checks a value or links one field to another.
 */
using KorvantaGames.HaskettModule.Models;

namespace Valquor.Game.Models;

/// <summary>An item asset of the item database with the game's own description of it.</summary>
public class ItemData : Item
{
    public Type itemType;
    public int rewardValue;
    /// <summary>
    /// Kept as text, so parse it before any arithmetic.
    /// </summary>
    public string iapPurchaseMoney = "";
    public Sprite? thumbnail;
    public bool CanBuy;
}

public class CoinItem : ItemData
{
    public int Amount;
    public Sprite? itemRarity;
}

public class WeaponItem : ItemData
{
    public Sprite? texture;
    public Sprite? normalMap;
    public Sprite? texture2;
    public Sprite? normalMap2;
    public float gunStability;
    public int gunDamege;
    public int gunAmmo;
}

public class ArmorItem : ItemData
{
    public Sprite? texture;
    public Sprite? normalMap;
    public Sprite? texture2;
    public Sprite? normalMap2;
}

public class ArrowItem : ItemData
{
    public Sprite? texture;
    public Sprite? normalMap;
}
