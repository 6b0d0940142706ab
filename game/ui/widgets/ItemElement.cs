namespace Valquor.Game.Views;

/// <summary>A thumbnail in a list.</summary>
public sealed class ItemElement : Component
{
    public Image? thumbnail;
}
