namespace Valquor.Game;

/// <summary>Settings of a light-beam mesh, kept for the tools that build beams.</summary>
public sealed class LightbeamSettings
{
    public float RadiusTop = 1;
    public float RadiusBottom = 5;
    public float Length = 10;
    public int Subdivisions = 25;
    public int SubdivisionsHeight = 6;
}
