using KorvantaGames.VordelModule;

namespace KorvantaGames.HaskettModule.Models;

/// <summary>The inventory as the store holds it.</summary>
[StoredType]
public class InventoryPayload
{
    public bool initialInventoryGiven;
    public List<InventoryEntry> items = [];
}
