/*
 * Builds the battle pass popup and fills the fields of BattlePassView, which the view model
 * receives last, once they are all set. BuildBattlePass lays out the top panel, the tabs and two
 * panels that share one area, of which only the rewards start visible. BuildTierRow and
 * BuildPassMissionRow are handed over as templates for the two lists, and the tier row puts its
 * two cards together with TierCard and CardCover. BuildPassOffer adds a hidden purchase popup on
 * top, with one OfferRow for each offer.
 */
using Valquor.Game;
using Valquor.Game.Views;
using State = Valquor.Game.BattlepassRewardBox.CardState;

namespace Valquor.Content;

/// <summary>The battle pass: stars and tier on top, a tab of tiers with their two tracks, a tab of missions, and the pass's offer.</summary>
public static partial class GameScreens
{
    /// <summary>
    /// Also sets the insets of the progress track, so the bar stays in line with the tiers when the
    /// height changes.
    /// </summary>
    private const float PassRowHeight = 280;

    private static BattlePassViewModel BuildBattlePass(RectTransform root)
    {
        var view = root.Add<BattlePassView>();
        var popup = GamePopup(root, view, T("BATTLE PASS"), 1060, 1700, Layer.Popup, Tone.Premium);
        var body = popup.Body;
        view.closeButton = popup.Close.Named("closeButton");

        var top = body.Well().Named("TopPanel").Height(250).Top(0);
        view.topPanel = top.Rect;
        view.topPanelContainer = top.Group("Container");
        var container = view.topPanelContainer;
        view.topPanelGradeText = container.Title("").Aligned(Align.Left).OneLine().Size(520, 80).TopLeft(36, 24);
        container.Icon("star", 64).TopLeft(36, 128);
        view.topPanelCurrentGradeText = container.Text("", 44).OneLine().Tint(Palette.Gold).Size(80, 60).TopLeft(110, 130);
        view.topPanelGradeSlider = container.Bar(Tone.Reward, 0, 480, 56).TopLeft(190, 132);
        view.topPanelGradeSliderStarCountText = view.topPanelGradeSlider.Label!;
        view.topPanelNextGradeText = container.Text("", 44).OneLine().Tint(Palette.Gold).Size(80, 60).TopLeft(680, 130);
        view.activatePremiumButton = container.Button(T("ACTIVATE"), Tone.Premium, "ui/crown", 36).Size(290, 120).Right(24).Named("activatePremiumButton");

        // The vertical places depend on each other: the top panel ends at 250, the tabs run from
        // 270 to 380, the separator from 388 to 398, and both panels start at 410. A change to one
        // height means moving everything below it.
        var tabs = body.Row(24).Height(110).Top(270);
        view.rewardsButton = tabs.Tab(T("REWARDS"), true, "star").Size(420, 100).Named("rewardsButton");
        view.missionsButton = tabs.Tab(T("MISSIONS"), false, "check").Size(420, 100).Named("missionsButton");
        view.topPanelSeperator = body.Solid(Palette.Gold).Named("topPanelSeperator").Height(10).Wide(10).Top(388);
        view.seperatorRewardsColor = Palette.Gold;
        view.seperatorMissionsColor = Palette.Green;
        // The two looks are read off the tabs just built, one made selected and the other idle, so
        // this must come before anything changes a tab's sprite.
        view.selectedTabSprite = view.rewardsButton.Image!.Sprite;
        view.idleTabSprite = view.missionsButton.Image!.Sprite;

        // The tiers: a column head for each track, then the rows over a bar that fills up to the stars reached.
        var rewards = body.Group("RewardPanel").Fill(0, 410, 0, 0);
        view.rewardPanel = rewards;
        // The empty box of 160 stands over the column of tier numbers and keeps the two heads
        // above their cards.
        var heads = rewards.Row(0).Height(70).Top(0);
        heads.Text(T("FREE"), 44).OneLine().Tint(Palette.Soft).Size(400, 70);
        heads.Box(160, 70);
        heads.Text(T("PREMIUM"), 44).OneLine().Tint(Tone.Premium.Top).Size(400, 70);
        var scroll = rewards.ScrollList(0, 10).Fill(0, 80, 0, 0).Named("RewardScroll");
        view.rewardScroll = scroll;
        // Lies in the scrolled content, so it moves with the rows, and is added before them, so
        // they draw over it. Insets of half a row, 140 at each end, let it run from about the
        // middle of the first tier to the middle of the last, where the number discs stand. Width
        // follows Fill because Fill with zero side margins would stretch the track across the
        // list.
        var track = scroll.Content.Rounded(Palette.Ink, 14).Named("Track").Floating().Width(36).Fill(0, PassRowHeight / 2, 0, PassRowHeight / 2).Width(36);
        view.rewardPanelProgressSlider = track.Add<Slider>(bar =>
        {
            bar.Fill = track.Picture(Shapes.Capsule(Tone.Reward, 24)).Named("Fill").Fill(6);
            bar.Fill.FillMode = FillMode.TopToBottom;
        });
        view.rewardGridLayout = scroll.Content.SceneObject.Get<StackLayout>()!;
        view.rewardBoxTemplate = UiTemplate.Of("Tier", BuildTierRow);

        var missions = body.Group("MissionPanel").Fill(0, 410, 0, 0);
        view.missionPanel = missions;
        var missionScroll = missions.ScrollList(18, 10).Named("MissionScroll");
        view.missionScroll = missionScroll;
        view.missionGridLayout = missionScroll.Content.SceneObject.Get<StackLayout>()!;
        view.missionBoxTemplate = UiTemplate.Of("Mission", BuildPassMissionRow);
        // Matches the tabs above, where rewards is the one built as selected.
        missions.SceneObject.SetActive(false);

        // Switching this object on is not enough to show it: the glow starts with zero alpha and
        // the rays inside it with zero scale, so both must be raised as well.
        view.focusPoint = popup.Content.Picture(Shapes.Glow).Named("focusPoint").Size(320).Tint(Palette.Gold, 0).Floating();
        view.focusPoint.Rect.Picture(Shapes.Rays).Size(360).Tint(Palette.Gold, 0.8f).Scale(0);
        view.focusPoint.SceneObject.SetActive(false);

        // Comes after the rest of the popup's content, so that the offer covers it.
        BuildPassOffer(popup, view);
        return root.Add<BattlePassViewModel>(model => model.view = view);
    }

