namespace Valquor.Content;

/// <summary>
/// A setting's answer to each name that every setting answers, in its own style. Whatever people hide behind or stand on has the same
/// size in all of them; the vehicle, tree, lamp and landmark keep their own.
/// </summary>
internal sealed record SettingKit
{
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

    /// <summary>The kit by the names that every setting answers, each at its common size.</summary>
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
}
