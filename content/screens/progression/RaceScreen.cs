/*
 * Builds the race popup and the no-internet popup in code and registers both as templates when
 * content loads. BuildRace lays out the start, matchmaking, race, end and profile panels in one
 * frame, stores their controls in fields of a single view, and last adds the view model with that
 * view in hand. Racer rows and reward items reach their fields by reflection, so names made from
 * loop counters must match the view's field names. Only the start panel is left active, and a
 * Companion keeps each relocated close cross in step with its panel.
 */
using Valquor.Game;
using Valquor.Game.Views;

namespace Valquor.Content;

/// <summary>The race screen: its start, matchmaking, race, profile and end panels in one popup, and the no-internet popup.</summary>
public static partial class GameScreens
{
    /// <summary>
    /// The name and the track in RaceRow each have top and bottom margins that add up to 130, so
    /// 178 leaves 48 units for either, just enough for the bar of 46. Five rows with four gaps of
    /// 12 need 5 * 178 + 48 = 938 units of the race panel.
    /// </summary>
    private const float RaceRowHeight = 178;

    [LoadHook(LoadPhase.Content)]
    private static void RegisterRace()
    {
        Register(BuildRace);
        // The path is made from the class name, so renaming InternetConnectionPopup also changes
        // the path it must be loaded by.
        Resources.Register(ScreenFolder + nameof(InternetConnectionPopup), UiTemplate.Of(nameof(InternetConnectionPopup), BuildNoInternet));
    }

