/*
 * Makes a value on a key's first lookup, with keys compared by reference, and returns that same
 * value until it is freed. Each hit stamps the entry with the frame counter that EndFrame
 * advances. The cache owns its values and disposes them.
 */
namespace Valquor.Desktop;

/// <summary>Keeps what was made in the graphics driver for a thing, and frees it once the thing has not been drawn for a while.</summary>
internal sealed class UploadCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : class
    where TValue : class, IDisposable
{
    private const int FramesKept = 900;

    private readonly Dictionary<TKey, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(make(key));
            }

            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    /// <summary>
    /// A hit goes through the indexer, so it counts as use.
    /// </summary>
    public TValue? Find(TKey key) => _entries.ContainsKey(key) ? this[key] : null;

    public void EndFrame()
    {
        if (++_frame % 100 == 0)
        {
            // An entry stamped 0 survives frame 900, as 0 < 0 fails, and goes at 1000.
            FreeOlderThan(_frame - FramesKept);
        }
    }

    public void Dispose() => FreeOlderThan(int.MaxValue);

    private void FreeOlderThan(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    private sealed record Entry(TValue Value)
    {
        public int LastUsed { get; set; }
    }
}
