/*
 * Fills the item database with what the store can grant and registers the pictures that go with
 * it. In the content load phase, Register hands over a callback that adds the currency rows, the
 * no-ads item and one ownership item for each listed product. It then registers a picture factory
 * for each icon in the picture table, and three button looks. Rows, pictures and products are tied
 * together by ids and icon names alone, so a renamed id has to change wherever it is used, such as
 * in the chest rewards of ResultTables.
 */
using KorvantaGames.HaskettModule;
using KorvantaGames.HaskettModule.Models;
using Valquor.Game;

namespace Valquor.Content;

/// <summary>
/// The store's currency items and the ownership item of every product, put into the item database as it loads, and the store's
/// pictures at "Item Icons/NAME". The products themselves are in config/PellmarConfig.json, the store's arrangement in
/// config/StoreCatalogue.json.
/// </summary>
public static class StoreItems
{
    /// <summary>
    /// Taken from ProductIdHolder, so that the ownership items made here carry the same prefix as
    /// the product ids there.
    /// </summary>
    private const string Prefix = ProductIdHolder.Prefix;

    /// <summary>Currency items: id, currency, amount, picture, how it is paid for, the saving its button shows.</summary>
    private static readonly (string Id, Resources_Enum Currency, int Amount, ItemIcon Icon, Game.Models.Type Kind, int Save)[] _currency =
    [
        ("Coins5000", Resources_Enum.Money, 5000, ItemIcon.money_1, Game.Models.Type.purchaseItem, 0),
        ("Coins10000", Resources_Enum.Money, 10000, ItemIcon.money_2, Game.Models.Type.purchaseItem, 10),
        ("Coins25000", Resources_Enum.Money, 25000, ItemIcon.money_3, Game.Models.Type.purchaseItem, 20),
        ("Coins50000", Resources_Enum.Money, 50000, ItemIcon.money_4, Game.Models.Type.purchaseItem, 30),
        ("Coins100000", Resources_Enum.Money, 100000, ItemIcon.money_5, Game.Models.Type.purchaseItem, 40),
        ("Golds200", Resources_Enum.Gold, 200, ItemIcon.coin_1, Game.Models.Type.purchaseItem, 0),
        ("Golds750", Resources_Enum.Gold, 750, ItemIcon.coin_2, Game.Models.Type.purchaseItem, 15),
        ("Golds1500", Resources_Enum.Gold, 1500, ItemIcon.coin_3, Game.Models.Type.purchaseItem, 30),
        ("Tickets5", Resources_Enum.Ticket, 5, ItemIcon.Ticket1, Game.Models.Type.purchaseItem, 0),
        ("Tickets15", Resources_Enum.Ticket, 15, ItemIcon.Ticket2, Game.Models.Type.purchaseItem, 15),
        ("Tickets40", Resources_Enum.Ticket, 40, ItemIcon.Ticket3, Game.Models.Type.purchaseItem, 30),
        ("DailyMoney", Resources_Enum.Money, 1000, ItemIcon.Money, Game.Models.Type.adItem, 0),
        ("DailyGold", Resources_Enum.Gold, 10, ItemIcon.Gold, Game.Models.Type.adItem, 0),
        ("DailyParts", Resources_Enum.WeaponPart, 40, ItemIcon.WeaponPart, Game.Models.Type.adItem, 0),
        ("Money3000", Resources_Enum.Money, 3000, ItemIcon.Money, Game.Models.Type.gameItem, 0),
        ("Money5000", Resources_Enum.Money, 5000, ItemIcon.Money, Game.Models.Type.gameItem, 0),
        ("Money15000", Resources_Enum.Money, 15000, ItemIcon.Money, Game.Models.Type.gameItem, 0),
        ("Money40000", Resources_Enum.Money, 40000, ItemIcon.Money, Game.Models.Type.gameItem, 0),
        ("Money60000", Resources_Enum.Money, 60000, ItemIcon.Money, Game.Models.Type.gameItem, 0),
        ("Gold60", Resources_Enum.Gold, 60, ItemIcon.Gold, Game.Models.Type.gameItem, 0),
        ("Gold150", Resources_Enum.Gold, 150, ItemIcon.Gold, Game.Models.Type.gameItem, 0),
        ("Gold400", Resources_Enum.Gold, 400, ItemIcon.Gold, Game.Models.Type.gameItem, 0),
        ("Gold600", Resources_Enum.Gold, 600, ItemIcon.Gold, Game.Models.Type.gameItem, 0),
        ("Ticket3", Resources_Enum.Ticket, 3, ItemIcon.Ticket, Game.Models.Type.gameItem, 0),
        ("Ticket5", Resources_Enum.Ticket, 5, ItemIcon.Ticket, Game.Models.Type.gameItem, 0),
        ("Ticket10", Resources_Enum.Ticket, 10, ItemIcon.Ticket, Game.Models.Type.gameItem, 0),
        ("Ticket25", Resources_Enum.Ticket, 25, ItemIcon.Ticket, Game.Models.Type.gameItem, 0),
        ("Parts150", Resources_Enum.WeaponPart, 150, ItemIcon.WeaponPart, Game.Models.Type.gameItem, 0),
        ("Parts400", Resources_Enum.WeaponPart, 400, ItemIcon.WeaponPart, Game.Models.Type.gameItem, 0),
        ("Badges150", Resources_Enum.FighterBadge, 150, ItemIcon.FighterBagde, Game.Models.Type.gameItem, 0),
        ("Badges400", Resources_Enum.FighterBadge, 400, ItemIcon.FighterBagde, Game.Models.Type.gameItem, 0),
        ("Plaster10", Resources_Enum.Plaster, 10, ItemIcon.Plaster, Game.Models.Type.gameItem, 0),
        ("UpgradeCards2", Resources_Enum.FreeUpgradeCard, 2, ItemIcon.UpgradeCard, Game.Models.Type.gameItem, 0),
        ("UpgradeCards5", Resources_Enum.FreeUpgradeCard, 5, ItemIcon.UpgradeCard, Game.Models.Type.gameItem, 0),
    ];

