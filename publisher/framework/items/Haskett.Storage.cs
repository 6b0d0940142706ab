/*
 * Loads the inventory from the data store at start and writes it back on SaveNow. Initialize reads
 * the payload, adds the initial inventory if it was not given yet, fills Inventory and then
 * reports the module ready. With AutoSave, changes reach SaveNow through Announce; without it,
 * through the global save event.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.VordelModule;
using KorvantaGames.ZantheModule;

namespace KorvantaGames.HaskettModule;

public sealed partial class Haskett
{
    public const string DefaultVordelId = "haskett";

    private const string InventoryKey = "inventory";

    private static IHaskettDataStore _dataStore = DefaultDataStore.Instance;
    private static Vordel? _vordel;

    /// <summary>Starts the module on another data store than the default one.</summary>
    public static void Initialize(IHaskettDataStore dataStore)
    {
        // Must come before Initialize, which asks this field for the store.
        _dataStore = dataStore;
        Instance.Initialize();
    }

    public static void SaveNow()
    {
        // Before the module is ready Inventory is still empty, and saving it would overwrite what
        // the player owns.
        if (!Instance.Ready || _vordel is null)
        {
            return;
        }

        _vordel.Set(InventoryKey, new InventoryPayload
        {
            initialInventoryGiven = true,
            items = [.. Inventory.Select(pair => new InventoryEntry(pair.Key, pair.Value.quantity))],
        });
        // The default store was created with the same AutoSave flag, so an explicit Save is made
        // only when it is off.
        if (!Config.AutoSave)
        {
            _vordel.Save();
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _vordel = _dataStore.GetVordel(error => Logger.Error($"Error loading haskett vordel: {error}"));
        // A missing entry, or one of another type, becomes an empty payload, which then qualifies
        // for the initial inventory.
        var payload = _vordel.Get<object>(InventoryKey) as InventoryPayload ?? new InventoryPayload();
        if (payload.initialInventoryGiven)
        {
            Finish();
            return;
        }

        // The initial inventory is a remote setting.
        Zanthe.Instance.WhenReady(_ =>
        {
            GiveInitialInventory(payload);
            Finish();
        });

        void Finish()
        {
            // Loading precedes both the save subscription and the ready result, so neither a save
            // nor a reader meets a half-filled inventory.
            Load(payload);
            if (!Config.AutoSave)
            {
                GlobalEventsManager.Save.Subscribe(SaveNow);
            }

            setResult(InitializationResult.Initialized);
        }
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Register();

    private static void GiveInitialInventory(InventoryPayload payload)
    {
        // The list may have come from the server, with nulls or ids that this build does not know.
        foreach (var gift in Config.initialInventory ?? [])
        {
            if (gift is null || !ItemDatabase.TryFind(gift.itemId, out var item))
            {
                continue;
            }

            if (payload.items.Find(entry => entry.itemId == gift.itemId) is not { } owned)
            {
                payload.items.Add(new InventoryEntry(gift.itemId, Limit(gift.quantity, item)));
            }
            else if (item.MaxQuantity > 0)
            {
                // With 4 owned, a gift of 3 and a maximum of 5, this gives 5. The sum is made in
                // long so that it cannot overflow before Limit cuts it.
                owned.quantity = Limit((long)owned.quantity + gift.quantity, item);
            }
        }

        // This marks the payload in memory; the store learns of it with the next SaveNow.
        payload.initialInventoryGiven = true;
    }

    private void Load(InventoryPayload payload)
    {
        Inventory.Clear();
        foreach (var entry in payload.items)
        {
            // An id that the database lacks is left out, and so disappears from the store at the
            // next SaveNow, which rebuilds the list from Inventory. If an id occurs twice, the
            // later line wins.
            if (ItemDatabase.TryFind(entry.itemId, out var item))
            {
                Logger.DebugFormat("Load inventory entry: {0} - {1}", entry.itemId, entry.quantity);
                Inventory[entry.itemId] = new ItemEntry(item, entry.quantity);
            }
        }
    }
}
