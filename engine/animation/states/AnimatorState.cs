namespace Valquor.Engine;

/// <summary>One state of an animator layer. A state without a motion lets the layers below show through.</summary>
public sealed class AnimatorState(string name, Motion? motion)
{
    public string Name => name;

    public Motion? Motion => motion;

    public bool Loops { get; } = motion?.Clips.First().Loops ?? false;

    /// <summary>Seconds over which this state fades in.</summary>
    public float Fade { get; private set; } = 0.2f;

    internal HashSet<string> Tags { get; } = [];

    internal List<Transition> Exits { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal string? Next { get; private set; }

    internal string? SpeedParameter { get; private set; }

    /// <summary>The normalised time before which the state takes no transition.</summary>
    internal float HeldUntil { get; private set; }

    public AnimatorState FadeIn(float seconds)
    {
        Fade = seconds;
        return this;
    }

    public AnimatorState Tag(params string[] tags)
    {
        Tags.UnionWith(tags);
        return this;
    }

    /// <summary>Goes on to another state when the motion has played once.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Leaves for another state on a trigger.</summary>
    public AnimatorState On(string trigger, string state)
    {
        Exits.Add(new(trigger, state));
        return this;
    }

    /// <summary>Leaves for another state once a bool has the given value.</summary>
    public AnimatorState When(string flag, bool value, string state)
    {
        Exits.Add(new(flag, state, value));
        return this;
    }

    /// <summary>Multiplies the playing speed by a float parameter.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Keeps this layer's triggers waiting until the motion has played once.</summary>
    public AnimatorState PlayThrough()
    {
        HeldUntil = 1;
        return this;
    }

    /// <summary>No trigger leaves this state; only playing another by name does.</summary>
    public AnimatorState Final()
    {
        HeldUntil = float.PositiveInfinity;
        return this;
    }

    /// <summary>Attaches a behaviour; each animator makes its own.</summary>
    public AnimatorState With(Func<StateBehaviour> behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }
}

/// <summary>A way into a state: on a trigger, or, with a <paramref name="Flag"/>, while a bool has that value.</summary>
internal sealed record Transition(string Parameter, string State, bool? Flag = null);
