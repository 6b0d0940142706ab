namespace Valquor.Engine;

/// <summary>How an image is uncovered as its fill amount goes from 0 to 1.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted sprite, or a plain rectangle when there is none. A sprite with a border is nine-sliced.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws nothing while there is no sprite, as suits a slot whose picture is set later.</summary>
    public bool HiddenWhenEmpty { get; set; }

    /// <summary>Radial fills start at the top.</summary>
    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    private protected override bool IsOpaque => FillAmount >= 1 && !PreserveAspect && (Sprite?.IsOpaque ?? !HiddenWhenEmpty);

    /// <summary>Gives the element its sprite's natural size.</summary>
    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    internal override void Draw(UiDrawList list, in Placement placement)
    {
        var area = Rect.LocalRect;
        if (PreserveAspect && Sprite != null)
        {
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        if (FillAmount <= 0 || (Sprite == null && HiddenWhenEmpty) || !list.Begin(placement, area, Color))
        {
            return;
        }

        var radial = FillMode >= FillMode.Clockwise && FillAmount < 1;
        var (from, to) = FilledPart();
        if (Sprite != null && Sprite.Border != default && !radial)
        {
            DrawSliced(list, placement, Sprite, area, new Rect(area.Min + area.Size * from, area.Size * (to - from)));
            return;
        }

        if (Sprite != null)
        {
            list.SnapTo(area, list.Use(this, Sprite, area.Size, placement));
        }

        if (radial)
        {
            DrawSweep(list, area);
        }
        else
        {
            list.AddRect(area.Min + area.Size * from, area.Min + area.Size * to, from, to);
        }
    }

    private (Vector2 From, Vector2 To) FilledPart() => FillMode switch
    {
        FillMode.LeftToRight => (Vector2.Zero, new Vector2(FillAmount, 1)),
        FillMode.RightToLeft => (new Vector2(1 - FillAmount, 0), Vector2.One),
        FillMode.BottomToTop => (Vector2.Zero, new Vector2(1, FillAmount)),
        FillMode.TopToBottom => (new Vector2(0, 1 - FillAmount), Vector2.One),
        _ => (Vector2.Zero, Vector2.One),
    };

    /// <summary>Slices over the filled part alone, so that a part-full bar keeps both of its round ends.</summary>
    private void DrawSliced(UiDrawList list, in Placement placement, Sprite sprite, Rect whole, Rect area)
    {
        var border = sprite.Border;
        var room = whole.Size / Vector2.Max(border.Total, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var scale = Vector2.Min(new Vector2(shrink), area.Size / Vector2.Max(border.Total, Vector2.One));
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);
        list.Use(this, sprite, sprite.Size, placement);

        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> cut = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                list.AddRect(
                    new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y),
                    new(cut[x].X, cut[y].Y), new(cut[x + 1].X, cut[y + 1].Y), snap: true);
            }
        }
    }

    /// <summary>A fan of up to eight triangles, each ending on the rectangle's edge.</summary>
    private void DrawSweep(UiDrawList list, Rect area)
    {
        var eighths = FillAmount * 8;
        for (var i = 0; i < eighths; i++)
        {
            list.AddTriangle(area, new Vector2(0.5f), EdgePoint(i), EdgePoint(MathF.Min(i + 1, eighths)));
        }
    }

    private Vector2 EdgePoint(float eighths)
    {
        var (x, y) = MathF.SinCos(eighths * MathF.PI / 4 * (FillMode == FillMode.Clockwise ? 1 : -1));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
