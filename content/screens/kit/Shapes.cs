using SkiaSharp;

namespace Valquor.Content;

/// <summary>
/// The surfaces that widgets are made of. Each is made once, so that equal widgets share a texture, and paints with nothing but its
/// canvas, so that a host may paint several at once.
/// </summary>
public static class Shapes
{
    public const float Outline = 6;
    public const float Radius = 32;

    /// <summary>The height of a plate's darker lower edge; what is on the plate sits half of this above its middle.</summary>
    public const float Lip = 12;

    private static readonly Dictionary<object, Sprite> _made = [];

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Circle { get; } =
        new("Circle", new Vector2(128), (canvas, size) => Fill(canvas, Area(size), size.X, Color.White)) { PaintsOnAnyThread = true };

    /// <summary>A white light that fades out from its middle.</summary>
    public static Sprite Glow { get; } =
        new("Glow", new Vector2(256), (canvas, size) => PaintFading(canvas, size, paint => canvas.DrawPaint(paint))) { PaintsOnAnyThread = true };

    /// <summary>White rays, for behind a prize.</summary>
    public static Sprite Rays { get; } = new("Rays", new Vector2(512), (canvas, size) => PaintFading(canvas, size, paint =>
    {
        for (var angle = 0; angle < 360; angle += 30)
        {
            canvas.DrawArc(Area(size), angle, 14, useCenter: true, paint);
        }
    }))
    { PaintsOnAnyThread = true };

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        new("Fade", new Vector2(64), (canvas, size) => Fill(canvas, Area(size), 0, Color.White, Color.White with { A = 0 })) { PaintsOnAnyThread = true };

    /// <summary>The raised, glossy face of buttons and cards.</summary>
    public static Sprite Plate(Tone tone, float radius = Radius) => Once(("Plate", tone, radius), () =>
        new Sprite("Plate", new Vector2(128), (canvas, size) =>
        {
            var corner = MathF.Min(radius, MathF.Min(size.X, size.Y) * 0.3f);
            var face = PaintRaised(canvas, size, tone, corner);
            var inset = MathF.Min(12, size.Y * 0.08f);
            var gloss = SKRect.Create(face.Left + inset, face.Top + inset * 0.7f, face.Width - inset * 2, Math.Min(face.Height * 0.3f, 46));
            Fill(canvas, gloss, corner * 0.55f, Color.White with { A = 0.3f }, Color.White with { A = 0.12f });
        })
        { PaintsOnAnyThread = true });

    /// <summary>A round plate; a capsule when it is wider than high.</summary>
    public static Sprite Disc(Tone tone) => Once(("Disc", tone), () => new Sprite("Disc", new Vector2(128), (canvas, size) =>
    {
        var face = PaintRaised(canvas, size, tone, size.Y);
        var gloss = SKRect.Create(
            face.Left + face.Height * 0.22f, face.Top + face.Height * 0.06f, face.Width - face.Height * 0.44f, face.Height * 0.3f);
        Fill(canvas, gloss, size.Y, Color.White with { A = 0.26f }, Color.White with { A = 0.02f });
    })
    { PaintsOnAnyThread = true });

    /// <summary>A flat rounded rectangle, nine-sliced. A radius of half its height or more makes a capsule.</summary>
    public static Sprite Rounded(Color color, float radius = Radius, float outline = 0) => Once(("Rounded", color, radius, outline), () =>
        new Sprite("Rounded", new Vector2(radius * 2 + 12), (canvas, size) =>
        {
            if (outline > 0)
            {
                Fill(canvas, Area(size), radius, Palette.Ink);
            }

            Fill(canvas, Area(size, outline), radius - outline, color);
        })
        { Border = radius + 2, PaintsOnAnyThread = true });

    /// <summary>A white rounded frame, to be tinted, as round a selected card.</summary>
    public static Sprite Frame(float radius = Radius, float thickness = 8) => Once(("Frame", radius, thickness), () =>
        new Sprite("Frame", new Vector2(radius * 2 + 12), (canvas, size) => Stroke(canvas, size, radius, thickness))
        { Border = radius + 2, PaintsOnAnyThread = true });

    /// <summary>A white ring, to be tinted; with a radial fill it is a timer.</summary>
    public static Sprite Ring(float thickness = 16) =>
        Once(("Ring", thickness), () => new Sprite("Ring", new Vector2(128), (canvas, size) => Stroke(canvas, size, size.X, thickness)) { PaintsOnAnyThread = true });

