/*
 * Builds the daily rewards popup in code and hands its parts to a view. BuildDailyRewards lays out
 * the clock, the reward list and the chest strip, with DailyRow making each list row and storing
 * its parts on a RewardItem. BuildChestStage then adds the hidden overlay for opening the chest
 * and connects it to the stager that ChestStage creates. The view is the shared state: the
 * builders fill its fields, and the view model is added last, so it receives a view that is
 * already complete.
 */
using Valquor.Game;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The daily rewards: the day's five rewards in order, the time to the next day, the chest that ten videos open, and its stage.</summary>
public static partial class GameScreens
{
    private static DailyRewardViewModel BuildDailyRewards(RectTransform root)
    {
        var view = root.Add<DailyRewardView>();
        var popup = GamePopup(root, view, T("DAILY REWARDS"), 1040, 1720, Layer.Popup, Tone.Navigate);
        view.closeButton = popup.Close.Named("closeButton");
        var body = popup.Body;

        var clock = body.Row(16).Height(80).Top(0);
        clock.Icon("clock", 64);
        clock.Text(T("Next day in"), 40).OneLine().Tint(Palette.Soft).Snug();
        view.timerText = clock.Text("", 48).OneLine().Tint(Palette.Gold).Snug();

        // The top inset of 100 clears the clock row (80 high), and the bottom inset of 430 clears
        // the chest strip (400 high), so resizing either means changing this line too.
        var list = body.List(12).Named("Rewards").Fill(0, 100, 0, 430);
        view.rewardsLayoutGroup = list.SceneObject;
        for (var position = 0; position < DailyRewardViewModel.DAILY_REWARDED_COUNT; position++)
            DailyRow(list, position);

        var chest = body.Well().Named("Chest").Height(400).Bottom(0).Rect;
        chest.Rays(420).Left(-40);
        chest.Icon("chest", 240).Left(40);
        // The ten is written into the translated text and not read from a constant.
        chest.Caption(T("Watch 10 videos to open the chest"), 38).Tint(Color.White).Fill(320, 40, 40, 220);
        view.rewardedSlider = chest.Bar(Tone.Reward, 0, 560, 70).BottomRight(40, 80);
        view.rewardedSliderText = view.rewardedSlider.Label!;
        view.rewardedClaimButton = chest.Button(T("OPEN"), Tone.Go, "chest", 52).Size(420, 130).BottomRight(110, 50).Named("rewardedClaimButton");
        // Bar and button share one centre, 320 from the right and 115 from the bottom (40 + 560 /
        // 2 and 110 + 420 / 2), so the button would cover the bar if it did not start hidden.
        view.rewardedClaimButton.SceneObject.SetActive(false);

        BuildChestStage(popup, view);
        return root.Add<DailyRewardViewModel>(model => model.view = view);
    }

