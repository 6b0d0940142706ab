/*
 * Checks how a label fits its text into its box, which markup it hides, and where its links can be
 * hit. Write puts a new label in the middle of the canvas and the tests read its measured results
 * without drawing. Labels from earlier calls stay on the stage, which the overflow query relies
 * on.
 */
using static Valquor.Engine.Tests.UiStage;

namespace Valquor.Engine.Tests;

public class LabelTests
{
    private readonly UiStage _stage = new();

    [Fact]
    public void Text_wraps_then_shrinks_then_overflows()
    {
        (string Text, float Width, float Height, bool Shrinks, bool Overflows)[] cases =
        [
            ("two words", 400, 60, false, false),
            ("two words", 150, 120, false, false),
            ("two words", 170, 60, true, false),
            ("Unbreakable", 220, 200, true, false),
            ("far too many words to fit in here", 150, 60, true, true),
        ];
        foreach (var (text, width, height, shrinks, overflows) in cases)
        {
            var label = Write(text, width, height);
            // Text and width stand on both sides merely so that a failure shows which case it was.
            Assert.Equal((text, width, shrinks, overflows), (text, width, label.ShownFontSize < label.FontSize, label.Overflows));
            Assert.True(label.ShownFontSize >= label.MinFontSize);
        }

        // The labels of the five cases are still on the stage, and just the last one overflows
        // even at its smallest size.
        Assert.Single(UiQuery.OverflowingLabels());
    }

    [Fact]
    public void Markup_is_hidden_but_other_brackets_stay()
    {
        Resources.Register(Label.InlineSpriteFolder + 1, () => new Sprite("Coin", Vector2.One, (_, _) => { }));
        var label = Write("<b>a</b> <color=#00C000><s>b</s></color> 1 < 2 <x></i><sprite=1><sprite index=1>", 1000, 60);

        // Known tags vanish, even a closing one that was never opened, while a lone bracket and
        // the unknown <x> stay as text.
        Assert.Equal("a b 1 < 2 <x>", label.PlainText);
        // Both spellings of the sprite tag must find the picture: the two together add more than
        // two font sizes of width, though they leave nothing in the plain text.
        Assert.True(label.TextSize.X > Write("a b 1 < 2 <x>", 1000, 60).TextSize.X + label.FontSize * 2);
    }

    [Fact]
    public void Links_are_found_where_they_are_drawn_in_either_direction()
    {
        var label = Write("<link=\"first\">mmm</link> and <link=\"second\">mmm</link>", 1000, 60);
        // The text is centred, so half its width less 20 lands just inside either end, within the
        // outer links.
        var toEnd = new Vector2(label.TextSize.X / 2 - 20, 0);
        string?[] Links() => [label.LinkAt(Middle - toEnd), label.LinkAt(Middle), label.LinkAt(Middle + toEnd)];

        Assert.Equal(new[] { "first", null, "second" }, Links());
        label.RightToLeft = true;
        Assert.Equal(new[] { "second", null, "first" }, Links());

        // Hebrew is not reordered a second time.
        label.Text = "<link=\"first\">שששש</link> and <link=\"second\">שששש</link>";
        Assert.Equal(new[] { "second", null, "first" }, Links());
    }

    private Label Write(string text, float width, float height) =>
        Box(_stage.Root, width, height).SceneObject.Add<Label>(label => label.Text = text);
}