    /// <summary>
    /// Reads the panel height from the view, so the view must exist before this is called. The
    /// dimmed background is added ahead of the panel and therefore lies behind it.
    /// </summary>
    private static void BuildPassOffer(PopupFrame popup, BattlePassView view)
    {
        var offer = popup.Content.Group("PurchasePopup");
        view.purchasePopup = offer.SceneObject;
        view.cancelBackground = offer.Dim().Named("cancelBackground");
        var panel = offer.Panel().Named("backgroundPanel").Size(900, view.panelHeightFor2PurchaseOptions);
        view.backgroundPanel = panel.Rect;
        panel.Ribbon(T("PREMIUM PASS"), Tone.Premium, 56).Face.Size(820, 150).Top(-60);
        view.characterImage = panel.Picture(null).Size(220).Top(110);
        view.characterImage.PreserveAspect = true;
        // Two rows of 200 and a gap of 30 need 430 units; with the insets of 350 above and 170
        // below, that makes a panel height of 950.
        var offers = panel.Column(30).Fill(40, 350, 40, 170);
        view.premiumPassButton = OfferRow(offers, T("PREMIUM PASS"), T("Unlock every premium reward"), Tone.Premium, out view.premiumPassCostText);
        view.premiumPassAndNoAdsButton = OfferRow(offers, T("PREMIUM PASS + NO ADS"), T("All premium rewards, and no more ads"), Tone.Reward, out view.premiumPassAndNoAdsCostText);
        // The box is the button's own object, which also holds the title, caption and price, so
        // hiding it removes the whole offer.
        view.premiumPassAndNoAdsBox = view.premiumPassAndNoAdsButton.SceneObject;
        view.cancelButton = panel.TextButton(T("CANCEL"), 46).Size(360, 100).Bottom(40).Named("cancelButton");
        offer.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Returns the whole plate as the button and gives the price label through the out parameter.
    /// The right inset of 260 on both texts keeps them clear of the price well, which takes up 244
    /// units with its margin.
    /// </summary>
    private static Button OfferRow(IUiElement column, string title, string text, Tone tone, out Label price)
    {
        var row = column.Plate(tone).Height(200).Clickable().Named(title);
        row.Rect.Title(title).Aligned(Align.Left).OneLine().Fill(30, 24, 260, 110);
        row.Rect.Caption(text, 34).Aligned(Align.Left).Fill(30, 100, 260, 20).Tint(Color.White);
        price = row.Rect.Well(40).Size(220, 100).Right(24).Rect.Text("", 48).OneLine().Tint(Palette.Gold);
        return row;
    }

    private static BattlepassRewardBox BuildTierRow(RectTransform root)
    {
        root.Size(1000, PassRowHeight);
        var box = root.Add<BattlepassRewardBox>();
        // Cards 400 wide at -290 and 290 leave 180 units free in the middle, where the number disc
        // of 120 fits with 30 on each side.
        var free = TierCard(root, "FreeButton", Tone.Navigate, -290, out box.FreeIcon, out box.FreeButton, out box.FreeButtonText, out var freeAmount);
        var premium = TierCard(root, "PremiumButton", Tone.Premium, 290, out box.PremiumIcon, out box.PremiumButton, out box.PremiumButtonText, out var premiumAmount);
        box.FreeAmountText = freeAmount;
        box.PremiumAmountText = premiumAmount;
        box.NumberBackground = root.Picture(Shapes.Disc(Tone.Quiet)).Size(120);
        box.GradeNumber = box.NumberBackground.Rect.Text("", 50).OneLine();
        box.RewardedNumberIcon = Shapes.Disc(Tone.Reward);
        box.ContinuesNumberIcon = Shapes.Disc(Tone.Quiet);
        box.ClaimButtonIcon = premium.Icon("ui/crown", 64).Floating().TopRight(6, 6).SceneObject;
        // One overlay object per state, each belonging to one card. They are added after the
        // card's picture, amount, button and crown, and so lie over them. A lock shades the card
        // more than a tick does.
        box.cardStates = new()
        {
            [State.FreeLock] = CardCover(free, "lock", 0.55f),
            [State.PremiumLock] = CardCover(premium, "lock", 0.55f),
            [State.FreeTick] = CardCover(free, "check", 0.35f),
            [State.PremiumTick] = CardCover(premium, "check", 0.35f),
            [State.FreeNew] = free.Badge("!").Face.SceneObject,
            [State.PremiumNew] = premium.Badge("!").Face.SceneObject,
        };
        return box;
    }

    /// <summary>
    /// Lays out one card from the top down: the amount ends at 172 and the button starts at 176,
    /// which is 264 less 12 less 76. The name goes to the button, not to the card. The card is 16
    /// lower than its row, which leaves a gap between tiers although the list has no spacing.
    /// </summary>
    private static RectTransform TierCard(RectTransform row, string name, Tone tone, float x, out Image icon, out Button button, out Label text, out Label amount)
    {
        var card = row.Plate(tone).Size(400, 264).At(x, 0).Rect;
        icon = card.Picture(null).Size(110).Top(16);
        icon.PreserveAspect = true;
        amount = card.Text("", 40).OneLine().Size(360, 50).Top(122);
        button = card.Button(T("Claim"), Tone.Go, null, 36).Size(240, 76).Bottom(12).Named(name);
        text = button.Label!;
        return card;
    }

    private static SceneObject CardCover(RectTransform card, string icon, float shade)
    {
        var cover = card.Rounded(Color.Black with { A = shade }, Shapes.Radius).Named("Cover " + icon);
        cover.Rect.Icon(icon, 90).Top(26);
        return cover.SceneObject;
    }

    private static BattlepassMissionBox BuildPassMissionRow(RectTransform root)
    {
        root.Height(190);
        var box = root.Add<BattlepassMissionBox>();
        // Both plates are kept on the box so that it can swap them; the row starts with the
        // default one.
        box.DefaultBackground = Shapes.Plate(Tone.Quiet);
        box.CompletedBackground = Shapes.Plate(Tone.Go);
        box.Background = root.Picture(box.DefaultBackground).Named("Background");
        box.HeaderText = root.Text("", 44).Aligned(Align.Left).OneLine().Fill(36, 24, 240, 110);
        box.ProgressSlider = root.Bar(Tone.Reward, 0, 640, 54).BottomLeft(36, 30);
        // The mission's description is the bar's own label, so it is written across the progress
        // bar.
        box.DescriptionText = box.ProgressSlider.Label!;
        var stars = root.Well(30).Size(180, 130).Right(30);
        stars.Rect.Icon("star", 70).Left(14);
        box.StarCountText = stars.Rect.Text("", 48).OneLine().Tint(Palette.Gold).Size(90, 70).Right(10);
        box.CompleteIcon = root.Icon("check", 80).Floating().Right(230).SceneObject;
        return box;
    }
}
