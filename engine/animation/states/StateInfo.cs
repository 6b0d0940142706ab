namespace Valquor.Engine;

/// <summary>Where a layer stands. The normalised time counts whole plays: 2.5 is halfway through the third.</summary>
public readonly record struct StateInfo(AnimatorState? State, float NormalizedTime, float Length)
{
    public string Name => State?.Name ?? "";

    public bool IsName(string name) => State?.Name == name;

    public bool IsTag(string tag) => State?.Tags.Contains(tag) ?? false;
}
