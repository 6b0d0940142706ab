using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A scrapyard of rust, junk and leaking drums under a poisoned sky.</summary>
    private static Setting Waste() => new()
    {
        Name = "Waste",
        Palette = new()
        {
            Ground = 0x857A58,
            Road = 0x9C906A,
            Stone = 0x8C8674,
            Concrete = 0xA19F8E,
            Metal = 0x77786C,
            Wood = 0x8F7048,
            Leaves = 0x8F9038,
            Walls = [0x96603C, 0x5F8A82, 0xA8A08A, 0x7A6A86, 0xB08A42],
            Accents = [0x5F8A82, 0xA8703C, 0x5A6E96, 0xB5A040],
            Trim = 0xC9C4AC,
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x5E8F62), Horizon = Color.Rgb(0xE0E68F), CloudColor = Color.Rgb(0xB5C07E), Clouds = 0.7f },
            SunAngles = new(50, -32, 0),
            SunColor = Color.Rgb(0xFAFFC8),
            FogStart = 26,
            FogEnd = 240,
        },
        Kit = new()
        {
            LowCover = Tyres,
            HighCover = ScrapBales,
            Wall = SheetFence,
            Platform = Catwalk,
            Block = Shanty,
            Tower = SteelTower,
            Vehicle = CarWreck,
            Tree = DeadTree,
            Lamp = UtilityPole,
            Landmark = Crane,
        },
        Verge = 2,
        Markings = Ruts,
        Border = (s, length) => Fringe(s, length, s.Colors.Ground),
        Litter = [Stain, Drift, Sludge, Papers, Papers, Pebbles, Scraps, Scraps],
        Roadside = [Tyres, ToxicDrums, CarWreck, BinBags, Dumpster, UtilityPole, Rubble, ScrapBales.Sized(2, 1.1f, 1), DeadTree],
        RoadsideGap = 1.8f,
        Overhead = PowerLine,
        Frontage = [JunkHeap, JunkHeap, WreckStack, WreckStack, Shanty, SheetFence.Sized(6, 3, 1), ContainerStack],
        Ahead = [JunkHeap.Sized(9, 4.5f, 7), WreckStack, Shanty],
        Backdrop = [JunkHeap.Sized(13, 9, 11), JunkHeap.Sized(12, 7, 10), Shanty.Sized(7, 8, 6), DeadTree.Times(2), StorageTank],
        BackdropSpacing = 15,
        Skyline =
            [JunkHeap.Sized(60, 32, 40), JunkHeap.Sized(45, 24, 35), Ruin.Sized(18, 34, 14), CoolingTower.Times(0.8f), Crane.Times(1.7f)],
    };
}
