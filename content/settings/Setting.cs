namespace Valquor.Content;

/// <summary>
/// The look of a chapter: its colours and light, its answer to each shared prop name, and what it puts around the open ground.
/// </summary>
internal sealed partial class Setting
{
    public static IReadOnlyList<Setting> All { get; } =
        [Desert(), Bridge(), Cephe(), Factory(), Forest(), Office(), Police(), Subway(), Waste(), Winter()];

    public required string Name { get; init; }
    public required SettingPalette Palette { get; init; }
    public required Atmosphere Day { get; init; }

    public Prop LowCover { get; init; } = SceneryProps.Sandbags;
    public Prop HighCover { get; init; } = SceneryProps.BlastWall;
    public Prop Wall { get; init; } = SceneryProps.StoneWall;
    public Prop Crates { get; init; } = SceneryProps.CrateStack;
    public Prop Platform { get; init; } = SceneryProps.Scaffold;
    public required Prop Block { get; init; }
    public Prop Tower { get; init; } = SceneryProps.Watchtower;
    public Prop Gate { get; init; } = SceneryProps.Gantry;
    public Prop Vehicle { get; init; } = SceneryProps.Jeep;
    public required Prop Tree { get; init; }
    public Prop Lamp { get; init; } = SceneryProps.StreetLamp;
    public required Prop Landmark { get; init; }

    /// <summary>The strip between the open ground and the frontage.</summary>
    public float Verge { get; init; } = 2.2f;

    /// <summary>How far lanes carry on past their loose ends, as a bridge or a railway must.</summary>
    public float Overrun { get; init; }

    /// <summary>How far below the open ground the land or water around it lies.</summary>
    public float Drop { get; init; }

    /// <summary>Covers a lane or area of a width and depth. Its tiles must not overlap.</summary>
    public Action<Site, float, float> Paving { get; init; } = (s, w, d) => s.Tile(s.Colors.Road, 0, 0, 0, w, d);

    /// <summary>Draws <see cref="Dresser.MarkingLength"/> metres of the lines, ruts or rails of a lane of a width.</summary>
    public Action<Site, float>? Markings { get; init; }

    /// <summary>Draws a length of verge along x; the open ground is towards -z.</summary>
    public Action<Site, float>? Border { get; init; }

    /// <summary>Flat or tiny things, strewn over the open ground.</summary>
    public Prop[] Litter { get; init; } = [];

    /// <summary>What stands on the verge.</summary>
    public Prop[] Roadside { get; init; } = [];
    public float RoadsideGap { get; init; } = 4;

    /// <summary>What spans a lane now and then, drawn to its width. Its depth is the distance to the next.</summary>
    public Prop? Overhead { get; init; }

    /// <summary>What stands shoulder to shoulder behind the verge.</summary>
    public Prop[] Frontage { get; init; } = [];

    /// <summary>The frontage of edges that face the player, kept low so that the skyline shows.</summary>
    public Prop[] Ahead { get => field ?? Frontage; init; }

    /// <summary>What fills the land behind the frontage.</summary>
    public Prop[] Backdrop { get; init; } = [];
    public float BackdropSpacing { get; init; } = 13;
    public required Prop[] Skyline { get; init; }

    /// <summary>The names that every setting answers. Whatever people hide behind or stand on has the same size in all of them.</summary>
    public IReadOnlyDictionary<string, Prop> Vocabulary => field ??= new Dictionary<string, Prop>
    {
        ["lowCover"] = LowCover.Sized(3, 1.1f, 0.7f),
        ["highCover"] = HighCover.Sized(2, 2.2f, 0.8f),
        ["wall"] = Wall.Sized(6, 3, 0.5f),
        ["crates"] = Crates.Sized(2.4f, 2.2f, 1.2f),
        ["platform"] = Platform.Sized(4, 2, 4),
        ["block"] = Block.Sized(8, 6, 8),
        ["tower"] = Tower.Sized(3, 5, 3),
        ["gate"] = Gate.Sized(10, 6.5f, 1),
        ["vehicle"] = Vehicle,
        ["tree"] = Tree,
        ["lamp"] = Lamp,
        ["landmark"] = Landmark,
    };

    public static Setting? Find(string name) => All.FirstOrDefault(setting => setting.Name == name);

    public static Setting Require(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no setting \"{name}\".", nameof(name));

    public Prop? FindProp(string name) => Vocabulary.GetValueOrDefault(name) ?? SceneryProps.ByName.GetValueOrDefault(name);
}
