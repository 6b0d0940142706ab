namespace Valquor.Engine;

public partial class Animator
{
    private readonly List<string> _triggers = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly HashSet<string> _flags = [];

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void SetTrigger(string trigger)
    {
        if (Graph?.HasTrigger(trigger) != true)
        {
            Faults.Missing("animation trigger", $"{SceneObject.Name}: {trigger}");
            return;
        }

        // Set again, a trigger goes to the back, so that the last request is the one that stays on show.
        _triggers.Remove(trigger);
        _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    public bool GetBool(string name) => _flags.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? _flags.Add(name) : _flags.Remove(name);

    public float GetFloat(string name) => _floats.TryGetValue(name, out float value) ? value : Graph?.Floats.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>Moves a float towards a value, covering about two thirds of the way in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float deltaSeconds) =>
        SetFloat(name, dampSeconds > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-deltaSeconds / dampSeconds)) : value);
}
