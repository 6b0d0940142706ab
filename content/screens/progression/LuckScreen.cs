/*
 * Builds the lucky spin popup: a ring of eight reward slots around a centre picture, a spin button
 * with two faces, and a win panel that starts hidden. BuildLuck fills three lists in
 * VuvazusLuckView with one entry a slot, so one index finds a slot's icon, light and count. The
 * view model is added last, once the view is complete. RegisterLuck also registers the background
 * sprites under names taken from an enum, so renaming an enum member changes its resource path.
 */
using Valquor.Game;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The lucky spin: eight slots in a ring around the player's character, the spin button, and the win panel.</summary>
public static partial class GameScreens
{
    /// <summary>Grid cells of the ring in slot order, clockwise from the top left.</summary>
    private static readonly (int Column, int Row)[] _ringCells = [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2), (1, 2), (0, 2), (0, 1)];

    [LoadHook(LoadPhase.Content)]
    private static void RegisterLuck()
    {
        Register(BuildLuck);
        // Enum.GetNames sorts by value, so the values decide which drawing a name gets: the first
        // name takes avatar drawing 3, the second 4. The sprite is drawn when the registered
        // function runs, not here.
        foreach (var (name, index) in Enum.GetNames<VuvazusLuckEnums.SelectedCharacterBackground>().Select((name, index) => (name, index)))
            Resources.Register("VuvazusLuck/" + name, () => Sprite.FromSvg("VuvazusLuck/" + name, LeaderboardContent.AvatarSvg(index + 3)));
    }

    private static VuvazusLuckViewModel BuildLuck(RectTransform root)
    {
        var view = root.Add<VuvazusLuckView>();
        var popup = GamePopup(root, view, T("VUVAZU'S LUCK"), 1000, 1500, Layer.Popup + 20, Tone.Premium);
        view.closeButton = popup.Close.Named("closeButton");
        view.panel = popup.Panel.Rect;
        view.headerBG = popup.Title.Rect;
        var body = popup.Body;
        var ring = body.Group("Ring").Size(900, 900).Top(20);
        const float Cell = 290;
        for (var i = 0; i < _ringCells.Length; i++)
        {
            // Offsets count from the ring's centre with y upwards. Slot 0 at cell (0, 0) lands at
            // (-290, 290), the top left, and slot 4 at cell (2, 2) lands at (290, -290). Cell (1,
            // 1) is not in the table, which leaves the middle free for the centre group.
            var (column, row) = _ringCells[i];
            var slot = ring.Group("Slot" + i).Size(Cell - 16).At((column - 1) * Cell, (1 - row) * Cell);
            // Added before the well and 12 units larger on every side, the light shows as a gold
            // rim around the slot.
            var light = slot.Rounded(Palette.Gold, 40).Fill(-12).Named("HighLighter");
            slot.Rounded(Palette.Well, 34, 6).Fill();
            var icon = slot.Picture(null).Size(150).Top(28);
            icon.PreserveAspect = true;
            var count = slot.Text("", TextSize.Label).OneLine().Height(60).Bottom(20);
            light.SceneObject.SetActive(false);
            // The three lists must grow together and in ring order, because position i in each of
            // them means slot i.
            view.icons.Add(icon);
            view.highLighters.Add(light.SceneObject);
            view.rewardCounts.Add(count);
        }

        var centre = ring.Group("Centre").Size(Cell - 16);
        centre.Glow(Tone.Premium.Top, 420);
        centre.Icon("ui/clover", 190);
        view.foregroundImage = centre.Picture(null).Size(250).Named("foregroundImage");
        view.foregroundImage.PreserveAspect = true;

        view.startButton = body.Button("", Tone.Go).Size(560, 160).Bottom(110).Named("startButton");
        // Both faces fill the same button and would cover each other, so the view keeps each as
        // its own object to show one at a time.
        view.startButtonDefaultImage = view.startButton.Group("Free").With(face => face.Text(T("SPIN"), TextSize.Title).OneLine().Fill(20, 20)).SceneObject;
        view.startButtonRewardedImage = view.startButton.Group("Video").With(face =>
        {
            // The icon ends at 50 + 90 = 140, and the text's left margin of 150 keeps clear of it.
            face.Icon("video", 90).Left(50);
            face.Text(T("SPIN"), TextSize.Title).OneLine().Fill(150, 20, 20, 20);
        }).SceneObject;
        view.remainingtext = body.Caption("", TextSize.Caption).OneLine().Bottom(40).Named("remainingtext");
        view.shakeSound = Sfx.Tick;
        view.wonSound = Sfx.Reward;

        // The win panel hangs on the popup's content rather than its body, and its blocking
        // backdrop comes first, so it dims and shields the ring while the box and buttons stay in
        // front.
        var won = popup.Content.Group("WonPanel");
        view.wonPanelBackdrop = won.Solid(Color.Black with { A = 0.78f }).Blocking();
        // The panel pops in; its buttons wait still below it, so that a tap at once lands where the finger is.
        var box = won.Group("Container").Size(860, 640).At(0, 190);
        box.Panel().Fill();
        box.Rays(900).Top(-140);
        box.Ribbon(T("YOU WON!"), Tone.Reward).Top(-60);
        view.wonPanelIcon = box.Picture(null).Size(260).Top(130);
        view.wonPanelIcon.PreserveAspect = true;
        view.wonPanelCount = box.Headline("").OneLine().Top(405);
        // The box reaches down to 190 - 320 = -130 and this button up to -250 + 75 = -175, which
        // leaves 45 units between them.
        view.wonPanelX2WithAd = won.VideoButton(T("CLAIM x2")).Size(560, 150).At(0, -250).Named("wonPanelX2WithAd");
        view.wonPanelCollectButton = won.TextButton(T("Continue")).Size(420, 110).At(0, -410).Named("wonPanelCollectButton");
        view.wonPanelContainer = box;
        view.wonPanel = won.SceneObject;
        won.SceneObject.SetActive(false);
        return root.Add<VuvazusLuckViewModel>(model => model.view = view);
    }
}
