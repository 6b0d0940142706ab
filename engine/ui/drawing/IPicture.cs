using SkiaSharp;

namespace Valquor.Engine;

/// <summary>Vector art that can be painted at any resolution. It never changes once made.</summary>
public interface IPicture
{
    /// <summary>Paints over (0, 0) to <paramref name="size"/>, y down.</summary>
    void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>Whether <see cref="Paint"/> touches nothing shared, so that a host may paint several at once on worker threads.</summary>
    bool PaintsOnAnyThread => false;
}
