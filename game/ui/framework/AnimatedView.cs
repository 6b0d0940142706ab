namespace Valquor.Game.Brenvik.Views;

/// <summary>
/// The view of every popup and full screen: a dimming backdrop for as long as it shows, an input blocker while it animates, and a
/// content panel that its open and close animations show and hide.
/// </summary>
public abstract class AnimatedView : View
{
    public SceneObject? backgroundBlocker;
    public SceneObject? screenBlocker;
    public SceneObject contentRoot = null!;
    public IAnimation openAnimation = new ScaleAnimation { open = true };
    public IAnimation closeAnimation = new ScaleAnimation { open = false };

    public override void Open(Action onComplete)
    {
        backgroundBlocker?.SetActive(true);
        screenBlocker?.SetActive(true);
        openAnimation.Play(contentRoot, () =>
        {
            screenBlocker?.SetActive(false);
            onComplete();
        });
    }

    public override void Close(Action onComplete)
    {
        screenBlocker?.SetActive(true);
        closeAnimation.Play(contentRoot, () =>
        {
            backgroundBlocker?.SetActive(false);
            screenBlocker?.SetActive(false);
            onComplete();
        });
    }

    public override void ToggleImmediate(bool state)
    {
        contentRoot.SetActive(state);
        backgroundBlocker?.SetActive(state);
        screenBlocker?.SetActive(false);
    }

    /// <summary>Locks the screen's input while it waits; the view must have a screen blocker.</summary>
    public void ToggleScreenBlocker(bool state)
    {
        if (screenBlocker == null)
            throw new InvalidOperationException($"{GetType().Name} has no screen blocker.");
        screenBlocker.SetActive(state);
    }
}
