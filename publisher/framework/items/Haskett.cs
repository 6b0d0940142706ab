/*
 * Answers what the player owns and applies changes to it. Reads go through TryGetEntry, which
 * finds nothing until the module is ready. Additions and removals compute the amount that really
 * changed and hand it to Announce, which raises the event and, with AutoSave, saves.
 * SetOwnedQuantity is built on those two, so it follows the same limits and events.
 */
using System.Diagnostics.CodeAnalysis;
using KorvantaGames.Ferrick;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.Utilities;

namespace KorvantaGames.HaskettModule;

/// <param name="itemId">The item whose quantity changed.</param>
/// <param name="quantity">The amount really added or removed; at least 1.</param>
public delegate void InventoryEventDelegate(string itemId, int quantity);

/// <summary>
/// The inventory: how many of each item of the database the player owns. Until it is ready it is empty and refuses changes.
/// </summary>
public sealed partial class Haskett : Module<Haskett, HaskettConfig, HaskettDebugger>
{
#pragma warning disable IDE1006 // a published name, kept as it is
    private static readonly OrderedDictionary<string, ItemEntry> Inventory = [];
#pragma warning restore IDE1006

    public static event InventoryEventDelegate? ItemAdded;

    public static event InventoryEventDelegate? ItemRemoved;

    [AddToLoggerConfig("Haskett")]
    protected override ILog Logger { get; } = LogManager.GetLogger("Haskett");

    public static bool HasItem(string? itemId) => GetOwnedQuantity(itemId) > 0;

    public static int GetOwnedQuantity(string? itemId) => TryGetEntry(itemId, out var entry) ? entry.quantity : 0;

    /// <summary>
    /// An unlimited item is never at capacity, nor is one without an entry.
    /// </summary>
    public static bool IsMaxCapacity(string? itemId) =>
        TryGetEntry(itemId, out var entry) && entry.item.MaxQuantity > 0 && entry.quantity >= entry.item.MaxQuantity;

    public static bool TryGetEntry(string? itemId, [NotNullWhen(true)] out ItemEntry? entry)
    {
        entry = null;
        return Instance.Ready && itemId is not null && Inventory.TryGetValue(itemId, out entry);
    }

    /// <summary>The entries in the order they were first added, those that have fallen to 0 included.</summary>
    public static IEnumerable<ItemEntry> GetEntries()
    {
        // Walking by index, with Ready and Count tested anew at each step, lets the caller add
        // items during the loop without the exception an enumerator would throw.
        for (var i = 0; Instance.Ready && i < Inventory.Count; i++)
        {
            yield return Inventory.GetAt(i).Value;
        }
    }

    public static void AddItem(string itemId, int quantity) => TryAddItem(itemId, quantity, out _);

    public static bool TryAddItem(string itemId, int quantity, out int addedQuantity)
    {
        addedQuantity = 0;
        if (!Instance.Ready || quantity <= 0 || !ItemDatabase.TryFind(itemId, out var item))
        {
            return false;
        }

        // Does nothing if the item already has an entry, so its quantity and place in the order
        // are kept.
        Inventory.TryAdd(itemId, new ItemEntry(item, 0));
        var entry = Inventory[itemId];
        var before = entry.quantity;
        // With 8 owned, 5 added and a maximum of 10, the entry becomes 10 and addedQuantity 2. The
        // long sum avoids overflow near int.MaxValue.
        entry.quantity = Limit((long)before + quantity, item);
        // An entry loaded above its maximum is cut down to it here, which would otherwise count as
        // a negative addition.
        addedQuantity = Math.Max(0, entry.quantity - before);
        return Announce(ItemAdded, itemId, addedQuantity);
    }

    public static void RemoveItem(string itemId, int quantity) => TryRemoveItem(itemId, quantity, out _);

    public static bool TryRemoveItem(string itemId, int quantity, out int delta)
    {
        delta = 0;
        if (quantity <= 0 || !TryGetEntry(itemId, out var entry))
        {
            return false;
        }

        // Asking for 5 with 3 owned removes 3. The entry stays at 0 and keeps its place.
        delta = Math.Clamp(entry.quantity, 0, quantity);
        entry.quantity -= delta;
        return Announce(ItemRemoved, itemId, delta);
    }

    public static void SetOwnedQuantity(string itemId, int quantity)
    {
        // Owning 7 with a target of 4 gives -3, so 3 are removed. A negative target counts as 0,
        // and a change of 0 ends in AddItem, which refuses it without an event.
        var change = Math.Max(0, quantity) - GetOwnedQuantity(itemId);
        if (change < 0)
        {
            RemoveItem(itemId, -change);
        }
        else
        {
            AddItem(itemId, change);
        }
    }

    /// <summary>
    /// The upper bound is at most int.MaxValue, so the cast loses nothing.
    /// </summary>
    private static int Limit(long quantity, Item item) =>
        (int)Math.Clamp(quantity, 0, item.MaxQuantity > 0 ? item.MaxQuantity : int.MaxValue);

    private static bool Announce(InventoryEventDelegate? changed, string itemId, int amount)
    {
        if (amount < 1)
        {
            return false;
        }

        // Handlers run before the save, so it includes changes they make to the inventory.
        changed?.Invoke(itemId, amount);
        if (Config.AutoSave)
        {
            SaveNow();
        }

        return true;
    }
}
