namespace Valquor.Game.Managers;

/// <summary>The seven currencies. The names are part of the saved keys ("Resource_" + name).</summary>
public enum Resources_Enum
{
    Money = 0,
    Gold = 1,
    FighterBadge = 2,
    WeaponPart = 3,
    Plaster = 4,
    Ticket = 5,
    FreeUpgradeCard = 6,
}
