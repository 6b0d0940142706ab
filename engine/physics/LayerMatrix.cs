namespace Valquor.Engine;

/// <summary>Which of the 32 layers meet each other in collisions and triggers. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public bool this[int a, int b]
    {
        get => (ignored[a] & (1 << b)) == 0;
        set
        {
            ignored[a] = value ? ignored[a] & ~(1 << b) : ignored[a] | (1 << b);
            ignored[b] = value ? ignored[b] & ~(1 << a) : ignored[b] | (1 << a);
        }
    }

    /// <summary>Makes a layer meet the given layers and no others.</summary>
    public void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < ignored.Length; other++)
        {
            this[layer, other] = others.Contains(other);
        }
    }
}
