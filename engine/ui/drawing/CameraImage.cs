/*
 * Stretches a render target over the element's rectangle, and draws nothing while Target is null
 * or the list declines to begin.
 */
namespace Valquor.Engine;

/// <summary>Shows what a second camera sees.</summary>
public sealed class CameraImage : Visual
{
    public RenderTarget? Target { get; set; }

    internal override void Draw(UiDrawList list, in Placement placement)
    {
        var area = Rect.LocalRect;
        if (Target != null && list.Begin(placement, area, Color, Target))
        {
            // Corners 0 to 1 take in the whole target, whatever the area's proportions.
            list.AddRect(area.Min, area.Max, Vector2.Zero, Vector2.One);
        }
    }
}
