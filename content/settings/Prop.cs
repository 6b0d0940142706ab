namespace Valquor.Content;

/// <summary>Draws a prop to a width, height and depth.</summary>
internal delegate void PropDrawing(Site s, float w, float h, float d);

/// <summary>
/// A piece of scenery, drawn standing on the origin with its front towards -z. Given a surface, its whole size is one solid;
/// without one, its drawing adds whatever solids it has.
/// </summary>
internal sealed record Prop
{
    /// <summary>A prop that is drawn afresh to any size, as a wall gains posts and a house windows.</summary>
    public Prop(float width, float height, float depth, Surface? surface, PropDrawing draw) =>
        (Size, Surface, Draw, Stretches) = (new(width, height, depth), surface, draw, true);

    /// <summary>A prop of one shape, which is scaled to other sizes.</summary>
    public Prop(float width, float height, float depth, Surface? surface, Action<Site> draw)
    {
        (Size, Surface) = (new(width, height, depth), surface);
        Draw = (s, w, h, d) =>
        {
            using var scaled = s.Scaled(w / width, h / height, d / depth);
            draw(s);
        };
    }

    public Vector3 Size { get; init; }
    public Surface? Surface { get; }
    public PropDrawing Draw { get; }
    public bool Stretches { get; }
    public Footing Footing { get; init; }

    /// <summary>How far a crown or an arm reaches beyond its size.</summary>
    public float Overhang { get; init; }

    public Prop Sized(float width, float height, float depth) => this with { Size = new(width, height, depth) };

    public Prop Times(float scale) => this with { Size = Size * scale };

    /// <summary>Fills in the sizes given as 0. A prop of one shape keeps its proportions where it can.</summary>
    public Vector3 SizeFor(float width, float height, float depth)
    {
        var own = Size * (Stretches ? 1 : height > 0 ? height / Size.Y : width > 0 ? width / Size.X : 1);
        return new(width > 0 ? width : own.X, height > 0 ? height : own.Y, depth > 0 ? depth : own.Z);
    }
}
