namespace Valquor.Engine;

/// <summary>The layers, states and parameters of an animator. Many animators share one; finish it before the first uses it.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorLayer> _layers = [new("Base", 1, additive: false)];

    public AnimatorLayer Base => _layers[0];

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>Starting values of float parameters; one not listed starts at 0.</summary>
    public Dictionary<string, float> Floats { get; } = [];

    internal TrackTable Tracks => field ??= new(AllStates.SelectMany(state => state.Motion?.Clips ?? []));

    private IEnumerable<AnimatorState> AllStates => _layers.SelectMany(layer => layer.States);

    private HashSet<string> Triggers => field ??=
    [
        .. _layers.SelectMany(layer => layer.Entries).Concat(AllStates.SelectMany(state => state.Exits))
            .Where(transition => transition.Flag is null).Select(transition => transition.Parameter),
    ];

    public AnimatorLayer AddLayer(string name, float weight = 1, bool additive = false)
    {
        _layers.Add(new(name, weight, additive));
        return _layers[^1];
    }

    public bool HasTrigger(string trigger) => Triggers.Contains(trigger);

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimatorGraph Playing(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.Base.Add(clip.Name, clip);
        return graph;
    }
}
