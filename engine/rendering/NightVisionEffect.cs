namespace Valquor.Engine;

/// <summary>While one is enabled, the window shows the world brightened, green and grainy, with people and red things glowing as if warm.</summary>
public sealed class NightVisionEffect : Component
{
    private static readonly List<NightVisionEffect> _active = [];

    public static NightVisionEffect? Current => _active.Count > 0 ? _active[^1] : null;

    public Color Tint { get; set; } = new(0.36f, 1f, 0.42f, 1);

    /// <summary>The even light that the device adds, so that it shows a scene that has none.</summary>
    public float Gain { get; set; } = 0.6f;

    protected override void OnEnabled() => _active.Add(this);

    protected override void OnDisabled() => _active.Remove(this);
}
