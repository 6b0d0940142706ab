/*
 * Switches the content root on or off without animation and runs the completion callback within
 * the same call, so the base view's Open() and Close() have finished by the time they return.
 */
namespace Valquor.Game.Brenvik.Views;

/// <summary>A view that shows and hides at once.</summary>
public abstract class SimpleView : View
{
    public SceneObject contentRoot = null!;

    public override void Open(Action onComplete)
    {
        contentRoot.SetActive(true);
        onComplete();
    }

    public override void Close(Action onComplete)
    {
        contentRoot.SetActive(false);
        onComplete();
    }

    public override void ToggleImmediate(bool state) => contentRoot.SetActive(state);
}
