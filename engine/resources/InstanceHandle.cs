namespace Valquor.Engine;

/// <summary>A template instance that was asked for by address.</summary>
public sealed class InstanceHandle
{
    private bool _isReleased;

    internal InstanceHandle(string address, SceneObject? parent) => MainThread.Post(() =>
    {
        if (_isReleased)
            return;
        Faults.Guard(() => Instance = Resources.Expect<Template>(address)?.Instantiate(parent));
        IsDone = true;
        Faults.Guard(Completed, this);
    });

    /// <summary>Raised on success and on failure, unless the handle was released first.</summary>
    public event Action<InstanceHandle>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Null until done, and afterwards if the template is missing or its builder threw.</summary>
    public SceneObject? Instance { get; private set; }

    /// <summary>Destroys the instance, or keeps it from being made.</summary>
    public void Release()
    {
        _isReleased = true;
        Instance?.Destroy();
    }
}