    /// <summary>
    /// Builds every variant of a row on the same spot: three reward layouts with equal insets and
    /// three claim buttons at the right edge. Nothing is hidden here, so the variant that applies
    /// has to be picked through the references stored on the item.
    /// </summary>
    private static void DailyRow(IUiElement list, int position)
    {
        var row = list.Box(0, 188, "Reward " + (position + 1));
        var item = row.Add<RewardItem>();
        row.Plate(Tone.Quiet);
        // Lies over the quiet plate, so switching this object off uncovers the plain look.
        item.enabledBackground = row.Plate(Tone.Reward).Named("Next").SceneObject;
        var number = row.Disc(Tone.Navigate, 100).Left(26);
        number.Rect.Text((position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 52).OneLine();

        // Between the day's number and the claim button.
        var single = row.Group("Single").Fill(140, 8, 300, 8);
        // The right inset of 300 keeps the reward clear of the buttons, which take 270 + 22 = 292.
        item.rewardSingle = single.SceneObject;
        item.rewardSingleImage = single.Icon(null, 120).Left(20);
        item.rewardSingleText = single.Text("", 56).Aligned(Align.Left).OneLine().Fill(160, 0, 0, 0);

        var pair = row.Group("Double").Fill(140, 8, 300, 8);
        item.rewardDouble = pair.SceneObject;
        var both = pair.Row(8, Align.Left).Fill(10, 0, 0, 0);
        item.rewardDoubleImageLeft = both.Icon(null, 88);
        item.rewardDoubleTextLeft = both.Text("", 44).OneLine().Snug();
        // With the row's spacing of 8 on both sides, this empty box puts 26 between the two
        // rewards, against 8 between an icon and its own amount.
        both.Box(10, 10, "Gap");
        item.rewardDoubleImageRight = both.Icon(null, 88);
        item.rewardDoubleTextRight = both.Text("", 44).OneLine().Snug();

        var bundle = row.Group("Bundle").Fill(140, 8, 300, 8);
        item.rewardBundle = bundle.SceneObject;
        item.rewardBundleImage = bundle.Picture(null).Size(150).Left(10);
        item.rewardBundleImage.PreserveAspect = true;
        item.rewardBundleText = bundle.Text("", 56).Aligned(Align.Left).OneLine().Tint(Palette.Gold).Fill(180, 0, 0, 0);
        item.legendaryPackDiscountedSprite = Icons.Get("economy/gift-stars");
        item.eliteBundleDiscountedSprite = Icons.Get("economy/diamond");

        item.claimFreeButton = row.Button(T("FREE"), Tone.Go, null, 48).Size(270, 124).Right(22).Named("claimFreeButton");
        item.claimRewardedButton = row.VideoButton(T("CLAIM"), 44).Size(270, 124).Right(22).Named("claimRewardedButton");
        item.claimDisabledButton = row.Button(T("CLAIM"), Tone.Quiet, "lock", 44).Size(270, 124).Right(22).Named("claimDisabledButton")
            .With(button => button.Interactable = false);
        // Added after the buttons so that it darkens them as well; the tick comes later still and
        // stays bright.
        item.claimedFadeObject = row.Rounded(Color.Black with { A = 0.45f }, Shapes.Radius).Named("Claimed").SceneObject;
        item.claimedTick = row.Icon("check", 130).Right(100).SceneObject;
    }

    private static void BuildChestStage(PopupFrame popup, DailyRewardView view)
    {
        var fade = popup.Content.Group("ChestFade");
        fade.Dim();
        view.chestFade = fade.SceneObject;
        var stage = popup.Content.Group("ChestStage");
        view.chestRawImage = stage.SceneObject;
        // The chest's point in the picture, moved by the same -180 as the picture itself below.
        // The glow, burst, card and inside marker are placed from it, so both offsets must change
        // together.
        var at = ChestStage.ChestInPicture + new Vector2(0, -180);
        var charge = stage.Glow(Palette.Gold, 760).Named("Charge").At(at.X, at.Y + 120);
        var burst = stage.Rays(1200).Named("Burst").At(at.X, at.Y + 160);
        stage.Group("Chest").Size(ChestStage.Picture.Width, ChestStage.Picture.Height).At(0, -180)
            .Add<CameraImage>(image => image.Target = ChestStage.Picture);
        // These four boxes are empty markers, and only their transforms go to the view. The inside
        // marker has the same position as the reward card.
        view.chestInsideTransform = stage.Box(10, 10, "Inside").At(at.X, at.Y + 60);
        view.chestOutsideTransform = stage.Box(10, 10, "Outside").At(0, 300);
        view.chestLeftTransform = stage.Box(10, 10, "Left").At(-900, 300);
        var card = stage.Plate(Tone.Premium).Named("Card").Size(520, 600).At(at.X, at.Y + 60);
        var cardGlow = card.Rect.Rays(760).Named("CardGlow");
        cardGlow.SceneObject.MoveToBack();
        view.chestRewardCard = card.SceneObject;
        view.chestRewardImage = card.Rect.Picture(null).Size(340).Top(50);
        view.chestRewardImage.PreserveAspect = true;
        view.chestRewardText = card.Rect.Text("", 56).OneLine().Wide(20).Bottom(60);
        var claimed = stage.Ribbon(T("Claimed"), Tone.Reward, 64).Face.Size(760, 150).At(0, 640);
        var shower = stage.Glow(Palette.Gold, 900).Named("Shower").At(0, 300);
        // Added last, it would cover the chest and the card, so it goes behind everything in the
        // stage.
        shower.SceneObject.MoveToBack();
        // The card and the effects are switched off separately, so activating the stage alone does
        // not reveal them.
        stage.SceneObject.SetActive(false);
        fade.SceneObject.SetActive(false);
        card.SceneObject.SetActive(false);
        foreach (var effect in new[] { claimed.SceneObject, charge.SceneObject, burst.SceneObject, shower.SceneObject, cardGlow.SceneObject })
            effect.SetActive(false);

        var stager = ChestStage.Create();
        view.chestAnimation = stager;
        view.chestAnimator = stager.SceneObject.Require<Animator>();
        // Camera and light are found by name, so these names must match the objects under the
        // stager's root.
        var stageRoot = stager.SceneObject.Root;
        view.chestCamera = stageRoot.Descendant("ChestCamera")!;
        view.chestLight = stageRoot.Descendant("ChestLight")!;
        stager._view = view;
        stager._claimedPanel = claimed.SceneObject;
        stager._chargeFX = charge.SceneObject;
        stager._explosionFX = burst.SceneObject;
        stager._moneyFX = shower.SceneObject;
        // Both fields point to the same glow, so switching it through one also switches it for the
        // other.
        stager._goldFX = cardGlow.SceneObject;
        stager._cardFX = cardGlow.SceneObject;
        stager._chargingClip = Sfx.ChestShake;
        stager._explosionClip = Sfx.ChestOpen;
        stager._lidOpenClip = Sfx.ChestDrop;
        stager._itemPopClip = Sfx.Reward;
        stager._goldClip = Sfx.Coin;
        stager._moneyClip = Sfx.Collect;
    }
}
