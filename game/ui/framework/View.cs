namespace Valquor.Game.Brenvik.Core;

/// <summary>
/// The part of a screen that owns its scene objects and knows only how to show and hide them. Requests that do not fit its state
/// (opening an open or animating view, closing a closed one) are ignored, and their callbacks never run.
/// </summary>
public abstract class View : Component
{
    public bool isOpeningOrClosing;
    public bool isOpened;
    public Action? onOpened;
    public Action? onClosed;

    public bool CanOpen => !isOpeningOrClosing && !isOpened;

    public bool CanClose => isOpened && !isOpeningOrClosing;

    public bool IsActive => isOpened || isOpeningOrClosing;

    /// <summary>
    /// A screen shows only once its view model has opened it, and so bound its buttons: one built but never opened, as when the
    /// screens were never started, would stand with buttons that do nothing. It is hidden before its first frame, once everything
    /// under it has been created.
    /// </summary>
    protected override void OnStart()
    {
        if (!IsActive)
            ToggleImmediate(false);
    }

    public void Open()
    {
        if (!CanOpen)
            return;
        isOpeningOrClosing = true;
        Open(() =>
        {
            isOpeningOrClosing = false;
            isOpened = true;
            Opened();
        });
    }

    public void Close()
    {
        if (!CanClose)
            return;
        isOpeningOrClosing = true;
        Close(() =>
        {
            isOpeningOrClosing = false;
            isOpened = false;
            Closed();
        });
    }

    /// <summary>Shows or hides at once, without the opened or closed callbacks.</summary>
    public void ToggleView(bool state)
    {
        if (isOpeningOrClosing)
            return;
        ToggleImmediate(state);
        isOpened = state;
    }

    /// <summary>Runs once when the next opening completes, or at once as well when the view is open already.</summary>
    public void OnOpened(Action? callback)
    {
        onOpened = callback;
        if (callback != null && isOpened)
            callback();
    }

    /// <summary>Runs once when the next closing completes, or at once as well when the view is not open.</summary>
    public void OnClosed(Action? callback)
    {
        onClosed = callback;
        if (callback != null && !isOpened)
            callback();
    }

    public abstract void Open(Action onComplete);

    public abstract void Close(Action onComplete);

    public abstract void ToggleImmediate(bool state);

    public virtual void Opened()
    {
        var callback = onOpened;
        onOpened = null;
        callback?.Invoke();
    }

    public virtual void Closed()
    {
        var callback = onClosed;
        onClosed = null;
        callback?.Invoke();
    }
}