    /// <summary>Products that are owned once and for good; every other product can be bought again and again.</summary>
    private static readonly string[] _ownedOnce =
    [
        "noads", "bundle1", "bundle2", "bundle1offer", "bundle2offer", "eliteset", "eliteoffer", "starterpack", "starterpackfull",
        "subs.weekly", "valquorpass", "valquorpassnoads",
    ];

    /// <summary>
    /// Products whose item is created with 0 as the last argument, where those owned once pass 1. A
    /// product belongs in just one of the two lists: in both, it would add two items with one id,
    /// and in neither, it would get no ownership item here.
    /// </summary>
    private static readonly string[] _consumables =
    [
        "5000coins", "10000coins", "25000coins", "50000coins", "100000coins", "200golds", "750golds", "1500golds", "5tickets",
        "15tickets", "40tickets", "ticketoffer", "ticketofferfull",
    ];

    /// <summary>Pictures by <see cref="ItemIcon"/> name: the currencies' own icons, and the packs drawn for the store.</summary>
    private static readonly Dictionary<ItemIcon, string> _pictures = new()
    {
        [ItemIcon.Money] = "money",
        [ItemIcon.Gold] = "gold",
        [ItemIcon.FighterBagde] = "fighter-badge",
        [ItemIcon.WeaponPart] = "weapon-part",
        [ItemIcon.Plaster] = "plaster",
        [ItemIcon.Ticket] = "ticket",
        [ItemIcon.UpgradeCard] = "free-upgrade-card",
        [ItemIcon.NoAds] = "economy/no-ads",
        [ItemIcon.money_1] = "economy/money_1",
        [ItemIcon.money_2] = "economy/money_2",
        [ItemIcon.money_3] = "economy/money_3",
        [ItemIcon.money_4] = "economy/money_4",
        [ItemIcon.money_5] = "economy/money_5",
        [ItemIcon.coin_1] = "economy/coin_1",
        [ItemIcon.coin_2] = "economy/coin_2",
        [ItemIcon.coin_3] = "economy/coin_3",
        [ItemIcon.coin_4] = "economy/coin_4",
        [ItemIcon.Ticket1] = "economy/Ticket1",
        [ItemIcon.Ticket2] = "economy/Ticket2",
        [ItemIcon.Ticket3] = "economy/Ticket3",
    };

    /// <summary>
    /// The enum name follows the folder, as in "Item Icons/money_1". WeaponTables spells out the
    /// same folder for its weapon icons, so a change here must be made there too.
    /// </summary>
    public const string IconFolder = "Item Icons/";

    /// <summary>Every currency item the store and its products grant.</summary>
    public static IEnumerable<ResourceItem> CurrencyItems => _currency.Select(row => new ResourceItem
    {
        id = row.Id,
        title = row.Amount + " " + row.Currency,
        ItemType = row.Kind,
        RewardValue = row.Amount,
        StoreItemType = StoreItemType.Resource,
        ItemIcon = row.Icon,
        ResourceType = row.Currency,
        SavePercentage = row.Save,
    });

    /// <summary>
    /// Order matters little inside this method, because the two halves touch different stores: the
    /// callback writes to the item database, while the rest registers pictures by path. A new
    /// currency row needs its icon in the picture table as well, or nothing here registers a
    /// picture for it.
    /// </summary>
    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        ConfigAssets.Amend<HaskettConfig>(config =>
        {
            // The property builds new items each time it is enumerated, so the objects added here
            // are not the ones another caller gets. The row Gold60 becomes an item with the title
            // "60 Gold" and a reward value of 60.
            foreach (var item in CurrencyItems)
            {
                config.Add(item);
            }

            // This item has a fixed id without the product prefix. The product "noads" gets an
            // ownership item of its own in the loop below, so the two are separate entries in the
            // database.
            config.Add(new StoreItem
            {
                id = "NoAdsItemId",
                title = "No Ads",
                maxQuantity = 1,
                ItemType = Game.Models.Type.purchaseItem,
                StoreItemType = StoreItemType.NoAds,
                ItemIcon = ItemIcon.NoAds,
            });
            // The id has the prefix and the second argument is the bare product name. The last
            // argument, 1, is what sets these apart from the consumables, which pass 0.
            foreach (var product in _ownedOnce)
            {
                config.Add(Item.Create(Prefix + product, product, 1));
            }

            foreach (var product in _consumables)
            {
                config.Add(Item.Create(Prefix + product, product, 0));
            }
        });

        // Goes through the picture table, not the currency rows, so an icon that no row uses, such
        // as coin_4, is registered too.
        foreach (var (icon, picture) in _pictures)
        {
            // Each pass of the loop has its own picture variable, so every factory keeps the right
            // name. The exclamation mark only quiets the compiler: if Icons.Get returns null, the
            // factory returns null as well.
            Resources.Register(IconFolder + icon, () => Icons.Get(picture)!);
        }

        // The looks of a rewarded-video button: the video mark, and whole faces for a ticket and for a video.
        Resources.Register("ads", () => Icons.Get("video")!);
        // The ticket and video faces come from the same plate drawing and differ only in tone.
        Resources.Register("TicketButton", () => Shapes.Plate(Tone.Premium));
        Resources.Register("RewardedButton", () => Shapes.Plate(Tone.Reward));
    }
}
