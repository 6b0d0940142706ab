using Raylib_cs;

namespace Valquor.Desktop;

/// <summary>The textures of rasterised pictures and texts. Each is made once and kept until memory is needed for newer ones.</summary>
internal sealed class UiTextures : IDisposable
{
    private const long BudgetBytes = 96 << 20;
    private const int BudgetCount = 2000;

    private readonly Dictionary<Raster, Entry> _entries = [];
    private long _bytes;
    private long _frame;

    public int Rasterised { get; private set; }

    /// <summary>The texture's id; zero if the picture could not be painted.</summary>
    public uint Get(in Raster raster)
    {
        if (!_entries.TryGetValue(raster, out var entry))
        {
            _entries[raster] = entry = new Entry();
            Faults.Guard(static job => job.Entry.Texture = Upload(job.Raster), (Entry: entry, Raster: raster));
            _bytes += BytesOf(raster);
            Rasterised++;
        }

        entry.LastUsed = _frame;
        return entry.Texture.Id;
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
    }

    private static long BytesOf(in Raster raster) => 4L * raster.Width * raster.Height;

    private static unsafe Texture2D Upload(Raster raster)
    {
        using var bitmap = raster.Render();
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
