namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>The state behind blocking and unblocking loads. One opening lifts any number of closings.</summary>
public sealed class LoadGate
{
    private bool _blockLoad;
    private bool _loadRequested;

    public void Close() => _blockLoad = true;

    /// <summary>True when a load was held back and is now due.</summary>
    public bool Open()
    {
        var due = _loadRequested;
        _blockLoad = _loadRequested = false;
        return due;
    }

    /// <summary>True when the gate is closed; the load is then remembered.</summary>
    public bool HoldsBack()
    {
        _loadRequested |= _blockLoad;
        return _blockLoad;
    }
}
