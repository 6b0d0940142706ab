using System.Diagnostics.CodeAnalysis;
using KorvantaGames.HaskettModule.Models;

namespace KorvantaGames.HaskettModule;

/// <summary>Read access to the configured items. Without a configuration asset there are none.</summary>
public static class ItemDatabase
{
    private static OrderedDictionary<string, Item> Items => Haskett.HasConfig ? Haskett.Config.itemDatabase : [];

    public static IReadOnlyList<Item> GetItems() => Items.Values;

    public static bool TryFind(string? id, [NotNullWhen(true)] out Item? item) => TryFind<Item>(id, out item);

    public static bool TryFind<T>(string? id, [NotNullWhen(true)] out T? item) where T : Item
    {
        item = Find<Item>(id) as T;
        return item is not null;
    }

    /// <exception cref="InvalidCastException">The item of that id is of another type.</exception>
    public static T? Find<T>(string? id) where T : Item => id is null ? null : (T?)Items.GetValueOrDefault(id);

    public static List<Item> Filter(Func<Item, bool>? predicate = null) => Filter<Item>(predicate);

    public static List<T> Filter<T>(Func<T, bool>? predicate = null) where T : Item =>
        [.. GetItems().OfType<T>().Where(predicate ?? (_ => true))];
}
