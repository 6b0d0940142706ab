namespace Valquor.Engine;

/// <summary>Draws a coloured rim around the meshes of its object and that object's children, static scenery excepted.</summary>
public sealed class Outline : Component
{
    private static readonly List<Outline> _active = [];

    public static IReadOnlyList<Outline> Active => _active;

    public Color Color { get; set; } = Color.White;

    /// <summary>The same on screen at any distance: 1 is a fine line, 5 a bold one, 0 none.</summary>
    public float Width { get; set; } = 2;

    /// <summary>The nearest enabled outline on an object or above it.</summary>
    public static Outline? Around(SceneObject target)
    {
        for (var holder = target; holder is not null && _active.Count > 0; holder = holder.Parent)
        {
            if (holder.Get<Outline>() is { Enabled: true } outline)
            {
                return outline;
            }
        }

        return null;
    }

    protected override void OnEnabled() => _active.Add(this);

    protected override void OnDisabled() => _active.Remove(this);
}
