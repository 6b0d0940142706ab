/*
 * Builds a grid of twelve coloured squares and twelve words and checks the pixel at the middle of
 * each square, once shown directly and twice after preparation while hidden. Grid returns the root
 * together with its check, which captures the window, so a test decides how many frames pass
 * between the two. The window's running count of rasterised pictures shows whether preparation did
 * the work and whether any of it was done twice.
 */
namespace Valquor.Desktop.Tests;

/// <summary>A screen that shows many pictures and texts for the first time in one frame, as a long list does, read back in pixels.</summary>
public sealed class ScreenDrawingTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written: the display has to exist before the window opens on
    /// it. Dispose goes the other way, closing the window while its server still runs.
    /// </summary>
    private readonly VirtualDisplay _display = new();
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly GameWindow _window = GameWindow.Open(new WindowOptions { Size = (450, 800) });

    [Fact]
    public void PicturesAndTextsPaintedSideBySideEachLandWhereTheyBelong()
    {
        var (root, check) = Grid();
        _host.Step();
        check();
    }

    [Fact]
    public void AHiddenScreenPreparedAheadIsPaintedAndUploadedBeforeItShowsAndShowsTheSame()
    {
        var (root, check) = Grid();
        // Hidden before the first step, so that only the preparation can paint it.
        root.SceneObject.SetActive(false);
        var before = _window.PicturesRasterised;
        UiPreparation.Prepare(root);
        // Preparation may spread over many frames, so the loop runs until 24 new pictures, one for
        // each square and each word, or gives up after 3000 frames.
        for (var frame = 0; frame < 3000 && _window.PicturesRasterised < before + 24; frame++)
        {
            _host.Step();
            _window.Draw();
        }

        Assert.Equal(before + 24, _window.PicturesRasterised);
        root.SceneObject.SetActive(true);
        _host.Step();
        check();
        // The count has not moved since before the grid was shown, so showing it painted nothing
        // anew.
        Assert.Equal(before + 24, _window.PicturesRasterised);
    }

    [Fact]
    public void AScreenShownWhilePaintedAheadTakesEachPictureOnce()
    {
        var (root, check) = Grid();
        root.SceneObject.SetActive(false);
        var before = _window.PicturesRasterised;
        UiPreparation.Prepare(root);
        _host.Step();
        _window.Draw();
        root.SceneObject.SetActive(true);
        _host.Step();
        check();
        // However many pictures the one prepared frame painted, showing the grid adds just the
        // rest: fewer than 24 means one is missing, more means one was painted twice.
        Assert.Equal(before + 24, _window.PicturesRasterised);
    }

    /// <summary>
    /// A grid of squares, each its own colour and each with its own word, all new to the window in the same frame, and the check
    /// that each lands where it belongs.
    /// </summary>
    private (RectTransform Root, Action Check) Grid()
    {
        var root = RectTransform.Create("Grid", Canvas.Create("Screen").SceneObject);
        root.Stretch();
        // Neighbours in the list differ by 17 in red and 15 in green, well past the comparer's
        // tolerance of 6, so a swapped square fails.
        var colours = Enumerable.Range(0, 12).Select(i => (R: 40 + (17 * i), G: 230 - (15 * i), B: i % 2 == 0 ? 60 : 200)).ToArray();
        var middles = new List<Vector2>();
        for (var i = 0; i < colours.Length; i++)
        {
            var (x, y) = (-375 + 250 * (i % 4), 600 - 400 * (i / 4));
            var hex = $"#{colours[i].R:X2}{colours[i].G:X2}{colours[i].B:X2}";
            var square = Box(root, 200, 200, x, y);
            square.SceneObject.Add<Image>(image => image.Sprite = Sprite.FromSvg(
                "Square" + i, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="{hex}"/></svg>"""));
            Box(root, 200, 80, x, y - 150).SceneObject.Add<Label>(label => label.Text = "Row " + i);
            // Box places from the centre of a screen of 1125 by 2000 units, while the check counts
            // from the bottom left. Square 0, at (-375, 600), has its middle at (187.5, 1600).
            middles.Add(new Vector2(562.5f + x, 1000 + y));
        }

        return (root, Check);

        void Check()
        {
            using var picture = _window.Capture();
            var area = _window.Area;
            for (var i = 0; i < colours.Length; i++)
            {
                // Pixel rows count from the top, hence the flip. In an area of 450 by 800 at the
                // origin, (187.5, 1600) is read at pixel (75, 160).
                var pixel = picture.GetPixel((int)(area.X + middles[i].X / 1125 * area.Width), (int)(area.Y + (1 - middles[i].Y / 2000) * area.Height));
                Assert.Equal(colours[i], (pixel.Red, pixel.Green, pixel.Blue), new ColourComparer());
            }
        }
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }

    private static RectTransform Box(RectTransform parent, float width, float height, float x, float y)
    {
        var rect = RectTransform.Create("Box", parent.SceneObject);
        rect.Place(new(0.5f), new(0.5f), new(0.5f), new(x, y), new(width, height));
        return rect;
    }

    private sealed class ColourComparer : IEqualityComparer<(int R, int G, int B)>
    {
        public bool Equals((int R, int G, int B) a, (int R, int G, int B) b) =>
            Math.Abs(a.R - b.R) <= 6 && Math.Abs(a.G - b.G) <= 6 && Math.Abs(a.B - b.B) <= 6;

        /// <summary>
        /// Colours within the tolerance count as equal and must share a hash, which only a constant
        /// can promise.
        /// </summary>
        public int GetHashCode((int R, int G, int B) colour) => 0;
    }
}
