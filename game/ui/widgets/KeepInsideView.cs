namespace Valquor.Game;

/// <summary>
/// Slides its element sideways from where it was laid out, as far as it must to stay wholly inside the view: for a hint that follows a
/// button near the view's edge, or a label that rises from one. A label is measured by its text, so that a caption whose box is wider
/// than its word stays centred under its button until the word itself would come near the edge.
/// </summary>
public sealed class KeepInsideView : Component
{
    public float Margin = 24;

    private float? _homeX;

    // After every frame's moves, so that it sees where whatever it follows has gone; it leaves the height to them.
    protected override void OnLateFrame()
    {
        var rect = (RectTransform)Transform;
        _homeX ??= rect.AnchoredPosition.X;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = _homeX.Value };
        var area = SceneObject.Get<Label>() is { } label ? TextArea(label) : rect.ScreenRect;
        var shift = Math.Max(0, Margin - area.Min.X) - Math.Max(0, area.Max.X - (Screen.Width - Margin));
        if (shift != 0)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = _homeX.Value + shift };
    }

    /// <summary>Where a label's words stand on screen, within its box as its alignment places them.</summary>
    public static Rect TextArea(Label label)
    {
        var box = label.Rect.ScreenRect;
        var size = label.Rect.Size;
        var scale = new Vector2(size.X > 0 ? box.Size.X / size.X : 1, size.Y > 0 ? box.Size.Y / size.Y : 1);
        var text = label.TextSize * scale;
        return new Rect(box.Min + (box.Size - text) * label.Align.ToPoint(), text);
    }
}
