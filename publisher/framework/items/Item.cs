using System.Text.Json.Serialization;

namespace KorvantaGames.HaskettModule.Models;

/// <summary>The definition of something that can be owned. In JSON a reference to one is its id.</summary>
[JsonConverter(typeof(ItemJsonConverter))]
public class Item
{
    public string id = "";
    public string title = "";

    /// <summary>The most that can be owned; 0 or less means unlimited.</summary>
    public int maxQuantity;

    public string Id => id;

    public string Title => title;

    public virtual int MaxQuantity => maxQuantity;

    public static Item Create(string id, string title, int maxQuantity) => new() { id = id, title = title, maxQuantity = maxQuantity };

    public override string ToString() => $"Item id: {Id}\nTitle: {Title}\nMaxQuantity: {MaxQuantity}";
}
