namespace Valquor.Engine;

/// <summary>Reports where it is clicked and how it is dragged, for links in a text or a model that can be turned.</summary>
public sealed class PointerArea : Control
{
    /// <summary>Carries the point in screen units.</summary>
    public event Action<Vector2>? Clicked;

    /// <summary>Carries the frame's movement in screen units.</summary>
    public event Action<Vector2>? Dragged;

    protected internal override bool IsSelectable => false;

    protected internal override bool TakesDrag(Vector2 direction) => Dragged != null;

    protected internal override void OnClick(Vector2 point) => Faults.Guard(Clicked, point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Faults.Guard(Dragged, delta);
}
