namespace Valquor.Content;

/// <summary>The parts of a popup.</summary>
/// <param name="Rect">The whole, which fills its parent.</param>
/// <param name="Dim">The darkened background; listen to it to close on a tap outside.</param>
/// <param name="Content">Everything but the dim: a full-screen element to scale when opening and closing.</param>
/// <param name="Panel">The panel, for things that hang over its edges.</param>
/// <param name="Body">The room inside the panel, under the title.</param>
/// <param name="Title">The ribbon's text.</param>
/// <param name="Close">The cross in the corner.</param>
/// <param name="Blocker">A hidden sheet over it all, to show while input must wait.</param>
public sealed record PopupFrame(
    RectTransform Rect, Button Dim, RectTransform Content, Image Panel, RectTransform Body, Label Title, Button Close, Image Blocker)
    : IUiElement;
