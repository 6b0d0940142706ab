namespace Valquor.Content;

/// <summary>The sky, sun and fog that suit a setting, for a level whose ambient colour is white.</summary>
public sealed record Atmosphere
{
    public required Sky Sky { get; init; }

    /// <summary>The sun's rotation as Euler angles. It shines from behind the player, so that what he faces is lit.</summary>
    public Vector3 SunAngles { get; init; } = new(50, 35, 0);
    public Color SunColor { get; init; } = Color.Rgb(0xFFF1D8);
    public float SunIntensity { get; init; } = 1;
    public float AmbientIntensity { get; init; } = 1;
    public Color FogColor => Sky.Horizon;
    public float FogStart { get; init; } = 35;
    public float FogEnd { get; init; } = 340;
    public float FarPlane => 360;

    public static Atmosphere Of(string setting, bool night)
    {
        var day = Setting.Require(setting).Day;
        return night ? day.AfterDark() : day;
    }

    /// <summary>Lights the scene, for views that have no level to do it.</summary>
    public void Apply(Light sun)
    {
        sun.Transform.Rotation = Quaternion.Euler(SunAngles.X, SunAngles.Y, SunAngles.Z);
        (sun.Color, sun.Intensity) = (SunColor, SunIntensity);
        (Lighting.Sky, Lighting.AmbientColor, Lighting.AmbientIntensity) = (Sky, Color.White, AmbientIntensity);
        (Lighting.FogEnabled, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, FogColor, FogStart, FogEnd);
    }

    private Atmosphere AfterDark() => this with
    {
        Sky = Sky with
        {
            Zenith = Color.Lerp(Color.Rgb(0x060B22), Sky.Zenith, 0.06f),
            Horizon = Color.Lerp(Color.Rgb(0x1B2A55), Sky.Horizon, 0.12f),
            CloudColor = Color.Rgb(0x34426B),
            Clouds = Sky.Clouds / 2,
            Stars = 1 - Sky.Clouds / 2,
            DiscDirection = Vector3.Normalize(new(-0.12f, 0.36f, 1)),
            DiscColor = Color.Rgb(0xF4F1DC),
            Fill = Color.Rgb(0x6C7AB0),
            Bounce = Color.Rgb(0x585C88),
        },
        SunColor = Color.Rgb(0xC8D6FF),
        SunIntensity = 0.5f,
        AmbientIntensity = 1.2f,
        FogStart = 25,
        FogEnd = 260,
    };
}
