namespace Valquor.Content;

/// <summary>A widget made of a face, a picture and a text, any of which may be empty.</summary>
public sealed record Widget(Image Face, Image Icon, Label Label) : IUiElement
{
    public RectTransform Rect => Face.Rect;

    public SceneObject SceneObject => Face.SceneObject;
}
