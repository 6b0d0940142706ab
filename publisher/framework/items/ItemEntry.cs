namespace KorvantaGames.HaskettModule.Models;

/// <summary>An item in the inventory, and how many of it the player owns.</summary>
public class ItemEntry(Item item, int quantity)
{
    public Item item = item;
    public int quantity = quantity;
}
