namespace Valquor.Engine;

public enum LightKind
{
    /// <summary>Parallel light along the object's forward axis. The latest one enabled lights the scene and casts its shadows.</summary>
    Sun,
    Point,
    Spot,
}

/// <summary>A light. Of the point and spot lights, only the few that matter most to the view are drawn, and without shadows.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> _active = [];

    public static IReadOnlyList<Light> Active => _active;
    public static Light? Sun => _active.FindLast(static light => light.Kind == LightKind.Sun);

    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnabled() => _active.Add(this);

    protected override void OnDisabled() => _active.Remove(this);
}
