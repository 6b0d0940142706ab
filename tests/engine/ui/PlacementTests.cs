/*
 * Checks where rectangles end up: by their anchors, after a change of parent, and under stack and
 * grid layouts. Expected places are worked out by hand from sizes in canvas units, with y growing
 * upwards. Anchored places are current as soon as they are read, whereas the layout tests call
 * Arrange first.
 */
using static Valquor.Engine.Tests.UiStage;

namespace Valquor.Engine.Tests;

public class PlacementTests
{
    private readonly UiStage _stage = new();

    [Fact]
    public void Anchors_follow_the_parent_at_once_even_while_inactive()
    {
        var panel = Box(_stage.Root, 400, 200);
        panel.SceneObject.SetActive(false);
        var inner = Box(panel, 0, 0);
        inner.Stretch(new Insets(10, 20, 30, 40));
        var corner = Box(inner, 0, 0);
        corner.Place(Vector2.One, Vector2.One, Vector2.One, new(-5, -5), new(50));

        panel.SizeDelta = new Vector2(600, 300);

        // The insets are left 10, top 20, right 30 and bottom 40, so 600 by 300 leaves 560 by 240.
        // The corner box adds its own offset of 5 to the right and top insets, which gives the 35
        // and 25 below.
        Assert.Equal(new Vector2(560, 240), inner.Size);
        Assert.Equal(Middle + new Vector2(300 - 35, 150 - 25), corner.ScreenRect.Max);
        corner.Position += new Vector3(-100, 0, 0);
        // Setting the position must be turned back into an anchored offset: -5 - 100 = -105.
        Assert.Equal(new Vector2(-105, -5), corner.AnchoredPosition);
    }

    [Fact]
    public void Reparenting_keeps_either_the_screen_place_or_the_anchored_one()
    {
        var (left, right) = (Box(_stage.Root, 200, 200, -300), Box(_stage.Root, 400, 400, 300));
        var child = Box(left, 0, 0);
        child.Stretch(10);
        var before = child.ScreenRect;

        child.SceneObject.SetParent(right.SceneObject, keepWorldPose: true);
        // With the world pose kept, the child stays where it was on screen although its new parent
        // is 600 units to the right.
        Assert.Equal(before.Center, child.ScreenRect.Center);

        child.Stretch(10);
        // Without it, the anchors and insets are kept and measured against the new parent, so the
        // child fits the left box again exactly as at first.
        child.SceneObject.SetParent(left.SceneObject, keepWorldPose: false);
        Assert.Equal(before, child.ScreenRect);
    }

    [Fact]
    public void Nested_layouts_settle_in_one_pass_and_skip_hidden_children()
    {
        var column = Box(_stage.Root, 320, 10).SceneObject.Add<StackLayout>(layout =>
            (layout.Vertical, layout.Spacing, layout.Padding, layout.StretchesChildren, layout.FitsContent) = (true, 5, 10, true, true));
        var row = Box(column, 0, 50).SceneObject.Add<StackLayout>(layout => layout.Spacing = 20);
        Box(row, 80, 50);
        var flexible = Box(row, 0, 50);
        flexible.Stretch(5);
        flexible.Flex = 1;
        Box(column, 0, 999).SceneObject.SetActive(false);
        var grid = Box(column, 0, 0).SceneObject.Add<GridLayout>(layout => (layout.CellSize, layout.FitsContent) = (new(100), true));
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, 1, 1)).ToList();

        // Arranging the outermost layout must settle the nested ones as well, since the column's
        // height depends on the grid's.
        column.Arrange();

        // The column leaves 320 - 20 = 300 for the row; less 80 and the spacing of 20, the
        // flexible box gets 200. Its height keeps its own insets: 50 - 10 = 40.
        Assert.Equal(new Vector2(200, 40), flexible.Size);
        // A width of 300 holds three cells of 100, so four cells take two rows, 200 high. The
        // hidden child adds neither its height nor a spacing.
        Assert.Equal(10 + 50 + 5 + 200 + 10, column.Rect.Size.Y);
        Assert.Equal(column.Rect.ScreenRect.Min + new Vector2(10), cells[3].ScreenRect.Min);
    }

    [Fact]
    public void A_grid_can_stand_its_short_last_row_in_the_middle()
    {
        var grid = Box(_stage.Root, 340, 220).SceneObject.Add<GridLayout>(layout =>
            (layout.Columns, layout.CellSize, layout.Spacing, layout.CentersLastRow) = (3, new(100), new(20), true));
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid, 1, 1)).ToList();

        grid.Arrange();

        var (first, second) = (cells[0].ScreenRect, cells[1].ScreenRect);
        // Three cells and two gaps fill the 340. The two cells of the last row need 220, so half
        // of the remaining 120 shifts them by 60.
        Assert.Equal(first.Center.X + 60, cells[3].ScreenRect.Center.X, 0.01f);
        Assert.Equal(second.Center.X + 60, cells[4].ScreenRect.Center.X, 0.01f);
        Assert.NotEqual(first.Center.Y, cells[3].ScreenRect.Center.Y);
    }
}