    private static GloriousVuvazuViewModel BuildRace(RectTransform root)
    {
        var view = root.Add<GloriousVuvazuView>();
        var popup = GamePopup(root, view, T("VUVAZU RACE"), 1000, 1660, Layer.Popup, Tone.Reward);
        // The frame's own cross is switched off because the panels end in different ways: start
        // and race get a cross from PanelClose, the end panel has Continue, and matchmaking offers
        // no close button.
        popup.Close.SceneObject.SetActive(false);
        var body = popup.Body;

        // Start: the target, and the button that starts the race.
        var start = body.Group("RaceStartPanel");
        start.Glow(Palette.Gold, 640).Top(0);
        start.Icon("ui/flag", 300).Top(120);
        view.RaceStartDescriptionText = start.Paragraph("", TextSize.Title).Fill(60, 480, 60, 640).Named("RaceStartDescriptionText");
        start.Caption(T("Win and the next race is longer, with bigger rewards."), TextSize.Caption).Tint(Palette.Soft).Wide(80).Top(900);
        var limit = start.Row(16).Named("TimeLimit").Height(70).Top(1000);
        limit.Icon("clock", 56);
        limit.Text(T("Time limit"), 40).OneLine().Tint(Palette.Soft).Snug();
        var limitText = limit.Text("", 48).OneLine().Tint(Palette.Gold).Snug();
        // This clock writes to the label of the start panel's row. The race panel gets a second
        // clock with its own label, so a change to one does not reach the other.
        limit.SceneObject.Add<RaceClock>(clock => clock.Text = limitText);
        view.RaceStartButton = start.Button(T("START"), Tone.Go).Size(520, 160).Bottom(120).Named("RaceStartButton");
        view.RaceStartPanelCloseButton = PanelClose(popup, start, "RaceStartPanelCloseButton");
        view.RaceStartPanel = start.SceneObject;

        // Matchmaking: the opponents connect one by one under a countdown.
        var wait = body.Group("RaceWaitForPlayersPanel");
        wait.Title(T("FINDING RIVALS")).OneLine().Top(10);
        view.RaceStartRemainingTimeText = wait.Headline("00:00:05").OneLine().Tint(Palette.Gold).Top(100).Named("RaceStartRemainingTimeText");
        var waitRows = wait.Column(18).Fill(40, 260, 40, 40);
        // The counter starts at 0 but object and field names start at 1: i = 0 fills
        // Player1ObjectWaitPanel and takes the highlight colour, i = 4 fills
        // Player5ObjectWaitPanel.
        for (var i = 0; i < 5; i++)
        {
            var row = waitRows.Group("WaitRow" + (i + 1)).Height(200);
            row.Rounded(i == 0 ? Tone.Navigate.Bottom : Palette.Well, 30, 6).Fill();
            var picture = row.Picture(null).Size(150).Left(24);
            picture.PreserveAspect = true;
            var nick = row.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Fill(200, 40, 120, 40);
            row.Icon("check", 80).Tint(Tone.Go.Top).Right(30);
            var field = typeof(GloriousVuvazuView);
            // GetField finds public fields only and returns null for an unknown name, and the "!"
            // merely quiets the compiler. Renaming one of these view fields therefore still
            // compiles, but throws here when the popup is built.
            field.GetField($"Player{i + 1}ObjectWaitPanel")!.SetValue(view, row.SceneObject);
            field.GetField($"Player{i + 1}ImageWaitPanel")!.SetValue(view, picture);
            field.GetField($"Player{i + 1}NicknameTextWaitPanel")!.SetValue(view, nick);
        }

        view.RaceWaitForPlayersPanel = wait.SceneObject;

        // The race: a row per racer with a bar to the finish, and what the winner gets.
        var race = body.Group("RacePanel");
        // The right margin is 110 against 40 on the left, which leaves room for the close cross at
        // the popup's corner.
        view.BeatLevelsText = race.Paragraph("", TextSize.Label).Fill(40, 0, 110, 1380).Named("BeatLevelsText");
        var timer = race.Row(16).Named("TimerObject").Height(70).Top(126);

        // The clock ticks to and fro while the race runs.
        view.ClockRotator = timer.Icon("clock", 56).Named("ClockRotator").Turn(-12).SceneObject.Add<Game.ZarnikGame.LoopRotator>(rotator =>
            (rotator.Angle, rotator.Duration, rotator.Loop, rotator.EaseType) = (new Vector3(0, 0, 12), 0.5f, LoopKind.Yoyo, Ease.InOutSine));
        timer.Text(T("Time left"), 40).OneLine().Tint(Palette.Soft).Snug();
        view.TimerText = timer.Text("", 48).OneLine().Tint(Palette.Gold).Snug().Named("TimerText");
        timer.SceneObject.Add<RaceClock>(clock => clock.Text = view.TimerText);
        view.TimerObject = timer.SceneObject;
        var rows = race.Column(12).Fill(30, 210, 30, 330);
        // Row order is racer order: index 0 becomes Player1 and is the row that RaceRow colours
        // differently.
        for (var i = 0; i < 5; i++)
            RaceRow(rows.Group("RaceRow" + (i + 1)).Height(RaceRowHeight), view, i);
        var rewards = race.Group("Rewards").Wide(30).Height(190).Bottom(130);
        rewards.Well().Fill();
        rewards.Caption(T("REWARDS"), TextSize.Caption).Aligned(Align.Left).OneLine().Width(260).Left(30);
        RewardItems(rewards.Row(30, Align.Left).Fill(280, 20, 20, 20), view, false);
        view.TutorialObject = race.Group("TutorialObject").Wide(60).Height(100).Bottom(20).With(hint =>
        {
            hint.Rounded(Tone.Navigate.Bottom, 30, 6).Fill();
            hint.Caption(T("Tap a racer to see the profile"), TextSize.Caption).OneLine().Fill(20, 10);
        }).SceneObject;
        // The hint is built complete but switched off, so it appears only once something activates
        // the object through the view's field.
        view.TutorialObject.SetActive(false);
        view.RacePanelCloseButton = PanelClose(popup, race, "RacePanelCloseButton");
        // An empty, hidden group that draws nothing by itself; it gives the view's field a real
        // object to refer to.
        view.VuvazuBackground = race.Group("VuvazuBackground").Hidden().SceneObject;
        view.RacePanel = race.SceneObject;

        BuildRaceEnd(body, view);
        // The profile card is put on the popup's Content rather than its Body, because it is an
        // overlay to be opened over the race panel and not one of the panels that take turns in
        // the body.
        BuildRaceProfile(popup.Content, view);
        // The end and profile builders switch their own panels off, so with these two only the
        // start panel remains active.
        foreach (var panel in new[] { view.RaceWaitForPlayersPanel, view.RacePanel })
            panel.SetActive(false);
        // The model is added last, when the view's fields have been filled, and it is the model
        // rather than the view that the template returns.
        return root.Add<GloriousVuvazuViewModel>(model => model.view = view);
    }

    /// <summary>
    /// A panel's own close cross at the popup's corner, shown and hidden with the panel. It starts hidden and shows when its panel
    /// does, so that a panel hidden while the popup is made never leaves its cross over another panel.
    /// </summary>
    private static Button PanelClose(PopupFrame popup, RectTransform panel, string name)
    {
        var holder = panel.Group(name + "Holder").Floating();
        // Switched off before the Companion exists, so the cross depends on the panel being
        // enabled to become visible.
        holder.SceneObject.SetActive(false);
        var close = holder.CloseButton().Named(name);
        // The holder moves out of the panel without keeping its world position, and is stretched
        // again because its margins now refer to the popup's panel. That is what puts the cross at
        // the popup's corner whatever the size of the inner panel.
        holder.SceneObject.SetParent(popup.Panel.SceneObject, false);
        ((RectTransform)holder.SceneObject.Transform).Fill();
        close.TopRight(-8, -20);
        // After the move the holder is no longer a child of the panel, so hiding the panel would
        // not hide the cross without this link.
        panel.SceneObject.Add<Companion>(companion => companion.Other = holder.SceneObject);
        return close;
    }

