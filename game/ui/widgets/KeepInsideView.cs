namespace Valquor.Game;

/// <summary>
/// Slides its element sideways from where it was laid out, as far as it must to stay wholly inside the view: for a hint that follows
/// a button near the view's edge.
/// </summary>
public sealed class KeepInsideView : Component
{
    public float Margin = 24;

    private Vector2? _home;

    // After every frame's moves, so that it sees where whatever it follows has gone.
    protected override void OnLateFrame()
    {
        var rect = (RectTransform)Transform;
        _home ??= rect.AnchoredPosition;
        rect.AnchoredPosition = _home.Value;
        var area = rect.ScreenRect;
        var shift = Math.Max(0, Margin - area.Min.X) - Math.Max(0, area.Max.X - (Screen.Width - Margin));
        if (shift != 0)
            rect.AnchoredPosition = _home.Value + new Vector2(shift, 0);
    }
}
