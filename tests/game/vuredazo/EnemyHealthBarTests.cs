/*
 * Wounds one soldier for half his health with a real shot and reads the bar twice: 0.15 s later,
 * while the white trail still stands full, and 0.8 s after that, when it has shrunk to the bar's
 * own value.
 */
using static Valquor.Game.Tests.Vuredazo.ShootingWorld;

namespace Valquor.Game.Tests.Vuredazo;

public class EnemyHealthBarTests
{
    /// <summary>A wound shows at once in the bar, and a white trail over the track shrinks after it a moment later.</summary>
    [Fact]
    public void AWoundLeavesAWhiteTrailBetweenTheTrackAndTheFillThatShrinksAfterIt()
    {
        var host = Launch();
        var soldier = Soldier(host, 18);
        var health = soldier.Require<DamageManager>();
        var chest = soldier.Require<Ragdoll>()[BodyPart.Chest].Collider.Bounds.Center;
        Fire(chest, health.hp / 2);
        host.Run(0.15f);

        var bar = health.healthBar!;
        var trail = health.whiteBar!;
        var track = bar.SceneObject;
        Assert.Equal(0.5f, bar.Value, 0.02f);
        Assert.Same(track, trail.SceneObject.Parent);
        // The lower sibling index is drawn first, so the fill covers the trail and only the lost
        // half of the bar shows white.
        Assert.True(trail.SceneObject.SiblingIndex < bar.Fill!.SceneObject.SiblingIndex, "The trail is drawn over the fill.");
        Assert.True(trail.IsActiveAndEnabled);
        Assert.Equal(1, trail.FillAmount);
        using (var picture = new Raster(trail.Sprite!, trail.Sprite!.Size, 40, 20, false).Render())
            Assert.Equal(SkiaSharp.SKColors.White, picture.GetPixel(20, 10));

        host.Run(0.8f);
        Assert.Equal(bar.Value, trail.FillAmount, 0.01f);
    }
}
