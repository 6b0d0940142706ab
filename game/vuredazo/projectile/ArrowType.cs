namespace Valquor.Game;

/// <summary>The kind of projectile, read by the hit zones.</summary>
public enum ArrowType
{
    DefaultArrow = 0,
    ExplosiveArrow = 1,
    PiercingArrow = 2,
    FireArrow = 3,
    StealthArrow = 4,
}
