namespace Valquor.Engine;

/// <summary>A gradient sky with clouds or stars, and the tints that it lends to the ambient light. The defaults are a fair day.</summary>
public sealed record Sky
{
    private readonly Color? _fill;
    private readonly Color? _bounce;

    public string Name { get; init; } = "";
    public Color Zenith { get; init; } = Color.Rgb(0x2F7FDC);
    public Color Horizon { get; init; } = Color.Rgb(0xCFE2EE);

    /// <summary>What shows below the horizon where there is no ground; the horizon's colour when not given.</summary>
    public Color? Ground { get; init; }

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float Clouds { get; init; } = 0.4f;
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>From 0 (none) to 1 (a desert night).</summary>
    public float Stars { get; init; }

    /// <summary>The direction towards a moon or low sun painted on the sky, if it has one.</summary>
    public Vector3? DiscDirection { get; init; }
    public Color DiscColor { get; init; } = Color.Rgb(0xF4F1DC);

    /// <summary>What white ambient light gives to faces that look up. When not given, it follows the sky's brightness.</summary>
    public Color Fill
    {
        get => _fill ?? Color.Lerp(Color.Rgb(0x46547E), Color.Rgb(0xA4B2D4), Daylight);
        init => _fill = value;
    }

    /// <summary>What white ambient light gives to faces that look down. When not given, it follows the sky's brightness.</summary>
    public Color Bounce
    {
        get => _bounce ?? Color.Lerp(Color.Rgb(0x34344E), Color.Rgb(0xB49C88), Daylight);
        init => _bounce = value;
    }

    /// <summary>The least ambient light under this sky, which keeps a night readable however low a level sets its own.</summary>
    public Color Afterglow { get; init; } = Color.Rgb(0x2A3450);

    /// <summary>Picks the places of the clouds and stars.</summary>
    public int Seed { get; init; } = 1;

    private float Daylight => Math.Clamp((Horizon.R + Horizon.G + Horizon.B - 0.8f) / 1.3f, 0, 1);
}
