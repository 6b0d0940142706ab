using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A snowed-in mountain village and its listening post.</summary>
    private static Setting Winter() => new()
    {
        Name = "Winter",
        Palette = new()
        {
            Ground = 0xE2EBF5,
            Road = 0xC6D4E4,
            Stone = 0x8792A2,
            Concrete = 0xA9B2BE,
            Wood = 0x8F6240,
            Leaves = 0x3A7A62,
            Canvas = 0xA9B0B2,
            Army = 0x6E8078,
            Walls = [0xD9CFBC, 0xC99A4E, 0x6F94B0, 0x9A6A48],
            Accents = [0x2F6A8C, 0x2F7058, 0xD9903A],
            Snow = 0xE9F0F8,
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x6FA3D8), Horizon = Color.Rgb(0xE2ECF6), Bounce = Color.Rgb(0xA8B4CC), Clouds = 0.6f },
            SunAngles = new(36, 30, 0),
            SunColor = Color.Rgb(0xFFF4E4),
            SunIntensity = 0.8f,
            FogStart = 28,
            FogEnd = 300,
        },
        Kit = new()
        {
            HighCover = IceBlocks,
            Wall = Palisade,
            Block = Blockhouse,
            Gate = TimberGate,
            Vehicle = Snowcat,
            Tree = Pine,
            Lamp = Lantern,
            Landmark = RadarDome,
        },
        Markings = Ruts,
        Border = Snowbank,
        Litter = [Drift, Drift, Stain, Ice, Footprints],
        Roadside = [Lantern, Pine.Times(0.55f), Snowman, LogPile.Sized(2, 0.9f, 1), RailFence, Boulder.Times(0.55f), Crate, Lantern],
        RoadsideGap = 2.5f,
        Overhead = FairyLights,
        Frontage = [Chalet, Chalet, Chalet.Sized(7, 9.5f, 7), Thicket, Thicket, Cabin],
        Ahead = [Chalet, Cabin, Thicket.Sized(6, 7, 5)],
        Backdrop = [Pine.Times(1.5f), Pine.Times(1.2f), Pine.Times(1.7f), Pine.Times(1.3f), Crag],
        BackdropSpacing = 9,
        Skyline = [Peak, Peak.Sized(70, 72, 60), WoodedHill],
    };
}
