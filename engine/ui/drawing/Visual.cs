namespace Valquor.Engine;

/// <summary>Something that draws in its element's rectangle. An element has at most one.</summary>
public abstract class Visual : UiComponent
{
    internal RasterSize RasterSize;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Stops the pointer, even when transparent, and hands it to the nearest control at or above this element.</summary>
    public bool BlocksPointer { get; set; }

    private protected virtual bool IsOpaque => false;

    internal abstract void Draw(UiDrawList list, in Placement placement);

    internal virtual void OnResized()
    {
    }

    /// <summary>Nothing drawn earlier shows anywhere in the view.</summary>
    internal bool HidesView(in Placement placement) =>
        IsOpaque && Color.A * placement.Alpha >= 1 && placement.ToScreen.M12 == 0
        && placement.Clipped(placement.Enclose(Rect.LocalRect)) is var seen
        && seen.Width > Screen.Width - 0.5f && seen.Height > Screen.Height - 0.5f;

    protected override void OnEnabled() => Rect.Visual = this;

    protected override void OnDisabled() => Rect.Visual = null;
}
