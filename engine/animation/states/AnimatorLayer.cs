namespace Valquor.Engine;

/// <summary>A state machine that moves only what its clips have tracks for. It starts in its first state.</summary>
public sealed class AnimatorLayer(string name, float weight, bool additive)
{
    private readonly OrderedDictionary<string, AnimatorState> _states = [];

    public string Name => name;

    /// <summary>The weight each animator starts with.</summary>
    public float Weight => weight;

    /// <summary>The layer's clips hold offsets, which are added to the pose below.</summary>
    public bool Additive => additive;

    public IReadOnlyList<AnimatorState> States => _states.Values;

    internal List<Transition> Entries { get; } = [];

    public AnimatorState Add(string state, Motion? motion = null)
    {
        var added = new AnimatorState(state, motion);
        _states.Add(state, added);
        return added;
    }

    /// <summary>Adds a state that a trigger of the same name starts, or restarts, from any state.</summary>
    public AnimatorState AddTriggered(string state, Motion? motion = null)
    {
        On(state, state);
        return Add(state, motion);
    }

    /// <summary>Lets a trigger lead to a state from any state.</summary>
    public void On(string trigger, string state) => Entries.Add(new(trigger, state));

    public AnimatorState? Find(string state) => _states.GetValueOrDefault(state);
}
