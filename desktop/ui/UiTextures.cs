using Raylib_cs;
using SkiaSharp;

namespace Valquor.Desktop;

/// <summary>The textures of rasterised pictures and texts. Each is made once and kept until memory is needed for newer ones.</summary>
internal sealed class UiTextures : IDisposable
{
    private const long BudgetBytes = 96 << 20;
    private const int BudgetCount = 2000;

    // Pictures of hidden screens are uploaded a few a frame, and those that must be painted here one a frame, to keep frames even.
    private const int UploadsAheadPerFrame = 6;

    private readonly Dictionary<Raster, Entry> _entries = [];
    private readonly Dictionary<Raster, SKBitmap> _painted = [];
    private readonly Dictionary<Raster, Task<SKBitmap?>> _paintingAhead = [];
    private readonly Queue<Raster> _paintHereAhead = [];
    private readonly List<Raster> _done = [];
    private long _bytes;
    private long _frame;

    public int Rasterised { get; private set; }

    /// <summary>The texture's id; zero if the picture could not be painted.</summary>
    public uint Get(in Raster raster)
    {
        if (!_entries.TryGetValue(raster, out var entry))
        {
            _entries[raster] = entry = new Entry();
            if (!_painted.Remove(raster, out var painted) && _paintingAhead.Remove(raster, out var painting))
            {
                // Wanted before its turn: the worker has begun it, so waiting costs less than painting it again.
                painted = painting.Result;
            }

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
            if (quad.Raster is { } raster && !_entries.ContainsKey(raster) && !_paintingAhead.ContainsKey(raster)
                && raster.Picture.PaintsOnAnyThread)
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
        Parallel.For(0, fresh.Length, i => bitmaps[i] = TryRender(fresh[i]));
        for (var i = 0; i < fresh.Length; i++)
        {
            if (bitmaps[i] is { } bitmap)
            {
                _painted[fresh[i]] = bitmap;
            }
        }
    }

    /// <summary>
    /// Paints the pictures of hidden screens being prepared on worker threads, without waiting for them, and uploads those done a
    /// few a frame; a picture that must be painted on this thread is painted here, one a frame. A picture that fails is left for
    /// <see cref="Get"/>, which reports it when it is drawn.
    /// </summary>
    public void PrepareAhead(ReadOnlySpan<Raster> rasters)
    {
        foreach (var raster in rasters)
        {
            if (_entries.ContainsKey(raster) || _paintingAhead.ContainsKey(raster) || _painted.ContainsKey(raster))
            {
                continue;
            }

            if (raster.Picture.PaintsOnAnyThread)
            {
                _paintingAhead[raster] = Task.Run(() => TryRender(raster));
            }
            else if (!_paintHereAhead.Contains(raster))
            {
                _paintHereAhead.Enqueue(raster);
            }
        }

        if (_paintingAhead.Count > 0)
        {
            UploadPaintedAhead();
        }

        if (_paintHereAhead.TryDequeue(out var here) && !_entries.ContainsKey(here) && TryRender(here) is { } bitmap)
        {
            Add(here, bitmap);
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
        foreach (var painting in _paintingAhead.Values)
        {
            painting.Wait();
            painting.Result?.Dispose();
        }

        _paintingAhead.Clear();
    }

    private static SKBitmap? TryRender(Raster raster)
    {
        try
        {
            return raster.Render();
        }
        catch (Exception)
        {
            // Painted again by Get on the main thread, which reports the fault with its picture.
            return null;
        }
    }

    private void UploadPaintedAhead()
    {
        _done.Clear();
        foreach (var (raster, painting) in _paintingAhead)
        {
            if (painting.IsCompleted)
            {
                _done.Add(raster);
                if (_done.Count == UploadsAheadPerFrame)
                {
                    break;
                }
            }
        }

        foreach (var raster in _done)
        {
            _paintingAhead.Remove(raster, out var painting);
            if (painting!.Result is { } bitmap)
            {
                Add(raster, bitmap);
            }
        }
    }

    /// <summary>Uploads a picture painted ahead of its first drawing.</summary>
    private void Add(Raster raster, SKBitmap painted)
    {
        var entry = new Entry { LastUsed = _frame };
        Faults.Guard(static job => job.Entry.Texture = Upload(job.Raster, job.Painted), (Entry: entry, Raster: raster, Painted: painted));
        _entries[raster] = entry;
        _bytes += BytesOf(raster);
        Rasterised++;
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
