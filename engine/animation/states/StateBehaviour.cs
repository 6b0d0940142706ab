namespace Valquor.Engine;

/// <summary>Code that runs while an animator is in a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state)
    {
    }

    public virtual void OnStateUpdate(Animator animator, StateInfo state)
    {
    }

    public virtual void OnStateExit(Animator animator, StateInfo state)
    {
    }
}

/// <summary>Where a layer stands. The normalised time counts whole plays: 2.5 is halfway through the third.</summary>
public readonly record struct StateInfo(AnimatorState? State, float NormalizedTime, float Length)
{
    public string Name => State?.Name ?? "";

    public bool IsName(string name) => State?.Name == name;

    public bool IsTag(string tag) => State?.Tags.Contains(tag) ?? false;
}
