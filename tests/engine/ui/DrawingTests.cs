/*
 * Checks what the UI hands to the renderer: quads with their corners, and the rasters they are
 * painted from. A test builds boxes on the stage's canvas, calls Draw to step the host and collect
 * the quads, then compares areas, counts or rendered pixels. The canvas is 1125 by 2000 units and
 * is drawn at 450 by 800 pixels, so one unit is 0.4 pixels in the expected numbers. Pictures
 * prepared before they are seen come out in the draw list's Ahead instead of its Quads, and must
 * equal the rasters drawn later.
 */
using static Valquor.Engine.Tests.UiStage;

namespace Valquor.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// The path fills just the upper half of the 40 by 40 view, so a test can look at one painted
    /// and one clear point.
    /// </summary>
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><path d="M0 0H40V20H0Z" fill="#F00"/></svg>""";

    private readonly UiStage _stage = new();

    /// <summary>Without a host that draws, nothing steps the preparation: a screen gone meanwhile must not be held by it.</summary>
    [Fact]
    public void A_screen_destroyed_while_it_waits_to_be_prepared_is_let_go_at_the_next_preparation()
    {
        var gone = Box(_stage.Root, 100, 100);
        gone.SceneObject.SetActive(false);
        UiPreparation.Prepare(gone);
        gone.SceneObject.Destroy();
        _stage.Host.Step();
        // Stepping the host does not advance the preparation; building a draw list does. So the
        // destroyed screen is still listed here, and it is the next Prepare that drops it.
        Assert.True(UiPreparation.IsWaiting(gone));

        var next = Box(_stage.Root, 100, 100);
        next.SceneObject.SetActive(false);
        UiPreparation.Prepare(next);
        Assert.False(UiPreparation.IsWaiting(gone));
        Assert.True(UiPreparation.IsWaiting(next));
    }

    [Fact]
    public void Pictures_are_rasterised_at_their_size_on_screen_and_not_again_while_they_fade_move_or_pop_in()
    {
        var panel = Box(_stage.Root, 200, 200);
        var fade = panel.SceneObject.Add<FadeGroup>();
        panel.SceneObject.Add<Image>(image => image.Sprite = Sprite.FromSvg("Square", Square));
        Box(panel, 200, 60).SceneObject.Add<Label>(label => label.Text = "Hello");

        var rasters = new HashSet<Raster>();
        // The panel grows to full size over eight frames while it fades and drifts. A raster keyed
        // by the momentary scale would give a new one in each of those frames; two in total means
        // one for the picture and one for the label.
        for (var frame = 1; frame <= 30; frame++)
        {
            panel.LocalScale = new Vector3(MathF.Min(1, frame / 8f));
            panel.AnchoredPosition += new Vector2(1.3f);
            fade.Alpha = frame / 30f;
            rasters.UnionWith(_stage.Draw().Select(quad => quad.Raster!.Value));
        }

        Assert.Equal(2, rasters.Count);
        var picture = _stage.Draw()[0];
        using var pixels = picture.Raster!.Value.Render();
        // 200 units are 80 pixels, and the picture's painted half ends after row 39, so row 40
        // must be fully clear. A raster made at another size would put that edge elsewhere.
        Assert.Equal((80, 255, 0), (pixels.Width, pixels.GetPixel(79, 39).Red, pixels.GetPixel(79, 40).Alpha));
        // The panel has drifted 39 units, which is 15.6 pixels, so without snapping the corner
        // would lie between two pixels and the picture would blur.
        Assert.Equal(MathF.Round(picture.Corners[0].X), picture.Corners[0].X, 0.001f);
    }

    [Fact]
    public void Pictures_prepared_on_a_worker_paint_as_those_parsed_when_drawn_and_a_broken_one_still_fails_when_drawn()
    {
        const string Words = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><text x="4" y="30" font-size="30">Ab</text></svg>""";
        // Separate sprites with the same content give the worker and this thread many chances to
        // meet on a picture, and all have one expected result.
        var prepared = Enumerable.Range(0, 24).Select(i => Sprite.FromSvg($"Words{i}", Words)).ToArray();
        var broken = Sprite.FromSvg("Broken", """<svg viewBox="0 0 40 40"><path d="M0 0H40""");
        var work = Sprite.PrepareInBackground([.. prepared, broken]);

        // The drawing thread may reach a picture while the worker is still parsing it: both must give the same picture.
        var drawnMeanwhile = prepared.Select(sprite => PixelsOf(sprite)).ToArray();
        // Waited for on this thread, so that nothing depends on where an awaited continuation would run.
        Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, TimeSpan.FromSeconds(30)), "The worker never finished preparing the pictures.");
        var plain = PixelsOf(Sprite.FromSvg("Plain", Words));
        // Rules out that the comparison below passes because both sides are blank.
        Assert.Contains(plain, pixel => pixel.Alpha > 0);
        Assert.All(drawnMeanwhile, pixels => Assert.Equal(plain, pixels));
        // Preparing the broken picture must not swallow its error: drawing it still throws.
        Assert.ThrowsAny<Exception>(() => PixelsOf(broken));

        // Renders at a fixed 40 by 40 so that results compare pixel by pixel. The colours are read
        // out before the bitmap is disposed.
        static SkiaSharp.SKColor[] PixelsOf(Sprite sprite)
        {
            using var bitmap = new Raster(sprite, sprite.Size, 40, 40, false).Render();
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void A_whitened_picture_is_white_where_the_picture_is_painted_and_clear_where_it_is_not()
    {
        using var bitmap = new Raster(Sprite.FromSvg("Half", Square).Whitened, new Vector2(40, 40), 40, 40, false).Render();
        Assert.Equal(SkiaSharp.SKColors.White, bitmap.GetPixel(20, 10));
        Assert.Equal(0, bitmap.GetPixel(20, 30).Alpha);
    }

    [Fact]
    public void A_hidden_screen_prepared_ahead_hands_over_the_very_pictures_that_showing_it_draws_a_few_visuals_a_frame()
    {
        var screen = Box(_stage.Root, 600, 1400);
        screen.SceneObject.SetActive(false);
        var column = Box(screen, 500, 10).SceneObject.Add<StackLayout>(layout =>
            (layout.Vertical, layout.StretchesChildren, layout.FitsContent) = (true, true, true));
        var square = Sprite.FromSvg("Square", Square);
        // Sixteen rows of 80 need 1280 units, so the column fits in the 1400 high screen and no
        // row is left out of the counts below.
        for (var i = 0; i < 16; i++)
        {
            // Until the column is arranged a row is 100 wide, and its words would wrap and shrink.
            var row = Box(column, 100, 80);
            row.SceneObject.Add<Image>(image => image.Sprite = square);
            var words = RectTransform.Create("Words", row.SceneObject);
            words.Stretch();
            words.SceneObject.Add<Label>(label => label.Text = $"Row number {i} of the column");
        }

        // This label is inactive itself, not just through its screen. It must be neither prepared
        // nor drawn, or the count of 17 would be off.
        Box(screen, 300, 100).SceneObject.Add<Label>(label => label.Text = "Not shown yet").SceneObject.SetActive(false);

        UiPreparation.Prepare(screen);
        var ahead = new HashSet<Raster>();
        var frames = 0;
        // Build advances the preparation by a limited number of visuals, so it is called once a
        // frame until the screen is done. The bound of 100 ends the loop should the preparation
        // never finish.
        while (UiPreparation.IsWaiting(screen) && frames < 100)
        {
            _stage.Host.Step();
            var list = new UiDrawList();
            list.Build(450, 800);
            // The screen is still hidden, so nothing may be painted while its rasters are handed
            // over.
            Assert.Equal(0, list.Quads.Length);
            ahead.UnionWith(list.Ahead.ToArray());
            frames++;
        }

        Assert.Equal(2, frames);
        screen.SceneObject.SetActive(true);
        var shown = _stage.Draw().Select(quad => quad.Raster!.Value).ToHashSet();
        // Sixteen labels with different words give sixteen rasters, and the sixteen squares share
        // one because sprite and size are the same.
        Assert.Equal(17, shown.Count);
        Assert.Equal(shown, ahead);
    }

    [Fact]
    public void A_picture_kept_clear_until_it_flashes_in_is_handed_over_ahead_with_the_very_raster_its_showing_draws()
    {
        var flash = Box(_stage.Root, 1125, 2000).SceneObject.Add<Image>(image =>
            (image.Sprite, image.Color) = (Sprite.FromSvg("Square", Square), Color.White with { A = 0 }));
        var list = new UiDrawList();
        list.Build(450, 800);
        Assert.Equal(0, list.Quads.Length);
        var ahead = Assert.Single(list.Ahead.ToArray());

        flash.Color = Color.White with { A = 0.7f };
        // The raster must not depend on the image's alpha; otherwise the one prepared while clear
        // would be useless at the moment of the flash.
        Assert.Equal(ahead, Assert.Single(_stage.Draw()).Raster);
        // The same list is built again: Build starts afresh, and a picture that is now painted is
        // no longer announced ahead.
        list.Build(450, 800);
        Assert.Empty(list.Ahead.ToArray());

        // Under a screen faded out as a whole, nothing is painted for it.
        flash.Color = Color.White with { A = 0 };
        flash.SceneObject.Add<FadeGroup>(group => group.Alpha = 0);
        list.Build(450, 800);
        Assert.Empty(list.Ahead.ToArray());
    }

    [Fact]
    public void Fills_cover_their_share_and_nine_slice_keeps_its_corners()
    {
        var image = Box(_stage.Root, 500, 250).SceneObject.Add<Image>(image => image.FillAmount = 0.25f);
        foreach (var mode in Enum.GetValues<FillMode>())
        {
            image.FillMode = mode;
            // The box is 200 by 100 pixels when drawn, so a quarter is 5000. Summing the areas
            // lets a fill mode use several quads.
            Assert.Equal(200 * 100 / 4, _stage.Draw().Sum(Area), 1f);
        }

        (image.FillAmount, image.Sprite) = (1, Sprite.FromSvg("Square", Square, border: 10));
        var slices = _stage.Draw();
        // A border of 10 units is 4 pixels, so the first corner slice covers 4 by 4, however far
        // the middle slices are stretched.
        Assert.Equal((9, 4 * 4), (slices.Length, Area(slices[0])));
    }

    [Fact]
    public void An_opaque_screen_hides_what_is_behind_it_and_a_dim_only_covers_it()
    {
        Box(_stage.Root, 200, 60).SceneObject.Add<Label>(label => label.Text = "Behind");
        var sheet = Sheet(Box(_stage.Root, 1125, 2000));
        // The sheet covers the whole canvas and is opaque, so the label behind it gives no quad
        // and is not reported as a text. Once the sheet lets light through, both are drawn and the
        // label is reported as covered.
        Assert.Single(_stage.Draw());
        Assert.Empty(UiQuery.Texts());

        sheet.Alpha = 0.7f;
        Assert.Equal(2, _stage.Draw().Length);
        Assert.True(Assert.Single(UiQuery.Texts()).Covered);
    }

    [Fact]
    public void A_button_swells_when_hovered_squeezes_when_pressed_and_dulls_when_disabled()
    {
        var button = Control<Button>(Box(_stage.Root, 250, 250));
        button.Image!.Sprite = Sprite.FromSvg("Square", Square);
        // Runs 0.2 s so that the button's change of size is over before it is measured. Rounding
        // removes float noise, because the disabled size is compared exactly. At rest 250 units
        // are 100 pixels.
        float Settled()
        {
            _stage.Host.Run(0.2f);
            return MathF.Round(_stage.Draw().Sum(Area));
        }

        _stage.Host.Move(Middle + Vector2.One);
        Assert.True(Settled() > 100 * 100);
        _stage.Host.Press(Middle);
        Assert.True(Settled() < 100 * 100);
        button.Interactable = false;
        Assert.Equal(100 * 100, Settled());
        Assert.True(_stage.Draw()[0].Raster!.Value.Dull);
    }

    [Fact]
    public void A_canvas_in_the_world_shrinks_with_distance_and_vanishes_behind_the_camera()
    {
        new SceneObject("Camera").Add<Camera>();
        var bar = Canvas.CreateInWorld("Bar", null, new Vector2(100, 20));
        bar.SceneObject.Add<Image>();
        float AreaAt(float distance)
        {
            bar.Transform.Position = new Vector3(0, 0, distance);
            return _stage.Draw().Sum(Area);
        }

        // Twice the distance halves both width and height, so the area falls to a quarter.
        Assert.Equal(4, AreaAt(10) / AreaAt(20), 0.01f);
        Assert.Equal(0, AreaAt(-10));
    }

    /// <summary>
    /// Half the cross product of the two diagonals, which also holds for a turned or skewed quad.
    /// For a 4 by 4 square the diagonals are (4, 4) and (-4, 4), giving 32 / 2 = 16. Abs makes the
    /// winding of the corners irrelevant.
    /// </summary>
    private static float Area(UiQuad quad)
    {
        var (one, other) = (quad.Corners[2] - quad.Corners[0], quad.Corners[3] - quad.Corners[1]);
        return MathF.Abs(one.X * other.Y - one.Y * other.X) / 2;
    }
}
