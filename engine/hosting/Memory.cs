using System.Runtime;

namespace Valquor.Engine;

/// <summary>
/// Gives memory back to the system at a moment when a pause goes unseen, such as while the screen fades between two levels. Left to
/// itself the collector sweeps large arrays only now and then, so what a level was built with stays in the process long after it.
/// </summary>
public static class Memory
{
    private static bool _requested;

    /// <summary>Asks for a full, compacting collection at the end of this frame, once what was destroyed in it is gone.</summary>
    public static void CompactAtEndOfFrame() => _requested = true;

    internal static void CompactIfAsked()
    {
        if (!_requested)
            return;
        _requested = false;
        ComponentScheduler.DropInactive();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
