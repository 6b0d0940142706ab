using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A rail yard of sidings, wagons and platforms in the amber of late afternoon.</summary>
    private static Setting Subway() => new()
    {
        Name = "Subway",
        Palette = new()
        {
            Ground = 0x8A7F76,
            Road = 0x9A9088,
            Stone = 0xA39C94,
            Concrete = 0xBDB6AA,
            Metal = 0x58666A,
            Wood = 0x96693F,
            Leaves = 0x8A9440,
            Walls = [0xA8785A, 0xC9B592, 0x8C8478],
            Accents = [0x2F7A5C, 0x3568A8, 0xD99A32, 0x7A5A8C],
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0xD98E52), Horizon = Color.Rgb(0xFFE2A0), CloudColor = Color.Rgb(0xFFD9A8), Clouds = 0.45f },
            SunAngles = new(34, 22, 0),
            SunColor = Color.Rgb(0xFFDCA6),
            SunIntensity = 1.2f,
            FogEnd = 290,
        },
        Kit = new()
        {
            LowCover = Sleepers,
            HighCover = Machine,
            Wall = ConcreteWall,
            Platform = Catwalk,
            Block = Workshop,
            Tower = SteelTower,
            Vehicle = Forklift,
            Tree = Birch,
            Lamp = Floodlight,
            Landmark = ClockTower,
        },
        Verge = 1.2f,
        Overrun = 70,
        Markings = Tracks,
        Litter = [Stain, Stain, Pebbles, Pebbles, Tuft, Papers],
        Roadside = [Signal, Signal, Drum, Sleepers.Sized(2.4f, 0.6f, 0.9f), CableReel.Times(0.8f), Floodlight, Bush.Times(0.7f)],
        Overhead = Catenary,
        Frontage = [Carriage, Carriage, Boxcar, TankWagon, Locomotive, Station],
        Ahead = [Hall.Sized(12, 6.5f, 9), Boxcar, Carriage],
        Backdrop = [Hall, Workshop, ContainerStack, Tenement.Sized(9, 14, 9), Floodlight.Times(2.2f), Silo],
        BackdropSpacing = 14,
        Skyline = [FarTower.Sized(18, 22, 16), FarTower.Sized(14, 32, 14), Viaduct, Viaduct, Crane.Times(1.8f)],
    };
}
