namespace Valquor.Engine;

/// <summary>Places its element's active children, once a frame and on demand. It owns their anchors and positions.</summary>
public abstract class Layout : UiComponent
{
    private static readonly List<Layout> _active = [];

    private readonly List<RectTransform> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they leave room over.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Resizes the element to hold its children: a row in width, a column or grid in height.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The room inside the padding.</summary>
    private protected Vector2 Inner => Rect.Size - Padding.Total;

    /// <summary>Places the children now, for code that must read their positions at once.</summary>
    public void Arrange()
    {
        _items.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true, Transform: RectTransform { IgnoresLayout: false } item })
            {
                _items.Add(item);
            }
        }

        Arrange(_items);
    }

    internal static void ArrangeAll()
    {
        for (var i = 0; i < _active.Count; i++)
        {
            // A layout directly inside another is arranged by it.
            if (_active[i].Rect.IgnoresLayout || _active[i].Transform.Parent is not RectTransform { Layout: not null })
            {
                _active[i].Arrange();
            }
        }
    }

    private protected abstract void Arrange(List<RectTransform> items);

    /// <summary>The offset, from the top left and y down, that aligns something of the given size inside the padding.</summary>
    private protected Vector2 AlignedOffset(Vector2 size)
    {
        var point = Align.ToPoint();
        return new Vector2(Padding.Left, Padding.Top) + (Inner - size) * new Vector2(point.X, 1 - point.Y);
    }

    /// <summary>Anchors a child to the top left corner, keeping its size.</summary>
    private protected static void Adopt(RectTransform item)
    {
        if (item.AnchorMin != Vector2.UnitY || item.AnchorMax != Vector2.UnitY)
        {
            item.Place(Vector2.UnitY, Vector2.UnitY, item.Pivot, item.AnchoredPosition, item.Size);
        }
    }

    private protected static void PutAt(RectTransform item, Vector2 offset) =>
        item.AnchoredPosition = new Vector2(offset.X + item.Size.X * item.Pivot.X, -offset.Y - item.Size.Y * (1 - item.Pivot.Y));

    protected override void OnEnabled()
    {
        Rect.Layout = this;
        _active.Add(this);
        Arrange();
    }

    protected override void OnDisabled()
    {
        Rect.Layout = null;
        _active.Remove(this);
    }
}
