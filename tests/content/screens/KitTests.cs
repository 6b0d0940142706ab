/*
 * Drives the UI kit, the icons and the debug console through a headless host and reads the result
 * back from rectangles, texts and reachable controls. The host is launched by the field
 * initialiser, before a test creates a canvas or adds console rows. Console tests add their rows
 * first, then initialise and open the console, and find controls by name. A tap needs exactly one
 * control of that name at that moment.
 */
namespace Valquor.Content.Tests;

public class KitTests
{
    private readonly HeadlessHost _host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());

    [Fact]
    public void Placement_means_the_same_in_any_order()
    {
        // The expected rectangles follow from a page 1125 wide and 2000 high, with y counted
        // upwards. The first button has x = 1125 - 25 - 200 = 900 and y = 2000 - 50 - 100 = 1850;
        // the panel's width is 1125 - 20 - 5 = 1100.
        var page = Canvas.Create("Page");
        (IUiElement One, IUiElement Other, Rect Expected)[] cases =
        [
            (page.Button("A").Size(200, 100).TopRight(25, 50), page.Button("A").TopRight(25, 50).Size(200, 100), new(900, 1850, 200, 100)),
            (page.Panel().Height(300).Wide(20, 5).Bottom(10), page.Panel().Bottom(10).Height(300).Wide(20, 5), new(20, 10, 1100, 300)),
            (page.Well().Size(100).Pivot(Align.Top).Left(5), page.Well().Left(5).Size(100).Pivot(Align.Top), new(5, 950, 100, 100)),
        ];

        Assert.All(cases, test => Assert.Equal((test.Expected, test.Expected), (test.One.Rect.ScreenRect, test.Other.Rect.ScreenRect)));
    }

    [Fact]
    public void A_popup_takes_every_tap_from_the_screen_behind_it()
    {
        var page = Canvas.Create("Page");
        page.Button("BEHIND").Bottom();
        page.Popup("TITLE").Body.PriceButton("BUY", "gold", "25");

        var reachable = UiQuery.Controls().Where(control => control.Reachable).Select(control => (control.Name, control.Text));

        // The complete list is compared, so the test fails if BEHIND can be reached and also if
        // the popup loses a control of its own.
        Assert.Equal([("Dim", ""), ("BUY", "BUY 25"), ("Close", "")], reachable);
    }

    [Fact]
    public void Every_icon_paints_something()
    {
        // Assert.All passes on an empty list, so this keeps the test from succeeding without any
        // icons.
        Assert.NotEmpty(Icons.Names);
        Assert.All(Icons.Names, name =>
        {
            var icon = Icons.Get(name)!;
            using var bitmap = new Raster(icon, icon.Size, 32, 32, Dull: false).Render();
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void The_console_lists_rows_by_priority_edits_them_and_follows_their_containers()
    {
        var (lives, cheats) = (3, false);
        var extra = new ConsoleContainer();
        // The button removes the container it belongs to, so the console must cope with losing a
        // row while handling its tap.
        extra.Add(ConsoleRow.Button("Collapse", () => DebugConsole.Remove(extra), "Game", sortPriority: -1));
        DebugConsole.Add(ConsoleRow.Value("Lives", () => lives, value => lives = value, "Game", sortPriority: 2));
        DebugConsole.Add(ConsoleRow.Value("Cheats", () => cheats, value => cheats = value, "Game"));
        DebugConsole.Add(ConsoleRow.Value("Commit", () => "abc123", category: "Other"));
        DebugConsole.Add(extra);
        Assert.Empty(UiQuery.Controls());

        DebugConsole.Initialize();
        Tap("OpenConsole");
        // Lower priorities come first: -1, then Cheats, which gives none, then 2. The row of
        // category "Other" is not among them.
        Assert.Equal(["Collapse", "Cheats", "Lives"], UiQuery.Controls().TakeLast(3).Select(control => control.Name));
        Tap("Cheats");
        Tap("Collapse");
        // Typing continues the text already in the field: 3 and "0" make 30. "oops" then gives no
        // number, and the value stays at 30.
        foreach (var typed in new[] { "0", "oops" })
        {
            Tap("Lives");
            _host.Type(typed);
            _host.PressKey(Key.Enter);
        }

        Assert.Equal((30, true), (lives, cheats));
        Assert.DoesNotContain(UiQuery.Controls(), control => control.Name == "Collapse");
        Tap("Other");
        Assert.Contains(UiQuery.Texts(), text => text.Text == "abc123");
    }

    [Fact]
    public void The_console_tab_row_scrolls_by_drag_and_by_wheel_to_tabs_past_the_window_edge()
    {
        string[] pages = ["DataUsageConsentManager", "Gravec", "Haskett", "Lumetra", "Ondrel", "Pellmar", "PrivacyPolicy", "Quillon", "Zanthe"];
        foreach (var page in pages)
        {
            DebugConsole.Add(ConsoleRow.Value("Name", () => page, category: page));
        }

        DebugConsole.Initialize();
        Tap("OpenConsole");
        _host.Step(2);
        Assert.False(IsReachable("Zanthe"));

        var row = UiQuery.Controls().Single(control => control.Name == "Gravec").Point;
        _host.Press(row);
        // Ten moves of 150 drag the row 1500 to the left, further than the window is wide. The 2
        // seconds after the release let it come to rest.
        for (var step = 1; step <= 10; step++)
        {
            _host.Move(row - new Vector2(step * 150, 0));
        }

        _host.Release();
        _host.Run(2);
        Assert.True(IsReachable("Zanthe"));
        Tap("Zanthe");
        Assert.Contains(UiQuery.Texts(), text => text.Text == "Zanthe");

        // The pointer is put on the tab row first, so that the wheel has the row beneath it.
        _host.Move(UiQuery.Controls().Single(control => control.Name == "Zanthe").Point);
        Input.Feed.Scroll(20);
        _host.Run(1);
        Assert.True(IsReachable("DataUsageConsentManager"));
        Assert.False(IsReachable("Zanthe"));
    }

    /// <summary>
    /// A control counts when it can be reached and its point lies within the 1125 of the window's
    /// width. A missing name gives false, whereas Tap would throw.
    /// </summary>
    private static bool IsReachable(string name) =>
        UiQuery.Controls().Any(control => control.Name == name && control.Reachable && control.Point.X is > 0 and < 1125);

    private void Tap(string name) => _host.Tap(UiQuery.Controls().Single(control => control.Name == name).Point);
}
