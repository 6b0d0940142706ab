namespace Valquor.Game.Behaviours;

/// <summary>The ambient light of a level.</summary>
public sealed class EnviromentLightingSettings
{
    public float Intensity = 1;
}
