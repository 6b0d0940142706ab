namespace Valquor.Game.Models;

/// <summary>The settings that the item manager looks up per kind of item.</summary>
public class ItemSettings
{
    public string defaultWeaponId = "";
    public string defaultArmorId = "";
    public float rotationSpeed;
}

/// <summary>The settings of a stationary weapon.</summary>
public class StationaryWeaponSettings
{
    public string defaultWeaponId = "";
    public float rotationSpeed;
}