    /// <summary>
    /// Builds one racer's row and stores its six controls in the view's numbered fields; index 0
    /// gives the Player1 and Profile1 names. The field names must exist as public fields, as in the
    /// matchmaking rows.
    /// </summary>
    private static void RaceRow(RectTransform row, GloriousVuvazuView view, int index)
    {
        var field = typeof(GloriousVuvazuView);
        // Made first so that it lies behind the row's background, and 8 units larger on each side,
        // so that only a gold rim shows when it is switched on.
        var blocker = row.Rounded(Palette.Gold, 34).Fill(-8).Named($"Profile{index + 1}Blocker");
        row.Rounded(index == 0 ? Tone.Navigate.Bottom : Palette.Well, 30, 6).Fill();
        var button = row.Hotspot().Named($"Player{index + 1}ButtonRacePanel");
        var picture = row.Picture(null).Size(140).Left(20);
        picture.PreserveAspect = true;
        var nick = row.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Fill(180, 20, 30, 110);
        // The track stops 80 units short of the row's right edge, and the flag reaches 50 units
        // into that space, marking the finish just past the bar's end.
        var track = row.Group("Track").Fill(180, 100, 80, 30);
        var bar = track.Bar(index == 0 ? Tone.Reward : Tone.Navigate, 0, 700, 46).Wide(0).Named($"Player{index + 1}SliderRacePanel");
        track.Icon("ui/flag", 70).Right(-50);
        var runner = track.Picture(null).Size(84).Left(-30).Named($"Player{index + 1}SliderImageRacePanel");
        runner.PreserveAspect = true;
        // Placed under the bar's handle, the racer's picture travels with the slider's value and
        // needs no positioning code. With no handle it stays at the start of the track.
        if (bar.Handle is { } handle)
            runner.SceneObject.SetParent(handle.SceneObject, false);
        blocker.SceneObject.SetActive(false);
        field.GetField($"Player{index + 1}ImageRacePanel")!.SetValue(view, picture);
        field.GetField($"Player{index + 1}NicknameTextRacePanel")!.SetValue(view, nick);
        field.GetField($"Player{index + 1}ButtonRacePanel")!.SetValue(view, button);
        field.GetField($"Player{index + 1}SliderRacePanel")!.SetValue(view, bar);
        field.GetField($"Player{index + 1}SliderImageRacePanel")!.SetValue(view, runner);
        field.GetField($"Profile{index + 1}Blocker")!.SetValue(view, blocker.SceneObject);
    }

    /// <summary>
    /// Fills three reward slots for either panel. The panel name is the suffix of both object and
    /// field names: j = 2 with endPanel true gives RewardItem2RaceEndPanel,
    /// RewardImage2RaceEndPanel and RewardAmountText2RaceEndPanel.
    /// </summary>
    private static void RewardItems(IUiElement row, GloriousVuvazuView view, bool endPanel)
    {
        var field = typeof(GloriousVuvazuView);
        var panel = endPanel ? "RaceEndPanel" : "RacePanel";
        for (var j = 1; j <= 3; j++)
        {
            // Of the 200 units the picture takes the first 100 and the amount starts at 104, which
            // leaves 96 for a single line of text.
            var item = row.Group($"RewardItem{j}{panel}").Size(200, 140);
            var image = item.Picture(null).Size(100).Left(0);
            image.PreserveAspect = true;
            var amount = item.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Fill(104, 20, 0, 20);
            field.GetField($"RewardItem{j}{panel}")!.SetValue(view, item.SceneObject);
            field.GetField($"RewardImage{j}{panel}")!.SetValue(view, image);
            field.GetField($"RewardAmountText{j}{panel}")!.SetValue(view, amount);
        }
    }

