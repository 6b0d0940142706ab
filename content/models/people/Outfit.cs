namespace Valquor.Content;

public enum Headgear
{
    None,
    Helmet,
    Cap,
    Beret,
    BushHat,
    WideHat,
    PeakedCap,
    Beanie,
    Headband,
    Hood,
}

public enum HairStyle
{
    Short,
    Bald,
    Ponytail,
    Mohawk,
}

/// <summary>What a face wears; any number at once.</summary>
[Flags]
public enum FaceWear
{
    None = 0,
    Beard = 1,
    Shades = 2,
    Goggles = 4,
    Mask = 8,
    Respirator = 16,
    Headset = 32,
}

public enum Vest
{
    None,
    Webbing,
    Carrier,
    Bandolier,
    Coat,
}

public enum Pack
{
    None,
    Rucksack,
    Radio,
    Rockets,
    Cape,
    Ghillie,
}

/// <summary>How one person looks. Equal outfits share a mesh.</summary>
public sealed record Outfit(OutfitPalette Palette)
{
    public int Skin { get; init; } = 0xE0A57E;

    public int Hair { get; init; } = 0x4A3222;

    /// <summary>Boots, belt and gloves.</summary>
    public int Leather { get; init; } = 0x4A3626;

    public HairStyle HairStyle { get; init; }

    public Headgear Headgear { get; init; }

    public FaceWear Face { get; init; }

    public Vest Vest { get; init; }

    public Pack Pack { get; init; }

    /// <summary>Girth: 0.85 is slight, 1.25 a heavyweight.</summary>
    public float Build { get; init; } = 1;

    /// <summary>Scales the whole person; 1 is 1.8 m.</summary>
    public float Stature { get; init; } = 1;

    public bool HasBareForearms { get; init; }

    public bool HasScarf { get; init; }

    public bool HasShoulderPads { get; init; }

    /// <summary>Gloves, knee pads, belt pouches and a holster.</summary>
    public bool HasFieldKit { get; init; } = true;

    /// <summary>A steel helmet and plates, as objects of their own that can be shot off.</summary>
    public bool IsArmoured { get; init; }
}
