/*
 * Keeps settings per item kind in a table that starts empty.
 */
using Valquor.Game.Utilities;

namespace Valquor.Game;

/// <summary>Per-kind item settings.</summary>
public sealed class ItemManager : SingletonBehaviour<ItemManager>
{
    public Dictionary<Enumerations.ItemType, ItemSettings> itemSettings = [];

    /// <summary>
    /// Null means the kind has no entry, so check before use.
    /// </summary>
    public ItemSettings? GetItemSettings(Enumerations.ItemType itemType) => itemSettings.GetValueOrDefault(itemType);
}

public sealed class ItemSettings
{
    public string defaultWeaponId = "";
    public string defaultArmorId = "";
    public float rotationSpeed;
}
