using SkiaSharp;
using Valquor.Content.Levels;
using Valquor.Game.Managers;

namespace Valquor.Content.Tests;

/// <summary>Each chapter of the campaign is told apart on the map: its section wears its own setting and its boss a face of his own.</summary>
public class MapPictureTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    [Fact]
    public void Every_chapter_has_a_map_section_and_a_boss_picture_unlike_any_other()
    {
        var entries = LevelCatalogue.Entries();
        var sections = entries.Where(entry => entry.mapBackgroundIndex < 100).Select(entry => entry.mapBackgroundIndex).Distinct().ToList();
        var bosses = entries.Where(entry => entry.bossType == LevelBossType.Boss).Select(entry => entry.BossName.ToString()).ToList();
        Assert.Equal(10, sections.Count);
        Assert.Equal(10, bosses.Distinct().Count());

        // The ground of a section and the face's rim of a boss, away from the shapes drawn over them.
        var grounds = sections.Select(index => Sample($"Map Backgrounds/MapBackground_{index}", new SKPointI(2, 2))).ToList();
        var faces = bosses.Select(boss => Sample("Boss/Mapwiev/" + boss, new SKPointI(64, 14))).ToList();

        Assert.Equal(grounds.Count, grounds.Distinct().Count());
        Assert.Equal(faces.Count, faces.Distinct().Count());
    }

    private static SKColor Sample(string path, SKPointI at)
    {
        var sprite = Resources.Load<Sprite>(path);
        Assert.NotNull(sprite);
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            sprite.Paint(canvas, sprite.Size);
        }

        return bitmap.GetPixel(at.X, at.Y);
    }
}
