namespace Valquor.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Covers what is behind it by its alpha: glass, smoke, markers.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind it: flashes, beams.</summary>
    Additive,
}

/// <summary>How a surface looks. Shared by reference: a change shows on every renderer that has it.</summary>
public sealed class Material
{
    public Material()
    {
    }

    public Material(Color color) => Color = color;

    /// <summary>What an empty slot is drawn with: the vertex colours as they are.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public string Name { get; set; } = "";

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 is matt; 1 mirrors the sky and glints in the sun.</summary>
    public float Metallic { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Shows its colour whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>Shifts the pattern of a patterned line, in repeats; x runs along the line.</summary>
    public Vector2 PatternOffset { get; set; }

    public Material Clone() => (Material)MemberwiseClone();
}
