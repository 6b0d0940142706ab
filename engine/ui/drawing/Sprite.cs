using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Valquor.Engine;

/// <summary>A named vector picture.</summary>
public sealed partial class Sprite : IPicture
{
    private readonly Action<SKCanvas, Vector2> _paint;
    private Action? _prepare;
    private Sprite? _whitened;

    /// <summary>A picture painted by code, which is told the size to fill (y down) and so can keep its corners and lines true.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas, Vector2> paint)
    {
        Name = name;
        Size = size;
        _paint = paint;
    }

    public string Name { get; }

    /// <summary>The natural size in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>The nine-slice margins, which keep their size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>Promises that no pixel is see-through, so that what lies behind a full-screen picture need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>A picture from SVG text, whose view box gives its size. It is parsed when first drawn, unless prepared before.</summary>
    public static Sprite FromSvg(string name, string svg, Insets border = default, bool opaque = false)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
        {
            throw new FormatException($"The picture {name} has no viewBox.");
        }

        var size = new Vector2(
            float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture));
        var document = new Lazy<SKSvg>(() => Parse(name, svg), LazyThreadSafetyMode.ExecutionAndPublication);
        return new Sprite(name, size, Paint) { Border = border, IsOpaque = opaque, PaintsOnAnyThread = true, _prepare = () => _ = document.Value };

        void Paint(SKCanvas canvas, Vector2 area)
        {
            var picture = document.Value.Picture!;
            var scale = SKMatrix.CreateScale(area.X / picture.CullRect.Width, area.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture, in scale);
        }
    }

    /// <summary>
    /// Parses the SVG of these pictures on a worker thread, so that their first drawing does not. A picture drawn before its turn
    /// is parsed by the drawing thread; a faulty one is reported when drawn.
    /// </summary>
    public static Task PrepareInBackground(IEnumerable<Sprite> sprites)
    {
        var waiting = sprites.Where(sprite => sprite._prepare is not null).ToArray();
        return Task.Run(() =>
        {
            foreach (var sprite in waiting)
            {
                try
                {
                    sprite._prepare!();
                }
                catch (Exception)
                {
                    // The drawing thread meets the same fault and reports it with the picture it belongs to.
                }
            }
        });
    }

    public void Paint(SKCanvas canvas, Vector2 size) => _paint(canvas, size);

    /// <summary>
    /// The same shape in plain white, keeping its see-through parts, so that an image's colour gives it any colour at all: a picture
    /// painted in colour stays that colour under a white tint.
    /// </summary>
    public Sprite Whitened => _whitened ??= new Sprite(Name + " whitened", Size, (canvas, size) =>
    {
        using var white = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
        canvas.SaveLayer(white);
        _paint(canvas, size);
        canvas.Restore();
    })
    { Border = Border, PaintsOnAnyThread = PaintsOnAnyThread, _prepare = _prepare };

    /// <summary>
    /// A picture from SVG replays its parsed drawing, which is safe anywhere. One painted by code says so when it draws with nothing
    /// but its canvas.
    /// </summary>
    public bool PaintsOnAnyThread { get; init; }

    public override string ToString() => Name;

    private static SKSvg Parse(string name, string svg)
    {
        var document = new SKSvg();
        document.Settings.TypefaceProviders = [SvgFonts.Instance, .. document.Settings.TypefaceProviders ?? []];
        document.FromSvg(svg);
        return document.Picture is null ? throw new FormatException($"The picture {name} is not valid SVG.") : document;
    }

    [GeneratedRegex("""viewBox\s*=\s*["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
