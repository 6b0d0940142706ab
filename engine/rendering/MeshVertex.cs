namespace Valquor.Engine;

/// <summary>One corner of a triangle. Colour and glow are kept at eight bits, since a level holds about a million of these.</summary>
public readonly record struct MeshVertex
{
    private readonly byte _glow;

    /// <param name="glow">0 takes the scene's light; 1 shows the colour at full strength however dark it is (lamps, lit windows).</param>
    /// <param name="bone">Index into <see cref="SkinnedRenderer.Bones"/>.</param>
    /// <param name="slot">The material slot. A triangle takes the slot of its first corner.</param>
    public MeshVertex(Vector3 position, Vector3 normal, Color color, float glow = 0, int bone = 0, int slot = 0)
    {
        Position = position;
        Normal = normal;
        Rgba = Pack(color);
        _glow = (byte)ToByte(glow);
        Bone = checked((byte)bone);
        Slot = checked((byte)slot);
    }

    public Vector3 Position { get; init; }
    public Vector3 Normal { get; init; }

    /// <summary>The colour's four channels, red in the lowest byte.</summary>
    public uint Rgba { get; init; }
    public byte Bone { get; init; }
    public byte Slot { get; init; }

    public Color Color
    {
        get => new((Rgba & 255) / 255f, (Rgba >> 8 & 255) / 255f, (Rgba >> 16 & 255) / 255f, (Rgba >> 24) / 255f);
        init => Rgba = Pack(value);
    }

    public float Glow
    {
        get => _glow / 255f;
        init => _glow = (byte)ToByte(value);
    }

    public static uint Pack(Color color) => ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24;

    private static uint ToByte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
