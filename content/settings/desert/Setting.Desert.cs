using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A sun-baked town of plaster houses, palms and awnings under red mesas.</summary>
    private static Setting Desert() => new()
    {
        Name = "Desert",
        Palette = new()
        {
            Ground = 0xE5C08A,
            Road = 0xC2A074,
            Stone = 0xCFAE80,
            Concrete = 0xD2C5AE,
            Walls = [0xC4744A, 0xEBDDC0, 0xE0A868, 0xD9C096, 0xE6C48C],
            Accents = [0x2F8F92, 0x2F62A8, 0x3FA3A0, 0xD08A3A],
        },
        Day = new() { Sky = new() { Horizon = Color.Rgb(0xE9DCCB), Clouds = 0.35f }, SunAngles = new(52, 38, 0) },
        Kit = new()
        {
            Block = AdobeHouse,
            Platform = Terrace,
            Gate = Arch,
            Tree = Palm,
            Landmark = WaterTower,
        },
        Markings = (s, _) => s.Tile(0xF0DFC0, 0, 0, 0, 0.18f, 1.6f),
        Border = (s, length) => Pavement(s, length, 0xEBD5AC),
        Litter = [Stain, Stain, Drift, Crack, Pebbles],
        Roadside = [Palm, Palm, MarketStall, Jars, Crate.Times(0.8f), Drum, StreetLamp, Bush],
        Overhead = Bunting,
        Frontage = [AdobeHouse, AdobeHouse, AdobeHouse.Sized(7, 10.5f, 8), AdobeHouse.Sized(7, 7.2f, 8), DomedHouse],
        Ahead = [AdobeHouse.Sized(10, 7.2f, 8), DomedHouse],
        Backdrop = [AdobeHouse, AdobeHouse, AdobeHouse.Sized(7, 12, 7), AdobeHouse.Sized(7, 12, 7), DomedHouse, Palm.Times(1.5f),
            Minaret.Times(0.8f)],
        BackdropSpacing = 14,
        Skyline = [Mesa, Mesa.Sized(38, 50, 34), Mesa.Sized(70, 42, 50)],
    };
}
