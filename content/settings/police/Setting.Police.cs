using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A cordoned-off city street of tenements, shops and patrol cars.</summary>
    private static Setting Police() => new()
    {
        Name = "Police",
        Palette = new()
        {
            Ground = 0x9A9CA0,
            Road = 0x565B66,
            Stone = 0xB5B2AA,
            Walls = [0x9A6A55, 0xD9CDB4, 0x7F92A8, 0xB89468, 0x8FA596],
            Accents = [0x24509E, 0x2F8060, 0x3F86D0, 0xD9A441],
            Trim = 0xE9E6DC,
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x2A6FD8), Horizon = Color.Rgb(0xC6DCF2), Clouds = 0.5f },
            SunAngles = new(55, -24, 0),
        },
        Kit = new()
        {
            LowCover = Barricade,
            HighCover = Kiosk,
            Wall = StoneWall,
            Platform = Terrace,
            Block = Tenement,
            Tower = SteelTower,
            Vehicle = PoliceCar,
            Tree = Planter.Times(1.3f),
            Landmark = Precinct,
        },
        Verge = 2.8f,
        Markings = CityLines,
        Border = (s, length) => Pavement(s, length, 0xC4C3BE),
        Litter = [Stain, Stain, Crack, Papers, Manhole, SkidMarks],
        Roadside = [StreetLamp, Planter.Times(1.2f), PoliceCar, PoliceCar, Hydrant, Bench, Dumpster, BusStop, TrafficCone, Car, Barricade],
        RoadsideGap = 2,
        Overhead = TrafficLights,
        Frontage = [Tenement, Tenement, Tenement.Sized(7, 9.5f, 8), Tenement.Sized(8, 15, 8)],
        Ahead = [Tenement.Sized(8, 4.6f, 6), Tenement.Sized(7, 6.4f, 6)],
        Backdrop = [Tenement.Sized(10, 14, 10), Tenement.Sized(9, 19, 9), Tenement.Sized(10, 10, 10)],
        BackdropSpacing = 16,
        Skyline = [FarTower, FarTower.Sized(15, 68, 15), FarTower.Sized(22, 40, 18)],
    };
}
