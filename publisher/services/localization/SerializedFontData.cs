namespace KorvantaGames.Localization;

/// <summary>How the letters of a font are painted.</summary>
/// <param name="Outline">The outline's thickness as a fraction of the font size.</param>
public sealed record FontMaterial(float Outline);

/// <summary>A font that a language needs.</summary>
public class SerializedFontData
{
    public FontWeight? FontAsset;
    public FontMaterial? FontMaterial;

    public bool IsComplete => FontAsset is not null && FontMaterial is not null;

    internal void ApplyTo(Label label)
    {
        label.Weight = FontAsset ?? label.Weight;
        label.Outline = FontMaterial?.Outline ?? label.Outline;
    }
}
