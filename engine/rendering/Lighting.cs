namespace Valquor.Engine;

/// <summary>The scene's sky, ambient light and linear fog. The sun is a <see cref="Light"/>.</summary>
public static class Lighting
{
    public static Sky? Sky { get; set; }

    /// <summary>Multiplies the fill and bounce of the sky, so white is the usual amount by day and by night.</summary>
    public static Color AmbientColor { get; set; } = Color.White;
    public static float AmbientIntensity { get; set; } = 1;
    public static bool FogEnabled { get; set; }
    public static float FogStart { get; set; } = 40;
    public static float FogEnd { get; set; } = 300;
    public static Color FogColor { get; set; } = Color.Rgb(0xCFE2EE);

    /// <summary>The share of the window's resolution at which the world is drawn. Screens always take all of it.</summary>
    public static float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.1f, 2);
    } = 1;
}
