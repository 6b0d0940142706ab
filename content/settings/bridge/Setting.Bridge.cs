using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A cable-stayed motorway bridge over a harbour, at sunrise.</summary>
    private static Setting Bridge() => new()
    {
        Name = "Bridge",
        Palette = new()
        {
            Ground = 0x1F86B0,
            Road = 0x697083,
            Stone = 0xA9A8A6,
            Concrete = 0xCFCAC2,
            Metal = 0x5E8E9C,
            Walls = [0xDCD6CC, 0xB9C7D2, 0xE3C9AE],
            Accents = [0x23806E, 0x2F6DB0, 0xE0A040, 0x3FA3A8],
            Glass = 0x3D5F82,
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x4C8FDB), Horizon = Color.Rgb(0xFFD2B0), CloudColor = Color.Rgb(0xFFE3D6), Clouds = 0.55f },
            SunAngles = new(32, -40, 0),
            SunColor = Color.Rgb(0xFFE0B8),
            SunIntensity = 1.15f,
            FogStart = 80,
            FogEnd = 520,
        },
        Kit = new()
        {
            LowCover = RoadBarrier,
            Wall = ConcreteWall,
            Platform = Catwalk,
            Block = SiteOffice,
            Tower = SteelTower,
            Gate = TollGate,
            Vehicle = Car,
            Tree = Planter,
            Landmark = Lighthouse,
        },
        Verge = 1.6f,
        Overrun = 130,
        Drop = 6,
        Paving = BridgeDeck,
        Markings = (s, width) => RoadLines(s, width, Math.Max(2, (int)(width / 3.2f))),
        Border = BridgeRail,
        Litter = [Stain, Stain, Crack, SkidMarks],
        Roadside = [StreetLamp, StreetLamp, TrafficCone, Lifebuoy, Drum],
        RoadsideGap = 8,
        Overhead = Pylon,
        Backdrop = [Waves, Waves, Waves, Waves, Sailboat],
        BackdropSpacing = 18,
        Skyline = [FarTower.Sized(10, 26, 10), FarTower.Sized(12, 17, 12), Headland.Sized(55, 14, 30), CargoShip, Sailboat.Times(2)],
    };
}
