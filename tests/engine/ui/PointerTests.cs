/*
 * Checks how presses, drags, scrolling and typing reach the controls, and which events they raise.
 * The controls' events append words to the shared list _heard, and the tests compare that list
 * with the expected sequence, so order matters as well as content. Input goes in through the
 * stage's Tap and Drag or directly through the host. Boxes are placed around the middle of the
 * canvas, so points are given as offsets from it.
 */
using static Valquor.Engine.Tests.UiStage;

namespace Valquor.Engine.Tests;

public class PointerTests
{
    private readonly UiStage _stage = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_button_clicks_only_when_released_on_it_and_empty_space_clears_the_selection()
    {
        var button = Listen(Box(_stage.Root, 200, 200));

        _stage.Tap(Middle);
        // The button reaches 100 units from the middle, so a release 300 away is off it: it hears
        // the release but no click, and it stays selected.
        _stage.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(["down", "up", "click", "down", "up"], _heard);
        Assert.Same(button.SceneObject, UiEvents.Selected);

        _stage.Tap(new Vector2(10));
        Assert.Null(UiEvents.Selected);
    }

    [Fact]
    public void Blockers_groups_and_canvas_order_decide_who_gets_a_tap()
    {
        var holder = Box(_stage.Root, 200, 200);
        var group = holder.SceneObject.Add<FadeGroup>();
        var button = Listen(Box(holder, 200, 200));
        var overlay = Canvas.Create("Overlay", sortOrder: -1);
        var blocker = Sheet(Box(overlay, 500, 500));
        // Fully transparent, yet it still takes the pointer when its canvas is on top: blocking
        // does not depend on alpha.
        blocker.Alpha = 0;

        (string Case, Action Change, bool Clicks)[] steps =
        [
            ("blocker underneath", () => { }, true),
            ("clear blocker on top", () => overlay.SortOrder = 1, false),
            ("blocker disabled", () => blocker.Enabled = false, true),
            ("not interactable", () => button.Interactable = false, false),
            ("group not interactable", () => (button.Interactable, group.Interactable) = (true, false), false),
            ("group lets the pointer through", () => (group.Interactable, group.BlocksPointer) = (true, false), false),
            ("scaled to nothing", () => (group.BlocksPointer, holder.LocalScale) = (true, Vector3.Zero), false),
        ];
        // The steps build on each other. A change undoes the previous obstacle where needed and
        // adds its own, so their order must be kept. The query must agree with what the tap really
        // did.
        foreach (var (name, change, clicks) in steps)
        {
            _heard.Clear();
            change();
            _stage.Tap(Middle);
            Assert.True(clicks == _heard.Contains("click"), name);
            Assert.True(clicks == UiQuery.Controls().Any(control => control is { Reachable: true, Enabled: true }), name);
        }
    }

    [Fact]
    public void A_resting_finger_clicks_a_button_that_grew_away_under_it_unless_something_came_over_it()
    {
        // A popup's button swells from small to full size as the popup opens: where the finger went down on it is off it by then.
        var holder = Box(_stage.Root, 200, 200);
        var button = Listen(Box(holder, 200, 100, y: 150));
        var overlay = Canvas.Create("Overlay", sortOrder: 1);
        var blocker = Sheet(Box(overlay, 1125, 2000));
        blocker.Enabled = false;
        // At half scale the button spans 50 to 100 above the middle, at full scale 100 to 200. A
        // finger at 80 is on it when pressed and below it after it has grown.
        var finger = Middle + new Vector2(0, 80);

        (string Case, Action Meanwhile, bool Clicks)[] cases =
        [
            ("grew away", () => { }, true),
            ("covered meanwhile", () => blocker.Enabled = true, false),
        ];
        foreach (var (name, meanwhile, clicks) in cases)
        {
            (holder.LocalScale, blocker.Enabled) = (new Vector3(0.5f), false);
            _heard.Clear();
            _stage.Host.Press(finger);
            holder.LocalScale = Vector3.One;
            meanwhile();
            _stage.Host.Step();
            // Makes sure that the button really has left the finger; otherwise the click would
            // prove nothing.
            Assert.NotSame(button, UiQuery.ControlAt(finger));
            _stage.Host.Release();
            Assert.True(clicks == _heard.Contains("click"), name);
        }
    }

