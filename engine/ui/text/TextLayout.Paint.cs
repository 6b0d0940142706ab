/*
 * Draws a shaped text onto a Skia canvas in two passes over one list of runs: outlines first, if
 * asked for, then fills and inline pictures. PaintLetters and PaintPicture both pass a run's
 * position on its line through Place, which applies alignment and right-to-left order. Runs and
 * font size come from the last Shape call, so painting only reads them.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Valquor.Engine;

internal sealed partial class TextLayout
{
    /// <summary>
    /// Keyed by a span's Sprite string and filled in the constructor for every span that has one,
    /// so the lookup in Paint finds its key; a null value draws nothing.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _pictures = [];

    /// <summary>The text is shaped when the layout is made; painting only reads it, and its inline pictures if they allow it.</summary>
    public bool PaintsOnAnyThread => _pictures.Values.All(picture => picture is null || picture.PaintsOnAnyThread);

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Translate(Margin, Margin);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Only runs styled by SpanStyle pass, which is what makes the cast in SpanOf hold.
        var runs = _block.Lines.SelectMany(line => line.Runs)
            .Where(run => run.RunKind == FontRunKind.Normal && run.Style is SpanStyle).ToList();

        // All outlines go down first, so that none cuts into a neighbouring letter.
        if (_request.Outline > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the letter's edge, so half of it lies outside: size 40 with
            // outline 0.1 strokes 8 wide and reaches 4 beyond the letter.
            paint.StrokeWidth = FontSize * _request.Outline * 2;
            paint.Color = _request.OutlineColor.ToSkia();
            foreach (var run in runs.Where(run => SpanOf(run).Sprite == null))
            {
                PaintLetters(canvas, run, paint, drop: FontSize * _request.Outline * 0.45f);
                PaintLetters(canvas, run, paint, drop: 0);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            if (SpanOf(run).Sprite is { } path)
            {
                PaintPicture(canvas, run, _pictures[path]);
                continue;
            }

            paint.Color = SpanOf(run).Color ?? _request.Color.ToSkia();
            PaintLetters(canvas, run, paint, drop: 0);
        }
    }

    private static TextSpan SpanOf(FontRun run) => ((SpanStyle)run.Style).Span;

    private void PaintLetters(SKCanvas canvas, FontRun run, SKPaint paint, float drop)
    {
        var span = SpanOf(run);
        var em = run.Style.FontSize;
        using var font = new SKFont(run.Typeface, em, skewX: span.Italic ? -0.2f : 0) { Subpixel = true, Hinting = SKFontHinting.None };
        var glyphs = run.Glyphs.AsSpan();
        var widths = font.GetGlyphWidths(glyphs);
        var positions = run.GlyphPositions.ToArray();
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i].X = Place(run.Line, positions[i].X, widths[i]);
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, positions);
        using var blob = builder.Build();
        if (blob != null)
        {
            canvas.DrawText(blob, 0, drop, paint);
        }

        var left = Place(run.Line, run.XCoord, run.Width);
        var baseline = run.Line.YCoord + run.Line.BaseLine + drop;
        if (span.Strike)
        {
            canvas.DrawRect(left, baseline - em * 0.39f, run.Width, em * 0.09f, paint);
        }

        if (span.Underline)
        {
            canvas.DrawRect(left, baseline + em * 0.1f, run.Width, em * 0.07f, paint);
        }
    }

    private void PaintPicture(SKCanvas canvas, FontRun run, Sprite? sprite)
    {
        if (sprite == null)
        {
            return;
        }

        // The longer side is scaled to the run's width: a 64 by 32 picture in a run 20 wide
        // becomes 20 by 10.
        var size = sprite.Size * (run.Width / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var middle = run.Line.YCoord + run.Line.BaseLine - run.Style.FontSize * 0.35f;
        canvas.Save();
        canvas.Translate(Place(run.Line, run.XCoord, run.Width) + (run.Width - size.X) / 2, middle - size.Y / 2);
        sprite.Paint(canvas, size);
        canvas.Restore();
    }
}
