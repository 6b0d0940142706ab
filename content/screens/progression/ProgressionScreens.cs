/*
 * Registers several progress screens and builds two of them: the canvas on which reward icons fly,
 * and the popup where the next weapon fills up. RegisterProgression runs as a content load hook
 * and also registers the battle pass, achievements, missions and daily rewards, whose builders
 * belong to the same partial class. BuildLootboxItem fills LootboxItemView, with StatRow making
 * its three stat lines, and adds the view model last.
 */
using Valquor.Game;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The screens that show progress between levels: the icons flying to the counters, and the next weapon filling up.</summary>
public static partial class GameScreens
{
    private const int FlightLayer = 8000;

    [LoadHook(LoadPhase.Content)]
    private static void RegisterProgression()
    {
        // CoinManager is registered as a resource template under its path, so whoever loads it
        // must use the same folder and class name.
        Resources.Register(ScreenFolder + nameof(CoinManager), UiTemplate.Of(nameof(CoinManager), BuildCoinFlights));
        Register(BuildLootboxItem);
        Register(BuildBattlePass);
        Register(BuildAchievements);
        Register(BuildMissions);
        Register(BuildDailyRewards);
    }

    /// <summary>
    /// The manager gets its own canvas on the flight layer and a template for one coin. The
    /// template sets size and aspect but no sprite, so each flying icon still has to be given its
    /// picture.
    /// </summary>
    private static CoinManager BuildCoinFlights(RectTransform root)
    {
        Canvas.AddTo(root, FlightLayer);
        return root.Add<CoinManager>(coins =>
            coins.animatedCoinPrefab = UiTemplate.Of("Flying coin", coin => coin.Size(96).Add<Image>(image => image.PreserveAspect = true)));
    }

    private static LootboxItemViewModel BuildLootboxItem(RectTransform root)
    {
        var view = root.Add<LootboxItemView>();
        var popup = GamePopup(root, view, T("NEXT WEAPON"), 940, 1640, Layer.Popup, Tone.Premium);
        var body = popup.Body;
        var stage = body.Well().Height(460).Top(10);
        view.shineEffect = stage.Rays(620).Hidden().SceneObject;
        // A dark copy lies under a picture of the same size that fills from the left, so the
        // unfilled part shows as a silhouette. Both need the same sprite and size to line up.
        view.weaponBackgroundImage = stage.Picture(null).Size(760, 360).Tint(Color.Black, 0.55f);
        view.weaponBackgroundImage.PreserveAspect = true;
        view.weaponImage = stage.Picture(null).Size(760, 360).Filled(FillMode.LeftToRight);
        view.weaponImage.PreserveAspect = true;
        view.newWeaponText = stage.Title(T("NEW WEAPON!")).OneLine().Tint(Palette.Gold).Bottom(20);
        view.weaponName = body.Title("").OneLine().Wide(40).Top(490);
        view.nextUnlockText = body.Caption(T("Unlocks soon"), 40).OneLine().Top(570);
        view.progressText = body.Headline("0%").OneLine().Top(620);

        // Three rows and two gaps take 3 × 90 + 2 × 10 = 290 of the 300 units.
        var stats = body.Column(10).Size(760, 300).Top(760);
        (view.damageText, view.damageIncreaseText, view.damageIcon) = StatRow(stats, "crosshair");
        (view.reloadTimeText, view.reloadIncreaseTimeText, view.reloadTimeIcon) = StatRow(stats, "clock");
        (view.capacityText, view.capacityIncreaseText, view.capacityIcon) = StatRow(stats, "weapon-part");

        view.claimButton = body.VideoButton(T("CLAIM"), 58).Size(560, 150).Bottom(130).Named("claimButton");
        view.continueButton = body.TextButton(T("Continue"), 48).Size(420, 100).Bottom(10).Named("continueButton");
        view.continueButtonText = view.continueButton.Label!;
        popup.Close.SceneObject.SetActive(false);

        // Placed on the popup's content and after the body, with its dimmer first, so the warning
        // covers the weapon and its buttons. It starts hidden and offers two answers: lose the
        // weapon, or close the warning.
        var warning = popup.Content.Group("WarningPopup");
        view.warningPopupBg = warning.Dim().Named("warningPopupBg");
        var panel = warning.Panel().Size(840, 640);
        panel.Icon("info", 150).Top(40);
        // The bottom margin of 200 clears the button, which reaches 40 + 130 = 170.
        panel.Paragraph(T("Leave now and this weapon is gone. Watch a video to keep it!"), 44).Fill(40, 210, 40, 200).Tint(Color.White);
        view.popupContinueButton = panel.Button(T("Lose it"), Tone.Danger).Size(380, 130).Bottom(40).Named("popupContinueButton");
        view.warningPopupCloseButton = panel.CloseButton().TopRight(-8, -20).Named("warningPopupCloseButton");
        view.warningPopup = warning.SceneObject;
        warning.SceneObject.SetActive(false);
        return root.Add<LootboxItemViewModel>(model => model.view = view);
    }

    /// <summary>
    /// The returned Icon is the upward arrow, not the stat's own picture, so the arrow can be
    /// hidden along with the increase. The view's damageIcon, reloadTimeIcon and capacityIcon thus
    /// hold arrows.
    /// </summary>
    private static (Label Stat, Label Increase, SceneObject Icon) StatRow(IUiElement column, string icon)
    {
        var row = column.Row(16, Align.Left).Height(90);
        row.Icon(icon, 70);
        // The stat takes what the fixed parts leave: 760 - 70 - 56 - 180 - 3 × 16 = 406 units.
        var stat = row.Text("", 42).Aligned(Align.Left).OneLine().Flex();
        var up = row.Icon("arrow-up", 56).Tint(Tone.Go.Top);
        var increase = row.Text("", 42).OneLine().Tint(Tone.Go.Top).Size(180, 80);
        return (stat, increase, up.SceneObject);
    }
}