    private static void BuildRaceEnd(RectTransform body, GloriousVuvazuView view)
    {
        var end = body.Group("RaceEndPanel");
        // The opaque, blocking fill covers the body, so the panels beneath are neither seen nor
        // clicked while the result is up.
        end.Solid(Palette.Panel).Fill().Blocking();
        // The win and lose groups occupy the same area and both stay active here. Each is held as
        // one object in the view, so a whole result can be shown or hidden with a single switch.
        var win = end.Group("WinTextObject");
        win.Rays(900).Top(-80);
        win.Icon("trophy", 320).Top(140);
        win.Ribbon(T("YOU WON!"), Tone.Reward).Top(500);
        view.WinTextObject = win.SceneObject;
        var lose = end.Group("LoseTextObject");
        lose.Icon("ui/flag", 300).Top(140).Tint(Palette.Soft);
        lose.Ribbon(T("RACE LOST"), Tone.Danger).Top(500);
        lose.Caption(T("A rival finished first. Try again!"), TextSize.Label).Tint(Palette.Soft).Wide(80).Top(720);
        view.LoseTextObject = lose.SceneObject;
        var rewards = end.Group("RewardsLayoutObject").Wide(60).Height(200).Top(760);
        rewards.Well().Fill();
        RewardItems(rewards.Row(40).Fill(20), view, true);
        view.RewardsLayoutObject = rewards.SceneObject;
        view.RaceEndPanelCloseButton = end.Button(T("Continue"), Tone.Go).Size(520, 150).Bottom(120).Named("RaceEndPanelCloseButton");
        view.RaceEndPanel = end.SceneObject;
        end.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The dimmed, blocking layer is the object the view holds as ProfilePanel, so switching it
    /// takes the card and the shade behind it together.
    /// </summary>
    private static void BuildRaceProfile(RectTransform content, GloriousVuvazuView view)
    {
        var card = content.Group("ProfilePanel");
        card.Solid(Palette.Dim).Fill().Blocking();
        var panel = card.Group("Card").Size(900, 1180);
        panel.Panel().Fill();
        view.ProfilePanelCloseButton = panel.CloseButton().TopRight(-8, -20).Named("ProfilePanelCloseButton");
        var frame = panel.Group("Frame").Size(260).TopLeft(40, 50);
        view.PlayerAvatarBorderImage = frame.Rounded(Palette.Gold, 40).Fill(-10);
        view.PlayerAvatarImage = frame.Picture(null).Fill();
        view.PlayerAvatarImage.PreserveAspect = true;
        var facts = panel.Group("Facts").Fill(330, 50, 40, 840);
        view.PlayerNameText = facts.Title("").Aligned(Align.Left).OneLine().Top(0);
        view.PlayerLevelText = facts.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Top(100);
        view.PlayerHealthText = facts.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Top(170);
        view.NoAdsObject = panel.Tag(T("NO ADS"), Tone.Premium, 340).TopLeft(60, 330).SceneObject;
        (view.VuvazuImage, view.VuvazuNameText, view.VuvazuLevelText, view.VuvazuCapacityText) = WeaponCard(panel, 430);
        (view.PistolImage, view.PistolNameText, view.PistolLevelText, view.PistolCapacityText) = WeaponCard(panel, 790);
        view.ProfilePanel = card.SceneObject;
        card.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Returns the parts as a tuple because the two weapons go into differently named view fields.
    /// A box is 330 high, so the tops of 430 and 790 leave a gap of 30 and end at 1120 inside the
    /// card's 1180.
    /// </summary>
    private static (Image Picture, Label Name, Label Level, Label Capacity) WeaponCard(RectTransform panel, float top)
    {
        var box = panel.Group("Weapon").Wide(40).Height(330).Top(top);
        box.Well().Fill();
        var picture = box.Picture(null).Size(380, 220).Left(20);
        picture.PreserveAspect = true;
        var name = box.Title("").Aligned(Align.Left).OneLine().Fill(420, 40, 20, 210);
        var level = box.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Fill(420, 140, 20, 130);
        var capacity = box.Text("", TextSize.Label).Aligned(Align.Left).OneLine().Tint(Palette.Soft).Fill(420, 220, 20, 50);
        return (picture, name, level, capacity);
    }

    private static InternetConnectionPopup BuildNoInternet(RectTransform root)
    {
        // The sort order puts this popup above the pausing popups, so a lost connection can be
        // reported over them.
        Canvas.AddTo(root, Layer.PausingPopup + 100);
        var panel = root.Group("ConnectionPanel");
        panel.Dim();
        var box = panel.Panel().Size(860, 640);
        box.Icon("globe", 200).Top(60);
        box.Paragraph(T("No internet connection. Connect and try again."), TextSize.Label).Fill(60, 290, 60, 200);
        var ok = box.Button(T("OK"), Tone.Navigate).Size(360, 130).Bottom(50).Named("closeButton");
        // Only the inner panel is switched off. The component sits on the root, which stays active
        // and so can still switch the panel on.
        panel.SceneObject.SetActive(false);
        return root.Add<InternetConnectionPopup>(popup => (popup.connectionPanel, popup.closeButton) = (panel.SceneObject, ok));
    }

    /// <summary>Shows and hides another object with its own.</summary>
    private sealed class Companion : Component
    {
        /// <summary>
        /// Has to be set in the Add callback, as PanelClose does, because both handlers use it
        /// without a null check.
        /// </summary>
        public SceneObject Other = null!;

        protected override void OnEnabled() => Other.SetActive(true);

        protected override void OnDisabled() => Other.SetActive(false);
    }
}
