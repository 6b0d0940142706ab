namespace Valquor.Engine;

/// <summary>
/// A transform with a rectangle, y up, tied to its parent's rectangle by anchors. Every change applies at once, so sizes and
/// positions are always valid, active or not.
/// </summary>
public sealed class RectTransform : Transform, IUiElement
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);

    /// <summary>The point of the parent that the anchored position is measured from.</summary>
    private Vector2 _anchorPoint;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Place(value, _anchorMax, _pivot, AnchoredPosition, _sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Place(_anchorMin, value, _pivot, AnchoredPosition, _sizeDelta);
    }

    /// <summary>The point that the position names and that it scales and turns about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Place(_anchorMin, _anchorMax, value, AnchoredPosition, _sizeDelta);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - _anchorPoint;
        set
        {
            var position = new Vector3(_anchorPoint + value, LocalPosition.Z);
            if (position != LocalPosition)
            {
                LocalPosition = position;
            }
        }
    }

    /// <summary>How much larger it is than the span of its anchors; its very size when they meet in a point.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Place(_anchorMin, _anchorMax, _pivot, AnchoredPosition, value);
    }

    public Vector2 Size
    {
        get => LocalRect.Size;
        set
        {
            if (value != Size)
            {
                SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin);
            }
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(_anchorMin, _anchorMax, value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(_anchorMin, _anchorMax, OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect { get; private set; } = new(new Vector2(-50), new Vector2(100));

    /// <summary>The upright rectangle around it in screen units, for an element on a screen canvas.</summary>
    public Rect ScreenRect => new Placement { ToScreen = Canvas.Flatten(WorldMatrix) }.Enclose(LocalRect);

    /// <summary>Its children are neither drawn nor reached by the pointer outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Greys it and its children, as for something locked.</summary>
    public bool Dull { get; set; }

    /// <summary>Its share of the room left over in a row or column; zero keeps its own size.</summary>
    public float Flex { get; set; }

    public bool IgnoresLayout { get; set; }

    RectTransform IUiElement.Rect => this;

    // The enabled components that the toolkit's walks need, kept here so that no walk has to search for them.
    internal Canvas? Canvas { get; set; }

    internal Visual? Visual { get; set; }

    internal Control? Control { get; set; }

    internal FadeGroup? Fade { get; set; }

    internal Layout? Layout { get; set; }

    /// <summary>The size delta with which it stretched across a row or column before that took its anchors over.</summary>
    internal float? StretchInLayout { get; set; }

    private Rect ParentRect => (Parent as RectTransform)?.LocalRect ?? default;

    /// <summary>A new screen element, 100 units square, in the middle of its parent.</summary>
    public static RectTransform Create(string name, SceneObject? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Sets the whole placement in one step.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        (_anchorMin, _anchorMax, _pivot, _sizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        _anchorPoint = FindAnchorPoint();
        AnchoredPosition = anchoredPosition;

        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == LocalRect)
        {
            return;
        }

        LocalRect = rect;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            (children[i].Transform as RectTransform)?.FollowParent();
        }

        Visual?.OnResized();
    }

    /// <summary>Follows the parent's rectangle, less the margins.</summary>
    public void Stretch(Insets margins = default) =>
        SetOffsets(Vector2.Zero, Vector2.One, new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));

    /// <summary>A point in screen units, in the space of <see cref="LocalRect"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(Canvas.Flatten(WorldMatrix), out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    /// <summary>A point in the space of <see cref="LocalRect"/>, in screen units.</summary>
    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, Canvas.Flatten(WorldMatrix));

    protected override void OnParentChanged() => FollowParent();

    private void FollowParent() => Place(_anchorMin, _anchorMax, _pivot, AnchoredPosition, _sizeDelta);

    private Vector2 FindAnchorPoint() => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void SetOffsets(Vector2 anchorMin, Vector2 anchorMax, Vector2 min, Vector2 max) =>
        Place(anchorMin, anchorMax, _pivot, min + (max - min) * _pivot, max - min);
}
