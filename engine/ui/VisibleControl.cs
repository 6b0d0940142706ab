namespace Valquor.Engine;

/// <summary>A control that can be seen.</summary>
/// <param name="Control">The button, toggle, slider or text input.</param>
/// <param name="Text">The texts on it, joined by blanks.</param>
/// <param name="Area">Its whole rectangle in screen units, which may reach past the view or its list.</param>
/// <param name="Point">Where to tap it: its centre, or else some spot where nothing covers it.</param>
/// <param name="Reachable">A tap at <paramref name="Point"/> lands on it.</param>
public sealed record VisibleControl(Control Control, string Text, Rect Area, Vector2 Point, bool Reachable)
{
    public string Name => Control.SceneObject.Name;

    public bool Enabled => Control.AcceptsInput;
}
