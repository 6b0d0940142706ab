using Valquor.Content;
using Valquor.Content.Levels;

namespace Valquor.Playtest;

/// <summary>
/// The level and stop that a preview's argument names, "level_2,route[1],...", or the level's first stop when it names none; its
/// scenery built and lit.
/// </summary>
internal sealed class PreviewLevel
{
    private readonly string[] _words;

    private PreviewLevel(string[] words, LevelLayout layout, PlacedStop stop, Scenery scenery) =>
        (_words, Layout, Stop, Scenery) = (words, layout, stop, scenery);

    public LevelLayout Layout { get; }
    public PlacedStop Stop { get; }
    public Scenery Scenery { get; }

    public static PreviewLevel Open(PreviewStage stage)
    {
        var words = stage.Arg.Split(',');
        var layout = new LevelLayout(LevelFiles.Read(words[0]));
        var stop = layout.Stops.FirstOrDefault(stop => stop.Field == (words.Length > 1 ? words[1] : "")) ?? layout.Stops[0];
        var scenery = Scenery.Build(layout.Plan, new SceneObject("Level"));
        scenery.Atmosphere.Apply(stage.Sun);
        return new PreviewLevel(words, layout, stop, scenery);
    }

    /// <summary>The word of the argument at a place, after the level's and the stop's, or the given one when it has none.</summary>
    public string Word(int index, string otherwise) => _words.Length > index ? _words[index] : otherwise;

    /// <summary>The point on the ground, on whatever stands there.</summary>
    public Vector3 Ground(Vector2 at) => new(at.X, Scenery.HeightAt(at.X, at.Y), at.Y);
}
