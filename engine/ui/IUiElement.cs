namespace Valquor.Engine;

/// <summary>Anything that is, or sits on, a screen element.</summary>
public interface IUiElement
{
    RectTransform Rect { get; }
}
