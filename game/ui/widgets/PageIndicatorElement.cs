namespace Valquor.Game.Views;

/// <summary>A dot of a page row.</summary>
public sealed class PageIndicatorElement : Component
{
    public SceneObject indicator = null!;

    public void SetState(bool state) => indicator.SetActive(state);
}