    [Fact]
    public void Losing_focus_during_a_press_clicks_nothing()
    {
        Listen(Box(_stage.Root, 200, 200));
        _stage.Host.Press(Middle);
        _stage.Host.SetFocus(false);
        _stage.Host.Release();
        _stage.Host.SetFocus(true);

        // The press is dropped when focus is lost, so the later release brings neither an up nor a
        // click, even though the finger never moved.
        Assert.Equal(["down"], _heard);
    }

    [Fact]
    public void A_list_drags_glides_stops_at_its_ends_and_clips_without_clicking_its_rows()
    {
        // Gliding and springing back must work while the game is paused, so they cannot depend on
        // scaled time.
        Time.Scale = 0;
        var viewport = Box(_stage.Root, 400, 400);
        var content = Box(viewport, 400, 2000);
        var list = Control<ScrollView>(viewport, view => view.Content = content);
        Listen(Box(content, 400, 2000));
        list.VerticalPosition = 1;
        // The content is 1600 longer than the viewport, so it travels from -800 at the top to 800
        // at the bottom.
        Assert.Equal(-800, content.AnchoredPosition.Y);

        // This point lies on the row but 100 below the edge of the viewport, so the clipped row
        // must not hear it. The single down and up below come from the drag.
        _stage.Tap(Middle - new Vector2(0, 300));
        _stage.Drag(Middle, Middle + new Vector2(0, 180));
        var atRelease = content.AnchoredPosition.Y;
        _stage.Host.Run(4);
        Assert.Equal(["down", "up"], _heard);
        // The content follows the finger by the full 180, from -800 to about -620, with a little
        // room for a first bit of glide.
        Assert.InRange(atRelease, -620.1f, -580);
        Assert.True(content.AnchoredPosition.Y > atRelease + 100);

        _stage.Host.Move(Middle);
        // Far more than the list can travel, so it must stop at its end.
        Input.Feed.Scroll(-100);
        _stage.Host.Run(1);
        Assert.Equal(800, content.AnchoredPosition.Y, 0.1f);

        // Pulls beyond the end; the content has to come back to 800.
        _stage.Drag(Middle, Middle + new Vector2(0, 150));
        _stage.Host.Run(2);
        Assert.Equal(800, content.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void Sliders_toggles_and_inputs_report_their_changes()
    {
        var slider = Control<Slider>(Box(_stage.Root, 400, 100, y: 300), control => (control.MaxValue, control.WholeNumbers) = (8, true));
        var toggle = Control<Toggle>(Box(_stage.Root, 100, 100, y: -300));
        var field = Box(_stage.Root, 400, 100);
        var input = Control<TextInput>(field, control => control.Label = Box(field, 400, 100).SceneObject.Add<Label>());
        slider.Changed += value => _heard.Add($"slid {value}");
        toggle.Changed += on => _heard.Add($"toggled {on}");
        input.EditEnded += text => _heard.Add($"typed {text}");

        // The press is 105 units into the 400 wide slider: 105 / 400 * 8 = 2.1, so 2. The single
        // move goes beyond the right end and is held at 8, with no values in between to report.
        _stage.Drag(Middle + new Vector2(-95, 300), Middle + new Vector2(500, 300), frames: 1);
        // No field is selected yet, so this text must go nowhere.
        _stage.Host.Type("ignored");
        _stage.Tap(Middle);
        _stage.Host.Type("<b>é😀");
        // The emoji is two chars in a string; one backspace has to remove both.
        _stage.Host.PressKey(Key.Backspace);
        // Tapping the toggle ends the edit first, so the typed text is reported before the
        // toggle's change.
        _stage.Tap(Middle - new Vector2(0, 300));

        Assert.Equal(["slid 2", "slid 8", "typed <b>é", "toggled True"], _heard);
        // Typed tags are shown as they are and not read as markup.
        Assert.Equal("<b>é", input.Label.PlainText);
    }

    private Button Listen(RectTransform rect) => Control<Button>(rect, button =>
    {
        button.Pressed += () => _heard.Add("down");
        button.Released += () => _heard.Add("up");
        button.Clicked += () => _heard.Add("click");
    });
}
