/*
 * Holds the ready-made outfits, built once when the class is first used. Enemies are copies of one
 * base outfit with changes, and the hostage is a copy of the ally. Static initialisers run from
 * top to bottom, so a base must stand above whatever copies it. What a copy does not set, it takes
 * from its base.
 */
namespace Valquor.Content;

/// <summary>The standard cast. Enemies are charcoal and red and differ in outline; friends are white and light blue.</summary>
public static class Outfits
{
    private static readonly OutfitPalette _hostile = new(Shirt: 0x4A4C57, Trousers: 0x383A44, Gear: 0xD8342A, Accent: 0xF03A2C);
    /// <summary>
    /// Must stay below the palette it reads, which would still be null if this line came first.
    /// </summary>
    private static readonly Outfit _enemy = new(_hostile) { Leather = 0x24252B, Hair = 0x241C18, Skin = 0xD9996E };

    public static Outfit Player { get; } = new(new OutfitPalette(Shirt: 0x6B8A4E, Trousers: 0x566F44, Gear: 0xB89A66, Accent: 0x4C6B3E))
    {
        Headgear = Headgear.Helmet,
        Face = FaceWear.Shades | FaceWear.Headset,
        Vest = Vest.Carrier,
        Pack = Pack.Rucksack,
        HasScarf = true,
        HasBareForearms = true,
    };

    /// <summary>
    /// Keeps the hostile palette unchanged, and the default build, stature and field kit.
    /// </summary>
    public static Outfit Rifleman { get; } = _enemy with { Headgear = Headgear.Beret, Face = FaceWear.Mask, Vest = Vest.Carrier };

    /// <summary>
    /// The mohawk is drawn in the accent colour, so the dark hair colour shows only in the beard
    /// and brows.
    /// </summary>
    public static Outfit Rocketeer { get; } = _enemy with
    {
        Palette = _hostile with { Shirt = 0xC8302A, Gear = 0x34363F },
        Headgear = Headgear.Headband,
        HairStyle = HairStyle.Mohawk,
        Face = FaceWear.Goggles | FaceWear.Beard,
        Vest = Vest.Bandolier,
        Pack = Pack.Rockets,
        Build = 1.08f,
        HasBareForearms = true,
    };

    /// <summary>
    /// Stature 0.96 makes him about 1.73 m tall.
    /// </summary>
    public static Outfit Coward { get; } = _enemy with
    {
        Palette = _hostile with { Shirt = 0xD8402F, Gear = 0x4A4C57 },
        Headgear = Headgear.Cap,
        Vest = Vest.Webbing,
        Pack = Pack.Radio,
        Build = 0.86f,
        Stature = 0.96f,
        HasFieldKit = false,
    };

    /// <summary>
    /// The beanie is part of the body mesh and fits under the steel helmet, so it is what shows
    /// once that is shot off.
    /// </summary>
    public static Outfit Armoured { get; } = _enemy with
    {
        Headgear = Headgear.Beanie,
        Vest = Vest.Carrier,
        Build = 1.2f,
        Stature = 1.05f,
        HasShoulderPads = true,
        IsArmoured = true,
    };

    /// <summary>
    /// At 1.16 he stands about 2.09 m tall. The accent colours his cape, sash and coat hem.
    /// </summary>
    public static Outfit Boss { get; } = _enemy with
    {
        Palette = _hostile with { Shirt = 0x34353E, Gear = 0x3E3F4A, Accent = 0xE02A22 },
        Hair = 0xC9C6C0,
        Headgear = Headgear.PeakedCap,
        Face = FaceWear.Beard | FaceWear.Shades,
        Vest = Vest.Coat,
        Pack = Pack.Cape,
        Build = 1.25f,
        Stature = 1.16f,
        HasShoulderPads = true,
    };

    public static Outfit Ally { get; } = new(new OutfitPalette(Shirt: 0xF4F6F8, Trousers: 0x6FA3D0, Gear: 0x7CC6F5, Accent: 0x7CC6F5))
    {
        Headgear = Headgear.Cap,
        Vest = Vest.Carrier,
        Build = 0.95f,
        HasBareForearms = true,
        HasFieldKit = false,
    };

    /// <summary>
    /// Copies the ally and not the enemy base, so the friendly palette, bare forearms and missing
    /// field kit carry over. With no headgear, the top of the hair is drawn as well.
    /// </summary>
    public static Outfit Hostage { get; } = Ally with
    {
        Headgear = Headgear.None,
        Hair = 0xB9772F,
        HairStyle = HairStyle.Ponytail,
        Vest = Vest.None,
        Build = 0.86f,
        Stature = 0.96f,
        HasScarf = true,
    };
}
