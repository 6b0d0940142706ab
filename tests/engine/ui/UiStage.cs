/*
 * Gives UI tests a launched world with a canvas, short ways to build boxes and controls on it, a
 * finger to tap and drag with, and the quads of the next frame. A test creates one stage, adds
 * elements under Root, acts through Tap, Drag or Host, and reads the outcome from the elements or
 * from Draw.
 */
namespace Valquor.Engine.Tests;

/// <summary>A launched world with one canvas, and a finger.</summary>
internal sealed class UiStage
{
    /// <summary>
    /// The centre of the 1125 by 2000 canvas, where a Box without an offset is placed.
    /// </summary>
    public static readonly Vector2 Middle = new(562.5f, 1000);

    public UiStage()
    {
        Host = TestWorld.Launch();
        Root = Canvas.Create("Canvas").Rect;
    }

    public HeadlessHost Host { get; }

    public RectTransform Root { get; }

    public static RectTransform Box(IUiElement parent, float width, float height, float x = 0, float y = 0)
    {
        var rect = RectTransform.Create("Box", parent.Rect.SceneObject);
        rect.Place(new(0.5f), new(0.5f), new(0.5f), new(x, y), new(width, height));
        return rect;
    }

    public static Image Sheet(RectTransform rect) => rect.SceneObject.Add<Image>(image => image.BlocksPointer = true);

    /// <summary>
    /// The control gets an image that takes the pointer, since it needs a surface to be hit on.
    /// </summary>
    public static T Control<T>(RectTransform rect, Action<T>? configure = null)
        where T : Control, new() => Sheet(rect).SceneObject.Add(configure);

    /// <summary>
    /// With no frames the loop in Drag does not run, so press and release follow each other
    /// directly.
    /// </summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Host.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            // The cast avoids integer division, and the last frame lands exactly on the end point.
            Host.Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Host.Release();
    }

    public UiQuad[] Draw()
    {
        // The step lets changes made since the last frame take effect before the list is built.
        Host.Step();
        var list = new UiDrawList();
        list.Build(450, 800);
        return list.Quads.ToArray();
    }
}
