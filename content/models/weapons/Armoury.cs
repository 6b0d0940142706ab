/*
 * Holds the shared weapon models. Each property builds its model on first read, keeps it in its
 * backing field and returns that same instance afterwards. The rifles and the pistol come from
 * design records, where whatever an initialiser leaves out falls back to the design's default,
 * while the launcher is drawn directly with a WeaponBuilder.
 */
namespace Valquor.Content;

/// <summary>The standard weapons, each built once.</summary>
public static class Armoury
{
    public static WeaponModel Rifle => field ??= new RifleDesign().Build();

    public static WeaponModel Pistol => field ??= new PistolDesign().Build();

    public static WeaponModel EnemyRifle => field ??= new RifleDesign
    {
        Finish = new(0x8A4A2A, 0x33363E, 0x33363E),
        HandguardLength = 0.22f,
        BarrelLength = 0.38f,
        Muzzle = MuzzleDevice.FlashHider,
        Magazine = RifleMagazine.Curved,
        Sight = RifleSight.Iron,
        HasBolt = false,
    }.Build();

    public static WeaponModel MachineGun => field ??= new RifleDesign
    {
        Finish = new(0x2A2C33, 0x4A4E58, 0xD8342A),
        Stock = RifleStock.Tactical,
        Handguard = Handguard.Shroud,
        BarrelLength = 0.48f,
        BarrelRadius = 0.018f,
        Magazine = RifleMagazine.Drum,
        Sight = RifleSight.Iron,
        HasBolt = false,
        HasBipod = true,
    }.Build();

    public static WeaponModel Launcher => field ??= BuildLauncher();

    /// <summary>
    /// Places the front handle at ForeGrip.Z, so that the left hand of the shared clips meets it.
    /// The muzzle point repeats the last z of the warhead's profile, 0.78; change the two together,
    /// or shots will start away from the tip.
    /// </summary>
    private static WeaponModel BuildLauncher()
    {
        const float Axis = 0.11f;
        var b = new WeaponBuilder();
        b.Grip(b.Rubber());
        b.Box(b.Metal(), 0, 0.06f, 0.03f, 0.03f, 0.04f, 0.13f);
        b.Box(b.Rubber(), 0, 0.03f, WeaponModel.ForeGrip.Z, 0.03f, 0.1f, 0.036f, 0.008f);
        b.Tube(b.Metal(), Axis, 0.075f, -0.62f, 0.036f, -0.48f, 0.036f, 0.42f);
        b.Tube(b.Furniture(), Axis, 0.04f, -0.36f, 0.052f, -0.33f, 0.052f, -0.04f, 0.04f, -0.01f);
        b.Tube(b.Accent(), Axis, 0.025f, 0.42f, 0.078f, 0.53f, 0.078f, 0.6f, 0.016f, 0.78f);
        b.Tube(b.Undyed(0xFFD23A), Axis, 0.08f, 0.55f, 0.08f, 0.58f);
        b.Box(b.Metal(0.7f), -0.055f, Axis + 0.04f, 0.1f, 0.04f, 0.05f, 0.1f, 0.008f);
        return new(b.ToMesh("Launcher"), new(0x6B7444, 0x3A3E46, 0xD8342A), new(0, Axis, 0.78f));
    }
}
