using SkiaSharp;
using Topten.RichTextKit;

namespace Valquor.Engine;

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    Black = 900,
}

/// <summary>The bundled Roboto weights. Characters that they lack come from the system's fonts. Pictures parsed on a worker ask too.</summary>
internal sealed class Fonts : FontMapper
{
    private readonly Dictionary<int, SKTypeface> _loaded = [];

    public static Fonts Instance { get; } = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Typeface(style.FontWeight);

    /// <summary>The bundled weight nearest to <paramref name="weight"/>.</summary>
    public SKTypeface Typeface(int weight)
    {
        weight = weight >= 800 ? (int)FontWeight.Black : weight >= 600 ? (int)FontWeight.Bold : (int)FontWeight.Medium;
        lock (_loaded)
        {
            if (!_loaded.TryGetValue(weight, out var typeface))
            {
                using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{(FontWeight)weight}.ttf");
                using var data = SKData.Create(file);
                _loaded[weight] = typeface = SKTypeface.FromData(data);
            }

            return typeface;
        }
    }
}
