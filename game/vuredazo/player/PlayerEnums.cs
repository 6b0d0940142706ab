namespace Valquor.Game;

/// <summary>The weapon slot in hand; also the slot of the equipped weapon data.</summary>
public enum CoverWeapon
{
    Vuvazu = 0,
    Pistol = 1,
    Rocket = 2,
}
