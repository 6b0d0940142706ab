namespace Valquor.Game;

/// <summary>The fog of a level.</summary>
public sealed class FogSettings
{
    public bool fogEnable;
    public float fogStartDistance;
    public float fogEndDistance;
    public Color fogColor = Color.White;
}
