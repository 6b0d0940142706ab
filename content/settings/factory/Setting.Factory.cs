using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A works yard between saw-toothed halls, tanks and pipes, under smoking chimneys.</summary>
    private static Setting Factory() => new()
    {
        Name = "Factory",
        Palette = new()
        {
            Ground = 0x8E9294,
            Road = 0x9EA2A3,
            Stone = 0xA6A8A6,
            Metal = 0x75858F,
            Walls = [0x4F7FA6, 0xC9CFD0, 0x5F9C9A, 0xD8B04C],
            Accents = [0x2F6DB0, 0xE0B23A, 0x2F8F7A, 0xD98A3A],
            Trim = 0xDDE2E2,
            Glass = 0x35566E,
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x3F97A8), Horizon = Color.Rgb(0xE4E6CC), Clouds = 0.25f },
            SunAngles = new(48, 30, 0),
            FogEnd = 300,
        },
        Kit = new()
        {
            LowCover = RoadBarrier,
            HighCover = Machine,
            Wall = ConcreteWall,
            Platform = Catwalk,
            Block = Workshop,
            Tower = SteelTower,
            Vehicle = Forklift,
            Tree = Planter,
            Lamp = Floodlight,
            Landmark = Chimneys,
        },
        Paving = (s, w, d) => Slabs(s, w, d, 4),
        Markings = (s, width) => s.Mirror(() => s.Tile(0xE0B23A, width / 2 - 1.2f, 0, 0, 0.2f, Dresser.MarkingLength)),
        Border = HazardKerb,
        Litter = [Stain, Stain, Crack, SkidMarks, Manhole, Puddle],
        Roadside = [Drums, Pallets, CrateStack, Machine, Floodlight, CableReel, PipeStack, Dumpster],
        RoadsideGap = 2.5f,
        Overhead = PipeBridge,
        Frontage = [Hall, Hall, Workshop, Silo, StorageTank, ContainerStack],
        Ahead = [Hall.Sized(12, 6.5f, 9), Workshop.Sized(8, 6.5f, 8)],
        Backdrop = [Hall, Silo.Times(1.3f), StorageTank.Times(1.2f), Workshop.Sized(9, 12, 9), ContainerStack, Column],
        BackdropSpacing = 15,
        Skyline = [CoolingTower, Chimneys.Times(1.6f), Hall.Sized(36, 18, 20), Hall.Sized(44, 14, 20), Column.Times(2), Silo.Times(2.2f)],
    };
}
