/*
 * Names the kinds by which hit sounds and effects are looked up, and pairs a kind with its effect
 * templates.
 */
namespace Valquor.Game.Managers;

/// <summary>The kinds of hit sounds and effects.</summary>
public enum HitObjectType
{
    /// <summary>
    /// Being zero, this is what an objectType field holds until it is set. Lookups that find no
    /// entry use their separate fallback clips or effects, not the entries of this kind.
    /// </summary>
    Default = 0,
    Human = 1,
    Wood = 2,
    Metal = 3,
    Glass = 4,
    Baloon = 5,
    Wall = 6,
    Ground = 7,
    Rock = 8,
    Fire = 9,
    Explosion = 10,
    Building = 11,
    Tank = 12,
    Car = 13,
    Heli = 14,
    Air = 15,
    Truck = 16,
    Ship = 17,
    Train = 18,
    Head = 19,
    VuvazuShot = 20,
    VuvazuSilencedShot = 21,
    PistolShot = 22,
    PistolSilencedShot = 23,
    SwapWeapon = 24,
    footstep = 25,
    ReloadVuvazu = 26,
    ReloadPistol = 27,
    ReloadVuvazu2 = 28,
    BulletTime = 29,
}

/// <summary>The effect templates of one kind of hit.</summary>
public sealed class VFXInfos
{
    public HitObjectType objectType;
    public List<Template> particle = [];

    public HitObjectType ObjectType { get => objectType; set => objectType = value; }

    public List<Template> Particle { get => particle; set => particle = value; }
}
