namespace Valquor.Engine;

/// <summary>
/// The root of a tree of screen elements. A screen canvas fills the view, so the world position of anything on it is its
/// position in screen units. A canvas inside another keeps its own rectangle and only changes the drawing order.
/// </summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> _active = [];
    private static bool _unsorted;

    // A world without canvases pays nothing for the toolkit.
    static Canvas()
    {
        GameLoop.Subscribe(FrameStage.Input, UiEvents.Process);
        GameLoop.Subscribe(FrameStage.Layout, Layout.ArrangeAll);
    }

    /// <summary>Higher orders are drawn later and take the pointer first.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            _unsorted = true;
        }
    }

    /// <summary>Stands in the 3D world, facing the main camera, under every screen canvas. Its scale turns its units into metres.</summary>
    public bool InWorld { get; set; }

    /// <summary>For a canvas in the world: the fewest screen units that one of its units shrinks to with distance.</summary>
    public float MinScreenScale { get; set; }

    /// <summary>For a canvas in the world: the most screen units that one of its units grows to up close.</summary>
    public float MaxScreenScale { get; set; } = 3;

    /// <summary>The enabled canvases, back to front.</summary>
    internal static List<Canvas> InDrawOrder
    {
        get
        {
            if (_unsorted)
            {
                _unsorted = false;
                Canvas[] sorted = [.. _active.OrderBy(canvas => !canvas.InWorld).ThenBy(canvas => canvas.SortOrder)];
                _active.Clear();
                _active.AddRange(sorted);
            }

            return _active;
        }
    }

    /// <summary>A new screen canvas, already of the view's size.</summary>
    public static Canvas Create(string name, int sortOrder = 0, SceneObject? parent = null) =>
        AddTo(RectTransform.Create(name, parent), sortOrder);

    /// <summary>Makes an element, such as a template's root, a screen canvas.</summary>
    public static Canvas AddTo(RectTransform rect, int sortOrder = 0)
    {
        FillViewIfOutermost(rect);
        return rect.SceneObject.Add<Canvas>(canvas => canvas.SortOrder = sortOrder);
    }

    /// <summary>A new canvas that stands in the world, such as a health bar over a head.</summary>
    public static Canvas CreateInWorld(string name, SceneObject? parent, Vector2 size, float metresPerUnit = 0.01f)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SizeDelta = size;
        rect.LocalScale = new Vector3(metresPerUnit);
        return rect.SceneObject.Add<Canvas>(canvas => canvas.InWorld = true);
    }

    /// <summary>From the canvas's own space to screen units; false while it is behind the camera.</summary>
    internal bool TryGetScreenMatrix(out Matrix3x2 matrix)
    {
        var world = Transform.WorldMatrix;
        matrix = Flatten(world);
        if (!InWorld)
        {
            return true;
        }

        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var origin = camera.WorldToScreen(world.Translation);
        var above = camera.WorldToScreen(world.Translation + camera.Transform.Up);
        var metresPerUnit = new Vector3(world.M21, world.M22, world.M23).Length();
        var scale = Math.Clamp(MathF.Abs(above.Y - origin.Y) * metresPerUnit, MinScreenScale, MaxScreenScale);
        matrix = new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
        return origin.Z > 0 && metresPerUnit > 0;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnEnabled()
    {
        if (!InWorld)
        {
            FillViewIfOutermost(Rect);
        }

        Rect.Canvas = this;
        _active.Add(this);
        _unsorted = true;
    }

    protected override void OnDisabled() => _active.Remove(this);

    protected override void OnDestroyed() => Rect.Canvas = null;

    private static void FillViewIfOutermost(RectTransform rect)
    {
        if (rect.Parent is RectTransform)
        {
            return;
        }

        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size;
        rect.Position = new Vector3(Screen.Size / 2, 0);
    }
}
