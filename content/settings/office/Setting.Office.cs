using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>The roofs of the business district, high among glass towers in the violet of the evening.</summary>
    private static Setting Office() => new()
    {
        Name = "Office",
        Palette = new()
        {
            Ground = 0x555A70,
            Road = 0xA6A8B8,
            Stone = 0xB8B8C4,
            Concrete = 0xC8C8D2,
            Metal = 0x8794A4,
            Walls = [0xDADCE6, 0x8E9BB8, 0xC9BBB0, 0x5E6C8E],
            Accents = [0x3FA9C9, 0x7A62C9, 0xE0A040, 0x3FB89A],
            Trim = 0xE8EAF0,
            Glass = 0x4C86BC,
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x5558C4), Horizon = Color.Rgb(0xF2C4D8), CloudColor = Color.Rgb(0xFBDDE6), Clouds = 0.4f },
            SunAngles = new(38, 24, 0),
            SunColor = Color.Rgb(0xFFE2C8),
            SunIntensity = 1.1f,
            FogEnd = 310,
        },
        Kit = new()
        {
            LowCover = Duct,
            HighCover = Chiller,
            Wall = ConcreteWall,
            Platform = Catwalk,
            Block = Penthouse,
            Tower = SteelTower,
            Vehicle = Generator,
            Tree = Planter,
            Lamp = Floodlight.Times(0.7f),
            Landmark = Spire.Sized(9, 72, 9),
        },
        Verge = 1.7f,
        Drop = 40,
        Paving = Rooftop,
        Border = Parapet,
        Litter = [Stain, Stain, Puddle, Papers, Crack],
        Roadside = [Chiller.Sized(1.8f, 1.4f, 1), Vent, Dish, Planter, Duct, SolarPanel, Bench],
        RoadsideGap = 2.5f,
        Frontage = [NextRoof, OpenAir, OpenAir, NextRoof.Sized(9, 4, 9), BillboardRoof],
        Ahead = [OpenAir, NextRoof.Sized(7, 0.6f, 6), BillboardRoof.Sized(7, 0.6f, 4)],
        Backdrop = [Skyscraper, Skyscraper.Sized(12, 33, 12), Skyscraper.Sized(9, 37, 9)],
        BackdropSpacing = 21,
        Skyline = [FarTower.Sized(12, 72, 12), FarTower.Sized(14, 58, 14), FarTower.Sized(16, 48, 16)],
    };
}
