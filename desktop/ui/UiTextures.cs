using Raylib_cs;
using SkiaSharp;

namespace Valquor.Desktop;

/// <summary>The textures of rasterised pictures and texts. Each is made once and kept until memory is needed for newer ones.</summary>
internal sealed class UiTextures : IDisposable
{
    private const long BudgetBytes = 96 << 20;
    private const int BudgetCount = 2000;

    private readonly Dictionary<Raster, Entry> _entries = [];
    private readonly Dictionary<Raster, SKBitmap> _painted = [];
    private long _bytes;
    private long _frame;

    public int Rasterised { get; private set; }

    /// <summary>The texture's id; zero if the picture could not be painted.</summary>
    public uint Get(in Raster raster)
    {
        if (!_entries.TryGetValue(raster, out var entry))
        {
            _entries[raster] = entry = new Entry();
            _painted.Remove(raster, out var painted);
            Faults.Guard(static job => job.Entry.Texture = Upload(job.Raster, job.Painted), (Entry: entry, Raster: raster, Painted: painted));
            _bytes += BytesOf(raster);
            Rasterised++;
        }

        entry.LastUsed = _frame;
        return entry.Texture.Id;
    }

    /// <summary>
    /// Paints the frame's new pictures that allow it side by side on worker threads, so that a screen that shows many at once for the
    /// first time, such as a long list, costs the frame less. <see cref="Get"/> then only uploads them; it paints the rest itself.
    /// </summary>
    public void PaintAhead(ReadOnlySpan<UiQuad> quads)
    {
        HashSet<Raster>? seen = null;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Raster is { } raster && !_entries.ContainsKey(raster) && raster.Picture.PaintsOnAnyThread)
            {
                (seen ??= []).Add(raster);
            }
        }

        if (seen is not { Count: > 1 })
        {
            return;
        }

        var fresh = seen.ToArray();
        var bitmaps = new SKBitmap?[fresh.Length];
        Parallel.For(0, fresh.Length, i =>
        {
            try
            {
                bitmaps[i] = fresh[i].Render();
            }
            catch (Exception)
            {
                // Painted again by Get on the main thread, which reports the fault with its picture.
                bitmaps[i] = null;
            }
        });
        for (var i = 0; i < fresh.Length; i++)
        {
            if (bitmaps[i] is { } bitmap)
            {
                _painted[fresh[i]] = bitmap;
            }
        }
    }

    /// <summary>Once over budget, drops the longest unused textures until there is room to spare.</summary>
    public void EndFrame()
    {
        if (_bytes > BudgetBytes || _entries.Count > BudgetCount)
        {
            var unused = _entries.Where(pair => pair.Value.LastUsed < _frame).OrderBy(pair => pair.Value.LastUsed).ToList();
            foreach (var (raster, entry) in unused)
            {
                if (_bytes < BudgetBytes * 0.7 && _entries.Count < BudgetCount * 0.7)
                {
                    break;
                }

                Raylib.UnloadTexture(entry.Texture);
                _entries.Remove(raster);
                _bytes -= BytesOf(raster);
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        _entries.Clear();
        foreach (var bitmap in _painted.Values)
        {
            bitmap.Dispose();
        }

        _painted.Clear();
    }

    private static long BytesOf(in Raster raster) => 4L * raster.Width * raster.Height;

    private static unsafe Texture2D Upload(Raster raster, SKBitmap? painted)
    {
        using var bitmap = painted ?? raster.Render();
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = raster.Width,
            Height = raster.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private sealed class Entry
    {
        public Texture2D Texture;
        public long LastUsed;
    }
}
