using SkiaSharp;
using Topten.RichTextKit;

namespace Valquor.Engine;

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    Black = 900,
}

/// <summary>The bundled Roboto weights. Characters that they lack come from the system's fonts.</summary>
internal sealed class Fonts : FontMapper
{
    private readonly Dictionary<int, SKTypeface> _loaded = [];

    public static Fonts Instance { get; } = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        if (!_loaded.TryGetValue(style.FontWeight, out var typeface))
        {
            using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{(FontWeight)style.FontWeight}.ttf");
            using var data = SKData.Create(file);
            _loaded[style.FontWeight] = typeface = SKTypeface.FromData(data);
        }

        return typeface;
    }
}
