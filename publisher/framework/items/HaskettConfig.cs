using System.Text.Json.Serialization;
using KorvantaGames.Ferrick;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.ZantheModule.Attributes;

namespace KorvantaGames.HaskettModule;

public class HaskettConfig : ModuleConfig
{
    /// <summary>Every item there is, by id.</summary>
    [JsonIgnore]
    public OrderedDictionary<string, Item> itemDatabase = [];

    /// <summary>What every new player is given.</summary>
    [RemoteSetting("initialInventory", parser: Parser.JSON)]
    public List<InventoryEntry> initialInventory = [];

    public string VordelId = Haskett.DefaultVordelId;

    /// <summary>Save after every change instead of on the global save event.</summary>
    public bool AutoSave = true;

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;

    /// <summary>How the asset defines its items; everywhere else an item in JSON is a reference to one of these.</summary>
    [JsonInclude]
    private ItemDefinition[] Items
    {
        get => [.. itemDatabase.Values.Select(item => new ItemDefinition(item.Id, item.Title, item.MaxQuantity))];
        set => Array.ForEach(value, item => Add(Item.Create(item.Id, item.Title, item.MaxQuantity)));
    }

    /// <summary>Puts an item into the database, in place of any other with its id.</summary>
    public void Add(Item item) => itemDatabase[item.Id] = item;

    private sealed record ItemDefinition(string Id, string Title, int MaxQuantity = 0);
}
