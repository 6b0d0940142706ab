using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A logging track through deep green woods, with cabins and mossy rocks.</summary>
    private static Setting Forest() => new()
    {
        Name = "Forest",
        Palette = new()
        {
            Ground = 0x5C9440,
            Road = 0xAD8B5C,
            Stone = 0x93989A,
            Wood = 0xA06E40,
            Leaves = 0x4A9A44,
            Walls = [0xA06E40, 0x8C5E38, 0xB58450],
            Accents = [0x3E6E58, 0x58707F, 0x7C8A44],
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x4A9BE0), Horizon = Color.Rgb(0xCFE8D2), Clouds = 0.45f },
            SunAngles = new(58, 22, 0),
            SunColor = Color.Rgb(0xFFF6CC),
            FogStart = 28,
            FogEnd = 250,
        },
        Kit = new()
        {
            LowCover = LogPile,
            HighCover = Boulder,
            Wall = Palisade,
            Block = Blockhouse,
            Gate = TimberGate,
            Tree = Oak,
            Lamp = Lantern,
            Landmark = FireLookout,
        },
        Verge = 1.8f,
        Markings = Ruts,
        Border = (s, length) => Fringe(s, length, s.Colors.Ground),
        Litter = [Stain, Drift, Tuft, Tuft, Tuft, Pebbles, Flowers, Puddle.Times(0.7f)],
        Roadside = [Bush, Bush, Boulder.Times(0.6f), Stump, Birch, Fern, Fern, RailFence, LogPile.Sized(2.4f, 0.7f, 1), Flowers],
        RoadsideGap = 1.2f,
        Frontage = [Thicket, Thicket, Thicket, Thicket, Crag, Cabin],
        Ahead = [Thicket.Sized(6, 7, 5), Crag, Cabin],
        Backdrop = [Pine.Times(1.5f), Pine.Times(1.3f), Pine.Times(1.8f), Oak.Times(1.5f)],
        BackdropSpacing = 7.5f,
        Skyline = [WoodedHill, WoodedHill, Peak],
    };
}
