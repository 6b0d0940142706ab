/*
 * Lays out the widget kit on sample pages: a page of controls, a victory popup, the tester console
 * and a grid of icons. Layout is written as chains in which a call adds or adjusts an element and
 * hands one back to go on with. Where a later line needs an element from inside a chain, As puts
 * it in a variable. The page of controls and the popup are joined, as a button on the first opens
 * the second.
 */
using Valquor.Content;

namespace Valquor.Playtest;

/// <summary>Pages that show the widget kit.</summary>
internal static class WidgetPreviews
{
    [Preview("widgets")]
    private static void Widgets()
    {
        var page = Canvas.Create("Widgets").Backdrop();
        var top = page.Strip().Top(-6);
        top.IconButton("trophy", size: 110).Left(20);
        // Counters start at 170, 448 and 726; being 240 wide, they leave 38 between them for the
        // plus button that sticks out by 6.
        foreach (var (index, (icon, amount)) in new[] { ("money", "1250"), ("gold", "25"), ("ticket", "3") }.Index())
        {
            // The label keeps 74 free on the left for the icon and 60 on the right for the button.
            top.Counter(icon, amount).Width(240).Left(170 + index * 278).With(counter => counter.Label.Fill(74, 0, 60, 0))
                .IconButton("plus", Tone.Go, 64).Right(-6);
        }

        top.Icon("gear", 100).Right(20).Clickable();

        // The 170 at the top leaves room for the strip of counters.
        var column = page.Column(22).Fill(30, 170, 30, 20);
        column.Ribbon("WIDGETS");
        var cards = column.Row(16).Height(220);
        cards.Card(Tone.Go, "money", "+156").Size(200, 220);
        cards.Card(Tone.Reward, "gold", "+5").Size(200, 220);
        cards.Card(Tone.Navigate, "weapon-part", "+25").Size(200, 220).Badge();
        cards.Card(Tone.Premium, "chest", "In Store", 36).Size(200, 220).Tag("NEW", width: 130).Top(-24);
        cards.Card(Tone.Quiet, "lock", "Lvl. 12", 36).Size(200, 220);

        var buttons = column.Row().Height(160);
        buttons.PriceButton("UPGRADE", "money", "100");
        buttons.VideoButton("FREE").Size(340, 160);
        buttons.Button("LOCKED").Size(340, 160).Interactable = false;

        var small = column.Row(30).Height(140);
        small.IconButton("star", caption: "PASS", size: 140).Badge("2");
        small.IconButton("chest", caption: "DAILY", size: 140);
        small.RoundButton("crosshair", Tone.Reward, 140);
        small.CloseButton();
        // The ring is filled to 0.7 clockwise, like a timer partly run down, with the number on
        // top.
        small.Disc(Tone.Quiet, 140)
            .With(timer => timer.Picture(Shapes.Ring()).Fill(4).Tint(Palette.Gold).Filled(FillMode.Clockwise, 0.7f)).Title("7");
        small.Button("POPUP", Tone.Premium, fontSize: 44).Size(220, 120).OnClick(Popup);

        var panel = column.Panel().Height(470).Column(20, Align.Center).Fill(36);
        // The bar is kept in a variable because the slider below drives it.
        panel.Bar(Tone.Premium, 0.8f, 940).As(out var bar).Label!.Text = "80%";
        panel.Row(36).Height(96).With(row =>
        {
            // The slider starts at 0.8 to match the bar and its "80%", since the handler runs on a
            // change. Moving it to 0.5 sets the bar to half and the label to "50%".
            row.Slider(0.8f, 520).Changed += value => (bar.Value, bar.Label!.Text) = (value, $"{value * 100:0}%");
            row.Switch(on: true);
            row.Checkbox(on: true);
        });
        panel.Row(36).Height(104).With(row => row.TextField("Your name").Width(660)).Switch();
        panel.Caption("Costs <sprite=0> 40, <s>was 80</s>. <link=\"terms\"><color=#7BE04A><b>Terms</b></color></link> <i>apply</i>", 40);

        var tabs = column.Row(12).Height(104);
        // The three tabs are made separately, and ActAsTabs joins them into one group.
        new[] { tabs.Tab("RIFLES", current: true), tabs.Tab("PISTOLS"), tabs.Tab("GEAR") }.ActAsTabs();
        // Flex lets the list take the height that the rows above leave.
        var list = column.Panel().Flex().ScrollList(12).Fill(8, 12, 8, 18);
        foreach (var (index, icon) in Icons.Names.Index())
        {
            list.Content.Stat(icon, icon, $"{index + 1}");
        }
    }

