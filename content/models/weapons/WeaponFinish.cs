namespace Valquor.Content;

/// <summary>The colours of a weapon, and so of a weapon skin.</summary>
/// <param name="Shine">How metallic the metal and the accents are, from 0 to 1.</param>
public sealed record WeaponFinish(uint Furniture, uint Metal, uint Accent, float Shine = 0.2f)
{
    public const int FurnitureSlot = 1;
    public const int MetalSlot = 2;
    public const int AccentSlot = 3;

    /// <summary>New materials, by slot.</summary>
    public Material[] ToMaterials() =>
    [
        Material.Default,
        new(Color.Rgb(Furniture)),
        new(Color.Rgb(Metal)) { Metallic = Shine },
        new(Color.Rgb(Accent)) { Metallic = Shine },
    ];
}
