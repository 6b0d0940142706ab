namespace Valquor.Engine;

/// <summary>What a person looking at the screen would find there.</summary>
public static class UiQuery
{
    private static readonly HitTest _hits = new();

    private static readonly Vector2[] _tapSpots =
        [new(0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.03f, 0.5f), new(0.03f, 0.88f)];

    /// <summary>The topmost element that stops the pointer at a point in screen units.</summary>
    public static Visual? TopAt(Vector2 point)
    {
        _hits.Point = point;
        _hits.Top = null;
        UiWalk.Run(_hits);
        return _hits.Top;
    }

    /// <summary>The control that a press at the point would go to.</summary>
    public static Control? ControlAt(Vector2 point) => Control.Above(TopAt(point)?.Transform, static _ => true);

    /// <summary>The labels on screen, back to front. Those behind an opaque screen are left out; those behind a popup are marked.</summary>
    public static List<VisibleText> Texts()
    {
        var shown = Shown();
        var texts = new List<VisibleText>();
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Visual is Label { Color.A: > 0.01f } label && !string.IsNullOrWhiteSpace(label.PlainText))
            {
                var centre = shown[i].Seen.Center;
                var covered = shown.Skip(i + 1)
                    .Any(over => over.Visual is Image { BlocksPointer: true, Color.A: > 0.3f } && over.Seen.Contains(centre));
                texts.Add(new VisibleText(label, label.PlainText, shown[i].Area, covered));
            }
        }

        return texts;
    }

    /// <summary>The buttons, toggles, sliders and text inputs on screen, back to front.</summary>
    public static List<VisibleControl> Controls() =>
    [
        .. Shown()
            .GroupBy(item => Control.Above(item.Visual.Transform, static _ => true))
            .Where(parts => parts.Key is not (null or ScrollView) && parts.Any(part => part.Visual.BlocksPointer))
            .Select(parts => Describe(parts.Key!, [.. parts])),
    ];

    /// <summary>
    /// Where each element is drawn, in screen units: the rectangle round what shows of it and of its children, on a screen canvas or
    /// on one in the world; none for one of which nothing shows.
    /// </summary>
    public static Rect?[] AreasOf(params IReadOnlyList<SceneObject> elements)
    {
        var areas = new Rect?[elements.Count];
        foreach (var item in Shown())
        {
            for (var i = 0; i < elements.Count; i++)
            {
                if (item.Visual.SceneObject.IsUnder(elements[i]))
                {
                    areas[i] = areas[i] is { } area ? Rect.FromCorners(Vector2.Min(area.Min, item.Seen.Min), Vector2.Max(area.Max, item.Seen.Max)) : item.Seen;
                }
            }
        }

        return areas;
    }

    /// <summary>The labels on screen whose text does not fit even at its smallest size.</summary>
    public static List<Label> OverflowingLabels() => [.. Texts().Select(text => text.Label).Where(label => label.Overflows)];

    private static VisibleControl Describe(Control control, List<Item> parts)
    {
        var text =
            string.Join(' ', parts.Select(part => (part.Visual as Label)?.PlainText.Trim()).Where(part => !string.IsNullOrEmpty(part)));
        var face = parts.First(part => part.Visual.BlocksPointer);
        foreach (var spot in _tapSpots)
        {
            var point = face.Seen.Min + face.Seen.Size * spot;
            if (ControlAt(point) == control)
            {
                return new VisibleControl(control, text, face.Area, point, Reachable: true);
            }
        }

        return new VisibleControl(control, text, face.Area, face.Seen.Center, Reachable: false);
    }

    private static List<Item> Shown()
    {
        Layout.ArrangeAll();
        var collector = new Collector();
        UiWalk.Run(collector);
        return collector.Items;
    }

    private readonly record struct Item(Visual Visual, Rect Area, Rect Seen);

    private sealed class Collector : IUiVisitor
    {
        public List<Item> Items { get; } = [];

        public void Visit(Visual visual, in Placement placement)
        {
            if (visual.HidesView(placement) && visual.BlocksPointer)
            {
                Items.Clear();
            }

            if (placement.Shows(visual.Rect.LocalRect))
            {
                var area = placement.Enclose(visual.Rect.LocalRect);
                Items.Add(new Item(visual, area, placement.Clipped(area)));
            }
        }
    }

    private sealed class HitTest : IUiVisitor
    {
        public Vector2 Point { get; set; }

        public Visual? Top { get; set; }

        public void Visit(Visual visual, in Placement placement)
        {
            if (visual.BlocksPointer && placement.BlocksPointer && placement.Clip.Contains(Point)
                && Matrix3x2.Invert(placement.ToScreen, out var toLocal)
                && visual.Rect.LocalRect.Contains(Vector2.Transform(Point, toLocal)))
            {
                Top = visual;
            }
        }
    }
}