    /// <summary>
    /// Also the click handler of the "POPUP" button, so it must go on taking no arguments.
    /// </summary>
    [Preview("popup")]
    private static void Popup()
    {
        var canvas = Canvas.Create("Popup", 1);
        var popup = canvas.Popup("VICTORY", tone: Tone.Reward);
        // The popup has a canvas to itself, so destroying that removes everything belonging to it.
        popup.Close.OnClick(() => canvas.SceneObject.Destroy());
        // As the first sibling, the rays come before the other content, which is then drawn over
        // them.
        popup.Content.Rays(1100).At(0, 620).SceneObject.SiblingIndex = 0;
        popup.Panel.Row(0, Align.Bottom).Height(240).Top(-320).As(out var stars);
        stars.Icon("star", 170);
        stars.Icon("star", 240);
        stars.Icon("star", 170);

        var body = popup.Body.List();
        body.Stat("skull", "Enemies", "7");
        body.Stat("crosshair", "Head shots", "4");
        var prizes = body.Row().Height(280);
        prizes.Card(Tone.Go, "money", "+156");
        prizes.Card(Tone.Reward, "fighter-badge", "+5");
        prizes.Card(Tone.Navigate, "plaster", "+25");
        body.Bar(Tone.Premium, 0.8f).Label!.Text = "80%";
        body.Paragraph("A longer text wraps onto as many lines as it has room for, and shrinks when that is not enough.").Flex();
        popup.Content.VideoButton("CLAIM 780", 64).Size(620, 160).Bottom(290);
        popup.Content.TextButton("Continue").Bottom(160);
    }

    /// <summary>
    /// Fills the tester console with sample rows and opens it with a tap.
    /// </summary>
    [Preview("console")]
    private static void TesterConsole(PreviewStage stage)
    {
        // The rows' lambdas capture these variables and share them, so "Add a life" changes the
        // number that the "Lives" row reads. They live on after the method returns.
        var (lives, cheats, side) = (3, true, Align.Left);
        // A row without a setter, such as this one and "Frame", just shows its value.
        DebugConsole.Add(ConsoleRow.Value("Ready", () => true, category: "Game"));
        DebugConsole.Add(ConsoleRow.Value("Lives", () => lives, value => lives = value, "Game"));
        DebugConsole.Add(ConsoleRow.Value("Cheats", () => cheats, value => cheats = value, "Game"));
        DebugConsole.Add(ConsoleRow.Value("Side", () => side, value => side = value, "Game"));
        DebugConsole.Add(ConsoleRow.Button("Add a life", () => lives++, "Game"));
        DebugConsole.Add(ConsoleRow.Value("Frame", () => Time.FrameCount, category: "Time"));
        DebugConsole.Initialize();
        // Single throws unless exactly one control is on screen, so nothing else that can be
        // tapped may be added to this preview.
        stage.Host.Tap(UiQuery.Controls().Single().Point);
    }

    [Preview("icons")]
    private static void AllIcons()
    {
        var names = Icons.Names.ToList();
        // The column count grows with the square root, so more icons become smaller instead of
        // making a much longer page. For 100 names, the root of 70 is about 8.4, which gives 9
        // columns about 122 wide and 12 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(names.Count * 0.7f));
        var side = 1100f / columns;
        var grid = Canvas.Create("Icons").Backdrop().ScrollGrid(columns, side, side + 30, gap: 0, padding: 10);
        foreach (var name in names)
        {
            var cell = grid.Content.Group(name);
            cell.Icon(name).Fill(10, 10, 10, 40);
            // Long names may shrink to size 10 to stay on one line in a narrow cell.
            cell.Caption(name, 24).OneLine().Bottom().MinFontSize = 10;
        }
    }
}
