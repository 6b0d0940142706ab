namespace Valquor.Game;

/// <summary>Settings of a colour ramp, kept for the tools that bake ramps.</summary>
public sealed class RampAsset
{
    public Gradient gradient = new();
    public int size = 16;
    public bool up;
    public bool overwriteExisting = true;
}
