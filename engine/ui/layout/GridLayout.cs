namespace Valquor.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Zero takes as many columns as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A last row with fewer cells than the others stands in the middle of the rows above it, not at their left.</summary>
    public bool CentersLastRow { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var step = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Inner.X + Spacing.X + 0.01f) / step.X));
        var rows = (items.Count + columns - 1) / columns;
        var size = Vector2.Max(new Vector2(Math.Min(columns, items.Count), rows) * step - Spacing, Vector2.Zero);
        if (FitsContent)
        {
            Rect.Size = Rect.Size with { Y = size.Y + Padding.Total.Y };
        }

        var origin = AlignedOffset(size);
        var lastRow = (rows - 1) * columns;
        var shift = CentersLastRow && rows > 1 ? (columns - (items.Count - lastRow)) * step.X / 2 : 0;
        for (var i = 0; i < items.Count; i++)
        {
            Adopt(items[i]);
            items[i].Size = CellSize;
            items[i].Layout?.Arrange();
            PutAt(items[i], origin + new Vector2(i % columns, i / columns) * step + new Vector2(i >= lastRow ? shift : 0, 0));
        }
    }
}
