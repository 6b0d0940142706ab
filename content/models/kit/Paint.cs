namespace Valquor.Content;

/// <summary>
/// The colour of a face and how much it glows (0 to 1). A <c>0xRRGGBB</c> literal or a <see cref="Color"/> converts to it.
/// </summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(int rgb) =>
        new(new Color((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, 1));

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>A darker (below 1) or lighter (above 1) shade.</summary>
    public static Paint operator *(Paint paint, float shade)
    {
        var c = paint.Color;
        return paint with { Color = new Color(MathF.Min(c.R * shade, 1), MathF.Min(c.G * shade, 1), MathF.Min(c.B * shade, 1), c.A) };
    }

    /// <summary>A colour that shines by itself, as lamps, screens and lit windows do.</summary>
    public static Paint Lit(Paint paint, float glow = 1) => paint with { Glow = glow };

    public Paint Mix(Paint other, float amount) =>
        new(Color.Lerp(Color, other.Color, amount), float.Lerp(Glow, other.Glow, amount));
}
