namespace Valquor.Engine;

/// <summary>Draws a coloured rim around the meshes of its object and that object's children, static scenery excepted.</summary>
public sealed class Outline : Component
{
    private static readonly List<Outline> s_active = [];

    public static IReadOnlyList<Outline> Active => s_active;

    public Color Color { get; set; } = Color.White;

    /// <summary>The same on screen at any distance: 1 is a fine line, 5 a bold one, 0 none.</summary>
    public float Width { get; set; } = 2;

    /// <summary>The nearest enabled outline on an object or above it.</summary>
    public static Outline? Around(SceneObject target)
    {
        for (var holder = target; holder is not null && s_active.Count > 0; holder = holder.Parent)
        {
            if (holder.Get<Outline>() is { Enabled: true } outline)
            {
                return outline;
            }
        }

        return null;
    }

    protected override void OnEnabled() => s_active.Add(this);

    protected override void OnDisabled() => s_active.Remove(this);
}