    /// <summary>The body of a panel or popup: outlined, with a light upper rim and a dark lower one.</summary>
    public static Sprite Panel(Color color) => Once(("Panel", color), () =>
        new Sprite("Panel", new Vector2(144), (canvas, size) =>
        {
            var inner = Area(size, Outline);
            Fill(canvas, Area(size), 48, Palette.Ink);
            Fill(canvas, inner, 42, Color.Lerp(color, Palette.Ink, 0.5f));
            Fill(canvas, inner with { Bottom = inner.Bottom - 10 }, 42, Color.Lerp(color, Tone.Navigate.Top, 0.3f));
            Fill(canvas, inner with { Top = inner.Top + 5, Bottom = inner.Bottom - 10 }, 42, color);
        })
        { Border = 62, PaintsOnAnyThread = true });

    /// <summary>The fill of a bar of the given height.</summary>
    public static Sprite Capsule(Tone tone, float height = 40) => Once(("Capsule", tone, height), () =>
        new Sprite("Capsule", new Vector2(height + 12, height), (canvas, size) =>
        {
            Fill(canvas, Area(size), height, tone.Top, tone.Bottom);
            var gloss = new SKRect(height * 0.3f, height * 0.12f, size.X - height * 0.3f, height * 0.36f);
            Fill(canvas, gloss, height, Color.White with { A = 0.3f });
        })
        { Border = new Insets(height / 2 + 2, 0), PaintsOnAnyThread = true });

    /// <summary>How far a ribbon of the given height reaches in from each end before its plate begins.</summary>
    public static float RibbonTail(float height) => height * 0.55f;

    /// <summary>A plate with a folded tail at each end.</summary>
    public static Sprite Ribbon(Tone tone) => Once(("Ribbon", tone), () =>
    {
        var plate = Plate(tone, 24);
        return new Sprite("Ribbon", new Vector2(900, 180), (canvas, size) =>
    {
        var tail = RibbonTail(size.Y);
        var drop = size.Y * 0.1f;
        var (top, bottom) = (size.Y * 0.24f, size.Y - 3);
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M4 {top}H{tail * 1.6f}V{bottom}H4L{tail * 0.45f} {(top + bottom) / 2}Z"));
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = Outline, StrokeJoin = SKStrokeJoin.Round };
        for (var side = 0; side < 2; side++)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, Color.Lerp(tone.Edge, tone.Bottom, 0.3f).ToSkia());
            canvas.DrawPath(path, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Palette.Ink.ToSkia());
            canvas.DrawPath(path, paint);
            canvas.Scale(-1, 1, size.X / 2, 0);
        }

        canvas.Translate(tail, 0);
        plate.Paint(canvas, size - new Vector2(tail * 2, drop));
    })
        { PaintsOnAnyThread = true };
    });

    /// <summary>An opaque screen background, lit from a little above its middle.</summary>
    public static Sprite Backdrop(Color light, Color dark) => Once(("Backdrop", light, dark), () =>
        new Sprite("Backdrop", new Vector2(1125, 2000), (canvas, size) =>
        {
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(size.X / 2, size.Y * 0.3f), size.Y * 0.55f, [light.ToSkia(), dark.ToSkia()], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsDither = true };
            canvas.DrawPaint(paint);
        })
        { IsOpaque = true, PaintsOnAnyThread = true });

    private static Sprite Once(object key, Func<Sprite> make) => _made.TryGetValue(key, out var sprite) ? sprite : _made[key] = make();

    private static SKRect Area(Vector2 size, float inset = 0) => new(inset, inset, size.X - inset, size.Y - inset);

    /// <summary>Paints the outline, the lower edge and the gradient, and returns the gradient's area.</summary>
    private static SKRect PaintRaised(SKCanvas canvas, Vector2 size, Tone tone, float radius)
    {
        var line = MathF.Min(Outline, size.Y * 0.075f);
        var inner = Area(size, line);
        var face = inner with { Bottom = inner.Bottom - MathF.Min(Lip, size.Y * 0.08f) };
        Fill(canvas, Area(size), radius, Palette.Ink);
        Fill(canvas, inner, radius - line, tone.Edge);
        Fill(canvas, face, radius - line, tone.Top, tone.Bottom);
        return face;
    }

    private static void Fill(SKCanvas canvas, SKRect area, float radius, Color top, Color? bottom = null)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), (bottom ?? top).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = radius > 0, Shader = shader };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private static void Stroke(SKCanvas canvas, Vector2 size, float radius, float thickness)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thickness, Color = SKColors.White };
        canvas.DrawRoundRect(Area(size, thickness / 2), radius - thickness / 2, radius - thickness / 2, paint);
    }

    private static void PaintFading(SKCanvas canvas, Vector2 size, Action<SKPaint> draw)
    {
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            1,
            [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            [0, 0.5f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        draw(paint);
    }
}
