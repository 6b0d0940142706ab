using static Valquor.Content.SceneryProps;

namespace Valquor.Content;

internal sealed partial class Setting
{
    /// <summary>A front line: trenches in churned mud, wire and ruins under a smoky sky.</summary>
    private static Setting Cephe() => new()
    {
        Name = "Cephe",
        Palette = new()
        {
            Ground = 0x7E6A4C,
            Road = 0x8F7655,
            Stone = 0x9A9080,
            Concrete = 0xA5A394,
            Wood = 0x94704A,
            Leaves = 0x7C8440,
            Canvas = 0xB3A57A,
            Army = 0x666E42,
            Metal = 0x676660,
            Walls = [0xC2B49A, 0xA88668, 0xB0A898],
            Accents = [0x666E42, 0x7A7550, 0x586852],
            Trim = 0xCFC6B0,
        },
        Day = new()
        {
            Sky = new() { Zenith = Color.Rgb(0x5F6B78), Horizon = Color.Rgb(0xE6C89A), CloudColor = Color.Rgb(0x9C958E), Clouds = 0.9f },
            SunAngles = new(42, -30, 0),
            SunColor = Color.Rgb(0xFFE6C0),
            FogStart = 22,
            FogEnd = 230,
        },
        Kit = new()
        {
            Wall = PlankWall,
            Crates = AmmoBoxes,
            Block = Bunker,
            Gate = TimberGate,
            Tree = DeadTree,
            Lamp = Floodlight,
            Landmark = RuinedChurch,
        },
        Verge = 1.3f,
        Markings = (s, _) => s.Row(Dresser.MarkingLength, 0.36f, z =>
            s.Block(s.Vary(s.Colors.Wood, 0.16f), s.Spread(0.08f), -0.03f, z, 1.5f, 0.05f, 0.28f)),
        Litter = [Stain, Drift, Puddle, Pebbles, Pebbles, Tuft, Scorch],
        Roadside = [AmmoBoxes.Sized(1.2f, 1.1f, 0.8f), Drum, Sandbags.Sized(1.9f, 0.8f, 0.6f), Hedgehog, Shells, DeadTree, FieldFlag],
        RoadsideGap = 3,
        Overhead = CamouflageNet,
        Frontage = [TrenchWall, TrenchWall, TrenchWall, TrenchWall, Bunker, Ruin, GunPit],
        Ahead = [TrenchWall, Bunker],
        Backdrop = [DeadTree.Times(1.7f), DeadTree.Times(2), Ruin, Ruin.Sized(8, 10, 7), SpoilHeap, Tent, Watchtower.Sized(3, 7, 3)],
        BackdropSpacing = 11,
        Skyline = [Hill.Sized(70, 24, 50), Hill.Sized(60, 16, 40), SmokeColumn, Ruin.Sized(16, 20, 12), Blimp],
    };
}
