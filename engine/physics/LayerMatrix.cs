namespace Valquor.Engine;

/// <summary>Which of the 32 layers meet each other in collisions and triggers. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] _ignored = new int[32];

    public bool this[int a, int b]
    {
        get => (_ignored[a] & (1 << b)) == 0;
        set
        {
            _ignored[a] = value ? _ignored[a] & ~(1 << b) : _ignored[a] | (1 << b);
            _ignored[b] = value ? _ignored[b] & ~(1 << a) : _ignored[b] | (1 << a);
        }
    }

    /// <summary>Makes a layer meet the given layers and no others.</summary>
    public void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < _ignored.Length; other++)
        {
            this[layer, other] = others.Contains(other);
        }
    }
}
