namespace Valquor.Content;

/// <summary>The four colours that a character skin changes. Each has a material slot; slot 0 holds face, boots and fittings.</summary>
public sealed record OutfitPalette(uint Shirt, uint Trousers, uint Gear, uint Accent)
{
    public const int ShirtSlot = 1;
    public const int TrousersSlot = 2;
    public const int GearSlot = 3;
    public const int AccentSlot = 4;

    /// <summary>New materials, by slot.</summary>
    public Material[] ToMaterials() =>
        [Material.Default, new(Color.Rgb(Shirt)), new(Color.Rgb(Trousers)), new(Color.Rgb(Gear)), new(Color.Rgb(Accent))];
}
