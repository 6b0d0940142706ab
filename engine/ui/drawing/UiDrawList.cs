using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Valquor.Engine;

/// <summary>Anticlockwise: X and Y in pixels from the view's bottom left, Z and W as fractions across and up the picture.</summary>
[InlineArray(4)]
public struct QuadCorners
{
    private Vector4 _corner;
}

/// <summary>One tinted quad of a raster, of a camera's picture, or of neither (plain colour).</summary>
public struct UiQuad
{
    public QuadCorners Corners;
    public Raster? Raster;
    public RenderTarget? Target;
    public Color Color;

    /// <summary>In pixels. Null when the quad lies wholly inside its clip.</summary>
    public Rect? Clip;
}

/// <summary>Turns the canvases into quads for a host to draw in order.</summary>
public sealed class UiDrawList : IUiVisitor
{
    private readonly List<UiQuad> _quads = [];
    private readonly List<Raster> _ahead = [];
    private bool _drawingAhead;
    private Vector2 _pixelsPerUnit;
    private UiQuad _brush;
    private Matrix3x2 _toPixels;
    private Rect _clip;

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The pictures that hidden screens being prepared will draw, for a host to paint and upload before they show.</summary>
    public ReadOnlySpan<Raster> Ahead => CollectionsMarshal.AsSpan(_ahead);

    /// <summary>An opaque screen hides the 3D world altogether.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Collects this frame's quads for a view of the given size in pixels.</summary>
    public void Build(int width, int height)
    {
        _quads.Clear();
        _pixelsPerUnit = new Vector2(width, height) / Screen.Size;
        HidesWorld = false;
        _ahead.Clear();
        UiWalk.Run(this, withFeedback: true);
        if (UiPreparation.IsBusy)
        {
            UiPreparation.Step(this);
        }
    }

    /// <summary>Lets a visual of a hidden screen choose its pictures as it will when shown, keeping only the pictures.</summary>
    internal void DrawAhead(Visual visual, in Placement placement)
    {
        var count = _quads.Count;
        _drawingAhead = true;
        try
        {
            visual.Draw(this, placement);
        }
        finally
        {
            _drawingAhead = false;
        }

        for (var i = count; i < _quads.Count; i++)
        {
            if (_quads[i].Raster is { } raster && (_ahead.Count == 0 || _ahead[^1] != raster))
            {
                _ahead.Add(raster);
            }
        }

        _quads.RemoveRange(count, _quads.Count - count);
    }

    void IUiVisitor.Visit(Visual visual, in Placement placement)
    {
        if (visual.Color.A * placement.Alpha <= 0.002f)
        {
            // A picture kept clear on a shown screen until it flashes in, as the glow of a wound over the view, is painted ahead:
            // the frame that first shows it then has nothing to paint.
            if (visual.Color.A <= 0.002f && placement.Alpha > 0.002f && !_drawingAhead)
            {
                DrawAhead(visual, placement);
            }

            return;
        }

        if (visual.HidesView(placement))
        {
            _quads.Clear();
            HidesWorld = true;
        }

        visual.Draw(this, placement);
    }

    /// <summary>Starts a visual's quads, which cover <paramref name="area"/>; false if none of that can be seen.</summary>
    internal bool Begin(in Placement placement, Rect area, Color color, RenderTarget? target = null)
    {
        if (area.Width < 0.25f || area.Height < 0.25f || !placement.Shows(area))
        {
            return false;
        }

        _toPixels = placement.ToScreen * Matrix3x2.CreateScale(_pixelsPerUnit);
        var min = Vector2.Round(placement.Clip.Min * _pixelsPerUnit);
        _clip = new Rect(min, Vector2.Round(placement.Clip.Max * _pixelsPerUnit) - min);
        var bounds = placement.Enclose(area);
        var inside = placement.Clip.Size == Screen.Size || (placement.Clip.Contains(bounds.Min) && placement.Clip.Contains(bounds.Max));
        _brush = new UiQuad { Color = color with { A = color.A * placement.Alpha }, Target = target, Clip = inside ? null : _clip };
        return true;
    }

    /// <summary>Paints the coming quads with a picture.</summary>
    internal Raster Use(Visual visual, IPicture picture, Vector2 size, in Placement placement)
    {
        Raster raster;
        if (_drawingAhead)
        {
            // The visual's own choice is left as it is: a copy chooses as its first showing will.
            var choice = visual.RasterSize;
            raster = choice.Choose(picture, size, placement, _pixelsPerUnit);
        }
        else
        {
            raster = visual.RasterSize.Choose(picture, size, placement, _pixelsPerUnit);
        }

        _brush.Raster = raster;
        return raster;
    }

    /// <summary>Where the raster is as large as its place on screen, lines the two up pixel for pixel, which keeps it sharp.</summary>
    internal void SnapTo(Rect area, Raster raster)
    {
        var pixels = new Vector2(raster.Width, raster.Height);
        var error = Vector2.Abs(area.Size * new Vector2(_toPixels.M11, _toPixels.M22) - pixels);
        if (_toPixels.M12 == 0 && error.X <= 0.51f && error.Y <= 0.51f)
        {
            var corner = Vector2.Round(Vector2.Transform(area.Center, _toPixels) - pixels / 2);
            _toPixels = Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(pixels / area.Size)
                * Matrix3x2.CreateTranslation(corner);
        }
    }

    /// <summary>Adds a rectangle showing the picture from <paramref name="from"/> to <paramref name="to"/>.</summary>
    internal void AddRect(Vector2 min, Vector2 max, Vector2 from, Vector2 to, bool snap = false)
    {
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        snap &= _toPixels.M12 == 0;
        _brush.Corners[0] = Corner(min, from, snap);
        _brush.Corners[1] = Corner(new Vector2(max.X, min.Y), new Vector2(to.X, from.Y), snap);
        _brush.Corners[2] = Corner(max, to, snap);
        _brush.Corners[3] = Corner(new Vector2(min.X, max.Y), new Vector2(from.X, to.Y), snap);
        _quads.Add(_brush);
    }

    /// <summary>Adds a triangle whose corners are given as fractions of the area.</summary>
    internal void AddTriangle(Rect area, Vector2 a, Vector2 b, Vector2 c)
    {
        _brush.Corners[0] = Corner(area.Min + area.Size * a, a, snap: false);
        _brush.Corners[1] = Corner(area.Min + area.Size * b, b, snap: false);
        _brush.Corners[2] = _brush.Corners[3] = Corner(area.Min + area.Size * c, c, snap: false);
        _quads.Add(_brush);
    }

    private Vector4 Corner(Vector2 local, Vector2 picture, bool snap)
    {
        var pixel = Vector2.Transform(local, _toPixels);
        return new Vector4(snap ? Vector2.Round(pixel) : pixel, picture.X, picture.Y);
    }
}
