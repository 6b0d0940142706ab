/*
 * Names the item kinds that key ItemManager's settings table.
 */
using Valquor.Game.Utilities;

namespace Valquor.Game.Enumerations;

public enum ItemType
{
    VuvazuGun = 0,
    Armor = 1,
}
