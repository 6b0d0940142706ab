namespace Valquor.Content;

/// <summary>
/// The look of a chapter: its colours and light, its kit of props for the shared names, and what it puts around the open ground.
/// </summary>
internal sealed partial class Setting
{
    public static IReadOnlyList<Setting> All { get; } =
        [Desert(), Bridge(), Cephe(), Factory(), Forest(), Office(), Police(), Subway(), Waste(), Winter()];

    public required string Name { get; init; }
    public required SettingPalette Palette { get; init; }
    public required Atmosphere Day { get; init; }

    /// <summary>What the setting puts where a level names a shared prop.</summary>
    public required SettingKit Kit { get; init; }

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

    public static Setting? Find(string name) => All.FirstOrDefault(setting => setting.Name == name);

    public static Setting Require(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no setting \"{name}\".", nameof(name));

    public Prop? FindProp(string name) => Kit.Vocabulary.GetValueOrDefault(name) ?? SceneryProps.ByName.GetValueOrDefault(name);
}
