using Valquor.Game;
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.Managers;

namespace Valquor.Content;

/// <summary>
/// The hint panels of the first levels and of the map's features, registered where the tutorial manager finds them: the level
/// tutorials by the 0-based level at which they are made, the map tutorials by their kind with the level at which they show.
/// </summary>
public static class TutorialScreens
{
    private static readonly Color _shade = new(0.03f, 0.05f, 0.1f, 0.72f);

    private static string T(string key) => GameTexts.Table[key];

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(TutorialManager.LevelFolder + "0", UiTemplate.Of("Tutorial1", BuildFirstLesson));
        Resources.Register(TutorialManager.LevelFolder + "1", UiTemplate.Of("Tutorial2", BuildWeaponLesson));
        // The bow lesson comes last: once it is over, no level lesson is made any more.
        Resources.Register(TutorialManager.LevelFolder + "2", UiTemplate.Of("ArcherTutorial", BuildBowLesson));
        // One a level, so that none hides another, and none on a lucky-spin level, whose spin comes before the map is shown and so
        // never lets a lesson start. The battle pass comes last, since it waits a level at a time for a reward and would otherwise
        // fall on the level of the next one.
        Map(MapViewTutorialType.Achievements, 3, "TUTORIAL_ACHIEVEMENTS", root => root.Add<AchievementsTutorial>());
        Map(MapViewTutorialType.DailyRewards, 4, "TUTORIAL_DAILY_REWARDS", root => root.Add<DailyRewardsTutorial>());
        Map(MapViewTutorialType.Leaderboard, 6, "TUTORIAL_LEADERBOARD", root => root.Add<LeaderBoardTutorial>());
        Map(MapViewTutorialType.BattlePass, 7, "TUTORIAL_BATTLE_PASS", root => root.Add<BattlePassTutorial>());
    }

    /// <summary>Over the popups, so that the path hint's hand shows over the path buttons; it stops no pointer itself.</summary>
    private const int HintLayer = GameScreens.Layer.Popup + 500;

    private static Tutorial1 BuildFirstLesson(RectTransform root)
    {
        Canvas.AddTo(root, HintLayer);
        root.Fill();
        // The path popup says what to do; its hint is the hand that swings between the two buttons.
        var choose = Panel(root, "ChooseYourPath");
        choose.Group("Pointing").Size(10).Floating();
        choose.Group("SwingFrom").Size(10).Floating();
        choose.Group("SwingTo").Size(10).Floating();
        // The hand swings between the two path buttons and shows with the path hint.
        var hand = choose.Icon("enemies/hand", 170).Named("Hand").Floating();

        var look = Panel(root, "DragToLookAround");
        Hint(look, T("TUTORIAL_LOOK_AROUND"), "enemies/mouse").At(0, 150);

        var aim = Panel(root, "HoldToAim");
        // Placed on the scope button when the hint shows: the words above it, the hand pointing up at it from below.
        Hint(aim, T("TUTORIAL_HOLD_TO_AIM"), null).Size(760, 150).Floating().Pivot = new Vector2(0.5f, -0.2f);
        aim.Icon("enemies/hand", 150).Floating().Rect.Pivot = new Vector2(0.3f, 0.45f);

        var find = Panel(root, "FindTheEnemy");
        Hint(find, T("TUTORIAL_FIND_ENEMY"), "crosshair").Top(360);
        var release = Panel(root, "ReleaseToShoot");
        Hint(release, T("TUTORIAL_RELEASE"), "enemies/mouse").Top(360);

        return root.Add<Tutorial1>(lesson =>
        {
            lesson.Pointer = hand.Rect;
            (lesson.SelectPath, lesson.SwipeToLookAround, lesson.HoldToTakeAim) = (choose, look, aim);
            (lesson.FindEnemy, lesson.ReleaseToShoot) = (find, release);
        });
    }

    private static Tutorial2 BuildWeaponLesson(RectTransform root)
    {
        Canvas.AddTo(root, HintLayer);
        root.Fill();
        RectTransform Blocker(string name) => root.Solid(_shade).Named(name).Blocking().Rect.Size(1125, 2000).Floating().With(block =>
            block.SceneObject.SetActive(false));
        var (top, bottom, left, right) = (Blocker("BlockerTop"), Blocker("BlockerBottom"), Blocker("BlockerLeft"), Blocker("BlockerRight"));
        (top.Pivot, bottom.Pivot, left.Pivot, right.Pivot) = (new(0.5f, 0), new(0.5f, 1), new(1, 0.5f), new(0, 0.5f));

        // The bands above and below are centred on the button's corner, so they must reach a whole view's width either way.
        (top.SizeDelta, bottom.SizeDelta) = (new(2 * 1125, 2000), new(2 * 1125, 2000));
        var glow = root.Glow(Palette.Gold, 320).Named("Glow").Floating();
        var hand = root.Icon("enemies/hand", 150).Named("Hand").Turn(-35).Floating();
        hand.SceneObject.SetActive(false);
        var info = Panel(root, "InfoText");
        Hint(info, T("TUTORIAL_CHANGE_WEAPON"), null).At(0, -100);
        return root.Add<Tutorial2>(lesson =>
        {
            (lesson.BlockerTop, lesson.BlockerBottom, lesson.BlockerLeft, lesson.BlockerRight) = (top, bottom, left, right);
            (lesson.Particle, lesson.Pointer, lesson.InfoText) = (glow.Rect, hand.Rect, info);
        });
    }

    private static ArcherTutorialBehaviour BuildBowLesson(RectTransform root)
    {
        Canvas.AddTo(root, HintLayer);
        root.Fill();
        var hold = Panel(root, "Hold");
        Hint(hold, T("TUTORIAL_HOLD_TO_AIM"), "enemies/mouse").Bottom(420);

        // Below the target's ribbon, which the top bar shows over this level's scope.
        const float BelowRibbon = 450;
        var look = Panel(root, "LookAround");
        Hint(look, T("TUTORIAL_LOOK_AROUND"), "enemies/mouse").Top(BelowRibbon);
        var find = Panel(root, "FindEnemy");
        Hint(find, T("TUTORIAL_FIND_ENEMY"), "crosshair").Top(BelowRibbon);
        var release = Panel(root, "Release");
        Hint(release, T("TUTORIAL_RELEASE"), "enemies/mouse").Top(BelowRibbon);
        return root.Add<ArcherTutorialBehaviour>(bow =>
            (bow.holdAnimation, bow.lookAroundAnimation, bow.EnemyFindAnimation, bow.releaseAnimation) =
            (hold.SceneObject, look.SceneObject, find.SceneObject, release.SceneObject));
    }

    private static void Map(MapViewTutorialType type, int level, string text, Func<RectTransform, MapTutorialBehaviour> add)
    {
        var template = UiTemplate.Of(type + "Tutorial", root =>
        {
            // Over the map and its bottom bar, whose button it points at.
            Canvas.AddTo(root, GameScreens.Layer.BottomBar + 50);
            root.Fill();
            var shade = root.Solid(_shade).Named("Blocker").Blocking().Rect;
            var content = root.Group("Content").Size(10).Floating();
            content.Glow(Palette.Gold, 380);
            content.Icon("enemies/hand", 150).At(70, -110).Turn(-25);
            // The hint follows the feature's button, but never past the view's edge. It may stand over the map's own header, so it
            // has a solid plate of its own rather than the see-through one of the lessons in play.
            var hint = Hint(content, T(text), null).Size(820, 150).At(0, 300);
            hint.SceneObject.Require<Image>().Sprite = Shapes.Rounded(Palette.Panel, 40, Shapes.Outline);
            hint.SceneObject.Add<KeepInsideView>();
            var button = root.Hotspot().Named("Feature").Size(230, 230).Floating();
            var tutorial = add(root);
            (tutorial.Content, tutorial.BackgroundBlocker, tutorial.TutorialButton) = (content, shade, button);
            return tutorial;
        });
        Resources.Register(TutorialManager.MapFolder + type, () => new MapViewTutorial { tutorial = template, level = level });
    }

    /// <summary>A hint panel that starts hidden and fills its parent.</summary>
    private static RectTransform Panel(RectTransform root, string name)
    {
        var panel = root.Group(name);
        panel.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>A dark rounded plate with a word of help and a picture of what to do.</summary>
    private static RectTransform Hint(RectTransform parent, string text, string? icon)
    {
        var plate = parent.Picture(Shapes.Rounded(Palette.Ink with { A = 0.82f }, 40)).Named("Hint").Rect.Size(900, 170);
        if (icon is not null)
            plate.Icon(icon, 120).Left(24);
        plate.Text(text, 50).Aligned(Align.Center).Fill(icon is null ? 30 : 150, 10, 30, 10);
        return plate;
    }
}
