/*
 * Tests the Haskett inventory: limits, change events, initial gifts, saving and the JSON form of
 * items. The constructor adds a coin without a limit and a gun limited to 3 to the configuration,
 * which has to happen before the world starts. Tests then change quantities through the static
 * Haskett methods and compare the entries, the events or the stored InventoryPayload.
 */
using System.Text.Json;
using KorvantaGames.HaskettModule;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.VordelModule;
using Valquor.Content;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class HaskettTests
{
    public HaskettTests() => AddTestItems();

    [Fact]
    public void QuantitiesStayWithinTheirLimitsAndEventsTellWhatReallyChanged()
    {
        var events = new List<string>();
        Haskett.ItemAdded += (id, quantity) => events.Add($"{id} +{quantity}");
        Haskett.ItemRemoved += (id, quantity) => events.Add($"{id} -{quantity}");
        var host = StartUpWorld.Begin();
        // Nothing can be added before the module is ready, even an item that exists.
        Assert.False(Haskett.TryAddItem("coin", 1, out _));
        Assert.True(host.RunUntil(() => Haskett.Instance.Ready));

        Haskett.AddItem("gun", 5);
        Assert.True(Haskett.IsMaxCapacity("gun"));
        // The single | evaluates all three attempts, where || would stop at the first success.
        // They cover a full item, an unknown id and a negative quantity.
        Assert.False(Haskett.TryAddItem("gun", 1, out _) | Haskett.TryAddItem("unknown", 1, out _) | Haskett.TryAddItem("coin", -1, out _));
        // The gun already stands at 3, so this raises no event; the next line gives -1, and
        // removing 10 from the remaining 2 gives -2.
        Haskett.SetOwnedQuantity("gun", 3);
        Haskett.SetOwnedQuantity("gun", 2);
        Haskett.RemoveItem("gun", 10);
        Haskett.AddItem("coin", int.MaxValue - 2);
        // Only 2 more fit below int.MaxValue, so the event reports +2 and the sum does not
        // overflow.
        Haskett.AddItem("coin", int.MaxValue);

        Assert.Equal(["gun +3", "gun -1", "gun -2", $"coin +{int.MaxValue - 2}", "coin +2"], events);
        // An item that drops to zero keeps its entry, although HasItem denies it.
        Assert.Equal([("gun", 0), ("coin", int.MaxValue)], Owned());
        Assert.False(Haskett.HasItem("gun"));
    }

    [Fact]
    public void TheRemoteInitialInventoryIsGivenOnceAndChangesSurviveWithoutASave()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                var host = StartWithGifts(profile);
                // The unknown id and the null entry are skipped, and the 9 guns are cut to the
                // limit of 3.
                Assert.Equal([("coin", 100), ("gun", 3)], Owned());
                Haskett.RemoveItem("coin", 60);
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                StartWithGifts(profile);
                // The same gifts are offered again, but 100 - 60 = 40 coins remain, so they were
                // not given twice and the removal was stored without a save call.
                Assert.Equal([("coin", 40), ("gun", 3)], Owned());
            },
            profile);

        static HeadlessHost StartWithGifts(string profile)
        {
            AddTestItems();
            Platform(
                "firebase.remoteConfig.initialInventory",
                """[{"itemId": "coin", "quantity": 100}, {"itemId": "unknown", "quantity": 1}, null, {"itemId": "gun", "quantity": 9}]""");
            return StartUpWorld.Complete(profile);
        }
    }

    [Fact]
    public void GiftsTopUpOnlyLimitedItemsAndWithoutAutomaticSavingWaitForTheGlobalSave()
    {
        ConfigAssets.Amend<HaskettConfig>(
            config => (config.AutoSave, config.initialInventory) = (false, [new("coin", 100), new("gun", 1)]));
        var host = StartUpWorld.Begin();
        // Written after Begin but before the host runs, so the module loads it as an earlier
        // inventory. The gun rises from 0 to the gift's 1, the unlimited coin stays at 40, and the
        // unknown retired item is dropped.
        Vordel.Preferences("haskett", autoSave: true)
            .Set("inventory", new InventoryPayload { items = [new("coin", 40), new("retired", 1), new("gun", 0)] });
        Assert.True(host.RunUntil(() => StartUpWorld.IsReleased));
        Assert.Equal([("coin", 40), ("gun", 1)], Owned());

        Haskett.AddItem("coin", 1);
        host.Step();
        Assert.False(Stored().initialInventoryGiven);
        // Losing focus raises the global save; until then the stored payload still lacks the gift
        // mark.
        host.SetFocus(false);
        Assert.Equal([("coin", 41), ("gun", 1)], Stored().items.Select(entry => (entry.itemId, entry.quantity)));

        static InventoryPayload Stored() => Vordel.Preferences("haskett").Get<InventoryPayload>("inventory")!;
    }

    [Fact]
    public void AnItemInJsonIsItsId()
    {
        Launch();
        // Only the two known ids resolve. Blank and unknown ids, an object and a number become
        // null without throwing, and reading goes on with the next element.
        var items = JsonSerializer.Deserialize<Item?[]>("""["NoAdsItemId", null, " ", "unknown", {"id": "coin"}, 5, "coin"]""")!;

        Assert.Same(ItemDatabase.Find<Item>("NoAdsItemId"), items[0]);
        Assert.Equal("""["NoAdsItemId",null,null,null,null,null,"coin"]""", JsonSerializer.Serialize(items));
    }

    private static void AddTestItems() => ConfigAssets.Amend<HaskettConfig>(config =>
    {
        config.Add(Item.Create("coin", "Coin", 0));
        config.Add(Item.Create("gun", "Gun", 3));
    });

    private static IEnumerable<(string, int)> Owned() => Haskett.GetEntries().Select(entry => (entry.item.Id, entry.quantity));
}
