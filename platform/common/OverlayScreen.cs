namespace Valquor.Platform;

/// <summary>The root component of what <see cref="Overlay"/> opens.</summary>
public abstract class OverlayScreen : Component
{
    public event Action? Closed;

    public bool IsClosed { get; private set; }

    internal IDisposable? Suspension { get; set; }

    /// <summary>Takes the screen away; the game has the focus again from the next frame on.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        Release();
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Closed?.Invoke();
    }

    internal void RaiseBackKey() => OnBackKey();

    /// <summary>The back key was pressed while this screen was on top. Unless overridden it is swallowed.</summary>
    protected virtual void OnBackKey() { }

    protected override void OnDestroyed() => Release();

    private void Release()
    {
        IsClosed = true;
        Suspension?.Dispose();
        Overlay.Remove(this);
    }
}
