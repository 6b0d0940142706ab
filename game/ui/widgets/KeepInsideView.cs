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
        var area = SceneObject.Get<Label>() is { } label ? label.ScreenTextArea : rect.ScreenRect;
        var shift = Math.Max(0, Margin - area.Min.X) - Math.Max(0, area.Max.X - (Screen.Width - Margin));
        if (shift != 0)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = _homeX.Value + shift };
    }
}
