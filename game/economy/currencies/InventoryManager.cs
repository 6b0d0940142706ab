using KorvantaGames.HaskettModule;
using KorvantaGames.HaskettModule.Models;
using Valquor.Game.Utilities;

namespace Valquor.Game;

/// <summary>The game's thin layer over the item database's ownership queries, and the one-time move of the old coin count.</summary>
public sealed class InventoryManager : SingletonBehaviour<InventoryManager>
{
    public void Initialize() => OldCoinsToHaskett();

    /// <summary>Moves the legacy coin count into the item database once; repeats on later starts until the item is held.</summary>
    public void OldCoinsToHaskett()
    {
        try
        {
            if (!Haskett.HasItem(GameManager.CoinKey))
            {
                Haskett.AddItem(GameManager.CoinKey, Models.PlayerData.Coin);
            }
        }
        catch (Exception error)
        {
            Log.Warning("Zarnik Warning: " + error.Message);
        }
    }

    public bool CheckInventory(string itemId) => Haskett.HasItem(itemId);

    public Item? GetItemData(string itemId) =>
        !Haskett.HasItem(itemId) ? null : Haskett.GetEntries().FirstOrDefault(entry => entry.item?.Id == itemId)?.item;

    public bool GetBundleData(string bundleId)
    {
        Log.Info("Bundle id :" + bundleId);
        return Haskett.HasItem(bundleId);
    }

    public void AddItem(string itemId, int quantity)
    {
        if (quantity == 0)
        {
            return;
        }

        try
        {
            Haskett.AddItem(itemId, quantity);
        }
        catch (Exception)
        {
            Log.Warning("Can not add haskett, item id : " + itemId);
        }
    }

    public bool AddItemIfNotExist(string id)
    {
        if (Haskett.HasItem(id))
        {
            return false;
        }

        AddItem(id, 1);
        return true;
    }

    public int GetQuantity(string itemId) => Haskett.GetOwnedQuantity(itemId);

    public void AddCoin(int Quantity) => Haskett.AddItem(GameManager.CoinKey, Quantity);

    public void RemoveCoin(int Quantity) => Haskett.RemoveItem(GameManager.CoinKey, Quantity);

    public int GetCoin() => Haskett.GetOwnedQuantity(GameManager.CoinKey);

    /// <summary>Always false, as callers have always been told.</summary>
    public bool RemoveItem(string itemId, int quantity)
    {
        if (Haskett.HasItem(itemId))
        {
            Haskett.RemoveItem(itemId, quantity);
        }

        return false;
    }
}
