/*
 * Pairs an item id with a quantity for the stored payload and the configured initial inventory;
 * nothing here checks the id against the database.
 */
using KorvantaGames.VordelModule;

namespace KorvantaGames.HaskettModule.Models;

/// <summary>One stored or configured line of an inventory.</summary>
[StoredType]
public class InventoryEntry
{
    public string itemId = "";
    public int quantity;

    public InventoryEntry()
    {
    }

    public InventoryEntry(string itemId, int quantity)
    {
        this.itemId = itemId;
        this.quantity = quantity;
    }

    public override string ToString() => $"item: {itemId}; quantity: {quantity}";
}
