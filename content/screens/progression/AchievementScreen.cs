/*
 * Builds the achievements popup and wires its parts into the fields of the view and of the row
 * boxes. BuildAchievements makes the frame and an empty scrolling list, then hands
 * BuildAchievementRow to the view as a template, so no row is built there. Each row starts blank,
 * with empty texts and no medal picture, for its box to fill in. PrepareMedals works apart from
 * both, at the load phase named in its attribute.
 */
using Valquor.Game;
using Valquor.Game.Views;
using Valquor.Game.ZarnikGame;

namespace Valquor.Content;

/// <summary>The achievements: one row each, with its awards, its progress and the collect, plain or doubled by a video.</summary>
public static partial class GameScreens
{
    /// <summary>
    /// Sets how many entries each row's icon and number lists get; the same index in both is the
    /// same award.
    /// </summary>
    private const int AwardSlots = 3;

    /// <summary>The medals are parsed at launch on a worker thread, so that the screen's first opening does not stall on nine at once.</summary>
    [LoadHook(LoadPhase.Earliest)]
    private static void PrepareMedals() =>
        Sprite.PrepareInBackground([.. Enum.GetValues<AchievementType>().Select(type => Resources.Expect<Sprite>(AchievementBox.BadgePath(type))).OfType<Sprite>()]);

    private static AchievementViewModel BuildAchievements(RectTransform root)
    {
        var view = root.Add<AchievementView>();
        var popup = GamePopup(root, view, T("ACHIEVEMENTS"), 1040, 1640, Layer.Popup, Tone.Reward);
        view.closeButton = popup.Close.Named("closeButton");
        var scroll = popup.Body.ScrollList(20, 10).Named("Achievements");
        view.scrollRect = scroll;
        view.layoutGroup = scroll.Content;
        view.achievementBoxPrefab = UiTemplate.Of("Achievement", BuildAchievementRow);
        return root.Add<AchievementViewModel>(model => model.view = view);
    }

    private static AchievementBox BuildAchievementRow(RectTransform root)
    {
        root.Height(250);
        var box = root.Add<AchievementBox>();
        root.Plate(Tone.Quiet).Named("Background");
        box.Badge = root.Icon(null, 124).TopLeft(18, 20).Named("Badge");
        box.Header = root.Text("", 44).Aligned(Align.Left).OneLine().Fill(150, 26, 300, 170);
        box.slider = root.Bar(Tone.Reward, 0, 500, 54).TopLeft(150, 100);
        box.Remaining = box.slider.Label!;
        // Three slots of 170 and two gaps of 16 take 542 of the 560 units, so a fourth slot would
        // not fit.
        var awards = root.Row(16, Align.Left).Size(560, 70).BottomLeft(150, 22);
        for (var i = 0; i < AwardSlots; i++)
        {
            var award = awards.Row(6, Align.Left).Size(170, 70);
            box.AchievementIcons.Add(award.Icon(null, 60));
            box.AchievementNumbers.Add(award.Text("", 40).Aligned(Align.Left).OneLine().Tint(Palette.Gold).Size(100, 60));
        }

        // Each box holds a live button and its disabled twin in the same place, so swapping them
        // does not shift the column.
        var buttons = root.Column(14).Size(250, 210).Right(20);
        var collect = buttons.Box(250, 96, "Collect");
        box.collectButton = collect.Button(T("COLLECT"), Tone.Go, null, 38).Size(250, 96).Named("collectButton");
        box.DisabledCollect = collect.Button(T("COLLECT"), Tone.Quiet, null, 38).Size(250, 96).Named("DisabledCollect")
            .With(button => button.Interactable = false).SceneObject;
        var doubled = buttons.Box(250, 96, "Double");
        box.X2Button = doubled.VideoButton("x2", 40).Size(250, 96).Named("X2Button");
        box.DisabledX2 = doubled.Button("x2", Tone.Quiet, "video", 40).Size(250, 96).Named("DisabledX2")
            .With(button => button.Interactable = false).SceneObject;
        box.LoopScale = collect.SceneObject.Add<LoopScale>(loop => (loop.Scale, loop.Duration) = (new Vector3(1.06f), 0.45f));
        box.Shadow = root.Rounded(Color.Black with { A = 0.22f }, Shapes.Radius).Named("Shadow").SceneObject;
        box.Shadow.MoveToBack();
        // Sent back after the shadow, so the plate ends up behind it; the other way round the
        // plate would hide the shadow. First throws if no child bears the name given above.
        root.SceneObject.Children.First(child => child.Name == "Background").MoveToBack();
        box.notificationIcon = root.Badge("!").Face.SceneObject;
        return box.WithClicks();
    }
}
