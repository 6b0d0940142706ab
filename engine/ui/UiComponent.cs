namespace Valquor.Engine;

/// <summary>A component that lives on a screen element.</summary>
public abstract class UiComponent : Component, IUiElement
{
    public RectTransform Rect => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} needs an object made with RectTransform.Create: {SceneObject.Name}");
}
