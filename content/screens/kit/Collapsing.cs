namespace Valquor.Content;

/// <summary>A row that takes no room while the screen hides everything in it, so that the column around it closes up.</summary>
public sealed class Collapsing : UiComponent
{
    /// <summary>The row's height while something in it shows.</summary>
    public float Height { get; set; }

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var shown = SceneObject.Children.Any(child => child.ActiveSelf);
        var height = shown ? Height : 0;
        if (Rect.Size.Y != height)
            Rect.Size = Rect.Size with { Y = height };
    }
}
