using Valquor.Game;
using Valquor.Game.ZarnikGame.TextThrow;

namespace Valquor.Content;

public static partial class GameScreens
{
    /// <summary>
    /// The hit texts, pictures and loot badges that fly over the screen, in a layer of their own over the HUD, and a layer over every
    /// screen for the texts that answer a tap on one.
    /// </summary>
    private static void BuildThrower(RectTransform root)
    {
        var layer = root.Group("Thrown");
        Canvas.AddTo(layer, Layer.Hud + 50);
        var overScreens = root.Group("ThrownOverScreens");
        Canvas.AddTo(overScreens, Layer.PausingPopup + 800);
        layer.Add<UiThrower>(thrower =>
        {
            thrower.Root = layer.SceneObject;
            thrower.OverScreensRoot = overScreens.SceneObject;
            thrower.ThrowableTextUi = _thrownText;
            thrower.ThrowableImageUi = _thrownPicture;
            thrower.ThrowableLootUi = _thrownLoot;
            (thrower.HeadShot, thrower.DoubleKill) = (Icons.Get("ui/head-shot"), Icons.Get("ui/double-kill"));
            (thrower.ArmShoot, thrower.ChestShoot, thrower.LegShoot) = (Icons.Get("ui/arm-hit"), Icons.Get("ui/chest-hit"), Icons.Get("ui/leg-hit"));
        });
    }

    /// <summary>The flash behind a prize, over every screen but the cover.</summary>
    private static void BuildShines(RectTransform root)
    {
        var layer = root.Group("Shines");
        Canvas.AddTo(layer, Layer.PausingPopup + 900);
        layer.Add<UIEffects>(effects => effects.ShinePrefab = UiTemplate.Plain("Shine", shine => shine.Size(240).Rays(240).Fill()));
    }

    private static readonly Template<ThrowableText> _thrownText = UiTemplate.Of("ThrownText", text =>
    {
        // Wide and two lines high: a sentence thrown from a screen's button stays at a size that is read in passing.
        text.Size(1000, 200);
        var label = text.Text("", 72).Fill();
        return text.Add<ThrowableText>(thrown => thrown.Text = label);
    });

    private static readonly Template<ThrowableImage> _thrownPicture = UiTemplate.Of("ThrownPicture", picture =>
    {
        picture.Size(220);
        var image = picture.Icon(null, 220);
        return picture.Add<ThrowableImage>(thrown => thrown.Image = image);
    });

    private static readonly Template<ThrowableLoot> _thrownLoot = UiTemplate.Of("ThrownLoot", loot =>
    {
        loot.Size(260, 100);
        var badge = loot.Rounded(Palette.Well, 44, 5).Fill();
        var icon = badge.Icon(null, 90).Left(-6);
        var amount = badge.Text("", 54).Tint(Palette.Gold).OneLine().Fill(90, 0, 16, 0);
        return loot.Add<ThrowableLoot>(thrown => (thrown.Image, thrown.Text) = (icon, amount));
    });
}
